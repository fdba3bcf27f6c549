/*
 * Lets a press give the rotater a new direction, while each frame advances the turn and A changes
 * its speed, even halfway.
 */
namespace Vantor.Game.DevTests;

/// <summary>Turns an object towards where the water is pressed. A switches between two slow speeds.</summary>
public sealed class playerRotateTest : Component
{
    private const float FirstSpeed = 400;
    private const float CrawlingSpeed = 10;
    private const float SlowSpeed = 60;

    public SceneObject cube = null!;

    private PlayerRotater rotate = null!;
    private bool flag;

    protected override void OnStart() => rotate = new PlayerRotater(cube, FirstSpeed);

    protected override void OnFrame()
    {
        if (Water.PressedPoint is { } point)
        {
            // A difference in height would enlarge the measured angle, so the direction is made
            // level.
            rotate.Begin((point - cube.Position) with { Y = 0 });
        }

        if (Keys.WasPressed(Key.A))
        {
            flag = !flag;
            // The first press gives 10 and the second 60; the starting 400 does not return.
            rotate.SetSpeed(flag ? CrawlingSpeed : SlowSpeed);
        }

        rotate.Run(Clock.Delta);
    }
}
