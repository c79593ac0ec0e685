namespace qel.Common;

/// <summary>One of the scrambled tables, and the parser that fills its container.</summary>
public sealed record ConfigTable(string Name, bool PerLanguage, Action Load)
{
    public string PathFor(string languageCode) => GameXmlLoader.Folder + (PerLanguage ? $"{languageCode}/{Name}" : Name);
}
