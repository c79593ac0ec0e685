/*
 * Draws filled ovals, round-ended lines and filled polygons on a canvas it is handed. The two
 * paints are kept and recoloured by each call, so a brush serves one thread at a time. Dispose
 * frees the paints but leaves the canvas to its owner.
 */
using SkiaSharp;

namespace Marchfield.Content.Ground;

/// <summary>The few strokes that all scenery is made of.</summary>
internal sealed class Brush(SKCanvas canvas) : IDisposable
{
    private readonly SKPaint fill = new() { IsAntialias = true };
    private readonly SKPaint stroke = new() { IsAntialias = true, IsStroke = true, StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round };

    public SKCanvas Canvas => canvas;

    public void Dab(Vector2 centre, float radiusX, float radiusY, SKColor colour)
    {
        fill.Color = colour;
        canvas.DrawOval(centre.X, centre.Y, radiusX, radiusY, fill);
    }

    public void Line(Vector2 from, Vector2 to, float width, SKColor colour)
    {
        (stroke.Color, stroke.StrokeWidth) = (colour, width);
        canvas.DrawLine(from.X, from.Y, to.X, to.Y, stroke);
    }

    /// <summary>
    /// Needs at least one corner, since corners[0] is read first; the fill closes the shape without
    /// a last line back to it.
    /// </summary>
    public void Polygon(SKColor colour, params ReadOnlySpan<Vector2> corners)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(corners[0].X, corners[0].Y);
        foreach (var corner in corners[1..])
        {
            builder.LineTo(corner.X, corner.Y);
        }

        using var path = builder.Detach();
        fill.Color = colour;
        canvas.DrawPath(path, fill);
    }

    public void Dispose()
    {
        fill.Dispose();
        stroke.Dispose();
    }
}
