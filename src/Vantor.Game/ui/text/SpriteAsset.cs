namespace Vantor.Game.UI;

/// <summary>An atlas of the small sprites that a text may show.</summary>
public sealed class SpriteAsset(Sprite atlas, IEnumerable<SpriteAssetInfor> entries)
{
    public readonly Sprite texSource = atlas;
    public readonly List<SpriteAssetInfor> listSpriteAssetInfor = [.. entries];

    /// <summary>The last entry of that name, else the first entry.</summary>
    public SpriteAssetInfor? Find(string name) =>
        listSpriteAssetInfor.FindLast(entry => entry.name == name) ?? listSpriteAssetInfor.FirstOrDefault();
}
