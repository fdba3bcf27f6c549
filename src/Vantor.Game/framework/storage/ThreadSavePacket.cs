namespace Vantor.Game.Framework;

/// <summary>A requested save that is waiting for its turn to be handed to the save thread.</summary>
public sealed record ThreadSavePacket(int ThreadId, string mName, string mSuffixName, ThreadSaveGetDat mGetDataCallBack);
