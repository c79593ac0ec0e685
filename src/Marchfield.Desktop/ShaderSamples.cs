/*
 * Lists small drawings that between them make Skia and the graphics driver build the shaders for
 * the game's rectangles, pictures, meshes and shapes. All returns them as delegates, so nothing is
 * drawn until a caller invokes one with a canvas and a paint. Helpers such as Enlarged, Turned,
 * Solid and Tinting change the canvas or paint they are given and return it, so that they nest
 * inside a drawing call. None of them undoes its change, so each sample needs a paint and a
 * transform that the sample before has not altered.
 */
using SkiaSharp;

namespace Marchfield.Desktop;

/// <summary>One small drawing for each shader that the game needs.</summary>
internal static class ShaderSamples
{
    private const int Side = 16;
    /// <summary>
    /// Starting at 2.5 puts the edges in the middle of pixels when the canvas is not transformed.
    /// </summary>
    private static readonly SKRect Box = SKRect.Create(2.5f, 2.5f, Side, Side);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    /// <summary>
    /// One colour for each corner of the triangle in Mesh: the two counts must match.
    /// </summary>
    private static readonly SKColor[] Shades = [SKColors.White, SKColors.White, SKColors.Gray];
    /// <summary>
    /// The corner at (6, 6) is a notch that makes the shape concave. The triangle drawn before it
    /// in All has the same other corners and is convex, which Skia can fill in a simpler way.
    /// </summary>
    private static readonly SKPoint[] Dart = [new(0, 0), new(Side, 3), new(6, 6), new(5, Side)];

    // Skia has a shader of its own for each mix of tint, opacity and kind of transform.
    public static IEnumerable<Action<SKCanvas, SKPaint>> All() =>
    [
        (canvas, paint) => canvas.DrawRect(Box, paint),
        .. Pictures(new SKSizeI(Side / 2, Side / 2)),

        // The driver compiles each of them once more for bitmaps whose sides are not powers of two, as most of ours are.
        .. Pictures(new SKSizeI((Side / 2) - 1, (Side / 2) + 1)),
        (canvas, paint) => canvas.DrawCircle(Side, Side, Side / 2, Inking(paint)),
        (canvas, paint) => Enlarged(canvas).DrawCircle(Side, Side, Side / 2, Inking(paint)),
        (canvas, paint) => Enlarged(canvas).DrawOval(Side, Side, Side / 2, Side / 4, Inking(paint)),
        (canvas, paint) => canvas.DrawLine(0, 0, Side, Side / 2, Inking(paint)),
        (canvas, paint) => Polygon(canvas, Inking(paint), [new(0, 0), new(Side, 3), new(5, Side)]),
        (canvas, paint) => Polygon(canvas, Inking(paint), Dart),
        (canvas, paint) => Cogs(Enlarged(canvas, 15), Inking(paint)),
    ];

    /// <summary>
    /// A drawn image takes only opacity from the paint's colour, so a Picture with Solid differs
    /// from its twin without it only if the caller's paint is translucent. Mesh applies Solid
    /// itself, so its samples vary in tint, vertex colours and scale but not in opacity.
    /// </summary>
    private static IEnumerable<Action<SKCanvas, SKPaint>> Pictures(SKSizeI size) =>
    [
        (canvas, paint) => Picture(canvas, paint, SKAlphaType.Opaque, size),
        (canvas, paint) => Picture(canvas, paint, SKAlphaType.Premul, size),
        (canvas, paint) => Picture(canvas, Solid(paint), SKAlphaType.Premul, size),
        (canvas, paint) => Picture(canvas, Tinting(paint), SKAlphaType.Premul, size),
        (canvas, paint) => Picture(canvas, Tinting(paint), SKAlphaType.Opaque, size),
        (canvas, paint) => Picture(canvas, Solid(Tinting(paint)), SKAlphaType.Premul, size),
        (canvas, paint) => Picture(Turned(canvas), paint, SKAlphaType.Premul, size),
        (canvas, paint) => Picture(Turned(canvas), Tinting(paint), SKAlphaType.Premul, size),
        (canvas, paint) => Mesh(canvas, paint, Shades, size),
        (canvas, paint) => Mesh(Enlarged(canvas), paint, Shades, size),
        (canvas, paint) => Mesh(Enlarged(canvas), Tinting(paint), Shades, size),
        (canvas, paint) => Mesh(Enlarged(canvas), paint, null, size),
        (canvas, paint) => Mesh(canvas, Tinting(paint), null, size),
        (canvas, paint) => Mesh(Enlarged(canvas), Tinting(paint), null, size),
    ];

    private static SKCanvas Enlarged(SKCanvas canvas, float scale = 1.5f)
    {
        canvas.Scale(scale);
        return canvas;
    }

    private static SKPaint Solid(SKPaint paint)
    {
        paint.Color = SKColors.White;
        return paint;
    }

    private static SKCanvas Turned(SKCanvas canvas)
    {
        // Unlike a scale, a turn takes the sides of the rectangle off the pixel axes.
        canvas.RotateDegrees(10);
        return canvas;
    }

    /// <summary>
    /// The width matters to DrawLine, which strokes whatever the paint's style; the other shapes
    /// ignore it if the caller leaves the style at fill.
    /// </summary>
    private static SKPaint Inking(SKPaint paint)
    {
        (paint.IsAntialias, paint.StrokeWidth) = (true, 2);
        return paint;
    }

    private static SKPaint Tinting(SKPaint paint)
    {
        // Four rows of five numbers: red, green and blue each become a quarter of the sum of the
        // channels plus an offset, and the last row keeps alpha as it was. The filter can be
        // disposed of here because the native paint holds a reference of its own.
        using var filter = paint.ColorFilter = SKColorFilter.CreateColorMatrix([.. Enumerable.Repeat(0.25f, 15), 0, 0, 0, 1, 0]);
        return paint;
    }

    /// <summary>
    /// Four bytes make a pixel, so 8x8 takes 256 bytes and 7x9 takes 252. The samples differ by
    /// size and alpha type, not by content.
    /// </summary>
    private static SKImage Blank(SKSizeI size, SKAlphaType alpha) => SKImage.FromPixelCopy(
        new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, alpha), new byte[size.Width * size.Height * 4]);

    private static void Picture(SKCanvas canvas, SKPaint paint, SKAlphaType alpha, SKSizeI size)
    {
        using var image = Blank(size, alpha);
        // The image is smaller than Box, so it is stretched and the linear filter has work to do.
        canvas.DrawImage(image, Box, Smooth, paint);
    }

    private static void Mesh(SKCanvas canvas, SKPaint paint, SKColor[]? colours, SKSizeI size)
    {
        // These serve as positions and as texture coordinates, which count in image pixels. They
        // run to 16 over an image 7 to 9 pixels wide or high, so the clamp comes into play.
        SKPoint[] corners = [new(0, 0), new(Side, 0), new(0, Side)];
        using var image = Blank(size, SKAlphaType.Premul);
        using var shader = paint.Shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth);
        using var mesh = SKVertices.CreateCopy(SKVertexMode.Triangles, corners, corners, colours);
        // The blend mode combines the vertex colours with the shader; when the colours are null,
        // the shader alone gives the colour.
        canvas.DrawVertices(mesh, SKBlendMode.Modulate, Solid(paint));
    }

    private static void Polygon(SKCanvas canvas, SKPaint paint, SKPoint[] corners)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(corners);
        using var path = builder.Detach();
        canvas.DrawPath(path, paint);
    }

    // Shapes with many corners, if together they are large, are filled another way than small ones.
    private static void Cogs(SKCanvas canvas, SKPaint paint)
    {
        const int Corners = 64;
        var turns = Enumerable.Range(0, Corners).Select(i => SKMatrix.CreateRotation(i * MathF.Tau / Corners, Side / 2, Side / 2));
        // Even corners start at (0, 8) and odd ones at (1, 8), so they lie 8 and 7 from the centre
        // by turns, which makes 32 teeth. At the scale of 15 that All passes, the cog is about 240
        // pixels across.
        SKPoint[] cog = [.. turns.Select((turn, i) => turn.MapPoint(i % 2, Side / 2))];
        Polygon(canvas, paint, cog);
        // The second cog adds to the area filled together, so drawing just one could miss the way
        // meant for large shapes.
        Polygon(canvas, paint, cog);
    }
}
