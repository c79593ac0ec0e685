namespace Marchfield.Content.Missions;

/// <summary>The map, the armies and their pieces on one difficulty, and the names by which other lines refer to them.</summary>
public sealed class Battlefield(TerrainGrid grid, Catalogue catalogue)
{
    private const int MaxRank = 5;

    private readonly Dictionary<string, Tile> spots = [];
    private readonly Dictionary<string, List<Piece>> labels = [];

    public TerrainGrid Grid => grid;

    public Catalogue Catalogue => catalogue;

    /// <summary>In turn order, without the neutral pieces.</summary>
    public List<Army> Armies { get; } = [];

    public List<Piece> Pieces { get; } = [];

    public IReadOnlyDictionary<string, List<Piece>> Labels => labels;

    public void AddSpot(MissionLine line)
    {
        var name = line.Word("a name");
        line.Require(spots.TryAdd(name, ReadTile(line)), $"there is already a spot '{name}'");
    }

    public void AddLabel(string label, Piece piece)
    {
        piece.Line.Require(!spots.ContainsKey(label), $"'{label}' already names a spot");
        piece.Line.Require(label is not ("any" or "own" or "enemy"), $"'{label}' cannot be a label");
        labels.TryAdd(label, []);
        labels[label].Add(piece);
    }

    public Tile ReadTile(MissionLine line) => ToTile(line, line.Word("a tile"));

    /// <summary>Reads the rest of the line as tiles.</summary>
    public List<Tile> ReadTiles(MissionLine line) => line.Words("a tile").ConvertAll(word => ToTile(line, word));

    public Tile ToTile(MissionLine line, string word)
    {
        if (word.Split(',') is not [var column, var row])
        {
            return spots.TryGetValue(word, out var spot) ? spot : ToPiece(line, word).Tile;
        }

        var tile = new Tile(line.ToInteger(column), line.ToInteger(row));
        line.Require(grid.Contains(tile), $"tile {tile} is off the map");
        return tile;
    }

    /// <summary>Reads the rest of the line as labels.</summary>
    public List<Piece> ReadPieces(MissionLine line) => [.. line.Words("a label").SelectMany(label => ToPieces(line, label)).Distinct()];

    public List<Piece> ToPieces(MissionLine line, string label) => line.Choose(label, "label", labels);

    public Piece ToPiece(MissionLine line, string label) =>
        ToPieces(line, label) is [var piece] ? piece : throw line.Fault($"'{label}' labels several pieces, but one is needed");

    /// <summary>A role such as "line" means that army's own unit of the role.</summary>
    public UnitKind ToKind(MissionLine line, string key, Army army) =>
        catalogue.NationalUnit(army.Country, key) ?? line.Choose(key, "unit", catalogue.Units);

    public Army ReadArmy(MissionLine line)
    {
        var name = line.Word("a country");
        var country = line.Choose(name, "country", catalogue.Countries);
        return Armies.Find(army => army.Country == country) ?? throw line.Fault($"{name} has no army in this battle");
    }

    public Training ReadTraining(MissionLine line, Training defaults)
    {
        var general = line.Option("general") is { } key ? line.Choose(key, "general", catalogue.Generals) : null;
        var level = line.IntegerOption("level", max: general?.Ranks - 1 ?? int.MaxValue) ?? 0;
        var graph = line.Option("ai") is { } name ? ToGraph(line, name) : defaults.Graph;
        return new Training(line.IntegerOption("rank", max: MaxRank) ?? defaults.Rank, general?.Id ?? -1, general is null
            ? 0
            : level, graph);
    }

    public string ToGraph(MissionLine line, string name)
    {
        line.Require(catalogue.HasGraph(name), $"unknown decision graph '{name}'");
        return name;
    }

    /// <summary>The town, dock or resource site on a tile.</summary>
    public Piece? SiteAt(Tile tile) => Pieces.Find(piece => piece.Tile == tile && piece.Kind.Role == Role.Site);

    /// <summary>What a unit on the tile stands on: a site, terrain, or nothing on plain ground.</summary>
    public UnitKind? GroundAt(Tile tile) => SiteAt(tile)?.Kind ?? catalogue.Terrains.GetValueOrDefault(grid[tile]);
}
