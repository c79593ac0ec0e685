using System.Reflection;

namespace Marchfield.Engine;

/// <summary>Returns process-wide state to how a new process finds it, so that one process can run many sessions.</summary>
public static class Statics
{
    private static readonly Dictionary<Assembly, Action[]> Resets = [];

    /// <summary>Calls every static method named ResetStatics in the engine and in the given assemblies.</summary>
    public static void Reset(params Assembly[] assemblies)
    {
        foreach (var assembly in assemblies.Append(typeof(Statics).Assembly))
        {
            if (!Resets.TryGetValue(assembly, out var resets))
            {
                Resets[assembly] = resets = FindResets(assembly);
            }

            Array.ForEach(resets, reset => reset());
        }
    }

    private static Action[] FindResets(Assembly assembly) =>
    [
        .. assembly.GetTypes()
            .Where(type => !type.ContainsGenericParameters)
            .Select(type => type.GetMethod("ResetStatics", BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .OfType<MethodInfo>()
            .Select(method => method.CreateDelegate<Action>()),
    ];
}
