namespace Marchfield.Content.Missions;

/// <summary>A text in both of the game's languages.</summary>
public sealed record Phrase(string English, string Chinese)
{
    public static readonly Phrase Empty = new("", "");

    public static IReadOnlyList<string> Languages { get; } = ["en", "zh_CN"];

    public string In(string language) => language == "en" ? English : Chinese;
}
