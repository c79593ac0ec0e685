using System.Text;
using System.Text.RegularExpressions;

namespace Marchfield.Engine;

/// <summary>A character with its look; a null colour is the text's own.</summary>
internal readonly record struct Letter(int CodePoint, Glyph Glyph, bool Bold, Color? Color);

/// <summary>Reads the tags color=…, b and i. Anything else in angle brackets is text.</summary>
internal static partial class RichText
{
    public static List<Letter> Read(string text, FontFace face, bool withTags)
    {
        List<Letter> letters = [];
        Stack<(FontFace Face, Color? Color)> looks = new([(face, null)]);
        var pieces = withTags ? Tag().Split(text) : [text];
        for (var i = 0; i < pieces.Length; i++)
        {
            var (piece, look) = (pieces[i], looks.Peek());
            if (i % 2 == 0)
            {
                letters.AddRange(piece.EnumerateRunes().Where(IsShown)
                    .Select(rune => new Letter(rune.Value, Fonts.GlyphOf(rune.Value == '\n' ? ' ' : rune.Value, look.Face),
                        look.Face == FontFace.Bold, look.Color)));
            }
            else if (piece[0] != '/')
            {
                looks.Push(piece switch
                {
                    "b" => (FontFace.Bold, look.Color),
                    "i" => (FontFace.Italic, look.Color),
                    _ => (look.Face, Color.TryParse(piece["color=".Length..].Trim('"'), out var color) ? color : look.Color),
                });
            }
            else if (looks.Count > 1)
            {
                looks.Pop();
            }
        }

        return letters;
    }

    private static bool IsShown(Rune rune) => rune.Value == '\n' || !Rune.IsControl(rune);

    [GeneratedRegex("<(/?[bi]|/color|color=[^<>]+)>")]
    private static partial Regex Tag();
}
