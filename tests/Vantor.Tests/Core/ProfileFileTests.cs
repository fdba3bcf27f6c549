/*
 * Checks that the player's profile survives being saved, loaded, damaged, migrated and deleted.
 * Tests write a profile, start a game on it inside Isolated.Run, and then look at the live
 * PlayerData, the log or the files on disk. Where files must outlive a game or serve two starts, a
 * TempFolder is created outside the isolated run. The rule behind most cases is that a bad value
 * costs only itself, and that unreadable text is set aside rather than lost.
 */
namespace Vantor.Tests.Core;

public class ProfileFileTests
{
    /// <summary>
    /// Holds the stored keys in the order in which they are written, so it serves both as the model
    /// for the key order and as the input of the round trip.
    /// </summary>
    private const string Played = """
        {"goldNum": 4321,"curUseIcon": 3,"heroIcon": [true, false, true, true],"watchVideoNum": 7,"firstPlay": false,
        "record": [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14],"bigAdCount": 2,"control": 4,"audio": false,"music": false,
        "playerName": "Pip","playCount": 23,"rateByPlayCount": true,"firstLoginTime": "2026-03-08T09:00:00+00:00",
        "exitTime": "2026-03-10T12:00:00+00:00","timeCount": 5000,"awardVideoCount": "2026-03-10T08:00:00+00:00",
        "coinLevel": 9000,"actionRate": true,"couldActionRate": true,"changeInputMode": true,"guideToCtrl": true,
        "isGotoShop": true,"gameDays": 2,
        "chapterContainer": "2;1500 70 95 1 0;300 4 20 1 0;0 0 0 0 0;0 0 0 1 0","defaultScene": 1,"1.3": 1,
        "tipsForAwardVideo": true,"shopHaveNewItem": true,"shopHaveNewItemType": 2,"shopHaveNewItemId": 1,
        "tipsForPropMode": true,"curUseTrail": 1,"mission": "2-0-1 1-1 1-0 0","trail": "0-1-1","dialog": "3-25-0",
        "propCreate": "2;5-1;5-3;1-0;0-0;0-0","playCountForMission": 6,"propTempPlay": true,
        "tempUnlockTimer": "0-2026-03-10T11:55:00+00:00","firstBonus": false,"2.3_missionReward": 1,"isMissionReward": true,
        "MissionRewardCount": 2,"isFirstTapProp": false,"MissionFailedCount": 5,"missionGA": 3,"TVideoCount": "1|2|3|4|5|6|",
        "firstLoginDate": "2026-03-08T08:00:00+00:00","NetTime": "2026-03-10T00:00:00+00:00","IsDailyGetGold": true}
        """;

    /// <summary>
    /// Looked up at each use, because each isolated start has its own profile.
    /// </summary>
    private static PlayerData Profile => PlayerData.m_Instance;

    [Fact]
    public void A_first_launch_that_is_simply_closed_leaves_both_files_with_the_keys_in_order()
    {
        using var folder = new TempFolder();
        var path = folder.Path;

        // Closing the game is the only thing that happens, so the files must come from the
        // shutdown itself.
        Isolated.Run(() => StoredProfile.Launch(path).Dispose());

        var text = File.ReadAllText(Path.Combine(path, StoredProfile.FileName));
        Assert.Equal(text, File.ReadAllText(Path.Combine(path, "playerDataBack.txt")));
        var saved = StoredProfile.Fields(text);
        // Sequences are compared in order, so this checks the position of the keys as well as
        // their presence. The two excepted keys are absent after a first launch.
        Assert.Equal(StoredProfile.Fields(Played).Keys.Except(["tempUnlockTimer", "MissionRewardCount"]), saved.Keys);
        Assert.Equal("\"0;0 0 0 1 0;0 0 0 0 0;0 0 0 0 0;0 0 0 0 0\"", saved["chapterContainer"]);
        Assert.Matches("^\"Guest_[1-9][0-9]{3}\"$", saved["playerName"]);
    }

    [Fact]
    public void Every_stored_field_is_written_back_as_it_was_read() => Isolated.Run(() =>
    {
        // Start takes bare fields, so the outer braces are cut off, and the line breaks of the
        // literal go as well.
        using var game = StoredProfile.Start(Played.ReplaceLineEndings("")[1..^1]);

        var saved = StoredProfile.Current();

        Assert.Equal(StoredProfile.Fields(Played).Keys, saved.Keys);
        foreach (var (key, value) in StoredProfile.Fields(Played))
        {
            // These lists are written at the length of their catalogue.
            if (key is "heroIcon" or "mission" or "trail")
            {
                // Dropping the last character removes the closing quote or bracket, which lets the
                // saved list run on past the stored entries.
                Assert.StartsWith(value[..^1], saved[key]);
            }
            else
            {
                // The key stands on both sides only so that a failure names it.
                Assert.Equal((key, value), (key, saved[key]));
            }
        }
    });

    // Earlier versions wrote the wall time of the player's zone without an offset: here one five hours behind UTC, at 07:00.
    [Fact]
    public void The_stamps_of_an_earlier_version_are_read_as_the_wall_time_of_the_zone() => Isolated.Run(() =>
    {
        // It is 07:00 in the zone. An hour has passed since the exit, so 5000 - 3600 = 1400
        // seconds are left, or 00:23:20, and the unlock began 300 seconds ago. The video and coin
        // stamps fall on the same local day, which keeps the count at 3 and the daily coin taken;
        // read as UTC, they would belong to the day before.
        const string Stamps = """
            "exitTime": "03/10/2026 06:00:00","timeCount": 5000,"propTempPlay": true,"tempUnlockTimer": "0-03/10/2026 06:55:00",
            "watchVideoNum": 3,"awardVideoCount": "03/10/2026 00:30:00","NetTime": "03/10/2026 00:00:00","IsDailyGetGold": true,
            "firstLoginDate": "03/08/2026 08:00:00"
            """;
        using var game = StoredProfile.Start(Stamps.ReplaceLineEndings(""), zone: Zones.West);

        var seen = (Profile.GetTimerAwardTime(), Profile.GetTempUnlockPropSeconds(), Profile.GetVideoNum(),
            Global.m_Instance.CheckCouldGetDailyCoin());
        var saved = StoredProfile.Current();

        Assert.Equal(("00:23:20", 300, 3, false), seen);

        // The first launch's date alone was kept in UTC.
        Assert.Equal(("\"2026-03-10T07:00:00-05:00\"", "\"2026-03-08T03:00:00-05:00\""), (saved["exitTime"], saved["firstLoginDate"]));
    });

    [Fact]
    public void Any_typed_name_survives_a_save_and_a_load() => Isolated.Run(() =>
    {
        using var game = GameRun.Start();
        // Besides quotes, braces and backslashes, the list has names that look like numbers or
        // JSON literals; a reader that guessed types would turn 007 into 7.
        string[] names =
            ["a \"b\", c", "}{][:", @"back\slash\", "\"", "'x y'", "小笼包", "007", "1234", "1e3", "true", "null", " ", ""];

        foreach (var name in names)
        {
            Profile.SetPlayerName(name);
            var text = Profile.SaveDatToString();
            // Another name goes in between, so that only the loading can bring the first one back.
            Profile.SetPlayerName("someone else");
            Profile.LoadData(new Json.JsonObject(text));

            Assert.Equal(name, Profile.GetPlayerName());
            Assert.Equal(text, Profile.SaveDatToString());
        }
    });

    [Fact]
    public void A_name_with_control_characters_is_saved_in_a_file_that_the_next_start_takes_as_it_is()
    {
        const string Name = "Pip\u0007\n\tthe\u001fbell\r";
        using var folder = new TempFolder();
        var path = folder.Path;
        // With two dollar signs, the triple brace is one literal brace followed by an inserted
        // value. The escapes stay in the text for the JSON reader, whereas those in Name are
        // already characters.
        folder.Write(StoredProfile.FileName, $$"""{{{StoredProfile.UpToDate}},"playerName": "Pip\u0007\n\tthe\u001Fbell\r"}""");

        // The first start reads the handwritten text, the second what the first one saved.
        for (var start = 0; start < 2; start++)
        {
            var (name, isRefused) = Isolated.Run(() =>
            {
                using var game = StoredProfile.Launch(path);
                return (Profile.GetPlayerName(), game.LogLines.Any(line => line.StartsWith("StorageExtension error")));
            });

            Assert.Equal((Name, false), (name, isRefused));
        }

        Assert.Empty(Directory.GetFiles(path, "*.damaged*"));
        var saved = StoredProfile.Fields(File.ReadAllText(Path.Combine(path, StoredProfile.FileName)))["playerName"];
        // A standard JSON parser has to accept the saved value too, not just the game's own
        // reader.
        Assert.Equal(Name, System.Text.Json.JsonSerializer.Deserialize<string>(saved));
    }

    [Fact]
    public void A_damaged_value_keeps_its_default_and_costs_nothing_else()
    {
        (string Key, string Value)[] damaged =
        [
            ("control", "9"), ("defaultScene", "4"), ("curUseIcon", "41"), ("curUseTrail", "24"), ("shopHaveNewItemId", "-3"),
            ("playCount", "\"many\""), ("audio", "7"), ("record", "[1, \"x\"]"), ("heroIcon", "5"), ("playerName", "[]"),
            ("firstLoginTime", "\"yesterday\""), ("firstLoginDate", "17"), ("timeCount", "99999999999"),
            ("awardVideoCount", "\"31/31/2026\""), ("chapterContainer", "\"1;900 5 5 1 0;0 0\""), ("mission", "\"126-0-1 1\""),
            ("trail", "\"1-x\""), ("dialog", "\"7-3-0\""), ("propCreate", "\"5;0-0\""), ("TVideoCount", "\"1|x|\""),
        ];
        // The damaged fields are joined in front of goldNum, so the coins arrive only if reading
        // goes on past all of them.
        var fields = string.Join(',', damaged.Select(field => $"\"{field.Key}\": {field.Value}"));

        // The baseline is a profile with the same coins and nothing else, so the later comparison
        // shows each damaged field fell back to its default.
        var defaults = Isolated.Run(() =>
        {
            using var game = StoredProfile.Start("\"goldNum\": 77");
            return Profile.SaveDatToString();
        });
        Isolated.Run(() =>
        {
            using var game = StoredProfile.Start(fields + ",\"goldNum\": 77");

            Assert.Equal(defaults, Profile.SaveDatToString());
            Assert.Equal(77, Profile.GetGoldNum());
            Assert.All(damaged, field => Assert.Contains(game.LogLines, line => line.Contains($"\"{field.Key}\"")));
            // The defaults also have to be good enough for the game to finish building its map.
            game.WaitUntil(() => Global.m_Instance.isInitMap);
        });
    }

    // Neither could become an instant in every zone, nor be written back.
    [Theory]
    [InlineData("Tokyo")]
    [InlineData("West")]
    public void A_stamp_at_an_end_of_the_calendar_is_ignored_in_any_zone(string zone) => Isolated.Run(() =>
    {
        // A zone behind UTC pushes the last second of year 9999 beyond the largest date, and a
        // zone ahead of UTC pulls the first instant of year 1 below the smallest.
        const string Stamps = """ "firstLoginTime": "12/31/9999 23:59:59","NetTime": "01/01/0001 00:00:00" """;
        using var game = StoredProfile.Start(Stamps, zone: Zones.Named(zone));

        var saved = StoredProfile.Current();

        // An ignored first login is replaced by the present moment.
        Assert.Equal(StoredTime.Write(Clock.UtcNow), saved["firstLoginTime"].Trim('"'));
        Assert.Contains(game.LogLines, line => line.Contains("\"NetTime\""));
    });

    [Fact]
    public void A_damaged_profile_without_a_backup_is_read_as_far_as_it_goes_and_kept_aside()
    {
        // The name lacks its closing quote, so the text stops being valid JSON after goldNum; that
        // value is the part that can still be recovered.
        const string Damaged = """{"goldNum": 4321,"playerName": "Pip,"playCount": 23,"audio": false}""";
        using var folder = new TempFolder();
        var path = folder.Path;
        File.WriteAllText(Path.Combine(path, StoredProfile.FileName), Damaged);

        Isolated.Run(() =>
        {
            using var game = StoredProfile.Launch(path);
            Assert.Equal(4321, Profile.GetGoldNum());
            Assert.Contains("StorageExtension error: Load dont have data: playerData", game.LogLines);
        });

        // The damaged text is kept unchanged under its own name, while the regular file is written
        // anew with what was recovered.
        Assert.Equal(Damaged, File.ReadAllText(Path.Combine(path, StoredProfile.FileName + ".damaged1")));
        Assert.Equal("4321", StoredProfile.Fields(File.ReadAllText(Path.Combine(path, StoredProfile.FileName)))["goldNum"]);
    }

    [Fact]
    public void An_unlock_of_the_prop_mode_whose_timer_is_lost_has_ended() => Isolated.Run(() =>
    {
        using var game = StoredProfile.Start(""" "propTempPlay": true,"tempUnlockTimer": "0-soon" """);

        // Without a readable start time the unlock could never run out, so it counts as over even
        // though propTempPlay is true.
        Assert.False(Profile.CheckIsTempUnlockProp());
    });

    [Fact]
    public void A_profile_from_before_chapters_and_mission_coins_is_migrated() => Isolated.Run(() =>
    {
        // Giving baseFields leaves firstPlay as the only other field, so the profile lacks the
        // keys that came with chapters and mission coins.
        using var game = StoredProfile.Start(
            """ "record": [0, 0, 0, 0, 0, 0, 6, 90, 80, 900, 0, 0, 2100, 9000],"mission": "3-1-1 1-1 1-1 1" """,
            baseFields: "\"firstPlay\": false");

        // Record entries 12, 6 and 8 become the first chapter's 2100, 6 and 80, and the second
        // chapter receives its 1 as well.
        Assert.Equal("0;2100 6 80 1 0;0 0 0 1 0;0 0 0 0 0;0 0 0 0 0", Profile.ChapterContainer.Serialize());
        Assert.Equal(1, Profile.GetDefaultScene());
        Assert.True(Profile.HeroIconState(4));
        Assert.True(Profile.CheckMissionReward());
        // Three missions are stored as finished, and each is owed a reward.
        Assert.Equal(3, Profile.GetMissionRewardCount());
    });

    [Fact]
    public void An_unlock_that_was_never_shown_opens_the_lobby_on_its_chapter() => Isolated.Run(() =>
    {
        using var game = StoredProfile.Start(""" "chapterContainer": "2;1000 0 0 1 0;0 0 0 1 1" """);

        Assert.Equal(1, Profile.GetDefaultScene());
        // Opening the lobby on the chapter uses up the pending notice, stored as the last 1 of its
        // entry.
        Assert.False(Profile.GetChapter(1).CheckIsShowUnlock());
    });

    /// <summary>
    /// The second case is not JSON at all and must lead to a fresh profile and a first login, not
    /// to a failed start.
    /// </summary>
    [Theory]
    [InlineData("""{"goldNum": 250,"firstPlay": false}""", 250, false)]
    [InlineData("no profile", 0, true)]
    public void A_profile_in_the_preferences_is_moved(string stored, int coins, bool isFirstLogin) => Isolated.Run(() =>
    {
        // The preference has to be in place before the scene starts, since loading the profile
        // comes with it.
        using var game = GameRun.Start(new RunOptions { BeforeScene = () => Preferences.SetString("playerData", stored) });
        game.Quit();

        Assert.Equal(isFirstLogin, Global.m_Instance.isFirstLogin);
        Assert.StartsWith($"{{\"goldNum\": {coins},", File.ReadAllText(Path.Combine(game.DataFolder, StoredProfile.FileName)));
    });

    [Fact]
    public void After_the_data_is_deleted_nothing_brings_it_back() => Isolated.Run(() =>
    {
        using var game = StoredProfile.Start("\"goldNum\": 77");
        Profile.SaveData();
        game.Step();
        // The second save follows directly before the deletion, so one that is still under way
        // must not write the file again.
        Profile.SaveData();

        Profile.DeleteAllData();
        // Changing a setting, letting frames pass and quitting are further occasions to save, and
        // none may recreate the data.
        Profile.ChangeAudio();
        game.Step(3);
        game.Quit();

        // The pattern also catches the backup and copies set aside.
        Assert.Empty(Directory.GetFiles(game.DataFolder, "playerData*"));
    });

    /// <summary>
    /// A negative balance starts again from zero, and a full one stays at int.MaxValue instead of
    /// wrapping round.
    /// </summary>
    [Theory]
    [InlineData("\"goldNum\": -5", 50)]
    [InlineData("\"goldNum\": 2147483647", int.MaxValue)]
    [InlineData("\"isMissionReward\": true,\"MissionRewardCount\": 2147483647", 50)]
    [InlineData("\"record\": [0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 2147483595]", 50)]
    public void Wild_stored_coins_neither_turn_the_balance_negative_nor_hang_the_game(string fields, int balance) =>
        Isolated.Run(() =>
        {
            using var game = StoredProfile.Start(fields);
            // The sum is formed with the reward count as loaded, so a huge count that was kept
            // would overflow here; expecting 50 means that it was dropped.
            Profile.ChangeGoldNum(50 + Profile.GetMissionRewardCount() * Global.m_Instance.missionAward, needSubmit: false);
            Assert.Equal(balance, Profile.GetGoldNum());
        });
}
