namespace Vantor.Game.Core;

/// <summary>The catalogue of trail effects and which of them the player owns.</summary>
public class TrailManager : BaseManager<TrailManager>
{
    public const int NoTrail = -1;

    /// <summary>The ids of the owned trails, in the order they were obtained.</summary>
    public List<int> mHaveOwnList = null!;

    /// <summary>A trail awarded by a mission waits for its notice.</summary>
    public bool isGetNewTrail;

    public int GetNewTrailId = NoTrail;

    /// <summary>A trail was awarded and the shop has not been visited since.</summary>
    public bool gameAna_NewFlag;

    private List<Trail> mList = null!;
    private List<bool> mOwnList = null!;
    private int[] mIndex = null!;
    private int trailCount;

    public override bool Init(params object[] pParas)
    {
        mList = [];
        mOwnList = [];
        mIndex = [];
        mHaveOwnList = [];
        isGetNewTrail = false;
        gameAna_NewFlag = false;
        GetNewTrailId = NoTrail;
        return base.Init(pParas);
    }

    public override void ParseText(string textName)
    {
        trailCount = LocalizationManager.m_Instance.GetDataCount(textName);
        mIndex = new int[trailCount];
        for (var key = 0; key < trailCount; key++)
        {
            var row = new TableRow(textName, key);
            var trail = new Trail(row.Number(0), row.Text(1), row.Number(2));
            mList.Add(trail);
            mOwnList.Add(false);
            mIndex[trail.index] = trail.Id;
        }
    }

    public Trail? GetTrail(int id) => id < 0 ? null : mList[id];

    public Trail GetTrailByIndex(int index) => mList[mIndex[index]];

    public int GetIndexById(int id) => mList[id].index;

    public Trail? GetNewTrail() => GetTrail(GetNewTrailId);

    public Trail? GetCurUseTrail() => GetTrail(PlayerData.m_Instance.GetCurUseTrailId());

    public int GetTrailCount() => trailCount;

    public bool CheckIsGetById(int id) => mOwnList[id];

    public bool CheckIsGetByIndex(int index) => mOwnList[mIndex[index]];

    /// <summary>Grants a trail. Missions give them; none costs coins.</summary>
    public void BuyTrail(int id)
    {
        if (Grant(id))
        {
            SDKManager.m_Instance.gameAnalyticsEvent("Trailing", "Unlock", $"{id + 1001}");
        }
    }

    public void BuyTrailByIndex(int index) => Grant(mIndex[index]);

    public string Serialize() => StoredText.Join('-', [.. mOwnList.Select(StoredText.Flag)]);

    /// <exception cref="FormatException">The text is not a list of flags; nothing has changed.</exception>
    public void DeSerialize(string data)
    {
        var flags = StoredText.Numbers(data, '-');
        mHaveOwnList.Clear();
        for (var id = 0; id < trailCount; id++)
        {
            mOwnList[id] = false;
            if (id < flags.Length && flags[id] == 1)
            {
                Grant(id);
            }
        }
    }

    private bool Grant(int id)
    {
        if (mOwnList[id])
        {
            return false;
        }

        mOwnList[id] = true;
        mHaveOwnList.Add(id);
        return true;
    }
}
