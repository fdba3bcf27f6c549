namespace Vantor.Game.Core;

/// <summary>A group of cells that grow into view together after a capture (isGet), or shrink away after a loss.</summary>
public sealed class RZGridAmt(Color aimColor, bool isGet)
{
    private const float Duration = 0.3f;

    private readonly List<RZGrid> mGrids = [];
    private readonly clTimerBetweenValue mTbv = new(Duration, isGet ? 0 : 1, isGet ? 1 : 0);

    public Color AimColor { get; } = aimColor;

    public int GetCount() => mGrids.Count;

    /// <summary>Adds a cell. A lost cell is no longer drawn, so it is shown with the picture while it shrinks.</summary>
    public void AddGrid(RZGrid cell, Sprite? picture = null)
    {
        mGrids.Add(cell);
        if (!isGet)
        {
            cell.SetProSprite(picture);
            cell.SetProShow(true);
        }
    }

    /// <summary>One step; true when the animation has finished.</summary>
    public bool Run(float secTime)
    {
        var size = mTbv.fRun(secTime);
        var kept = 0;
        for (var index = 0; index < mGrids.Count; index++)
        {
            var cell = mGrids[index];
            if (HasMovedOn(cell))
            {
                cell.SetProScale(Vector3.One);
                continue;
            }

            cell.SetProScale(new Vector3(size));
            cell.SetProColor(AimColor.WithAlpha(size));
            mGrids[kept++] = cell;
        }

        mGrids.RemoveRange(kept, mGrids.Count - kept);
        if (mTbv.isFinished() && !isGet)
        {
            Realease();
        }

        return mTbv.isFinished();
    }

    /// <summary>Hides the group's cells and gives them back their size.</summary>
    public void Realease()
    {
        foreach (var cell in mGrids)
        {
            cell.SetProScale(Vector3.One);
            cell.SetProShow(false);
            cell.SetProSprite(null);
        }
    }

    private bool HasMovedOn(RZGrid cell) => isGet ? cell.virBelongPlayerId != RZGrid.Nobody : !cell.CheckIsCouldBorn();
}
