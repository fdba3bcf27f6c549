namespace DunMarrowGame.Tools.Shop;

/// <summary>A row of 3D items before a camera, of which the one in the middle is enlarged. Lengths are world units.</summary>
public partial class ListControl : Component
{
    /// <summary>How much less than a whole pitch the row can be pulled past its ends.</summary>
    private const float EndMargin = 0.1f;

    /// <summary>Shared, as the carousels take turns with the same items.</summary>
    private static readonly Dictionary<IShopItem, Vector3> mItemBaseScala = [];

    public Camera m_Camera = null!;
    public float m_ItemZBeforeCamera = 10;
    public float m_ScaleIncrement = 0.6f;

    /// <summary>The pitch of the items, as a share of the screen's width.</summary>
    public float m_ItemWidth = 0.5f;

    public SoundClip? m_Audio;

    private readonly List<IShopItem> mItems = [];

    // Despite their names, the pitch and the screen's width in the world.
    private float mItemWidthInPixels = 1;
    private float mScreenWidthInPixels;

    private float ITEM_WIDTH_INVERSE = 1;
    private int mLeftScrolledCount;
    private float mTotalLeftOffset;
    private Vector3 mBasePos;
    private IShopItem? mItemOnShow;
    private float mMinScrollDistance;
    private float mMaxScrollDistance;

    public event Action<IShopItem?>? CurrentItemChanged;

    /// <summary>The index of the item in the middle.</summary>
    public int LeftScrolledCount
    {
        get => mLeftScrolledCount;
        set
        {
            if (value == mLeftScrolledCount)
            {
                return;
            }

            mLeftScrolledCount = value;
            PlayAudio();
            OnCurrentItemChanged(CurrentItem);
        }
    }

    public IShopItem? CurrentItem => mItems.ElementAtOrDefault(mLeftScrolledCount);

    /// <summary>The item on which the last glide ended. An unlocked one greets the player with its sound.</summary>
    public IShopItem? ItemOnShow
    {
        get => mItemOnShow;
        set
        {
            if (value != mItemOnShow && value is { IsActivated: true })
            {
                value.PlayAudio();
            }

            mItemOnShow = value;
        }
    }

    private float ItemDepth => m_Camera.NearClip + m_ItemZBeforeCamera;

    public void AddItem(IShopItem item)
    {
        mItems.Add(item);
        mItemBaseScala.TryAdd(item, item.Trans.LocalScale);
    }

    public void AddItems(IEnumerable<IShopItem> items) => items.ToList().ForEach(AddItem);

    /// <summary>Hands an item back to the shop, hidden and at its own size.</summary>
    public void RemoveItem(IShopItem item)
    {
        if (!mItems.Remove(item))
        {
            return;
        }

        item.Trans.Active = false;
        item.Trans.SetParent(Shop.Inst.m_ItemModels?.Owner);
        ResetItemScale(item);
    }

    public void RemoveItems(IEnumerable<IShopItem> items) => items.ToList().ForEach(RemoveItem);

    public void ClearItems() => RemoveItems(mItems);

    public void ResetItemScale(IShopItem item) => item.Trans.LocalScale = mItemBaseScala[item];

    public void Init()
    {
        ResetControl();
        PositionItems();
        mMinScrollDistance = EndMargin - mItemWidthInPixels;
        mMaxScrollDistance = mItemWidthInPixels * mItems.Count - EndMargin;
        Owner.Active = true;
    }

    public void Show() => Init();

    public void Hide()
    {
        ClearItems();
        ResetControl();
        Owner.Active = false;
    }

    /// <summary>Right after <see cref="Show"/>: centres an item, or else the first, without a sound.</summary>
    public void ScrollToItem(IShopItem? item)
    {
        mLeftScrolledCount = item is null ? 0 : Math.Max(0, mItems.IndexOf(item));
        Drag(mItemWidthInPixels * mLeftScrolledCount);
        mTotalLeftOffset = 0;
        OnCurrentItemChanged(CurrentItem);
    }

    /// <summary>Moves the row to the left, unless that would take it out of bounds.</summary>
    public void Drag(float offset)
    {
        if (!CheckDragEnabled(offset))
        {
            return;
        }

        var before = mLeftScrolledCount;
        mTotalLeftOffset += offset;
        Owner.Position -= Vector3.UnitX * offset;
        UpdateScrollCountOnDrag();
        CaculateScaleAround(mLeftScrolledCount);

        // A long step must not leave the items that it came from enlarged.
        if (before != mLeftScrolledCount)
        {
            CaculateScaleAround(before);
        }
    }

    public bool CheckDragEnabled(float offset)
    {
        var scrolled = mBasePos.X - (Owner.Position.X - offset);
        return scrolled >= mMinScrollDistance && scrolled <= mMaxScrollDistance;
    }

    /// <summary>A length in screen pixels as a share of the screen's width.</summary>
    public float ScreenToView(float length) => m_Camera.WorldToViewport(PointAt(length / Screen.Width)).X;

    protected virtual void OnCurrentItemChanged(IShopItem? item) => CurrentItemChanged?.Invoke(item);

    protected override void OnCreate() => mBasePos = Owner.Position;

    /// <summary>The world point at the items' depth and half the screen's height, at a share of its width.</summary>
    private Vector3 PointAt(float share) =>
        m_Camera.ScreenToWorld(new Vector3(share * Screen.Width, Screen.Height / 2f, ItemDepth));

    private Vector3 PlaceOf(int index) => PointAt(0.5f + m_ItemWidth * index);

    private void ResetControl()
    {
        StopAllRoutines();
        mItemWidthInPixels = PlaceOf(1).X - PlaceOf(0).X;
        ITEM_WIDTH_INVERSE = 1 / mItemWidthInPixels;
        mScreenWidthInPixels = mItemWidthInPixels / m_ItemWidth;
        mLeftScrolledCount = 0;
        mTotalLeftOffset = 0;
        Owner.Position = Vector3.UnitY;
        mItemOnShow = null;
        mScrolling = _isHeld = false;
    }

    private void PositionItems()
    {
        foreach (var (index, item) in mItems.Index())
        {
            item.Trans.Position = PlaceOf(index);
            item.Trans.SetParent(Owner);
            item.Trans.Active = true;
        }
    }

    private void UpdateScrollCountOnDrag()
    {
        // Halfway between two items, the earlier one counts.
        var nearest = (int)MathF.Ceiling((mBasePos.X - Owner.Position.X) / mItemWidthInPixels - 0.5f);
        LeftScrolledCount = Math.Clamp(nearest, 0, Math.Max(0, mItems.Count - 1));
    }

    private void CaculateScaleAround(int index)
    {
        for (var near = index - 1; near <= index + 1; near++)
        {
            CaculateScale(mItems.ElementAtOrDefault(near));
        }
    }

    private void CaculateScale(IShopItem? item)
    {
        if (item is null)
        {
            return;
        }

        var closeness = 1 - Math.Abs(item.Trans.Position.X - m_Camera.Owner.Position.X) / mItemWidthInPixels;
        item.Trans.LocalScale = mItemBaseScala[item] * (1 + m_ScaleIncrement * Math.Max(0, closeness));
    }

    private void PlayAudio() => Shop.Inst.PlayAudio(m_Audio);
}
