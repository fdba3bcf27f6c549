/*
 * Checks how props are picked up, replaced and spread over the board, and how long a use point
 * lasts. The first two tests drive the shared Match inside Isolated.Run after Boards has laid out
 * a game; the last needs only a bare RZManager.
 */
using static Vantor.Tests.Core.Boards;

namespace Vantor.Tests.Core;

public class BoardPropTests
{
    [Fact]
    public void The_first_hero_in_play_takes_a_prop_and_replacements_come_a_second_apart() => Isolated.Run(() =>
    {
        using var game = Blank(chapter: 2);
        RemoveProps();
        foreach (var hero in Match.PlayerList)
        {
            Place(hero, hero.Id <= 4 ? 48 : 20, 48);
            hero.isOver = hero.Id == 2;
        }

        // The local hero is still blinking and the second is dead.
        foreach (var x in new[] { 0, 1.09f, -1.11f })
        {
            Match.PropList.Add(new PropAddSpeed(new SceneObject(), Vector3.UnitX, 2, new Vector3(x, 0, 0)));
        }

        // Heroes 1 to 4 stand at the origin, but 1 and 2 cannot collect, so 3 comes first and
        // takes the props at 0 and 1.09; the one at -1.11 is out of reach.
        Match.PropColliderLogic(0.6f);
        Assert.Equal([3], Match.PlayerList.Where(hero => hero.SpeedRate > 1).Select(hero => hero.Id));
        Assert.Equal((1, 2), (Match.PropList.Count, Match.resetPropNum));

        // With nobody alive to pick up a replacement, the waiting number can only fall.
        Match.PlayerList.ForEach(hero => hero.isOver = true);
        foreach (var waiting in new[] { 1, 1, 0 })
        {
            Match.PropColliderLogic(0.6f);
            Assert.Equal(waiting, Match.resetPropNum);
        }
    });

    [Fact]
    public void A_crowded_part_of_the_board_refuses_new_props() => Isolated.Run(() =>
    {
        using var game = LayOut(Arena.PropChapter);
        Match.CheckdPropPart(new Vector2(-36, -44));
        Assert.StartsWith("0 1 0 ", Match.GetPropPartStr());

        Match.FreshPropPart();
        for (var count = 1; count <= 3; count++)
        {
            // Filling all parts equally makes the outcome independent of where the new prop would
            // land.
            for (var part = 0; part < 49; part++)
            {
                Match.CheckdPropPart(new Vector2(14.55f * (part % 7 - 3), 12.62f * (part / 7 - 3)));
            }

            Assert.Equal(count < 3, Match.createProp(PropBase.PropType.eAddSpeed));
        }
    });

    [Fact]
    public void A_use_point_covers_its_circle_until_its_time_is_up()
    {
        var board = new RZManager();
        board.AddPropUsePoint(new Vector2(1, 1), time: 1, radius: 5);
        board.PropUsePointUpdate(0.5f);
        // The offset (3, 4) is exactly 5 long and the rim counts as covered; (3.1, 4) is about
        // 5.06 long.
        Assert.True(board.PropUsePointCheck(new Vector2(4, 5)));
        Assert.False(board.PropUsePointCheck(new Vector2(4.1f, 5)));
        board.PropUsePointUpdate(0.5f);
        Assert.False(board.PropUsePointCheck(new Vector2(1, 1)));
    }
}
