/*
 * Extends the trail cell by cell until the hero is back on its own land, then has the land covered
 * and returns to the inside state.
 */
namespace Vantor.Game.Heroes;

/// <summary>The hero is off its land and lays a trail.</summary>
public sealed class HeroStateOutside(HeroFsmMachine machine) : HeroStateBase(machine, StateType.OutSideMove)
{
    protected override void EnterOwnLand(HexPlayer? intruder)
    {
        if (intruder is not null)
        {
            CutTrailOf(intruder, report: true);
        }

        mPlayer.RunInFlag = true;
        // The landing cell closes the path, so it is recorded before CoverLand; the point list is
        // cleared last.
        mPlayer.AddWalkPathAtLast(mPlayer.CurPoint);
        mPlayer.BoardCompare(mPlayer.CurPoint);
        mPlayer.CoverLand();
        mMachine.ChangeState(HeroFsmMachine.Inside);
        mPlayer.StopDrawPathLine();
        mPlayer.ClearVitualPointList();
    }

    protected override void CrossOwnTrail() => MarkTrail();

    protected override void StepOn(bool afterCut)
    {
        mPlayer.AddWalkPathAtLast(mPlayer.CurPoint);
        MarkTrail();
    }
}
