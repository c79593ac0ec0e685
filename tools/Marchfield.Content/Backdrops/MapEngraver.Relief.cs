/*
 * Draws the map's rivers, woods and mountains, with positions jittered by Near. Engrave calls
 * DrawRivers while the canvas is clipped to the land, then DrawForests and DrawRanges after that
 * clip is lifted, so peaks cover trees where they meet. They share one seeded random, so an added,
 * dropped or reordered draw shifts everything scattered after it.
 */
using SkiaSharp;

namespace Marchfield.Content.Backdrops;

public sealed partial class MapEngraver
{
    private SKPoint Near(SKPoint point, float reach)
    {
        var (sin, cos) = MathF.SinCos(random.NextSingle() * MathF.Tau);
        // The square root spreads points evenly over the disc; a plain random radius would crowd
        // them at the middle.
        var distance = reach * MathF.Sqrt(random.NextSingle());
        return point + new SKPoint(cos * distance, sin * distance);
    }

    private void DrawRivers()
    {
        using var pen = Pen(Water, 1);
        foreach (var river in features["river"])
        {
            var course = river.Walk(6).Select(point => Near(point, 2.2f)).ToList();
            for (var i = 1; i < course.Count; i++)
            {
                // The line thickens along the course's point order: four points give widths 0.975,
                // 1.35 and 1.725.
                pen.StrokeWidth = 0.6f + (1.5f * i / course.Count);
                canvas.DrawLine(course[i - 1], course[i], pen);
            }
        }
    }

    private void DrawForests()
    {
        var trees = new List<SKPoint>();
        foreach (var forest in features["forest"])
        {
            // Tries grow with the area: size 20 gives 15 per point. A rejected spot is not
            // retried.
            var tries = forest.Points.SelectMany(middle => Enumerable.Repeat(middle, (int)(forest.Size * forest.Size / 26)));
            foreach (var spot in tries.Select(middle => Near(middle, forest.Size)))
            {
                // The list spans all forests, so overlapping woods keep their spacing too.
                if (trees.TrueForAll(tree => SKPoint.Distance(tree, spot) > 6))
                {
                    trees.Add(spot);
                }
            }
        }

        using var leaves = Fill(new SKColor(0x8f, 0xa5, 0x68));
        using var pen = Pen(Ink.WithAlpha(170), 0.6f);
        // Y runs down, so nearer trees overlap those behind.
        foreach (var tree in trees.OrderBy(tree => tree.Y))
        {
            canvas.DrawLine(tree.X, tree.Y, tree.X, tree.Y + 5.5f, pen);
            canvas.DrawLine(tree.X, tree.Y + 5.5f, tree.X + 4, tree.Y + 5.5f, pen);
            canvas.DrawOval(tree.X, tree.Y, 2.7f, 3.3f, leaves);
            canvas.DrawOval(tree.X, tree.Y, 2.7f, 3.3f, pen);
        }
    }

    private void DrawRanges()
    {
        // The query is lazy and draws random numbers, so enumerating it twice would give different
        // peaks.
        var peaks = features["range"].SelectMany(range => range.Walk(range.Size * 0.6f).Select(point =>
            (Foot: Near(point, range.Size) + new SKPoint(0, range.Size / 2), Height: range.Size * (0.65f + (random.NextSingle() * 0.6f)))));
        foreach (var (foot, height) in peaks.OrderBy(peak => peak.Foot.Y))
        {
            canvas.Save();
            canvas.Translate(foot);
            canvas.Scale(height / 10);
            // Undoes the scaling for pen widths: height 20 doubles the canvas and halves the
            // hairline.
            DrawPeak(10 / height);
            canvas.Restore();
        }
    }

    // A peak ten high, lit from the left and hachured on the right.
    private void DrawPeak(float hairline)
    {
        using var outline = SKPath.ParseSvgPathData("M-11 0Q-6-3-4-6L-2.5-6.5 0-10 3-6.500Q6-2 12 0");
        using var shadow = SKPath.ParseSvgPathData("M0-10L3-6.500Q6-2 12 0L1 1-1-4Z");
        using var lit = Fill(new SKColor(0xf0, 0xe2, 0xbc));
        using var shade = Fill(new SKColor(0xb8, 0x98, 0x68));
        using var pen = Pen(Ink, 0.9f * hairline);
        canvas.DrawPath(outline, lit);
        canvas.DrawPath(shadow, shade);
        canvas.DrawPath(outline, pen);
        pen.StrokeWidth = 0.5f * hairline;
        for (var x = 0.6f; x < 9; x += 1.5f * hairline)
        {
            // Follows the right slope, from near -10 at the summit towards 0 at x = 12.
            var top = -10 * MathF.Pow(1 - (x / 12), 1.7f);
            canvas.DrawLine(x, top, x - 1.6f, top * 0.15f, pen);
        }
    }
}
