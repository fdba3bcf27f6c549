namespace Vantor.Game.Heroes;

/// <summary>A shot that is pushed out to the side of its hero and then homes in on whoever is nearest.</summary>
public abstract class Missile : Shot
{
    /// <summary>Missiles are fired in pairs, to the left and to the right.</summary>
    public const float LaunchAngle = 90;

    private const float Speed = 12;
    private const float Range = 40;
    private const float rotateSpeed = 240;
    private const float LaunchDistance = 1.5f;
    private const float LaunchTime = 0.5f;
    private const float LaunchRateChange = -0.2f;
    private const float LeastLaunchRate = 0.2f;

    private readonly clTimerChangeLerp btv;

    protected Missile(string template, HexPlayer host, float angle)
        : base(template, host, Speed, Range)
    {
        Turn(angle);
        var start = obj.Position;
        btv = new clTimerChangeLerp(
            LaunchTime, start, start + MoveDir * LaunchDistance, 1, LaunchRateChange, 1, LeastLaunchRate, false);
    }

    protected override bool ShakesCamera => true;

    public override bool Run(float SecTime)
    {
        if (!btv.isFinished())
        {
            obj.Position = btv.vRun(SecTime);
            return false;
        }

        if (Targets.Nearest(obj.Position, hostId) is { } AimPlayer)
        {
            var angle = MathExtension.GetAngleFromVec3IgnoreZ(MoveDir, AimPlayer.Pos - obj.Position);
            var most = rotateSpeed * SecTime;
            Turn(Math.Clamp(angle, -most, most));
        }

        return base.Run(SecTime);
    }
}
