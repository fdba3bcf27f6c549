/*
 * Checks that a buff taken again starts its time afresh without adding to its strength, that
 * different buffs add up, and that death removes them. The player's part follows one timeline
 * through Wait, so each expected rate depends on the waits before it.
 */
using static Vantor.Harness.Arena;

namespace Vantor.Tests.Heroes;

public class BuffTests
{
    [Fact]
    public void Buffs_restart_instead_of_stacking_and_end_with_their_hero() => Isolated.Run(() =>
    {
        using var arena = Empty(ThirdChapter);
        var me = arena.PutMe(Centre, Centre, thickness: 3);
        var bars = Match.UGUIGameRun.resource.Child("buffProgressBar").Children;

        // On the spot: the rates below are on top of a standstill, and the hero is put back every frame.
        void Wait(float seconds)
        {
            for (var frame = 0; frame < seconds * 60; frame++)
            {
                arena.Jump(me, Centre, Centre);
            }
        }

        arena.Drop(PropBase.PropType.eAddSpeed, me);
        Wait(8);
        // After 8 of the buff's 10 seconds, 2 / 10 of the bar is left.
        Assert.Equal(0.2f, bars[0].Child("Up").LocalScale.X, 0.01f);
        arena.Drop(PropBase.PropType.eAddSpeed, me);
        Wait(7);
        // Fifteen seconds after the first drop the buff still runs, so the second restarted it;
        // stacked, the rate would be 1.
        Assert.Equal((0.5f, 2), (me.SpeedRate, me.GetPropUseCount(PropBase.PropType.eAddSpeed)));

        me.Frozen(2, "");
        Assert.Equal(0, me.SpeedRate);
        Assert.Equal([true, false, true], bars.Select(bar => bar.Active));
        // The speed buff is now 10.1 seconds old and gone, which leaves the freeze's -0.5 alone.
        Wait(3.1f);
        Assert.Equal(-0.5f, me.SpeedRate);
        Wait(2);
        Assert.Equal(0, me.SpeedRate);

        var robot = arena.PutPuppet(2, 70, Centre);
        robot.AddBuff(new BuffAddSpeed(10));
        robot.AddBuff(new BuffInvincible(5));
        Assert.Equal((0.5f, true), (robot.SpeedRate, robot.isInvincible));
        // The bars belong to the player, so a robot's buffs light none.
        Assert.DoesNotContain(bars, bar => bar.Active);
        robot.Over(isPlayerAudio: false);
        Assert.Equal((0f, false), (robot.SpeedRate, robot.isInvincible));
    });
}
