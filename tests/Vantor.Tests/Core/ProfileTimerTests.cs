/*
 * Tests how the profile's gift timer, video count, prop pass and daily flags follow the clock. The
 * two theories run the game twice on one folder, so what the second run knows of the first has to
 * come from the stored files. The other tests stay within one run and move the time by setting the
 * clock, leaving the game or stepping frames.
 */
using System.Globalization;

namespace Vantor.Tests.Core;

public class ProfileTimerTests
{
    private const int Hour = 3600;

    /// <summary>
    /// A property, since a test that launches twice needs the instance of the run at hand.
    /// </summary>
    private static PlayerData Profile => PlayerData.m_Instance;

    // The first run ends at noon, having just taken the gift, one video, the daily coins and the prop mode's trial.
    [Theory]
    [InlineData(599, "01:50:01", 9, true, false)]
    [InlineData(600, "01:50:00", 9, false, false)]
    [InlineData(12 * Hour, "00:00:00", 10, false, true)]
    [InlineData(-Hour, "02:00:00", 9, true, false)]
    public void The_timers_keep_time_between_launches(int seconds, string gift, int videos, bool isOnTrial, bool isDailyDue)
    {
        using var folder = new TempFolder();
        var path = folder.Path;
        Isolated.Run(() =>
        {
            using var game = StoredProfile.Launch(path);
            // The gift and the coins must be due at first, or taking them below would prove
            // nothing.
            Assert.True(Profile.CheckTimerAwardIsFinish());
            Assert.True(Global.m_Instance.CheckCouldGetDailyCoin());
            Profile.ResetTimeAward();
            Profile.FinishVideo();
            Profile.TempUnlockProp();
            Profile.IsDailyGetGold = true;
        });

        Isolated.Run(() =>
        {
            using var game = StoredProfile.Launch(path, seconds);

            // The gift takes 7200 seconds, so after 599 there are 6601 left, or 01:50:01. With the
            // clock an hour back the wait stays at two hours and does not grow to three. Twelve
            // hours reach midnight, which refills the videos to ten.
            Assert.Equal(gift, Profile.GetTimerAwardTime());
            Assert.Equal(videos, Profile.GetVideoNum());
            Assert.Equal(isOnTrial, Profile.CheckIsTempUnlockProp());
            Assert.Equal(isDailyDue, Global.m_Instance.CheckCouldGetDailyCoin());

            // Ten minutes end the pass in each case. After the clock went back an hour, this shows
            // that the pass was not stretched to 70 minutes.
            game.Leave(TimeSpan.FromMinutes(10));
            Assert.False(Profile.CheckIsTempUnlockProp());
        });
    }

    // As above, with the zone changed between the runs, which lie five minutes apart by the world's clock. The gift, the pass
    // and the day's counts keep their instants; the day of the videos and the daily coins is the player's, in the zone now.
    [Theory]
    [InlineData("UTC", "2026-03-10T12:00:00Z", "Tokyo", 9, false)]
    [InlineData("UTC", "2026-03-10T12:00:00Z", "West", 9, false)]
    [InlineData("Summer", "2026-03-29T00:57:00Z", "Summer", 9, false)] // 01:57, then 03:02 in summer time
    [InlineData("Summer", "2026-10-25T00:57:00Z", "Summer", 9, false)] // 02:57 in summer time, then 02:02 again
    [InlineData("Tokyo", "2026-03-10T15:01:00Z", "UTC", 9, false)] // 00:01 on the 11th, then 15:06 on the 10th
    [InlineData("UTC", "2026-03-10T14:58:00Z", "Tokyo", 10, true)] // 14:58 on the 10th, then 00:03 on the 11th
    public void The_timers_keep_their_instants_when_the_zone_changes(
        string firstZone, string start, string nextZone, int videos, bool isDailyDue)
    {
        using var folder = new TempFolder();
        var path = folder.Path;
        var startTime = DateTimeOffset.Parse(start, CultureInfo.InvariantCulture);
        Isolated.Run(() =>
        {
            using var game = GameRun.Start(new RunOptions { DataFolder = path, Now = startTime, Zone = Zones.Named(firstZone) });
            Profile.ResetTimeAward();
            Profile.FinishVideo();
            Profile.TempUnlockProp();
            Profile.IsDailyGetGold = true;
        });

        var seen = Isolated.Run(() =>
        {
            // Five minutes are added to the instant, so the zone changes only what the player's
            // clock shows.
            var later = new RunOptions { DataFolder = path, Now = startTime.AddMinutes(5), Zone = Zones.Named(nextZone) };
            using var game = GameRun.Start(later);
            return (Profile.GetTimerAwardTime(), Profile.GetTempUnlockPropSeconds(), Profile.GetVideoNum(),
                Global.m_Instance.CheckCouldGetDailyCoin());
        });

        // 7200 - 300 seconds leave 01:55:00 of the gift, and 600 - 300 leave 300 of the pass,
        // whatever the zones. A date that goes back, from the 11th to the 10th, refills nothing.
        Assert.Equal(("01:55:00", 300, videos, isDailyDue), seen);
    }

    [Fact]
    public void The_gift_counts_the_time_in_the_background_once() => Isolated.Run(() =>
    {
        using var game = StoredProfile.Start("\"timeCount\": 150");

        game.Leave(TimeSpan.FromSeconds(99.5));
        // A second focus event for the same absence. About 50.5 seconds are left, and taking off
        // 99.5 again would make the gift ready.
        Profile.OnApplicationFocus(isFocus: true);
        Assert.Equal("00:00:50", Profile.GetTimerAwardTime());

        game.Leave(TimeSpan.FromSeconds(51));
        Assert.True(Profile.CheckTimerAwardIsFinish());
    });

    [Fact]
    public void A_longer_wait_of_an_earlier_version_is_cut_to_two_hours() => Isolated.Run(() =>
    {
        // 10000 seconds would be 02:46:40.
        using var game = StoredProfile.Start("\"timeCount\": 10000");

        Assert.Equal("02:00:00", Profile.GetTimerAwardTime());
    });

    [Fact]
    public void The_videos_are_refilled_at_midnight_and_not_by_setting_the_clock_back() => Isolated.Run(() =>
    {
        using var game = StoredProfile.Start("\"watchVideoNum\": 0");

        game.Time.Now -= TimeSpan.FromDays(2);
        // This frame lets the game see the earlier date before it is left. From noon, 11.9 hours
        // reach 23:54 and 0.2 more reach 00:06, so the refill comes at the next midnight even
        // though that day is still before the one on which the run began.
        game.Step();
        game.Leave(TimeSpan.FromHours(11.9));
        Assert.False(Profile.CheckCouldWatchVideo());

        game.Leave(TimeSpan.FromHours(0.2));
        Assert.Equal(10, Profile.GetVideoNum());
    });

    [Fact]
    public void The_daily_flags_are_set_after_start_up_and_cleared_by_a_new_day() => Isolated.Run(() =>
    {
        using var game = StoredProfile.Start("\"goldNum\": 0");

        // A frame counts for at most 0.2 seconds, so 26 of them are needed to pass 5.2 seconds, by
        // which time the flags are stored.
        game.Step(26, 0.2f);
        Assert.Contains("\"dailyOpenGame\": true", Preferences.GetString("DailyFireBase"));
        game.Time.Now += TimeSpan.FromHours(11);
        Assert.False(Profile.CheckDailyFireBase());

        // Eleven hours after noon it is still the same day; this hour passes midnight. The check
        // then reports the new day and clears the flags itself.
        game.Time.Now += TimeSpan.FromHours(1);
        Assert.True(Profile.CheckDailyFireBase());
        Assert.False(Profile.dailyOpenGame);
    });

    [Fact]
    public void Without_a_known_date_there_is_no_daily_gift_and_none_is_stored() => Isolated.Run(() =>
    {
        // A clock that stands shortly after the start of 1970 counts as one whose date is not
        // known.
        using var game = GameRun.Start(new RunOptions { Now = DateTimeOffset.UnixEpoch.AddSeconds(5000) });

        Assert.False(Global.m_Instance.CheckCouldGetDailyCoin());
        // Keys keep their order, so with firstLoginDate last, nothing has been added behind it.
        Assert.Equal("firstLoginDate", StoredProfile.Current().Keys.Last());
    });
}
