namespace Marchfield.Content.Missions;

public enum LandmarkKind
{
    Windmill,
    Pyramid,
    Church,
    Ruin,
}

/// <summary>Scenery that is painted on a tile and means nothing to the rules.</summary>
public sealed record Landmark(LandmarkKind Kind, Tile Tile)
{
    internal static IEnumerable<Landmark> Read(MissionLine line, Battlefield field)
    {
        var kind = line.Choose(line.Word("a kind"), "landmark", Words.Of<LandmarkKind>());
        return field.ReadTiles(line).ConvertAll(tile => new Landmark(kind, tile));
    }
}
