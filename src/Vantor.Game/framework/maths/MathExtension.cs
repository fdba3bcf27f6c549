namespace Vantor.Game.Framework;

/// <summary>Small numeric helpers. The board lies in the x-y plane, so several of them ignore z.</summary>
public static class MathExtension
{
    public static float MinFloat(float a, float b) => Math.Min(a, b);

    public static float MaxFloat(float a, float b) => Math.Max(a, b);

    public static int MinInt(int a, int b) => Math.Min(a, b);

    public static int MaxInt(int a, int b) => Math.Max(a, b);

    public static bool LessthanEqual(float num, float aim) => num <= aim;

    public static bool MorethanEqual(float num, float aim) => num >= aim;

    /// <summary>Clamps the value. Bounds may cross, and then the lower one is tested first.</summary>
    public static int NormIntInRange(int value, int min, int max) => value < min ? min : Math.Min(value, max);

    /// <inheritdoc cref="NormIntInRange"/>
    public static float NormFloatInRange(float value, float min, float max) => value < min ? min : Math.Min(value, max);

    /// <summary>Degrees from one direction to another in the x-y plane, positive counter-clockwise.</summary>
    public static float GetAngleFromVec3IgnoreZ(Vector3 begin, Vector3 aim) =>
        SignedAngle(begin with { Z = 0 }, aim with { Z = 0 });

    /// <summary>Degrees between two directions, negative when the turn is clockwise as seen on screen.</summary>
    public static float SignedAngle(Vector3 begin, Vector3 aim)
    {
        var angle = Maths.Angle(begin, aim);
        return Vector3.Cross(begin, aim).Z < 0 ? -angle : angle;
    }

    public static float GetDisFromVec3IgnoreZ(Vector3 a, Vector3 b) => Vector2.Distance(a.AsVector2(), b.AsVector2());

    public static Vector3 Mul(this Vector3 a, Vector3 b) => a * b;

    /// <summary>Hundredths of a percent as text: 1205 is 12.05% and 1200 is 12%.</summary>
    public static string ParseIntToPercentString(this int value)
    {
        var (whole, hundredths) = Math.DivRem(value, 100);
        return hundredths > 0 ? $"{whole}.{hundredths:D2}%" : $"{whole}%";
    }

    /// <summary>The parts of range A that range B does not cover.</summary>
    public static List<MathRange> RangeCrossWithoutA_UE(int beginA, int endA, int beginB, int endB)
    {
        if (AreApart(beginA, endA, beginB, endB))
        {
            return [new MathRange(beginA, endA)];
        }

        List<MathRange> parts = [];
        if (beginA < beginB)
        {
            parts.Add(new MathRange(beginA, beginB - 1));
        }

        if (endB < endA)
        {
            parts.Add(new MathRange(endB + 1, endA));
        }

        return parts;
    }

    /// <summary>All of range A when B does not touch it, otherwise the part of A that comes before B.</summary>
    public static MathRange RangeCrossWithoutA(int beginA, int endA, int beginB, int endB)
    {
        if (AreApart(beginA, endA, beginB, endB))
        {
            return new MathRange(beginA, endA);
        }

        return beginA < beginB ? new MathRange(beginA, beginB - 1) : new MathRange();
    }

    private static bool AreApart(int beginA, int endA, int beginB, int endB) => endA < beginB || endB < beginA;
}
