using System.Globalization;
using static Vantor.Game.Core.MemoryData;

namespace Vantor.Game.Heroes;

/// <summary>The end of the player's match: coins, records, reports, the mission and the results screen.</summary>
public sealed partial class HexPlayer
{
    /// <summary>A newcomer's first matches are reported one by one.</summary>
    private const int NoviceMatches = 10;

    // Added to reported numbers so that their texts sort in the order of their values.
    private const int CountPadding = 1000;
    private const int SecondsPadding = 10000;

    private static PlayerData Profile => PlayerData.m_Instance;

    private void EndMatch()
    {
        var global = Global.m_Instance;
        global.isNeedShotScreen = false;

        var coins = Math.Max(1, (int)(global.coverageCoinRate * FinalCoverRate) + FinalKills * global.killCoinRate);
        var bonus = global.isGetSuperBouns ? global.RandomSuperMulNum() : 0;
        FinalGetCoins = coins + bonus;
        Profile.ChangeGoldNum(FinalGetCoins, needSubmit: false);

        // The looks that the land earns come with the coins, records and mission, so that no save holds one part of the
        // match without the rest.
        Profile.TryToUnlockRecordIcon(FinalCoverRate);

        // The results compare this match with the bests before it, so they are read first.
        var seconds = (int)Match.GetGamingTime();
        var info = BuildEndInfo(seconds, coins, bonus);
        WriteRecords(seconds);
        ReportEnd(seconds);

        Profile.AddMissionCount();
        MissionManager.m_Instance.Submit(this);
        if (ABUIManager.m_Instance.OpenUI<UGUI_End>(nameof(UGUI_End), paras: info) is null)
        {
            // Nothing else would ever end the match: a fault to report, and still a way back to the lobby.
            Log.Exception(new ContentException("The results screen cannot open, so the match ends without it."));
            UGUI_End.LeaveUnshown();
        }
    }

    private PlayerEndInfo BuildEndInfo(int seconds, int coins, int bonus) => new()
    {
        mLastBlock = CoverCount,
        mBestBlock = Profile.GetRecordData(MemoryType.Block, isBestValue: true),
        mLastKills = FinalKills,
        mBestKills = Profile.GetRecordData(MemoryType.Kills),
        mLastExtScore = FinalExtScore,
        mBestExtScore = Profile.GetRecordData(MemoryType.ExtraScore, isBestValue: true),
        mLastScore = FinalScore,
        mBestScore = Profile.GetRecordData(MemoryType.Score, isBestValue: true),
        mLastCoverage = FinalCoverRate,
        mBestCoverage = Profile.GetRecordData(MemoryType.CoverRate),
        mLastSurTime = seconds,
        mBestSurTime = Profile.GetRecordData(MemoryType.Time),
        mSuperBounsNum = bonus,
        mGetNormalCoin = coins,
        mFinalCoin = FinalGetCoins,
    };

    private void WriteRecords(int seconds)
    {
        Profile.WriteChapterRecord(MemoryType.Kills, FinalKills);
        Profile.WriteChapterRecord(MemoryType.Time, seconds);
        Profile.WriteChapterRecord(MemoryType.CoverRate, FinalCoverRate);

        Profile.WriteRecord(MemoryType.Block, CoverCount);
        Profile.WriteRecord(MemoryType.Kills, FinalKills);
        Profile.WriteRecord(MemoryType.ExtraScore, FinalExtScore);
        Profile.WriteRecord(MemoryType.Score, FinalScore);
        Profile.WriteRecord(MemoryType.Time, seconds);
        Profile.WriteRecord(MemoryType.CoverRate, FinalCoverRate);
    }

    private void ReportEnd(int seconds)
    {
        var sdk = SDKManager.m_Instance;
        var difficulty = InPropMode ? "Difficulty_Prop" : $"Difficulty_{Profile.GetChapterInt() + 1}";
        var coverage = CoverageForReport(FinalCoverRate);
        var rank = $"{FinalRank + CountPadding}";
        var kills = $"{FinalKills + CountPadding}";
        var time = $"{seconds + SecondsPadding}";

        sdk.gameAnalyticsEvent(["PlayEnd", "Coverage_2", difficulty, coverage]);
        sdk.gameAnalyticsEvent(["PlayEnd", "Rank_2", difficulty, rank]);
        sdk.gameAnalyticsEvent(["PlayEnd", "Kill_2", difficulty, kills]);
        sdk.gameAnalyticsEvent(["PlayEnd", "CostTime_2", time]);

        var matches = Profile.GetTotalPlayCount();
        if (Profile.CheckSecondModeIsUnlock() || matches > NoviceMatches)
        {
            return;
        }

        var game = $"Game_{matches}";
        sdk.gameAnalyticsEvent(["PlayEnd", "Vovice_1", game, "Coverage", coverage]);
        sdk.gameAnalyticsEvent(["PlayEnd", "Vovice_1", game, "Rank", rank]);
        sdk.gameAnalyticsEvent(["PlayEnd", "Vovice_1", game, "Kill", kills]);
        sdk.gameAnalyticsEvent(["PlayEnd", "Vovice_1", game, "CostTime", time]);
    }

    /// <summary>Tenths of a percent up to one percent, whole percents above.</summary>
    private static string CoverageForReport(int coverage) =>
        (coverage <= 100 ? coverage / 10 / 10f : coverage / 100).ToString(CultureInfo.InvariantCulture);
}
