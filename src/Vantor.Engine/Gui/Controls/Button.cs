namespace Vantor.Engine.Gui;

/// <summary>Makes its object dip while it is pressed, and reports clicks to whoever listens.</summary>
public sealed class Button : Component, IPointerHandler
{
    private const float DipSpeed = 28;

    private bool _isPressed;
    private float _factor = 1;
    private Vector3 _restScale;
    private Vector3 _writtenScale;

    public event Action? Clicked;

    /// <summary>The scale while pressed.</summary>
    public float Dip { get; set; } = 0.93f;

    /// <summary>What dips, when it is not the button's own object.</summary>
    public SceneObject? Target { get; set; }

    public PointerActions Accepts => PointerActions.Down | PointerActions.Up | (Clicked is null ? 0 : PointerActions.Click);

    public void OnPointer(PointerActions action, PointerEvent e)
    {
        if (action == PointerActions.Click)
        {
            Clicked?.Invoke();
        }
        else
        {
            _isPressed = action == PointerActions.Down;
        }
    }

    protected override void OnLayout()
    {
        var goal = _isPressed ? Dip : 1;
        if (_factor != goal)
        {
            Apply(MathF.Abs(goal - _factor) < 0.002f ? goal : Maths.Lerp(goal, _factor, MathF.Exp(-DipSpeed * Clock.Delta)));
        }
    }

    protected override void OnDisable()
    {
        _isPressed = false;
        if (_factor != 1)
        {
            Apply(1);
        }
    }

    private void Apply(float factor)
    {
        // An animation or the game may have scaled the object since the last frame: dip from there.
        var target = Target ?? Owner;
        if (_factor == 1 || target.LocalScale != _writtenScale)
        {
            _restScale = target.LocalScale;
        }

        _factor = factor;
        target.LocalScale = _writtenScale = _restScale * factor;
    }
}
