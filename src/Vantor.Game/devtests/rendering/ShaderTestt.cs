/*
 * Animates two material values with a pair of timers of equal length. OnStart first tells the
 * material where the sprite lies on its sheet, then shows the resting values. S and D restart both
 * timers and differ only in the direction that Step runs them; Show writes the results.
 */
namespace Vantor.Game.DevTests;

/// <summary>Whirls a picture away on S and back on D; A puts it to rest.</summary>
public sealed class ShaderTestt : Component
{
    private const float Seconds = 3;

    private static readonly Vector2 ReferenceSize = new(1024, 2048);

    public Image image = null!;

    /// <summary>The sheet that the image's sprite is a part of, with its pivot in the lower-left corner.</summary>
    public Sprite texture = null!;

    private readonly clTimerBetweenValue warpLevel = new(Seconds, 0f, 20f);
    private readonly clTimerBetweenValue outCircle = new(Seconds, 0.91f, 0f);
    private bool _isRunning;
    private bool _isForward;

    private Material Material => image.Material!;

    protected override void OnStart()
    {
        var part = image.Sprite!.Bounds;
        // The sprite's share of the sheet's shorter side: a part 256 wide on a 1024 by 2048 sheet
        // gives 0.25.
        var share = texture.Size.X < texture.Size.Y ? part.Width / texture.Size.X : part.Height / texture.Size.Y;
        var (min, max) = (part.Min / ReferenceSize, part.Max / ReferenceSize);
        // The third component is half the diagonal of a square with that share as its side, about
        // 0.177 for 0.25.
        Material.SetVector("_CenterPro", new Vector4(part.Center / ReferenceSize, MathF.Sqrt(2) / 2 * share, 0));
        // Ordered as both X limits, then both Y limits, not as two corners.
        Material.SetVector("_BoardPro", new Vector4(min.X, max.X, min.Y, max.Y));
        Reset();
    }

    protected override void OnFrame()
    {
        if (Keys.WasPressed(Key.A))
        {
            Reset();
        }

        if (Keys.WasPressed(Key.S))
        {
            Restart(isForward: true);
        }

        if (Keys.WasPressed(Key.D))
        {
            Restart(isForward: false);
        }

        if (_isRunning)
        {
            Show(Step(warpLevel), Step(outCircle));
        }
    }

    private float Step(clTimerBetweenValue tween) => _isForward ? tween.fRun(Clock.Delta) : tween.fRunReverse(Clock.Delta);

    private void Reset()
    {
        _isRunning = false;
        // Shows 0 and 0.91 without touching the timers; Restart is what sets them back.
        Show(warpLevel.mfBeginValue, outCircle.mfBeginValue);
    }

    private void Restart(bool isForward)
    {
        // Both are reset together so that warp and circle stay in step.
        warpLevel.reset();
        outCircle.reset();
        (_isRunning, _isForward) = (true, isForward);
    }

    private void Show(float warp, float circle)
    {
        Material.SetFloat("_WarpLevel", warp);
        Material.SetFloat("_OutCircle", circle);
    }
}
