namespace Vantor.Game.Heroes;

/// <summary>Finds the hero that a robot aims at or a missile follows.</summary>
public static class Targets
{
    /// <summary>The nearest hero in play within the range, other than the attacker; of two equally near, the lower id.</summary>
    public static HexPlayer? Nearest(Vector3 from, int attackerId, float range = float.MaxValue)
    {
        HexPlayer? nearest = null;
        var least = float.MaxValue;
        foreach (var hero in RZManager.m_Instance.PlayerList)
        {
            if (hero.Id == attackerId || !hero.IsInPlay)
            {
                continue;
            }

            var distance = hero.DistanceTo(from);
            if (distance <= range && distance < least)
            {
                (nearest, least) = (hero, distance);
            }
        }

        return nearest;
    }
}
