using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.InteropServices;

namespace Marchfield.Engine;

/// <summary>Keeps the components that are owed a first run or updates, and the objects that are to be destroyed.</summary>
internal static class Lifecycle
{
    private static readonly Dictionary<Type, bool> HasUpdate = [];
    private static readonly Queue<Component> Starting = [];
    private static readonly List<Listed> Updating = [];
    private static readonly PriorityQueue<SceneObject, (double Time, long Order)> Doomed = new();
    private static long doomedSoFar;

    /// <summary>Whether a listed component has stopped since the list was last swept.</summary>
    private static bool hasStopped;

    public static void Enlist(Component component)
    {
        if (!component.HasRun)
        {
            Starting.Enqueue(component);
        }

        if (!component.IsListedForUpdates && OverridesUpdate(component.GetType()))
        {
            component.UpdateSlot = Updating.Count;
            Updating.Add(new Listed(component));
        }
    }

    /// <summary>Notes that a component has stopped running, so that the next sweep takes it off the list. Its time stands still.</summary>
    public static void NoteStopped(Component component)
    {
        hasStopped |= component.IsListedForUpdates;
        Rouse(component);
    }

    public static void Rest(Component component, double clock, double until, float pace)
    {
        // A listener in the update may have stopped it, and the time of what stops stands still.
        if (component.IsRunning && IsOnList(component))
        {
            ref var listed = ref CollectionsMarshal.AsSpan(Updating)[component.UpdateSlot];
            (listed.IsResting, listed.Clock, listed.Until, listed.Pace) = (true, clock, until, pace);
        }
    }

    public static void Rouse(Component component)
    {
        if (IsOnList(component))
        {
            ref var listed = ref CollectionsMarshal.AsSpan(Updating)[component.UpdateSlot];
            if (listed.IsResting)
            {
                listed.IsResting = false;
                component.TakeClock(listed.Clock);
            }
        }
    }

    // A slot outlives the list only when the statics are reset under a scene that goes on.
    private static bool IsOnList(Component component) =>
        component.UpdateSlot >= 0 && component.UpdateSlot < Updating.Count && ReferenceEquals(Updating[component.UpdateSlot].Component, component);

    public static void Doom(SceneObject target, float delay) => Doomed.Enqueue(target, (FrameTime.Now + delay, doomedSoFar++));

    public static void RunFirstRuns()
    {
        while (Starting.TryDequeue(out var component))
        {
            component.RunFirst();
        }
    }

    public static void RunUpdates()
    {
        var (delta, count) = (FrameTime.Delta, Updating.Count);
        for (var i = PlayOnResting(0); i < count; i = PlayOnResting(i + 1))
        {
            Update(Updating[i].Component);
        }

        // One of the listed stops only now and then.
        if (hasStopped)
        {
            hasStopped = false;
            Sweep();
        }

        // An update may have listed others, and so moved the list.
        int PlayOnResting(int from) => from + PlayOn(CollectionsMarshal.AsSpan(Updating)[from..count], delta);
    }

    /// <summary>
    /// Adds the frame's time to the clocks of the resting at the head of <paramref name="listed"/>, up to the first that is to be
    /// updated. A board's every puppet is listed, and mostly rests: its frame reads only the list, which lies together in memory, in
    /// a loop that calls nothing, so that the frame's time stays at hand from one entry to the next.
    /// </summary>
    /// <returns>How many rest on.</returns>
    private static int PlayOn(Span<Listed> listed, float delta)
    {
        var passed = 0;
        foreach (ref var each in listed)
        {
            var clock = each.Clock + (delta * each.Pace);

            // Not "at or past", so that a clock that is not a number wakes.
            if (!each.IsResting || !(clock < each.Until))
            {
                break;
            }

            each.Clock = clock;
            passed++;
        }

        return passed;
    }

    /// <summary>Destroy hooks may create and first runs may destroy; neither must be drawn half done.</summary>
    public static void Settle()
    {
        do
        {
            while (Doomed.TryPeek(out var target, out var due) && due.Time <= FrameTime.Now)
            {
                Doomed.Dequeue();
                target.DestroyNow();
            }

            RunFirstRuns();
        }
        while (Doomed.TryPeek(out _, out var next) && next.Time <= FrameTime.Now);
    }

    private static void Update(Component component)
    {
        try
        {
            Rouse(component);
            if (component is { IsRunning: true, HasRun: true })
            {
                component.Update();
            }
        }
        catch (Exception e)
        {
            Guard.Report(e);
        }
    }

    private static void Sweep()
    {
        var listed = CollectionsMarshal.AsSpan(Updating);
        var kept = 0;
        foreach (ref var each in listed)
        {
            each.Component.UpdateSlot = each.Component.IsRunning ? kept : -1;
            if (each.Component.IsRunning)
            {
                listed[kept++] = each;
            }
        }

        Updating.RemoveRange(kept, Updating.Count - kept);
    }

    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = Reflected.OwnClasses)]
    private static bool OverridesUpdate(Type type)
    {
        if (!HasUpdate.TryGetValue(type, out var overrides))
        {
            var hook = type.GetMethod("OnUpdate", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!;
            HasUpdate[type] = overrides = hook.DeclaringType != typeof(Component);
        }

        return overrides;
    }

    /// <summary>A component on the list of updates, with the clock that the list keeps while it rests.</summary>
    private struct Listed(Component component)
    {
        public readonly Component Component = component;
        public bool IsResting;
        public float Pace;
        public double Clock;
        public double Until;
    }

    private static void ResetStatics()
    {
        Starting.Clear();
        Updating.Clear();
        Doomed.Clear();
        hasStopped = false;
    }
}
