/*
 * Keeps the shop's items in one list, in the order they were added, and answers questions about
 * it. AddItem ties an item to the shop by subscribing to its activation and recording its shaders;
 * RemoveItem undoes the subscription but keeps the recorded shaders. Queries that return an array
 * give null in place of an empty one, and the random draws build on that. RealItems leaves out the
 * random item, which is always unlocked and would otherwise be counted or drawn itself.
 */
namespace DunMarrowGame.Tools.Shop;

// The items and the ways of picking among them.
public partial class Shop
{
    private readonly List<IShopItem> mItems = [];

    public IShopItem? SelectedItem { get; set; }

    public IShopItem? DefaultItem => mItems.Find(item => item is DefaultTridShopItem);

    public int ItemCount => mItems.Count;

    public int ItemCountWithoutRandom => mItems.Count(item => item.UnlockType != ItemUnlockType.RandomItem);

    public int ActivedItemCount => RealItems.Count(item => item.IsActivated);

    public IShopItem[]? LotteryItems => NoneIfEmpty(mItems.Where(item => item.UnlockType == ItemUnlockType.Lottery));

    private IEnumerable<IShopItem> RealItems => mItems.Where(item => item is not RandomTridShopItem);

    public void AddItem(IShopItem? item)
    {
        if (item is null)
        {
            return;
        }

        mItems.Add(item);
        item.ItemActivated += Item_ItemActivated;
        RecordShaders(item);
    }

    public void AddItems(IEnumerable<IShopItem> items) => items.ToList().ForEach(AddItem);

    public void RemoveItem(IShopItem? item)
    {
        if (item is not null && mItems.Remove(item))
        {
            item.ItemActivated -= Item_ItemActivated;
        }
    }

    /// <summary>
    /// The list is copied first, because ClearItems passes mItems itself and RemoveItem shrinks it
    /// during the loop.
    /// </summary>
    public void RemoveItems(IEnumerable<IShopItem> items) => items.ToList().ForEach(RemoveItem);

    public void ClearItems() => RemoveItems(mItems);

    /// <summary>The selected item, or a fresh draw when the random item is selected.</summary>
    public IShopItem? GetCurrentItem() => SelectedItem?.UnlockType == ItemUnlockType.RandomItem ? GetRandomItem() : SelectedItem;

    /// <summary>
    /// Throws when nothing is unlocked; a DefaultTridShopItem in the list rules that out.
    /// </summary>
    public IShopItem GetRandomItem() =>
        Draw(RealItems.Where(item => item.IsActivated)) ?? throw new InvalidOperationException("No item is activated!");

    public IShopItem? GetRandomInactivatedItem(ItemUnlockType type) =>
        Draw(RealItems.Where(item => !item.IsActivated && item.UnlockType == type));

    public IShopItem? GetItem(string name) => mItems.Find(item => item.Name == name);

    /// <summary>The items whose unlock type lies within a mask; null when there is none.</summary>
    public IShopItem[]? GetItem(ItemUnlockType mask) => NoneIfEmpty(mItems.Where(item => mask.HasFlag(item.UnlockType)));

    public IShopItem[]? GetItem(ItemUnlockType mask, bool isActivated) =>
        NoneIfEmpty(GetItem(mask)?.Where(item => item.IsActivated == isActivated));

    /// <summary>
    /// Runs the query once into an array; a null input and an empty result both give null.
    /// </summary>
    private static IShopItem[]? NoneIfEmpty(IEnumerable<IShopItem>? items) => items?.ToArray() is [_, ..] some ? some : null;

    private static IShopItem? Draw(IEnumerable<IShopItem>? items) =>
        NoneIfEmpty(items) is { } pool ? pool[Chance.Range(0, pool.Length)] : null;
}
