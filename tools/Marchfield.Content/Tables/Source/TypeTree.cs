namespace Marchfield.Content.Tables;

/// <summary>The tree of piece types, by key.</summary>
public sealed class TypeTree
{
    public TypeTree(TableFile file)
    {
        Rows = Row.Index(file["types"]);
        var above = new HashSet<string>();
        foreach (var (key, row) in Rows)
        {
            if (row.Find("parent") is { } parent && !above.Contains(parent))
            {
                throw row.Fault("parent", $"\"{parent}\" must be listed before its children");
            }

            above.Add(key);
        }
    }

    public IReadOnlyDictionary<string, Row> Rows { get; }

    /// <summary>The type itself and then its ancestors, nearest first.</summary>
    public IEnumerable<string> Lineage(string type)
    {
        for (var key = type; key is not null; key = Rows[key].Find("parent"))
        {
            yield return key;
        }
    }

    public bool IsGroup(string type) => Rows.Values.Any(row => row.Find("parent") == type);

    /// <summary>The ids of the childless types at or below the given ones. The rules compare exact types, never groups.</summary>
    public IReadOnlyList<int> Leaves(IEnumerable<string> groups) =>
        [.. Rows.Values.Where(row => !IsGroup(row.Key) && Lineage(row.Key).Intersect(groups).Any()).Select(row => row.Id)];

    /// <summary>The leaves of the types that a cell lists.</summary>
    public IReadOnlyList<int> Leaves(Row row, string column) => Leaves(row.Choices(column, Rows).Select(type => type.Key));
}
