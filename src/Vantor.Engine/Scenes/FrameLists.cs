/*
 * Decides which components get which per-frame callback. A component that starts running is
 * enlisted by its Refresh, under the phases found by reflection and cached per type. Run then
 * walks one phase's list, calls the running members and drops the stopped ones; ListedIn on the
 * component records which lists still hold it.
 */
using System.Reflection;

namespace Vantor.Engine;

/// <summary>The running components of each phase. Only types that override a phase's callback are listed for it.</summary>
internal static class FrameLists
{
    private static readonly Dictionary<Type, FramePhases> PhasesByType = [];

    private static readonly (FramePhases Phase, Callback Callback, List<Component> Members)[] Lists =
    [
        (FramePhases.Frame, Callback.Frame, []),
        (FramePhases.Animate, Callback.Animate, []),
        (FramePhases.Layout, Callback.Layout, []),
    ];

    public static void Enlist(Component component)
    {
        // A component restarted before Run dropped it is not added twice: with phases Frame and
        // Layout (5) and ListedIn at Layout (4), only Frame (1) is missing.
        var missing = PhasesOf(component.GetType()) & ~component.ListedIn;
        if (missing == FramePhases.None)
        {
            return;
        }

        component.ListedIn |= missing;
        foreach (var list in Lists)
        {
            if ((missing & list.Phase) != 0)
            {
                list.Members.Add(component);
            }
        }
    }

    /// <summary>Runs one phase, for the whole scene or only for the objects under one root.</summary>
    public static void Run(FramePhases phase, SceneObject? onlyUnder)
    {
        // Turns the flags 1, 2 and 4 into the indexes 0, 1 and 2, so the phase must be a single
        // flag and Lists must keep the enum's order.
        var (_, callback, members) = Lists[BitOperations.Log2((uint)phase)];
        var kept = 0;
        for (var i = 0; i < members.Count; i++)
        {
            var component = members[i];
            if (!component.IsRunning)
            {
                // Clearing the flag lets Enlist add the component again when it restarts.
                component.ListedIn &= ~phase;
                continue;
            }

            // Closes gaps in place: A, stopped B, C becomes A, C, C with kept at 2, and the tail
            // is cut after the loop.
            members[kept++] = component;
            if (onlyUnder is null || component.Owner.Root == onlyUnder)
            {
                component.Receive(callback);
            }
        }

        members.RemoveRange(kept, members.Count - kept);
    }

    private static FramePhases PhasesOf(Type type)
    {
        if (PhasesByType.TryGetValue(type, out var phases))
        {
            return phases;
        }

        // OnStart counts too, because it is run from the Frame callback.
        if (Overrides(type, "OnStart") || Overrides(type, "OnFrame"))
        {
            phases |= FramePhases.Frame;
        }

        if (Overrides(type, "OnAnimate"))
        {
            phases |= FramePhases.Animate;
        }

        if (Overrides(type, "OnLayout"))
        {
            phases |= FramePhases.Layout;
        }

        return PhasesByType[type] = phases;
    }

    private static bool Overrides(Type type, string callback) =>
        type.GetMethod(callback, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType != typeof(Component);
}
