using static Vantor.Game.Core.MemoryData;

namespace Vantor.Game.Core;

public partial class PlayerData
{
    private const int CoinMilestoneStep = 1000;
    private const int MostMilestonesAtOnce = 1000;

    private readonly SortedDictionary<MemoryType, MemoryData> RecordList = [];
    private int GoldNum;

    // The next milestone of lifetime coins to report.
    private int CoinLevel = CoinMilestoneStep;

    public int GetGoldNum() => GoldNum;

    /// <summary>Adds or takes coins; the caller checks the balance first. The flag counts a gain for missions.</summary>
    public void ChangeGoldNum(int changeValue, bool needSubmit)
    {
        TGA_Add_Coins(changeValue);
        if (changeValue > 0 && needSubmit)
        {
            MissionManager.m_Instance.SubmitCoins(changeValue);
        }

        GoldNum = int.CreateSaturating((long)GoldNum + changeValue);
        if (changeValue > 0)
        {
            WriteRecord(MemoryType.Coins, changeValue);
        }
    }

    /// <summary>Keeps the value when it is the best so far and adds it to the lifetime total.</summary>
    public void WriteRecord(MemoryType type, int recordValue)
    {
        var record = RecordList[type];
        record.Best = Math.Max(record.Best, recordValue);
        record.LifeTime += recordValue;
        switch (type)
        {
            case MemoryType.Kills:
                SDKManager.m_Instance.SubmitLeadBoardKill(record.Best);
                break;
            case MemoryType.CoverRate:
                SDKManager.m_Instance.SubmitLeadBoardScore(record.Best);
                break;
            case MemoryType.Coins:
                ReportCoinMilestones(record.LifeTime);
                break;
        }
    }

    /// <summary>Writes a match's figure into the chapter of the hall scene it was started from.</summary>
    public void WriteChapterRecord(MemoryType type, int recordValue)
    {
        switch (type)
        {
            case MemoryType.Kills:
                ShownChapter.WriteKillNum(recordValue);
                break;
            case MemoryType.Time:
                ShownChapter.WriteSurviveTime(recordValue);
                break;
            case MemoryType.CoverRate:
                ShownChapter.WritCoverRage(recordValue);
                break;
        }
    }

    /// <summary>A record of the chapter that <see cref="WriteChapterRecord"/> writes to.</summary>
    public int GetRecordData(MemoryType type) => type switch
    {
        MemoryType.Kills => ShownChapter.GetKillNumCount(),
        MemoryType.Time => ShownChapter.GetSurviveTime(),
        MemoryType.CoverRate => ShownChapter.GetCoverRage(),
        _ => 0,
    };

    /// <summary>The best value or the lifetime total over all chapters.</summary>
    public int GetRecordData(MemoryType type, bool isBestValue) =>
        isBestValue ? RecordList[type].Best : RecordList[type].LifeTime;

    public void ChangeRecord(MemoryType type, bool isBestValue, int value)
    {
        if (isBestValue)
        {
            RecordList[type].Best = value;
        }
        else
        {
            RecordList[type].LifeTime = value;
        }
    }

    public void AddRecord(MemoryType type, bool isBestValue, int value) =>
        ChangeRecord(type, isBestValue, GetRecordData(type, isBestValue) + value);

    private void InitRecords()
    {
        foreach (var type in Enum.GetValues<MemoryType>())
        {
            RecordList[type] = new MemoryData(type);
        }
    }

    private void ReportCoinMilestones(int lifetimeCoins)
    {
        // Only a damaged profile is this far behind, and reporting millions of milestones would freeze the game.
        if (lifetimeCoins > (long)CoinLevel + MostMilestonesAtOnce * CoinMilestoneStep)
        {
            CoinLevel = lifetimeCoins;
        }

        for (; CoinLevel < lifetimeCoins; CoinLevel = int.CreateSaturating((long)CoinLevel + CoinMilestoneStep))
        {
            Report("Coins_1", $"get_{CoinLevel + 10000000}");
        }
    }
}
