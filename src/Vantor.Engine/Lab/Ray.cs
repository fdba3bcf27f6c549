namespace Vantor.Engine.Lab;

/// <summary>A half-line in the world; its direction has length 1.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    /// <summary>The line of sight through a screen position.</summary>
    public static Ray Through(Camera camera, Vector2 screen)
    {
        var origin = camera.ScreenToWorld(screen.WithZ(0));
        return new Ray(origin, (camera.ScreenToWorld(screen.WithZ(1)) - origin).Normalized());
    }

    /// <summary>The first point within reach at which the ray meets a collider of the layer.</summary>
    public Vector3? Cast(float reach, string layer)
    {
        var nearest = float.PositiveInfinity;
        foreach (var collider in BoxCollider.Running)
        {
            if (collider.Owner.Layer == layer)
            {
                nearest = MathF.Min(nearest, collider.DistanceAlong(this));
            }
        }

        return nearest <= reach ? Origin + Direction * nearest : null;
    }
}
