using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Marchfield.Engine;

/// <summary>Keeps the components that are owed a first run or updates, and the objects that are to be destroyed.</summary>
internal static class Lifecycle
{
    private static readonly Dictionary<Type, bool> HasUpdate = [];
    private static readonly Queue<Component> Starting = [];
    private static readonly List<Component> Updating = [];

    // The clocks that the list keeps for those of it that rest, slot by slot beside it, each kind of number in a list of its own, so
    // that a frame adds its time to several clocks at once. A slot rests while its end is a number.
    private static readonly List<double> Clocks = [];
    private static readonly List<double> Ends = [];
    private static readonly List<float> Paces = [];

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
            Updating.Add(component);
            Clocks.Add(0);
            Ends.Add(double.NaN);
            Paces.Add(0);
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
            // A rest until no number at all ends in the next frame, as one until a time that has passed does.
            var slot = component.UpdateSlot;
            (Clocks[slot], Ends[slot], Paces[slot]) = (clock, double.IsNaN(until) ? double.NegativeInfinity : until, pace);
        }
    }

    public static void Rouse(Component component)
    {
        if (IsOnList(component) && !double.IsNaN(Ends[component.UpdateSlot]))
        {
            Ends[component.UpdateSlot] = double.NaN;
            component.TakeClock(Clocks[component.UpdateSlot]);
        }
    }

    // A slot outlives the list only when the statics are reset under a scene that goes on.
    private static bool IsOnList(Component component) =>
        component.UpdateSlot >= 0 && component.UpdateSlot < Updating.Count && ReferenceEquals(Updating[component.UpdateSlot], component);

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
            Update(Updating[i]);
        }

        // One of the listed stops only now and then.
        if (hasStopped)
        {
            hasStopped = false;
            Sweep();
        }

        // An update may have listed others, and so moved the list.
        int PlayOnResting(int from) => from + PlayOn(
            CollectionsMarshal.AsSpan(Clocks)[from..count], CollectionsMarshal.AsSpan(Ends)[from..count], CollectionsMarshal.AsSpan(Paces)[from..count], delta);
    }

    /// <summary>
    /// Adds the frame's time, times each pace, to the clocks at the head of <paramref name="clocks"/>, up to the first that is to be
    /// updated: one that does not rest, or whose clock would reach its end. A board's every puppet is listed, and mostly rests, so four
    /// clocks are taken at a time, each with the arithmetic of one, and those before the first that stops keep what they were given.
    /// </summary>
    /// <returns>How many rest on.</returns>
    private static int PlayOn(Span<double> clocks, ReadOnlySpan<double> ends, ReadOnlySpan<float> paces, float delta)
    {
        var (length, passed) = (Math.Min(clocks.Length, Math.Min(ends.Length, paces.Length)), 0);
        if (Vector128.IsHardwareAccelerated)
        {
            var step = Vector128.Create(delta);
            ref var clock = ref MemoryMarshal.GetReference(clocks);
            ref readonly var end = ref MemoryMarshal.GetReference(ends);
            ref readonly var pace = ref MemoryMarshal.GetReference(paces);
            for (; passed + 4 <= length; passed += 4)
            {
                var (at, after) = ((nuint)passed, (nuint)passed + 2);
                var (early, late) = Vector128.Widen(Vector128.LoadUnsafe(in pace, at) * step);
                (early, late) = (Vector128.LoadUnsafe(ref clock, at) + early, Vector128.LoadUnsafe(ref clock, after) + late);

                // Not "at or past", so that a clock that is not a number wakes, and so does every slot whose end is none.
                var rest = Vector128.LessThan(early, Vector128.LoadUnsafe(in end, at)) & Vector128.LessThan(late, Vector128.LoadUnsafe(in end, after));
                if (rest.ExtractMostSignificantBits() != 0b11)
                {
                    break;
                }

                early.StoreUnsafe(ref clock, at);
                late.StoreUnsafe(ref clock, after);
            }
        }

        for (; passed < length; passed++)
        {
            var clock = clocks[passed] + (delta * paces[passed]);
            if (!(clock < ends[passed]))
            {
                break;
            }

            clocks[passed] = clock;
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
        var clocks = CollectionsMarshal.AsSpan(Clocks);
        var ends = CollectionsMarshal.AsSpan(Ends);
        var paces = CollectionsMarshal.AsSpan(Paces);
        var kept = 0;
        for (var i = 0; i < listed.Length; i++)
        {
            var component = listed[i];
            component.UpdateSlot = component.IsRunning ? kept : -1;
            if (component.IsRunning)
            {
                (listed[kept], clocks[kept]) = (component, clocks[i]);
                (ends[kept], paces[kept]) = (ends[i], paces[i]);
                kept++;
            }
        }

        var gone = Updating.Count - kept;
        Updating.RemoveRange(kept, gone);
        Clocks.RemoveRange(kept, gone);
        Ends.RemoveRange(kept, gone);
        Paces.RemoveRange(kept, gone);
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

    private static void ResetStatics()
    {
        Starting.Clear();
        Updating.Clear();
        Clocks.Clear();
        Ends.Clear();
        Paces.Clear();
        Doomed.Clear();
        hasStopped = false;
    }
}
