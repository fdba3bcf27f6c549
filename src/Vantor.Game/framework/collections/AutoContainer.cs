namespace Vantor.Game.Framework;

/// <summary>A bag of ids for random draws without repetition.</summary>
public sealed class AutoContainer
{
    /// <summary>What an empty bag gives.</summary>
    public const int NoItem = -1;

    private readonly List<int> mBaseContainer = [];
    private readonly List<int> mHaveUsed = [];

    public void Add(int id) => mBaseContainer.Add(id);

    public void Add(IEnumerable<int> ids) => mBaseContainer.AddRange(ids);

    public bool CheckHaveItem() => mBaseContainer.Count > 0;

    public int GetItem()
    {
        if (!CheckHaveItem())
        {
            return NoItem;
        }

        var index = Chance.Range(0, mBaseContainer.Count);
        var id = mBaseContainer[index];
        mBaseContainer.RemoveAt(index);
        mHaveUsed.Add(id);
        return id;
    }

    /// <summary>Marks an id as drawn, whether or not it was in the bag.</summary>
    public void Except(int id)
    {
        mHaveUsed.Add(id);
        mBaseContainer.Remove(id);
    }

    /// <summary>Returns a drawn id to the bag.</summary>
    public void Back(int id)
    {
        if (mHaveUsed.Remove(id))
        {
            mBaseContainer.Add(id);
        }
    }

    /// <summary>Returns every drawn id to the bag.</summary>
    public void Reset()
    {
        mBaseContainer.AddRange(mHaveUsed);
        mHaveUsed.Clear();
    }
}
