namespace Vantor.Game.UI;

/// <summary>An image whose four corners can be placed freely.</summary>
public sealed class StrenchImage : Image
{
    private static readonly string[] CornerNames = ["LeftBottom", "LeftTop", "RightTop", "RightBottom"];

    public readonly List<SceneObject> createPointList = [];

    /// <summary>Where the corners are stored.</summary>
    public StrenchImageMono icm = null!;

    /// <summary>Take the corners from the image's own rectangle when it is next drawn.</summary>
    public bool EditorTest;

    /// <summary>Take the corners from the image's own rectangle when it is first drawn.</summary>
    public bool runResetPos;
    public Color strenchColor = Color.White;

    private bool _wasDrawn;

    /// <summary>The corners have been taken from the rectangle of the present sprite.</summary>
    public bool isInit { get; private set; }

    public bool isCreatePoint => createPointList.Count > 0;

    public void ChangeSprite(Sprite? sp2)
    {
        isInit = false;
        Sprite = sp2;
        EditorTest = true;
        SetNativeSize();
    }

    public void ResetSize()
    {
        strenchColor = Color.White;
        EditorTest = true;
        DeletePoint();
        SetNativeSize();
    }

    /// <summary>Puts a marker object on each corner.</summary>
    public void CreatePoint()
    {
        DeletePoint();
        for (var corner = 0; corner < CornerNames.Length; corner++)
        {
            var marker = new SceneObject(CornerNames[corner], Owner) { LocalPosition = icm[corner] };
            var point = marker.Add<StrenchImagePoint>();
            point.si = this;
            point.index = corner;
            createPointList.Add(marker);
        }
    }

    public void DeletePoint()
    {
        createPointList.ForEach(marker => marker.DestroyNow());
        createPointList.Clear();
    }

    public override void Draw(Painter painter)
    {
        if (Sprite == null)
        {
            return;
        }

        if (EditorTest || (runResetPos && !_wasDrawn))
        {
            icm.Fit(Owner.Box.Bounds);
            isInit |= EditorTest;
            EditorTest = false;
        }

        _wasDrawn = true;
        ReadOnlySpan<Vector2> corners = [icm.Scaled(0), icm.Scaled(1), icm.Scaled(2), icm.Scaled(3)];
        painter.DrawQuad(Sprite, new Rect(0, 0, Sprite.Size.X, Sprite.Size.Y), corners, strenchColor);
    }

    protected override void OnStart()
    {
        EditorTest = false;
        isInit = false;
    }

    protected override void OnFrame() => SetNativeSize();
}
