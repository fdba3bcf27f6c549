namespace Vantor.Game.Core;

// A prototype of capturing: the free cells inside a loop drawn with the pointer go to the local hero.
public partial class Global
{
    private readonly List<GridPoint> PahtList = [];

    /// <summary>A drawing is in progress.</summary>
    private bool IndexBegin;

    private int minX;
    private int maxX;
    private int minY;
    private int maxY;

    /// <summary>The even-odd rule on whole cell coordinates. The polygon closes by itself.</summary>
    public static bool IsInPolygon(GridPoint checkPoint, List<GridPoint> PolygonPoints)
    {
        var isInside = false;
        for (var i = 0; i < PolygonPoints.Count; i++)
        {
            var (p, q) = (PolygonPoints[i], PolygonPoints[(i + 1) % PolygonPoints.Count]);
            var spansRow = Math.Min(p.y, q.y) < checkPoint.y && checkPoint.y <= Math.Max(p.y, q.y);
            isInside ^= spansRow && checkPoint.x <= p.x + (checkPoint.y - p.y) * (q.x - p.x) / (q.y - p.y);
        }

        return isInside;
    }

    /// <summary>Follows the pointer; to be called in every frame while the board is shown.</summary>
    public void LogicTest()
    {
        var board = RZManager.m_Instance;
        var cell = board.CheckPoint(Camera.Main.ScreenToWorld(Pointer.Position.WithZ(0)));
        if (!IndexBegin)
        {
            if (Pointer.WasPressed && board.CheckGridPointInRange(cell))
            {
                BeginPath(cell);
            }
        }
        else if (Pointer.TouchCount == 0)
        {
            Belong();
            IndexBegin = false;
        }
        else if (board.CheckGridPointCouldBelong(cell.x, cell.y))
        {
            ExtendPath(cell);
        }
    }

    /// <summary>Fills the drawn loop and logs how long that took.</summary>
    public void Belong()
    {
        var board = RZManager.m_Instance;
        var began = Clock.RealTime;
        for (var y = minY; y <= maxY; y++)
        {
            for (var x = minX; x <= maxX; x++)
            {
                if (board.CheckGridPointCouldBelong(x, y) && IsInPolygon(new GridPoint(x, y), PahtList))
                {
                    board.ChangeGridToBelong(x, y, RZManager.LocalHeroId);
                }
            }
        }

        Log.Info($"The fill took {Clock.RealTime - began} s");
    }

    private void BeginPath(GridPoint cell)
    {
        PahtList.Clear();
        PahtList.Add(cell);
        (minX, maxX, minY, maxY) = (cell.x, cell.x, cell.y, cell.y);
        IndexBegin = true;
    }

    private void ExtendPath(GridPoint cell)
    {
        (minX, maxX) = (Math.Min(minX, cell.x), Math.Max(maxX, cell.x));
        (minY, maxY) = (Math.Min(minY, cell.y), Math.Max(maxY, cell.y));
        PahtList.Add(cell);
    }
}
