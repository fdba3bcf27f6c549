/*
 * Turns the profile in memory into the JSON text that SaveData hands to storage and LoadData later
 * reads back. SaveDatToString first brings the timed gift up to date, then collects the plain
 * fields together with the texts that the managers, timers and chapters serialize themselves. Some
 * keys are written only when they mean something, and the reading code relies on their absence.
 * The helpers below it fix how dates, lists and typed text are stored.
 */
using System.Globalization;

namespace Vantor.Game.Core;

public partial class PlayerData
{
    // A key of each name marks a profile that needs that version's migration no more.
    private const string VersionName13 = "1.3";
    /// <summary>
    /// Only the presence of the key counts. Renaming it would make the next load take every
    /// finished mission as unpaid.
    /// </summary>
    private const string VersionName23_MR = "2.3_missionReward";

    /// <summary>The text of the profile file.</summary>
    public string SaveDatToString()
    {
        // Must run before the timer is serialized. After 30 seconds in the background, those 30
        // are taken off the gift's wait here, and exitTime below starts the count for the next
        // launch; otherwise they would be lost.
        CountTimeAway();
        // The key names must match those in the loading code: one renamed on a single side reads
        // as absent, and its field silently stays at the default.
        var json = new JsonObject
        {
            ["goldNum"] = new(GoldNum),
            ["curUseIcon"] = new(CurUseHeroIcon),
            ["heroIcon"] = ListOf(HeroIconList),
            ["watchVideoNum"] = new(watchVideoNum),
            ["firstPlay"] = new(IsFirstPlayGame),
            ["record"] = ListOf(RecordList.Values.SelectMany(record => new[] { record.Best, record.LifeTime })),
            ["bigAdCount"] = new(bigAdWatchNum),
            ["control"] = new(CurControlStyle),
            ["audio"] = new(AudioOpen),
            ["music"] = new(MusicOpen),
            ["playerName"] = TypedText(DefaultName),
            ["playCount"] = new(PlayCount),
            ["rateByPlayCount"] = new(ActionRateByPlayCount),
            ["firstLoginTime"] = DateOf(ActionRate),
            ["exitTime"] = DateOf(Clock.UtcNow),
            ["timeCount"] = new(timerAward.Serialization()),
            ["awardVideoCount"] = new(videoAward.Serialization()),
            ["coinLevel"] = new(CoinLevel),
            ["actionRate"] = new(IsActionRate),
            ["couldActionRate"] = new(IsCouldActionRate),
            ["changeInputMode"] = new(IsChangeInputStyle),
            ["guideToCtrl"] = new(IsGuideControl),
            ["isGotoShop"] = new(IsGotoShop),
            ["gameDays"] = new(GameDays),
            ["chapterContainer"] = new(ChapterContainer.Serialize()),
            ["defaultScene"] = new(CurUiDefaultScene),
            [VersionName13] = new(1),
            ["tipsForAwardVideo"] = new(IsTipsForAwardVideo),
            ["shopHaveNewItem"] = new(IsShopHaveNewItem),
            ["shopHaveNewItemType"] = new(IsShopHaveNewItemType),
            ["shopHaveNewItemId"] = new(IsShopHaveNewItemID),
            ["tipsForPropMode"] = new(IsHaveShowTipsForPropMode),
            ["curUseTrail"] = new(CurUseTrail),
            ["mission"] = new(MissionManager.m_Instance.Serialize()),
            ["trail"] = new(TrailManager.m_Instance.Serialize()),
            ["dialog"] = new(DialogManager.m_Instance.Serialize()),
            ["propCreate"] = new(PropCreateManager.m_Instance.Serialize()),
            ["playCountForMission"] = new(PlayCountForMission),
            ["propTempPlay"] = new(PropTempPlay),
        };
        // The timer is stored only while the pass runs. On loading, a set flag without a readable
        // timer is dropped, so the two must be written together.
        if (PropTempPlay)
        {
            json["tempUnlockTimer"] = new(tempUnlockPropTimer.Serialization());
        }

        json["firstBonus"] = new(IsFirstBonus);
        // Written on every save, even when no reward is due, so that the mission migration does
        // not overwrite the reward fields below at the next load.
        json[VersionName23_MR] = new(1);
        json["isMissionReward"] = new(MissionRewardFlag);
        if (MissionRewardFlag)
        {
            json["MissionRewardCount"] = new(MissionRewardCount);
        }

        json["isFirstTapProp"] = new(IsFirstTapPropPlay);
        json["MissionFailedCount"] = new(MissionFailedCount);
        json["missionGA"] = new(missionGA);
        // Six counts joined by bars with one more at the end, such as "3|0|1|0|0|0|";
        // ReadVideoCounts tells them apart by position alone, so their order must stay.
        json["TVideoCount"] = new(StoredText.Join('|', VideoCount) + "|");
        json["firstLoginDate"] = DateOf(first_Login_Date);
        // The gift flag belongs to the day in NetTime. While that is null both keys are left out,
        // and a load keeps the defaults.
        if (NetTime is { } giftDate)
        {
            json["NetTime"] = DateOf(giftDate);
            json["IsDailyGetGold"] = new(IsDailyGetGold);
        }

        return json.ToString();
    }

    private static JsonProperty DateOf(DateTime date) => new(StoredText.FromDate(date));

    /// <summary>
    /// Position is all that ties an element to its owner, for the icons as for the records, so the
    /// order of the values passed in is part of the stored format.
    /// </summary>
    private static JsonProperty ListOf<T>(IEnumerable<T> values)
        where T : struct => new(values.Select(value => new JsonProperty(value)).ToList());

    // The text constructor would read "007" or "true" as literals. Only a number that writes back the same is kept as one.
    private static JsonProperty TypedText(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var number) && number.ToString(CultureInfo.InvariantCulture) == text
            ? new(number)
            : new((object)text);
}
