namespace Vantor.Game.Core;

/// <summary>The chain of missions, which the player works through one at a time.</summary>
public class MissionManager : BaseManager<MissionManager>
{
    /// <summary>A skip asked for on the mission progress screen.</summary>
    public const int FromProgressScreen = 1;

    /// <summary>A skip taken from the offer on the results screen.</summary>
    public const int FromSkipOffer = 2;

    private List<Mission> mMissionList = null!;

    // The id of the mission at each position of the chain.
    private int[] mIndexList = null!;
    private int mCurMission;
    private bool mIsShowMission;

    private Mission? Current => CheckMissionIsComplete() ? null : GetMissionByIndex(mCurMission);

    /// <summary>
    /// Coins already paid for completed missions whose popups have still to fly them to a coin board. The boards leave them
    /// out until then, so that they count up once, when the coins arrive.
    /// </summary>
    public int AwardCoinsToShow { get; private set; }

    public override bool Init(params object[] pParas)
    {
        mMissionList = [];
        mIndexList = [];
        mCurMission = 0;
        mIsShowMission = true;
        return base.Init(pParas);
    }

    public override void ParseText(string textName)
    {
        mIndexList = new int[LocalizationManager.m_Instance.GetDataCount(textName)];
        for (var key = 0; key < mIndexList.Length; key++)
        {
            var row = new TableRow(textName, key);
            var type = (Mission.MissionType)row.Number(6);
            var mission = new Mission(row.Number(0), row.Number(1), row.Text(2), row.Text(3), row.Text(4), row.Text(5), type);
            mMissionList.Add(mission);
            mIndexList[mission.index] = mission.id;
            if (mission.awardType == Mission.AwardType.Trail && TrailManager.m_Instance.GetTrail(mission.awardId) is { } trail)
            {
                trail.missionIndex = mission.index;
            }
        }
    }

    /// <summary>Counts the player's finished match for the current mission.</summary>
    public void Submit(HexPlayer player)
    {
        if (Current is { } mission && mission.submit(player))
        {
            Complete(mission);
        }
    }

    /// <summary>Counts coins gained outside a match for the current mission.</summary>
    public void SubmitCoins(int coins)
    {
        if (Current is { } mission && mission.submitCoins(coins))
        {
            Complete(mission);
        }
    }

    /// <summary>Skips the current mission, award included. For the skip offer, tells whether that ended the chain.</summary>
    public bool JumpMission(int comefrom)
    {
        var mission = GetMissionByIndex(mCurMission);
        GrantAward(mission);
        SDKManager.m_Instance.New_TGA_Event_Mission_Jump(mission.id);
        Advance(mission);

        if (comefrom == FromProgressScreen && TrailManager.m_Instance.isGetNewTrail
            && TrailManager.m_Instance.GetNewTrail() is { } trail)
        {
            ABUIManager.m_Instance.OpenUI<UGUI_Mission>(nameof(UGUI_Mission), paras: [trail]);
            ABUIManager.m_Instance.PushUp(nameof(UGUI_Mission));
        }

        return comefrom == FromSkipOffer && CheckMissionIsComplete();
    }

    public void SubmitLeadBoard()
    {
        if (mCurMission > 0)
        {
            SDKManager.m_Instance.SubmitLeadBoardMission(mCurMission);
        }
    }

    /// <summary>Whether the whole chain is done.</summary>
    public bool CheckMissionIsComplete() => mCurMission >= mIndexList.Length;

    public Mission.MissionType GetCurMissionType() => Current?.missionType ?? Mission.MissionType.eNone;

    public string GetCurMissionDes() => Current?.GetContent() ?? "";

    public string GetLastMissionDes() => mCurMission > 0 ? GetMissionByIndex(mCurMission - 1).GetContent() : "";

    public float GetCurMissionRate() => Current?.GetRate() ?? 0;

    public string GetCurMissionRateInString() => Current?.GetRateInString() ?? "";

    public int GetCompleteNum() => mCurMission;

    public int GetCurMissionIndex() => mCurMission;

    public int GetMissionNum() => mMissionList.Count;

    /// <summary>Switches the notices of completed missions and new trails on or off.</summary>
    public void ShowMission(bool isShow) => mIsShowMission = isShow;

    public bool CheckIsShowMission() => mIsShowMission;

    public void SetCurMission(int index) => mCurMission = index;

    public Mission GetMissionById(int id) => mMissionList[id];

    public Mission GetMissionByIndex(int index) => mMissionList[mIndexList[index]];

    public int GetMissionCurNumById(int id) => mMissionList[id].curNum;

    public string Serialize() =>
        $"{mCurMission}-{StoredText.Flag(mIsShowMission)}-{string.Join('-', mMissionList.Select(m => m.Serialize()))}";

    /// <exception cref="FormatException">The text is not a chain's; nothing has changed.</exception>
    public void DeSerialize(string data)
    {
        var parts = StoredText.Parts(data, '-', atLeast: 2);
        var position = StoredText.Number(parts[0], max: mIndexList.Length);
        var isShown = StoredText.Number(parts[1]) == 1;
        var stored = parts.Skip(2).Take(mMissionList.Count).Select(Mission.Parse).ToList();

        mCurMission = position;
        mIsShowMission = isShown;
        foreach (var (mission, state) in mMissionList.Zip(stored))
        {
            mission.Restore(state);
        }
    }

    /// <summary>A mission popup has started the flight of its coins, which the boards may now count.</summary>
    public void ShowAwardCoins(int coins) => AwardCoinsToShow = Math.Max(0, AwardCoinsToShow - coins);

    private void Complete(Mission mission)
    {
        GrantAward(mission);

        // Paid with the completion, so that every save that holds the one holds the other, with the notices on or off.
        // Without the coin-mission flag: a reward counts toward no mission.
        var coins = Global.m_Instance.missionAward;
        PlayerData.m_Instance.ChangeGoldNum(coins, needSubmit: false);
        if (mIsShowMission)
        {
            AwardCoinsToShow += coins;
            Global.m_Instance.QNE_Add(new QNE_CompleteMission(mission));
        }

        var matches = PlayerData.m_Instance.GetMissionCount();
        SDKManager.m_Instance.gameAnalyticsEvent("Mission", $"Mission_{mCurMission + 1}", $"{matches + 1000}");
        SDKManager.m_Instance.gameAnalyticsEvent("Mission", "Complete", $"{mCurMission + 1001}");
        Advance(mission);
    }

    private void GrantAward(Mission mission)
    {
        if (mission.awardType != Mission.AwardType.Trail)
        {
            return;
        }

        var trails = TrailManager.m_Instance;
        trails.BuyTrail(mission.awardId);
        if (mIsShowMission)
        {
            trails.isGetNewTrail = true;
            trails.GetNewTrailId = mission.awardId;
        }

        trails.gameAna_NewFlag = true;
        PlayerData.m_Instance.AddShopNewItemTips(PlayerData.TrailItemType, mission.awardId);
        ABUIManager.m_Instance.GetUI<UGUI_Hall>(nameof(UGUI_Hall))?.UpdateShopIcon();
    }

    private void Advance(Mission done)
    {
        Log.Info("完成了任务:" + done.id);
        PlayerData.m_Instance.ResetMissionCount();
        mCurMission++;
        SubmitLeadBoard();
    }
}
