/*
 * Runs the developer scenes in the game and checks what they draw, log and save. Most tests start
 * a scene through Lab.Open or GameRun.Start, send it keys, let a set number of frames or seconds
 * pass and then read pixels, log lines or component fields. They reach the running game through
 * static members such as Scene and Clock, so each body runs within Isolated.Run and the game must
 * be started before anything is looked up. Expected numbers often depend on how long the test
 * waits, so a change to a wait or a speed calls for new numbers.
 */
using System.Text.RegularExpressions;
using SkiaSharp;
using Vantor.Game.DevTests;

namespace Vantor.Tests.DevTests;

public partial class DeveloperSceneTests
{
    /// <summary>
    /// Takes the cases from the file names in content/scenes, so a new scene is tested without a
    /// change here. The name "main" is left out.
    /// </summary>
    public static TheoryData<string> Scenes => new(
        Directory.EnumerateFiles(Path.Combine(GameRun.SourceRoot, "content", "scenes"))
            .Select(file => Path.GetFileNameWithoutExtension(file))
            .Where(name => name != "main"));

    [Theory]
    [MemberData(nameof(Scenes))]
    public void A_scene_takes_the_keys_of_its_caption_and_draws_without_an_error(string scene) => Isolated.Run(() =>
    {
        using var game = Lab.Open(scene);

        // The showrooms are worked with the pointer and have no caption.
        foreach (Match key in CaptionKey().Matches(Scene.Find("caption/keys")?.Require<Text>().Value ?? ""))
        {
            // A caption letter that is no name in Key makes the parse throw, which fails the
            // scene's case.
            game.Press(Enum.Parse<Key>(key.Value));
            // The colour is not used. Reading a pixel needs a drawn picture, so this brings out
            // drawing errors right after the key, before the half second passes.
            game.ColorAt(new Vector2(Screen.Width, Screen.Height) / 2);
            game.Wait(0.5f);
        }

        game.Picture(Path.Combine(game.DataFolder, "scene.png"), scale: 0.25f);
        // The log is checked once at the end and covers everything since the start, so an error
        // while opening the scene fails the case too.
        Assert.DoesNotContain(game.LogEntries, entry => entry.Level >= LogLevel.Error);
    });

    [Fact]
    public void The_capture_writes_numbered_pictures_that_are_clear_where_the_background_shows() => Isolated.Run(() =>
    {
        // At 90 by 160 pixels the middle of the picture is (45, 80), where the hero is read below.
        using var game = GameRun.Start(new RunOptions { Scene = "frame-capture", Width = 90, Height = 160 });
        Scene.Require("shower").Active = false;
        Scene.Require("glow").Active = false;
        // The copy gives a half-clear spot to measure: four units down puts it at pixel row 120,
        // 40 below the middle, and an alpha of 0.4 should be saved as 0.4 * 255 = 102.
        var ghost = Scene.Require("hero").Copy();
        ghost.Position = new Vector3(0, -4, 0);
        ghost.Require<SpriteRenderer>().Alpha = 0.4f;
        game.Step(3);
        // While the capture runs, each frame lasts 1/25 s whatever the usual frame time is. The
        // last assertion checks that the usual time is back one step after the end.
        Assert.Equal(1 / 25f, Clock.Delta);
        game.WaitUntil(() => game.LogLines.Contains("Finish"));

        // The directory listing promises no order, so the names are sorted. They are padded with
        // zeros, which makes text order the same as number order.
        string[] files = [.. Directory.GetFiles(Path.Combine(game.DataFolder, "PNG_Animations", "confetti")).Order()];
        Assert.Equal((25, "0001.png", "0025.png"), (files.Length, Path.GetFileName(files[0]), Path.GetFileName(files[^1])));
        using var picture = SKBitmap.Decode(files[^1]);
        Assert.Equal(0, picture.GetPixel(5, 5).Alpha);
        Assert.Equal(255, picture.GetPixel(45, 80).Alpha);
        Assert.InRange(picture.GetPixel(45, 120).Alpha, 100, 104);
        game.Step();
        Assert.Equal(GameRun.FrameTime, Clock.Delta);
    });

    [Fact]
    public void After_images_keep_their_pose_fade_and_expire() => Isolated.Run(() =>
    {
        using var game = Lab.Open("after-images");
        var effect = Scene.FindComponent<AfterImageEffects>()!;
        (effect._IntervalTime, effect._SurvivalTime) = (0.2f, 1);
        // One copy each 0.2 s that lives for 1 s leaves about 1 / 0.2 = 5 alive. Three seconds are
        // enough to reach that level, and the count is 4 or 5 depending on where the last frame
        // falls.
        game.Wait(3);
        var copies = effect._AfterImageList;
        Assert.InRange(copies.Count, 4, 5);
        Assert.NotEqual(copies[0]._Mesh.Vertices, copies[1]._Mesh.Vertices);
        // The list runs from oldest to newest, so the first copy has faded further than the last.
        Assert.True(copies[0]._Material.GetColor("_Color").A < copies[^1]._Material.GetColor("_Color").A);
    });

    /// <summary>
    /// Mode 0 ignores alpha, and mode 1 shows all or nothing: 0.25 leaves the blue background, 0.75
    /// gives full red. Modes 2 and 3 mix, so 0.25 gives a quarter red over three quarters blue.
    /// </summary>
    [Theory]
    [InlineData(0, 0.25f, 1, 0)]
    [InlineData(1, 0.25f, 0, 1)]
    [InlineData(1, 0.75f, 1, 0)]
    [InlineData(2, 0.25f, 0.25f, 0.75f)]
    [InlineData(3, 0.25f, 0.25f, 0.75f)]
    public void A_blend_mode_decides_how_red_covers_blue(int mode, float alpha, float red, float blue) => Isolated.Run(() =>
    {
        using var game = GameRun.Start(new RunOptions { Scene = null });
        new SceneObject("Main Camera").Add<Camera>().Background = new Color(0, 0, 1);
        var ball = new SceneObject().Add<MeshRenderer>();
        ball.Mesh = Resources.Require<Mesh>("lab/ball");
        var middle = Lab.OnScreen(Vector3.Zero);
        // Measures the ball's red before it gets its own material. Dividing by this later takes
        // the shading out of the result, so that full red counts as 1.
        var lit = game.ColorAt(middle).R;

        ball.Material = Resources.Require<Material>("lab/standard").Copy();
        ball.Material.SetColor("_Color", new Color(1, 0, 0, alpha));
        AfterImageEffects.SetMaterialRenderingMode(ball.Material, mode);
        // Mode 4 is none of the modes in the table. The expected colours are still those of the
        // mode set just before, so this call must leave the material as it was.
        AfterImageEffects.SetMaterialRenderingMode(ball.Material, renderingMode: 4);
        var seen = game.ColorAt(middle);
        AssertNear(new Vector3(red, 0, blue), new Vector3(seen.R / lit, seen.G, seen.B));
    });

    [Theory]
    [InlineData("records")]
    [InlineData("drawn-capture")]
    public void A_scene_on_the_whole_game_leaves_the_profile_as_it_was(string scene)
    {
        // The folder is all that the two runs share, and it has to outlive both.
        using var folder = new TempFolder();
        var path = folder.Path;
        Isolated.Run(() =>
        {
            using var game = GameRun.Start(new RunOptions { Scene = scene, DataFolder = path });
            game.WaitUntil(() => Global.m_Instance.isInitMap);
            game.Wait(1);
            // Within the scene the player counts as one who has played before. The save and the
            // quit then follow, so the second run, which must still find a first play, would
            // notice if either had written this state to the profile.
            Assert.False(PlayerData.m_Instance.CheckIsFirstPlay());
            PlayerData.m_Instance.SaveData();
            game.Quit();
        });
        Isolated.Run(() =>
        {
            using var game = GameRun.Start(new RunOptions { DataFolder = path });
            Assert.True(PlayerData.m_Instance.CheckIsFirstPlay());
        });
    }

    [Fact]
    public void A_hand_holds_its_goal_until_it_lets_go_and_a_push_moves_the_figure() => Isolated.Run(() =>
    {
        using var game = Lab.Open("puppet");
        var (reacher, waver) = (Scene.Require("reacher"), Scene.Require("waver"));
        SceneObject Hand(SceneObject robot) => robot.Child("arm/upper/fore/hand");
        game.Wait(2.7f);
        AssertNear(Scene.Require("goal").Position, Hand(reacher).Position);
        AssertNear(Scene.Require("goal").Up, Hand(reacher).Up);

        reacher.Require<IKCtrl>().ikActive = false;
        var start = reacher.Position;
        game.Hold(Key.W, 1);
        // The hands are compared in each figure's own space, because W has moved the reacher but
        // not the waver. Equal places mean that the reacher is back in the plain animated pose.
        AssertNear(waver.ToLocal(Hand(waver).Position), reacher.ToLocal(Hand(reacher).Position));
        Assert.InRange(Vector3.Dot(reacher.Position - start, reacher.Forward), 1, 3);
    });

    [Fact]
    public void A_mesh_drawn_directly_lasts_one_frame() => Isolated.Run(() =>
    {
        using var game = Lab.Open("direct-meshes");
        // A duck counts as shown where blue is below 0.6 at a height of 0.6.
        bool ShowsDuck(float x) => game.ColorAt(Lab.OnScreen(new Vector3(x, 0.6f, 0))).B < 0.6f;
        Assert.True(ShowsDuck(-2.5f) && ShowsDuck(2.5f));
        Scene.FindComponent<DrawMeshTest>()!.Enabled = false;
        // The step makes a frame in which the disabled component draws nothing. Both ducks must be
        // gone from it, as neither leaves an object behind.
        game.Step();
        Assert.False(ShowsDuck(-2.5f) || ShowsDuck(2.5f));
    });

    [Theory]
    [InlineData("whirl", "S", "_WarpLevel", 5)]
    [InlineData("whirl", "D", "_WarpLevel", 15)]
    [InlineData("whirl", "S A", "_OutCircle", 0.91f)]
    [InlineData("star-hole", "A", "_NearDis", 0.67f)]
    public void Keys_run_a_materials_values(string scene, string keys, string property, float expected) => Isolated.Run(() =>
    {
        using var game = Lab.Open(scene);
        foreach (var key in keys.Split(' '))
        {
            game.Press(Enum.Parse<Key>(key));
        }

        // The expected values hold for 44 frames after the last press, within 0.01.
        game.Step(44);
        Assert.Equal(expected, Scene.Require("poster").Require<Image>().Material!.GetFloat(property), 0.01f);
    });

    [Theory]
    [InlineData("routines", "A", "pre Begin finish finish2")]
    [InlineData("names", "N N", "Enter Exit Enter Exit")]
    public void Keys_log_their_steps_in_order(string scene, string keys, string expected) => Isolated.Run(() =>
    {
        using var game = Lab.Open(scene);
        // Lines logged while the scene opened are skipped by this count. The "111" lines are
        // dropped below, so only the order of the steps counts.
        var before = game.LogLines.Count;
        foreach (var key in keys.Split(' '))
        {
            game.Press(Enum.Parse<Key>(key));
        }

        game.Wait(11);
        Assert.Equal(expected.Split(' '), game.LogLines.Skip(before).Where(line => line != "111"));
    });

    [Fact]
    public void Names_run_out_until_they_are_freed() => Isolated.Run(() =>
    {
        using var game = Lab.Open("names");
        // Seven draws give only twelve characters, which is six names of a letter and a digit with
        // no character used twice. The seventh draw adds nothing, as the names have run out.
        var drawn = string.Concat(Enumerable.Range(0, 7).Select(_ => NameCreator.m_Instance.RandomName()));
        Assert.Equal("123456abcdef", string.Concat(drawn.Order()));
        game.Press(Key.S);
        game.Press(Key.A);
        Assert.Matches("^[a-f][1-6]$", game.LogLines[^1]);
    });

    /// <summary>
    /// Matches a single capital with a word start before it and a colon after it. The colon stays
    /// out of the match, so "A: go" gives "A", while "OK:" gives nothing.
    /// </summary>
    [GeneratedRegex(@"\b[A-Z](?=:)")]
    private static partial Regex CaptionKey();
}
