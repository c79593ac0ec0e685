/*
 * Copies six sections of the "strategic" table file into output tables of the same names, turning
 * each row into an element whose attributes are the row's columns in order.
 */
namespace Marchfield.Content.Tables;

/// <summary>Tables that the game loads but no rule reads. Their columns are the packaged attributes as they stand.</summary>
internal sealed class StrategicMapTables(Roster roster)
{
    private static readonly (string Table, string Root, string Item)[] Tables =
    [
        ("Scenario", "Scenario", "Item"),
        ("city", "city", "Item"),
        ("Mapbuilding", "Mapbuilding", "Info"),
        ("judge_value", "Judge", "Info"),
        ("Legionlv", "Legionlv", "Info"),
        ("namelegion", "Namelegion", "Item"),
    ];

    public void Write(ContentOutput output)
    {
        foreach (var (table, root, item) in Tables)
        {
            output.Table(table, root, roster.File("strategic")[table].Select(row =>
                new Element(item, [.. row.Columns.Select(column => (column, Value(row, column)))], [])));
        }
    }

    /// <summary>
    /// A cell of "@" and a text key becomes that translation, and a missing text is a fault. An
    /// empty cell becomes "".
    /// </summary>
    private object Value(Row row, string column) => row.Find(column) is ['@', .. var key] ? roster.Words(row, key) : row.Find(column) ?? "";
}
