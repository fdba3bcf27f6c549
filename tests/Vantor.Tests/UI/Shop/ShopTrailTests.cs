/*
 * Drives the trail page of the shop through real taps and checks both what the tiles show and what
 * the profile stores. Each test buys its trails through TrailManager before entering, because the
 * tiles are judged by what the player owns on arrival. Showing turns the tile tree into a list of
 * positions, so a check names exactly the tiles that carry a mark. Isolated.Run wraps each test
 * body, since the manager and the profile are reached through static members.
 */
using static Vantor.Tests.UI.ShopVisit;

namespace Vantor.Tests.UI;

public class ShopTrailTests
{
    private static TrailManager Trails => TrailManager.m_Instance;

    [Fact]
    public void Owned_trails_are_put_on_swapped_and_taken_off_and_locked_ones_name_their_mission() => Isolated.Run(() =>
    {
        using var visit = new ShopVisit();
        // Trails 0 and 1 become owned while 2 stays locked, which the last tap relies on to get
        // its toast.
        Trails.BuyTrailByIndex(0);
        Trails.BuyTrailByIndex(1);
        visit.Enter();
        visit.ShowTrails();

        // Each pair is the tile to tap and the trail worn afterwards, with -1 for none. Tapping 1
        // a second time takes it off, so the third pair expects NoTrail and no tick at all.
        foreach ((var tapped, var worn) in new[] { (0, 0), (1, 1), (1, -1) })
        {
            visit.Game.Tap(Trail(tapped).Child("clickCheckBox"));
            Assert.Equal(worn < 0 ? TrailManager.NoTrail : Trails.GetTrailByIndex(worn).Id, Profile.GetCurUseTrailId());
            Assert.Equal(worn < 0 ? [] : [worn], Showing("checkbox/choose"));
        }

        Assert.Equal([0, 1], Showing("trail"));
        visit.Game.Tap(Trail(2).Child("click"));
        // missionIndex counts from zero and the toast from one, hence the + 1.
        Assert.Contains($"mission {Trails.GetTrailByIndex(2).missionIndex + 1}", Assert.Single(Toasts));
    });

    [Fact]
    public void A_new_trail_opens_the_trail_page_and_is_marked_for_one_visit() => Isolated.Run(() =>
    {
        const int TrailKind = 2;
        using var visit = new ShopVisit();
        // Trail 0 is owned without a new-item tip, so it must stay out of the list of marked tiles
        // below.
        Trails.BuyTrailByIndex(0);

        // The second round finds the tab chosen already, and its page hidden by the last close.
        for (var position = 1; position <= 2; position++)
        {
            Trails.BuyTrailByIndex(position);
            Profile.AddShopNewItemTips(TrailKind, Trails.GetTrailByIndex(position).Id);
            visit.Enter();
            // ShowTrails is not called before this. Showing looks at ActiveInTree, so a mark is
            // found only if the shop opened the trail page by itself.
            Assert.Equal([position], Showing("new"));
            visit.Leave();
        }

        // The trail in use needs no mark.
        var worn = Trails.GetTrailByIndex(3);
        Trails.BuyTrailByIndex(3);
        Profile.AddShopNewItemTips(TrailKind, worn.Id);
        Profile.SetTrail(worn.Id);
        visit.Enter();
        Assert.Empty(Showing("new"));
        visit.Leave();

        // With no mark left to show, the shop opens on the skins. The trail page is then opened by
        // hand, so that an empty result is not just the effect of a hidden page.
        visit.Enter();
        Assert.True(Skin(1).ActiveInTree);
        visit.ShowTrails();
        Assert.Empty(Showing("new"));
    });

    [Fact]
    public void A_preview_is_clipped_to_its_tile_and_to_the_list() => Isolated.Run(() =>
    {
        var red = new Color(1, 0, 0);
        using var visit = new ShopVisit();
        Trails.BuyTrailByIndex(0);
        visit.Enter();
        visit.ShowTrails();
        var holder = Trail(0).Child("trail");
        var oversized = new SceneObject("preview", holder);
        oversized.Add<Image>().Color = red;
        // 4000 units each way is far larger than the tile, so without clipping the red would cover
        // the neighbouring tiles too.
        oversized.Box.SizeDelta = new Vector2(4000);
        // Red at the holder's own centre proves that the preview is drawn, which gives the two
        // NotEqual checks their meaning.
        Assert.Equal(red, visit.Game.ColorAt(GameRun.PositionOf(holder)));
        Assert.NotEqual(red, visit.Game.ColorAt(GameRun.PositionOf(Trail(3))));

        // Scrolled up to the strip of wall beside the tabs, which nothing else covers.
        Shop.Child("board/mask2/sv/grid").Box.Offset += new Vector2(0, 180);
        visit.Game.Step();
        var preview = holder.Box.WorldBounds;
        // The probe sits 0.04 world units inside the holder's left edge, at half its height.
        // Unclipped red would show there once the grid has moved up by 180.
        Assert.NotEqual(red, visit.Game.ColorAt(UiRoot.WorldToScreen(new Vector2(preview.XMin + 0.04f, preview.Center.Y))));
    });

    /// <summary>
    /// A tile counts only if its parents are active too, so the result is empty while the trail
    /// page is hidden.
    /// </summary>
    private static IEnumerable<int> Showing(string path) =>
        Enumerable.Range(0, Trails.GetTrailCount()).Where(position => Trail(position).Child(path).ActiveInTree);
}
