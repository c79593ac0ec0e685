using SkiaSharp;

namespace Marchfield.Content.Lettered;

/// <summary>Words as outlines, so that a packaged picture needs no font.</summary>
public static class Lettering
{
    private static readonly string[] Families = ["Linux Libertine O", "Palatino Linotype", "Palatino", "Georgia", "serif"];

    public static SKTypeface Serif(SKFontStyle style) =>
        Families.Select(family => SKFontManager.Default.MatchFamily(family, style)).FirstOrDefault(face => face is not null)
        ?? SKTypeface.Default;

    /// <summary>SVG path data for the words, centred on the origin and no wider than <paramref name="width"/>.</summary>
    public static string Outline(string words, float size, float width)
    {
        var serif = Serif(SKFontStyle.Bold);
        using var font = new SKFont(serif, size);
        if (words.FirstOrDefault(letter => !font.ContainsGlyph(letter)) is not '\0' and var foreign)
        {
            font.Typeface = SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, ["zh-CN"], foreign) ?? serif;
            font.Embolden = true;
            font.Size *= 0.88f;
        }

        font.Size *= Math.Min(1, width / font.MeasureText(words));
        using var path = font.GetTextPath(words, SKPoint.Empty);
        path.Transform(SKMatrix.CreateTranslation(-path.TightBounds.MidX, font.Size * 0.34f));
        return path.ToSvgPathData();
    }
}
