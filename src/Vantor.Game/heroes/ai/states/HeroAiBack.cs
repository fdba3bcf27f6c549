namespace Vantor.Game.Heroes;

/// <summary>The robot steers to a chosen cell of its own land.</summary>
public class HeroAiBack(HeroAiMachine machine, HeroAiStateBase.HeroAIState type = HeroAiStateBase.HeroAIState.eBack)
    : HeroAiStateBase(machine, type, brainInterval: 0)
{
    public GridPoint AimPoint { get; private set; } = null!;

    public override void OnEnter(params object[] pParas) => AimPoint = (GridPoint)pParas[0];

    protected override void Run(float time) => RunUntilHome();

    protected override void QueueRun()
    {
        if (!SafeCheck() && !AttackCheck())
        {
            Logic();
        }
    }

    protected void Logic()
    {
        // A robot that stands on its aim and is still not home has lost that cell, and keeps its heading.
        if (mPlayer.CurPoint != AimPoint)
        {
            mMachine.ForwardToGrid(AimPoint);
        }
    }
}
