namespace Marchfield.Content.Missions;

/// <summary>A mission's map: the terrain of every tile.</summary>
public sealed class TerrainGrid
{
    private const int MaxSide = 64;

    private readonly List<string> rows;

    private TerrainGrid(List<string> rows) => this.rows = rows;

    public int Columns => rows[0].Length;

    public int Rows => rows.Count;

    /// <summary>Every tile, row by row.</summary>
    public IEnumerable<Tile> Tiles => rows.SelectMany((row, r) => row.Select((_, c) => new Tile(c, r)));

    public Terrain this[Tile tile] => (Terrain)rows[tile.Row][tile.Column];

    public static TerrainGrid Read(MissionLine map)
    {
        var rows = new List<string>();
        foreach (var line in RowsUnder(map))
        {
            var row = ReadRow(line, rows.Count);
            var expected = rows.Count == 0 ? row.Length : rows[0].Length - rows.Count % 2;
            line.Require(row.Length == expected, $"row {rows.Count} has {row.Length} tiles but needs {expected}");
            rows.Add(row);
        }

        map.Require(rows.Count is > 0 and <= MaxSide && rows[0].Length is > 1 and <= MaxSide, $"a map is 2x1 to {MaxSide}x{MaxSide} tiles");
        return new TerrainGrid(rows);
    }

    public bool Contains(Tile tile) => tile.Row >= 0 && tile.Row < Rows && tile.Column >= 0 && tile.Column < rows[tile.Row].Length;

    public bool IsOnEdge(Tile tile) => Contains(tile) && !tile.Neighbours().All(Contains);

    /// <summary>The tile itself, or for one beyond the edge the board's tile next to it.</summary>
    public Tile Nearest(Tile tile)
    {
        var row = Math.Clamp(tile.Row, 0, Rows - 1);
        return new Tile(Math.Clamp(tile.Column, 0, rows[row].Length - 1), row);
    }

    public override string ToString() => string.Join('\n', rows);

    // An odd row without a number is indented, and so is parsed as belonging to the row above it.
    private static IEnumerable<MissionLine> RowsUnder(MissionLine line) => line.Lines().SelectMany(row => RowsUnder(row).Prepend(row));

    private static string ReadRow(MissionLine line, int index)
    {
        var numbered = char.IsAsciiDigit(line.Keyword[0]);
        line.Require(!numbered || line.ToInteger(line.Keyword) == index, $"this is row {index}");
        var row = (numbered ? "" : line.Keyword) + (line.HasWords ? string.Concat(line.Words("tiles")) : "");
        foreach (var symbol in row)
        {
            line.Require(Enum.IsDefined((Terrain)symbol), $"'{symbol}' is no terrain");
        }

        return row;
    }
}
