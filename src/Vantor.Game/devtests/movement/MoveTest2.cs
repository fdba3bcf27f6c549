namespace Vantor.Game.DevTests;

/// <summary>Sends an object along its z axis with a tween that slows down.</summary>
public sealed class MoveTest2 : Component
{
    public SceneObject obj = null!;

    private readonly clTimerChangeLerp btv =
        new(allTime: 6, begin: 1.7f, end: 37, beginSpeed: 1, addSpeed: -0.05f, maxSpeed: 1, minSpeed: 0.1f);

    protected override void OnFrame()
    {
        if (!btv.isFinished())
        {
            obj.SetLocalPosZ(btv.fRun(Clock.Delta));
        }
    }
}
