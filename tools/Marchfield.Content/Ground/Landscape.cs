using Marchfield.Content.Missions;

namespace Marchfield.Content.Ground;

/// <summary>All that decides how a mission's ground looks.</summary>
/// <param name="Towns">Settlements, which roads lead into and fields surround.</param>
/// <param name="Yards">The tiles of all buildings, towns included, which are left clear.</param>
public sealed record Landscape(
    TerrainGrid Grid, Season Season, IReadOnlyList<Tile> Towns, IReadOnlyList<Tile> Yards, IReadOnlyList<Landmark> Landmarks, int Seed)
{
    public static Landscape Of(Mission mission)
    {
        var battle = mission.Battles[0];
        var sites = battle.Field.Pieces.Where(piece => piece.Kind.Role == Role.Site).OrderBy(piece => piece.Tile.Id).ToList();
        var towns = sites.Where(site => site.Kind is { Produces: true, IsDock: false }).Select(site => site.Tile);
        return new Landscape(mission.Grid, mission.Heading.Season, [.. towns], sites.ConvertAll(site => site.Tile), battle.Landmarks,
            mission.Id.LevelId);
    }

    /// <summary>The terrain of a tile; beyond the board, its edge goes on.</summary>
    public Terrain this[Tile tile] => Grid[Grid.Nearest(tile)];

    public override string ToString() =>
        $"{Grid} {Season} {string.Join(' ', Towns)}; {string.Join(' ', Yards)} {string.Join(' ', Landmarks)} {Seed}";
}
