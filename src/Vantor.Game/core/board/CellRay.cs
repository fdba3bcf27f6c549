namespace Vantor.Game.Core;

/// <summary>A straight line of equal steps from one cell to another, measured in raw columns and rows.</summary>
public struct CellRay(GridPoint begin, GridPoint end, int steps)
{
    private readonly (int X, int Y) _begin = (begin.x, begin.y);
    private readonly Vector2 _step = new Vector2(end.x - begin.x, end.y - begin.y) / steps;
    private Vector2 _position = new(begin.x, begin.y);
    private bool _hasEnded;

    /// <summary>Takes a step and writes the cell reached. False when the ray has ended or is still on its first cell.</summary>
    public bool Advance(GridPoint reached)
    {
        if (_hasEnded)
        {
            return false;
        }

        _position += _step;
        reached.Set((int)_position.X, (int)_position.Y);
        return (reached.x, reached.y) != _begin;
    }

    public void End() => _hasEnded = true;
}
