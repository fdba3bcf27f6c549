using System.Collections;

namespace Vantor.Game.DevTests;

/// <summary>Logs a few hash codes and, on A, the order in which a routine and one inside it run.</summary>
public sealed class myTest : Component
{
    private bool isStart;

    protected override void OnStart()
    {
        var twice = new TA();
        foreach (var sample in new object[] { twice, twice, new TA(), new TB(), new TB() })
        {
            Log.Info($"{sample.GetHashCode()}");
        }
    }

    protected override void OnFrame()
    {
        if (Keys.WasPressed(Key.A))
        {
            Log.Info("pre");
            StartRoutine(RunInner());
        }

        if (isStart)
        {
            Log.Info("111");
        }
    }

    private IEnumerator RunInner()
    {
        isStart = true;
        Log.Info("Begin");
        yield return new corTest();
        Log.Info("finish2");
        isStart = false;
    }
}
