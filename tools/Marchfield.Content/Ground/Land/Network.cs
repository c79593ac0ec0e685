using Marchfield.Content.Missions;

namespace Marchfield.Content.Ground;

/// <summary>Roads or rivers: the links between their tiles, and smooth curves along those.</summary>
internal sealed class Network
{
    private const int Steps = 10;

    private readonly Dictionary<Tile, List<Tile>> links;
    private readonly Func<Tile, bool> isFixed;
    private readonly float relaxation;

    /// <param name="tiles">Those that join their like.</param>
    /// <param name="isFixed">Where the curve must keep to the tile's centre.</param>
    /// <param name="relaxation">How far elsewhere it may cut corners, from 0 to 1.</param>
    public Network(IEnumerable<Tile> tiles, Func<Tile, bool> isFixed, float relaxation)
    {
        (this.isFixed, this.relaxation) = (isFixed, relaxation);
        var members = tiles.ToHashSet();
        links = members.ToDictionary(tile => tile, tile => tile.Neighbours().Where(members.Contains).ToList());
        CutTriangles();
    }

    public IEnumerable<Tile> Tiles => links.Keys;

    public IReadOnlyList<Tile> LinksOf(Tile tile) => links.GetValueOrDefault(tile) ?? [];

    public void Link(Tile from, Tile to)
    {
        links.TryAdd(to, []);
        links[from].Add(to);
        links[to].Add(from);
    }

    /// <summary>Leads each end that lies on the board's edge on, out of sight.</summary>
    public void RunOffEdges(TerrainGrid grid)
    {
        const int TilesBeyond = 4;
        foreach (var end in Tiles.Where(tile => links[tile].Count == 1 && grid.IsOnEdge(tile)).ToList())
        {
            var (heading, tile) = (end.Centre - links[end][0].Centre, end);
            for (var step = 0; step < TilesBeyond; step++)
            {
                var next = tile.Neighbours().Where(other => !grid.Contains(other)).MaxBy(other =>
                    Vector2.Distance(other.Centre, grid.Nearest(other).Centre) + Vector2.Dot(other.Centre - tile.Centre, heading));
                Link(tile, next);
                tile = next;
            }
        }
    }

    public IEnumerable<Vector2[]> Curves() => Tiles.SelectMany(CurvesOf);

    /// <summary>The way through a tile, from edge to edge, and then any branches that join it.</summary>
    public IEnumerable<Vector2[]> CurvesOf(Tile tile)
    {
        var centre = Bend(tile);
        var gates = LinksOf(tile).Select(other => (centre + Bend(other)) / 2).ToList();
        if (gates.Count < 2)
        {
            var stub = new Vector2(Tile.Width / 3, 0);
            return [gates is [var gate] ? Curve(gate, centre, centre) : Curve(centre - stub, centre, centre + stub)];
        }

        var (first, last) = gates.SelectMany(a => gates.Select(b => (a, b))).MaxBy(pair => Vector2.Distance(pair.a, pair.b));
        var through = Curve(first, centre, last);
        return [through, .. gates.Except([first, last]).Select(side => Curve(side, (side + centre) / 2, through[Steps / 2]))];
    }

    private static Vector2[] Curve(Vector2 from, Vector2 control, Vector2 to) =>
    [
        .. Enumerable.Range(0, Steps + 1)
            .Select(step => (float)step / Steps)
            .Select(share => Vector2.Lerp(Vector2.Lerp(from, control, share), Vector2.Lerp(control, to, share), share)),
    ];

    // A way that runs north zigzags from tile to tile; leaning towards its neighbours straightens it.
    private Vector2 Bend(Tile tile) => LinksOf(tile) is [var before, var after] && !isFixed(tile)
        ? Vector2.Lerp(tile.Centre, (before.Centre + after.Centre) / 2, relaxation)
        : tile.Centre;

    // Every fork touches three tiles that are all neighbours, which would be painted as a ring.
    private void CutTriangles()
    {
        var pairs = links.SelectMany(pair => pair.Value.Select(other => (From: pair.Key, To: other)))
            .OrderBy(pair => isFixed(pair.From) || isFixed(pair.To))
            .ThenBy(pair => links[pair.From].Intersect(links[pair.To]).Count())
            .ThenByDescending(pair => Math.Min(links[pair.From].Count, links[pair.To].Count))
            .ThenBy(pair => Continuations(pair.From, pair.To) + Continuations(pair.To, pair.From));
        foreach (var (from, to) in pairs.ToList().Where(pair => links[pair.From].Intersect(links[pair.To]).Any()))
        {
            links[from].Remove(to);
            links[to].Remove(from);
        }
    }

    private int Continuations(Tile from, Tile to) =>
        links[to].Count(next => Vector2.Distance(next.Centre, from.Centre) > Tile.Width * 1.9f);
}
