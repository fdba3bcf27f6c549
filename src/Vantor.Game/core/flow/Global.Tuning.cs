namespace Vantor.Game.Core;

public partial class Global
{
    /// <summary>The coin price of the prop mode.</summary>
    public readonly int UnlockPropModeCoin = 100000;

    /// <summary>Coins for each hundredth of a percent held at the end of a match.</summary>
    public readonly float coverageCoinRate = 0.1f;

    public readonly int killCoinRate = 20;
    public readonly int timeAward = 2500;
    public readonly int videoAward = 4000;
    public readonly int speAward = 200;
    public readonly int missionAward = 2000;
    public readonly int subDailyAward = 10000;

    /// <summary>The coverage, in hundredths of a percent, from which a match earns the super bonus.</summary>
    public readonly int SuperBounsLimit = 500;

    public readonly int jumpMissionPrice = 5000;
    public readonly float UnlockModeAnimationCostTime = 0.7f;

    /// <summary>Seconds between two position reports of a networked host.</summary>
    public readonly float HostSendInfoCoolTIme = 0.06f;
}
