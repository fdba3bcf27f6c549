namespace Vantor.Game.Heroes;

/// <summary>A prop that goes into the hand of the hero that touches it, to be used later.</summary>
public abstract class HeldProp(PropBase.PropType type, SceneObject? obj, Vector3 direction, float speed, Vector3 position)
    : PropBase(type, obj, direction, speed, TouchRadius, position)
{
    public override void Effect(int id)
    {
        TouchedBy(id, "audio_prop");
        Host.GetProp(this);
    }

    public override void Use(HexPlayer player) => player.AddPropEvent(CreateEvent(player));

    /// <summary>The event that starts the prop's effect in the user's next step.</summary>
    protected abstract NormalEventBase CreateEvent(HexPlayer player);
}
