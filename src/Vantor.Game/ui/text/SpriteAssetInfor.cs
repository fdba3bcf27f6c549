namespace Vantor.Game.UI;

/// <summary>One sprite of the <see cref="SpriteAsset"/> above it, named after its object.</summary>
public sealed class SpriteAssetInfor : Component
{
    /// <summary>Its part of the atlas.</summary>
    public Rect rect;

    public string name => Owner.Name;
}
