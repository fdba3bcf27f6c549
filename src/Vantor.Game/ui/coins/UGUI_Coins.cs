namespace Vantor.Game.UI;

/// <summary>The overlay on which coins that are already credited fly to a coin label while it counts up.</summary>
public class UGUI_Coins : UIBase
{
    private const float TickInterval = 0.08f;

    private readonly List<CoinsAmt> coinsBackList = [];
    private readonly List<CoinsAmt> coinsUseList = [];
    private readonly TimeTask mAddScoreAudio = new(() => ABAudioManager.m_Instance.AddSound("audio_addscore"), TickInterval);

    private CoinFlightMode comeFrom;
    private bool isPlayAddScoreAudio;
    private Animator? coinsAniamtor;
    private int index = 1;
    private SceneObject root = null!;
    private SceneObject coinTemplate = null!;
    private Text? aimLabel;
    private bool isStart;
    private int? _shownCoins;

    /// <summary>What the label shows before the coins in flight are added.</summary>
    public int BaseCoins { get; private set; }

    public override bool IsOverlay => true;

    /// <summary>The balance a coin board shows: the profile's, less the mission rewards that are still to fly to it.</summary>
    public static int ShownBalance => PlayerData.m_Instance.GetGoldNum() - MissionManager.m_Instance.AwardCoinsToShow;

    private static UGUI_Coins? Shown =>
        ABUIManager.m_Instance.CheckIsActive(nameof(UGUI_Coins)) ? ABUIManager.m_Instance.RequireUI<UGUI_Coins>() : null;

    /// <summary>Shows the arrival of coins that the profile already holds, opening the overlay if need be.</summary>
    public static void Fly(CoinFlightMode mode, int amount)
    {
        var balanceBefore = ShownBalance - amount;
        object[] flight = [mode, balanceBefore, amount];
        if (Shown is { } overlay)
        {
            overlay.EnterEvent(flight);
            return;
        }

        ABUIManager.m_Instance.OpenUI<UGUI_Coins>(nameof(UGUI_Coins), isJumpEnter: true, isMulti: false, paras: flight)
            ?.SetBaseCoins(balanceBefore);
    }

    /// <summary>Tells the overlay of spent coins; false when it is not shown and the caller must write the label.</summary>
    public static bool TryReduceBase(int num)
    {
        var overlay = Shown;
        overlay?.ReduceBase(num);
        return overlay != null;
    }

    public override void Init()
    {
        root = Child("coinsRoot");
        coinTemplate = root.Child("coinPre");
    }

    public override void virtualEnter(params object[] paras)
    {
        BaseCoins = ShownBalance;
        EnterEvent(paras);
    }

    public override void OnExit(params object[] paras)
    {
        base.OnExit(paras);
        isStart = false;
        isPlayAddScoreAudio = false;
        coinsUseList.ForEach(group => group.Realease());
        coinsBackList.AddRange(coinsUseList);
        coinsUseList.Clear();
    }

    public override void Run(float secTime)
    {
        if (!isStart)
        {
            return;
        }

        if (isPlayAddScoreAudio)
        {
            mAddScoreAudio.Run(secTime);
        }

        var shown = BaseCoins;
        for (var i = 0; i < coinsUseList.Count; i++)
        {
            var group = coinsUseList[i];
            var finished = group.Run(secTime);
            shown += group.GetUnitTotal();
            if (finished)
            {
                BaseCoins += group.GetUnitTotal();
                group.Realease();
                coinsUseList.RemoveAt(i--);
                coinsBackList.Add(group);
            }
        }

        isStart = coinsUseList.Count > 0;
        isPlayAddScoreAudio &= isStart;
        ShowCoins(shown);
    }

    /// <summary>Starts a flight from {mode, an unread number, amount} and, optionally, a callback for its end.</summary>
    public void EnterEvent(params object[] paras)
    {
        isPlayAddScoreAudio = false;
        comeFrom = (CoinFlightMode)paras[0];
        isStart = true;
        _shownCoins = null;

        var group = TakeGroup();
        group.SetFinishCallBack(paras.Length > 3 ? paras[3] as Action : null);
        Aim(group);
        group.Init(0, (int)paras[2], PlayCoinAnimation);
        ABAudioManager.m_Instance.AddSound("audio_coin2");
        ABUIManager.m_Instance.PushUp(nameof(UGUI_Coins));
    }

    public void SetBaseCoins(int coins) => BaseCoins = coins;

    /// <summary>Sets the number from which the label counts, and shows it at once.</summary>
    public void SetBeginCoins(int coins)
    {
        SetBaseCoins(coins);
        _shownCoins = null;
        ShowCoins(coins);
    }

    /// <summary>Takes spent coins off the count, so that the label still ends on the balance.</summary>
    public void ReduceBase(int num)
    {
        BaseCoins -= num;
        if (!isStart)
        {
            _shownCoins = null;
            ShowCoins(ShownBalance);
        }
    }

    public void PlayCoinAnimation()
    {
        isPlayAddScoreAudio = true;
        if (coinsAniamtor == null)
        {
            return;
        }

        coinsAniamtor.Enabled = true;
        if (comeFrom != CoinFlightMode.MissionReward)
        {
            coinsAniamtor.Play(comeFrom == CoinFlightMode.AwardToLobby ? "coinsAmt" : "coins");
        }
    }

    private CoinsAmt TakeGroup()
    {
        CoinsAmt group;
        if (coinsBackList.Count == 0)
        {
            group = new CoinsAmt(coinTemplate, new SceneObject($"{index++}", root), null, Vector3.Zero, Vector3.Zero, null);
        }
        else
        {
            group = coinsBackList[0];
            coinsBackList.RemoveAt(0);
        }

        coinsUseList.Add(group);
        return group;
    }

    private void Aim(CoinsAmt group)
    {
        var panels = ABUIManager.m_Instance;
        var toResults = comeFrom is CoinFlightMode.AwardToResults or CoinFlightMode.MatchEarnings
            || (comeFrom == CoinFlightMode.MissionComplete && panels.CheckIsActive(nameof(UGUI_End)));
        if (toResults)
        {
            var results = panels.RequireUI<UGUI_End>();
            (aimLabel, coinsAniamtor) = (results.curCoins, results.coinsAniamtor);
            group.ResetPos(BeginPoint(), EndPoint(results));
        }
        else if (comeFrom != CoinFlightMode.MissionComplete || panels.CheckIsActive(nameof(UGUI_Hall)))
        {
            var lobby = panels.RequireUI<UGUI_Hall>();
            if (comeFrom == CoinFlightMode.MissionComplete)
            {
                // The other flights follow a popup whose opener has found the icon.
                lobby.FindCoinPos();
            }

            (aimLabel, coinsAniamtor) = (lobby.coins, lobby.coinsAnimator);
            group.ResetPos(BeginPoint(), lobby.coinsEndPos);
        }
    }

    private Vector3 BeginPoint() => comeFrom switch
    {
        CoinFlightMode.MatchEarnings => ABUIManager.m_Instance.RequireUI<UGUI_End>().GetNormalCoinsBeginPos(),
        CoinFlightMode.MissionComplete => ABUIManager.m_Instance.RequireUI<UGUI_MissionCp>().BeginCoinPos(),
        CoinFlightMode.MissionReward => ABUIManager.m_Instance.RequireUI<UGUI_MissionReward>().BeginCoinPos(),
        _ => ABUIManager.m_Instance.RequireUI<UGUI_Award>().coinsBeingPos,
    };

    private Vector3 EndPoint(UGUI_End results) => comeFrom switch
    {
        CoinFlightMode.MatchEarnings => results.GetNormalCoinsEndPos(),
        CoinFlightMode.MissionComplete => results.GetSuperCoinsEndPos(),
        _ => results.coinsAimObj.Position,
    };

    private void ShowCoins(int coins)
    {
        if (aimLabel != null && coins != _shownCoins)
        {
            _shownCoins = coins;
            aimLabel.Value = coins.ToString();
        }
    }
}
