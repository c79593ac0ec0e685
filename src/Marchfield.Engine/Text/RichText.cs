using System.Text;
using System.Text.RegularExpressions;

namespace Marchfield.Engine;

/// <summary>A character with its look; a null colour is the text's own.</summary>
internal readonly record struct Letter(int CodePoint, Glyph Glyph, FontFace Face, Color? Color)
{
    public bool Bold => Face == FontFace.Bold;
}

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
                        look.Face, look.Color)));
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

        SetFiguresAmidChinese(letters);
        return letters;
    }

    // A figure takes the script beside it: the 2 of "第2回合" is set in the Chinese face, that of "Round 2" in the serif.
    private static void SetFiguresAmidChinese(List<Letter> letters)
    {
        for (var start = 0; start < letters.Count; start++)
        {
            if (!IsFigure(letters[start].CodePoint))
            {
                continue;
            }

            var end = start;
            while (end < letters.Count && IsFigure(letters[end].CodePoint))
            {
                end++;
            }

            var hasDigit = letters[start..end].Exists(letter => char.IsAsciiDigit((char)letter.CodePoint));
            if (hasDigit && (IsChinese(Beside(letters, start, -1)) || IsChinese(Beside(letters, end - 1, 1))))
            {
                for (var i = start; i < end; i++)
                {
                    letters[i] = letters[i] with { Glyph = Fonts.GlyphOf(letters[i].CodePoint, letters[i].Face, amidChinese: true) };
                }
            }

            start = end - 1;
        }
    }

    private static bool IsFigure(int codePoint) => codePoint is >= '0' and <= '9' or '.' or ',' or ':' or '%' or '/' or '+' or '-';

    /// <summary>The first character in the direction from the run's end that is neither a figure nor a space; -1 for none.</summary>
    private static int Beside(List<Letter> letters, int from, int step)
    {
        for (var i = from + step; i >= 0 && i < letters.Count; i += step)
        {
            if (!IsFigure(letters[i].CodePoint) && letters[i].CodePoint != ' ')
            {
                return letters[i].CodePoint;
            }
        }

        return -1;
    }

    private static bool IsChinese(int codePoint) =>
        codePoint is >= 0x3000 and <= 0x303F or >= 0x3400 and <= 0x4DBF or >= 0x4E00 and <= 0x9FFF or >= 0xF900 and <= 0xFAFF
            or >= 0xFF00 and <= 0xFFEF;

    private static bool IsShown(Rune rune) => rune.Value == '\n' || !Rune.IsControl(rune);

    [GeneratedRegex("<(/?[bi]|/color|color=[^<>]+)>")]
    private static partial Regex Tag();
}
