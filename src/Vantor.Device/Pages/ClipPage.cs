/*
 * Counts down a five-second page and reports through a callback whether it ran to its end. Fill
 * prepares the page, then OnFrame adds up frame time until the end, the close button or Escape
 * leads to End. Once End sets IsLeaving through Leave, neither the count nor a press can report
 * again.
 */
using System.Globalization;

namespace Vantor.Device;

/// <summary>The rewarded video: a short animation with a countdown and a close button.</summary>
internal sealed class ClipPage : DevicePage
{
    private const float Seconds = 5;

    private Action<bool> _ended = null!;
    private Text _countdown = null!;
    private Image _progress = null!;
    private float _played;
    private int _shownSeconds;

    /// <param name="ended">Runs once, and takes whether the clip was watched to its end.</param>
    public static void Show(Action<bool> ended) => Open<ClipPage>("clip").Fill(ended);

    protected override void Back() => End(finished: false);

    protected override void OnFrame()
    {
        if (!IsLeaving)
        {
            _played += Clock.Delta;
            if (_played < Seconds)
            {
                ShowTime();
            }
            else
            {
                End(finished: true);
            }
        }

        // Comes after the count, so on the frame that finishes the clip IsLeaving is already set
        // and Escape cannot report a second result.
        base.OnFrame();
    }

    private void Fill(Action<bool> ended)
    {
        _ended = ended;
        _countdown = Owner.Child<Text>("countdown/seconds");
        _progress = Owner.Child<Image>("progress/up");
        SetText("countdown/label", "clip.reward");
        SetText("stage/caption", "clip.caption");
        SetText("stage/cheer", "clip.cheer");
        OnTap("close", Back);
        AddSound("clip").Play();
        ShowTime();
    }

    private void ShowTime()
    {
        _progress.Fill = _played / Seconds;
        // Rounded up: after 4.2 s played, the 0.8 s left shows as 1, and 0 never shows.
        var left = (int)MathF.Ceiling(Seconds - _played);
        if (left != _shownSeconds)
        {
            _shownSeconds = left;
            _countdown.Value = left.ToString(CultureInfo.InvariantCulture);
        }
    }

    private void End(bool finished)
    {
        Leave();
        _ended(finished);
    }
}
