/*
 * Tests what happens between a hero's feigned death, when the offer to revive is open, and its
 * return or final death. Most tests reach that point through DieWithMuchLand, which gives the
 * player enough land for the offer to be certain and walks it into the edge. They then accept,
 * decline or bypass the offer and check land, kills, position and results. A hero can be revived
 * this way once, and its next death ends the match.
 */
using static Vantor.Harness.Arena;

namespace Vantor.Tests.Heroes;

public class ReviveTests
{
    /// <summary>A hexagon of this thickness is 16.85 % of the board, from where the offer is certain.</summary>
    private const int Thickness = 20;
    /// <summary>
    /// A hexagon of n rings, the centre being the first, has 3n(n - 1) + 1 cells: 3 * 20 * 19 + 1 =
    /// 1141.
    /// </summary>
    private const int Land = 1141;

    private static UGUI_Undead Offer => ABUIManager.m_Instance.RequireUI<UGUI_Undead>();

    [Fact]
    public void A_revived_hero_keeps_its_land_and_gets_no_second_offer() => Isolated.Run(() =>
    {
        using var arena = Empty();
        var me = DieWithMuchLand(arena);
        Assert.Equal(Land, me.GetCoverLandCount());
        Assert.DoesNotContain(Cells, cell => cell.virBelongPlayerId != 0);

        Offer.WatchVideoSuccess();
        arena.Game.WaitUntil(() => !me.IsDown);
        Assert.True(me.isStartBlink && !me.stateMachine.IsOutside);
        Assert.Equal(me.BornPoint, me.CurPoint);
        Assert.Equal(Vector3.UnitX, me.Direction);
        Assert.Equal(2, me.GetKills());
        Assert.True(me.obj.Child("Player").Active && me.obj.Child("dir").Active);

        arena.Game.Wait(1.1f);
        me.ChangeKills(1);
        // The same walk into the edge as before, but this time it must end in isOver instead of a
        // new offer.
        arena.Walk(me, "W22");
        arena.Game.Step();
        Assert.True(me.isOver);
        var info = arena.AwaitResults();
        // The kills from before the revival are kept and the new one is added: 2 + 1 = 3.
        Assert.Equal((Land, 3), (info.mLastBlock, info.mLastKills));
        Assert.InRange(info.mSuperBounsNum, 1000, 1999);
        Assert.Equal(168 + 60 + info.mSuperBounsNum, info.mFinalCoin);
    });

    [Fact]
    public void A_hero_that_lost_its_birthplace_revives_elsewhere_on_its_land() => Isolated.Run(() =>
    {
        using var arena = Empty();
        var thief = arena.PutPuppet(2, 80, Centre);
        var me = DieWithMuchLand(arena);
        // With the birthplace in other hands, Relive has to pick another cell that the hero still
        // owns.
        Match.ChangeGridToBelong(me.BornPoint, thief.Id);

        me.Relive();

        Assert.True(me.CheckIsCover(Match.CheckPoint(me.Pos)));
    });

    [Fact]
    public void A_hero_revived_on_the_very_centre_still_has_a_direction() => Isolated.Run(() =>
    {
        using var arena = Empty();
        // The hero revived at column 22 faces east, toward the centre. On the centre itself that
        // offset has length zero and cannot be normalised, so here only the length of the
        // direction is checked.
        arena.PutMe(Centre, Centre).FeignDeath();

        Hero.Relive();

        Assert.Equal(1, Hero.Direction.Length(), 0.001f);
    });

    [Fact]
    public void A_fallen_hero_leaves_no_shield_in_the_air_and_at_last_no_prop_button() => Isolated.Run(() =>
    {
        using var arena = Empty(PropChapter);
        var button = Match.UGUIGameRun.Child("propUse");
        Hero.UseProp((int)PropBase.PropType.eInvincible);
        // Picked up after the shield was used, so the hero holds a prop when it falls. That keeps
        // the button on screen while the offer is open.
        arena.Drop(PropBase.PropType.eRowShoot, Hero);
        Assert.NotNull(Hero.obj.Find("invincible"));

        var me = DieWithMuchLand(arena);
        Assert.Null(me.obj.Find("invincible"));
        Assert.True(button.Active);

        // Ends the feigned state directly, without the offer, and the next frame must hide the
        // button.
        me.isFeighDeath = false;
        arena.Game.Step();
        Assert.False(button.Active);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Declining_or_losing_the_last_cell_as_the_offer_closes_ends_the_match(bool acceptsTooLate) => Isolated.Run(() =>
    {
        using var arena = Empty();
        var thief = arena.PutPuppet(2, 80, Centre);
        var me = DieWithMuchLand(arena);

        if (acceptsTooLate)
        {
            Offer.WatchVideoSuccess();
        }
        else
        {
            arena.Game.Tap(Offer.resource.Child("board/close"));
        }

        // The list is copied because handing a cell to the thief changes the collection it comes
        // from. After a late acceptance all 1141 cells go, so there is nowhere left to revive.
        foreach (var cell in me.CoverGridList.Values.Take(acceptsTooLate ? Land : 500).ToList())
        {
            Match.ChangeGridToBelong(cell, thief.Id);
        }

        arena.Game.WaitUntil(() => me.isOver, seconds: 1);
        arena.Game.Wait(1.1f);
        Assert.True(IsShown<UGUI_End>());
        // The result shows the land held at the moment of death, although 500 or all of the cells
        // have changed hands since.
        Assert.Equal(Land, arena.AwaitResults().mLastBlock);
    });

    /// <summary>
    /// Twenty-two steps west from column 22 lead to column 0 and a feigned death. The closing
    /// assertion makes sure that the offer is open, on which the callers depend.
    /// </summary>
    private static HexPlayer DieWithMuchLand(Arena arena)
    {
        var me = arena.PutMe(22, Centre, Thickness);
        me.ChangeKills(2);
        arena.Walk(me, "W22");
        arena.Game.Wait(1);
        Assert.True(me.isFeighDeath && IsShown<UGUI_Undead>());
        return me;
    }
}
