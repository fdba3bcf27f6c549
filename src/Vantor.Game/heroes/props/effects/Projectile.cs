namespace Vantor.Game.Heroes;

/// <summary>Something thrown or fired: how far it has flown, and whom it hits.</summary>
public abstract class Projectile(SceneObject obj, HexPlayer host, float speed, float aimDis) : PropExtensionBase(obj, host)
{
    private const float checkRange = 0.9f;

    private float haveRunDis;

    /// <summary>The unit direction of flight; at first, the facing of the hero that fired.</summary>
    protected Vector3 MoveDir { get; set; } = host.Direction;

    protected bool IsOutOfRange => haveRunDis >= aimDis;

    protected virtual int damage => 1;

    /// <summary>Whether the player feels being hit by it.</summary>
    protected virtual bool ShakesCamera => false;

    /// <summary>Counts one frame's flight against the range and returns it.</summary>
    protected Vector3 NextStep(float time)
    {
        var step = MoveDir * speed * time;
        haveRunDis += step.Length();
        return step;
    }

    /// <summary>Hits the first hero in id order that the projectile touches, and returns it.</summary>
    protected HexPlayer? HitFirstHero()
    {
        foreach (var hero in Match.PlayerList)
        {
            if (Check(hero))
            {
                return hero;
            }
        }

        return null;
    }

    protected void Hit(HexPlayer hero)
    {
        if (ShakesCamera && hero.IsLocal)
        {
            Match.FollowCamera.BeginShock(Match.GetShockSize());
        }

        Harm(hero);
    }

    protected virtual void Harm(HexPlayer hero) => hero.ReduceHp(damage, hostId, hostDisplayName);

    private bool Check(HexPlayer hero)
    {
        if (hero.Id == hostId || !hero.IsInPlay || hero.DistanceTo(obj.Position) > checkRange)
        {
            return false;
        }

        Hit(hero);
        return true;
    }
}
