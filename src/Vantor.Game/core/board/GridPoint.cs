namespace Vantor.Game.Core;

/// <summary>A cell coordinate: column and row, row 0 at the top. Shared by reference, so copy it before keeping it.</summary>
public sealed class GridPoint(int column, int row) : IEquatable<GridPoint>
{
    public int x = column;
    public int y = row;

    public GridPoint() : this(0, 0)
    {
    }

    /// <summary>The flat key under which heroes record their cells.</summary>
    public int Index => x + RZManager.m_Instance.TotalMapWidth * y;

    public static GridPoint operator +(GridPoint a, GridPoint b) => new(a.x + b.x, a.y + b.y);

    public static bool operator ==(GridPoint? a, GridPoint? b) => a?.Equals(b) ?? b is null;

    public static bool operator !=(GridPoint? a, GridPoint? b) => !(a == b);

    /// <summary>Copies the column and row of another coordinate.</summary>
    public void evaluate(GridPoint other) => Set(other.x, other.y);

    public void Set(int column, int row)
    {
        x = column;
        y = row;
    }

    /// <summary>The straight distance in raw columns and rows.</summary>
    public float GetDistance(GridPoint other) => new Vector2(x - other.x, y - other.y).Length();

    public bool Equals(GridPoint? other) => other is not null && x == other.x && y == other.y;

    public override bool Equals(object? obj) => Equals(obj as GridPoint);

    public override int GetHashCode() => HashCode.Combine(x, y);

    public override string ToString() => $"x : {x} y : {y}";
}
