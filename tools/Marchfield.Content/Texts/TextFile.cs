/*
 * Turns the lines of a text file into entries that hold both languages. Parse first joins
 * continuation lines to the entry above, then checks each joined text against the entry pattern.
 * ByKey is a separate step for callers that gather entries from several files.
 */
using System.Text.RegularExpressions;

namespace Marchfield.Content.Texts;

/// <summary>Reads entries of the form <c>key: English | Chinese</c>. An indented line continues the one above it.</summary>
public static partial class TextFile
{
    public static IEnumerable<TextEntry> Read(ContentSource source, string file) => Parse(file, source.ReadText(file));

    public static IEnumerable<TextEntry> Parse(string file, string text)
    {
        var entries = new List<(string Text, int Line)>();
        foreach (var (index, line) in text.Split('\n').Index())
        {
            var words = line.Trim();
            // The length test has to come first, since an empty line has no line[0]. A "#" marks a
            // comment in the first column only; an indented one continues the entry above.
            if (words.Length == 0 || line[0] == '#')
            {
                continue;
            }

            if (char.IsWhiteSpace(line[0]) && entries.Count > 0)
            {
                // Keeps the number of the entry's first line, so a fault points to where its key
                // stands.
                entries[^1] = (Continue(entries[^1].Text, words), entries[^1].Line);
            }
            else
            {
                entries.Add((words, index + 1));
            }
        }

        return [.. entries.Select(entry => ParseEntry(file, entry.Line, entry.Text))];
    }

    /// <summary>Keeps the first of entries that repeat each other. One key with two wordings is a fault.</summary>
    public static Dictionary<string, TextEntry> ByKey(IEnumerable<TextEntry> entries)
    {
        var byKey = new Dictionary<string, TextEntry>();
        foreach (var entry in entries)
        {
            // Translation is a record, so the comparison covers both languages by value.
            if (!byKey.TryAdd(entry.Key, entry) && byKey[entry.Key] is var first && first.Text != entry.Text)
            {
                throw entry.Fault($"already has other words at {first.File}({first.Line})");
            }
        }

        return byKey;
    }

    // Chinese puts no space between its words, and nothing wants one after a line break.
    private static string Continue(string start, string rest) =>
        start.Contains('|') || start.EndsWith(@"\n", StringComparison.Ordinal) ? start + rest : $"{start} {rest}";

    private static TextEntry ParseEntry(string file, int line, string text)
    {
        var match = Entry().Match(text);
        if (!match.Success)
        {
            throw new ContentException(file, line, "expected \"key: English | Chinese\"");
        }

        // Trims before it turns a written \n into a line break, so a break at either end of a text
        // survives.
        string Words(int group) => match.Groups[group].Value.Trim().Replace(@"\n", "\n");
        var entry = new TextEntry(match.Groups[1].Value, new Translation(Words(2), Words(3)), file, line);
        // Two empty texts pass, as in "key: |", but "key: word |" is a fault.
        if (Words(2).Length == 0 != (Words(3).Length == 0))
        {
            throw entry.Fault("one language is missing");
        }

        // Compared as sets, so order and repetition may differ: "{0} of {1}" agrees with "{1}:
        // {0}, {0}".
        return Placeholders(Words(2)).SetEquals(Placeholders(Words(3))) ? entry : throw entry.Fault("the languages' placeholders differ");
    }

    private static HashSet<string> Placeholders(string text) => [.. Placeholder().Matches(text).Select(match => match.Value)];

    /// <summary>
    /// The key ends at the first colon and the text has exactly one bar, so "a: b: c | d" gives the
    /// key "a" and the English "b: c".
    /// </summary>
    [GeneratedRegex(@"^([^\s:=|]+)\s*:([^|]*)\|([^|]*)$")]
    private static partial Regex Entry();

    [GeneratedRegex(@"\{\d+\}|%A")]
    private static partial Regex Placeholder();
}
