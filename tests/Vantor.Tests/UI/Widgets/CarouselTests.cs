/*
 * Tests a paged carousel that snaps to the nearest page, step by step or with a free glide, along
 * with a simpler snapper. WithCarousel builds four pages on a stage and logs the begin, index and
 * end events as short words, so a test can compare the whole sequence. A test then drags or calls
 * the carousel, waits for it to settle and lets AssertRestsOn check page, position and scale.
 */
using static Vantor.Tests.UI.WidgetStage;

namespace Vantor.Tests.UI;

public class CarouselTests
{
    /// <summary>
    /// The space at the end matters, as further attributes are appended straight to this text.
    /// </summary>
    private const string Steps = """isStepByStep="true" """;

    /// <summary>
    /// From page 1, a drag of 5 pixels is not yet a drag and reports nothing, 15 begins one but
    /// falls back, and 25 flips the page. On a flip begin and index are each reported twice. At
    /// pages 0 and 3 an outward swipe of 200 returns to the same page.
    /// </summary>
    [Theory]
    [InlineData(1, -5, 1, "")]
    [InlineData(1, -15, 1, "begin1 end1")]
    [InlineData(1, -25, 2, "begin1 begin1 index2 index2 end2")]
    [InlineData(1, 25, 0, "begin1 begin1 index0 index0 end0")]
    [InlineData(0, 200, 0, "begin0 end0")]
    [InlineData(3, -200, 3, "begin3 end3")]
    public void A_swipe_flips_at_most_one_page(int from, int pixels, int to, string reports) => Isolated.Run(() =>
        WithCarousel(Steps, (game, carousel, log) =>
        {
            // Placed without callbacks, so the log holds the swipe's reports alone.
            carousel.SetIndex(from, isCallback: false);
            game.Drag(At(0, 0), At(pixels, 0));
            game.Wait(1);
            AssertRestsOn(carousel, to);
            Assert.Equal(reports, string.Join(' ', log));
        }));

    [Fact]
    public void A_long_drag_stops_following_the_finger_at_the_next_page() =>
        Isolated.Run(() => WithCarousel(Steps, (game, carousel, log) =>
        {
            // The pages lie 640 apart, 600 wide with 40 between them. A drag of 2000 would
            // therefore pass three pages if the carousel followed the finger all the way.
            game.Drag(At(400, 0), At(-1600, 0), frames: 60);
            game.Wait(1);
            AssertRestsOn(carousel, 1);
            Assert.DoesNotContain("index2", log);
        }));

    [Theory]
    [InlineData("average")]
    [InlineData("change")]
    public void A_fling_in_free_mode_coasts_past_pages_and_then_snaps(string moveType) => Isolated.Run(() =>
        WithCarousel($"""moveType="{moveType}" AddSpeed="3" MaxSpeed="2" """, (game, carousel, log) =>
        {
            // 600 pixels in 6 frames is fast enough to leave speed at the release. The index is
            // noted right then, while snapping has not begun, and must have grown by the time the
            // carousel rests.
            game.Drag(At(300, 0), At(-300, 0), frames: 6);
            var released = carousel.CurIndex;
            Assert.False(carousel.isFixing);
            game.Wait(2);
            Assert.True(carousel.CurIndex > released);
            AssertRestsOn(carousel, carousel.CurIndex);
            Assert.Equal($"end{carousel.CurIndex}", log[^1]);
        }));

    [Fact]
    public void A_move_waits_while_paused_and_reports_its_end_in_order() =>
        Isolated.Run(() => WithCarousel(Steps, (game, carousel, log) =>
        {
            // The four pages are numbered 0 to 3, so -1 and 4 are refused. Setting the page that
            // is already current reports nothing even with callbacks on.
            Assert.False(carousel.ChangeByIndex(0.5f, -1, isMoveUpdate: false));
            Assert.False(carousel.ChangeByIndex(0.5f, 4, isMoveUpdate: false));
            carousel.SetIndex(0, isCallback: true);
            Assert.Empty(log);

            carousel.Pause();
            // A paused carousel still accepts the move and reports its begin, but stays where it
            // is until Resume.
            Assert.True(carousel.ChangeByIndex(0.5f, 3, isMoveUpdate: false, index => log.Add($"arrived{index}")));
            game.Wait(1);
            Assert.Equal(["begin0"], log);

            carousel.Resume();
            game.Wait(1);
            AssertRestsOn(carousel, 3);
            // The pages passed on the way are not reported, and the callback given with the call
            // comes after the general end event.
            Assert.Equal(["begin0", "index3", "end3", "arrived3"], log);
        }));

    [Fact]
    public void A_vertical_carousel_turns_to_the_next_page_on_a_swipe_up() => Isolated.Run(() =>
        WithCarousel(Steps + """ScrollType="Vertical" """, """columns="1" paddingTop="100" """, (game, carousel, _) =>
        {
            AssertRestsOn(carousel, 0);
            // A swipe up of 60 pixels leads to the next page, as a swipe to the left does in the
            // horizontal layout.
            game.Drag(At(0, 0), At(0, 60));
            game.Wait(1);
            AssertRestsOn(carousel, 1);
        }));

    [Fact]
    public void The_simple_snapper_centres_the_nearest_child() => Isolated.Run(() => Play(
        """
        <HitArea name="view" size="800,300">
          <ScrollView horizontal="true" vertical="false" />
          <UGCenterOnChild />
          <GridLayout name="grid" size="0,300" pivot="left" at="-400,0" cellSize="300" spacing="20">
            <Each as="n" in="0 1 2 3"><Object name="item$n" /></Each>
          </GridLayout>
        </HitArea>
        """,
        game =>
        {
            // The items lie 320 apart, with centres at -250, 70, 390 and 710 from the middle.
            // Dragging 350 to the left brings item2 to about 40, nearest to the middle, so it is
            // the one to be centred.
            game.Drag(At(0, 0), At(-350, 0));
            game.Wait(2);
            Assert.Equal(540, GameRun.PositionOf(Scene.Require("Canvas/view/grid/item2")).X, 0.1f);
            // The snapper writes the name of the centred child to the log.
            Assert.Contains("item2", game.LogLines);
        }));

    private static void AssertRestsOn(UGUICtrl_ScrollOnCenter carousel, int page)
    {
        var pages = carousel.Owner.Children[0].Children;
        Assert.Equal(page, carousel.CurIndex);
        Assert.Equal(0, Vector2.Distance(At(0, 0), GameRun.PositionOf(pages[page])), 0.5f);
        Assert.Equal(1, pages[page].LocalScale.X, 0.01f);
        // Looks at one neighbour, the page before or, for page 0, the one after. It must have
        // shrunk to the MinScale of 0.5.
        Assert.Equal(0.5f, pages[page == 0 ? 1 : page - 1].LocalScale.X, 0.01f);
    }

    /// <summary>
    /// The padding of 100 is half of what a page of 600 leaves free in a view of 800, so page 0
    /// starts in the middle. The vertical test passes the same amount as paddingTop.
    /// </summary>
    private static void WithCarousel(string settings, Action<GameRun, UGUICtrl_ScrollOnCenter, List<string>> test) =>
        WithCarousel(settings, """paddingLeft="100" """, test);

    /// <summary>
    /// The grid text supplies attributes and also decides the page shape: if it mentions columns,
    /// the pages are wide and stacked, otherwise tall and side by side.
    /// </summary>
    private static void WithCarousel(
        string settings, string grid, Action<GameRun, UGUICtrl_ScrollOnCenter, List<string>> test) => Play(
        $"""
        <HitArea name="view" size="800,800">
          <UGUICtrl_ScrollRect />
          <UGUICtrl_ScrollOnCenter {settings} MinScale="0.5" ScaleRateRange="0.2" isAutoInit="true" />
          <GridLayout name="grid" stretch="0" cellSize="{(grid.Contains("columns") ? "800,600" : "600,800")}" spacing="40" {grid}>
            <Each as="n" in="0 1 2 3"><Object name="page$n" /></Each>
          </GridLayout>
        </HitArea>
        """,
        game =>
        {
            var carousel = Find<UGUICtrl_ScrollOnCenter>("view");
            // The handlers are attached when the carousel is already on stage, so reports from its
            // own start are not in the log.
            List<string> log = [];
            carousel.SetDragBeginEvent(index => log.Add($"begin{index}"));
            carousel.SetIndexChangeEvent(index => log.Add($"index{index}"));
            carousel.SetMoveEndEvent(index => log.Add($"end{index}"));
            test(game, carousel, log);
        });
}
