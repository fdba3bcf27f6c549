/*
 * Keeps and resumes the started routines. Start runs the first stretch at once, and Resume
 * continues those that are due. Stopping only empties a routine; Resume removes it from the list
 * after its walk, so routines may stop one another meanwhile.
 */
using System.Collections;

namespace Vantor.Engine;

/// <summary>The running routines, resumed in the order they were started.</summary>
internal static class Routines
{
    private static readonly List<Routine> Running = [];

    public static Routine Start(Component host, IEnumerator steps)
    {
        var routine = new Routine(host, steps);
        // Listed before its first step, so that a StopAll made within that step reaches it.
        Running.Add(routine);
        routine.RunToNextWait();
        return routine;
    }

    public static void StopAll(Component host)
    {
        foreach (var routine in Running)
        {
            if (routine.Host == host)
            {
                routine.Stop();
            }
        }
    }

    public static void StopAll(SceneObject owner)
    {
        foreach (var routine in Running)
        {
            if (routine.Host.Owner == owner)
            {
                routine.Stop();
            }
        }
    }

    public static void Resume(bool atEndOfFrame)
    {
        // Indexed because a resumed routine may start another, which would break a foreach.
        for (var i = 0; i < Running.Count; i++)
        {
            var routine = Running[i];
            // Only an inactive object ends the routine; disabling the host component does not.
            if (!routine.Host.Owner.ActiveInTree)
            {
                routine.Stop();
            }
            else if (!routine.IsFinished && routine.IsDue(atEndOfFrame))
            {
                routine.RunToNextWait();
            }
        }

        Running.RemoveAll(static routine => routine.IsFinished);
    }
}
