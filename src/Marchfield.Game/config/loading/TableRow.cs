using System.Globalization;
using System.Xml.Linq;

namespace qel.Common;

/// <summary>An element of a table. Every attribute asked for is mandatory, and every fault names table, row and attribute.</summary>
public sealed class TableRow(string table, XElement element)
{
    private static readonly string[] KeyAttributes = ["id", "ID", "groupId"];

    public IEnumerable<TableRow> Children(string name) => element.Elements(name).Select(child => new TableRow(table, child));

    public bool Has(string attribute) => element.Attribute(attribute) != null;

    /// <summary>Insists on an attribute whose value is not needed.</summary>
    public void Require(string attribute) => Text(attribute);

    public string Text(string attribute) => element.Attribute(attribute)?.Value ?? throw Fault(attribute, "is missing");

    public int Int(string attribute) => ToInt(attribute, Text(attribute));

    public float Float(string attribute) => ToFloat(attribute, Text(attribute));

    public bool Flag(string attribute) => Int(attribute) == 1;

    public List<string> Texts(string attribute, char separator = ',') => [.. Text(attribute).Split(separator)];

    public List<int> Ints(string attribute, char separator = ',') => ToInts(attribute, Text(attribute), separator);

    public List<float> Floats(string attribute) => Texts(attribute).ConvertAll(piece => ToFloat(attribute, piece));

    public List<T> Enums<T>(string attribute)
        where T : struct, Enum => Ints(attribute).ConvertAll(value => (T)Enum.ToObject(typeof(T), value));

    /// <summary>The list, or null where the attribute reads <paramref name="none"/>.</summary>
    public List<int>? IntsUnless(string attribute, string none) => Text(attribute) == none ? null : Ints(attribute);

    /// <summary>A list of bit numbers as a mask; an empty text or -1 sets none.</summary>
    public int Bits(string attribute, char separator) =>
        Text(attribute) is "" or "-1" ? 0 : Ints(attribute, separator).Aggregate(0, (mask, bit) => mask | (1 << bit));

    /// <summary>Pairs written "key,value;key,value".</summary>
    public Dictionary<int, int> Pairs(string attribute)
    {
        var pairs = new Dictionary<int, int>();
        foreach (var piece in Texts(attribute, ';'))
        {
            var pair = First(attribute, ToInts(attribute, piece), 2);
            AddUnique(pairs, pair[0], pair[1], attribute);
        }

        return pairs;
    }

    /// <summary>The first values of a list that must have at least that many.</summary>
    public List<T> First<T>(string attribute, List<T> values, int count) =>
        values.Count >= count ? values[..count] : throw Fault(attribute, $"needs {count} values but has {values.Count}");

    /// <summary>The values of a list that may not have more than <paramref name="count"/>, padded to that length.</summary>
    public T[] Padded<T>(string attribute, List<T> values, int count, T padding) =>
        values.Count <= count
            ? [.. values, .. Enumerable.Repeat(padding, count - values.Count)]
            : throw Fault(attribute, $"takes at most {count} values but has {values.Count}");

    public void AddUnique<TKey, TValue>(Dictionary<TKey, TValue> container, TKey key, TValue value, string attribute = "id")
        where TKey : notnull
    {
        if (!container.TryAdd(key, value))
        {
            throw Fault(attribute, $"repeats the key {key}");
        }
    }

    public List<int> ToInts(string attribute, string text, char separator = ',') =>
        [.. text.Split(separator).Select(piece => ToInt(attribute, piece))];

    public TableException Fault(string attribute, string problem) => new(table, problem, Locate(element), attribute);

    private static string Locate(XElement row)
    {
        var key = KeyAttributes.Select(name => row.Attribute(name)).FirstOrDefault(found => found != null);
        var place = $"row {row.ElementsBeforeSelf(row.Name).Count() + 1}" + (key == null ? "" : $" ({key.Name} {key.Value})");
        return row.Parent is { Parent: not null } outer ? $"{Locate(outer)}, {place}" : place;
    }

    private int ToInt(string attribute, string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw Fault(attribute, $"\"{text}\" is not a whole number");

    private float ToFloat(string attribute, string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : throw Fault(attribute, $"\"{text}\" is not a number");
}
