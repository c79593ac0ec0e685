namespace Marchfield.Engine;

public enum FontFace
{
    Regular,
    Bold,
    Italic,
}

/// <summary>The system's serif, and whichever face has a character that the serif lacks.</summary>
internal static class Fonts
{
    private static readonly string[] Serifs =
        ["Linux Libertine O", "Linux Libertine", "Palatino Linotype", "Palatino", "Cambria", "Times New Roman"];
    private static readonly string[] Chinese = ["WenQuanYi Micro Hei", "Noto Sans CJK SC", "Microsoft YaHei", "PingFang SC"];
    private static readonly Dictionary<FontFace, SKTypeface[]> Preferred = [];
    private static readonly Dictionary<(int, FontFace, bool), Glyph> Glyphs = [];
    private static readonly Dictionary<(SKTypeface, float, bool), SKFont> Sized = [];

    /// <summary>The glyph of a code point, with its advance at size 1.</summary>
    /// <param name="amidChinese">Taken from the Chinese face where it has the character: a figure in Chinese text would otherwise
    /// be the serif's, thinner and smaller beside the Chinese, and slanted where the text is italic, which Chinese never is.</param>
    public static Glyph GlyphOf(int codePoint, FontFace face, bool amidChinese = false)
    {
        if (!Glyphs.TryGetValue((codePoint, face, amidChinese), out var glyph))
        {
            var choices = TypefacesOf(face);
            var typeface = choices.Skip(amidChinese ? 1 : 0).FirstOrDefault(choice => Probe(choice).ContainsGlyph(codePoint))
                ?? choices.FirstOrDefault(choice => Probe(choice).ContainsGlyph(codePoint))
                ?? SKFontManager.Default.MatchCharacter(codePoint) ?? choices[0];
            var id = Probe(typeface).GetGlyph(codePoint);

            // Chinese characters fill their square, and beside the serif's small letters they would look a size larger.
            var scale = typeface == choices[0] ? 1 : 0.92f;
            Glyphs[(codePoint, face, amidChinese)] =
                glyph = new Glyph(typeface, id, Probe(typeface).MeasureText([id]) / Probe(typeface).Size * scale, scale);
        }

        return glyph;
    }

    public static SKFont At(SKTypeface typeface, float size, bool bold)
    {
        if (!Sized.TryGetValue((typeface, size, bold), out var font))
        {
            Sized[(typeface, size, bold)] = font = Create(typeface, size);
            font.Embolden = bold && typeface.FontWeight < (int)SKFontStyleWeight.SemiBold;
        }

        return font;
    }

    private static SKFont Probe(SKTypeface typeface) => At(typeface, 100, bold: false);

    private static SKFont Create(SKTypeface typeface, float size) =>
        new(typeface, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };

    private static SKTypeface[] TypefacesOf(FontFace face)
    {
        if (!Preferred.TryGetValue(face, out var typefaces))
        {
            var style = face switch { FontFace.Bold => SKFontStyle.Bold, FontFace.Italic => SKFontStyle.Italic, _ => SKFontStyle.Normal };
            var serif = Installed(Serifs, style) ?? SKTypeface.FromFamilyName("serif", style) ?? SKTypeface.Default;
            Preferred[face] = typefaces = Installed(Chinese, SKFontStyle.Normal) is { } chinese ? [serif, chinese] : [serif];
        }

        return typefaces;
    }

    private static SKTypeface? Installed(string[] families, SKFontStyle style) =>
        families.Select(family => SKFontManager.Default.MatchFamily(family, style)).FirstOrDefault(typeface => typeface is not null);
}

internal readonly record struct Glyph(SKTypeface Typeface, ushort Id, float Advance, float Scale);
