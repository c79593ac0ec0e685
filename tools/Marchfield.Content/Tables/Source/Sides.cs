namespace Marchfield.Content.Tables;

internal static class Sides
{
    private static readonly Dictionary<string, int> Numbers = new() { ["france"] = 0, ["allies"] = 1 };

    /// <summary>The number of the campaign in the row's "side" column, or -1.</summary>
    public static int Side(this Row row) => row.Has("side") ? row.Choice("side", Numbers) : -1;
}
