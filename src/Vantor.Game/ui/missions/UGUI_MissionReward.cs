/*
 * Shows how many missions are owed and what they are worth, then pays the sum when the player taps
 * the button. OnEnter takes the count and writes the texts; Collect credits the coins, marks the
 * reward as finished, saves, and starts the coin flight. A delayed task then closes and destroys
 * the panel, and only after that is the hall unlocked.
 */
namespace Vantor.Game.UI;

/// <summary>Pays an older profile for the missions it completed before missions had a reward.</summary>
public class UGUI_MissionReward : UIBase
{
    private const int CollectText = 1065;
    private const int TitleText = 1136;
    private const int CompletedText = 1137;
    private const int RewardText = 1138;
    private const float CloseDelay = 0.6f;
    private const int CloseTrack = 16;

    private Text cp = null!;
    private Text reward = null!;
    private ExtTextFixedPos rewardFix = null!;
    private SceneObject coin = null!;
    private int count;

    /// <summary>
    /// Worked out on each read, so the text, the payment and the coin flight use the same formula.
    /// With a count of 3 and an award of 20 it gives 60.
    /// </summary>
    private int RewardCoins => count * Global.m_Instance.missionAward;

    /// <summary>The world point from which the reward flies.</summary>
    public Vector3 BeginCoinPos() => coin.Position;

    public override void Init()
    {
        FitToScreen();
        SetText("board/title/des", TitleText);
        SetText("board/page1/ok/des", CollectText);
        cp = Child<Text>("board/page1/cp");
        reward = Child<Text>("board/page1/reward");
        rewardFix = Child<ExtTextFixedPos>("board/page1/reward");
        coin = Child("board/page1/reward/icon");
        OnTap("board/page1/ok", Collect);
        OnBackKey("board/page1/ok");
    }

    /// <summary>Takes {the number of missions to pay for}.</summary>
    public override void OnEnter(params object[] paras)
    {
        base.OnEnter(paras);
        ABUIManager.m_Instance.RequireUI<UGUI_Hall>().FindCoinPos();
        // The cast unboxes, so the caller must pass an int as the first value; a missing value or
        // another number type throws.
        count = (int)paras[0];
        cp.Value = LocalizationManager.m_Instance.GetTextByFormat(CompletedText, count);
        reward.Value = LocalizationManager.m_Instance.GetTextByFormat(RewardText, RewardCoins);
        rewardFix.FixedPos();
    }

    private void Collect()
    {
        Lock();
        OpenBtnSound();
        // Credit and finished mark are both set before SaveData, so a single save covers the two.
        // Saving between them could store one without the other.
        PlayerData.m_Instance.ChangeGoldNum(RewardCoins, needSubmit: false);
        PlayerData.m_Instance.FinishMisionReward();
        PlayerData.m_Instance.SaveData();
        UGUI_Coins.Fly(CoinFlightMode.MissionReward, RewardCoins);
        // The wait leaves the coin icon, whose position BeginCoinPos reads, in place for the start
        // of the flight, since Leave destroys the panel.
        TimeTaskManager.m_Instance.AddAimTimeTask(CloseDelay, Leave, CloseTrack);
    }

    private void Leave() => Close(isDestroy: true, callback: () => ABUIManager.m_Instance.UnLockUI(nameof(UGUI_Hall)));
}
