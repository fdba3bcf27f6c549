namespace Vantor.Game.UI;

/// <summary>One named rectangle of a sprite atlas.</summary>
public sealed record SpriteAssetInfor(string name, Rect rect);
