namespace Vantor.Game.Heroes;

/// <summary>Near the edge, a robot either pushes on outward or makes for where it was born. No mode registers it.</summary>
public sealed class HeroAiAwayBoard(HeroAiMachine machine) : HeroAiStateBase(machine, HeroAIState.eAwayBoard, BrainInterval)
{
    private const float BrainInterval = 4;
    private const int HighestExpandPoint = 10;

    public override void OnEnter(params object[] pParas)
    {
        ResetBrainTime();
        if (RandomExtension.RandomResultWithSingleInt(mMachine.ExpandPoint, HighestExpandPoint))
        {
            mPlayer.ChangeDirection(mPlayer.Pos.XY().WithZ(0));
        }
        else
        {
            mPlayer.ChangeDirectionByPos(mPlayer.BornPos);
        }
    }

    protected override bool Brain()
    {
        NormalChangeState();
        return true;
    }
}
