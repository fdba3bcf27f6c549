using System.Collections;

namespace Vantor.Game.Framework;

/// <summary>Hosts routines and delayed callbacks for objects that are not components themselves.</summary>
public sealed class CoroutineHelper : Component
{
    private const string HostName = "CortineHelper";

    private static CoroutineHelper? _instance;

    private readonly Dictionary<int, DelayUnit> mList = [];
    private int mIdIndex;

    public static CoroutineHelper Instance => _instance ??= CreateHost();

    public static Routine Begin(IEnumerator routine) => Instance.StartRoutine(routine);

    /// <summary>Runs the action in the next frame.</summary>
    public static Routine Begin(Action? action) => Begin(RunNextFrame(action));

    public static void Stop(Routine routine) => Instance.StopRoutine(routine);

    /// <summary>Stops every routine; pending delays never call back.</summary>
    public static void Stop()
    {
        Instance.StopAllRoutines();
        Instance.mList.Clear();
    }

    /// <summary>Calls back that many frames from now, or at once for 0. Returns the delay's id.</summary>
    public static int DelayRunByFrame(int frameCount, Action? callback) =>
        Instance.Delay(new DelayUnit(frameCount, null, callback));

    /// <summary>Calls back after that much game time, in the next frame at the earliest. Returns the delay's id.</summary>
    public static int DelayRunByTime(float seconds, Action? callback) => Instance.Delay(new DelayUnit(0, seconds, callback));

    private static CoroutineHelper CreateHost()
    {
        var host = new SceneObject(HostName);
        host.KeepAcrossScenes();
        return host.Add<CoroutineHelper>();
    }

    private static IEnumerator RunNextFrame(Action? action)
    {
        yield return null;
        action?.Invoke();
    }

    private int Delay(DelayUnit unit)
    {
        var id = ++mIdIndex;
        mList[id] = unit;
        StartRoutine(RunDelay(id));
        return id;
    }

    private IEnumerator RunDelay(int id)
    {
        var unit = mList[id];
        for (var frame = 0; frame < unit.delayFrameCount; frame++)
        {
            yield return null;
        }

        if (unit.delayTime is { } seconds)
        {
            yield return Wait.Seconds(seconds);
        }

        mList.Remove(id);
        unit._callBack?.Invoke();
    }

    private sealed record DelayUnit(int delayFrameCount, float? delayTime, Action? _callBack);
}
