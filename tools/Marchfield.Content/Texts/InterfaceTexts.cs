/*
 * Serves the text files of one folder as a text source, with TextFile doing the reading.
 */
namespace Marchfield.Content.Texts;

/// <summary>The screens' texts: the files directly in content/texts.</summary>
public sealed class InterfaceTexts : ITextSource
{
    private const string Folder = "content/texts";

    public IReadOnlyList<string> Inputs => [Folder];

    /// <summary>
    /// A direct child has its last slash at index 13, the folder's length; content/texts/a/b.txt
    /// has it at 15 and is left out.
    /// </summary>
    public IEnumerable<TextEntry> Entries(ContentSource source) => source.Files(Folder, "*.txt")
        .Where(file => file.LastIndexOf('/') == Folder.Length)
        .SelectMany(file => TextFile.Read(source, file));
}
