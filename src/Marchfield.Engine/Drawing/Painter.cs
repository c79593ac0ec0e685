namespace Marchfield.Engine;

/// <summary>Draws for one drawable after another, in each one's own coordinates: reference pixels, y up.</summary>
public sealed partial class Painter : IDisposable
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private readonly SKPaint paint = new();
    private bool matrixIsSet = true;

    /// <param name="canvas">Where to draw.</param>
    /// <param name="pixelScale">Device pixels to a reference pixel.</param>
    public Painter(SKCanvas canvas, float pixelScale) => (Canvas, PixelScale) = (canvas, pixelScale);

    public float PixelScale { get; }

    /// <summary>From the drawable's coordinates to device pixels. A drawable may change it to draw its parts.</summary>
    public Matrix3x2 Transform { get; set; }

    /// <summary>Multiplies every colour: the opacity of the nodes above, and the shade of a hovered or pressed button.</summary>
    public Color Tint { get; set; } = Color.White;

    public bool Grey { get; set; }

    /// <summary>Device pixels to one of the drawable's, just now.</summary>
    public float Scale => MathF.Sqrt(Math.Max(
        (Transform.M11 * Transform.M11) + (Transform.M12 * Transform.M12),
            (Transform.M21 * Transform.M21) + (Transform.M22 * Transform.M22)));

    /// <summary>Widgets lie on whole pixels, which keeps thin rules sharp; the world glides between them.</summary>
    internal bool OnCanvas { get; set; }

    internal SKCanvas Canvas { get; }

    private bool IsUpright => Transform is { M12: 0, M21: 0, M11: > 0, M22: < 0 };

    /// <summary>The Skia canvas with the drawable's origin and scale, but <b>y down</b>. Ask again after changing the transform.</summary>
    public SKCanvas Skia()
    {
        var m = Transform;
        Canvas.SetMatrix(new SKMatrix(m.M11, -m.M21, m.M31, m.M12, -m.M22, m.M32, 0, 0, 1));
        matrixIsSet = true;
        return Canvas;
    }

    /// <summary>The shared paint, set to fill with a colour under the current tint.</summary>
    public SKPaint Brush(Color color)
    {
        color *= Tint;
        var lightness = ColorFilters.Lightness(color);
        paint.Reset();
        paint.IsAntialias = true;
        paint.Color = (Grey ? new Color(lightness, lightness, lightness, color.A) : color).ToSkia();
        return paint;
    }

    public void Fill(Rect area, Color color)
    {
        var brush = Brush(color);
        brush.IsAntialias = !IsUpright;
        Canvas.DrawRect(Place(area), brush);
    }

    /// <summary>Fills the shape whose corners are given in order.</summary>
    public void FillPolygon(ReadOnlySpan<Vector2> corners, Color color)
    {
        using var path = Outline(corners);
        Skia().DrawPath(path, Brush(color));
    }

    /// <summary>Fills the triangles that each three points make, as one shape without seams.</summary>
    public void FillTriangles(ReadOnlySpan<Vector2> points, Color color)
    {
        using var builder = new SKPathBuilder();
        for (var i = 0; i + 2 < points.Length; i += 3)
        {
            builder.AddPoly([ToSkia(points[i]), ToSkia(points[i + 1]), ToSkia(points[i + 2])]);
        }

        using var path = builder.Detach();
        Skia().DrawPath(path, Brush(color));
    }

    /// <summary>Runs <paramref name="draw"/> with everything outside <paramref name="area"/> cut off.</summary>
    public void Clipped(Rect area, Action draw)
    {
        BeginClip(area);
        draw();
        EndClip();
    }

    public void Dispose() => paint.Dispose();

    internal void BeginClip(Rect area)
    {
        Canvas.Save();
        Canvas.ClipRect(Place(area));
    }

    internal void EndClip()
    {
        Canvas.Restore();
        matrixIsSet = true;
    }

    private static SKPoint ToSkia(Vector2 point) => new(point.X, -point.Y);

    private static SKPath Outline(ReadOnlySpan<Vector2> corners)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(Array.ConvertAll(corners.ToArray(), ToSkia));
        return builder.Detach();
    }

    // Upright rectangles, nearly all there are, go straight to device pixels and spare the canvas a matrix each.
    private SKRect Place(Rect area)
    {
        if (!IsUpright)
        {
            Skia();
            return new SKRect(area.Min.X, -area.Max.Y, area.Max.X, -area.Min.Y);
        }

        if (matrixIsSet)
        {
            Canvas.ResetMatrix();
            matrixIsSet = false;
        }

        var (low, high) = (Vector2.Transform(area.Min, Transform), Vector2.Transform(area.Max, Transform));
        if (OnCanvas)
        {
            (low, high) = (Vector2.Round(low + new Vector2(0.01f)), Vector2.Round(high + new Vector2(0.01f)));
        }

        return new SKRect(low.X, high.Y, high.X, low.Y);
    }
}
