namespace Marchfield.Content.Missions;

/// <summary>The small vocabularies of mission files.</summary>
internal static class Words
{
    private static readonly Dictionary<string, bool> BarStates = new() { ["open"] = true, ["close"] = false };

    /// <summary>An enumeration's values by their names in lower case.</summary>
    public static Dictionary<string, T> Of<T>()
        where T : struct, Enum => Enum.GetValues<T>().ToDictionary(value => value.ToString().ToLowerInvariant());

    public static bool ReadsOpen(MissionLine line) => line.Choose(line.Word("open or close"), "state", BarStates);
}
