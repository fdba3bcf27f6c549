namespace Vantor.Game.Core;

// The board is a hexagon of pointy-topped cells inside a square array. Odd rows lie half a cell further right, rows count
// downwards while world y grows upwards, and the centre cell is at the world's origin.
public sealed partial class RZManager
{
    private const int CellsPerSide = 49;
    private const float gridHexagonWidth = 1.05f;
    private const float gridHexagonHeight = 1.21f;
    private const float gridHexagonBoardLength = 0.605f;
    private const float HalfCellWidth = gridHexagonWidth / 2;
    private const float RowPitch = (gridHexagonHeight + gridHexagonBoardLength) / 2;
    private const float CellRoofHeight = (gridHexagonHeight - gridHexagonBoardLength) / 2;
    private const float PlayDepth = 1;
    private const int WarnCellsFromEdge = 7;

    // A tile's picture includes the lip below it, so its centre lies half a lip below the cell's.
    private const float TileDrop = 0.065f;
    private const float TileDepth = 10;
    private const float TileDepthPerRow = -0.01f;
    private const float TileDepthPerColumn = 0.0001f;

    private int mapHexagonWidth;
    private int mapWidth;
    private int mapHeight;
    private float mapWorldWidth;
    private float mapWorldHeight;

    public RZManager() => MapHexagonWidth = CellsPerSide;

    /// <summary>Cells along one side of the board. All other sizes follow from it, so set it before the board is built.</summary>
    public int MapHexagonWidth
    {
        get => mapHexagonWidth;
        set
        {
            mapHexagonWidth = value;
            mapWidth = mapHeight = 2 * value - 1;
            mapWorldWidth = gridHexagonWidth * mapWidth;
            mapWorldHeight = gridHexagonHeight * (mapHeight / 2 + 1) + gridHexagonBoardLength * (mapHeight / 2);
        }
    }

    /// <summary>The distance between neighbouring cell centres in a row.</summary>
    public float GridheadgonWidth => gridHexagonWidth;

    /// <summary>A cell's height from tip to tip.</summary>
    public float GridheadgonHeight => gridHexagonHeight;

    /// <summary>The length of a cell's vertical side.</summary>
    public float GridHexagonBoardLength => gridHexagonBoardLength;

    public int TotalMapWidth => mapWidth;

    public int TotalMapHeight => mapHeight;

    public float MapWorldWidth => mapWorldWidth;

    public float MapWorldHeight => mapWorldHeight;

    public int MapCenterGrid_X => TotalMapWidth / 2;

    public int MapCenterGrid_Y => TotalMapHeight / 2;

    public float MapFirstGridPos_X => -gridHexagonWidth * (MapHexagonWidth - 1);

    public float MapFirstGridPos_Y => (gridHexagonHeight + gridHexagonBoardLength) * (MapHexagonWidth / 2);

    public float MapSecondRowGridPos_X => MapFirstGridPos_X + HalfCellWidth;

    public float MapSecondRowGridPos_Y => MapFirstGridPos_Y - RowPitch;

    /// <summary>The left edge of the cell array.</summary>
    public float MapOrinalPos_X => MapFirstGridPos_X - HalfCellWidth;

    /// <summary>The top edge of the cell array.</summary>
    public float MapOrinalPos_Y => MapFirstGridPos_Y + gridHexagonHeight / 2;

    /// <summary>The distance from the centre beyond which a robot counts as close to the edge.</summary>
    public float AIWarnLength => MapOrinalPos_Y - WarnCellsFromEdge * gridHexagonHeight;

    /// <summary>The world centre of a cell, at the depth where heroes and props play.</summary>
    public Vector3 GetPositionByGridIndex(int x, int y)
    {
        var rowStart = int.IsOddInteger(y) ? MapSecondRowGridPos_X : MapFirstGridPos_X;
        return new Vector3(rowStart + gridHexagonWidth * x, MapFirstGridPos_Y - RowPitch * y, PlayDepth);
    }

    public Vector3 GetPostionByGridPoint(GridPoint point) => GetPositionByGridIndex(point.x, point.y);

    /// <summary>The cell that contains a world position. It may lie off the board.</summary>
    public GridPoint CheckPoint(Vector3 position)
    {
        (var x, var y) = CellAt(position);
        return new GridPoint(x, y);
    }

    /// <summary>Writes the cell that contains a world position into a coordinate, for callers that ask every frame.</summary>
    public void CheckPoint(Vector3 position, GridPoint result) => (result.x, result.y) = CellAt(position);

    private (int X, int Y) CellAt(Vector3 position)
    {
        var fromTop = MapOrinalPos_Y - position.Y;
        var row = (int)(fromTop / RowPitch);
        var isOddRow = row % 2 == 1;
        var fromLeft = position.X - MapOrinalPos_X - (isOddRow ? HalfCellWidth : 0);
        var column = (int)(fromLeft / gridHexagonWidth);

        // The two top corners of the box around a cell belong to its neighbours in the row above.
        var depthInRow = fromTop - RowPitch * row;
        var rise = CellRoofHeight / HalfCellWidth * (fromLeft - gridHexagonWidth * column);
        if (CellRoofHeight - rise > depthInRow)
        {
            return (isOddRow ? column : column - 1, row - 1);
        }

        if (rise - CellRoofHeight > depthInRow)
        {
            return (isOddRow ? column + 1 : column, row - 1);
        }

        return (column, row);
    }

    /// <summary>The first and last column of a row that lie inside the hexagon.</summary>
    private (int First, int Last) RowSpan(int y)
    {
        var side = MapHexagonWidth;
        var widening = Math.Min(y + 1, 2 * side - (y + 1)) / 2;
        return (side / 2 - widening, side + side / 2 - 1 + widening - y % 2);
    }

    /// <summary>Lower rows are drawn in front, so that each tile hides the lip of the tiles above it.</summary>
    private Vector3 DrawnPosition(int x, int y)
    {
        var center = GetPositionByGridIndex(x, y);
        return new Vector3(center.X, center.Y - TileDrop, TileDepth + TileDepthPerRow * (y + 1) + TileDepthPerColumn * (x + 1));
    }
}
