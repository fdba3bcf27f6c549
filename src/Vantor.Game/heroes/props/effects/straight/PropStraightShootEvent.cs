namespace Vantor.Game.Heroes;

/// <summary>Fires a burst of bullets, each where the hero faces at that moment.</summary>
public sealed class PropStraightShootEvent(HexPlayer player) : NormalEventBase
{
    private const float intervalTime = 0.15f;

    private int BulletNum = 6;
    private float curTime;

    public override bool Run(float SecTime)
    {
        curTime -= SecTime;
        if (curTime > 0)
        {
            return false;
        }

        PropEffects.PlayAt("audio_double hit_birth", player.Pos);
        PropEffects.Launch(new PropStraightShootExtension(player));
        curTime = intervalTime;
        return --BulletNum <= 0;
    }
}
