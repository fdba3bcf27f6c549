namespace Vantor.Engine.Drawing;

/// <summary>
/// A view of the world from its object. Without a field of view it is orthographic and sees everything, whatever its z.
/// </summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> Running = [];

    /// <summary>The first camera that shows the world.</summary>
    public static Camera Main =>
        Running.Find(static camera => !camera.ShowsUi) ?? throw new InvalidOperationException("The scene has no camera.");

    public float HalfHeight { get; set; } = 5;

    /// <summary>The vertical angle of a perspective view along the object's forward axis; 0 for an orthographic view.</summary>
    public float FieldOfView { get; set; }

    /// <summary>The least distance at which a perspective view sees anything.</summary>
    public float NearClip { get; set; } = 0.3f;

    public float Aspect => Screen.Aspect;
    public Color Background { get; set; } = Color.Black;

    /// <summary>Marks the camera before which the UI stands; it does not draw the world.</summary>
    public bool ShowsUi { get; set; }

    /// <summary>A material through which the camera's picture reaches the screen.</summary>
    public Material? Filter { get; set; }

    internal static List<Camera> All => Running;

    internal bool HasPerspective => FieldOfView > 0;

    internal Matrix4x4 ToEye =>
        Matrix4x4.CreateTranslation(-Owner.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Owner.Rotation));

    /// <summary>The world point under a screen position, whose z is the distance from the camera.</summary>
    public Vector3 ScreenToWorld(Vector3 screen)
    {
        var seen = ((screen.XY() - Screen.Size / 2) * (2 * HalfHeightAt(screen.Z) / Screen.Height)).WithZ(screen.Z);
        return Owner.Position + (HasPerspective ? Vector3.Transform(seen, Owner.Rotation) : seen);
    }

    public Vector3 WorldToScreen(Vector3 world)
    {
        var seen = HasPerspective ? Vector3.Transform(world, ToEye) : world - Owner.Position;
        return (seen.XY() * (Screen.Height / (2 * HalfHeightAt(seen.Z))) + Screen.Size / 2).WithZ(seen.Z);
    }

    /// <summary>The screen position as shares of the screen's width and height.</summary>
    public Vector3 WorldToViewport(Vector3 world) => WorldToScreen(world) / Screen.Size.WithZ(1);

    /// <summary>Draws the camera's view once into a texture.</summary>
    public void RenderTo(Texture target) => Renderer.DrawCamera(this, target);

    internal float HalfHeightAt(float distance) =>
        HasPerspective ? distance * MathF.Tan(Maths.ToRadians(FieldOfView / 2)) : HalfHeight;

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
