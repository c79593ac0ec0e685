namespace Marchfield.Content.Texts;

/// <summary>Supplies entries of the text tables. Implementations are found by reflection.</summary>
public interface ITextSource
{
    /// <summary>The files and folders that the entries depend on, code included.</summary>
    IReadOnlyList<string> Inputs { get; }

    IEnumerable<TextEntry> Entries(ContentSource source);
}

/// <summary>A text under its key, and where it was written.</summary>
public sealed record TextEntry(string Key, Translation Text, string File, int Line)
{
    public ContentException Fault(string problem) => new(File, Line, $"{Key}: {problem}");
}
