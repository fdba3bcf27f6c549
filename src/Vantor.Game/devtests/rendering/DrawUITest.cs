namespace Vantor.Game.DevTests;

/// <summary>An image that is drawn onto the four corners of an <see cref="ImageChangeMono"/> instead of its rectangle.</summary>
public sealed class DrawUITest : Image
{
    public ImageChangeMono icm = null!;

    /// <summary>Set it to have the corners taken from the image's rectangle, once.</summary>
    public bool EditorTest;

    /// <summary>Takes the corners from the image's rectangle when it is first drawn.</summary>
    public bool runResetPos;

    /// <summary>The two triangles of the image's own rectangle; empty until it is first drawn.</summary>
    private Vector2[] list = [];

    /// <summary>Whether <see cref="EditorTest"/> has fitted the corners to the current sprite.</summary>
    public bool isInit { get; private set; }

    public void ChangeSprite(Sprite sprite)
    {
        Sprite = sprite;
        isInit = false;
        SetNativeSize();
    }

    public override void Draw(Painter painter)
    {
        if (Sprite == null)
        {
            return;
        }

        if (EditorTest || list.Length == 0)
        {
            TakeRectangle(Owner.Box.Bounds);
        }

        ReadOnlySpan<Vector2> corners = [Scaled(icm.v1), Scaled(icm.v2), Scaled(icm.v3), Scaled(icm.v4)];
        painter.DrawQuad(Sprite, new Rect(Vector2.Zero, Sprite.Size), corners, Color.White);
    }

    protected override void OnStart() => (EditorTest, isInit) = (false, false);

    protected override void OnFrame() => SetNativeSize();

    private Vector2 Scaled(Vector3 corner) => corner.Mul(icm.size).XY();

    private void TakeRectangle(Rect bounds)
    {
        list = [bounds.Min, new(bounds.XMin, bounds.YMax), bounds.Max, bounds.Max, new(bounds.XMax, bounds.YMin), bounds.Min];
        if (EditorTest || runResetPos)
        {
            (icm.v1, icm.v2, icm.v3, icm.v4) = (list[0].WithZ(0), list[1].WithZ(0), list[2].WithZ(0), list[4].WithZ(0));
        }

        isInit |= EditorTest;
        EditorTest = false;
    }
}
