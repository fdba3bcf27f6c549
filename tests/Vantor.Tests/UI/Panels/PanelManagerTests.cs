/*
 * Drives panels through opening, locking, exiting and destruction, and checks the order of events
 * as a line of words. WithPanels builds a stage from small templates, initialises the resource
 * manager and then the panel manager, and lets a Ticker step the three panel managers each frame.
 * The tests pass time with game.Step or game.Wait, while Probe, a panel whose overrides and
 * callbacks add words to a static list, records what happens. TakeLog empties that list, so a
 * comparison covers only the events since the last one.
 */
namespace Vantor.Tests.UI;

public class PanelManagerTests
{
    private const string Name = "UGUI_Test";

    private const string Template = """
        <Template>
          <Animator states="motion" />
          <Image name="button" size="200,200" />
        </Template>
        """;

    /// <summary>
    /// Enter grows the button from half to full size in 0.3 s and Exit shrinks it to nothing in 0.2
    /// s, so a wait of 0.4 s outlasts either one.
    /// </summary>
    private const string Motion = """
        <Animator>
          <State name="Enter"><Track path="button" scale="0: 0.5; 0.3: 1" /></State>
          <State name="Update" />
          <State name="Exit"><Track path="button" scale="0: 1; 0.2: 0" /></State>
        </Animator>
        """;

    private static ABUIManager Panels => ABUIManager.m_Instance;

    [Fact]
    public void A_panel_is_locked_while_it_enters_and_is_kept_after_its_close() => Isolated.Run(() => WithPanels(game =>
    {
        var panel = Panels.OpenUI<Probe>(Name, cb: () => Probe.Log.Add("opened"), paras: 7)!;
        // This tap falls in the enter motion and is lost to the lock: the log holds a single tap,
        // the one made after 0.4 s.
        game.Tap(panel.Child("button"));
        game.Wait(0.4f);
        game.Tap(panel.Child("button"));
        Assert.Equal("init enter7 entered opened tap", Probe.TakeLog());

        panel.Close(callback: () => Probe.Log.Add(Panels.CheckIsActive(Name) ? "shown" : "hidden"));
        // During the first exit, a second close loses both its callback and its wish to destroy,
        // and an open returns the same panel without entering it again. The log has exited twice
        // but never second, and hidden shows that the callback runs once the panel is no longer
        // active.
        panel.Close(isDestroy: true, callback: () => Probe.Log.Add("second"));
        Assert.Same(panel, Panels.OpenUI<Probe>(Name));
        game.Tap(panel.Child("button"));
        game.Wait(0.4f);
        Assert.Equal("exited exited hidden", Probe.TakeLog());

        // No init is logged now, as the panel was kept. A jump enter calls virtualEnter in place
        // of OnEnter and finishes before OpenUI returns.
        Assert.Same(panel, Panels.OpenUI<Probe>(Name, isJumpEnter: true, () => Probe.Log.Add("opened"), paras: 8));
        Assert.Equal("jump8 entered opened", Probe.TakeLog());
        game.Step(2);
        Assert.Equal(Vector3.One, panel.Child("button").LocalScale);
    }));

    [Fact]
    public void A_destroying_close_takes_two_steps_and_the_next_open_builds_the_panel_anew() =>
        Isolated.Run(() => WithPanels(game =>
        {
            var first = Panels.OpenUI<Probe>(Name, isJumpEnter: true)!;
            first.Close(isJumpAnimation: true, isDestroy: true);
            // The panel still counts as active after one step. By the end of the second its object
            // and its loaded template are gone too, so the next open has nothing to reuse.
            game.Step();
            Assert.True(Panels.CheckIsActive(Name));
            game.Step();
            Assert.Null(Panels.GetUI<Probe>(Name));
            Assert.Null(ABManager.m_Instance.GetResource<Template>(Name, Name));
            Assert.Empty(Scene.Require("Canvas/UI").Children);
            Assert.Equal("init jump entered exited", Probe.TakeLog());

            Assert.NotSame(first, Panels.OpenUI<Probe>(Name));
            Assert.Equal("init enter", Probe.TakeLog());
        }));

    [Fact]
    public void An_unlimited_open_abandons_a_pending_close() => Isolated.Run(() => WithPanels(game =>
    {
        var panel = Panels.OpenUI<Probe>(Name, isJumpEnter: true)!;
        panel.Close(callback: () => Probe.Log.Add("closed"));
        game.Step(3);
        Panels.OpenUINoActiveLimit<Probe>(Name);
        // One second is far longer than the exit, so a close that was still pending would have
        // hidden the panel and logged its callback by now.
        game.Wait(1);
        Assert.True(Panels.CheckIsActive(Name));
        Assert.False(panel.CheckIsLock());
        Assert.DoesNotContain("closed", Probe.Log);
    }));

    [Fact]
    public void A_timed_unlock_counts_only_while_the_panel_is_stepped() => Isolated.Run(() => WithPanels(game =>
    {
        Panels.PreLoad<Probe>(Name);
        var panel = Panels.GetUI<Probe>(Name)!;
        Assert.False(Panels.CheckIsActive(Name));
        panel.autoUnlockCallBack = () => Probe.Log.Add("unlocked");
        panel.AutoUnlock(0.5f);
        Panels.virtualOpenUI(Name);
        // virtualOpenUI makes the panel active but does not get it stepped, so this second takes
        // nothing off the 0.5 s. After the real open, 0.4 s is too short and one more second is
        // enough.
        game.Wait(1);
        Assert.True(Panels.CheckIsActive(Name) && panel.CheckIsLock());

        Panels.OpenUI<Probe>(Name, isJumpEnter: true);
        Panels.LockUI(Name);
        game.Wait(0.4f);
        Assert.True(panel.CheckIsLock());
        game.Wait(1);
        Assert.False(panel.CheckIsLock());
        Assert.Equal("init jump jump entered unlocked", Probe.TakeLog());
    }));

    [Fact]
    public void Templates_are_found_by_the_registry_and_missing_ones_open_nothing() => Isolated.Run(() => WithPanels(game =>
    {
        Assert.Null(Panels.OpenUI<Probe>("UGUI_Unregistered"));
        Assert.Null(Panels.OpenUI<Probe>("UGUI_Hall"));
        Panels.CloseUI("UGUI_Hall");
        Panels.PushUp("UGUI_Hall");
        Assert.Empty(Scene.Require("Canvas/UI").Children);

        var plain = Panels.OpenUI<UIBase>("UGUI_Bg", isMulti: false)!;
        game.Step(2);
        Assert.Equal((UIBase.UIState.None, false), (plain.state, plain.CheckIsLock()));
        Assert.Null(Panels.OpenUI<Probe>("UGUI_Bg"));

        Panels.OpenUI<Probe>(Name);
        // UGUI_Bg was opened first and lies below the probe; raising it makes it the last of the
        // two, at index 1.
        Panels.PushUp("UGUI_Bg");
        Assert.Equal(1, plain.resource.SiblingIndex);
    }));

    [Fact]
    public void The_other_two_managers_run_the_same_cycle_from_their_own_sources() => Isolated.Run(() => WithPanels(game =>
    {
        ABManagerDepend.m_Instance.Init();
        ABUIManagerDepend.m_Instance.Init();
        UGUIManager.m_Instance.Init();
        ABUIManagerDepend.m_Instance.OpenUI<Probe>(Name, isJumpEnter: true);
        UGUIManager.m_Instance.OpenUI<Probe>(Name, isJumpEnter: true);
        Assert.Equal("init jump entered init jump entered", Probe.TakeLog());

        ABUIManagerDepend.m_Instance.CloseUI(Name, isDestroy: true);
        // This manager's callback runs while the panel still counts as active, unlike the one of
        // ABUIManager. The other panel was destroyed, so the only child left is this one, kept but
        // inactive.
        UGUIManager.m_Instance.CloseUI(
            Name, callback: () => Probe.Log.Add($"shown:{UGUIManager.m_Instance.CheckIsActive(Name)}"));
        game.Wait(0.4f);
        Assert.Contains("shown:True", Probe.Log);
        Assert.False(Assert.Single(Scene.Require("Canvas/UI").Children).Active);
    }));

    [Fact]
    public void A_close_right_after_a_jump_enter_plays_its_whole_exit() => Isolated.Run(() => WithPanels(game =>
    {
        var panel = Panels.OpenUI<Probe>(Name, isJumpEnter: true)!;
        panel.Close();

        game.Wait(0.1f);

        // Halfway through the 0.2 s exit the scale, going from 1 to 0, should be near 0.5; a
        // skipped exit would show one of the ends.
        Assert.Equal(0.5f, panel.Child("button").LocalScale.X, 0.2f);
    }));

    private static void WithPanels(Action<GameRun> test) => WidgetStage.Play(
        """<Object name="UI" stretch="0" />""",
        new()
        {
            ["multi/ugui_test/UGUI_Test.xml"] = Template,
            ["multi/ugui_test/motion.xml"] = Motion,
            ["resources/UGUI/UGUI_Test.xml"] = Template,
            ["resources/UGUI/motion.xml"] = Motion,
            ["single/ui/ugui_bg/ugui_bg.xml"] = "<Template />",
        },
        game =>
        {
            ABManager.m_Instance.Init();
            Panels.Init();
            Ticker.Run(UGUIManager.m_Instance.Update, Panels.Update, ABUIManagerDepend.m_Instance.Update);
            test(game);
        });

    /// <summary>A panel that notes what happens to it.</summary>
    private sealed class Probe : UIBase
    {
        public static readonly List<string> Log = [];

        public static string TakeLog()
        {
            var text = string.Join(' ', Log);
            Log.Clear();
            return text;
        }

        public override void Init()
        {
            Log.Add("init");
            OnTap("button", () => Log.Add("tap"));
            EnterFinishCb = () => Log.Add("entered");
            ExitFinishCb = () => Log.Add("exited");
        }

        public override void OnEnter(params object[] paras)
        {
            base.OnEnter(paras);
            Log.Add("enter" + string.Concat(paras));
        }

        public override void virtualEnter(params object[] paras) => Log.Add("jump" + string.Concat(paras));

        public override void Run(float secTime)
        {
        }
    }
}
