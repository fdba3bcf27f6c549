namespace Vantor.Game.Framework;

/// <summary>A vector for use with <see cref="MyMatrix"/>.</summary>
public record struct MyVector3(float x, float y, float z)
{
    private static readonly MyVector3 zero = new(0, 0, 0);
    private static readonly MyVector3 one = new(1, 1, 1);

    public MyVector3(Vector3 vector)
        : this(vector.X, vector.Y, vector.Z)
    {
    }

    public static MyVector3 Zero => zero;

    public static MyVector3 One => one;

    /// <summary>A copy of length 1; zero stays zero.</summary>
    public readonly MyVector3 normalize => Length() == 0 ? zero : new MyVector3(ToVector3() / Length());

    public static MyVector3 operator +(MyVector3 a, MyVector3 b) => new(a.ToVector3() + b.ToVector3());

    public static MyVector3 operator -(MyVector3 a, MyVector3 b) => new(a.ToVector3() - b.ToVector3());

    /// <summary>Transforms the vector as a point.</summary>
    public static MyVector3 operator *(MyMatrix matrix, MyVector3 vector)
    {
        var row = Vector4.Transform(vector.ToVector3(), matrix.ToMatrix4x4());
        return new MyVector3(row.AsVector3() / row.W);
    }

    public static float Dot(MyVector3 a, MyVector3 b) => Vector3.Dot(a.ToVector3(), b.ToVector3());

    public static MyVector3 Cross(MyVector3 a, MyVector3 b) => new(Vector3.Cross(a.ToVector3(), b.ToVector3()));

    /// <summary>The angle between two vectors, neither of which may be zero.</summary>
    public static float Radians(MyVector3 a, MyVector3 b) => MathF.Acos(Dot(a, b) / (a.Length() * b.Length()));

    /// <summary>As <see cref="Radians"/>, in degrees.</summary>
    public static float Angle(MyVector3 a, MyVector3 b) => float.RadiansToDegrees(Radians(a, b));

    public readonly float Length() => ToVector3().Length();

    /// <summary>Brings this vector itself to length 1.</summary>
    public void Normalized() => this = normalize;

    public readonly MyVector3 Multiplic(float scale) => new(ToVector3() * scale);

    public readonly MyVector3 Project(MyVector3 onto)
    {
        if (onto.Length() != 0)
        {
            return onto.Multiplic(Dot(onto, this) / Dot(onto, onto));
        }

        Log.Info("Vector length equal zero");
        return zero;
    }

    public readonly Vector3 ToVector3() => new(x, y, z);

    public override readonly string ToString() => FormattableString.Invariant($"x : {x} y : {y} z : {z}");
}
