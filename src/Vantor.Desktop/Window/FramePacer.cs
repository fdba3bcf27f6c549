using System.Diagnostics;
using Vantor.Engine.Content;

namespace Vantor.Desktop;

/// <summary>Sleeps away what is left of each frame. Where the display already paces the frames, nothing is left.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private TimeSpan _due;

    public void WaitForNextFrame()
    {
        var period = TimeSpan.FromSeconds(1.0 / App.TargetFrameRate);
        _due += period;
        Preloader.Work((_due - _clock.Elapsed) / 2);
        var left = _due - _clock.Elapsed;
        if (left > TimeSpan.Zero)
        {
            SDL_DelayNS((ulong)left.TotalNanoseconds);
        }
        else if (left < -period)
        {
            _due = _clock.Elapsed;
        }
    }
}
