/*
 * Runs two colour effects through the one _AddColor value of the hero's material. StartBlinkBegin
 * starts the spawn blink, which StartBlinkUpdate plays until its timer ends; BeginBlink starts a
 * hit flash, which BlinkUpdate steps from Rising through Falling to None. InitBlink must come
 * before either, as it creates the timers they share.
 */
namespace Vantor.Game.Heroes;

/// <summary>The second of blinking in which a new hero stands still, and the flash of a hit.</summary>
public sealed partial class HexPlayer
{
    private const float StartBlinkTime = 1;
    private const float StartBlinkLegTime = 0.3f;
    private const float HitBlinkLegTime = 0.07f;

    // Added to the colours of the look, so black is no blink at all.
    private static readonly Vector3 BeginColor = Vector3.Zero;
    private static readonly Vector3 defaultStartBlinkColor = new(0.68f);
    private static readonly Vector3 defaultBlinkColor = new(0.68f);
    private static readonly Vector3 defaultBlinkColorFrozen = new(0.2f, 0.2f, 0.78f);

    private clTimerBetweenValue startBlinkTimer = null!;
    private clTimerBetweenValue startBlinkLerp = null!;
    private clTimerBetweenValue blinkLerp = null!;
    private HitBlink BlinkStep;

    private enum HitBlink
    {
        None,
        Rising,
        Falling,
    }

    public bool isStartBlink { get; private set; }

    public void StartBlinkBegin()
    {
        isStartBlink = true;
        startBlinkTimer.reset();
        startBlinkLerp.reset();
        PointAlongDirection();
    }

    public void BeginBlink() => BeginBlink(defaultBlinkColor);

    public void BeginBlink(Vector3 AimColor)
    {
        // A new hit during a flash starts it over from black, with the new colour.
        BlinkStep = HitBlink.Rising;
        blinkLerp.resetVector(BeginColor, AimColor);
    }

    private void InitBlink()
    {
        startBlinkTimer = new clTimerBetweenValue(StartBlinkTime, 0f, 1f);
        startBlinkLerp = new clTimerBetweenValue(StartBlinkLegTime, BeginColor, defaultStartBlinkColor, loop: true);
        // The white end is only a start value, since BeginBlink sets both ends before the flash
        // runs.
        blinkLerp = new clTimerBetweenValue(HitBlinkLegTime, BeginColor, Vector3.One);
    }

    private void StartBlinkUpdate(float time)
    {
        startBlinkTimer.fRun(time);
        if (!startBlinkTimer.isFinished())
        {
            BlinkColorSet(startBlinkLerp.vRun(time));
            return;
        }

        isStartBlink = false;
        DirRotateFlag = false;
        // A fourth leg of 0.3 seconds is still under way when the second is over, so the colour
        // has to be put back to black here.
        StopBlink();
    }

    private void BlinkUpdate(float time)
    {
        if (BlinkStep == HitBlink.None)
        {
            return;
        }

        var rising = BlinkStep == HitBlink.Rising;
        BlinkColorSet(rising ? blinkLerp.vRun(time) : blinkLerp.vRunReverse(time));
        if (blinkLerp.isFinished())
        {
            // The same timer serves both legs, so it is rewound before the way back. A whole flash
            // takes about 0.14 seconds.
            blinkLerp.reset();
            BlinkStep = rising ? HitBlink.Falling : HitBlink.None;
        }
    }

    private void ResetBlink()
    {
        StopBlink();
        // Without this the next BlinkUpdate would go on with the flash and colour the hero again.
        BlinkStep = HitBlink.None;
    }

    private void StopBlink() => BlinkColorSet(BeginColor);

    private void BlinkColorSet(Vector3 color) => playerMat?.SetColor("_AddColor", color.ParseToColor());
}
