namespace Vantor.Game.Core;

/// <summary>One zoom step: it moves a camera's half-height from where it is to a new value.</summary>
public sealed class SupAddView(Camera aimCamera, float halfHeight) : SupplePerformBase
{
    private const float Duration = 1;

    private readonly clTimerBetweenValue tbv = new(Duration, aimCamera.HalfHeight, halfHeight);

    public override bool Run(float secTime)
    {
        aimCamera.HalfHeight = tbv.fRun(secTime);
        RZManager.m_Instance.SetBgMaskSize();
        return tbv.isFinished();
    }
}
