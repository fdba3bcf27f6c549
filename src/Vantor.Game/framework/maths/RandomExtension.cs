namespace Vantor.Game.Framework;

/// <summary>Chance rolls, weighted picks and random directions, all drawn from the game's seeded source.</summary>
public static class RandomExtension
{
    private const int FullTurn = 360;

    /// <summary>True with a chance of <paramref name="rate"/> percent.</summary>
    public static bool RandomPercentResult(int rate) => RandomResultWithSingleInt(rate, 100);

    /// <summary>True in <paramref name="resultPoint"/> of <paramref name="totalPoint"/> cases.</summary>
    public static bool RandomResultWithSingleInt(int resultPoint, int totalPoint) => resultPoint >= Roll(totalPoint);

    /// <summary>True at odds of left to right.</summary>
    public static bool RandomResultWithDoubleInt(int leftPoint, int rightPoint) =>
        RandomResultWithSingleInt(leftPoint, leftPoint + rightPoint);

    /// <summary>A weighted pick among integers, as a position counted from 1.</summary>
    public static int RandomMultiItem(params object[] weights) =>
        Math.Min(RandomMultiItem(weights.Cast<int>().ToList()) + 1, weights.Length);

    /// <summary>A weighted pick, as an index counted from 0; the count when no weight is positive.</summary>
    public static int RandomMultiItem(List<int> weights)
    {
        var roll = Roll(weights.Sum());
        for (var i = 0; i < weights.Count; i++)
        {
            roll -= weights[i];
            if (roll <= 0)
            {
                return i;
            }
        }

        return weights.Count;
    }

    /// <summary>A unit direction in the x-y plane, at a whole number of degrees.</summary>
    public static Vector3 RandomVector3In2D()
    {
        var turn = MyMatrix.AngleAxis(new MyVector3(Vector3.UnitZ), Chance.Range(0, FullTurn));
        return (turn * new MyVector3(Vector3.UnitY)).normalize.ToVector3();
    }

    /// <summary>A point within the circle, more likely near its centre.</summary>
    public static Vector3 RandomRangePosInCircle(Vector3 centre, float radius) =>
        centre + RandomVector3In2D() * Chance.Range(0f, radius);

    private static int Roll(int sides) => Chance.Range(1, Math.Max(sides, 1) + 1);
}
