using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Marchfield.Content.Pipeline;

public static class Discovery
{
    /// <summary>One instance of every class in the assembly that implements <typeparamref name="T"/>, in order of name.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = Reflected.OwnClasses)]
    [UnconditionalSuppressMessage("Trimming", "IL2067", Justification = Reflected.OwnClasses)]
    public static IReadOnlyList<T> All<T>(Assembly assembly) =>
    [
        .. assembly.GetTypes()
            .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!),
    ];
}
