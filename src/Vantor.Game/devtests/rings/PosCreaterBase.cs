namespace Vantor.Game.DevTests;

/// <summary>A numbered series of positions.</summary>
public class PosCreaterBase
{
    public virtual Vector3 GetPos(int index) => Vector3.Zero;
}
