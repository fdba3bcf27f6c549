namespace Vantor.Engine.Solids;

/// <summary>How points of the world reach the screen's pixels, with or without perspective.</summary>
/// <param name="ToEye">From the world to the space in which the eye looks along z.</param>
/// <param name="ToPixels">From that space's x and y to pixels; with perspective, from those at distance 1.</param>
/// <param name="NearClip">The least distance that is seen; null without perspective.</param>
internal readonly record struct Lens(Matrix4x4 ToEye, Matrix3x2 ToPixels, float? NearClip)
{
    /// <summary>
    /// The pixel of a point before the eye, with a depth that runs evenly across the screen; NaN for a point too near.
    /// </summary>
    public Vector3 Project(Vector3 seen)
    {
        if (NearClip is null)
        {
            return Vector2.Transform(seen.XY(), ToPixels).WithZ(seen.Z);
        }

        return seen.Z < NearClip ? Vector3.NaN : Vector2.Transform(seen.XY() / seen.Z, ToPixels).WithZ(-1 / seen.Z);
    }
}
