namespace Marchfield.Content.Texts;

/// <summary>One text in both of the game's languages.</summary>
public sealed record Translation(string English, string Chinese)
{
    /// <summary>The codes under which the languages are packaged.</summary>
    public static IReadOnlyList<string> Languages { get; } = ["en", "zh_CN"];

    public string In(string language) => language == Languages[0] ? English : Chinese;

    /// <summary>Puts a value in the place of {0}.</summary>
    public Translation With(int value) => new(English.Replace("{0}", $"{value}"), Chinese.Replace("{0}", $"{value}"));
}
