/*
 * Turns a text list of words into SVG pictures whose letters are outlines. Plan yields one job for
 * the whole list; when it runs, LetterList parses each entry, and Letter finds its setting, has
 * the words outlined to fit and writes the assembled picture.
 */
using System.Text.RegularExpressions;
using Marchfield.Content.Sprites;
using Marchfield.Content.Texts;

namespace Marchfield.Content.Lettered;

/// <summary>Packages the pictures that are made of words, once for each language.</summary>
public sealed partial class LetteringStep : IContentStep
{
    private const string Source = "content/art/lettering.txt";

    public IEnumerable<ContentJob> Plan(ContentSource source)
    {
        var parts = PartLibrary.SharedFiles(source);
        string[] inputs = [Source, "tools/Marchfield.Content/Sprites", .. parts];
        yield return new ContentJob(Source, inputs, output => LetterList(output, new PartLibrary(source, parts), source));
    }

    private static void LetterList(ContentOutput output, PartLibrary library, ContentSource source)
    {
        // Lines are numbered before they are filtered, so blank lines and those that start with #
        // still count and index + 1 is the true line number.
        foreach (var (index, line) in source.ReadText(Source).Split('\n').Index().Where(line => line.Item.Trim() is [not '#', ..]))
        {
            if (Entry().Match(line.Trim()) is not { Success: true, Groups: var entry })
            {
                throw new ContentException(Source, index + 1, "a line should read \"setting path: English | Chinese\"");
            }

            try
            {
                var words = new Translation(entry["english"].Value, entry["chinese"].Value);
                Letter(output, library, entry["setting"].Value, entry["path"].Value, words);
            }
            catch (KeyNotFoundException e)
            {
                // Raised again so that the message points to the entry at fault.
                throw new ContentException(Source, index + 1, e.Message);
            }
        }
    }

    private static void Letter(ContentOutput output, PartLibrary library, string settingId, string path, Translation words)
    {
        var setting = library.Part(settingId);
        // A setting must carry both attributes, since casting a missing one to float throws.
        var (size, measure) = ((float)setting.Attribute("data-size")!, (float)setting.Attribute("data-measure")!);
        // A path with * gives a picture for each language; without it only the first is written,
        // as the others would share its path.
        foreach (var language in path.Contains('*') ? Translation.Languages : Translation.Languages.Take(1))
        {
            var values = new Dictionary<string, string> { ["words"] = Lettering.Outline(words.In(language), size, measure) };
            output.Svg(path.Replace("*", language), library.Assemble(setting, values));
        }
    }

    /// <summary>
    /// The English part is greedy, so an entry with several " | " is split at the last one.
    /// </summary>
    [GeneratedRegex(@"^(?<setting>\w+) +(?<path>\S+): (?<english>.+) \| (?<chinese>.+)$")]
    private static partial Regex Entry();
}
