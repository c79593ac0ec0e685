/*
 * Breaks and measures a text once, in the constructor, then shapes it into blobs on the first Draw
 * and again when the horizontal alignment differs from the last one. Letters and lines stay fixed
 * after construction, so Reuse can hand back a layout whose request is equal by value. Glyph
 * advances are in units of the font size. Blobs are shaped around the origin with y growing
 * downwards, and Draw shifts them into the box.
 */
namespace Marchfield.Engine;

public readonly record struct TextRequest(
    string Text, float FontSize, FontFace Face, float Width = float.PositiveInfinity, float LineSpacing = 1, bool WithTags = true);

/// <summary>A text broken into lines and ready to draw.</summary>
public sealed class TextLayout
{
    private const float LineHeight = 1.2f;
    private const float Baseline = 0.9f;
    [KeptAcrossResets("a serial, which only has to differ between the layouts that the drawing caches compare")]
    private static long made;
    private readonly long serial = Interlocked.Increment(ref made);
    private readonly List<Letter> letters;
    private readonly List<Range> lines;
    private List<(SKTextBlob Blob, Color? Color)> runs = [];
    /// <summary>
    /// NaN equals nothing, so the first Draw shapes the runs whatever its alignment.
    /// </summary>
    private float runsAlignment = float.NaN;
    private SKRect ink;

    // Where the window last drew it: drawn there again, its glyphs are already made.
    private (SKMatrix, float, float) drawnAt;

    public TextLayout(TextRequest request)
    {
        Request = request;
        letters = RichText.Read(request.Text, request.Face, request.WithTags);
        // An infinite width stays infinite when divided, so such a text breaks only at its
        // newlines.
        lines = LineBreaker.Lines(letters, request.Width / request.FontSize, out var splitsWord);
        SplitsWord = splitsWord;
        // Max needs at least one line, which the breaker supplies even for empty text. Spacing
        // counts between lines only: three lines at size 10 and spacing 1.5 are (2 * 1.5 + 1) *
        // 1.2 * 10 = 48 high.
        Size = new Vector2(lines.Max(WidthOf), (((lines.Count - 1) * request.LineSpacing) + 1) * LineHeight * request.FontSize);
    }

    public TextRequest Request { get; }

    public Vector2 Size { get; }

    public int LineCount => lines.Count;

    public bool SplitsWord { get; }

    public static TextLayout Reuse(TextLayout? last, TextRequest request) => last?.Request == request ? last : new TextLayout(request);

    /// <param name="painter">Where to draw.</param>
    /// <param name="area">The box to align in.</param>
    /// <param name="alignment">Fractions of the box from its lower left.</param>
    /// <param name="color">The colour outside tags; its opacity holds throughout.</param>
    /// <param name="outline">Transparent for none.</param>
    public void Draw(Painter painter, Rect area, Vector2 alignment, Color color, Color outline)
    {
        if (runsAlignment != alignment.X)
        {
            (runs, runsAlignment) = (Shape(alignment.X), alignment.X);
            // Aggregate throws on an empty sequence, so a text without letters gets an empty
            // rectangle.
            ink = runs.Select(run => run.Blob.Bounds).DefaultIfEmpty().Aggregate(SKRect.Union);
        }

        var x = area.Min.X + (area.Width * alignment.X);
        // The text's top, negated because the canvas counts y downwards. In a box from 0 to 100, a
        // text 20 high at alignment 0.5 has its top at 100 - 80 * 0.5 = 60, so y is -60.
        var y = -(area.Max.Y - ((area.Height - Size.Y) * (1 - alignment.Y)));
        var strokeWidth = 1.4f + (Request.FontSize * 0.07f);
        var inked = new Rect(new Vector2(x + ink.Left, -(y + ink.Bottom)), new Vector2(x + ink.Right, -(y + ink.Top))).Grow(strokeWidth);
        painter.Note(Look.Empty.Add((ulong)serial).Add(alignment.X).Add(x).Add(y).Add(color).Add(outline), inked);
        var canvas = painter.Skia();
        var ahead = painter.Gpu is not null && !drawnAt.Equals((canvas.TotalMatrix, x, y));
        drawnAt = (canvas.TotalMatrix, x, y);
        if (outline.A > 0)
        {
            var stroke = painter.Brush(outline.WithAlpha(outline.A * color.A));
            (stroke.IsStroke, stroke.StrokeJoin, stroke.StrokeWidth) = (true, SKStrokeJoin.Round, strokeWidth);
            // Outlines of all runs go first, or the stroke of one run would cover the fill of its
            // neighbour.
            runs.ForEach(run => DrawRun(run.Blob, stroke));
        }

        foreach (var (blob, tagged) in runs)
        {
            DrawRun(blob, painter.Brush(tagged?.WithAlpha(tagged.Value.A * color.A) ?? color));
        }

        void DrawRun(SKTextBlob blob, SKPaint paint)
        {
            canvas.DrawText(blob, x, y, paint);
            if (ahead)
            {
                GlyphsAhead.Note(canvas, blob, x, y, paint);
            }
        }
    }

    private float WidthOf(Range line) => letters[line].Sum(letter => letter.Glyph.Advance) * Request.FontSize;

    private List<(SKTextBlob, Color?)> Shape(float alignment)
    {
        var size = Request.FontSize;
        List<(Letter Letter, SKPoint At)> placed = [];
        foreach (var (row, line) in lines.Index())
        {
            var pen = new SKPoint(-WidthOf(line) * alignment, (Baseline + (row * LineHeight * Request.LineSpacing)) * size);
            foreach (var letter in letters[line])
            {
                placed.Add((letter, pen));
                pen.X += letter.Glyph.Advance * size;
            }
        }

        // A blob here has one font and one paint. Letters carry their own positions, so grouping
        // distant ones moves nothing.
        return [.. placed.GroupBy(each => (each.Letter.Glyph.Typeface, each.Letter.Glyph.Scale, each.Letter.Bold, each.Letter.Color))
            .Select(run =>
        {
            using var builder = new SKTextBlobBuilder();
            var font = Fonts.At(run.Key.Typeface, size * run.Key.Scale, run.Key.Bold);
            builder.AddPositionedRun([.. run.Select(each => each.Letter.Glyph.Id)], font, [.. run.Select(each => each.At)]);
            return (builder.Build()!, run.Key.Color);
        })];
    }
}
