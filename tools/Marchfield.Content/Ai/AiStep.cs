/*
 * Turns the AI sources into three outputs within one job: the two graph files, copied as text, and
 * the suppression matrix as numbers. Write loads the roster and the catalog first, since building
 * the catalog already faults a malformed graph, and then matches the two by name. A bad
 * suppression rule faults only later, after both graph texts have been handed to the output.
 */
using System.Runtime.InteropServices;
using Marchfield.Content.Tables;

namespace Marchfield.Content.Ai;

/// <summary>Checks and packages the decision graphs, and compiles the suppression matrix.</summary>
public sealed class AiStep : IContentStep
{
    public IEnumerable<ContentJob> Plan(ContentSource source) =>
        [new("ai", [.. GraphCatalog.Inputs, .. Roster.Inputs], output => Write(source, output))];

    private static void Write(ContentSource source, ContentOutput output)
    {
        var roster = new Roster(source);
        CheckReferences(roster, new GraphCatalog(source));
        output.Text(AIDatas.UnitGraphsPath, source.ReadText(GraphCatalog.UnitFile));
        output.Text(AIDatas.ProductionGraphsPath, source.ReadText(GraphCatalog.ProductionFile));

        var matrix = new SuppressionRules(roster.Types).Compile(source.ReadText(SuppressionRules.File));
        // The floats go out row after row in the machine's own byte order, with no header or size.
        output.Bytes(AIDatas.SuppressionPath, MemoryMarshal.AsBytes(matrix.AsSpan()).ToArray());
    }

    /// <summary>
    /// A piece with an empty graph is passed over, but a plan has no such exemption.
    /// </summary>
    private static void CheckReferences(Roster roster, GraphCatalog graphs)
    {
        if (roster.Pieces.Values.FirstOrDefault(piece => piece.Graph != "" && !graphs.Units.Contains(piece.Graph)) is { } unit)
        {
            throw unit.Source.Fault("graph", $"{GraphCatalog.UnitFile} has no graph \"{unit.Graph}\"");
        }

        if (roster.Plans.Values.FirstOrDefault(row => !graphs.Production.Contains(row["graph"])) is { } plan)
        {
            throw plan.Fault("graph", $"{GraphCatalog.ProductionFile} has no graph \"{plan["graph"]}\"");
        }
    }
}
