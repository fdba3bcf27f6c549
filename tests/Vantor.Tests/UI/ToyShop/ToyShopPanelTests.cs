/*
 * Plays the toy shop's two views, the shelf with its confirm button and the lottery, and checks
 * them by pixels, angles, scales and texts. A shelf test opens the scene, browses to a toy and
 * then drags or taps, with AssertRestsOn judging where the shelf stops. The lottery test follows
 * one prize from the draw through sharing to confirming and then draws it again. Timing matters
 * throughout, so the order of steps and waits is part of what is tested.
 */
using DunMarrowGame.Tools.Shop;
using static Vantor.Tests.UI.ToyShopRun;

namespace Vantor.Tests.UI;

public class ToyShopPanelTests
{
    /// <summary>
    /// The screen point where the toy on show is drawn. Colours are read here and drags start here.
    /// </summary>
    private static readonly Vector2 Middle = new(270, 480);

    [Fact]
    public void A_locked_toy_turns_in_grey_and_cannot_be_picked() => Isolated.Run(() =>
    {
        using var game = Open();
        Browse(game, "Frog");
        var frog = Toy("Frog");
        var turn = frog.Trans.Euler.Y;
        game.Step(60);
        // 30 degrees in 60 frames is half a degree a frame, and a locked toy turns like this too.
        Assert.Equal(turn + 30, frog.Trans.Euler.Y, 0.1);
        var grey = game.ColorAt(Middle);
        // Grey means that green hardly exceeds red. Once the frog is unlocked the gap at the same
        // point must be over 0.2, so the two limits cannot both hold for one colour.
        Assert.True(grey.G - grey.R < 0.05f);
        game.Tap("purchase/confirm");
        Assert.Equal((frog.Description, "confirm_locked"), (TextOf("purchase/description"), ConfirmFace()));

        // Setting the flag is enough: the colour and the button face follow without reopening the
        // shelf.
        frog.IsActivated = true;
        var green = game.ColorAt(Middle);
        Assert.True(green.G - green.R > 0.2f);
        Assert.Equal("confirm_pick", ConfirmFace());
    });

    /// <summary>
    /// A slow drag of 0.2 screens falls back to Duck and one of 0.3 moves on to Robot. The same 0.2
    /// in 4 frames is a fling and glides as far as Rocket. Drags of several screens end at Random
    /// or Frog, the two ends of the shelf.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 120, "Duck")]
    [InlineData(0.3f, 120, "Robot")]
    [InlineData(0.2f, 4, "Rocket")]
    [InlineData(-3, 300, "Random")]
    [InlineData(5, 300, "Frog")]
    public void The_shelf_follows_a_drag_glides_on_and_settles_on_a_toy(float screens, int frames, string toy) =>
        Isolated.Run(() =>
        {
            using var game = Open();
            Browse(game, "Duck");
            game.Drag(Middle, Middle - new Vector2(screens * Screen.Width, 0), frames);
            game.Wait(4);
            AssertRestsOn(toy);
        });

    [Fact]
    public void A_press_and_release_in_one_frame_has_no_speed_and_moves_nothing() => Isolated.Run(() =>
    {
        using var game = Open();
        Browse(game, "Rocket");
        // Both events arrive before the next frame, so 100 pixels are covered in no measurable
        // time. The speed must come out as 0, not as a huge or undefined number that would throw
        // the shelf.
        Input.PointerDown(Middle);
        Input.PointerUp(Middle + new Vector2(100, 0));
        game.Step();
        Assert.Equal(0, Shelf.DragSpeed);
        game.Wait(1);
        Assert.Same(Toy("Rocket"), Shelf.ItemOnShow);
        AssertRestsOn("Rocket");
    });

    [Fact]
    public void The_lottery_spins_its_prize_shares_it_and_calls_it_new_once() => Isolated.Run(() =>
    {
        using var game = Open();
        // With Toadstool gone the draw has to land on Rocket, which makes the rest of the test
        // predictable.
        Shop.Inst.RemoveItem(Toy("Toadstool"));
        var buttons = new List<object?>();
        Shop.Inst.buttonClicked += click => buttons.Add(click["ButtonType"]);
        var rocket = Toy("Rocket").Trans;
        var restingTurn = rocket.Euler.Y;
        game.Tap("menu/draw");
        // The unlock is on disk as soon as the draw starts, before the prize is revealed, so
        // quitting during the animation would not lose it.
        Assert.True(ShopConfigHelper.LoadConfig()!["Rocket"]);
        // Still hidden after 1.9 seconds and shown within the next 0.2, the prize appears about
        // two seconds after the tap.
        game.Wait(1.9f);
        Assert.False(rocket.ActiveInTree);
        game.WaitUntil(() => rocket.ActiveInTree, seconds: 0.2f);
        Assert.True(Scene.Require("prize/new").ActiveInTree);
        // The prize comes in spinning at about 995 degrees a second and has slowed to 40 some 200
        // frames later.
        Assert.Equal(995, SpinSpeed(game, rocket), 2.0);
        game.Step(200);
        Assert.Equal(40, SpinSpeed(game, rocket), 2.0);

        game.Tap("prize/share");
        using var picture = new Texture(1, 1);
        Assert.True(picture.Load(File.ReadAllBytes(Path.Combine(game.DataFolder, "ShopLotteryShare.png"))));
        Assert.Equal((240, 426), (picture.Width, picture.Height));
        // Asks for a pixel with strong red and little green, which a blank white or black picture
        // does not have.
        Assert.Contains(picture.GetPixels(), pixel => pixel is { R: > 0.9f, G: < 0.4f });
        // Sharing leads to a page outside the shop, which is left with Escape before the prize is
        // confirmed.
        game.AwaitOnPage();
        game.Press(Key.Escape);
        game.Wait(1);
        game.Tap("prize/confirm");
        // The handler was attached before the draw, so the exact list also shows that the draw
        // button adds no entry of its own.
        Assert.Equal([ShopButtonType.Lottery_Share, ShopButtonType.Lottery_Confirm], buttons);
        Assert.Same(rocket, Shop.Inst.SelectedItem?.Trans);
        // Confirming puts the toy back at the angle it had before the spin.
        Assert.Equal(restingTurn, rocket.Euler.Y, 0.01);

        // The same toy is drawn again, now already owned, so it is shown without the sign for a
        // new one.
        game.Tap("menu/draw");
        game.Wait(2.1f);
        Assert.Equal((true, false), (rocket.ActiveInTree, Scene.Require("prize/new").ActiveInTree));
    });

    [Fact]
    public void A_lottery_without_prizes_shows_nothing_and_can_be_cancelled() => Isolated.Run(() =>
    {
        using var game = Open();
        // An empty pool must neither break the draw nor reveal anything, and the cancel button has
        // to remain usable.
        Shop.Inst.RemoveItems(Shop.Inst.LotteryItems!);
        game.Tap("menu/draw");
        game.Wait(3);
        Assert.False(Scene.Require("lottery/prize").Active);
        game.Tap("lottery/cancel");
        Assert.Equal((true, false), (Scene.Require("menu").Active, Shop.Inst.GetCamera()!.Owner.Active));
    });

    private static string ConfirmFace() => Scene.Require("purchase/confirm").Require<Image>().Sprite!.Name;

    /// <summary>
    /// Runs one frame and divides the angle turned by the frame time, so each call also moves the
    /// game on by a frame.
    /// </summary>
    private static float SpinSpeed(GameRun game, SceneObject model)
    {
        var before = model.Forward;
        game.Step();
        return Maths.Angle(before, model.Forward) / GameRun.FrameTime;
    }

    /// <summary>
    /// At rest the toy is named by both the shelf and the title, stands at x 0, and is 1.6 times
    /// the size of each other toy. A shelf stopped between two toys fails on position or scale.
    /// </summary>
    private static void AssertRestsOn(string name)
    {
        var toy = Toy(name);
        Assert.Equal((name, toy.DisplayName), (Shelf.CurrentItem?.Name, TextOf("purchase/title/des")));
        Assert.Equal(0, toy.Trans.Position.X, 0.002);
        Assert.All(
            Shelf.Owner.Children.Where(other => other != toy.Trans),
            other => Assert.Equal(1.6, toy.Trans.LocalScale.X / other.LocalScale.X, 0.01));
    }
}
