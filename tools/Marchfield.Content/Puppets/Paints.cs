/*
 * Replaces colour functions in a part's SVG text, such as dark(#rrggbb) or lit(#rrggbb), with what
 * SVG understands. Resolve first reduces the tones to plain colours, then swaps each gradient
 * function for a reference and has Define write its definition. Both take their shades from Lit.
 */
using System.Text.RegularExpressions;

namespace Marchfield.Content.Puppets;

/// <summary>Works out the colour functions of a part, which give every figure the same light from the upper left.</summary>
internal static partial class Paints
{
    private static readonly Color Sunlight = Color.Parse("#fff6dc");
    private static readonly Color Shade = Color.Parse("#141228");

    /// <summary>The direction of each gradient, and its stops as (offset, light), where negative light is shade.</summary>
    private static readonly Dictionary<string, (string Direction, Vector2[] Stops)> Gradients = new()
    {
        ["lit"] = ("x2='1' y2='.35'", [new(0, 0.24f), new(0.42f, 0), new(1, -0.3f)]),
        ["top"] = ("x2='0' y2='1'", [new(0, 0.26f), new(0.45f, 0), new(1, -0.36f)]),
        ["shine"] = ("x2='1' y2='.12'", [new(0, 0), new(0.28f, 0.3f), new(0.55f, 0), new(1, -0.42f)]),
    };

    /// <summary>The SVG with plain colours, preceded by the gradients that it needs.</summary>
    public static string Resolve(string svg)
    {
        // A tone matches only around a finished colour, so nested ones resolve from the inside
        // out: dark(pale(#808080)) takes two passes. Gradients must wait until then, since they
        // too accept only a finished colour.
        while (Tone().IsMatch(svg))
        {
            svg = Tone().Replace(svg, match => Lit(match.Groups[2].Value, match.Groups[1].Value == "dark" ? -0.28f : 0.3f));
        }

        // The id joins kind and colour, as in "lit808080", so equal gradients are defined once
        // however often they are used.
        var definitions = new SortedSet<string>(StringComparer.Ordinal);
        svg = Gradient().Replace(svg, match =>
        {
            var (kind, colour) = (match.Groups[1].Value, match.Groups[2].Value);
            definitions.Add(Define(kind + colour[1..], kind, colour));
            return $"url(#{kind}{colour[1..]})";
        });
        return $"<defs>{string.Concat(definitions)}</defs>{svg}";
    }

    private static string Define(string id, string kind, string colour)
    {
        if (kind == "glow")
        {
            return $"<radialGradient id='{id}'><stop offset='.3' stop-color='{colour}'/>"
                + $"<stop offset='.65' stop-color='{colour}' stop-opacity='.45'/>"
                + $"<stop offset='1' stop-color='{colour}' stop-opacity='0'/></radialGradient>";
        }

        var (direction, stops) = Gradients[kind];
        var marks = stops.Select(stop => FormattableString.Invariant($"<stop offset='{stop.X}' stop-color='{Lit(colour, stop.Y)}'/>"));
        return $"<linearGradient id='{id}' {direction}>{string.Concat(marks)}</linearGradient>";
    }

    /// <summary>
    /// A light of -0.28 goes 28% of the way to Shade. The mask drops alpha, and x6 keeps leading
    /// zeros and lower case, without which an enclosing function would not match.
    /// </summary>
    private static string Lit(string colour, float light) =>
        $"#{(uint)Color.Lerp(Color.Parse(colour), light > 0 ? Sunlight : Shade, Math.Abs(light)).ToSkia() & 0xffffff:x6}";

    [GeneratedRegex(@"(dark|pale)\((#[0-9a-f]{6})\)")]
    private static partial Regex Tone();

    [GeneratedRegex(@"(lit|top|shine|glow)\((#[0-9a-f]{6})\)")]
    private static partial Regex Gradient();
}
