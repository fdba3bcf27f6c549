namespace Vantor.Game.UI;

// The lengths along the axis: an item is one page, a unit a page with its gap, and the begin the inset at each end.
public sealed partial class UGUICtrl_ScrollOnCenter
{
    private GridLayout mGridLayoutGroup = null!;
    private float mItemSize;
    private float mSpacingSize;
    private float mBeginSize;
    private float mTotalSize;

    private float mUnitSize => mItemSize + mSpacingSize;

    private float mItemRate => mItemSize / mTotalSize;

    private float mUnitRate => mUnitSize / mTotalSize;

    private float mBeginRate => mBeginSize / mTotalSize;

    /// <summary>The centre of the first page.</summary>
    private float mMinRate => mBeginRate + mItemRate / 2;

    /// <summary>The centre of the last page.</summary>
    private float mMaxRate => 1 - mMinRate;

    /// <summary>The step in position from one page to the next.</summary>
    private float mNormalizeSize => mItems.Count > 1 ? 1f / (mItems.Count - 1) : 0;

    /// <summary>The stretch of positions over which a page is the current one.</summary>
    private float mExtraUnit => mItems.Count > 1 ? mNormalizeSize : 1;

    private float mExtraSize => mExtraUnit / 2;

    private void Measure(SceneObject content)
    {
        mGridLayoutGroup = content.Require<GridLayout>();
        var axis = IsHorizontal ? Vector2.UnitX : Vector2.UnitY;
        mItemSize = Vector2.Dot(mGridLayoutGroup.CellSize, axis);
        mSpacingSize = Vector2.Dot(mGridLayoutGroup.Spacing, axis);
        mBeginSize = IsHorizontal ? mGridLayoutGroup.PaddingLeft : mGridLayoutGroup.PaddingTop;
        var overhang = mUnitSize * mItems.Count + 2 * mBeginSize - mSpacingSize - Vector2.Dot(Owner.Box.Size, axis);

        // The content grows away from its first page: to the right, or downward.
        content.Box.OffsetMax = IsHorizontal ? new Vector2(overhang, 0) : Vector2.Zero;
        content.Box.OffsetMin = IsHorizontal ? Vector2.Zero : new Vector2(0, -overhang);
        mTotalSize = Vector2.Dot(content.Box.Size, axis);
    }
}
