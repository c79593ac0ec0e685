using Marchfield.Content.Tables;

namespace Marchfield.Content.Pieces;

/// <summary>Makes the object template of every row of the pieces table from the style of its kind.</summary>
public sealed class PieceTemplateStep : IContentStep
{
    public IEnumerable<ContentJob> Plan(ContentSource source) => [new("templates", Roster.Inputs, output => Write(source, output))];

    private static void Write(ContentSource source, ContentOutput output)
    {
        foreach (var piece in new Roster(source).Pieces.Values)
        {
            var path = $"Prefabs/Pieces/{piece.Prefab}";
            var style = $"piece_{piece.Kind.ToString().ToLowerInvariant()}";
            output.Text(path, $"template {path} : {style} $puppet={piece.Skeleton} $graph={piece.Graph}", ResourceKind.Template);
        }
    }
}
