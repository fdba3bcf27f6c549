namespace Vantor.Game.UI;

/// <summary>A ring of items laid out as a drum seen from the front. At rate k ÷ n, item k of n is at the centre.</summary>
public partial class UGUINONE_SuperBonus
{
    /// <summary>The fixed-point scale of a turn, which keeps the centre item and its offset in agreement at the seams.</summary>
    private const int ratio = 1000000;

    /// <summary>Half an item's span, in spans.</summary>
    private const float mUnitHalfRate = 0.5f;

    /// <summary>The y of the drum's centre.</summary>
    private const float mBaseHeight = 0;

    private readonly float mHeight;
    private readonly int mShowRange;
    private readonly List<SceneObject> mObjList;
    private readonly int mChildCount;
    private readonly float mPerChildRate;
    private readonly int imPerChildRate;

    private float mStepScaleSize;

    public UGUINONE_SuperBonus(
        float width, float height, int showRange, float stepScaleSize, SceneObject root, int rootBeginIndex)
    {
        mWidth = width;
        mHeight = height;
        mShowRange = showRange;
        mStepScaleSize = stepScaleSize;
        mObjList = [.. root.Children.Skip(rootBeginIndex)];
        mChildCount = mObjList.Count;
        mPerChildRate = 1f / mChildCount;
        imPerChildRate = ratio / mChildCount;
    }

    public float mWidth { get; }

    /// <summary>The drum's position in turns; it is not wrapped.</summary>
    public float CurCircleRate { get; private set; }

    private float mBaseHalfHeight => mHeight / 2;

    private float mPerChildHalfRate => mPerChildRate / 2;

    /// <summary>The scales of the centre item and of the neighbour that is rolling in add up to this.</summary>
    private float mStepSpeValue => 2 - mStepScaleSize;

    public float GetCircleRateByIndex(int index) => mPerChildRate * index;

    public void SetStepScaleSize(float stepScaleSize) => mStepScaleSize = stepScaleSize;

    /// <summary>Centres an item; an index outside the ring is ignored.</summary>
    public void SetPosByIndex(int index)
    {
        if (index >= 0 && index < mChildCount)
        {
            UpdatePos(GetCircleRateByIndex(index));
        }
    }

    /// <summary>Lays the items out edge to edge, flatter the further they are from the centre.</summary>
    public void UpdatePos(float rate)
    {
        CurCircleRate = rate;
        foreach (var item in mObjList)
        {
            item.Active = false;
        }

        var turn = rate + mPerChildHalfRate;
        var position = (int)((turn - MathF.Floor(turn)) * ratio);
        var centre = position / imPerChildRate;
        var past = ((float)(position % imPerChildRate) / imPerChildRate) - mUnitHalfRate;
        var scale = 1 - (MathF.Abs(past) * mStepScaleSize);
        var y = mBaseHeight - (past * mHeight * scale);
        Place(centre, y, scale);

        // The neighbour that is rolling in grows by what the centre item has lost.
        var incoming = past >= 0 ? 1 : -1;
        Stack(centre, incoming, y, scale, mStepSpeValue - scale);
        Stack(centre, -incoming, y, scale, scale - mStepScaleSize);
    }

    private void Stack(int centre, int side, float centreY, float centreScale, float firstScale)
    {
        var edge = centreY + (side * centreScale * mBaseHalfHeight);
        var scale = firstScale;
        for (var distance = 1; distance <= mShowRange && scale > 0; distance++)
        {
            var extent = side * scale * mHeight;
            Place(centre + (side * distance), edge + (extent / 2), scale);
            edge += extent;
            scale -= mStepScaleSize;
        }
    }

    private void Place(int index, float y, float scale)
    {
        var item = mObjList[((index % mChildCount) + mChildCount) % mChildCount];
        item.LocalPosition = new Vector3(0, y, 0);
        item.LocalScale = new Vector3(1, scale, 1);
        item.Active = true;
    }
}
