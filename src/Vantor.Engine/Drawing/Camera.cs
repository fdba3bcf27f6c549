namespace Vantor.Engine.Drawing;

/// <summary>An orthographic view of the world, centred on its object. Everything is seen, whatever its z.</summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> Running = [];

    /// <summary>The first camera that shows the world.</summary>
    public static Camera Main => Running.Find(static camera => !camera.ShowsUi) ?? throw new InvalidOperationException("The scene has no camera.");

    public float HalfHeight { get; set; } = 5;
    public float Aspect => Screen.Aspect;
    public Color Background { get; set; } = Color.Black;

    /// <summary>Marks the camera before which the UI stands; it does not draw the world.</summary>
    public bool ShowsUi { get; set; }

    /// <summary>A material through which the camera's picture reaches the screen.</summary>
    public Material? Filter { get; set; }

    internal static List<Camera> All => Running;

    public Vector3 ScreenToWorld(Vector3 screen) =>
        Owner.Position + ((screen.XY() - Screen.Size / 2) * (2 * HalfHeight / Screen.Height)).WithZ(screen.Z);

    public Vector3 WorldToScreen(Vector3 world)
    {
        var seen = world - Owner.Position;
        return (seen.XY() * (Screen.Height / (2 * HalfHeight)) + Screen.Size / 2).WithZ(seen.Z);
    }

    /// <summary>The screen position as shares of the screen's width and height.</summary>
    public Vector3 WorldToViewport(Vector3 world) => WorldToScreen(world) / Screen.Size.WithZ(1);

    /// <summary>Draws the camera's view once into a texture.</summary>
    public void RenderTo(Texture target) => Renderer.DrawCamera(this, target);

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
