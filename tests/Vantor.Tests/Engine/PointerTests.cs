/*
 * Drives taps, drags, the wheel, focus changes and typing through the game and checks what reaches
 * buttons, scroll views, input fields and a recording handler. The stage.Game helpers play whole
 * gestures, while direct calls to Input put in a raw event that a later step handles, which lets a
 * test place something between the event and its frame. List and Field are the templates shared by
 * several tests, and Pad is a component that notes the pointer actions it receives in order.
 */
namespace Vantor.Tests.Engine;

public class PointerTests
{
    /// <summary>
    /// The window is 400 high over content of 1400, which leaves 1000 units to scroll. At the start
    /// "shown" is centred on the middle of the window and "clipped" lies 400 below it, wholly
    /// outside the mask.
    /// </summary>
    private const string List = """
        <Template size="400,400">
          <Mask /><ScrollView /><HitArea />
          <Object name="content" anchor="top" pivot="top" size="400,1400">
            <Image name="shown" anchor="top" at="0,-200" size="200,200"><Button /><Image name="icon" size="50,50" /></Image>
            <Image name="clipped" anchor="top" at="0,-600" size="200,200"><Button /></Image>
          </Object>
        </Template>
        """;

    private const string Field = """
        <Template size="600,100"><Image /><InputField label="text" maxLength="4" /><Text name="text" stretch="0" /></Template>
        """;

    [Fact]
    public void A_tap_clicks_but_a_drag_begun_on_a_button_scrolls_its_list() => Isolated.Run(() =>
    {
        using var stage = new Stage(("list.xml", List));
        var list = stage.Show("list");
        var scroll = list.Require<ScrollView>();
        var clicks = 0;
        foreach (var button in list.GetAllInTree<Button>())
        {
            button.Clicked += () => clicks++;
        }

        // The icon has no button of its own, so the click has to go up to its parent.
        stage.Game.Tap("shown/icon");
        // The mask hides this button, so a tap at its position must not count.
        stage.Game.TapAt(GameRun.PositionOf(Scene.Require("clipped")));
        Assert.Equal(1, clicks);

        stage.Game.Drag(Stage.At(0, 0), Stage.At(0, 80));
        Assert.Equal(1, clicks);
        var released = scroll.VerticalPosition;
        // VerticalPosition is 1 at the top and 0 at the bottom. Dragging up by 80 of the 1000
        // hidden units gives 1 - 0.08 = 0.92, and the glide may already have taken it slightly
        // lower.
        Assert.InRange(released, 0.9f, 0.92f);
        stage.Game.Wait(1);
        Assert.True(scroll.VerticalPosition < released - 0.05f, "the list glides on");
    });

    [Fact]
    public void The_wheel_scrolls_and_the_ends_spring_back() => Isolated.Run(() =>
    {
        using var stage = new Stage(("list.xml", List));
        var scroll = stage.Show("list").Require<ScrollView>();

        stage.Game.Wheel(Stage.At(0, 0), -30);
        // Leaves time for the glide and the spring, so that the list rests exactly at its lower
        // end.
        stage.Game.Wait(3);
        Assert.Equal(0, scroll.VerticalPosition, tolerance: 0.001);

        scroll.VerticalPosition = 1;
        // Starts beside the 200-wide button, on bare list, and pulls down from the top, which
        // takes the position past 1.
        stage.Game.Drag(Stage.At(150, 150), Stage.At(150, -150));
        Assert.True(scroll.VerticalPosition > 1);
        stage.Game.Wait(2);
        Assert.Equal(1, scroll.VerticalPosition, tolerance: 0.001);
    });

    [Fact]
    public void Losing_focus_lets_go_of_the_pointer_without_a_click() => Isolated.Run(() =>
    {
        using var stage = new Stage(("list.xml", List));
        var clicked = false;
        stage.Show("list").Child<Button>("content/shown").Clicked += () => clicked = true;

        stage.Game.PressAt(Stage.At(0, 0));
        stage.Game.Leave(TimeSpan.FromSeconds(1));
        // The touch was already let go when focus was lost, so this late release must not complete
        // a click.
        stage.Game.Release();

        Assert.False(clicked);
        Assert.Equal(0, Pointer.TouchCount);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_press_just_before_the_focus_goes_is_not_held_afterwards(bool onPage) => Isolated.Run(() =>
    {
        using var stage = new Stage(("list.xml", List));
        if (onPage)
        {
            Cover.Show(Resources.Require<Template>("list"));
        }

        stage.Game.Step();

        // No step follows the press, so focus goes before a frame has dealt with it. It must be
        // dropped rather than turn up as a held touch afterwards.
        Input.PointerDown(Stage.At(0, 0));
        stage.Game.Leave(TimeSpan.FromSeconds(1));

        Assert.Equal(0, Pointer.TouchCount);
    });

    [Fact]
    public void A_failing_handler_is_logged_and_still_gets_the_rest_of_its_release() => Isolated.Run(() =>
    {
        using var stage = new Stage(("pad.xml", """<Template size="400,400"><HitArea /></Template>"""));
        var pad = stage.Show("pad").Add<Pad>();
        pad.FailsOn = PointerActions.Up;
        stage.Game.PressAt(Stage.At(0, 0));

        // Losing focus releases the press. Up throws inside the pad, yet DragEnd must still be
        // delivered after it, and the logged failure comes out at the next step.
        Runtime.SetFocus(false);

        Assert.Equal(PointerActions.DragEnd, pad.Actions[^1]);
        Assert.Throws<InvalidOperationException>(() => stage.Game.Step());
    });

    [Fact]
    public void A_lifted_finger_leaves_what_it_was_over() => Isolated.Run(() =>
    {
        using var stage = new Stage(("pad.xml", """<Template size="400,400"><HitArea /></Template>"""));
        var pad = stage.Show("pad").Add<Pad>();

        // Both events fall into a single frame, and the id is one chosen by the test. Exit must
        // still arrive, after Up.
        Input.PointerDown(Stage.At(0, 0), id: 7);
        Input.PointerUp(Stage.At(0, 0), id: 7);
        stage.Game.Step();

        Assert.Equal(PointerActions.Exit, pad.Actions[^1]);
    });

    [Fact]
    public void What_lies_beyond_the_screen_cannot_be_pressed_through_the_bars_of_the_window() => Isolated.Run(() =>
    {
        using var stage = new Stage(("pad.xml", """<Template size="400,400" at="540,0"><HitArea /></Template>"""));
        var pad = stage.Show("pad");

        // The pad spans x from 340 to 740, so both points lie on it. Only the second is past the
        // screen's edge.
        Assert.Same(pad, PointerRouter.HitTest(Stage.At(500, 0)));
        Assert.Null(PointerRouter.HitTest(Stage.At(600, 0)));
    });

    [Fact]
    public void Odd_and_huge_pastes_leave_a_short_text_that_can_be_drawn() => Isolated.Run(() =>
    {
        using var stage = new Stage(("field.xml", Field));
        var field = stage.Show("field").Require<InputField>();
        stage.Game.Tap("field");

        // In turn: a million plain letters, one letter under 100,000 combining marks, which is a
        // single character to the user, code points that are unassigned or invisible, and half a
        // surrogate pair before a tag bracket. Counting characters alone would let the second
        // through at full length.
        string[] pastes = [new('x', 1_000_000), "e" + new string('\u0301', 100_000), "\uFFFF\u202E\U0010FFFF\u200D", "\uD83D<"];
        foreach (var paste in pastes)
        {
            // Makes each paste replace the last one; otherwise the field would already be full.
            Input.SelectAll();
            stage.Game.Type(paste);
            Assert.InRange(field.Value.Length, 0, 100);
            // Reading a colour makes the engine draw the text, which must not fail.
            stage.Game.ColorAt(Stage.At(0, 0));
        }
    });

    [Fact]
    public void A_field_is_edited_in_whole_characters_and_keeps_keys_from_the_game() => Isolated.Run(() =>
    {
        using var stage = new Stage(("field.xml", Field));
        var field = stage.Show("field").Require<InputField>();
        stage.Game.Tap("field");

        stage.Game.Type("a\n中😀cdef");
        // The line break is dropped and the limit of four counts characters, so the emoji takes
        // one place although it is two UTF-16 units.
        Assert.Equal("a中😀c", field.Value);
        stage.Game.Press(Key.Left);
        // The caret stands before "c", and one Backspace removes both halves of the emoji.
        stage.Game.Press(Key.Backspace);
        Assert.Equal("a中c", field.Value);

        Input.KeyDown(Key.Home, shift: true);
        Input.Compose("ni");
        stage.Game.Step();
        // Text still being composed leaves the selection as it is; only the typed character
        // replaces it.
        Assert.Equal("a中", Input.SelectedText);
        stage.Game.Type("你");
        Assert.Equal("你c", field.Label.Value);

        stage.Game.Press(Key.Escape);
        // Escape ends the editing and is used up by the field, so game code asking Keys does not
        // see it.
        Assert.False(Keys.WasPressed(Key.Escape));
        Assert.Null(Input.TypingArea);
    });

    [Fact]
    public void A_masked_field_shows_dots_and_gives_nothing_to_copy() => Isolated.Run(() =>
    {
        using var stage = new Stage(("field.xml", Field));
        var field = stage.Show("field").Require<InputField>();
        field.Masked = true;
        stage.Game.Tap("field");

        stage.Game.Type("p中😀");
        stage.Game.Step();
        Assert.Equal("p中😀", field.Value);
        // There is a dot for each UTF-16 unit, so these three characters give four dots.
        Assert.Equal(new string('\u2022', "p中😀".Length), field.Label.Value);

        Input.SelectAll();
        stage.Game.Step();
        Assert.Equal("", Input.SelectedText);
    });

    private sealed class Pad : Component, IPointerHandler
    {
        public List<PointerActions> Actions { get; } = [];
        public PointerActions FailsOn { get; set; }

        public PointerActions Accepts => PointerActions.Up | PointerActions.AnyDrag | PointerActions.Exit;

        /// <summary>
        /// The throw happens before Add is called, so a failed action leaves no entry in Actions.
        /// </summary>
        public void OnPointer(PointerActions action, PointerEvent e) =>
            Actions.Add(action == FailsOn ? throw new InvalidDataException() : action);
    }
}
