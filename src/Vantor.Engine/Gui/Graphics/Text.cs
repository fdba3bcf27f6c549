namespace Vantor.Engine.Gui;

/// <summary>
/// Text in a rectangle, laid out only when it changes. A rectangle without width or height sets no limit there.
/// </summary>
public class Text : Graphic
{
    private const float FitStep = 0.95f;

    private readonly TextShape _shape = new();
    private bool _needsReading = true;
    private (Rect Box, Color Color)? _arranged;

    public string Value { get; set => Change(ref field, value ?? ""); } = "";
    public float FontSize { get; set => Change(ref field, value); } = 44;
    public FontWeight Weight { get; set => Change(ref field, value); }
    public Alignment Align { get; set => Change(ref field, value); } = Alignment.Center;
    public bool Wrap { get; set => Change(ref field, value); }

    /// <summary>Whether colour and quad tags are followed; off for anything that a player typed.</summary>
    public bool RichText { get; set => Change(ref field, value); } = true;

    /// <summary>Whether the text shrinks, down to <see cref="MinFontSize"/>, until it fits its rectangle.</summary>
    public bool BestFit { get; set => Change(ref field, value); } = true;

    public float MinFontSize { get; set => Change(ref field, value); } = 30;

    /// <summary>From one baseline to the next, in font sizes.</summary>
    public float LineSpacing { get; set => Change(ref field, value); } = 1.3f;

    public Color Outline { get; set; } = Color.Black;
    public float OutlineWidth { get; set; }

    /// <summary>How far the outline reaches further down, giving the letters a lip.</summary>
    public float Drop { get; set; }

    /// <summary>The width of the text without wrapping, at the size it is shown at.</summary>
    public float PreferredWidth => Measure(Wrap ? FontSize : FittedSize(), float.MaxValue).X;

    /// <summary>The height that the text needs at its full size in the rectangle's width.</summary>
    public float PreferredHeight => Measure(FontSize, Room).Y;

    /// <summary>Whether the text is too large for its rectangle even at its smallest size.</summary>
    public bool Overflows => !Fits(FittedSize());

    /// <summary>The text as it is laid out now.</summary>
    public TextShape Shape
    {
        get
        {
            var wanted = (Box: Owner.Box.Bounds, Color: Color.WithAlpha(1));
            if (_arranged == wanted)
            {
                return _shape;
            }

            var size = FittedSize();
            _shape.Arrange(wanted.Box, size, BalancedRoom(size), LineSpacing, Align.ToPoint(), wanted.Color);
            Reshape(_shape);
            _arranged = wanted;
            return _shape;
        }
    }

    /// <summary>What is laid out, for subclasses that show something other than <see cref="Value"/>.</summary>
    protected virtual string ShownText => Value;

    private float Room => Wrap && Owner.Box.Size.X > 0 ? Owner.Box.Size.X : float.MaxValue;

    public void MarkChanged()
    {
        _needsReading = true;
        _arranged = null;
        if (IsRunning)
        {
            OnChanged();
        }
    }

    public override void Draw(Painter painter) => Shape.Draw(painter, Alpha, Outline, OutlineWidth, Drop);

    /// <summary>Called when the text is marked changed while it is running, and when it starts to run.</summary>
    protected virtual void OnChanged()
    {
    }

    /// <summary>Called after each layout; the glyphs may be read, moved, recoloured and hidden.</summary>
    protected virtual void Reshape(TextShape shape)
    {
    }

    protected override void OnEnable() => MarkChanged();

    protected override void OnDestroy() => _shape.Release();

    private void Change<T>(ref T member, T value)
    {
        if (EqualityComparer<T>.Default.Equals(member, value))
        {
            return;
        }

        member = value;
        MarkChanged();
    }

    private Vector2 Measure(float fontSize, float room)
    {
        if (_needsReading)
        {
            _shape.Read(ShownText, RichText, Weight);
        }

        _needsReading = false;
        return _shape.Measure(fontSize, room, LineSpacing);
    }

    private float FittedSize()
    {
        var size = FontSize;
        while (!Fits(size) && BestFit && size > MinFontSize)
        {
            size = MathF.Max(MinFontSize, MathF.Floor(size * FitStep));
        }

        return size;
    }

    /// <summary>
    /// For centred text, the narrowest room that needs no more lines, so that no word is left alone on the last.
    /// </summary>
    private float BalancedRoom(float fontSize)
    {
        var (room, needed) = (Room, Measure(fontSize, Room));
        if (room == float.MaxValue || Align.ToPoint().X != 0.5f || needed.Y == Measure(fontSize, float.MaxValue).Y)
        {
            return room;
        }

        var narrowest = room / 2;
        while (room - fontSize / 2 > narrowest && Measure(fontSize, room - fontSize / 2).Y == needed.Y)
        {
            room -= fontSize / 2;
        }

        return room;
    }

    private bool Fits(float fontSize)
    {
        var (needed, box) = (Measure(fontSize, Room), Owner.Box.Size);
        return (box.X <= 0 || needed.X <= box.X) && (!Wrap || box.Y <= 0 || needed.Y <= box.Y + 1);
    }
}
