/*
 * Holds the shares of different kinds of ground, for one tile or for a blend of several. Of gives
 * a tile shares of 0 or 1, and CoverMap sums those with Plus to get fractions in between. The
 * shares need not add up to 1: a yard on a forest tile has both at 1.
 */
using Marchfield.Content.Missions;

namespace Marchfield.Content.Ground;

/// <summary>How much of each kind of ground there is at a place, from 0 to 1.</summary>
internal record struct Cover(float Forest, float Mountain, float Lake, float Snow, float Farm, float Ice, float Stream, float Yard)
{
    public static Cover Of(Landscape land, Ways ways, Tile tile)
    {
        var terrain = land[tile];
        var isYard = land.Yards.Contains(tile);
        var isNearTown = terrain == Terrain.Plain && land.Towns.Any(town => town.DistanceTo(tile) == 1) && land.Season != Season.Arid;
        // A yard or landmark clears mountain and farm from its tile, but leaves forest and snow.
        var isBuiltOn = isYard || land.Landmarks.Any(landmark => landmark.Tile == tile);
        return new Cover(
            Share(terrain == Terrain.Forest),
            Share(terrain == Terrain.Mountain && !isBuiltOn),
            Share(ways.IsLake(tile)),
            Share(terrain == Terrain.Snow),
            Share(!isBuiltOn && (terrain == Terrain.Farmland || isNearTown)),
            Share(terrain == Terrain.Ice),
            Share(terrain is Terrain.River or Terrain.Sea),
            Share(isYard));

        static float Share(bool isSo) => isSo ? 1 : 0;
    }

    /// <summary>
    /// From default, Forest 1 at weight 3 and Farm 1 at weight 1 sum to 3 and 1; adding that sum to
    /// default at weight 1/4 gives the mean, 0.75 and 0.25.
    /// </summary>
    public readonly Cover Plus(in Cover other, float weight) => new(
        Forest + (other.Forest * weight),
        Mountain + (other.Mountain * weight),
        Lake + (other.Lake * weight),
        Snow + (other.Snow * weight),
        Farm + (other.Farm * weight),
        Ice + (other.Ice * weight),
        Stream + (other.Stream * weight),
        Yard + (other.Yard * weight));
}
