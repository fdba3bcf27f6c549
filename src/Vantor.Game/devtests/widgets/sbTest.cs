namespace Vantor.Game.DevTests;

/// <summary>Makes a reel of its object's children and spins it on J.</summary>
public sealed class sbTest : Component
{
    public float PlaySpeed = 1;

    /// <summary>The seconds in which the reel gets up to speed.</summary>
    public float sTime;

    /// <summary>The child that it stops on.</summary>
    public int index;

    private UGUINONE_SuperBonus _reel = null!;

    public void Play()
    {
        _reel.SetPlaySpeed(PlaySpeed);
        _reel.LotteryBegin(
            BeginIndex: 0, speedRate: 3, sTime, uniformSpeedTime: 3, reduceSpeedTime: 1, reduceSpeed: -0.4f,
            index, isForward: true);
    }

    protected override void OnStart()
    {
        _reel = new UGUINONE_SuperBonus(width: 95, height: 60, showRange: 2, stepScaleSize: 0.48f, Owner, rootBeginIndex: 0);
        _reel.SetPosByIndex(0);
    }

    protected override void OnFrame()
    {
        if (Keys.WasPressed(Key.J))
        {
            Play();
        }

        _reel.LotteryUpdate(Clock.Delta);
    }
}
