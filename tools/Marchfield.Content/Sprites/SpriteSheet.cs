using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Marchfield.Content.Sprites;

/// <summary>
/// An SVG file whose top-level svg children are sprites. A child's id is its resource path, "data-also" lists further paths for the same
/// picture, and "data-slice" gives the left, top, right and bottom borders for nine-slicing.
/// </summary>
public sealed partial class SpriteSheet
{
    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";
    private readonly string file;
    private readonly XElement root;
    private readonly Dictionary<string, XElement> definitions = [];

    public SpriteSheet(ContentSource source, string file, string sharedDefinitions)
    {
        this.file = file;
        root = Parse(source, file);
        var documents = new[] { Parse(source, sharedDefinitions), root };
        foreach (var element in documents.Elements(Svg + "defs").Descendants().Where(element => element.Attribute("id") is not null))
        {
            definitions[element.Attribute("id")!.Value] = element;
        }
    }

    /// <summary>Each sprite as a document of its own.</summary>
    public IEnumerable<(string Path, string Svg, Insets Slice)> Sprites()
    {
        foreach (var sprite in root.Elements(Svg + "svg"))
        {
            if (sprite.Attribute("id")?.Value is not { } id || sprite.Attribute("width") is null || sprite.Attribute("height") is null)
            {
                throw Fault(sprite, "a sprite needs an id, a width and a height");
            }

            var document = new XElement(sprite);
            document.Attributes().Where(attribute => attribute.Name.LocalName is "x" or "y" or "id" or "data-slice" or "data-also").Remove();
            document.AddFirst(new XElement(Svg + "defs", DefinitionsUsedBy(sprite)));
            foreach (var path in Words(sprite, "data-also").Prepend(id))
            {
                yield return (path, document.ToString(SaveOptions.DisableFormatting), SliceOf(sprite));
            }
        }
    }

    private static XElement Parse(ContentSource source, string file)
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

    private static string[] Words(XElement element, string attribute) =>
        element.Attribute(attribute)?.Value.Split(' ', StringSplitOptions.RemoveEmptyEntries) ?? [];

    [GeneratedRegex("""(?:url\(#|href="#)([^)"]+)""")]
    private static partial Regex Reference();

    // Parsing every shared definition for every sprite would dominate the build.
    private HashSet<XElement> DefinitionsUsedBy(XElement sprite)
    {
        var own = sprite.Descendants().Attributes("id").Select(id => id.Value).ToHashSet();
        var used = new HashSet<XElement>();
        var pending = new Queue<XElement>([sprite]);
        while (pending.TryDequeue(out var element))
        {
            foreach (var id in Reference().Matches(element.ToString()).Select(match => match.Groups[1].Value).Where(id => !own.Contains(id)))
            {
                var definition = definitions.GetValueOrDefault(id) ?? throw Fault(sprite, $"nothing defines \"#{id}\"");
                if (used.Add(definition))
                {
                    pending.Enqueue(definition);
                }
            }
        }

        return [.. used.Where(definition => !definition.Ancestors().Any(used.Contains))];
    }

    private Insets SliceOf(XElement sprite) =>
        Words(sprite, "data-slice").Select(word => float.TryParse(word, CultureInfo.InvariantCulture, out var n) ? n : -1).ToArray() switch
        {
            [] => default,
            [>= 0 and var left, >= 0 and var top, >= 0 and var right, >= 0 and var bottom] => new Insets(left, top, right, bottom),
            _ => throw Fault(sprite, "data-slice needs four numbers: left, top, right, bottom"),
        };

    private ContentException Fault(XElement element, string problem) => new(file, ((IXmlLineInfo)element).LineNumber, problem);
}
