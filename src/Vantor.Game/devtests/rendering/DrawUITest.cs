namespace Vantor.Game.DevTests;

/// <summary>An image that is drawn onto the four corners of an <see cref="ImageChangeMono"/> instead of its rectangle.</summary>
public sealed class DrawUITest : Image
{
    public ImageChangeMono icm = null!;

    /// <summary>Set it to have the corners taken from the image's rectangle, once.</summary>
    public bool EditorTest;

    /// <summary>Takes the corners from the image's rectangle when it is first drawn.</summary>
    public bool runResetPos;

    private bool _hasBeenDrawn;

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
            return;

        if (EditorTest || (runResetPos && !_hasBeenDrawn))
            TakeCorners(Owner.Box.Bounds);

        isInit |= EditorTest;
        (EditorTest, _hasBeenDrawn) = (false, true);
        ReadOnlySpan<Vector2> corners = [Scaled(icm.v1), Scaled(icm.v2), Scaled(icm.v3), Scaled(icm.v4)];
        painter.DrawQuad(Sprite, new Rect(Vector2.Zero, Sprite.Size), corners, Color.White);
    }

    protected override void OnStart() => (EditorTest, isInit) = (false, false);

    protected override void OnFrame() => SetNativeSize();

    private Vector2 Scaled(Vector3 corner) => corner.Mul(icm.size).XY();

    private void TakeCorners(Rect bounds)
    {
        icm.v1 = new Vector3(bounds.XMin, bounds.YMin, 0);
        icm.v2 = new Vector3(bounds.XMin, bounds.YMax, 0);
        icm.v3 = new Vector3(bounds.XMax, bounds.YMax, 0);
        icm.v4 = new Vector3(bounds.XMax, bounds.YMin, 0);
    }
}
