/*
 * Measures with two units of its own and shows their results in the overlay. OnStart must
 * initialise the overlay before a unit's End writes a row.
 */
namespace Vantor.Game.DevTests;

/// <summary>Drives the timing overlay with two sections: the whole frame, and some work that A switches on and off.</summary>
public sealed class TimingTest : Component
{
    private const int Window = 30;
    private const int RingLevel = 40;

    private readonly LogicDebugManager.LogicDebugUnit _frame = new("Frame", Window);
    private readonly LogicDebugManager.LogicDebugUnit _work = new("Rings", Window);
    private bool _isWorking;

    protected override void OnStart()
    {
        LogicDebugManager.m_Instance.Init();
        _frame.Begin(Clock.RealTime);
    }

    protected override void OnFrame()
    {
        _isWorking ^= Keys.WasPressed(Key.A);
        // Closes the span opened in the previous frame, so it covers the time from one frame to
        // the next.
        _frame.End(Clock.RealTime, isDebugConsole: false, limit: 0);
        _frame.Begin(Clock.RealTime);
        if (_isWorking)
        {
            _work.Begin(Clock.RealTime);
            new PosCreaterHexagon().InitCircle(RingLevel);
            _work.End(Clock.RealTime, isDebugConsole: false, limit: 0);
        }

        // Resetting last hides the rows not written in this frame, so the work's row vanishes when
        // it is switched off.
        LogicDebugManager.m_Instance.Reset();
    }
}
