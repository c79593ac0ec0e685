namespace qel.Common;

/// <summary>A fault in a packaged table, with the place where it was found.</summary>
public sealed class TableException(string table, string problem, string? row = null, string? attribute = null, Exception? inner = null)
    : Exception(Describe(table, row, attribute, problem), inner)
{
    /// <summary>The table's resource path.</summary>
    public string Table { get; } = table;

    public string? Row { get; } = row;
    public string? Attribute { get; } = attribute;

    private static string Describe(string table, string? row, string? attribute, string problem) =>
        $"{table}{(row == null ? "" : $", {row}")}{(attribute == null ? "" : $", attribute \"{attribute}\"")}: {problem}";
}
