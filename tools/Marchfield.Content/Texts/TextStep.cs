/*
 * Gathers the entries of the text sources found in this assembly into a single job. The job reads
 * them only when it runs, merges them by key and writes one table of key=text lines for each
 * language.
 */
namespace Marchfield.Content.Texts;

/// <summary>Makes the text table of each language.</summary>
public sealed class TextStep : IContentStep
{
    public IEnumerable<ContentJob> Plan(ContentSource source)
    {
        var sources = Discovery.All<ITextSource>(typeof(TextStep).Assembly);
        yield return new ContentJob(
            "texts",
            [.. sources.SelectMany(texts => texts.Inputs)],
            output => Write(output, sources.SelectMany(texts => texts.Entries(source))));
    }

    public static void Write(ContentOutput output, IEnumerable<TextEntry> entries)
    {
        // Merged before the first table is written, so a key with two wordings fails without any
        // output.
        var unique = TextFile.ByKey(entries).Values;
        foreach (var language in Translation.Languages)
        {
            output.Text($"xmlData/msg_{language}", string.Concat(unique.Select(entry => Line(entry, language))));
        }
    }

    /// <summary>
    /// A line break goes back to a written \n, because a real one would split the entry over two
    /// lines of the table.
    /// </summary>
    private static string Line(TextEntry entry, string language) => entry.Text.In(language) is var text && text.Contains('=')
        ? throw entry.Fault("the game drops every \"=\" from a text")
        : $"{entry.Key}={text.Replace("\n", @"\n")}\n";
}
