namespace Vantor.Game.Framework;

public static partial class StorageExtension
{
    private static readonly TimeSpan PassInterval = TimeSpan.FromMilliseconds(30);

    /// <summary>Held from taking a save until it is on disk, so that a deletion cannot be overtaken by it.</summary>
    private static readonly Lock FileLock = new();

    /// <summary>Guards the hand-over queue. It is the only lock that a frame takes, and no file work is done under it.</summary>
    private static readonly Lock QueueLock = new();

    private static readonly List<ThreadSavePacket> mFrameUpdateQueue = [];
    private static readonly List<HandedSave> mThreadSaveQueue = [];
    private static SaveThread? mSaveThread;

    /// <summary>Requests a save. Requests for an id that is still waiting collapse into that one save.</summary>
    public static void ThreadSave(int threadId, ThreadSaveGetDat getCb, string name, string suffixName)
    {
        mSaveThread ??= new SaveThread("Document saves", PassInterval, () => WriteNext(), Flush);
        foreach (var waiting in mFrameUpdateQueue)
        {
            if (waiting.ThreadId == threadId)
                return;
        }

        mFrameUpdateQueue.Add(new ThreadSavePacket(threadId, name, suffixName, getCb));
    }

    /// <summary>Builds the text of the oldest request and hands it to the save thread. Called once a frame.</summary>
    public static void MainThreadUpdate()
    {
        if (mFrameUpdateQueue.Count == 0)
            return;

        var packet = mFrameUpdateQueue[0];
        mFrameUpdateQueue.RemoveAt(0);
        var save = new HandedSave(packet.ThreadId, packet.mName, packet.mSuffixName, packet.mGetDataCallBack());
        lock (QueueLock)
            mThreadSaveQueue.Add(save);
    }

    /// <summary>Returns false when there was nothing to write.</summary>
    private static bool WriteNext()
    {
        lock (FileLock)
        {
            if (TakeNext() is not { } save)
                return false;

            try
            {
                PlenkSave(save.Name, save.Text, save.Suffix);
                Log.Info($"thread Save ID:{save.Id}");
            }
            catch (Exception exception) when (exception.IsFileFailure())
            {
                Log.Error($"StorageExtension error: could not save {save.Name}: {exception.Message}");
            }

            return true;
        }
    }

    private static HandedSave? TakeNext()
    {
        lock (QueueLock)
        {
            if (mThreadSaveQueue is not [var save, ..])
                return null;

            mThreadSaveQueue.RemoveAt(0);
            return save;
        }
    }

    private static void Flush()
    {
        while (WriteNext() || mFrameUpdateQueue.Count > 0)
            MainThreadUpdate();
    }

    private static void DropSaves(string name, string suffixName)
    {
        mFrameUpdateQueue.RemoveAll(packet => packet.mName == name && packet.mSuffixName == suffixName);
        lock (QueueLock)
            mThreadSaveQueue.RemoveAll(save => save.Name == name && save.Suffix == suffixName);
    }

    private sealed record HandedSave(int Id, string Name, string Suffix, string Text);
}
