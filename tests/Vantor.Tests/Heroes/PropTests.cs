/*
 * Exercises props from the loose item on the board to their use by players and robots. Items are
 * dropped on heroes or built directly, and the effects are read from hit points, counters, scene
 * objects and the prop button. Times and distances are tested just on both sides of a limit, so a
 * change to such a limit shows up here. Most of these tests depend on the arena putting heroes on
 * exact cells.
 */
using static Vantor.Game.Heroes.PropBase.PropType;
using static Vantor.Harness.Arena;

namespace Vantor.Tests.Heroes;

public class PropTests
{
    private static SceneObject Button => Match.UGUIGameRun.resource.Child("propUse");

    [Fact]
    public void An_item_bounces_off_trails_and_the_edge_and_slows_to_a_floor() => Isolated.Run(() =>
    {
        using var arena = Empty(PropChapter);
        // This winding walk leaves a trail across the item's way, so that it is caught between the
        // trail and the left edge.
        arena.Walk(arena.PutPuppet(2, 4, 46, thickness: 1), "SW SE SW SE3");
        var item = PropBase.Create(eAddHp, new SceneObject("item"), -Vector3.UnitX, 2, Match.GetPositionByGridIndex(2, Centre));
        var speeds = new List<float>();

        for (var step = 0; step < 3000; step++)
        {
            var direction = item.SpeedDirection;
            // Update returns false as long as the item stays in play; 3000 steps of 0.02 seconds
            // make one minute.
            Assert.False(item.Update(0.02f));
            // A change of direction is taken as a bounce, and the speed right after it is
            // recorded.
            if (item.SpeedDirection != direction)
            {
                speeds.Add(MathF.Round(item.SpeedValue, 1));
            }
        }

        // From a speed of 2 each bounce takes 0.2, until 0.4 is reached and kept.
        Assert.Equal([1.8f, 1.6f, 1.4f, 1.2f, 1, 0.8f, 0.6f, 0.4f, 0.4f, 0.4f], speeds.Take(10));
        Assert.InRange(Match.CheckPoint(item.Pos).x, 0, 4);
        // Placed outside the board, the item must report through Update that it is finished.
        item.Pos = new Vector3(-60, 0, 0);
        Assert.True(item.Update(0.02f));
    });

    [Fact]
    public void A_hero_holds_one_prop_and_the_button_uses_it() => Isolated.Run(() =>
    {
        using var arena = Empty(PropChapter);
        Assert.False(Button.Active);

        arena.Drop(eInvincible, Hero);
        // The second item is taken off the board, but the hero keeps the first, as the icon shows.
        arena.Drop(eRowShoot, Hero);
        Assert.Empty(Match.PropList);
        Assert.Equal("invincible", Button.Child<Image>("icon").Sprite?.Name);

        arena.Game.Wait(0.5f);
        new ScriptedPlayer(arena.Game).FireProp();
        Assert.True(Hero.isInvincible && Hero.CurProp is null && !Button.Active);
        Assert.Equal((1, 1), (Hero.Prop_UsePropCount, Hero.PropUseCountList[9]));

        Hero.ReduceHp(2, 2, "");
        Hero.Frozen(2, "");
        Assert.Equal((3, 0f), (Hero.PropModeHp, Hero.SpeedRate));
        // The blocked hit of 2 points counts once as damage. The hit and the freeze together make
        // the 2 effects.
        Assert.Equal((1, 2), (Hero.Prop_ShieldDamageCount, Hero.Prop_ShieldEffectCount));
        // The shield must still be there after 4.8 seconds of waiting and be gone after 5.1.
        arena.Game.Wait(4.8f);
        Assert.NotNull(Hero.obj.Find("invincible"));
        arena.Game.Wait(0.3f);
        Assert.False(Hero.isInvincible);
        Assert.Null(Hero.obj.Find("invincible"));
    });

    [Fact]
    public void Hit_points_are_lost_regained_and_counted() => Isolated.Run(() =>
    {
        using var arena = Empty(PropChapter);
        var victim = arena.PutPuppet(2, Centre, Centre);
        // Shows the three hit point marks as text, with a star for each one lit, so 1 point reads
        // "*--".
        string Marks() =>
            string.Concat(Enumerable.Range(1, 3).Select(n => victim.obj.Child($"hpRoot/{n}/up").Active ? '*' : '-'));

        // At full points this pick-up restores nothing but still counts as a use, which is why the
        // counters below read 1 recovered and 2 used.
        arena.Drop(eAddHp, victim);
        victim.ReduceHp(2, Hero.Id, "");
        Assert.Equal("*--", Marks());
        arena.Drop(eAddHp, victim);
        Assert.Equal("**-", Marks());
        Assert.Equal((1, 2), (victim.Prop_RecoverHp, victim.GetPropUseCount(eAddHp)));

        victim.ReduceHp(1, Hero.Id, "");
        victim.ReduceHp(2, Hero.Id, "");
        victim.ReduceHp(2, Hero.Id, "");
        Assert.True(victim.isOver);
        Assert.False(Match.FollowCamera.isShocking);
        // Damage is counted only as far as there are points to lose: 2, then 1, then 1 of the 2
        // asked for, and nothing from the hit on the dead hero, which makes 4.
        Assert.Equal((4, 4), (victim.Prop_ReceiveDamage, Hero.Prop_DamageCount));
        Assert.Equal((1, 1), (Hero.Prop_KillCount, Hero.GetKills()));

        arena.Game.WaitUntil(() => !victim.isOver);
        Assert.Equal((3, "***"), (victim.PropModeHp, Marks()));
    });

    [Fact]
    public void A_robot_is_handed_props_only_far_from_the_player() => Isolated.Run(() =>
    {
        using var arena = Empty(PropChapter);
        arena.PutMe(Centre, Centre);
        // Eleven cells from the player is too near to be handed a prop, and twelve on the other
        // side is far enough.
        var near = arena.PutRobot(2, Centre + 11, Centre);
        var far = arena.PutRobot(3, Centre - 12, Centre);

        arena.Game.Wait(4.9f);
        Assert.Null(far.CurProp);
        // The first prop comes after 4.9 and before 7.1 seconds.
        arena.Game.Wait(2.2f);
        Assert.NotNull(far.CurProp);
        Assert.Null(near.CurProp);
    });

    [Fact]
    public void A_robot_uses_its_prop_when_it_is_worth_it() => Isolated.Run(() =>
    {
        using var arena = Empty(PropChapter);
        var target = arena.PutPuppet(3, 36, 30, thickness: 20);
        var robot = arena.PutRobot(2, 30, 30);
        (PropBase.PropType Kind, float Distance, float Angle, bool Uses, bool Aims)[] cases =
        [
            (eScatterShoot, 9, 3, true, true),
            (eScatterShoot, 9, 5, false, true),
            (eStraightLineShoot, 9, 3, false, true),
            (eRowShoot, 9, 1, true, true),
            (eBoomShoot, 11, 0, false, false),
            (eFollowShoot, 9, 180, true, false),
            (eFollowFrozen, 11, 0, false, false),
            (eInvincible, 2, 0, false, false),
        ];
        foreach (var expected in cases)
        {
            // The angle is measured from the robot's own heading, so 180 puts the target right
            // behind it.
            target.Pos = robot.Pos + robot.Direction.RotateByZ(expected.Angle) * expected.Distance;
            robot.GetProp((int)expected.Kind);
            var prop = robot.CurProp!;
            // The two answers are independent. Scatter at 5 degrees aims but does not fire yet, at
            // 3 degrees it does both, and a following missile is used without aiming even at a
            // target behind.
            Assert.Equal(expected, expected with { Uses = prop.AiJudgeSkillIsUse(), Aims = prop.AiStrategy() });
        }

        // A weapon fired nearby makes it raise the shield at its next decision.
        Fire(target, eFollowFrozen);
        arena.Walk(robot, "E");
        Assert.True(robot.isInvincible);

        // The target now stands to the side, so the robot has to turn by itself before it can fire
        // and hit.
        target.Pos = robot.Pos + new Vector3(0, -8, 0);
        robot.GetProp((int)eScatterShoot);
        robot.SpeedRate = 1;
        arena.Game.WaitUntil(() => robot.CurProp is null, seconds: 2);
        arena.Game.WaitUntil(() => target.PropModeHp < 3, seconds: 1);
    });
}
