/*
 * Fills the profile's fields from stored data, which may come from a JSON document or from the
 * bare text that early versions kept. Both LoadData overloads wrap their input in a StoredFields
 * and share Read, which runs one step per group of fields; the document overload then reads a few
 * keys of its own. A key that is absent or unreadable leaves its field as it was, so the defaults
 * must be set before loading, as Init does. The order of steps matters: records are read before
 * chapters, and migrations run after the normal fields and overwrite them.
 */
using static Vantor.Game.Core.MemoryData;

namespace Vantor.Game.Core;

public partial class PlayerData
{
    /// <summary>Reads a profile document and brings an older one up to date.</summary>
    public void LoadData(JsonObject document)
    {
        var stored = new StoredFields(document);
        Read(stored);
        stored.Restore("TVideoCount", ReadVideoCounts);
        stored.Read("firstLoginDate", ref first_Login_Date, isUnmarkedUtc: true);
        // NetTime is nullable and so cannot go through the ref DateTime overload of Read; the
        // fallback keeps the present value, null included, when no date can be read.
        NetTime = stored.Date("NetTime") ?? NetTime;
        stored.Read("IsDailyGetGold", ref IsDailyGetGold);
    }

    /// <summary>Reads the profile of the early versions that had no file; false when the text is none.</summary>
    public bool LoadData(string text)
    {
        if (StoredFields.Parse(DocumentName, text) is not { } stored)
        {
            return false;
        }

        Read(stored);
        return true;
    }

    /// <summary>
    /// ReadCoinsAndRecords must come before ReadChapters, because an old profile's overall records
    /// are copied from RecordList into the first chapter there.
    /// </summary>
    private void Read(StoredFields stored)
    {
        ReadCoinsAndRecords(stored);
        ReadLooks(stored);
        ReadSettings(stored);
        ReadTips(stored);
        ReadRating(stored);
        ReadTimers(stored);
        ReadChapters(stored);
        ReadMissions(stored);
        stored.Restore("dialog", DialogManager.m_Instance.DeSerialize);
        stored.Restore("propCreate", PropCreateManager.m_Instance.DeSerialize);
    }

    private void ReadCoinsAndRecords(StoredFields stored)
    {
        stored.Read("goldNum", ref GoldNum, min: 0);
        stored.Read("coinLevel", ref CoinLevel, min: 0);
        stored.Read("playCount", ref PlayCount, min: 0);
        // The list holds a best value and a lifetime total for each record, in the sorted order of
        // MemoryType. Zip stops at the shorter side, so missing records keep their defaults and
        // surplus pairs are dropped. One unreadable element makes Numbers return an empty list,
        // which leaves all the records alone.
        foreach (var (record, values) in RecordList.Values.Zip(stored.Numbers("record").Chunk(2)))
        {
            record.Best = values[0];
            // A list of odd length ends in a lone best value: [5, 40, 7] gives the first record 5
            // and 40, the second 7 and a lifetime total of 0.
            record.LifeTime = values.ElementAtOrDefault(1);
        }
    }

    private void ReadLooks(StoredFields stored)
    {
        // The icon in use is numbered from 1, unlike the positions in HeroIconList, so the count
        // itself is a valid value.
        stored.Read("curUseIcon", ref CurUseHeroIcon, 1, HeroIconList.Count);
        // Take keeps a list longer than the present catalogue from indexing past its end; a
        // shorter one leaves the remaining icons at their defaults.
        foreach (var (position, isOwned) in stored.Flags("heroIcon").Take(HeroIconList.Count).Index())
        {
            HeroIconList[position] = isOwned;
        }

        // The last valid trail index, one below the count: 8 trails allow 0 to 7. It bounds the
        // new shop item's id too.
        var lastTrail = TrailManager.m_Instance.GetTrailCount() - 1;
        stored.Restore("trail", TrailManager.m_Instance.DeSerialize);
        stored.Read("curUseTrail", ref CurUseTrail, TrailManager.NoTrail, lastTrail);
        stored.Read("shopHaveNewItem", ref IsShopHaveNewItem);
        stored.Read("shopHaveNewItemType", ref IsShopHaveNewItemType);
        stored.Read("shopHaveNewItemId", ref IsShopHaveNewItemID, 0, lastTrail);
    }

    private void ReadSettings(StoredFields stored)
    {
        var (first, last) = (ControlType.eDeskTopJointed, ControlType.eFixedJointedCloseToRightSide);
        stored.Read("control", ref CurControlStyle, (int)first, (int)last);
        stored.Read("audio", ref AudioOpen);
        stored.Read("music", ref MusicOpen);
        stored.Read("playerName", ref DefaultName);
    }

    private void ReadTips(StoredFields stored)
    {
        stored.Read("firstPlay", ref IsFirstPlayGame);
        stored.Read("changeInputMode", ref IsChangeInputStyle);
        stored.Read("guideToCtrl", ref IsGuideControl);
        stored.Read("isGotoShop", ref IsGotoShop);
        stored.Read("tipsForAwardVideo", ref IsTipsForAwardVideo);
        stored.Read("tipsForPropMode", ref IsHaveShowTipsForPropMode);
        stored.Read("firstBonus", ref IsFirstBonus);
        stored.Read("isFirstTapProp", ref IsFirstTapPropPlay);
    }

    private void ReadRating(StoredFields stored)
    {
        stored.Read("rateByPlayCount", ref ActionRateByPlayCount);
        stored.Read("actionRate", ref IsActionRate);
        stored.Read("couldActionRate", ref IsCouldActionRate);
        stored.Read("gameDays", ref GameDays, min: 0);
        stored.Read("firstLoginTime", ref ActionRate);

        // Whole 24-hour spans count here, not calendar dates: 47 hours make 1 day.
        var days = (Clock.UtcNow - ActionRate).Days;
        // GameDays only grows, so a clock that was set back does not lower it. Each load that
        // finds a higher day count allows the rating prompt again, whatever the stored flag said.
        if (GameDays < days)
        {
            GameDays = days;
            IsCouldActionRate = true;
        }
    }

    private void ReadTimers(StoredFields stored)
    {
        stored.Read("bigAdCount", ref bigAdWatchNum);

        // The gift keeps counting while the game is closed.
        if (stored.Restore("timeCount", timerAward.Deserialize) && stored.Date("exitTime") is { } exitTime)
        {
            // Reached only when the wait itself was restored and the save time could be read.
            // Fractions of a second are dropped, so 90.7 seconds away take 90 off the wait.
            timerAward.ReduceTime((float)Math.Truncate((Clock.UtcNow - exitTime).TotalSeconds));
        }

        // Restoring the day count refills the videos when a midnight has passed, so what was left is read first.
        stored.Read("watchVideoNum", ref watchVideoNum);
        stored.Restore("awardVideoCount", videoAward.Deserialize);

        // Only its timer ever ends the unlock: without one that runs, it would last for good.
        stored.Read("propTempPlay", ref PropTempPlay);
        // The timer is restored only when the flag is set, and the flag survives only if that
        // timer was readable and has time left.
        PropTempPlay = PropTempPlay && stored.Restore("tempUnlockTimer", tempUnlockPropTimer.Deserialize)
            && !tempUnlockPropTimer.CheckIsFinished();
        if (PropTempPlay)
        {
            // Update does not drive this timer, so it must be registered again after a load, as
            // TempUnlockProp does at the start; its callback is what clears PropTempPlay.
            Global.m_Instance.AddTimerEvent(tempUnlockPropTimer);
        }
    }

    private void ReadChapters(StoredFields stored)
    {
        // Read takes a ref int, so the enum passes through a local that starts at the current
        // value and keeps it when the stored one is refused.
        var difficulty = (int)CurDifficult;
        stored.Read("difficult", ref difficulty, (int)DifficultType.None, (int)DifficultType.Difficult7);
        CurDifficult = (DifficultType)difficulty;
        stored.Restore("chapterContainer", ChapterContainer.DeSerialize);
        stored.Read("defaultScene", ref CurUiDefaultScene, 0, ChapterContainer.PropChapter);
        // This must follow the restore of the chapters and the read of the default scene, since
        // the migration replaces values in both.
        if (!stored.Has(VersionName13))
        {
            MoveRecordsIntoFirstChapter();
        }

        // Runs after the migration, so that a cover rate just moved into the first chapter counts
        // towards the icons as well.
        foreach (var chapter in NormalChapters)
        {
            TryToUnlockRecordIcon(chapter.GetCoverRage());
        }

        // The game was closed before the lobby could show an unlock: open on that chapter instead.
        if (ChapterAwaitingDisplay is { } unlocked)
        {
            unlocked.FinishShowUnlock();
            // Set last, so it wins over the stored scene and over the one the migration chose.
            CurUiDefaultScene = unlocked.chapterId;
        }
    }

    // Before 1.3 there were no chapters, only the overall records.
    private void MoveRecordsIntoFirstChapter()
    {
        // Only the best values move; the lifetime totals stay in RecordList. They must be in place
        // before the first chapter is asked to unlock the second.
        var (first, second) = (GetChapter(0), GetChapter(1));
        first.ReplaceCoverRage(RecordList[MemoryType.CoverRate].Best);
        first.ReplaceKillNum(RecordList[MemoryType.Kills].Best);
        first.ReplaceSurviveTime(RecordList[MemoryType.Time].Best);
        first.FinishShowUnlock();
        first.TryToUnlock(second);
        second.FinishShowUnlock();
        if (second.CheckIsUnlock())
        {
            CurUiDefaultScene = second.chapterId;
        }
    }

    private void ReadMissions(StoredFields stored)
    {
        stored.Restore("mission", MissionManager.m_Instance.DeSerialize);
        stored.Read("playCountForMission", ref PlayCountForMission);
        stored.Read("MissionFailedCount", ref MissionFailedCount);
        stored.Read("missionGA", ref missionGA);
        stored.Read("isMissionReward", ref MissionRewardFlag);
        if (MissionRewardFlag)
        {
            // The count is stored only while a reward is due, so it is looked for only then; more
            // rewards than there are missions is refused.
            stored.Read("MissionRewardCount", ref MissionRewardCount, 0, MissionManager.m_Instance.GetMissionNum());
        }

        // Before 2.3 missions paid no coins, so those already done are owed.
        if (!stored.Has(VersionName23_MR))
        {
            // Needs the missions restored above. A current index of 3 gives 3 owed rewards and
            // sets the flag; an index of 0 clears it. SaveDatToString writes the marker, so a
            // saved profile does not come here again.
            MissionRewardCount = MissionManager.m_Instance.GetCurMissionIndex();
            MissionRewardFlag = MissionRewardCount > 0;
        }
    }

    private void ReadVideoCounts(string text)
    {
        // The stored text ends in a bar, whose empty last piece is dropped. Take matters because
        // CopyTo throws when the list is longer than the array, and StoredFields does not catch
        // that exception.
        var pieces = text.Split('|', StringSplitOptions.RemoveEmptyEntries).Take(VideoCount.Length);
        // ToList parses all the pieces before the copy starts, so one that throws leaves
        // VideoCount untouched. Fewer than six numbers fill only the first places.
        pieces.Select(piece => StoredText.Number(piece)).ToList().CopyTo(VideoCount);
    }
}
