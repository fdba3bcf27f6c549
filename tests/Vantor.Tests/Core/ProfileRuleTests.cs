/*
 * Tests the rules that the player's profile keeps: what coins and coverage buy, how records build
 * up, which goals open a chapter, what a chapter draws and when a rating is asked for. Each test
 * starts the game first, some on fields prepared by StoredProfile, because the profile is reached
 * through a static instance. Steps within a test build on each other, as balances, records and
 * unlocks carry over from one assertion to the next, so their order matters.
 */
using static Vantor.Game.Core.MemoryData;

namespace Vantor.Tests.Core;

public class ProfileRuleTests
{
    /// <summary>
    /// Read anew at each use, so that a test gets the instance of the game it has just started.
    /// </summary>
    private static PlayerData Profile => PlayerData.m_Instance;

    [Fact]
    public void Purchases_need_their_full_price_and_are_no_earnings() => Isolated.Run(() =>
    {
        using var game = GameRun.Start();
        var price = RZHeroIconManager.m_Instance.GetHeroInfoByShopId(7).Cost;

        // One coin short, so the purchase has to fail and leave the look locked; the next coin
        // makes the exact price.
        Profile.ChangeGoldNum(price - 1, needSubmit: false);
        Assert.False(Profile.BuyHeroIcon(7));
        Assert.False(Profile.HeroIconState(7));
        Profile.ChangeGoldNum(1, needSubmit: false);
        Assert.True(Profile.BuyHeroIcon(7));
        Assert.True(Profile.HeroIconState(7));
        Assert.True(Profile.CheckIsCurUseIcon(1));

        // The look took the whole balance, so these coins are all there is, one short of the
        // 100000 that the mode costs.
        Profile.ChangeGoldNum(99999, needSubmit: false);
        Assert.False(Profile.BuyPropMode());
        Profile.ChangeGoldNum(1, needSubmit: false);
        Assert.True(Profile.BuyPropMode());
        Assert.True(Profile.CheckChapterIsUnlock(3));

        Assert.Equal(0, Profile.GetGoldNum());
        // The gains were price - 1, 1, 99999 and 1, which add up to price + 100000 with nothing
        // taken off for purchases. The best value is the largest single gain.
        Assert.Equal(price + 100000, Profile.GetRecordData(MemoryType.Coins, isBestValue: false));
        Assert.Equal(99999, Profile.GetRecordData(MemoryType.Coins, isBestValue: true));
    });

    [Fact]
    public void Coverage_earns_the_looks_that_the_shop_promises_for_it() => Isolated.Run(() =>
    {
        using var game = GameRun.Start();
        var earned = new List<int> { 1 };

        // The order matters: each look must need more coverage than the one before, or a later one
        // would open too early. Rising ids also keep the list in the order in which the ids are
        // scanned.
        foreach (var id in new[] { 4, 5, 6, 34 })
        {
            var promised = RZHeroIconManager.m_Instance.GetHeroInfoByShopId(id).Cost;
            Profile.TryToUnlockRecordIcon(promised - 1);
            Assert.Equal(earned, Enumerable.Range(1, 40).Where(Profile.HeroIconState));

            Profile.TryToUnlockRecordIcon(promised);
            earned.Add(id);
            Assert.Equal(earned, Enumerable.Range(1, 40).Where(Profile.HeroIconState));
        }
    });

    [Fact]
    public void A_scene_shows_its_own_records_whichever_chapter_the_difficulty_came_from() => Isolated.Run(() =>
    {
        using var game = GameRun.Start();
        Profile.SetCurChapter(2);

        // The second match covers less but lasts longer. Coverage keeps the better 900, kills add
        // up to 10, and the time is the longer 70, not the sum of 110.
        foreach (var (coverage, kills, seconds) in new[] { (900, 5, 40), (800, 5, 70) })
        {
            Profile.WriteChapterRecord(MemoryType.CoverRate, coverage);
            Profile.WriteChapterRecord(MemoryType.Kills, kills);
            Profile.WriteChapterRecord(MemoryType.Time, seconds);
        }

        Assert.Equal(DifficultType.Difficult6, Profile.GetDifficultFormatEnum());
        MemoryType[] kinds = [MemoryType.CoverRate, MemoryType.Kills, MemoryType.Time];
        Assert.Equal([900, 10, 70], kinds.Select(Profile.GetRecordData));
        Profile.SetDefaultScene(1);
        Assert.Equal(0, Profile.GetRecordData(MemoryType.CoverRate));
    });

    [Fact]
    public void Goals_open_the_second_and_third_chapter_but_never_the_prop_mode() => Isolated.Run(() =>
    {
        using var game = GameRun.Start();

        // Kills add up over the calls: 49 open nothing, and one more makes 50. The 5000 coverage
        // afterwards neither opens the chapter again nor changes the recorded reason.
        Assert.Null(UnlockAfter(scene: 0, coverage: 999, kills: 49));
        Assert.Equal(1, UnlockAfter(scene: 0, coverage: 0, kills: 1));
        Assert.Null(UnlockAfter(scene: 0, coverage: 5000, kills: 0));
        Assert.Equal(Chapter.UnlockedByKills, Profile.GetChapter(0).GetLockMode());

        Assert.Null(UnlockAfter(scene: 1, coverage: 1999, kills: 199));
        // This match brings the kills to 200 and the coverage to 2000 at once, and coverage is the
        // reason recorded.
        Assert.Equal(2, UnlockAfter(scene: 1, coverage: 2000, kills: 1));
        Assert.Equal(Chapter.UnlockedByCoverage, Profile.GetChapter(1).GetLockMode());

        Assert.Null(UnlockAfter(scene: 2, coverage: 10000, kills: 999));
        Assert.False(Profile.CheckChapterIsUnlock(3));
    });

    [Fact]
    public void A_chapter_draws_from_its_own_sets_and_a_set_from_its_own_rings() => Isolated.Run(() =>
    {
        using var game = GameRun.Start(new RunOptions { Scene = null });
        var chapters = new ChapterContainer();

        Assert.Equal([[1, 2, 3], [4, 5], [6], [7]], Enumerable.Range(0, 4).Select(index => Drawn(() =>
        {
            chapters.SetCurChapter(index);
            return chapters.GetCurDiff()!.GetTypeFormatInt();
        })));
        Assert.Equal([BornCircleType.OutCircle], Drawn(new Difficult1().RandomPlayerBorn));
        Assert.Equal([BornCircleType.InCircle, BornCircleType.MidCircle], Drawn(new Difficult5().RandomPlayerBorn));
    });

    [Fact]
    public void A_rating_is_asked_for_once_on_a_busy_first_day() => Isolated.Run(() =>
    {
        using var game = StoredProfile.Start("\"playCount\": 9");

        Assert.False(Profile.CheckIsActioRate());
        // Nine stored plays are not enough, and this one tips it. The check that answers yes uses
        // the prompt up, so the next one answers no.
        Profile.SendPlayCount();
        Assert.True(Profile.CheckIsActioRate());
        Assert.False(Profile.CheckIsActioRate());
    });

    [Fact]
    public void A_new_day_asks_for_a_rating_until_one_is_given() => Isolated.Run(() =>
    {
        using var game = StoredProfile.Start(""" "firstLoginTime": "03/09/2026 12:00:00" """);

        Assert.True(Profile.CheckIsActioRate());
        Profile.FinishActionRate();
        Assert.False(Profile.CheckIsActioRate());
    });

    /// <summary>
    /// The distinct results of 200 draws, sorted. Of three equally likely values, one would be
    /// missed about once in 10^35 runs.
    /// </summary>
    private static T[] Drawn<T>(Func<T> draw) => [.. Enumerable.Range(0, 200).Select(_ => draw()).Distinct().Order()];

    /// <summary>The chapter that the lobby would show as new after such a match.</summary>
    private static int? UnlockAfter(int scene, int coverage, int kills)
    {
        Profile.SetDefaultScene(scene);
        Profile.WriteChapterRecord(MemoryType.CoverRate, coverage);
        Profile.WriteChapterRecord(MemoryType.Kills, kills);
        Profile.UnlockNextChapter();
        Profile.CheckNewUnlock();
        // The index counts only while the flag is set, and both are read before FinishNewUnlock
        // ends the notice, so that the next call reports only its own unlock.
        int? shown = Profile.isShowNewUnlock ? Profile.ShowNewUnlockIndex : null;
        Profile.FinishNewUnlock();
        return shown;
    }
}
