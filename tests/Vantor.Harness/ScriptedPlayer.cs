namespace Vantor.Harness;

/// <summary>
/// Plays a match as a person would, through pointer events alone and with whichever control is chosen. It reads the board but
/// changes nothing on it and draws no random numbers, so the same seed gives the same match.
/// </summary>
public sealed class ScriptedPlayer(GameRun game)
{
    private const string PropButton = "propUse/click";
    private const float FiringRange = 9;
    private const float LongestHold = 4;

    /// <summary>How far the finger is held from the control's centre, as a share of the screen's height.</summary>
    private const float Reach = 0.05f;

    private readonly LoopRoute _route = new();
    private bool _isPressing;
    private float _heldPropFor;

    /// <summary>Whether the player still has a hero to steer.</summary>
    public static bool IsAlive => Match.IsGaming && !Hero.IsDown;

    /// <summary>Whether <see cref="Play"/> presses the prop button; off, a prop stays in hand.</summary>
    public bool FiresProps { get; set; } = true;

    private static UGUI_GameRun Display => Match.UGUIGameRun;

    /// <summary>Makes loops until the time is up, the hero dies or the condition holds. True if the hero lives.</summary>
    public bool Play(float seconds, Func<bool>? until = null)
    {
        for (var played = 0f; played < seconds && IsAlive && until?.Invoke() != true; played += game.Pace)
        {
            PlayFrame();
        }

        LetGo();
        return IsAlive;
    }

    /// <summary>Decides and runs one frame; pressing down anew or firing takes a few more.</summary>
    public void PlayFrame()
    {
        _heldPropFor = Hero.CurProp is null ? 0 : _heldPropFor + game.Pace;
        if (FiresProps && IsGoodShot())
        {
            FireProp();
        }
        else
        {
            Steer(_route.NextGoal(Hero) - Hero.Pos.XY());
        }
    }

    /// <summary>Makes for the nearest edge until the hero is down, which is the quick way to end a match.</summary>
    public void RunIntoEdge()
    {
        while (IsAlive)
        {
            Steer(Hero.Pos.XY() == Vector2.Zero ? Vector2.UnitX : Hero.Pos.XY());
        }

        LetGo();
    }

    /// <summary>Holds the finger so that the hero turns to a direction on the board, for one frame.</summary>
    public void Steer(Vector2 direction)
    {
        if (!_isPressing)
        {
            Press();
        }

        game.MoveTo(FingerFor(direction.Normalized()));
    }

    /// <summary>Lifts the finger; the hero keeps its heading.</summary>
    public void LetGo()
    {
        if (_isPressing)
        {
            game.Release();
        }

        _isPressing = false;
    }

    /// <summary>Taps the prop button. There is one finger, so it leaves the control for that.</summary>
    public void FireProp()
    {
        LetGo();
        if (IsAlive)
        {
            game.Tap(Display.resource.Child(PropButton));
        }
    }

    private bool IsGoodShot()
    {
        if (Hero.CurProp is null)
        {
            return false;
        }

        if (Targets.Nearest(Hero.Pos, Hero.Id, FiringRange) is { } target)
        {
            return Hero.CurProp is not AimedProp || Maths.Angle(target.Pos - Hero.Pos, Hero.Direction) < 15;
        }

        return _heldPropFor > LongestHold;
    }

    private void Press()
    {
        _isPressing = true;
        if (Display.CurControlDevice is not ControlFollow)
        {
            game.PressAt(FingerFor(Hero.Direction.XY()));
            return;
        }

        // The floating joystick appears where a drag begins, so the finger slides a little first.
        var centre = Screen.Size * new Vector2(0.5f, 0.25f);
        game.PressAt(centre - Hero.Direction.XY() * Reach * Screen.Height);
        game.MoveTo(centre);
    }

    private static Vector2 FingerFor(Vector2 direction) => Display.CurControlDevice switch
    {
        // This control measures in shares of the screen's width and height.
        ControlDeskTop => Screen.Size * (new Vector2(0.5f) + direction * Reach),
        ControlFollow => Display.jointed.centerPos + direction * Reach * Screen.Height,
        _ => FixedJoystickCentre() + direction * Reach * Screen.Height,
    };

    private static Vector2 FixedJoystickCentre()
    {
        var joystick = Display.resource.Child<UGUICtrl_JointedArm>("fixedJointedTouchCanvas");
        return joystick.RenderCamera.WorldToScreen(joystick.OutCircle.Position).XY();
    }
}
