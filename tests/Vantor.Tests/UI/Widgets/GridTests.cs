/*
 * Tests lists that switch off the rows or columns outside their window, and the tab titles that go
 * with such lists. The grid classes do not act by themselves: Shown calls their update and then
 * reads which children are active. Expected names and positions follow from cell size, spacing and
 * window size.
 */
using static Vantor.Tests.UI.WidgetStage;

namespace Vantor.Tests.UI;

public class GridTests
{
    /// <summary>
    /// Fifteen items in two columns make eight rows. The inactive template comes first among the
    /// children, which is why the grid is told to begin at index 1.
    /// </summary>
    private const string List = """
        <HitArea name="view" size="400,500">
          <ScrollView />
          <GridLayout name="grid" stretch="0" cellSize="200,180" spacing="0,20" columns="2">
            <Object name="template" active="false" />
            <Each as="n" in="0 1 2 3 4 5 6 7 8 9 10 11 12 13 14"><HitArea name="$n" /></Each>
          </GridLayout>
        </HitArea>
        """;

    [Fact]
    public void Only_the_rows_in_the_window_are_active_and_they_keep_their_places() => Isolated.Run(() => Play(List, game =>
    {
        var layout = Find<GridLayout>("view/grid");
        UGUICtrl.FixedGridRange(layout, 2, 15);
        // Eight rows of 180 and seven gaps of 20 give 1440 + 140 = 1580.
        Assert.Equal(1580, layout.Owner.Box.Size.Y);
        // The window is 500 high and floatLineNum is 0, so no spare rows are kept active. Rows
        // start 200 apart, so rows 0 to 2 touch the window, which are items 0 to 5.
        var grid = new UGUICtrl_GridVertical(layout, 15, 2, 500, floatLineNum: 0, itemBeginIndex: 1);
        grid.StartMaskNoViewSubItem();
        Assert.Equal("0 1 2 3 4 5", Shown(grid, layout));

        game.PressAt(At(0, -200));
        game.MoveTo(At(0, 50));
        // Moved by 250, the window covers 250 to 750. Row 0 ends at 180 and is off, while row 3
        // starts at 600 and is on.
        Assert.Equal("2 3 4 5 6 7", Shown(grid, layout));
        // The centre of row 1 lies 290 below the list's top, which is at 250, so it starts at -40
        // and stands at 210 after the move. Switching off row 0 must not let the others slide up.
        Assert.Equal(At(-100, 210).Y, GameRun.PositionOf(layout.Owner.Child("2")).Y, 0.5f);
        game.Release();

        // Item 14 is in the last row, so the list goes to its end, where the window covers 1080 to
        // 1580. Row 5 reaches down to 1180 and still counts.
        Find<ScrollView>("view").VerticalPosition = UGUICtrl.GetScrollViewRate(layout, 2, 15, seeIndex: 14, maskHeight: 500);
        Assert.Equal("10 11 12 13 14", Shown(grid, layout));
    }));

    [Fact]
    public void A_horizontal_grid_keeps_its_margin_of_columns() => Isolated.Run(() => Play(
        """
        <HitArea name="view" size="300,200">
          <ScrollView horizontal="true" vertical="false" />
          <GridLayout name="grid" stretch="0,0,-1300,0" cellSize="200">
            <Each as="n" in="0 1 2 3 4 5 6 7"><Object name="$n" /></Each>
          </GridLayout>
        </HitArea>
        """,
        _ =>
        {
            var layout = Find<GridLayout>("view/grid");
            // With a floatLineNum of 1, one more column is kept on each side that has one. Columns
            // 0 and 1 are in the window of 300, and 2 is the margin.
            var grid = new UGUICtrl_GridHorazontal(layout, 8, 1, 300, floatLineNum: 1, itemBeginIndex: 0);
            grid.StartMaskNoViewSubItem();
            Assert.Equal("0 1 2", Shown(grid, layout));
            // Half of the 1300 to scroll is 650, so the window covers 650 to 950. Columns 3 and 4
            // are in it, and the margin adds 2 and 5.
            Find<ScrollView>("view").HorizontalPosition = 0.5f;
            Assert.Equal("2 3 4 5", Shown(grid, layout));
        }));

    [Fact]
    public void A_drag_begun_on_a_button_scrolls_its_list_and_does_not_click() => Isolated.Run(() => Play(List, game =>
    {
        UGUICtrl.FixedGridRange(Find<GridLayout>("view/grid"), 2, 15);
        var button = Scene.Require("Canvas/view/grid/2");
        var clicks = 0;
        EventTriggerListener.Get(button).onClick = _ => clicks++;
        game.Tap(button);
        Assert.Equal(1, clicks);

        game.Drag(GameRun.PositionOf(button), GameRun.PositionOf(button) + new Vector2(0, 100));
        // The count stays at 1 although the press and the release both concern the button, since
        // the movement turned the press into a drag.
        Assert.Equal(1, clicks);
        // 100 of the 1080 to scroll takes the position from 1 to about 0.91.
        Assert.InRange(Find<ScrollView>("view").VerticalPosition, 0.8f, 0.92f);
    }));

    [Fact]
    public void Tab_titles_follow_one_another_with_the_chosen_one_large_and_in_front() => Isolated.Run(() => Play(
        """
        <UGUICtrl_FloatPageTitle name="tabs" firstChildPos="-300" offset="10" NoChooseScale="0.5"
                                 isForward="true" AutoInit="true">
          <Object name="hidden" size="200,80" active="false" />
          <Each as="n" in="a b c"><Object name="$n" size="200,80" /></Each>
        </UGUICtrl_FloatPageTitle>
        """,
        _ =>
        {
            var tabs = Find<UGUICtrl_FloatPageTitle>("tabs");
            List<int> reported = [];
            tabs.SetOnChangeCallBack(reported.Add);
            // AutoInit has already chosen title 0, so choosing it again is refused and not
            // reported. The hidden child takes no index, which makes b number 1.
            Assert.False(tabs.ChangeIndex(0));
            Assert.True(tabs.ChangeIndex(1));

            Assert.Equal([1], reported);
            // Each title begins where the one before ends, plus 10. The small a takes 200 * 0.5 =
            // 100, giving -300 + 110 = -190, and the chosen b takes its full 200, giving -190 +
            // 210 = 20.
            Assert.Equal([-300f, -190f, 20f], "abc".Select(name => tabs.Owner.Child($"{name}").LocalPosition.X));
            // The last child is drawn over its siblings, so this is what puts the chosen title in
            // front.
            Assert.Equal("b", tabs.Owner.Children[^1].Name);
        }));

    /// <summary>
    /// Updates the grid and then returns the names of the active children, in child order. It has
    /// to be called after each scroll, because the active rows change in the update and not in the
    /// scrolling itself.
    /// </summary>
    private static string Shown(VirtualGrid grid, GridLayout layout)
    {
        // The grid lets its first two steps pass.
        for (var i = 0; i < 3; i++)
        {
            grid.MaskNoBiewSubItemUpdate();
        }

        return string.Join(' ', layout.Owner.Children.Where(item => item.Active).Select(item => item.Name));
    }
}
