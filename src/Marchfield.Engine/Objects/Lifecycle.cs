using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Marchfield.Engine;

/// <summary>Keeps the components that are owed a first run or updates, and the objects that are to be destroyed.</summary>
internal static class Lifecycle
{
    private static readonly Dictionary<Type, bool> HasUpdate = [];
    private static readonly Queue<Component> Starting = [];
    private static readonly List<Component> Updating = [];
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
            component.IsListedForUpdates = true;
            Updating.Add(component);
        }
    }

    /// <summary>Notes that a component has stopped running, so that the next sweep takes it off the list.</summary>
    public static void NoteStopped(Component component) => hasStopped |= component.IsListedForUpdates;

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
        for (int i = 0, count = Updating.Count; i < count; i++)
        {
            try
            {
                if (Updating[i] is { IsRunning: true, HasRun: true } component)
                {
                    component.Update();
                }
            }
            catch (Exception e)
            {
                Guard.Report(e);
            }
        }

        // A board's every puppet is listed, and one of them stops only now and then.
        if (hasStopped)
        {
            hasStopped = false;
            Updating.RemoveAll(static component => !(component.IsListedForUpdates = component.IsRunning));
        }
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
        Doomed.Clear();
        hasStopped = false;
    }
}
