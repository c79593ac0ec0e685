/*
 * Finds the classes in an assembly that can be assigned to a given type and makes one of each by
 * reflection. Abstract classes and interfaces are passed over, and each class that is left needs a
 * public constructor without parameters. Ordinal sorting by simple name keeps the order the same
 * everywhere.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Marchfield.Content.Pipeline;

public static class Discovery
{
    private const string ToolsOnly = "Searches only the tools' own assemblies: the dev program's, kept whole where it is compiled ahead of time, "
        + "and the content tool's, whose steps run only in the content build, which is never compiled so.";

    /// <summary>One instance of every class in the assembly that implements <typeparamref name="T"/>, in order of name.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = ToolsOnly)]
    [UnconditionalSuppressMessage("Trimming", "IL2067", Justification = ToolsOnly)]
    public static IReadOnlyList<T> All<T>(Assembly assembly) =>
    [
        .. assembly.GetTypes()
            .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!),
    ];
}
