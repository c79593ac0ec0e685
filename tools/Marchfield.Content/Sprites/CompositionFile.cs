/*
 * Reads a list of pictures from top to bottom and builds an SVG for each picture and form. The
 * group, form and let lines yield no picture but set the defaults, forms and presets that later
 * lines draw on, so their order matters. Read gathers the pictures; Sprites goes on to Compose
 * them, while Pictures stops at their keys and values. Faulting ties errors to the line they came
 * from.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Marchfield.Content.Sprites;

/// <summary>A list of pictures that are put together from parts, one to a line. docs/art.md describes the format.</summary>
public sealed partial class CompositionFile(string file, string text, PartLibrary library)
{
    private readonly Dictionary<string, string[]> presets = [];
    private readonly List<(string Frame, string Path)> forms = [];
    private string[] defaults = [];

    /// <summary>
    /// ToList runs Compose inside Faulting; left lazy, it would throw outside the try and lose the
    /// line number.
    /// </summary>
    public IEnumerable<(string Path, string Svg)> Sprites() =>
        [.. Read().SelectMany(picture => Faulting(picture.Line, () => Compose(picture).ToList()))];

    /// <summary>Each picture's key and the blanks that its words fill, the group's and the presets' among them.</summary>
    /// <exception cref="ContentException">A line is malformed, or a measurement out of bounds.</exception>
    public IEnumerable<(string Key, IReadOnlyDictionary<string, string> Values)> Pictures() =>
        Read().Select(picture => (picture.Key, picture.Values));

    private List<Picture> Read()
    {
        var pictures = new List<Picture>();
        foreach (var (index, line) in text.Split('\n').Index().Where(line => !line.Item.StartsWith('#')))
        {
            var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
            // Null, from a directive or a blank line, does not match the pattern, so only picture
            // lines go on.
            if (Faulting(index + 1, () => Read(words)) is var (key, spelt))
            {
                // The forms are copied because a later group line clears the shared list.
                pictures.Add(new(index + 1, key, spelt, Faulting(index + 1, () => Face.Fill(PartLibrary.Values(spelt))), [.. forms]));
            }
        }

        return pictures;
    }

    private T Faulting<T>(int line, Func<T> read)
    {
        try
        {
            return read();
        }
        catch (Exception e) when (e is KeyNotFoundException or FormatException)
        {
            throw new ContentException(file, line, e.Message);
        }
    }

    private (string, string[])? Read(string[] words)
    {
        switch (words)
        {
            case ["group", .. var rest]:
                forms.Clear();
                defaults = rest;
                break;
            case ["form", var frame, .. var paths]:
                forms.AddRange(paths.Select(path => (frame, path)));
                break;
            case ["let", var name, .. var rest]:
                // Presets are expanded when defined, so one can build only on those above it, and
                // Expand needs just one pass.
                presets[name] = [.. Expand(rest)];
                break;
            // This matches any line with a word on it, so it must stay last. The group's words
            // come first, which puts their layers beneath the picture's own.
            case [var key, .. var rest]:
                return forms.Count == 0
                    ? throw new FormatException("a picture needs a form line before it")
                    : (key, [.. Expand([.. defaults, .. rest])]);
        }

        return null;
    }

    private IEnumerable<string> Expand(string[] words) => words.SelectMany(word => presets.GetValueOrDefault(word) ?? [word]);

    private IEnumerable<(string, string)> Compose(Picture line)
    {
        var (_, key, words, values, forms) = line;
        foreach (var (frame, path) in forms)
        {
            // A copy, so that the defs added below stay out of the library's element.
            var picture = new XElement(library.Part(frame));
            var layers = words.Where(word => !word.Contains('=')).Select(Layer);
            var group = new XElement(PartLibrary.Svg + "g", new XAttribute("id", "layers"), layers);
            picture.AddFirst(new XElement(PartLibrary.Svg + "defs", group));
            yield return (path.Replace("*", key), library.Assemble(picture, values));
        }
    }

    // Parts are drawn on a 64 grid; a placement moves, scales and turns one about its middle.
    private static XElement Layer(string word)
    {
        var match = Placement().Match(word);
        if (!match.Success)
        {
            throw new FormatException($"\"{word}\" should read part@x,y*scale^degrees");
        }

        string Field(string name, string otherwise) => match.Groups[name].Success ? match.Groups[name].Value : otherwise;
        var scale = Field("scale", "1");
        var place = $"translate({Field("at", "32,32")}) rotate({Field("turn", "0")})";
        // SVG applies these from right to left: centre on the origin, scale, turn, move. The
        // second scale drops the minus, so hat@40,20*-1.5 becomes translate(40,20) rotate(0)
        // scale(-1.5,1.5) and is mirrored left to right but not upside down.
        var transform = new XAttribute("transform", $"{place} scale({scale},{scale.TrimStart('-')}) translate(-32,-32)");
        return new XElement(PartLibrary.Svg + "use", new XAttribute("href", "#" + Field("part", "")), transform);
    }

    private sealed record Picture(int Line, string Key, string[] Words, IReadOnlyDictionary<string, string> Values, (string, string)[] Forms);

    [GeneratedRegex(@"^(?<part>[\w/]+)(@(?<at>-?[\d.]+,-?[\d.]+))?(\*(?<scale>-?[\d.]+))?(\^(?<turn>-?[\d.]+))?$")]
    private static partial Regex Placement();
}
