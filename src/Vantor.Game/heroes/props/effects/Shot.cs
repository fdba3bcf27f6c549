namespace Vantor.Game.Heroes;

/// <summary>A bullet, dart or missile. It ends in a burst when it hits a hero or its range is spent.</summary>
public abstract class Shot(string template, HexPlayer host, float speed, float aimDis)
    : Projectile(PropEffects.Place(template, host.Pos, PropEffects.ShotDepth), host, speed, aimDis)
{
    public override bool Run(float SecTime)
    {
        var step = NextStep(SecTime);
        if (IsOutOfRange)
        {
            return true;
        }

        obj.Position += step;
        return HitFirstHero() is not null;
    }

    public override void Realease(bool isDeepRealease)
    {
        if (!isDeepRealease)
        {
            PropEffects.Launch(CreateHit(obj.Position));
        }

        base.Realease(isDeepRealease);
    }

    protected abstract HitEffect CreateHit(Vector3 position);

    /// <summary>Turns the flight counter-clockwise and points the picture along it.</summary>
    protected void Turn(float angle)
    {
        MoveDir = MoveDir.RotateByZ(angle).Normalized();
        obj.RotateBySpeedDir(MoveDir);
    }
}
