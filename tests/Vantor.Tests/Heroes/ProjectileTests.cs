/*
 * Tests the flight, reach, damage and removal of the projectiles that props fire. Heroes are
 * placed by cell in an arena, a weapon is fired, and frames are run until the effects have gone or
 * a chosen moment is reached. The live children of the match's PropExtensionRoot serve as the
 * measure of what is still in the air. Hit points start at 3, so damage is read as 3 minus what is
 * left.
 */
using static Vantor.Game.Heroes.PropBase.PropType;
using static Vantor.Harness.Arena;
using static Vantor.Tests.Heroes.MatchChecks;

namespace Vantor.Tests.Heroes;

public class ProjectileTests
{
    private const string FlightSound = "audio_wine bottle_fly";

    /// <summary>
    /// Read anew at each use, so a count taken in a wait condition follows the effects as they come
    /// and go.
    /// </summary>
    private static IReadOnlyList<SceneObject> Effects => Match.PropExtensionRoot.Children;

    [Fact]
    public void Each_weapon_hits_what_lies_in_its_way_and_reach() => Isolated.Run(() =>
    {
        using var arena = Empty(PropChapter);

        // The player fires eastward at a hero that stands so many cells to the east and rows to the north.
        (PropBase.PropType Kind, int East, int North, int Damage)[] shots =
        [
            (eStraightLineShoot, 19, 0, 3),
            (eStraightLineShoot, 21, 0, 0),
            (eStraightLineShoot, 8, 2, 0),
            (eScatterShoot, 15, 10, 1),
            (eScatterShoot, 4, 0, 3),
            (eScatterShoot, 8, 10, 0),
            (eRowShoot, 27, 0, 1),
            (eRowShoot, 10, 2, 1),
            (eRowShoot, 10, 4, 0),
            (eRowShoot, 30, 0, 0),
            (eFollowShoot, -12, 6, 2),
            (eFollowShoot, 44, 0, 0),
            (eFollowFrozen, -12, 6, 0),
            (eBoomShoot, 5, 0, 2),
            (eBoomShoot, 12, 2, 2),
            (eBoomShoot, 14, 0, 0),
        ];
        foreach (var shot in shots)
        {
            arena.Clear();
            var me = arena.PutMe(Centre, Centre);
            // Row numbers fall toward the north, so North is subtracted while East is added.
            var target = arena.PutPuppet(2, Centre + shot.East, Centre - shot.North);
            var position = target.Pos;
            var wasSlowed = false;

            me.UseProp((int)shot.Kind);
            arena.Game.Step();
            Assert.True(Match.PropUsePointCheck(me.Pos.XY()));
            // The condition doubles as a hook that runs while waiting. It notes a slowdown when it
            // occurs, as it may be over by the time the last effect disappears, and puts the
            // target back so that the distances in the table stay true.
            arena.Game.WaitUntil(() =>
            {
                wasSlowed |= target.SpeedRate < 0;
                target.Pos = position;
                return Effects.Count == 0;
            }, seconds: 7);

            // Only Damage is replaced by the measured value, so a failure shows the whole row. A
            // target left with 1 point gives 3 - 1 = 2.
            Assert.Equal(shot, shot with { Damage = 3 - target.PropModeHp });
            Assert.Equal(shot.Kind == eFollowFrozen, wasSlowed);
            Assert.Equal(3, me.PropModeHp);
        }
    });

    [Fact]
    public void A_burst_follows_its_heros_turn_and_stops_with_its_death() => Isolated.Run(() =>
    {
        using var arena = Empty(PropChapter);
        var gunner = arena.PutPuppet(2, Centre, Centre);

        // The first bullet leaves to the east, the turn sends the next one north, and the death
        // comes before another can follow. The 40 further frames would show any shot still fired
        // after it.
        Fire(gunner, eStraightLineShoot);
        arena.Game.Step();
        gunner.ForceSetMoveDir(Vector3.UnitY);
        arena.Game.Step(12);
        gunner.Over(isPlayerAudio: false);
        arena.Game.Step(40);

        // Each bullet's offset from the gunner is scaled to length 1 and rounded, so a flight a
        // little off the axis still gives a clean unit vector.
        var flights = Effects.Select(bullet => Vector3.Round((bullet.Position - gunner.Pos).Normalized()));
        Assert.Equal([Vector3.UnitX, Vector3.UnitY], flights);
    });

    [Fact]
    public void The_blast_hurts_a_blinking_hero_but_none_that_is_down_already() => Isolated.Run(() =>
    {
        using var arena = Empty(PropChapter);
        var thrower = arena.PutPuppet(2, Centre, Centre);
        var dead = arena.PutPuppet(3, 58, 46, thickness: 1);
        var blinking = arena.PutPuppet(4, 56, Centre, thickness: 1);
        var me = arena.PutMe(58, 50, thickness: 1);
        // Leaves this hero at 1 point before it dies. The blast must keep that 1, just as it must
        // keep the 3 of the hero that only feigns death.
        dead.ReduceHp(2, me.Id, "");
        dead.Over(isPlayerAudio: false);
        me.FeignDeath();

        Fire(thrower, eBoomShoot);
        arena.Game.Wait(0.5f);
        blinking.StartBlinkBegin();
        arena.Game.Wait(0.6f);
        // Brackets the blast in time: no damage after 0.5 + 0.6 = 1.1 seconds, and 3 - 2 = 1 point
        // left after 1.3 seconds, while the hero still blinks.
        Assert.Equal(3, blinking.PropModeHp);
        arena.Game.Wait(0.2f);
        Assert.Equal((true, 1), (blinking.isStartBlink, blinking.PropModeHp));
        arena.Game.Wait(1);

        Assert.Equal([1, 1, 3], new[] { blinking, dead, me }.Select(hero => hero.PropModeHp));
        Assert.Equal((0, 2), (thrower.GetKills(), thrower.Prop_DamageCount));
    });

    [Fact]
    public void Teardown_leaves_no_projectile_effect_or_loop_behind() => Isolated.Run(() =>
    {
        using var arena = new Arena(PropChapter);
        arena.Game.Wait(1.1f);
        // Relies on the weapon kinds having consecutive enum values, from the first to
        // eCircleFrozen.
        for (var kind = eStraightLineShoot; kind <= eCircleFrozen; kind++)
        {
            Fire(Hero, kind);
        }

        arena.Game.Step();
        // The terms add up to 20 effects. Without this count and the sound check after it, the
        // empty scene below would prove nothing.
        Assert.Equal(1 + 7 + 5 + 2 + 1 + 2 + 2, Effects.Count);
        Assert.True(IsPlaying(FlightSound));

        Match.ModeExit();
        arena.Game.Step();

        // The step after ModeExit comes first, so this looks at the scene one frame after the
        // teardown.
        Assert.Empty(Effects.Concat(Match.PropRoot.Children).Concat(Match.PlayerRoot.Children));
        Assert.False(IsPlaying(FlightSound));
        Assert.Null(Scene.FindComponent<Line>());
        Assert.DoesNotContain(Cells, cell => !cell.CheckIsCouldBorn());
    });
}
