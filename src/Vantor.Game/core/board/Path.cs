using System.Collections;

namespace Vantor.Game.Core;

/// <summary>An immutable path that shares its earlier steps with the path it grew from. It enumerates last step first.</summary>
public sealed class Path<T> : IEnumerable<T>
{
    public Path(T start) : this(start, null, 0)
    {
    }

    private Path(T lastStep, Path<T>? previousSteps, double totalCost)
    {
        LastStep = lastStep;
        PreviousSteps = previousSteps;
        TotalCost = totalCost;
    }

    public T LastStep { get; }

    public Path<T>? PreviousSteps { get; }

    public double TotalCost { get; }

    public Path<T> AddStep(T step, double stepCost) => new(step, this, TotalCost + stepCost);

    public IEnumerator<T> GetEnumerator()
    {
        for (var path = this; path != null; path = path.PreviousSteps)
        {
            yield return path.LastStep;
        }
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
