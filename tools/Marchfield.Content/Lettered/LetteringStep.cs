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
        yield return new ContentJob(Source, [Source, "tools/Marchfield.Content/Sprites", .. parts], output =>
        {
            var library = new PartLibrary(source, parts);
            foreach (var (index, line) in source.ReadText(Source).Split('\n').Index().Where(line => line.Item.Trim() is [not '#', ..]))
            {
                try
                {
                    Letter(output, library, line.Trim());
                }
                catch (Exception e) when (e is KeyNotFoundException or FormatException)
                {
                    throw new ContentException(Source, index + 1, e.Message);
                }
            }
        });
    }

    private static void Letter(ContentOutput output, PartLibrary library, string line)
    {
        if (Entry().Match(line) is not { Success: true, Groups: var entry })
        {
            throw new FormatException("a line should read \"setting path: English | Chinese\"");
        }

        var setting = library.Part(entry["setting"].Value);
        var path = entry["path"].Value;
        var words = new Translation(entry["english"].Value, entry["chinese"].Value);
        foreach (var language in path.Contains('*') ? Translation.Languages : Translation.Languages.Take(1))
        {
            var outline = Lettering.Outline(words.In(language), (float)setting.Attribute("data-size")!, (float)setting.Attribute("data-measure")!);
            output.Svg(path.Replace("*", language), library.Assemble(setting, new Dictionary<string, string> { ["words"] = outline }));
        }
    }

    [GeneratedRegex(@"^(?<setting>\w+) +(?<path>\S+): (?<english>.+) \| (?<chinese>.+)$")]
    private static partial Regex Entry();
}
