namespace Marchfield.Engine;

/// <summary>
/// The glyphs of the texts that a frame draws in the window, made while the frame waits for its bitmaps. Skia makes a text's glyphs
/// the first time it is drawn at a size, scale, colour and outline, and in the window that was once the frame was handed to the driver,
/// after the wait: on a screen full of text, 2-8 ms of outlines read and filled in its first frame.
/// </summary>
[KeptAcrossResets("a scratch bitmap of a few pixels for the window's frames, and the texts of the frame being drawn, which it empties")]
internal static class GlyphsAhead
{
    // The glyphs are made whole wherever they fall, as long as some of the text falls on the bitmap.
    private const int ScratchSide = 16;
    private static readonly List<Noted> Texts = [];
    private static readonly SKPaint Paint = new();
    private static SKSurface? scratch;

    /// <summary>
    /// Notes a text that the canvas draws, to be drawn beforehand as the driver will draw it: the same glyphs at the same place within
    /// a pixel, so that Skia finds what it needs already made.
    /// </summary>
    public static void Note(SKCanvas canvas, SKTextBlob blob, float x, float y, SKPaint paint)
    {
        var bounds = blob.Bounds;
        bounds.Offset(x, y);
        if (!canvas.QuickReject(bounds))
        {
            Texts.Add(new Noted(blob, x, y, canvas.TotalMatrix, paint.Color, paint.IsStroke ? paint.StrokeWidth : 0, paint.StrokeJoin));
        }
    }

    /// <summary>Makes the glyphs of the texts noted since the frame began.</summary>
    /// <returns>Whether there were any.</returns>
    public static bool Make()
    {
        if (Texts.Count == 0)
        {
            return false;
        }

        scratch ??= SKSurface.Create(new SKImageInfo(ScratchSide, ScratchSide, SKColorType.Alpha8));
        var canvas = scratch.Canvas;
        foreach (var text in Texts)
        {
            // Moved by whole pixels only, each glyph keeps its place within a pixel, which picks its bitmap.
            var bounds = text.Blob.Bounds;
            bounds.Offset(text.X, text.Y);
            var corner = text.Matrix.MapRect(bounds).Location;
            canvas.SetMatrix(SKMatrix.CreateTranslation(-MathF.Floor(corner.X), -MathF.Floor(corner.Y)).PreConcat(text.Matrix));
            Paint.Reset();
            (Paint.IsAntialias, Paint.Color) = (true, text.Color);
            if (text.Stroke > 0)
            {
                (Paint.IsStroke, Paint.StrokeJoin, Paint.StrokeWidth) = (true, text.Join, text.Stroke);
            }

            canvas.DrawText(text.Blob, text.X, text.Y, Paint);
        }

        Texts.Clear();
        return true;
    }

    /// <summary>Lets go of what a frame noted and did not wait to make: the driver makes it.</summary>
    public static void Forget() => Texts.Clear();

    private readonly record struct Noted(SKTextBlob Blob, float X, float Y, SKMatrix Matrix, SKColor Color, float Stroke, SKStrokeJoin Join);
}
