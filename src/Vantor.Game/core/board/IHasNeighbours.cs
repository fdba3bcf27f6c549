namespace Vantor.Game.Core;

/// <summary>A place from which a path search can step to others.</summary>
public interface IHasNeighbours<out T>
{
    IEnumerable<T> Neighbours { get; }
}
