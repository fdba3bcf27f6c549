namespace Vantor.Game.UI;

/// <summary>Marks an object whose <see cref="SpriteAsset"/> is being edited. It has no behaviour.</summary>
public sealed class UGUISpriteAssetEditor : Component;
