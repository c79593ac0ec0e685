using SkiaSharp;

namespace Marchfield.Engine.Tests.Drawing;

public sealed class GlyphsAheadTests
{
    // Skia keeps a text's glyphs by size, scale, outline and lightness, and each glyph by its place within a pixel: drawn as noted,
    // a text made ahead finds each of them, and the cache neither gains a set of glyphs nor grows.
    [Theory]
    [InlineData(31.17f, 1f, 0f, 0f, 0xfff4ead0)]
    [InlineData(29.53f, 1.5f, 0.3f, 0f, 0xff151c2c)]
    [InlineData(27.71f, 1.25f, 0.6f, 3.3f, 0xff2b3852)]
    [InlineData(25.39f, 0.37f, 0.85f, 1.6f, 0x80c9a55a)]
    public void ATextMadeAheadIsDrawnWithGlyphsAlreadyMade(float size, float scale, float shift, float outline, uint color)
    {
        using var window = SKSurface.Create(new SKImageInfo(640, 360));
        var canvas = window.Canvas;
        canvas.SetMatrix(SKMatrix.CreateScaleTranslation(scale, scale, 100 + shift, 200.81f));
        using var paint = new SKPaint { IsAntialias = true, Color = color, IsStroke = outline > 0, StrokeWidth = outline };
        paint.StrokeJoin = SKStrokeJoin.Round;
        using var ahead = Blob(size);
        using var unnoted = Blob(size + 0.5f);

        GlyphsAhead.Note(canvas, ahead, 12.6f, 30.2f, paint);
        Assert.True(GlyphsAhead.Make());
        var (sets, bytes) = (SKGraphics.GetFontCacheCountUsed(), SKGraphics.GetFontCacheUsed());
        canvas.DrawText(ahead, 12.6f, 30.2f, paint);

        Assert.Equal((sets, bytes), (SKGraphics.GetFontCacheCountUsed(), SKGraphics.GetFontCacheUsed()));
        canvas.DrawText(unnoted, 12.6f, 30.2f, paint);
        Assert.True(SKGraphics.GetFontCacheCountUsed() > sets);
        Assert.False(GlyphsAhead.Make());
    }

    [Fact]
    public void ATextOutsideTheCanvasIsNotMade()
    {
        using var window = SKSurface.Create(new SKImageInfo(640, 360));
        using var paint = new SKPaint { IsAntialias = true };
        using var blob = Blob(33.3f);

        GlyphsAhead.Note(window.Canvas, blob, 2000, 30, paint);

        Assert.False(GlyphsAhead.Make());
    }

    private static SKTextBlob Blob(float size)
    {
        var font = Fonts.At(Fonts.GlyphOf('A', FontFace.Regular).Typeface, size, bold: false);
        return SKTextBlob.Create("Austerlitz, 2 December 1805", font)!;
    }
}
