namespace Vantor.Game.Core;

public sealed partial class RZManager
{
    private const int HexSides = 6;
    private const int GrowthStepsPerThickness = 3;
    private const int BaseGrowthSteps = 10;

    /// <summary>Gives a hero the whole hexagon of cells within thickness - 1 steps of a cell.</summary>
    public void CreateBaseLand(int x, int y, int thickness, int id)
    {
        foreach (var point in CellsWithin(x, y, thickness - 1))
        {
            InitGridToBelong(point, id);
        }
    }

    /// <summary>Runs a test on each cell that a starting land would cover, changing nothing.</summary>
    public void CreateBaseLand(int x, int y, int thickness, Ruler test)
    {
        foreach (var point in CellsWithin(x, y, thickness - 1))
        {
            test(point);
        }
    }

    /// <summary>Gives a robot the free cells of a hexagon and frays its outline, so that it looks won in play.</summary>
    public void RandomCreateBaseLand(int x, int y, int thickness, int id)
    {
        var radius = thickness - 1;
        var spacing = Math.Max(1, HexSides * radius / thickness + Chance.Range(-1, 2));
        foreach (var point in CellsWithin(x, y, radius))
        {
            if (CheckGridPointCouldBelong(point))
            {
                ChangeGridToBelong(point, id);
            }
        }

        var number = 0;
        foreach ((var ringX, var ringY) in new HexRing(x, y, radius))
        {
            if (number++ % spacing == 0)
            {
                ExpandPoint(new GridPoint(ringX, ringY), GrowthStepsPerThickness * thickness + BaseGrowthSteps, id);
            }
        }
    }

    /// <summary>A random walk over free cells that captures them; a step towards any other cell is wasted.</summary>
    public void ExpandPoint(GridPoint point, int expandNum, int id)
    {
        (int X, int Y) walker = (point.x, point.y);
        for (var step = 0; step < expandNum; step++)
        {
            var target = RZGrid.Step(walker.X, walker.Y, (HexDirection)Chance.Range(0, HexSides));
            if (CheckGridPointCouldBelong(target.X, target.Y))
            {
                ChangeGridToBelong(target.X, target.Y, id);
                walker = target;
            }
        }
    }

    /// <summary>The board's cells within some steps of a cell: the centre row, the rows above it, then those below.</summary>
    private IEnumerable<GridPoint> CellsWithin(int x, int y, int radius) =>
        RowsFrom(x, y, radius, HexDirection.NorthEast)
            .Concat(RowsFrom(x, y, radius, HexDirection.SouthEast).Where(point => point.y != y))
            .Where(CheckGridPointInRange);

    private static IEnumerable<GridPoint> RowsFrom(int x, int y, int radius, HexDirection towards)
    {
        (int X, int Y) left = (x - radius, y);
        for (var row = 0; row <= radius; row++)
        {
            for (var column = 0; column <= 2 * radius - row; column++)
            {
                yield return new GridPoint(left.X + column, left.Y);
            }

            left = RZGrid.Step(left.X, left.Y, towards);
        }
    }
}
