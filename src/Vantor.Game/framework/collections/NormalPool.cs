namespace Vantor.Game.Framework;

/// <summary>The free and the used objects of a pool. Its holder moves them between the two lists.</summary>
public sealed class NormalPool<T>(int size)
{
    public List<T> ObjectPool { get; } = new(size);

    public List<T> HaveUsedList { get; } = new(size);
}
