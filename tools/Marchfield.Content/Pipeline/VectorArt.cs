using SkiaSharp;
using Svg.Skia;

namespace Marchfield.Content.Pipeline;

/// <summary>Records vector art in the form that the game replays, so that the game never parses SVG.</summary>
public static class VectorArt
{
    /// <summary>The packaged sprite for an SVG document.</summary>
    public static byte[] FromSvg(string svg, Insets slice = default)
    {
        using var document = new SKSvg();
        var picture = document.FromSvg(svg) ?? throw new FormatException("The SVG document draws nothing.");
        return Record(new Vector2(picture.CullRect.Width, picture.CullRect.Height), canvas => canvas.DrawPicture(picture), slice);
    }

    /// <summary>The packaged sprite for what <paramref name="draw"/> paints.</summary>
    public static byte[] Record(Vector2 size, Action<SKCanvas> draw, Insets slice = default)
    {
        using var recorder = new SKPictureRecorder();
        draw(recorder.BeginRecording(SKRect.Create(size.X, size.Y)));
        using var picture = recorder.EndRecording();
        using var data = picture.Serialize();
        return Sprite.Pack(size, slice, isBitmap: false, data.AsSpan());
    }

    /// <summary>Paints an SVG document at the canvas's origin.</summary>
    public static void Paint(SKCanvas canvas, string svg)
    {
        using var document = new SKSvg();
        canvas.DrawPicture(document.FromSvg(svg));
    }
}
