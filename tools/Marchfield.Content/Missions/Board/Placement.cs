/*
 * Checks where a battlefield's pieces stand and throws at the mission line of the first that
 * breaks a rule. Check takes the pieces in turn, asking whether the place is free and then whether
 * ground and side allow the piece. CheckTroops is a separate pass over the player's troops, and
 * CanStand only answers, without throwing, whether a kind may be on a tile.
 */
namespace Marchfield.Content.Missions;

/// <summary>What may stand where.</summary>
internal static class Placement
{
    public static void Check(Battlefield field)
    {
        var taken = new Dictionary<(Tile, Role), Piece>();
        foreach (var piece in field.Pieces)
        {
            // A placeholder counts as a unit here, so the two cannot share a tile, while a unit
            // and a site can, as their roles differ.
            var layer = (piece.Tile, piece.Kind.Role == Role.Placeholder ? Role.Unit : piece.Kind.Role);
            if (!taken.TryAdd(layer, piece))
            {
                throw piece.Line.Fault($"tile {piece.Tile} is already taken by line {taken[layer].Line.Number}");
            }

            CheckPiece(field, piece);
        }
    }

    public static bool CanStand(Battlefield field, UnitKind kind, Tile tile)
    {
        var ground = field.GroundAt(tile);
        // Where ground is null the tile is not afloat: a ship is refused there, and any other kind
        // may stand.
        var afloat = ground is { IsDock: true } || ground?.Type == field.Catalogue.Terrains[Terrain.Sea].Type;
        return (afloat || !kind.IsShip) && (ground is null || !kind.CannotEnter.Contains(ground.Type));
    }

    /// <summary>The player's troops are all ships in a naval mission, and none of them is in any other.</summary>
    public static void CheckTroops(Battlefield field, bool isNaval)
    {
        foreach (var troop in field.Pieces.Where(piece => piece.TroopSlot >= 0))
        {
            var ground = field.GroundAt(troop.Tile);
            // A dock passes in both kinds of mission, since the test below accepts it whatever
            // atSea says.
            var atSea = ground == field.Catalogue.Terrains[Terrain.Sea];
            var wanted = isNaval ? "at sea" : "on land";
            troop.Line.Require(atSea == isNaval || ground is { IsDock: true }, $"the troop on {troop.Tile} must stand {wanted}");
        }
    }

    private static void CheckPiece(Battlefield field, Piece piece)
    {
        var terrain = field.Grid[piece.Tile];
        var fits = piece.Kind.Role switch
        {
            Role.Site => terrain is Terrain.Plain or Terrain.Farmland or Terrain.Road or Terrain.Snow
                || (piece.Kind.IsDock && terrain is Terrain.Sea or Terrain.River),
            Role.Unit => CanStand(field, piece.Kind, piece.Tile),
            _ => true,
        };
        piece.Line.Require(fits, $"{piece.Kind.Key} cannot stand on the {terrain.ToString().ToLowerInvariant()} at {piece.Tile}");

        if (piece.Kind.Role is Role.Unit or Role.Placeholder && field.SiteAt(piece.Tile) is { } site)
        {
            piece.Line.Require(site.Army.Camp == piece.Army.Camp, $"the {site.Kind.Key} at {piece.Tile} belongs to another side");
        }
    }
}
