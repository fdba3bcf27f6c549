/*
 * Checks the promotion windows that Dravel builds from a folder of materials, along with the popup
 * animation and the web view that go with them. Tests of the windows call Open, which starts the
 * promotion scene, and then change the client's public data in place to bring about a case.
 * Refusals are read from the log, and movement is judged by comparing pixels. The other tests
 * start a game without a scene and build the objects they need.
 */
namespace Vantor.Tests.Services;

public class PromotionTests
{
    private const string DataError = "--moxeldravel-- data error!";

    private static Dravel Client => Dravel.GetInstance();

    private static string Report => Scene.Require("report").Require<Text>().Value;

    [Fact]
    public void There_is_no_window_until_every_step_of_the_set_up_is_done() => Isolated.Run(() =>
    {
        using var game = GameRun.Start(new RunOptions { Scene = null });
        // Looks at the newest log line, so each refusal must be logged last, by the call just
        // made.
        void AssertRefused(string reason)
        {
            Assert.Null(SDKManager.m_Instance.DravelGetWindow());
            Assert.Equal("--moxeldravel-- " + reason, game.LogLines[^1]);
        }

        // The reasons come in a fixed order. Each step of the set-up lifts one refusal and
        // uncovers the next, and the last remains because no materials have been made ready.
        AssertRefused("please init first!");
        Client.dravelObj = new SceneObject();
        AssertRefused("close config show!");
        Client.openSmall = true;
        AssertRefused("not ready to show!");
    });

    [Fact]
    public void Both_windows_move_and_hand_their_clicks_to_the_handler() => Isolated.Run(() =>
    {
        using var game = Open();
        AssertMoves(game);
        game.Tap("window/animParent");
        Assert.Equal("com.example.moonhopper\n1001", Report);
        // The flag is set before the description is changed and the window is asked for again, and
        // the new window must carry the new text.
        Client.isRefreshWindow = true;
        Client.listGame[0]["videoDescript"] = new JsonProperty((object)"Anew");
        var window = Client.GetWindowGame()!;
        Assert.Equal((6, "Anew"), (window.Children.Count, window.Child<Text>("textDescript").Value));

        (Client.isCanShow, Client.isPlatformIOS) = (false, true);
        game.Tap("tabs/Video");
        game.Wait(3);
        AssertMoves(game);
        // The second window names the second game, so the report must change to that game's
        // package and number.
        game.Tap("windowEx/playbtn");
        Assert.Equal("com.example.PuddleParade\n1002", Report);
        Assert.DoesNotContain(game.LogEntries, entry => entry.Level == LogLevel.Error);

        // A still picture is no clip. Asking for a video object from one must be refused in the
        // log.
        Client.GetVideoObj("Puddle Parade/videoplay.png");
        Assert.Contains("not an animated WebP or GIF", game.LogLines[^1]);
    });

    [Fact]
    public void A_gif_plays_its_frames_in_a_loop() => Isolated.Run(() =>
    {
        // One pixel with a palette of red and blue; each colour is a frame of half a second.
        const string Header = "474946383961" + "01000100800000" + "FF0000" + "0000FF";
        const string Frame = "21F9040032000000" + "2C000000000100010000" + "0202";
        using var game = Open();
        // Two frames that differ in their last bytes make up the file, one for each colour.
        var gif = Convert.FromHexString($"{Header}{Frame}440100{Frame}4C01003B");
        File.WriteAllBytes(Path.Combine(Client.rootPath, "blink.gif"), gif);
        var screen = Client.GetVideoObj("blink.gif")!.Child<VideoPlayer>("windowVideo").Target!;
        // The looks fall in the middle of a frame, at 0.25, 0.75 and 1.25 seconds, so small timing
        // differences do no harm. The third colour is red again, which proves the loop.
        foreach (var color in (Color[])[new(1, 0, 0), new(0, 0, 1), new(1, 0, 0)])
        {
            game.Wait(0.25f);
            Assert.Equal(color, screen.GetPixels()[0]);
            game.Wait(0.25f);
        }
    });

    /// <summary>
    /// Each case puts a path leading upwards into one field of the second game. A bad folder or
    /// clip name costs the whole window, while a bad name for the play image costs just the play
    /// button.
    /// </summary>
    [Theory]
    [InlineData("name", "../outside", false)]
    [InlineData("nameVideo", "../../outside/pond.webp", false)]
    [InlineData("videoPlayImg", "../../outside/videoplay.png", true)]
    public void A_name_cannot_lead_out_of_the_materials_folder(string key, string name, bool hasWindow) =>
        Isolated.Run(() =>
        {
            using var game = Open();
            // The real materials are moved to the place the names point at. Without this the files
            // would simply be missing, and the test would pass even if the path were followed.
            Directory.Move(Path.Combine(Client.rootPath, "Puddle Parade"), Path.Combine(game.DataFolder, "outside"));
            Client.listGame[1][key] = new JsonProperty((object)name);
            Client.currentShowGameIndex = 1;
            Assert.Equal(hasWindow, Client.GetWindowGame() is not null);
            Assert.Contains(DataError, game.LogLines);
            Assert.Null(Scene.Find("windowEx/playbtn"));
        });

    [Fact]
    public void Damaged_figures_are_logged_and_leave_the_window_as_it_was() => Isolated.Run(() =>
    {
        using var game = Open();
        var figure = Scene.Require("animParent").Require<Skeleton>();
        // The figure's data is remembered from before the damage, and every refused refresh must
        // leave it in place.
        var shown = figure.Data;
        void AssertRefused(string line)
        {
            Client.RefreshWindowGame();
            Assert.Equal((line, shown), (game.LogLines[^1], figure.Data));
        }

        // The damage is added up and never repaired. The broken texture is reported although the
        // JSON is still bad, and the missing atlas ahead of both, so the three calls must stay in
        // this order.
        Client.dicJsonSmall["Moon Hopper"] = "{ \"Bone\": [3] }";
        AssertRefused(DataError);
        Client.dicTextureSmall["Moon Hopper"] = [1, 2, 3];
        AssertRefused("--moxeldravel-- load image errorMoon Hopper");
        Client.dicAtlasSmall.Clear();
        AssertRefused("--moxeldravel-- unexpected error!Moon Hopper");
    });

    [Fact]
    public void A_pop_wobbles_before_its_button_works_again() => Isolated.Run(() =>
    {
        using var game = GameRun.Start(new RunOptions { Scene = null });
        var button = new SceneObject().Add<PopupAnimation>().Owner.Add<Button>();
        button.Enabled = false;
        Tween.ScaleTo(button.Owner, new Vector3(3), 0.1f, Ease.Linear, nameof(PopupAnimation.oncompleteScaleMax), new Vector3(2));
        // One step of 0.1 seconds ends each stage: up to 3, back below the target to 1.8, then to
        // rest at 2. The button may only work at rest, so a tap during the wobble does nothing.
        foreach (var (scale, isEnabled) in ((float, bool)[])[(3, false), (1.8f, false), (2, true)])
        {
            game.Step(1, seconds: 0.1f);
            Assert.Equal((scale, isEnabled), (button.Owner.LocalScale.X, button.Enabled));
        }
    });

    [Fact]
    public void The_web_view_opens_pages_and_routes_script_calls() => Isolated.Run(() =>
    {
        using var game = GameRun.Start(new RunOptions { Scene = null });
        var view = new SceneObject("view", new SceneObject("pages")).Add<QlimWebView>();
        view.LoadUrl("https://example.com/a");
        view.InitQlim(isPlatformIOS: false);
        view.LoadUrl("https://example.com/b");
        // The first address has been opened by now, but the second waits for the calls below. The
        // full list further down shows that each is opened once and in order.
        Assert.Single(game.OpenedAddresses);
        view.Show();
        view.CallJS("greet", "hello");
        view.Close();
        Assert.Equal(["https://example.com/a", "https://example.com/b"], game.OpenedAddresses);

        // Two dots are allowed as long as the path stays inside the folder. The next two are
        // refused: one climbs out, and the other has no slash at its start.
        view.LoadLocal("/help/../page.html");
        Assert.DoesNotContain(DataError, game.LogLines);
        view.LoadLocal("/../settings.json");
        view.LoadLocal("Next/page.html");
        Assert.Equal(2, game.LogLines.Count(line => line == DataError));

        var heard = new List<string?>();
        view.RegistJsInterfaceAction("pick", heard.Add);
        foreach (var message in (string[])["pick?a?b", "pick", "other?c"])
        {
            // Messages are posted through the bridge to the object's full name and the method's
            // name, as the page's script would do. They are checked only after the step, which
            // gives them time to arrive.
            NativeBridge.Post(QlimWebView.getFullName(view), nameof(QlimWebView.OnJsCall), message);
        }

        game.Step();
        // The split is at the first question mark, a call without one passes null, and "other" has
        // no action and so adds nothing.
        Assert.Equal(["a?b", null], heard);
    });

    private static GameRun Open()
    {
        // The second of waiting gives the scene time to load its materials and show its first
        // window, which the tests rely on.
        var game = GameRun.Start(new RunOptions { Scene = "promotion" });
        game.Wait(1);
        return game;
    }

    private static void AssertMoves(GameRun game)
    {
        // Shrinks the part of the screen around the holder into 40 by 40 pixels. The texture is
        // freed on return, and the caller keeps just the array of colours.
        Color[] Look()
        {
            using var part = new Texture(40, 40);
            part.CaptureScreen(Rect.Around(GameRun.PositionOf(Scene.Require("holder")), new Vector2(300)));
            return part.GetPixels();
        }

        var before = Look();
        game.Wait(0.4f);
        // The arrays are compared by content, so one changed pixel is enough to count as movement.
        Assert.NotEqual(before, Look());
    }
}
