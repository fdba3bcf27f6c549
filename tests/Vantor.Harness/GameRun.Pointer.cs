namespace Vantor.Harness;

public sealed partial class GameRun
{
    /// <summary>The screen position of the middle of an object of the UI.</summary>
    public static Vector2 PositionOf(SceneObject target) => UiRoot.WorldToScreen(target.Box.WorldBounds.Center);

    /// <summary>Taps an object through real pointer events, and fails if it is hidden or something else lies over it.</summary>
    public void Tap(string path) => Tap(Scene.Require(path));

    public void Tap(SceneObject target)
    {
        var position = PositionOf(target);
        var hit = PointerRouter.HitTest(position);
        var reached = hit;
        while (reached is not null && reached != target)
        {
            reached = reached.Parent;
        }

        if (reached is null)
        {
            throw new InvalidOperationException($"A tap on {target} would land on {hit?.Path ?? "nothing"}.");
        }

        TapAt(position);
    }

    /// <summary>Taps whatever lies at a screen position.</summary>
    public void TapAt(Vector2 position)
    {
        PressAt(position);
        Release();
    }

    public void PressAt(Vector2 position)
    {
        Input.PointerDown(position);
        Step();
    }

    public void MoveTo(Vector2 position)
    {
        Input.PointerMove(position);
        Step();
    }

    public void Release()
    {
        Input.PointerUp(Pointer.Position);
        Step();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        PressAt(from);
        for (var i = 1; i <= frames; i++)
        {
            MoveTo(Vector2.Lerp(from, to, (float)i / frames));
        }

        Release();
    }

    /// <summary>Turns the wheel over a position; negative notches scroll down.</summary>
    public void Wheel(Vector2 position, float notches)
    {
        Input.PointerMove(position);
        Input.Wheel(new Vector2(0, notches));
        Step();
    }

    public void Press(Key key)
    {
        Input.KeyDown(key);
        Input.KeyUp(key);
        Step();
    }

    public void Type(string text)
    {
        Input.Type(text);
        Step();
    }
}
