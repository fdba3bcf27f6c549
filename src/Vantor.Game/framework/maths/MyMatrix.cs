namespace Vantor.Game.Framework;

/// <summary>A 4 × 4 matrix for row vectors: the translation lies in the fourth row.</summary>
public record struct MyMatrix(
    float m11, float m12, float m13, float m14,
    float m21, float m22, float m23, float m24,
    float m31, float m32, float m33, float m34,
    float m41, float m42, float m43, float m44)
{
    public static MyMatrix operator *(MyMatrix a, MyMatrix b) => From(a.ToMatrix4x4() * b.ToMatrix4x4());

    public static MyMatrix Identity() => From(Matrix4x4.Identity);

    public static MyMatrix Translate(float x, float y, float z) => From(Matrix4x4.CreateTranslation(x, y, z));

    public static MyMatrix Scale(float x, float y, float z) => From(Matrix4x4.CreateScale(x, y, z));

    /// <summary>A counter-clockwise turn about an axis of length 1.</summary>
    public static MyMatrix AngleAxis(MyVector3 axis, float degrees) =>
        From(Matrix4x4.CreateFromAxisAngle(axis.ToVector3(), float.DegreesToRadians(degrees)));

    public readonly Matrix4x4 ToMatrix4x4() => new(
        m11, m12, m13, m14,
        m21, m22, m23, m24,
        m31, m32, m33, m34,
        m41, m42, m43, m44);

    private static MyMatrix From(Matrix4x4 m) => new(
        m.M11, m.M12, m.M13, m.M14,
        m.M21, m.M22, m.M23, m.M24,
        m.M31, m.M32, m.M33, m.M34,
        m.M41, m.M42, m.M43, m.M44);
}
