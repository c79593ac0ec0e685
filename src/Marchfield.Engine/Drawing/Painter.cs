namespace Marchfield.Engine;

/// <summary>Draws for one drawable after another, in each one's own coordinates: reference pixels, y up.</summary>
public sealed partial class Painter : IDisposable
{
    // Filtering and smoothed edges reach a little beyond the area of a call.
    private const float MarkMargin = 2;
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    [KeptAcrossResets("a serial, which only has to differ between the marks that the drawing caches compare")]
    private static ulong unknownLooks;
    private readonly SKPaint paint = new();
    private readonly Stack<Look> clips = [];
    private bool matrixIsSet = true;
    private Look clip = Look.Empty;
    private int drawn = -1;
    private bool usesSkia;
    private bool isNoted;
    private SKRectI drawablePixels;

    /// <param name="canvas">Where to draw.</param>
    /// <param name="pixelScale">Device pixels to a reference pixel.</param>
    public Painter(SKCanvas canvas, float pixelScale) => (Canvas, PixelScale, Gpu) = (canvas, pixelScale, canvas.Context as GRContext);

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

    /// <summary>Where bitmaps are kept: the canvas's own graphics context, or that of a window whose frame is being recorded.</summary>
    internal GRContext? Gpu { get; init; }

    /// <summary>Where the drawing calls are noted, for a window that draws only what changed; null for none.</summary>
    internal FrameMarks? Marks { get; init; }

    private bool IsUpright => Transform is { M12: 0, M21: 0, M11: > 0, M22: < 0 };

    /// <summary>
    /// The Skia canvas with the drawable's origin and scale, but <b>y down</b>. Ask again after changing the transform. Unless the drawable
    /// has noted what it draws there, a window that draws only what changed draws all of its bounds in every frame.
    /// </summary>
    public SKCanvas Skia()
    {
        usesSkia = true;
        return Matrixed();
    }

    /// <summary>
    /// Tells a window that draws only what changed what decides a drawing on the <see cref="Skia"/> canvas besides the transform and
    /// the tint, and an area in the drawable's coordinates that holds it. The same values leave the same pixels.
    /// </summary>
    public void Note(Rect area, params ReadOnlySpan<float> values)
    {
        var look = Look.Empty.Add(7);
        foreach (var value in values)
        {
            look = look.Add(value);
        }

        Note(look, area);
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
        Mark(Look.Empty.Add(1).Add(area).Add(color), area);
        var brush = Brush(color);
        brush.IsAntialias = !IsUpright;
        Canvas.DrawRect(Place(area), brush);
    }

    /// <summary>Fills the shape whose corners are given in order.</summary>
    public void FillPolygon(ReadOnlySpan<Vector2> corners, Color color)
    {
        MarkShape(2, corners, color);
        using var path = Outline(corners);
        Matrixed().DrawPath(path, Brush(color));
    }

    /// <summary>Fills the triangles that each three points make, as one shape without seams.</summary>
    public void FillTriangles(ReadOnlySpan<Vector2> points, Color color)
    {
        MarkShape(3, points, color);
        using var builder = new SKPathBuilder();
        for (var i = 0; i + 2 < points.Length; i += 3)
        {
            builder.AddPoly([ToSkia(points[i]), ToSkia(points[i + 1]), ToSkia(points[i + 2])]);
        }

        using var path = builder.Detach();
        Matrixed().DrawPath(path, Brush(color));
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
        clips.Push(clip);
        clip = clip.Add(area).Add(Transform);
        Canvas.Save();
        Canvas.ClipRect(Place(area));
    }

    internal void EndClip()
    {
        clip = clips.Pop();
        Canvas.Restore();
        matrixIsSet = true;
    }

    /// <summary>
    /// Notes a drawing on the <see cref="Skia"/> canvas whose pixels only <paramref name="state"/> decides, besides its place, within
    /// <paramref name="area"/>. While the state stays the same the drawing is not played back again.
    /// </summary>
    public void Note(ulong state, Rect area) => Note(Look.Empty.Add(state), area);

    /// <summary>Notes a drawing on the <see cref="Skia"/> canvas: all that decides its pixels, and an area that holds them.</summary>
    internal void Note(Look look, Rect area)
    {
        isNoted = true;
        Mark(look, area);
    }

    /// <summary>Marks that follow belong to <paramref name="owner"/>, whose drawing lies within <paramref name="bounds"/>.</summary>
    internal void BeginDrawable(object owner, Rect bounds)
    {
        if (Marks is not null)
        {
            Marks.Drawn.Add(owner);
            (drawn, usesSkia, isNoted, drawablePixels) = (Marks.Drawn.Count - 1, false, false, PixelsOf(bounds));
        }
    }

    // What was drawn straight on the canvas unnoted can only be taken to change in every frame.
    internal void EndDrawable()
    {
        if (Marks is not null && usesSkia && !isNoted)
        {
            Marks.Marks.Add(new Mark(drawn, ++unknownLooks, drawablePixels));
        }
    }

    private static SKPoint ToSkia(Vector2 point) => new(point.X, -point.Y);

    private static SKPath Outline(ReadOnlySpan<Vector2> corners)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(Array.ConvertAll(corners.ToArray(), ToSkia));
        return builder.Detach();
    }

    private void Mark(Look look, Rect area)
    {
        if (Marks is not null)
        {
            var full = look.Add(Transform).Add(Tint).Add(Grey).Add(OnCanvas).Add(clip.Value);
            Marks.Marks.Add(new Mark(drawn, full.Value, PixelsOf(area)));
        }
    }

    private void MarkShape(ulong kind, ReadOnlySpan<Vector2> points, Color color)
    {
        if (Marks is not null && points.Length > 0)
        {
            var (look, low, high) = (Look.Empty.Add(kind).Add(color), points[0], points[0]);
            foreach (var point in points)
            {
                (look, low, high) = (look.Add(point), Vector2.Min(low, point), Vector2.Max(high, point));
            }

            Mark(look, new Rect(low, high));
        }
    }

    private SKRectI PixelsOf(Rect area)
    {
        var pixels = area.Transform(Transform).Grow(MarkMargin);
        var (low, high) = (pixels.Min, pixels.Max);
        return new SKRectI((int)MathF.Floor(low.X), (int)MathF.Floor(low.Y), (int)MathF.Ceiling(high.X), (int)MathF.Ceiling(high.Y));
    }

    // Skia's own for the calls that note themselves.
    private SKCanvas Matrixed()
    {
        var m = Transform;
        Canvas.SetMatrix(new SKMatrix(m.M11, -m.M21, m.M31, m.M12, -m.M22, m.M32, 0, 0, 1));
        matrixIsSet = true;
        return Canvas;
    }

    // Upright rectangles, nearly all there are, go straight to device pixels and spare the canvas a matrix each.
    private SKRect Place(Rect area)
    {
        if (!IsUpright)
        {
            Matrixed();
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
