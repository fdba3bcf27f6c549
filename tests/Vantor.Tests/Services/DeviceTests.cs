/*
 * Drives the device's services through a running game: score boards, privacy and mail pages,
 * links, sound and the journal. Most tests call SDKManager or QZSDK, or tap a button, and then
 * read the page, the opened addresses, the log or the journal file. A test that needs the lobby's
 * buttons starts with InLobby, and the others start with ServiceRun.DeviceOnly. What must outlast
 * a run is checked through the data folder, either by a second run on it or by reading its files
 * after the game has quit.
 */
using PrivacyWebViewTools;
using Vantor.Tests.Framework;

namespace Vantor.Tests.Services;

public class DeviceTests
{
    [Fact]
    public void The_leaderboard_button_shows_the_best_scores_of_earlier_runs()
    {
        using var folder = new TempFolder();
        var data = folder.Path;
        // The first run starts from a file that is cut short and whose scores are null, so it must
        // be able to add scores to nothing.
        File.WriteAllText(Path.Combine(data, "device.json"), """{"bestScores": null""");
        Isolated.Run(() =>
        {
            using var game = ServiceRun.DeviceOnly(new() { DataFolder = data });
            // The best value stands in the middle, so neither keeping the first score nor keeping
            // the last would pass.
            foreach (var coverage in (int[])[500, 1205, 900])
            {
                SDKManager.m_Instance.SubmitLeadBoardChpaterCoverage(1, coverage);
            }

            SDKManager.m_Instance.SubmitLeadBoardChpaterKill(3, 7);
            SDKManager.m_Instance.SubmitLeadBoardChpaterCoverage(3, 10);
        });
        // The second run is handed nothing of the first but the data folder, so the scores it
        // shows must come from the file.
        Isolated.Run(() =>
        {
            using var game = InLobby(options: new() { DataFolder = data });
            game.Tap("UGUI_Hall/bottom/grid/leaderboard");
            // Chapters are submitted from 0 but shown from 1: chapter 1 is scene2 and chapter 3 is
            // scene4. The 10 submitted for chapter 3 is ten hundredths of a percent, hence 0.10%.
            Assert.Equal(("12.05%", "0.10%"), (ServiceRun.PageText("board/scene2/coverage"), ServiceRun.PageText("board/scene4/coverage")));
            Assert.Equal("7", ServiceRun.PageText("board/scene4/kills"));
            // A board that never got a score shows a dash and not a zero.
            Assert.Equal("–", ServiceRun.PageText("board/scene1/kills"));
            game.TapOnPage("board/ok");
            Assert.False(Cover.IsShown);
        });
    }

    [Fact]
    public void The_privacy_page_mails_and_deletes_only_after_asking() => Isolated.Run(() =>
    {
        using var game = InLobby(options: new() { Settings = { ["mail.privacy"] = "privacy@example.com" } });
        // The score and the consent give the deletion something to remove, since the file is later
        // expected to have neither.
        SDKManager.m_Instance.SubmitLeadBoardMission(3);
        QZSDK.setGDPRResult(1);
        // The id has to be read before the deletion, because the file keeps it afterwards with
        // _delete1 added.
        var id = QZSDK.getTGADistinctID();
        game.Tap("UGUI_Hall/bottom/grid/set");
        game.Wait(1);

        game.Tap("UGUI_Set/grid/privacy");
        game.TapOnPage("board/mail");
        Assert.StartsWith("mailto:privacy@example.com?subject=Vantor_android_", Assert.Single(game.OpenedAddresses));

        game.Wait(3);
        game.Tap("UGUI_Set/grid/privacy");
        game.TapOnPage("board/delete");
        // Escape and the keep button are two ways to refuse. After both, the privacy page must
        // still be open and the journal must still have entries.
        game.Press(Key.Escape);
        game.TapOnPage("board/delete");
        game.TapOnPage("confirm/board/keep");
        Assert.True(Cover.IsShown);
        Assert.NotEmpty(game.Journal());

        game.TapOnPage("board/delete");
        game.TapOnPage("confirm/board/delete");
        game.WaitUntil(() => App.IsQuitRequested, seconds: 1);
        // The game is still running after the quit request, so late calls can arrive. Neither the
        // score nor the event may bring back a file or a value that was just deleted, which is
        // checked once the game has quit.
        SDKManager.m_Instance.SubmitLeadBoardMission(3);
        SDKManager.m_Instance.FireBaseEvent("on the way out");
        game.Quit();

        Assert.False(File.Exists(game.JournalFile()));
        var kept = File.ReadAllText(Path.Combine(game.DataFolder, "device.json"));
        // The three dollar signs make three braces the mark of an inserted value, so the single
        // braces of the JSON stay as they are.
        Assert.Equal($$$"""{"installId":"{{{id}}}_delete1","consentAccepted":false,"bestScores":{}}""",
            System.Text.Json.Nodes.JsonNode.Parse(kept)!.ToJsonString());
    });

    [Fact]
    public void A_page_message_runs_its_action_with_its_argument() => Isolated.Run(() =>
    {
        using var game = ServiceRun.DeviceOnly();
        var tools = new SceneObject().Add<WebViewTools>();
        List<string?> arguments = [];
        tools.RegistJsInterfaceAction("OpenEmail", arguments.Add);
        tools.RegistJsInterfaceAction("Broken", _ => throw new FormatException("the broken action"));

        // A message is split at its first question mark: "OpenEmail?x?y" passes "x?y", and
        // "OpenEmail" alone passes null. "Unknown" has no action and adds nothing. The last
        // message comes after the broken one to show that later calls still get through.
        foreach (var message in (string[])["OpenEmail?x?y", "Broken?1", "Unknown", "OpenEmail"])
        {
            tools.OnJsCall(message);
        }

        Assert.Equal(["x?y", null], arguments);
        Assert.Contains("WebViewTools：Wrong JS Msg [Broken?1]", game.LogLines);

        // The page goes on, but the action's fault still fails the run.
        var failure = Assert.Throws<InvalidOperationException>(() => game.Step());
        Assert.Contains("the broken action", failure.Message);
    });

    [Fact]
    public void A_link_opens_its_address_or_says_that_there_is_none() => Isolated.Run(() =>
    {
        using var game = InLobby();
        // Each link is opened twice, first with no address set, which must show a page, and then
        // with one, which must open the address and show no page.
        var sdk = SDKManager.m_Instance;
        (string Setting, Action Open)[] links =
        [
            ("share", () => sdk.ShowShare(2)),
            ("rate", sdk.ShowRate),
            ("companyPage", sdk.DianZanToCompany),
            ("gamePage", sdk.DianZanToGame),
        ];
        foreach (var (setting, open) in links)
        {
            open();
            // For the share link the page gives the path of the picture in the data folder. The
            // other links have no detail, so the text is empty.
            Assert.Equal(setting == "share" ? Path.Combine(game.DataFolder, "share.png") : "",
                ServiceRun.PageText("board/detail/text"));
            game.AwaitOnPage();
            game.Press(Key.Escape);
            // The page has to be gone before the second opening, or the check that no cover is
            // shown would see the old one.
            game.WaitUntil(() => !Cover.IsShown, seconds: 0.3f);

            Settings.Override("links." + setting, "https://example.com/" + setting);
            open();
            Assert.False(Cover.IsShown);
        }

        // The list is compared whole and in order, which also proves that the first openings,
        // without an address, opened nothing.
        Assert.Equal(links.Select(link => "https://example.com/" + link.Setting), game.OpenedAddresses);
        Assert.Contains("PWX content:Look at all the land I took in Vantor. Your turn!", game.LogLines);
        Assert.True(PlayerData.m_Instance.HeroIconState(2) && PlayerData.m_Instance.HeroIconState(3));
    });

    [Theory]
    [InlineData(Language.English, "No mailbox yet", "Thanks for wanting to write!")]
    [InlineData(Language.Chinese, "还没有邮箱", "谢谢你想给我们写信！")]
    public void A_mail_button_without_an_address_says_so(Language language, string title, string text) => Isolated.Run(() =>
    {
        using var game = InLobby(options: new() { Language = language });
        // Waits for the notice, checks its words and closes it with its ok button. The caller can
        // then look at what was behind the notice.
        void AssertNotice()
        {
            game.WaitUntil(() => Cover.IsShown, seconds: 1);
            Assert.Equal(title, ServiceRun.PageText("board/title/des"));
            Assert.StartsWith(text, ServiceRun.PageText("board/text"));
            game.TapOnPage("board/ok");
        }

        game.Tap("UGUI_Hall/bottom/grid/mail");
        AssertNotice();
        // From the lobby there is no page behind the notice, so closing it leaves no cover. From
        // the privacy page, further down, the same notice must give way to that page again.
        Assert.False(Cover.IsShown);
        game.Tap("UGUI_Hall/bottom/grid/set");
        game.Wait(1);
        game.Tap("UGUI_Set/grid/privacy");
        game.TapOnPage("board/mail");
        AssertNotice();
        Assert.True(Cover.IsShown, "the privacy page is back");
        game.TapOnPage("board/close");
        Assert.False(Cover.IsShown);

        // The address is set while the game runs, and the same lobby button must then open a mail
        // instead of the notice.
        Settings.Override("mail.support", "help@example.com");
        game.Tap("UGUI_Set/back");
        game.Wait(1);
        game.Tap("UGUI_Hall/bottom/grid/mail");
        Assert.False(Cover.IsShown);
        Assert.StartsWith("mailto:help@example.com?subject=Vantor_android_", Assert.Single(game.OpenedAddresses));
    });

    [Theory]
    [InlineData(Language.French, "Best scores")]
    [InlineData(Language.ChineseTraditional, "最佳成绩")]
    public void Pages_speak_the_games_language(Language language, string title) => Isolated.Run(() =>
    {
        using var game = ServiceRun.DeviceOnly(new() { Language = language });
        SDKManager.m_Instance.ShowGameCenter();

        Assert.Equal(title, ServiceRun.PageText("board/title/des"));
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_clip_and_the_buttons_are_heard_only_with_the_sound_on(bool isSoundOn) => Isolated.Run(() =>
    {
        using var game = InLobby();
        // Both cases start from sound off, whatever the game began with, and just one of them
        // turns it on again.
        ABAudioManager.m_Instance.CloseSound();
        if (isSoundOn)
        {
            ABAudioManager.m_Instance.OpenAudio();
        }

        SDKManager.m_Instance.ShowGameCenter();
        game.Wait(0.5f);
        // Silence before the tap shows that what is heard after it comes from the button.
        Assert.Equal(0, Ear.Peak());
        game.Tap(CoverPage.Child("board/ok"));
        Assert.Equal(isSoundOn, Ear.Peak() > 0);
        // The pause keeps the button's sound apart from the clip's, which is measured next.
        game.Wait(3);

        QZSDK.showRewardVideoGroup();
        game.Wait(3);
        Assert.Equal(isSoundOn, Ear.Peak(0.3f) > 0);
        game.Press(Key.Escape);
        game.Wait(0.3f);
        // Leaving the clip with Escape must also stop its sound, in both cases.
        Assert.Equal(0, Ear.Peak());
    });

    [Fact]
    public void The_journal_notes_user_properties_placements_and_breadcrumbs() => Isolated.Run(() =>
    {
        using var game = InLobby();
        var sdk = SDKManager.m_Instance;
        // Starting the lobby may already have written entries, so the journal is cleared and the
        // list below holds just what the calls after this line add.
        File.Delete(game.JournalFile());

        sdk.New_LoginDateSet();
        sdk.ReachRewardVideo(SDKManager.H_Reward_Shop);
        sdk.TriggerRewardVideoAutoHandle(VideoSource.Revive);
        sdk.TGA_Event_Tu_Step(4);
        // The two tutorial steps, 4 and 5, lead to a single complete_tutorial entry in the list
        // below.
        sdk.TGA_Event_Tu_Step(5);
        sdk.tenjinEvent("a", "b");

        // Each entry is turned into one line: kind, a space, the name and then its data as JSON.
        // The first login is expected at the full minute, but the last login takes its seconds
        // from the game's clock, so this holds while the clock is still within 12:00.
        Assert.Equal(
            [
                "breadcrumb SDKManager.LoginDateSet",
                """user properties once {"first_login":"2026-03-10 12:00:00"}""",
                """event properties {"first_login":"2026-03-10 12:00:00"}""",
                $$"""user properties {"last_login":"2026-03-10 12:00:{{Clock.UtcNow.Second:D2}}"}""",
                "placement reached Shop",
                "placement pressed Revival",
                """user properties {"complete_tutorial":1}""",
                "event a:b",
            ],
            game.Journal().Select(entry => $"{entry["kind"]} {entry["name"]}{entry["data"]?.ToJsonString()}"));
    });

    [Fact]
    public void The_journal_keeps_its_newest_lines_whole() => Isolated.Run(() =>
    {
        using var game = ServiceRun.DeviceOnly();
        for (var i = 1; i <= 1500; i++)
        {
            // The data is no valid JSON and has a line break in it, yet the journal must stay
            // readable line by line. At more than 1000 characters each, 1500 events come to over
            // 1.5 million, far beyond the limit of 524,288 bytes checked below, so old lines have
            // to go.
            QZSDK.TGAEvent($"event {i}", "{not JSON\n" + new string('x', 1000));
        }

        // The lower bound matters too: it fails if making room throws away nearly everything
        // instead of just the oldest part.
        Assert.InRange(new FileInfo(game.JournalFile()).Length, 200_000, 512 * 1024);
        Assert.Equal("event 1500", (string?)game.Journal()[^1]["name"]);
    });

    /// <summary>
    /// The cases are a whole line, a whole line followed by a cut one, and a cut line alone. The
    /// cut piece is lost, but it must not run together with the next event, or that event would be
    /// unreadable as well.
    /// </summary>
    [Theory]
    [InlineData("{\"name\":\"kept\"}\n", "kept after")]
    [InlineData("{\"name\":\"kept\"}\n{\"time\":\"2026-03-10T11:59:00Z\",\"serv", "kept after")]
    [InlineData("{\"time\":\"2026-03-10T11:59:00Z\",\"kind\":\"breadcrumb\",\"na", "after")]
    public void A_line_that_an_earlier_run_left_cut_short_spoils_no_line_after_it(string earlier, string names) =>
        Isolated.Run(() =>
        {
            using var game = ServiceRun.DeviceOnly();
            File.WriteAllText(game.JournalFile(), earlier);
            QZSDK.TGAEvent("after", "{}");

            Assert.Equal(names, string.Join(' ', game.Journal().Select(entry => (string?)entry["name"])));
            Assert.EndsWith("}\n", File.ReadAllText(game.JournalFile()));
        });

    [SmallDiskFact]
    public void A_line_that_a_full_disk_takes_only_in_part_is_taken_back()
    {
        // The disk is made outside the isolated run, so that it is there before the game opens its
        // data folder and until the game is done with it.
        using var disk = new SmallDisk(kilobytes: 64);
        var data = disk.Path;
        Isolated.Run(() =>
        {
            using var game = ServiceRun.DeviceOnly(new() { DataFolder = data });
            QZSDK.TGAEvent("before", "{}");

            // The diary's last page has room for part of this line, and the system writes that part before it refuses.
            SmallDisk.Fill(data);
            QZSDK.TGAEvent("cut", $"{{\"filler\": \"{new string('x', 8000)}\"}}");
            Assert.Contains(game.LogLines, line => line.StartsWith($"Could not use {game.JournalFile()}", StringComparison.Ordinal));
            // The cut event must leave no trace: the journal reads as it did before the failed
            // write.
            Assert.Equal("before", string.Join(' ', game.Journal().Select(entry => (string?)entry["name"])));

            SmallDisk.Free(data);
            QZSDK.TGAEvent("after", "{}");
            // With space free again the journal goes on in the same run, and no remains of the cut
            // line stand between the two entries.
            Assert.Equal("before after", string.Join(' ', game.Journal().Select(entry => (string?)entry["name"])));
        });
    }

    [Fact]
    public void Breadcrumbs_stop_after_a_minute() => Isolated.Run(() =>
    {
        using var game = ServiceRun.DeviceOnly();
        // The two times lie on either side of the limit: 59.9 seconds still counts, and exactly 60
        // no longer does.
        foreach (var (time, text) in new[] { (59.9f, "kept"), (60f, "dropped") })
        {
            SDKManager.EmbraceLogTime = time;
            SDKManager.m_Instance.EmbraceBreadLog(text);
        }

        Assert.Equal("kept", (string?)Assert.Single(game.Journal())["name"]);
    });
}
