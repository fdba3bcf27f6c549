namespace Vantor.Game.UI;

/// <summary>Keeps only those lines of a long grid active that lie in its scroll view's window.</summary>
public abstract class VirtualGrid
{
    private const int NoPassYet = -10000;
    private const int SettleFrames = 2;

    private readonly GridLayout mGrid;
    private readonly ScrollView mSr;
    private readonly List<GridRange> mGridRanges = [];
    private readonly int mFloatLineNum;
    private readonly float _lineLength;
    private readonly float _halfWindow;
    private readonly float mBeginCenterPos;
    private readonly float mEndCenterPos;
    private bool mIsRunning;
    private int mDelayRun;
    private int preBeginIndex = NoPassYet;
    private int preEndIndex = NoPassYet;

    /// <param name="grid">The grid, which is a child of its scroll view.</param>
    /// <param name="axis">The unit vector along which the lines follow one another.</param>
    /// <param name="itemNum">The number of items.</param>
    /// <param name="perLineNum">The items in one line.</param>
    /// <param name="window">The length of the visible window.</param>
    /// <param name="floatLineNum">Extra lines kept active on each side of the window.</param>
    /// <param name="itemBeginIndex">The grid's first child that is an item.</param>
    protected VirtualGrid(
        GridLayout grid, Vector2 axis, int itemNum, int perLineNum, float window, int floatLineNum, int itemBeginIndex)
    {
        mGrid = grid;
        mSr = grid.Owner.Parent!.Require<ScrollView>();
        mFloatLineNum = floatLineNum;

        var cell = Vector2.Dot(grid.CellSize, axis);
        var spacing = Vector2.Dot(grid.Spacing, axis);
        var lines = UGUICtrl.CountLines(itemNum, perLineNum);
        _lineLength = cell + spacing;
        _halfWindow = window / 2;
        mBeginCenterPos = _halfWindow;
        mEndCenterPos = UGUICtrl.MeasureLines(lines, cell, spacing) - _halfWindow;

        foreach (var items in grid.Owner.Children.Skip(itemBeginIndex).Chunk(perLineNum).Take(lines))
        {
            var line = new GridRange();
            Array.ForEach(items, line.AddObj);
            mGridRanges.Add(line);
        }
    }

    private int mLineNum => mGridRanges.Count;

    /// <summary>Freezes the layout and hides the lines outside the window.</summary>
    public void StartMaskNoViewSubItem()
    {
        mIsRunning = true;
        mDelayRun = 0;
        mGrid.Enabled = false;
        preBeginIndex = NoPassYet;
        _MaskNoBiewSubItemUpdate();
        HideRange(0, preBeginIndex - 1);
        HideRange(preEndIndex + 1, mLineNum - 1);
    }

    /// <summary>The step that the owning screen calls every frame.</summary>
    public void MaskNoBiewSubItemUpdate()
    {
        if (!mIsRunning)
        {
            return;
        }

        if (mDelayRun <= SettleFrames)
        {
            if (++mDelayRun <= SettleFrames)
            {
                return;
            }

            mGrid.Enabled = false;
        }

        _MaskNoBiewSubItemUpdate();
    }

    /// <summary>Hides the lines that have left the window and shows those that have entered it.</summary>
    public void _MaskNoBiewSubItemUpdate()
    {
        var centre = mBeginCenterPos + GetProgress(mSr) * (mEndCenterPos - mBeginCenterPos);
        var reach = _halfWindow + _lineLength * mFloatLineNum;
        var begin = Math.Max((int)((centre - reach) / _lineLength), 0);
        var end = Math.Min((int)((centre + reach) / _lineLength), mLineNum - 1);
        if (preBeginIndex != NoPassYet)
        {
            if (begin == preBeginIndex && end == preEndIndex)
            {
                return;
            }

            foreach (var left in MathExtension.RangeCrossWithoutA_UE(preBeginIndex, preEndIndex, begin, end))
            {
                if (!left.empty)
                {
                    HideRange(left.BeginIndex, left.EndIndex);
                }
            }
        }

        preBeginIndex = begin;
        preEndIndex = end;
        for (var line = begin; line <= end; line++)
        {
            mGridRanges[line].Show();
        }
    }

    public void EndMaskNoViewSubItem() => mGrid.Enabled = true;

    public bool CheckGridIsEnable() => mGrid.Enabled;

    public void HideItem() => HideRange(0, mLineNum - 1);

    public void ShowItem() => mGridRanges.ForEach(line => line.Show());

    /// <summary>Hides the lines from <paramref name="begin"/> to <paramref name="end"/>, both included.</summary>
    public void HideRange(int begin, int end)
    {
        for (var line = Math.Max(begin, 0); line <= end && line < mLineNum; line++)
        {
            mGridRanges[line].Hide();
        }
    }

    /// <summary>How far the view has scrolled: 0 at the first line, 1 at the last.</summary>
    protected abstract float GetProgress(ScrollView view);

    /// <summary>The items of one line.</summary>
    public sealed class GridRange
    {
        private readonly List<SceneObject> mObjs = [];

        public void AddObj(SceneObject item) => mObjs.Add(item);

        public void Show() => mObjs.ForEach(static item => item.Active = true);

        public void Hide() => mObjs.ForEach(static item => item.Active = false);
    }
}
