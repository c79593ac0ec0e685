using System.Collections;
using System.Globalization;
using System.Xml.Linq;
using Marchfield.Content.Texts;

namespace Marchfield.Content.Tables;

/// <summary>An element of a packaged table, before a language is chosen.</summary>
/// <param name="Attributes">Flags become 1 or 0, enumerations their numbers, lists are joined by commas and texts translated.</param>
public sealed record Element(string Name, IReadOnlyList<(string Name, object Value)> Attributes, IReadOnlyList<Element> Children)
{
    public XElement ToXml(string language) => new(
        Name,
        Attributes.Select(attribute => new XAttribute(attribute.Name, Format(attribute.Value, language))),
        Children.Select(child => child.ToXml(language)));

    private static string Format(object value, string language) => value switch
    {
        string text => text,
        Translation text => text.In(language),
        bool flag => flag ? "1" : "0",
        Enum member => member.ToString("D"),
        IEnumerable list => string.Join(',', list.Cast<object>().Select(entry => Format(entry, language))),
        _ => Convert.ToString(value, CultureInfo.InvariantCulture)!,
    };
}
