namespace Vantor.Game.UI;

/// <summary>One reel of the slot machine: its children are the drum's items, and its template sets the tuning.</summary>
public class UGUICtrl_SuperBonus : Component
{
    /// <summary>The turn, 0 to 1, that <see cref="SetPosByRate()"/> shows.</summary>
    public float rate;

    /// <summary>The scale an item loses for each place away from the centre.</summary>
    public float step;

    /// <summary>How many items are drawn on each side of the centre.</summary>
    public int showRange;

    public int childBeginIndex;
    public float width;
    public float height;

    /// <summary>The cruising speed in turns per second.</summary>
    public float Speed;

    public float AddSpeedTime;
    public float UniformSpeedTime;
    public float ReduceSpeedTime;

    /// <summary>How the pace of the last phase changes per second; negative to slow down.</summary>
    public float ReduceSpeed;

    public bool IsForward;

    public UGUINONE_SuperBonus sb { get; private set; } = null!;

    public void Init() => sb ??= new UGUINONE_SuperBonus(width, height, showRange, step, Owner, childBeginIndex);

    public void Play(int BeingIndex, int FinalIndex) =>
        sb.LotteryBegin(BeingIndex, Speed, AddSpeedTime, UniformSpeedTime, ReduceSpeedTime, ReduceSpeed, FinalIndex, IsForward);

    public void Stop() => sb.LotteryStop();

    public void SetPosByIndex(int index) => sb.SetPosByIndex(index);

    public void SetPosByRate(float turn) => sb.UpdatePos(turn);

    public void SetPosByRate() => SetPosByRate(rate);

    public void SetFinishCallBack(Action? callback) => sb.SetLotteryFinishCallBack(callback);

    public void SetPlaySpeed(float speed) => sb.SetPlaySpeed(speed);

    protected override void OnCreate() => Init();

    protected override void OnFrame()
    {
        sb.LotteryUpdate(Clock.Delta);
        if (Keys.WasPressed(Key.J))
        {
            Play(0, 7);
        }
    }
}
