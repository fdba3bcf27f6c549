namespace Vantor.Game.UI;

/// <summary>Passes the picture of the camera on its object through a material.</summary>
public sealed class RenderTextureMono : Component
{
    public Material? mat;

    protected override void OnFrame() => Owner.Require<Camera>().Filter = mat;

    protected override void OnDisable() => Owner.Get<Camera>()?.Filter = null;
}
