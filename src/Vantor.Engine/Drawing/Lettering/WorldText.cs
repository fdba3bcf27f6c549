namespace Vantor.Engine.Drawing;

/// <summary>One line of plain text on the board, centred on its object. Tags in it are not followed.</summary>
public sealed class WorldText : Drawable
{
    /// <summary>Fonts are laid out at an ordinary size and scaled, as they lose precision at sizes around 1.</summary>
    private const float LayoutSize = 40;

    private readonly TextShape _shape = new();
    private (string Value, Color Color)? _arranged;

    public string Value { get; set; } = "";

    /// <summary>The font size in world units.</summary>
    public float FontSize { get; set; } = 0.6f;

    public Color Outline { get; set; } = Color.White;

    /// <summary>The outline's width in world units.</summary>
    public float OutlineWidth { get; set; }

    public override void Draw(Painter painter)
    {
        var wanted = (Value, Color: Color.WithAlpha(1));
        if (_arranged != wanted)
        {
            _arranged = wanted;
            _shape.Read(Value, followTags: false, FontWeight.ExtraBold);
            _shape.Arrange(default, LayoutSize, float.MaxValue, 1, new Vector2(0.5f), wanted.Color);
        }

        var scale = FontSize / LayoutSize;
        painter.Transform = Matrix3x2.CreateScale(scale) * painter.Transform;
        _shape.Draw(painter, Alpha, Outline, OutlineWidth / scale, drop: 0);
    }

    protected override void OnDestroy() => _shape.Release();
}
