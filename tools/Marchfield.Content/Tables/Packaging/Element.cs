using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Xml.Linq;
using Marchfield.Content.Texts;

namespace Marchfield.Content.Tables;

/// <summary>An element of a packaged table, before a language is chosen.</summary>
/// <param name="Attributes">Flags become 1 or 0, enumerations their numbers, lists are joined by commas and texts translated.</param>
public sealed record Element(string Name, IReadOnlyList<(string Name, object Value)> Attributes, IReadOnlyList<Element> Children)
{
    /// <summary>Takes the attributes from the properties of an anonymous object.</summary>
    /// <remarks>Generic, so that a program compiled ahead of time keeps the properties of every anonymous type passed here.</remarks>
    public static Element Of<[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicProperties)] T>(
        string name, T attributes, params IEnumerable<Element> children) where T : notnull =>
        new(name, [.. typeof(T).GetProperties().Select(cell => (cell.Name, cell.GetValue(attributes)!))], [.. children]);

    public static Element Item<[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicProperties)] T>(
        T attributes, params IEnumerable<Element> children) where T : notnull => Of("Item", attributes, children);

    public Element With(params IEnumerable<(string Name, object Value)> more) => this with { Attributes = [.. Attributes, .. more] };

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
