namespace Vantor.Game.UI;

/// <summary>An atlas of the small sprites that a text may show. Its entries are its child objects.</summary>
public sealed class SpriteAsset : Component
{
    public Sprite texSource = null!;

    public List<SpriteAssetInfor> listSpriteAssetInfor => field ??= Owner.GetAllInTree<SpriteAssetInfor>();

    /// <summary>The last entry of that name, else the first entry.</summary>
    public SpriteAssetInfor? Find(string name) =>
        listSpriteAssetInfor.FindLast(entry => entry.name == name) ?? listSpriteAssetInfor.FirstOrDefault();
}
