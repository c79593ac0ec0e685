using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Marchfield.Engine;

/// <summary>Returns process-wide state to how a new process finds it, so that one process can run many sessions.</summary>
public static class Statics
{
    private static readonly Dictionary<Assembly, Action[]> Resets = [];
    private static readonly List<Action> Registered = [];

    /// <summary>For generic classes, whose statics reflection cannot find.</summary>
    public static void OnReset(Action reset) => Registered.Add(reset);

    /// <summary>Calls every static method named ResetStatics in the engine and in the given assemblies.</summary>
    public static void Reset(params Assembly[] assemblies)
    {
        Registered.ForEach(reset => reset());
        foreach (var assembly in assemblies.Append(typeof(Statics).Assembly))
        {
            if (!Resets.TryGetValue(assembly, out var resets))
            {
                Resets[assembly] = resets = FindResets(assembly);
            }

            Array.ForEach(resets, reset => reset());
        }
    }

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = Reflected.OwnClasses)]
    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = Reflected.OwnClasses)]
    private static Action[] FindResets(Assembly assembly) =>
    [
        .. assembly.GetTypes()
            .Where(type => !type.ContainsGenericParameters)
            .Select(type => type.GetMethod("ResetStatics", BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .OfType<MethodInfo>()
            .Select(method => method.CreateDelegate<Action>()),
    ];
}
