namespace Vantor.Game.Heroes;

/// <summary>Gives a hit point back to the hero that touches it.</summary>
public sealed class PropAddHp(SceneObject? obj, Vector3 direction, float speed, Vector3 position)
    : PropBase(PropType.eAddHp, obj, direction, speed, TouchRadius, position)
{
    public override void Effect(int id)
    {
        Host = Match.GetPlayer(id);
        Use(Host);
    }

    public override void Use(HexPlayer player)
    {
        player.AddHp(1);
        player.AddPropEvent(new PropAddHpEvent(player));
    }
}
