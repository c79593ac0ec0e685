/*
 * Parses a table text in one pass into rows grouped by section, each row carrying its file and
 * line so that later faults can point at it. The constructor moves from section header to column
 * names to data rows, and the indexer then hands out a section's rows in file order.
 */
namespace Marchfield.Content.Tables;

/// <summary>A file of <c>[sections]</c>, each a line of column names and then rows of cells that spaces separate.</summary>
public sealed class TableFile
{
    public const string Folder = "content/tables";

    private readonly string file;
    private readonly Dictionary<string, List<Row>> sections = [];

    public TableFile(string file, string text)
    {
        this.file = file;
        string? section = null;
        string[]? columns = null;
        foreach (var (index, line) in text.Split('\n').Index())
        {
            // A null separator splits on any white space, which also drops the carriage return of
            // a Windows line end.
            var cells = line.Split('#')[0].Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            ContentException Fault(string problem) => new(file, index + 1, problem);
            // Clearing the columns makes the next line with cells the new section's column names.
            if (cells is [['[', .. var name, ']']])
            {
                (section, columns) = sections.TryAdd(name, []) ? (name, (string[]?)null) : throw Fault($"[{name}] is given twice");
            }
            else if (cells.Length == 0)
            {
                continue;
            }
            else if (section is null)
            {
                throw Fault("expected a [section]");
            }
            else if (columns is null)
            {
                columns = cells;
            }
            else
            {
                // Counts must match exactly, so an empty cell has to be written as "-".
                sections[section].Add(cells.Length == columns.Length
                    ? new Row(file, index + 1, section, [.. columns.Zip(cells)])
                    : throw Fault($"[{section}] has {columns.Length} columns, but this row has {cells.Length} cells"));
            }
        }
    }

    public IReadOnlyList<Row> this[string section] =>
        sections.GetValueOrDefault(section) ?? throw new ContentException(file, 1, $"[{section}] is missing");

    public static TableFile Read(ContentSource source, string name) =>
        new($"{Folder}/{name}.table", source.ReadText($"{Folder}/{name}.table"));
}
