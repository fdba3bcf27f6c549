/*
 * Watches for the first step off the hero's own land, where StepOn starts a trail and hands over
 * to the outside state.
 */
namespace Vantor.Game.Heroes;

/// <summary>The hero moves on its own land.</summary>
public sealed class HeroStateInside(HeroFsmMachine machine) : HeroStateBase(machine, StateType.InsideMove)
{
    protected override void EnterOwnLand(HexPlayer? intruder)
    {
        if (intruder is not null)
        {
            CutTrailOf(intruder, report: false);
        }
    }

    protected override void StepOn(bool afterCut)
    {
        mPlayer.RunOutFlag = !afterCut;
        // The path begins with the land cell just left, so the trail is joined to the land.
        mPlayer.AddWalkPathAtLast(mPlayer.PrePoint);
        mPlayer.AddWalkPathAtLast(mPlayer.CurPoint);
        mPlayer.BoardSet(mPlayer.PrePoint);
        MarkTrail();
        mMachine.ChangeState(HeroFsmMachine.Outside);
        mPlayer.BeginDrawPathLine();
    }
}
