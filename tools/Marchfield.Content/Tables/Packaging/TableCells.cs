namespace Marchfield.Content.Tables;

/// <summary>
/// One element of a packaged table, filled under the column names that its record declares; a class of these is generated for each
/// record. Attributes are written in the order in which they are given, then those that the record takes straight from a column
/// of the content's table file, so a new column needs no line here.
/// </summary>
internal abstract class TableCells(string element, Row? source)
{
    private readonly List<(string Name, object Value)> given = [];

    protected abstract IReadOnlyList<TableColumn> Columns { get; }

    private string Record => GetType().Name[..^"Cells".Length];

    /// <summary>Gives a cell whose name is made up as the table is written.</summary>
    public void Set(string column, object value)
    {
        if (!Columns.Any(declared => declared.Name == column))
        {
            throw new InvalidOperationException($"{Record} has no column \"{column}\"");
        }

        if (given.Any(cell => cell.Name == column))
        {
            throw new InvalidOperationException($"{Record} is given \"{column}\" twice");
        }

        given.Add((column, value));
    }

    public Element ToElement(params IEnumerable<Element> children)
    {
        var cells = given.ToList();
        foreach (var column in Columns.Where(column => !given.Any(cell => cell.Name == column.Name)))
        {
            cells.Add((column.Name, column.From is { } from && source != null
                ? from(source)
                : throw new InvalidOperationException($"{Record} needs a value for \"{column.Name}\"")));
        }

        return new Element(element, cells, [.. children]);
    }
}

/// <param name="From">Reads the value from a row of the content's table file, for a column that names one.</param>
internal sealed record TableColumn(string Name, Func<Row, object>? From);
