/*
 * Hands out one small drawing per call, from a queue filled when the object is made and not
 * refilled. DrawNext lends each sample a new paint and a saved canvas state, so the helpers may
 * alter either and pass it on without affecting the next sample. Once the queue is empty it draws
 * nothing and returns false.
 */
using SkiaSharp;

namespace Marchfield.Desktop;

/// <summary>
/// The graphics driver compiles a shader the first time each kind of thing is drawn, which takes several frames' time. This draws one
/// kind under each of the first frames, while the title stands still, so that no screen stumbles over it later.
/// </summary>
internal sealed class ShaderWarmUp
{
    private const int Side = 16;
    /// <summary>
    /// On an unscaled canvas the edges fall in mid-pixel, and an 8-pixel image is stretched to 16,
    /// so the linear filter has work to do.
    /// </summary>
    private static readonly SKRect Box = SKRect.Create(2.5f, 2.5f, Side, Side);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private readonly Queue<Action<SKCanvas, SKPaint>> samples = new(Samples());

    /// <returns>Whether there was one left to draw.</returns>
    public bool DrawNext(SKCanvas canvas)
    {
        if (!samples.TryDequeue(out var draw))
        {
            return false;
        }

        using var paint = new SKPaint { Color = SKColors.White.WithAlpha(128) };
        // Undoes whatever rotation or scale the sample leaves on the canvas.
        using var restore = new SKAutoCanvasRestore(canvas);
        draw(canvas, paint);
        return true;
    }

    /// <summary>
    /// Arguments are evaluated before the call, so the paint is tinted and the canvas turned by the
    /// time the shape is drawn. Of the two polygons, the first is convex and the second is dented
    /// inwards at (6, 6).
    /// </summary>
    private static IEnumerable<Action<SKCanvas, SKPaint>> Samples() =>
    [
        (canvas, paint) => canvas.DrawRect(Box, paint),
        (canvas, paint) => Picture(canvas, paint, SKAlphaType.Opaque),
        (canvas, paint) => Picture(canvas, paint, SKAlphaType.Premul),
        (canvas, paint) => Picture(canvas, Tinting(paint), SKAlphaType.Premul),
        (canvas, paint) => Picture(canvas, Tinting(paint), SKAlphaType.Opaque),
        (canvas, paint) => Picture(Turned(canvas), paint, SKAlphaType.Premul),
        (canvas, paint) => Picture(Turned(canvas), Tinting(paint), SKAlphaType.Premul),
        (canvas, paint) => Mesh(canvas, paint, [SKColors.White, SKColors.White, SKColors.Gray]),
        (canvas, paint) => Mesh(canvas, Tinting(paint), [SKColors.White, SKColors.White, SKColors.Gray]),
        (canvas, paint) => Mesh(canvas, paint, null),
        (canvas, paint) => canvas.DrawCircle(Side, Side, Side / 2, Inking(paint)),
        (canvas, paint) => canvas.DrawLine(0, 0, Side, Side / 2, Inking(paint)),
        (canvas, paint) => Polygon(canvas, Inking(paint), [new(0, 0), new(Side, 3), new(5, Side)]),
        (canvas, paint) => Polygon(canvas, Inking(paint), [new(0, 0), new(Side, 3), new(6, 6), new(5, Side)]),
    ];

    private static SKCanvas Turned(SKCanvas canvas)
    {
        canvas.RotateDegrees(10);
        return canvas;
    }

    /// <summary>
    /// The width matters only to the line: the paint keeps its default fill style, so the circle
    /// and polygons are filled.
    /// </summary>
    private static SKPaint Inking(SKPaint paint)
    {
        (paint.IsAntialias, paint.StrokeWidth) = (true, 2);
        return paint;
    }

    private static SKPaint Tinting(SKPaint paint)
    {
        // Four rows of five: red, green and blue each become a quarter of all four channels' sum
        // plus 0.25, and alpha is kept. The paint holds its own reference, so the filter outlives
        // this disposal.
        using var filter = paint.ColorFilter = SKColorFilter.CreateColorMatrix([.. Enumerable.Repeat(0.25f, 15), 0, 0, 0, 1, 0]);
        return paint;
    }

    /// <summary>
    /// At four bytes a pixel, 8 × 8 × 4 = 256 = Side × Side; the sizes agree only while Side is
    /// even.
    /// </summary>
    private static SKImage Blank(SKAlphaType alpha) =>
        SKImage.FromPixelCopy(new SKImageInfo(Side / 2, Side / 2, SKColorType.Rgba8888, alpha), new byte[Side * Side]);

    private static void Picture(SKCanvas canvas, SKPaint paint, SKAlphaType alpha)
    {
        using var image = Blank(alpha);
        canvas.DrawImage(image, Box, Smooth, paint);
    }

    private static void Mesh(SKCanvas canvas, SKPaint paint, SKColor[]? colours)
    {
        SKPoint[] corners = [new(0, 0), new(Side, 0), new(0, Side)];
        using var image = Blank(SKAlphaType.Premul);
        using var shader = paint.Shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth);
        using var mesh = SKVertices.CreateCopy(SKVertexMode.Triangles, corners, corners, colours);
        // Replaces DrawNext's half-transparent white, so the mesh is drawn at full opacity.
        paint.Color = SKColors.White;
        canvas.Scale(1.5f);
        canvas.DrawVertices(mesh, SKBlendMode.Modulate, paint);
    }

    private static void Polygon(SKCanvas canvas, SKPaint paint, SKPoint[] corners)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(corners);
        using var path = builder.Detach();
        canvas.DrawPath(path, paint);
    }
}
