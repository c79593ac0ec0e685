using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Marchfield.Content.Sprites;

/// <summary>
/// The definitions that pictures refer to by id. A part may leave a colour, a number or the id of another part open as "{name}",
/// for the picture that uses it to fill in.
/// </summary>
public sealed partial class PartLibrary
{
    public const string Palette = "content/art/defs.svg";
    public static readonly XNamespace Svg = "http://www.w3.org/2000/svg";
    private readonly Dictionary<string, XElement> parts = [];

    public PartLibrary(ContentSource source, IEnumerable<string> files)
    {
        foreach (var id in files.SelectMany(file => Parse(source, file).Descendants().Attributes("id")))
        {
            parts[id.Value] = id.Parent!;
        }
    }

    /// <summary>The files whose parts any composed picture may use.</summary>
    public static string[] SharedFiles(ContentSource source) =>
        [Palette, "content/art/sprites/icons.svg", .. source.Files("content/art/parts", "*.svg")];

    public static XElement Parse(ContentSource source, string file)
    {
        try
        {
            return XElement.Parse(source.ReadText(file), LoadOptions.SetLineInfo);
        }
        catch (XmlException e)
        {
            throw new ContentException(file, e.LineNumber, e.Message);
        }
    }

    /// <summary>The name=value pairs among the words; of two with one name, the later holds.</summary>
    public static Dictionary<string, string> Values(IEnumerable<string> words) =>
        words.Select(word => word.Split('=', 2)).Where(pair => pair.Length == 2)
            .GroupBy(pair => pair[0]).ToDictionary(group => group.Key, group => group.Last()[1]);

    /// <exception cref="KeyNotFoundException">There is no such part.</exception>
    public XElement Part(string id) => parts.GetValueOrDefault(id) ?? throw new KeyNotFoundException($"nothing defines \"#{id}\"");

    /// <summary>The picture as a document of its own, with only the parts it needs: parsing all of them would dominate the build.</summary>
    /// <exception cref="KeyNotFoundException">A part or a value is missing.</exception>
    public string Assemble(XElement picture, IReadOnlyDictionary<string, string> values)
    {
        var document = new XElement(picture);
        document.Attributes().Where(attribute => attribute.Name.LocalName is "x" or "y" or "id").Remove();
        var own = picture.Descendants().Attributes("id").Select(id => id.Value).ToHashSet();
        var used = new List<XElement>();
        var pending = new Queue<XElement>([picture]);
        while (pending.TryDequeue(out var element))
        {
            foreach (var id in Reference().Matches(Fill(element, values)).Select(match => match.Groups[1].Value).Where(own.Add))
            {
                used.Add(Part(id));
                pending.Enqueue(Part(id));
            }
        }

        document.AddFirst(new XElement(Svg + "defs", used.Where(part => !part.Ancestors().Any(used.Contains)).Select(AsGroup)));
        return Fill(document, values);
    }

    // A whole sprite serves as a part in the units of its view box, and unclipped.
    private static XElement AsGroup(XElement part) =>
        part.Name == Svg + "svg" ? new(Svg + "g", part.Attribute("id"), part.Elements()) : part;

    private static string Fill(XElement element, IReadOnlyDictionary<string, string> values) =>
        Blank().Replace(element.ToString(SaveOptions.DisableFormatting), match =>
            values.GetValueOrDefault(match.Groups[1].Value) ?? throw new KeyNotFoundException($"{match.Value} has no value"));

    [GeneratedRegex("""(?:url\(#|href="#)([^)"]+)""")]
    private static partial Regex Reference();

    [GeneratedRegex(@"\{(\w+)\}")]
    private static partial Regex Blank();
}
