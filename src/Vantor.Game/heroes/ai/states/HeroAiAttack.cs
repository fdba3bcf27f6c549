/*
 * Aims on entry and again with each queued decision, so the target can move on from the cell the
 * state was entered with.
 */
namespace Vantor.Game.Heroes;

/// <summary>The robot steers at the nearest cell of another hero's trail, for as long as it sees one.</summary>
public class HeroAiAttack(HeroAiMachine machine, HeroAiStateBase.HeroAIState type = HeroAiStateBase.HeroAIState.eAttack)
    : HeroAiStateBase(machine, type, BrainInterval)
{
    private const float BrainInterval = 0.3f;

    public GridPoint AimPoint { get; private set; } = null!;

    /// <summary>
    /// The first argument must be the trail cell; entering the state without one throws.
    /// </summary>
    public override void OnEnter(params object[] pParas) => AimAt((GridPoint)pParas[0]);

    protected override void Run(float time) => QueueUpdate();

    protected override void QueueRun()
    {
        // A dodge has already turned the hero, and aiming now would override that turn.
        if (!SafeCheck())
        {
            Logic();
        }
    }

    protected void Logic()
    {
        var cell = FindForeignTrail();
        if (Found(cell))
        {
            AimAt(cell);
        }
        else
        {
            AutoChangeState();
        }
    }

    private void AimAt(GridPoint cell)
    {
        AimPoint = cell;
        mMachine.ForwardToGrid(cell);
    }
}
