using System.Globalization;
using System.Text.RegularExpressions;

namespace Marchfield.Game;

public sealed partial class ui_help
{
    public enum ContentItemType
    {
        type_none = -1,
        type_txt = 0,
        type_img = 1,
        type_spine = 2,
        type_max = 3,
    }

    /// <summary>One element for each line of a body: the line's first segment.</summary>
    public static IEnumerable<ContentItem> Parse(string body) => body.Split('\n', '\r')
        .Select(line => line.Replace("\\n", "").Split("/>", StringSplitOptions.RemoveEmptyEntries).FirstOrDefault())
        .OfType<string>()
        .Select(ParseSegment);

    // Without a quoted name, "img" and "spine" are only words.
    private static ContentItem ParseSegment(string segment) => Element().Match(segment) is { Success: true } element
        ? new ContentItem(
            element.Groups["kind"].Value == "img" ? ContentItemType.type_img : ContentItemType.type_spine,
            element.Groups["name"].Value,
            Measure(segment, "width"),
            Measure(segment, "height"))
        : new ContentItem(ContentItemType.type_txt, segment, -1, -1);

    private static int Measure(string segment, string name) =>
        Attribute().Matches(segment).FirstOrDefault(match => match.Groups[1].Value == name) is { } found
            ? int.Parse(found.Groups[2].Value, CultureInfo.InvariantCulture)
            : -1;

    [GeneratedRegex("""(?<kind>spine|img)[^"]*=\s*"(?<name>[^"]*)["]""")]
    private static partial Regex Element();

    [GeneratedRegex("""(\w+)\s*=\s*"(\d{1,6})["]""")]
    private static partial Regex Attribute();

    /// <summary>A text, or the name of a picture or an animation, with its size where one is given and else -1.</summary>
    public sealed record ContentItem(ContentItemType m_type, string m_content, int m_width, int m_height);
}
