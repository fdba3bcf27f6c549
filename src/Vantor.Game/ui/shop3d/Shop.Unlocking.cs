/*
 * Unlocks items by lottery or social page, loads and saves their flags, and swaps material shaders
 * to show locked items in grey. Setting IsActivated is the central step: an item whose flag
 * changes raises ItemActivated, and Item_ItemActivated then restores its shaders, refreshes a
 * visible purchase panel and raises itemActivated. Shaders must be recorded before SetItemShaders
 * greys an item, so AddItem records them at once.
 */
using VELORIN.QZSDKFramework;

namespace DunMarrowGame.Tools.Shop;

// Unlocking items, and the grey that they wear until then.
public partial class Shop
{
    private const string GreyShader = "Custom/Grey";

    private readonly Dictionary<string, string> mOriginalShaders = [];
    /// <summary>
    /// Waits for the focus to return. A later social unlock replaces it, so only the last one is
    /// completed.
    /// </summary>
    private IShopItem? mItemToUnlock;

    public event Action<IShopItem>? itemActivated;

    public void SaveConfig() => ShopConfigHelper.SaveConfig(mItems);

    /// <summary>Draws one of the lottery's items, owned or not, and unlocks it.</summary>
    public IShopItem? Lottery(out bool isNewUnlocked)
    {
        var item = Draw(LotteryItems);
        // Read before the flag is set, since afterwards a new prize would look like one already
        // owned. False also when there was nothing to draw.
        isNewUnlocked = item is { IsActivated: false };
        item?.IsActivated = true;
        SaveConfig();
        return item;
    }

    /// <summary>Starts a social unlock, which the next return of focus completes.</summary>
    public void UnlockItem(IShopItem item, ItemUnlockType type)
    {
        if (type is ItemUnlockType.Facebook or ItemUnlockType.Twitter)
        {
            mItemToUnlock = item;
        }

        if (type == ItemUnlockType.Facebook)
        {
            QZSDK.dianZan();
        }
    }

    /// <summary>Turns the locked items grey.</summary>
    public void SetItemShaders()
    {
        foreach (var item in mItems.Where(item => !item.IsActivated))
        {
            SetItemShader(item, GreyShader);
        }
    }

    public void ResetItemShaders() => mItems.ForEach(ReloadShader);

    public void SetItemShader(IShopItem item, string shader)
    {
        foreach (var material in MaterialsOf(item))
        {
            material.ShaderName = shader;
        }
    }

    public void ReloadShader(IShopItem item)
    {
        foreach (var material in MaterialsOf(item))
        {
            // A material whose name was not recorded keeps the shader it has.
            material.ShaderName = mOriginalShaders.GetValueOrDefault(material.Name, material.ShaderName);
        }
    }

    protected virtual void OnItemActivated(IShopItem item) => itemActivated?.Invoke(item);

    protected override void OnFocus(bool focused)
    {
        if (!focused || mItemToUnlock is null)
        {
            return;
        }

        mItemToUnlock.IsActivated = true;
        SaveConfig();
        mItemToUnlock = null;
    }

    private static IEnumerable<Material> MaterialsOf(IShopItem item) =>
        item.Trans.GetAllInTree<Drawable>().Select(renderer => renderer.Material).OfType<Material>();

    private void RecordShaders(IShopItem item)
    {
        foreach (var material in MaterialsOf(item))
        {
            // The first shader seen under a name stays, so adding an item again while it is grey
            // does not record the grey. Materials of the same name share one entry.
            mOriginalShaders.TryAdd(material.Name, material.ShaderName);
        }
    }

    private void LoadUnlocks()
    {
        if (ShopConfigHelper.LoadConfig() is not { } unlocks)
        {
            return;
        }

        foreach (var item in mItems)
        {
            // An item that the file does not mention becomes locked, whereas without a file the
            // flags stay as they are.
            item.IsActivated = unlocks.GetValueOrDefault(item.Name);
        }
    }

    private void Item_ItemActivated(IShopItem item)
    {
        ReloadShader(item);
        if (m_PurchaseUI is { Visible: true })
        {
            m_PurchaseUI.ReloadItems();
        }

        OnItemActivated(item);
    }
}
