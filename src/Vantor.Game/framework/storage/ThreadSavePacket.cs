namespace Vantor.Game.Framework;

/// <summary>A requested save: its file, and where its text comes from when it is handed to the save thread.</summary>
public sealed record ThreadSavePacket(int ThreadId, string mName, string mSuffixName, ThreadSaveGetDat mGetDataCallBack);
