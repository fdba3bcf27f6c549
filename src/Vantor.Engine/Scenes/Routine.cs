/*
 * Runs a stack of nested iterators, of which only the top one advances. RunToNextWait moves on
 * until something other than an iterator is yielded; Await notes what that value waits for, and
 * IsDue tells the scheduler when it has passed. An empty stack means finished, whether by running
 * out, by Stop or by failure.
 */
using System.Collections;

namespace Vantor.Engine;

/// <summary>Work spread over frames: an iterator that yields null, a <see cref="Wait"/>, an iterator or a routine.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> _steps = new();
    private Routine? _awaited;
    private int _yieldedInFrame;
    private double _resumeTime;
    private bool _waitsForEndOfFrame;

    internal Routine(Component host, IEnumerator steps)
    {
        Host = host;
        _steps.Push(steps);
    }

    public bool IsFinished => _steps.Count == 0;

    internal Component Host { get; }

    internal void Stop() => _steps.Clear();

    internal bool IsDue(bool atEndOfFrame)
    {
        // The two passes exclude each other: an end-of-frame wait resumes only in the end-of-frame
        // pass, and other waits only in the ordinary one.
        if (_waitsForEndOfFrame || atEndOfFrame)
        {
            return _waitsForEndOfFrame && atEndOfFrame;
        }

        return Clock.Frame > _yieldedInFrame && Clock.PreciseTime >= _resumeTime && _awaited is not { IsFinished: false };
    }

    internal void RunToNextWait()
    {
        try
        {
            while (_steps.TryPeek(out var steps))
            {
                if (!steps.MoveNext())
                {
                    // The step may have stopped its own routine and emptied the stack, where Pop
                    // would throw.
                    _steps.TryPop(out _);
                }
                else if (steps.Current is IEnumerator nested && !IsFinished)
                {
                    // Reached only if the step did not stop the routine, since a push would revive
                    // it.
                    _steps.Push(nested);
                }
                else
                {
                    Await(steps.Current);
                    return;
                }
            }
        }
        catch (Exception failure) when (!BrokenContentException.Stops(failure))
        {
            Log.Exception(failure);
            Stop();
        }
    }

    private void Await(object? yielded)
    {
        _yieldedInFrame = Clock.Frame;
        _waitsForEndOfFrame = yielded == Wait.EndOfFrame;
        // A plain null adds no time, so the routine is due in the next frame.
        _resumeTime = Clock.PreciseTime + (yielded is Wait wait ? wait.Duration : 0);
        _awaited = yielded as Routine;
    }
}
