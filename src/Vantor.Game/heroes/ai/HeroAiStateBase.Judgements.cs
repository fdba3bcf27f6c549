namespace Vantor.Game.Heroes;

/// <summary>The judgements that come before a state's own logic. Each returns true when it has settled the decision.</summary>
public abstract partial class HeroAiStateBase
{
    private const float DodgeAngle = 30;
    private const int DangerOnLeft = -1;
    private const int AttackThickness = 6;
    private const int CautionPerOwnCell = 2;
    private const int GreedPerTargetCell = 3;

    /// <summary>With a walk path shorter than this, a robot that has lost its target goes back the way it came.</summary>
    private const int ShortWalk = 12;

    /// <summary>Turns away from the edge, the robot's own trail and the trails of robots that are to be spared.</summary>
    protected bool SafeCheck() => Dodge(_isDanger);

    /// <summary>Goes for a trail nearby: the likelier the longer that trail is, and the shorter the robot's own.</summary>
    protected bool AttackCheck()
    {
        var cell = FindForeignTrail();
        if (!Found(cell))
        {
            return false;
        }

        var target = Match.GetPlayerByGridPointVirtual(cell);
        var chance = target.BeAttackRate + GreedPerTargetCell * target.GetWalkPathCount();
        if (mPlayer.stateMachine.IsOutside)
        {
            chance -= CautionPerOwnCell * mPlayer.GetWalkPathCount();
        }

        if (!RandomExtension.RandomPercentResult(MathExtension.NormIntInRange(chance, 0, 100)))
        {
            return false;
        }

        mMachine.ChangeState(HeroAiMachine.Attack, cell);
        return true;
    }

    /// <summary>The opening of every decision in the prop mode: use the held prop, keep safe, take aim.</summary>
    protected bool PropCheck()
    {
        PropUseJudge();
        return PropSafeCheck() || PropStrategy();
    }

    protected bool PropAttackCheck() => AttackCheck();

    protected GridPoint FindForeignTrail() => Match.FindNearestGrid(mPlayer.CurPoint, AttackThickness, _isForeignTrail);

    /// <summary>Chooses what to do when no target is left.</summary>
    protected void AutoChangeState()
    {
        var walked = mPlayer.GetWalkPathCount();
        if (!mPlayer.stateMachine.IsOutside)
        {
            mMachine.ChangeState(HeroAiMachine.RunOut);
        }
        else if (walked < ShortWalk)
        {
            mMachine.ChangeState(HeroAiMachine.Back, walked > 0 ? mPlayer.GetWalkPathGridPoint(0) : mPlayer.BornPoint);
        }
        else
        {
            mMachine.ChangeState(HeroAiMachine.Expanding);
        }
    }

    private void PropUseJudge()
    {
        if (mPlayer.CurProp is { } prop && prop.AiJudgeSkillIsUse())
        {
            mPlayer.UseProp();
        }
    }

    private bool PropSafeCheck() => Dodge(mPlayer.CurProp is null ? _isDanger : _isDangerWhenArmed);

    private bool PropStrategy() => mPlayer.CurProp is { } prop && prop.AiStrategy();

    private bool Dodge(RZManager.Ruler isDanger)
    {
        var side = Match.SafeBrain(mPlayer, isDanger);
        if (side == 0)
        {
            return false;
        }

        mPlayer.ChangeDirectionByAngle(DodgeAngle, isClockWise: side == DangerOnLeft);
        return true;
    }

    private bool IsDanger(GridPoint cell) => mPlayer.CheckIsMyVirtual(cell) || IsDangerWhenArmed(cell);

    private static bool IsDangerWhenArmed(GridPoint cell)
    {
        if (Match.CheckGridState(cell, E_RZGrid_State.Board))
        {
            return true;
        }

        if (!Match.CheckGridIsVirtual(cell))
        {
            return false;
        }

        // The leading robots have the lowest rates; the others keep off their trails. Nobody spares the player.
        var trailOwner = Match.GetPlayerByGridPointVirtual(cell);
        return !trailOwner.IsLocal && Match.Difficulty.GetAiProtectedLimit() >= trailOwner.BeAttackRate;
    }

    private bool IsForeignTrail(GridPoint cell) => Match.CheckGridIsVirtual(cell) && !mPlayer.CheckIsMyVirtual(cell);
}
