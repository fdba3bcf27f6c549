namespace Vantor.Game.Framework;

/// <summary>Runs timed tasks in numbered tracks, so that a whole group can be dropped at once.</summary>
public sealed class TimeTaskManager : BaseManager<TimeTaskManager>
{
    private readonly OrderedDictionary<int, List<TimeTask>> mTrackList = [];
    private bool mIsNormalRun;

    public override bool Init(params object[] pParas)
    {
        mTrackList.Clear();
        mIsNormalRun = false;
        return base.Init(pParas);
    }

    public TimeTask AddAimTimeTask(float time, Action? callback, int track) => Add(new TimeTask(time, callback), track);

    /// <summary>Like <see cref="AddAimTimeTask"/>, but timed by the real clock: see <see cref="TimeTask.ByRealTime"/>.</summary>
    public TimeTask AddRealTimeTask(float time, Action? callback, int track) => Add(TimeTask.ByRealTime(time, callback), track);

    public TimeTask AddCoolTimeTask(float time, float cool, Action<bool> callback, int track) =>
        Add(new TimeTask(time, cool, callback), track);

    public TimeTask AddCoolCircleTimeTask(float coolTime, Action callback, int track) =>
        Add(new TimeTask(callback, coolTime), track);

    public void Clear(int track)
    {
        if (mTrackList.TryGetValue(track, out var tasks))
        {
            tasks.Clear();
        }
    }

    public void Clear()
    {
        foreach (var tasks in mTrackList.Values)
        {
            tasks.Clear();
        }
    }

    /// <summary>Pauses or resumes every track.</summary>
    public void NormalPlay(bool isRun) => mIsNormalRun = isRun;

    public bool CheckIsRunning() => mIsNormalRun;

    public override void Update(float SecTime)
    {
        if (!mIsNormalRun)
        {
            return;
        }

        // Counted first: a track that a callback opens starts in the next frame.
        for (int i = 0, count = mTrackList.Count; i < count; i++)
        {
            RunTrack(mTrackList.GetAt(i).Value, SecTime);
        }
    }

    private static void RunTrack(List<TimeTask> tasks, float seconds)
    {
        var index = 0;
        while (index < tasks.Count)
        {
            // Removed by identity, because its callback may have cleared and refilled the track.
            var task = tasks[index];
            if (task.Run(seconds))
            {
                tasks.Remove(task);
            }
            else
            {
                index++;
            }
        }
    }

    private TimeTask Add(TimeTask task, int track)
    {
        if (!mTrackList.TryGetValue(track, out var tasks))
        {
            mTrackList[track] = tasks = [];
        }

        tasks.Add(task);
        mIsNormalRun = true;
        return task;
    }
}
