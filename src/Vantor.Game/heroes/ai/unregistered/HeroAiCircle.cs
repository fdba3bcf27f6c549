/*
 * Turns the robot on a timer until a random roll lets it move on. OnEnter puts the rotation rate
 * and a random side on the machine, Run adds up the time and drives the turn task, and Brain reads
 * that time to decide when to leave.
 */
namespace Vantor.Game.Heroes;

/// <summary>The robot circles for a few seconds. No mode registers it.</summary>
public sealed class HeroAiCircle : HeroAiStateBase
{
    private const float BrainInterval = 1;
    private const float CircleTime = 3;
    private const float RotateRate = 0.05f;
    private const float TurnInterval = 0.2f;
    private const int LeaveChance = 40;

    private readonly TimeTask _turns;
    private float _circledTime;

    public HeroAiCircle(HeroAiMachine machine)
        : base(machine, HeroAIState.eCircle, BrainInterval)
    {
        _turns = new TimeTask(UpdateDir, TurnInterval);
    }

    public override void OnEnter(params object[] pParas)
    {
        ResetBrainTime();
        _turns.Reset();
        _circledTime = 0;
        mMachine.mAP_RotateRate = RotateRate;
        mMachine.mAP_IsClockWiseRotate = Chance.Range(0, 2) == 1;
    }

    protected override bool Brain()
    {
        // The roll is skipped during the first three seconds, and a failed one is simply made
        // again at a later call.
        if (_circledTime < CircleTime || !RandomExtension.RandomPercentResult(LeaveChance))
        {
            return false;
        }

        NormalChangeState();
        return true;
    }

    protected override void Run(float time)
    {
        _circledTime += time;
        _turns.Run(time);
    }
}
