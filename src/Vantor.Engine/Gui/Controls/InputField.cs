using System.Globalization;

namespace Vantor.Engine.Gui;

/// <summary>One line of text that the player can edit, with a caret, a selection and input-method support.</summary>
public sealed class InputField : Component, IPointerHandler
{
    private const float BlinkPeriod = 1;
    private const float CaretWidth = 4;
    private const float MinimumCondensing = 0.05f;

    /// <summary>The code units allowed for each character; accents could otherwise be piled on one without end.</summary>
    private const int UnitsPerCharacter = 16;

    private const char MaskCharacter = '\u2022';

    private string _value = "";
    private string _composition = "";
    private int _caret;
    private int _anchor;
    private float _blinkTime;
    private Image _marker = null!;

    /// <summary>Raised when the player has changed the text.</summary>
    public event Action? Changed;

    /// <summary>Raised when the field stops being edited, whether the edit was kept or cancelled.</summary>
    public event Action? Ended;

    /// <summary>The text that shows the value.</summary>
    public Text Label { get; set; } = null!;

    /// <summary>Shown while the field is empty and not being edited.</summary>
    public SceneObject? Placeholder { get; set; }

    /// <summary>The most characters that can be typed; 0 for no limit.</summary>
    public int MaxLength { get; set; }

    public Color SelectionColor { get; set; } = new(0.24f, 0.61f, 1, 0.35f);

    /// <summary>For a secret: each code unit shows as a dot, so the caret keeps its places, and nothing can be copied out.</summary>
    public bool Masked { get; set; }

    public string Value
    {
        get => _value;
        set => (_value, _caret, _anchor) = (value, value.Length, value.Length);
    }

    /// <summary>The text as it stood when the latest edit began.</summary>
    public string ValueBeforeEdit { get; private set; } = "";

    public PointerActions Accepts => PointerActions.Down | PointerActions.AnyDrag;

    internal static InputField? Focused { get; private set; }

    internal string SelectedText => Masked ? "" : _value[SelectionStart..SelectionEnd];

    internal Rect ScreenBounds
    {
        get
        {
            var (min, max) = (UiRoot.WorldToScreen(Owner.Box.WorldBounds.Min), UiRoot.WorldToScreen(Owner.Box.WorldBounds.Max));
            return new Rect(min, max - min);
        }
    }

    private int SelectionStart => Math.Min(_caret, _anchor);
    private int SelectionEnd => Math.Max(_caret, _anchor);
    private int Previous => Array.FindLast(Stops(), stop => stop < _caret);
    private int Next => Stops().FirstOrDefault(stop => stop > _caret, _value.Length);

    public void OnPointer(PointerActions action, PointerEvent e)
    {
        if (action is not (PointerActions.Down or PointerActions.Drag))
        {
            return;
        }

        if (Focused != this)
        {
            (Focused, ValueBeforeEdit) = (this, _value);
        }

        var x = Label.Owner.Box.ScreenToLocal(e.Position).X;
        MoveCaret(Stops().MinBy(stop => MathF.Abs(PlaceOf(stop) - x)), select: action == PointerActions.Drag);
    }

    internal static void BlurUnless(SceneObject? hit)
    {
        if (hit?.GetInParents<InputField>() != Focused)
        {
            Focused?.Blur();
        }
    }

    internal void SelectAll() => (_anchor, _caret) = (0, _value.Length);

    internal void Compose(string text) => _composition = text;

    internal void Insert(string text)
    {
        _composition = "";
        var (before, after) = (_value[..SelectionStart], _value[SelectionEnd..]);
        before += Fitting(string.Concat(text.Where(c => !char.IsControl(c))), before + after);
        var changed = before + after != _value;
        _value = before + after;
        MoveCaret(before.Length, select: false);
        if (changed)
        {
            Changed?.Invoke();
        }
    }

    internal void Edit(Key key, bool shift)
    {
        var collapses = _caret != _anchor && !shift;
        switch (key)
        {
            case Key.Enter: Blur(); break;
            case Key.Escape: Cancel(); break;
            case Key.Left: MoveCaret(collapses ? SelectionStart : Previous, shift); break;
            case Key.Right: MoveCaret(collapses ? SelectionEnd : Next, shift); break;
            case Key.Home: MoveCaret(0, shift); break;
            case Key.End: MoveCaret(_value.Length, shift); break;
            case Key.Backspace or Key.Delete:
                if (_caret == _anchor)
                {
                    _caret = key == Key.Delete ? Next : Previous;
                }

                Insert("");
                break;
        }
    }

    protected override void OnCreate()
    {
        Label.RichText = false;
        _marker = new SceneObject("caret", Label.Owner).Add<Image>();
        _marker.TakesPointer = false;
    }

    protected override void OnDisable() => Blur();

    protected override void OnLayout()
    {
        var isFocused = Focused == this;
        var shown = _value.Insert(_caret, _composition);
        Label.Value = Masked ? new string(MaskCharacter, shown.Length) : shown;
        Placeholder?.Active = _value.Length == 0 && !isFocused;
        _blinkTime += Clock.Delta;
        var isSelecting = _caret != _anchor;
        _marker.Owner.Active = isFocused && (isSelecting || _blinkTime % BlinkPeriod < BlinkPeriod / 2);
        if (!isFocused)
        {
            return;
        }

        var left = PlaceOf(SelectionStart + _composition.Length);
        var right = PlaceOf(SelectionEnd + _composition.Length);
        _marker.Color = isSelecting ? SelectionColor : Label.Color;
        // A label condensed to fit a long text would thin the caret with it, down to nothing.
        var caretWidth = CaretWidth / MathF.Max(Label.Owner.LocalScale.X, MinimumCondensing);
        _marker.Owner.Box.SizeDelta = new Vector2(MathF.Max(right - left, caretWidth), Label.FontSize * 1.2f);
        _marker.Owner.LocalPosition = new Vector3((left + right) / 2, Label.Owner.Box.Bounds.Center.Y, 0);
    }

    /// <summary>As many whole characters of a typed text as there is room for beside the rest of the value.</summary>
    private string Fitting(string typed, string rest)
    {
        if (MaxLength <= 0)
        {
            return typed;
        }

        var length = 0;
        for (var room = MaxLength - new StringInfo(rest).LengthInTextElements; room > 0 && length < typed.Length; room--)
        {
            var longer = length + StringInfo.GetNextTextElementLength(typed, length);
            if (rest.Length + longer > MaxLength * UnitsPerCharacter)
            {
                break;
            }

            length = longer;
        }

        return typed[..length];
    }

    /// <summary>The places where the caret can stand: never inside a character that takes several code units.</summary>
    private int[] Stops() => [.. StringInfo.ParseCombiningCharacters(_value), _value.Length];

    private float PlaceOf(int index)
    {
        var box = Label.Owner.Box.Bounds;
        return box.X + (box.Width - Label.Shape.DistanceTo(int.MaxValue)) * Label.Align.ToPoint().X
            + Label.Shape.DistanceTo(index);
    }

    private void MoveCaret(int index, bool select)
    {
        (_caret, _blinkTime) = (index, 0);
        if (!select)
        {
            _anchor = index;
        }
    }

    /// <summary>Escape gives back the text that the field had before this edit.</summary>
    private void Cancel()
    {
        if (_value != ValueBeforeEdit)
        {
            Value = ValueBeforeEdit;
            Changed?.Invoke();
        }

        Blur();
    }

    private void Blur()
    {
        (_composition, _anchor) = ("", _caret);
        if (Focused == this)
        {
            Focused = null;
            Ended?.Invoke();
        }
    }
}
