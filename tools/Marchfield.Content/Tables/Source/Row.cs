using System.Globalization;

namespace Marchfield.Content.Tables;

/// <summary>A row of a table file. A cell of "-" is empty, and every fault names section, row and column.</summary>
public sealed class Row(string file, int line, string section, IReadOnlyList<(string Column, string Text)> cells)
{
    private const string Nothing = "-";

    public string Section { get; } = section;

    public IEnumerable<string> Columns => cells.Select(cell => cell.Column);

    public int Id => Int("id");

    public string Key => this["key"];

    public string this[string column] => Find(column) ?? throw Fault(column, "a value is needed");

    /// <summary>The cell, or null when it is empty or the section has no such column.</summary>
    public string? Find(string column) =>
        cells.FirstOrDefault(cell => cell.Column == column).Text is var text and not Nothing ? text : null;

    public bool Has(string column) => Find(column) is not null;

    public int Int(string column) => Int(column, this[column]);

    public int Int(string column, int fallback) => Has(column) ? Int(column) : fallback;

    /// <summary>Reads a part of the cell.</summary>
    public int Int(string column, string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : throw Fault(column, $"\"{text}\" is not a whole number");

    public float Number(string column, string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : throw Fault(column, $"\"{text}\" is not a number");

    public bool Yes(string column) => Choice(column, new Dictionary<string, bool> { ["yes"] = true, ["no"] = false });

    public IReadOnlyList<string> List(string column) => Find(column)?.Split(',') ?? [];

    /// <summary>Reads "3", "1-3" or "3-", whose missing end is -1.</summary>
    public (int From, int To) Span(string column, char separator = '-') => this[column].Split(separator) switch
    {
        [var both] => (Int(column, both), Int(column, both)),
        [var from, var to] => (Int(column, from), to.Length == 0 ? -1 : Int(column, to)),
        _ => throw Fault(column, $"expected a number or two with \"{separator}\" between them"),
    };

    public T Choice<T>(string column, IReadOnlyDictionary<string, T> choices) => Choice(column, this[column], choices);

    public T Choice<T>(string column, string name, IReadOnlyDictionary<string, T> choices) =>
        choices.TryGetValue(name, out var choice) ? choice : throw Fault(column, $"\"{name}\" is unknown");

    public IReadOnlyList<T> Choices<T>(string column, IReadOnlyDictionary<string, T> choices) =>
        [.. List(column).Select(name => Choice(column, name, choices))];

    public ContentException Fault(string column, string problem) => new(file, line, $"[{Section}] {cells[0].Text}, {column}: {problem}");

    /// <summary>The rows in their order, under the cell of a column in which no two may agree. Nor may their ids.</summary>
    public static OrderedDictionary<string, Row> Index(IEnumerable<Row> rows, string column = "key")
    {
        var index = new OrderedDictionary<string, Row>();
        var ids = new HashSet<int>();
        foreach (var row in rows)
        {
            if (!index.TryAdd(row[column], row))
            {
                throw row.Fault(column, $"\"{row[column]}\" is taken");
            }

            if (row.Has("id") && !ids.Add(row.Id))
            {
                throw row.Fault("id", $"{row.Id} is taken");
            }
        }

        return index;
    }
}
