namespace Vantor.Game.Framework;

/// <summary>Per-frame events grouped under keys, so that one group can be cleared alone.</summary>
public sealed class NormalEventMapContainer
{
    private readonly OrderedDictionary<string, NormalEventContainer> mMap = [];

    public void Add(string key, NormalEventBase normalEvent)
    {
        if (!mMap.TryGetValue(key, out var events))
        {
            mMap[key] = events = new NormalEventContainer();
        }

        events.Add(normalEvent);
    }

    /// <summary>Runs every group once. A key added meanwhile waits for the next pass.</summary>
    public void Run(float SecTime)
    {
        for (int i = 0, count = mMap.Count; i < count; i++)
        {
            mMap.GetAt(i).Value.Run(SecTime);
        }
    }

    public void ClearAll(bool isDeepClear)
    {
        for (int i = 0, count = mMap.Count; i < count; i++)
        {
            mMap.GetAt(i).Value.Clear(isDeepClear);
        }
    }

    public void ClearSingle(string key, bool isDeepClear)
    {
        if (mMap.TryGetValue(key, out var events))
        {
            events.Clear(isDeepClear);
        }
    }
}
