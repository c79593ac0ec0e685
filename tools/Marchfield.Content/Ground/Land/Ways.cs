/*
 * Sorts the water of a landscape into lakes and lines, and links its river and road tiles into two
 * networks. The constructor builds each network from matching tiles, then mends loose ends through
 * LeadOn: rivers reach into lakes, roads into neighbouring towns, and bridges onto land. IsLake
 * decides which tiles the rivers leave out, and it serves again as the target when they are led
 * on.
 */
using Marchfield.Content.Missions;

namespace Marchfield.Content.Ground;

/// <summary>A landscape's roads and rivers, and which of its tiles are open water instead.</summary>
internal sealed class Ways
{
    private readonly Landscape land;

    public Ways(Landscape land)
    {
        this.land = land;
        var grid = land.Grid;
        // The word "or" joins patterns here, not conditions, so the lake test applies to rivers,
        // bridges and ice alike.
        var streams = grid.Tiles.Where(tile => !IsLake(tile) && land[tile] is Terrain.River or Terrain.Bridge or Terrain.Ice);
        Rivers = new Network(streams, IsBridge, relaxation: 0);
        LeadRiversToSea();
        Rivers.RunOffEdges(grid);
        Roads = new Network(grid.Tiles.Where(tile => land[tile] is Terrain.Road or Terrain.Bridge), IsBridge, relaxation: 0.2f);
        LeadRoadsToTowns();
        // Comes after the towns, since a bridge that has just been linked to one needs fewer links
        // ashore.
        LeadBridgesAshore();
        Roads.RunOffEdges(grid);
    }

    public Network Roads { get; }

    public Network Rivers { get; }

    public IEnumerable<Tile> Bridges => land.Grid.Tiles.Where(IsBridge);

    /// <summary>Water or ice that is painted as an expanse, not as a line.</summary>
    public bool IsLake(Tile tile) => land[tile] switch
    {
        Terrain.Sea => true,
        Terrain.Ice => IsBroadIce(land.Grid.Nearest(tile)),
        Terrain.Bridge => Around(tile).Any(other => land[other] == Terrain.Sea) && Around(tile).All(other => land[other] != Terrain.River),
        _ => false,
    };

    private bool IsBridge(Tile tile) => land.Grid.Contains(tile) && land[tile] == Terrain.Bridge;

    private IEnumerable<Tile> Around(Tile tile) => tile.Neighbours().Where(land.Grid.Contains);

    private bool IsBroadIce(Tile tile)
    {
        // Ice is broad when two of its icy or sea neighbours touch each other; along a mere line
        // of ice they don't. Ice with no ice, river or bridge beside it counts as a pond.
        var ice = Around(tile).Where(other => land[other] is Terrain.Ice or Terrain.Sea).ToList();
        var isAlone = !Around(tile).Any(other => land[other] is Terrain.Ice or Terrain.River or Terrain.Bridge);
        return isAlone || ice.Exists(one => ice.Exists(other => one.DistanceTo(other) == 1));
    }

    private void LeadRiversToSea()
    {
        // The list is taken before linking starts, because LeadOn changes the network being
        // searched.
        foreach (var end in Rivers.Tiles.Where(tile => Rivers.LinksOf(tile).Count < 2).ToList())
        {
            LeadOn(Rivers, end, IsLake);
        }
    }

    private void LeadRoadsToTowns()
    {
        var roads = Roads.Tiles.ToList();
        foreach (var town in land.Towns.Except(roads))
        {
            var beside = roads.Where(road => road.DistanceTo(town) == 1).ToList();
            // Each dead end beside the town is led in. If there is none, a single passing road
            // gets a branch, and a town with no road beside it stays unlinked.
            var ends = beside.FindAll(road => Roads.LinksOf(road).Count < 2);
            (ends.Count > 0 ? ends : [.. beside.Take(1)]).ForEach(road => Roads.Link(road, town));
        }
    }

    private void LeadBridgesAshore()
    {
        foreach (var bridge in Bridges)
        {
            // A bridge without links gets two calls: the first picks a shore, the second the one
            // farthest from it, which carries the road straight across.
            for (var links = Roads.LinksOf(bridge).Count; links < 2; links++)
            {
                LeadOn(Roads, bridge, tile => land[tile] is not (Terrain.River or Terrain.Sea or Terrain.Ice or Terrain.Bridge));
            }
        }
    }

    // Links an end to the fitting neighbour that lies most nearly straight ahead.
    private void LeadOn(Network network, Tile end, Func<Tile, bool> fits)
    {
        // Without a link there is no direction to continue, so the end stands in for the tile
        // behind it. When no neighbour fits, nothing is linked.
        var behind = network.LinksOf(end) is [var previous, ..] ? previous : end;
        if (Around(end).Where(fits).Except([behind]).ToList() is [_, ..] choices)
        {
            network.Link(end, choices.MaxBy(tile => Vector2.Distance(tile.Centre, behind.Centre)));
        }
    }
}
