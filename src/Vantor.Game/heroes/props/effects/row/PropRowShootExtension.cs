namespace Vantor.Game.Heroes;

/// <summary>One dart of a row. It takes its place behind the hero, harmless so far, and then flies.</summary>
public sealed class PropRowShootExtension : Shot
{
    private const float Speed = 20;
    private const float Range = 30;
    private const float SpreadTime = 0.2f;
    private const float ToTheLeft = 90;

    private readonly clTimerBetweenValue btv;

    public PropRowShootExtension(HexPlayer host, float offset)
        : base("rowshoot", host, Speed, Range)
    {
        var start = obj.Position;
        btv = new clTimerBetweenValue(SpreadTime, start, start - MoveDir + MoveDir.RotateByZ(ToTheLeft) * offset, false);
    }

    public override bool Run(float SecTime)
    {
        if (btv.isFinished())
        {
            return base.Run(SecTime);
        }

        obj.Position = btv.vRun(SecTime);
        return false;
    }

    protected override HitEffect CreateHit(Vector3 position) => new PropRowShootHit(position, host);
}
