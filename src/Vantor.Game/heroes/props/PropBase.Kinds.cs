namespace Vantor.Game.Heroes;

/// <summary>What goes with each kind of prop: its class, its icon and the bundle of its item.</summary>
public abstract partial class PropBase
{
    private const float HeldSpeed = 2;

    private static readonly Dictionary<PropType, string> propIconDictionary = new()
    {
        [PropType.eAddSpeed] = "addSpeed",
        [PropType.eStraightLineShoot] = "straight",
        [PropType.eScatterShoot] = "scatter",
        [PropType.eRowShoot] = "row",
        [PropType.eFollowShoot] = "follow",
        [PropType.eBoomShoot] = "boom",
        [PropType.eFollowFrozen] = "frozen",
        [PropType.eAddHp] = "addHp",
        [PropType.eInvincible] = "invincible",
    };

    /// <summary>Loads the bundles of the board items.</summary>
    public static void InitPropRes()
    {
        foreach (var kind in BoardProp.All)
        {
            ABManager.m_Instance.LoadAssetBundle($"prop/{kind.Asset}", kind.Bundle);
        }
    }

    /// <summary>Makes a prop of a kind, as a board item when it is given a scene object.</summary>
    public static PropBase Create(PropType type, SceneObject? obj, Vector3 direction, float speed, Vector3 position) =>
        type switch
        {
            PropType.eAddScore => new PropAddScore(obj, direction, speed, position),
            PropType.eAddSpeed => new PropAddSpeed(obj, direction, speed, position),
            PropType.eStraightLineShoot => new PropStraightShoot(obj, direction, speed, position),
            PropType.eScatterShoot => new PropScatterShoot(obj, direction, speed, position),
            PropType.eRowShoot => new PropRowShoot(obj, direction, speed, position),
            PropType.eFollowShoot => new PropFollowShoot(obj, direction, speed, position),
            PropType.eBoomShoot => new PropBoomShoot(obj, direction, speed, position),
            PropType.eFollowFrozen => new PropFollowFrozen(obj, direction, speed, position),
            PropType.eAddHp => new PropAddHp(obj, direction, speed, position),
            PropType.eInvincible => new PropInvincible(obj, direction, speed, position),
            PropType.eCircleFrozen => new PropCircleFrozen(obj, direction, speed, position),
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, "There is no such kind of prop."),
        };

    /// <summary>Makes a prop for a hero's hand, without an item on the board.</summary>
    public static PropBase CreateInHand(PropType type, HexPlayer host)
    {
        var prop = Create(type, null, Vector3.Zero, HeldSpeed, Vector3.Zero);
        prop.Host = host;
        return prop;
    }

    /// <summary>The name of the picture on the prop button.</summary>
    public string GetIconName() => propIconDictionary[type];
}
