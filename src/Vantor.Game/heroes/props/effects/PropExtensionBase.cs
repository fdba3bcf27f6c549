namespace Vantor.Game.Heroes;

/// <summary>A projectile or lingering effect of a prop, with the scene object that shows it.</summary>
public abstract class PropExtensionBase(SceneObject obj, HexPlayer host) : NormalEventBase
{
    protected readonly SceneObject obj = obj;
    protected readonly HexPlayer host = host;
    protected readonly int hostId = host.Id;

    /// <summary>Taken at the start, as a robot may die and come back under another name before its shot lands.</summary>
    protected readonly string hostDisplayName = host.GetDisPlayerName();

    protected static RZManager Match => RZManager.m_Instance;

    public override void Realease(bool isDeepRealease) => obj.Destroy();
}
