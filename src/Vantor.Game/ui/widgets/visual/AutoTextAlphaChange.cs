/*
 * Builds a timer at start and, on each frame while not paused, writes its next value into the
 * text's alpha.
 */
namespace Vantor.Game.UI;

/// <summary>Pulses the opacity of the text on its object.</summary>
public sealed class AutoTextAlphaChange : Component
{
    public float Begin = 1;
    public float End;

    /// <summary>Seconds from one opacity to the other.</summary>
    public float time = 1;

    private Text text = null!;
    private clTimerBetweenValue btv = null!;
    private bool flag;

    /// <summary>
    /// Stops the timer being advanced, so the opacity holds and Resume carries on from there.
    /// </summary>
    public void Pause() => flag = false;

    public void Resume() => flag = true;

    public void Reset()
    {
        text = Owner.Require<Text>();
        // The fields are read only here, so changing them later needs another Reset.
        btv = new clTimerBetweenValue(time, Begin, End, true);
        text.Color = text.Color.WithAlpha(Begin);
        flag = true;
    }

    protected override void OnStart() => Reset();

    protected override void OnFrame()
    {
        if (flag)
        {
            text.Color = text.Color.WithAlpha(btv.fRun(Clock.Delta));
        }
    }
}
