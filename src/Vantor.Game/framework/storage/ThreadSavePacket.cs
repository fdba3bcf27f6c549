namespace Vantor.Game.Framework;

/// <summary>
/// A requested save: its file, where its text comes from when it is handed to the save thread, and who hears, on the main
/// thread, that it could not be written.
/// </summary>
public sealed record ThreadSavePacket(
    int ThreadId, string mName, string mSuffixName, ThreadSaveGetDat mGetDataCallBack, Action<Exception>? Failed = null);
