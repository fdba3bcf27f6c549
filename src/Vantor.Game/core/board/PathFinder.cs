namespace Vantor.Game.Core;

/// <summary>A* over the cells of one owner: it finds the way home that closes a hero's trail into a ring.</summary>
public static class PathFinder
{
    /// <summary>A path between two cells that stays on the start's land, or null when there is none.</summary>
    public static Path<RZGrid>? FindPath(RZGrid start, RZGrid destination)
    {
        var closed = new HashSet<RZGrid>();
        var open = new PriorityQueue<double, Path<RZGrid>>();
        open.Enqueue(0, new Path<RZGrid>(start));
        while (!open.IsEmpty)
        {
            var path = open.Dequeue();
            var last = path.LastStep;
            if (last == destination)
            {
                return path;
            }

            if (!closed.Add(last))
            {
                continue;
            }

            foreach (var neighbour in last.Neighbours)
            {
                if (closed.Contains(neighbour))
                {
                    continue;
                }

                var longer = path.AddStep(neighbour, distance(last, neighbour));
                open.Enqueue(longer.TotalCost + estimate(neighbour, destination), longer);
            }
        }

        return null;
    }

    /// <summary>The cost of a step, the same between any two neighbours.</summary>
    public static double distance(RZGrid from, RZGrid to) => 1;

    public static double estimate(RZGrid from, RZGrid to)
    {
        var dx = to.X - from.X;
        var dy = to.Y - from.Y;
        return Math.Max(Math.Max(Math.Abs(dx), Math.Abs(dy)), Math.Abs(dx + dy));
    }
}
