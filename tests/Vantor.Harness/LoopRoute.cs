namespace Vantor.Harness;

/// <summary>Where the scripted player wants to go: out, round a square and home, and home at once when in danger.</summary>
internal sealed class LoopRoute
{
    /// <summary>The edge is nowhere nearer to the board's centre than 43.</summary>
    private const float SafeRadius = 40;

    private const float Arrived = 0.9f;
    private const float ShortestSide = 2.5f;
    private const float LongestSide = 8;
    private const float SafetyMargin = 2.5f;
    private const float WaryDistance = 7;
    private const float TemptingDistance = 4;
    private const int WholeBoard = 97;

    private readonly Queue<Vector2> _corners = new();
    private readonly List<Vector2> _trail = [];
    private readonly GridPoint _decidedIn = new(-1, -1);
    private Vector2 _goal;

    /// <summary>The point to steer at. Like a robot, the route thinks only on entering a cell.</summary>
    public Vector2 NextGoal(HexPlayer hero)
    {
        if (hero.CurPoint != _decidedIn || Vector2.Distance(_goal, hero.Pos.XY()) < Arrived)
        {
            _decidedIn.evaluate(hero.CurPoint);
            _goal = hero.stateMachine.IsOutside ? Outside(hero) : Inside(hero);
        }

        return _goal;
    }

    private Vector2 Inside(HexPlayer hero)
    {
        _trail.Clear();
        _corners.Clear();
        if (NearestRival(hero, hero.Pos.XY()) < WaryDistance && Shelter(hero) is { } shelter)
        {
            return shelter;
        }

        if (Temptation(hero) is { } prize)
        {
            return prize;
        }

        // Looking from a little way ahead keeps the hero from dithering between two ways out.
        var ahead = Match.CheckPoint(Inward(hero.Pos.XY() + hero.Direction.XY() * 2).WithZ(0));
        var free = Match.FindNearestGrid(ahead, WholeBoard, cell => !hero.CheckIsCover(cell) && IsSafe(CentreOf(cell)));
        return free.x == RZManager.NotFound ? Vector2.Zero : CentreOf(free);
    }

    private Vector2 Outside(HexPlayer hero)
    {
        var position = hero.Pos.XY();
        if (_trail.Count == 0)
        {
            PlanSquare(hero);
        }

        _trail.Add(position);

        var home = CentreOf(Match.FindNearestGrid(hero.CurPoint, WholeBoard, hero.CheckIsCover));
        if (_trail.Min(point => NearestRival(hero, point)) < Vector2.Distance(home, position) + SafetyMargin)
        {
            _corners.Clear();
        }

        while (_corners.Count > 0 && Vector2.Distance(_corners.Peek(), position) < Arrived)
        {
            _corners.Dequeue();
        }

        return _corners.Count == 0 ? home : Temptation(hero) ?? _corners.Peek();
    }

    private void PlanSquare(HexPlayer hero)
    {
        var start = hero.Pos.XY();
        var side = Math.Clamp(NearestRival(hero, start) / 3, ShortestSide, LongestSide);
        var forward = hero.Direction.XY() * side;
        var across = new Vector2(-forward.Y, forward.X);
        if (Room(start + forward - across) > Room(start + forward + across))
        {
            across = -across;
        }

        _corners.Enqueue(Inward(start + forward));
        _corners.Enqueue(Inward(start + forward + across));
        _corners.Enqueue(Inward(start + across));

        float Room(Vector2 corner) => IsSafe(corner) ? NearestRival(hero, corner) : 0;
    }

    /// <summary>A cell nearby with own land all round it, about which the hero can circle until a rival has passed.</summary>
    private static Vector2? Shelter(HexPlayer hero)
    {
        var cell = IsSheltered(hero.CurPoint) ? hero.CurPoint : Match.FindNearestGrid(hero.CurPoint, 3, IsSheltered);
        return cell.x == RZManager.NotFound ? null : CentreOf(cell);

        bool IsSheltered(GridPoint point) => hero.CheckIsCover(point) && Match.GetGrid(point)!.Neighbours.Count() == 6;
    }

    /// <summary>A rival's trail or a prop within easy reach.</summary>
    private static Vector2? Temptation(HexPlayer hero)
    {
        var trail = Match.FindNearestGrid(hero.CurPoint, (int)TemptingDistance, IsCuttable);
        if (trail.x != RZManager.NotFound)
        {
            return CentreOf(trail);
        }

        return Match.PropList.Find(prop => hero.DistanceTo(prop.Pos) < TemptingDistance && IsSafe(prop.Pos.XY()))?.Pos.XY();

        // Right behind its owner, a cut may turn into a head-on meeting.
        bool IsCuttable(GridPoint cell) =>
            Match.CheckGridIsVirtual(cell) && !hero.CheckIsMyVirtual(cell) && IsSafe(CentreOf(cell))
            && Match.GetPlayerByGridPointVirtual(cell).DistanceTo(CentreOf(cell).WithZ(0)) > SafetyMargin;
    }

    private static float NearestRival(HexPlayer hero, Vector2 point) =>
        Targets.Nearest(point.WithZ(0), hero.Id)?.DistanceTo(point.WithZ(0)) ?? float.MaxValue;

    private static bool IsSafe(Vector2 point) => point.Length() <= SafeRadius;

    private static Vector2 Inward(Vector2 point) => IsSafe(point) ? point : point.Normalized() * SafeRadius;

    private static Vector2 CentreOf(GridPoint cell) => Match.GetPostionByGridPoint(cell).XY();
}
