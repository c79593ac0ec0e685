using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Marchfield.Content.Sprites;

/// <summary>
/// An SVG file whose top-level svg children are sprites. A child's id is its resource path, "data-also" lists further paths for the same
/// picture, "data-slice" gives the left, top, right and bottom borders for nine-slicing, and "data-values" fills its parts' blanks.
/// </summary>
/// <param name="source">The repository.</param>
/// <param name="file">The sheet.</param>
/// <param name="shared">The files whose definitions it may use besides its own.</param>
public sealed class SpriteSheet(ContentSource source, string file, params string[] shared)
{
    private readonly PartLibrary library = new(source, [.. shared, file]);

    /// <summary>Each sprite as a document of its own.</summary>
    public IEnumerable<(string Path, string Svg, Insets Slice)> Sprites()
    {
        foreach (var sprite in PartLibrary.Parse(source, file).Elements(PartLibrary.Svg + "svg"))
        {
            if (sprite.Attribute("id")?.Value is not { } id || sprite.Attribute("width") is null || sprite.Attribute("height") is null)
            {
                throw Fault(sprite, "a sprite needs an id, a width and a height");
            }

            var document = Assemble(sprite);
            foreach (var path in Words(sprite, "data-also").Prepend(id))
            {
                yield return (path, document, SliceOf(sprite));
            }
        }
    }

    private static string[] Words(XElement element, string attribute) =>
        element.Attribute(attribute)?.Value.Split(' ', StringSplitOptions.RemoveEmptyEntries) ?? [];

    private string Assemble(XElement sprite)
    {
        try
        {
            return library.Assemble(sprite, PartLibrary.Values(Words(sprite, "data-values")));
        }
        catch (KeyNotFoundException e)
        {
            throw Fault(sprite, e.Message);
        }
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
