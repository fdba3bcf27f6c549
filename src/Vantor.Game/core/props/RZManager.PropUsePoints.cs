/*
 * Keeps a list of circles that each live for a number of seconds. AddPropUsePoint starts one,
 * PropUsePointUpdate runs them all down and drops the spent ones, and PropUsePointCheck asks
 * whether a position lies in any that remain.
 */
namespace Vantor.Game.Core;

// Where attack props have just been fired. A robot inside such a circle knows that it is time for its shield.
public sealed partial class RZManager
{
    private readonly List<PropUsePoint> propUsePointList = [];

    public void AddPropUsePoint(Vector2 position, float time, float radius) =>
        propUsePointList.Add(new PropUsePoint(position, time, radius));

    public void PropUsePointUpdate(float secTime)
    {
        foreach (var point in propUsePointList)
        {
            point.time -= secTime;
        }

        // Removal waits until the loop is over, because a List must not change while foreach walks
        // it.
        propUsePointList.RemoveAll(static point => point.time <= 0);
    }

    public bool PropUsePointCheck(Vector2 position)
    {
        foreach (var point in propUsePointList)
        {
            // A position exactly on the rim counts as inside.
            if (Vector2.Distance(position, point.pos) <= point.dis)
            {
                return true;
            }
        }

        return false;
    }

    public void ClearPropUsePoint() => propUsePointList.Clear();

    private sealed class PropUsePoint(Vector2 position, float life, float radius)
    {
        public readonly Vector2 pos = position;
        public readonly float dis = radius;
        public float time = life;
    }
}
