namespace Vantor.Game.Core;

/// <summary>Walks the ring of cells around a centre, counter-clockwise from its east corner, without allocating.</summary>
public struct HexRing(int centerX, int centerY, int radius)
{
    private static readonly HexDirection[] Sides =
    [
        HexDirection.NorthWest, HexDirection.West, HexDirection.SouthWest,
        HexDirection.SouthEast, HexDirection.East, HexDirection.NorthEast,
    ];

    private int _visited;

    public (int X, int Y) Current { get; private set; } = (centerX + radius, centerY);

    public readonly HexRing GetEnumerator() => this;

    /// <summary>Steps to the next cell. A ring of radius 0 is the centre alone.</summary>
    public bool MoveNext()
    {
        if (_visited > 0)
        {
            if (_visited >= Sides.Length * radius)
            {
                return false;
            }

            Current = RZGrid.Step(Current.X, Current.Y, Sides[(_visited - 1) / radius]);
        }

        _visited++;
        return true;
    }
}
