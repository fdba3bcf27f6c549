namespace Vantor.Game.Framework;

public static partial class StorageExtension
{
    private static readonly TimeSpan PassInterval = TimeSpan.FromMilliseconds(30);

    /// <summary>Held from taking a save until it is on disk, so that a deletion cannot be overtaken by it.</summary>
    private static readonly Lock FileLock = new();

    /// <summary>Guards the hand-over queue. It is the only lock that a frame takes, and no file work is done under it.</summary>
    private static readonly Lock QueueLock = new();

    private static readonly Dictionary<int, ThreadSavePacket> mThreadPacketMap = [];

    // The ids that wait to be handed over, in the order of their requests and as a set.
    private static readonly List<int> mFrameUpdateQueue = [];
    private static readonly HashSet<int> mFrameUpdateSet = [];

    private static readonly List<HandedSave> mThreadSaveQueue = [];

    // By document, and used only while the file lock is held.
    private static readonly Dictionary<(string Name, string Suffix), WriteFailures> mSaveFailures = [];

    // The saves that the save thread could not write, waiting for a frame to report them. Guarded by the queue's lock.
    private static readonly List<(int Id, Exception Failure)> mFailedSaves = [];
    private static SaveThread? mSaveThread;

    /// <summary>Requests a save. Requests for an id that is still waiting collapse into that one save.</summary>
    /// <param name="failed">Hears, in a later frame, that the file system refused the save.</param>
    public static void ThreadSave(
        int threadId, ThreadSaveGetDat getCb, string name, string suffixName, Action<Exception>? failed = null)
    {
        mSaveThread ??= new SaveThread("Document saves", PassInterval, () => WriteNext(), Flush);
        if (!mFrameUpdateSet.Add(threadId))
        {
            return;
        }

        mThreadPacketMap[threadId] = new ThreadSavePacket(threadId, name, suffixName, getCb, failed);
        mFrameUpdateQueue.Add(threadId);
    }

    /// <summary>
    /// Reports the saves that failed since the last frame, then builds the text of the oldest request and hands it to the
    /// save thread. Called once a frame.
    /// </summary>
    public static void MainThreadUpdate()
    {
        ReportFailures();
        if (mFrameUpdateQueue.Count == 0)
        {
            return;
        }

        var packet = mThreadPacketMap[mFrameUpdateQueue[0]];
        StopWaiting(packet);
        var save = new HandedSave(packet.ThreadId, packet.mName, packet.mSuffixName, packet.mGetDataCallBack());
        lock (QueueLock)
        {
            mThreadSaveQueue.Add(save);
        }
    }

    private static void StopWaiting(ThreadSavePacket packet)
    {
        mFrameUpdateQueue.Remove(packet.ThreadId);
        mFrameUpdateSet.Remove(packet.ThreadId);
    }

    /// <summary>Returns false when there was nothing to write.</summary>
    private static bool WriteNext()
    {
        lock (FileLock)
        {
            if (TakeNext() is not { } save)
            {
                return false;
            }

            var failures = FailuresOf(save);
            try
            {
                PlenkSave(save.Name, save.Text, save.Suffix);
                Log.Info($"thread Save ID:{save.Id}");
                failures.Succeeded();
            }
            catch (Exception exception) when (exception.IsFileFailure())
            {
                failures.Failed(Log.Error, $"StorageExtension error: could not save {save.Name}: {exception.Message}");
                lock (QueueLock)
                {
                    mFailedSaves.Add((save.Id, exception));
                }
            }

            return true;
        }
    }

    private static WriteFailures FailuresOf(HandedSave save)
    {
        if (!mSaveFailures.TryGetValue((save.Name, save.Suffix), out var failures))
        {
            mSaveFailures[(save.Name, save.Suffix)] = failures = new WriteFailures(FilesOf(save.Name, save.Suffix).MainPath);
        }

        return failures;
    }

    /// <summary>The listeners run here, on the main thread, because they may well tell the player.</summary>
    private static void ReportFailures()
    {
        (int Id, Exception Failure)[] failures;
        lock (QueueLock)
        {
            if (mFailedSaves.Count == 0)
            {
                return;
            }

            failures = [.. mFailedSaves];
            mFailedSaves.Clear();
        }

        foreach (var (id, failure) in failures)
        {
            var packet = mThreadPacketMap[id];
            packet.Failed?.Invoke(failure);

            // The text is built afresh when the retry's turn comes, so it holds every change made meanwhile.
            WriteRetries.Ask(
                RetryOwner(packet.mName, packet.mSuffixName),
                () => ThreadSave(packet.ThreadId, packet.mGetDataCallBack, packet.mName, packet.mSuffixName, packet.Failed));
        }
    }

    private static HandedSave? TakeNext()
    {
        lock (QueueLock)
        {
            if (mThreadSaveQueue is not [var save, ..])
            {
                return null;
            }

            mThreadSaveQueue.RemoveAt(0);
            return save;
        }
    }

    private static void Flush()
    {
        while (WriteNext() || mFrameUpdateQueue.Count > 0)
        {
            MainThreadUpdate();
        }
    }

    private static object RetryOwner(string name, string suffixName) => (typeof(StorageExtension), name, suffixName);

    private static void DropSaves(string name, string suffixName)
    {
        WriteRetries.Forget(RetryOwner(name, suffixName));
        foreach (var packet in mThreadPacketMap.Values.Where(packet => packet.mName == name && packet.mSuffixName == suffixName))
        {
            StopWaiting(packet);
        }

        lock (QueueLock)
        {
            mThreadSaveQueue.RemoveAll(save => save.Name == name && save.Suffix == suffixName);
        }
    }

    private sealed record HandedSave(int Id, string Name, string Suffix, string Text);
}
