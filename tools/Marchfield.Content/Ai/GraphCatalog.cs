/*
 * Parses both graph files on construction and keeps the names that units and production plans may
 * refer to. The property initializers do the checking, units first, and the first fault is thrown,
 * so a catalog that exists has passed. Unit graphs that don't march must also come in pairs, one
 * with a fixed suffix and one without.
 */
namespace Marchfield.Content.Ai;

/// <summary>The decision graphs of content/ai, checked.</summary>
public sealed class GraphCatalog(ContentSource source)
{
    public const string UnitFile = "content/ai/units.graph";
    public const string ProductionFile = "content/ai/production.graph";

    /// <summary>What a job that uses the catalog depends on.</summary>
    public static IReadOnlyList<string> Inputs { get; } =
    [
        "content/ai",
        "tools/Marchfield.Content/Ai",
        "src/Marchfield.Game/battle/ai/GraphFile.cs",
        "src/Marchfield.Game/battle/ai/GraphWords.cs",
    ];

    /// <summary>The names that units can be given.</summary>
    public IReadOnlySet<string> Units { get; } = CheckUnits(source.ReadText(UnitFile));

    /// <summary>The names that production plans can be given.</summary>
    public IReadOnlySet<string> Production { get; } = CheckProduction(source.ReadText(ProductionFile));

    internal static HashSet<string> CheckUnits(string text)
    {
        const string Suffix = ConstantData.ADEFENSEAI_SUFF;
        var file = new GraphFile(UnitFile, text, fault => throw fault);
        // A graph is built for each node name, not just for the names in GraphNames, so that a
        // broken node faults even if it isn't among them.
        var graphs = file.NodeNames.ToDictionary(name => name, name => new AIData(name, file.UnitGraph(name)));
        foreach (var name in file.GraphNames.Where(name => !graphs[name].Marches))
        {
            // The demand runs both ways: a plain name needs the suffixed one, and a suffixed name
            // needs the plain one.
            var twin = name.EndsWith(Suffix, StringComparison.Ordinal) ? name[..^Suffix.Length] : name + Suffix;
            if (!file.GraphNames.Contains(twin))
            {
                throw new ContentException(UnitFile, file.LineOf(name), $"\"{name}\" has no twin \"{twin}\"");
            }
        }

        return [.. file.GraphNames];
    }

    private static HashSet<string> CheckProduction(string text)
    {
        var file = new GraphFile(ProductionFile, text, fault => throw fault);
        foreach (var name in file.NodeNames)
        {
            // Called only for the faults it raises; its result is dropped.
            file.ProductionGraph(name);
        }

        return [.. file.GraphNames];
    }
}
