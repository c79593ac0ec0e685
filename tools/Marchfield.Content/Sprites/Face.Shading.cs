/*
 * Adds light, shadow, wrinkles and side-whiskers to the face as more SVG text. Drawings calls all
 * three parts: Shading yields named shapes and ink strengths, AgeLines gathers its strokes in one
 * Sketch, and Sideburns works from points sampled along the outline. They take their positions
 * from the shared feature properties, so they follow the face when a measurement changes.
 */
namespace Marchfield.Content.Sprites;

internal sealed partial class Face
{
    // Soft paint under the face's clip: light from the upper left, so the far cheek, the sockets and the hollows go dark. A head turned to
    // our left is drawn turned to the right and mirrored, so its light comes from the near side: the near cheek and the near side of the
    // nose go dark, and the far side keeps only the shadow of its turning away.
    private IEnumerable<(string, string)> Shading()
    {
        var (near, far, tip, start) = (NearEye, FarEye, Tip, Bridge0);
        var hollow = Math.Max(Hollow, 0);
        // With Left set, the 9 moves the inner edges of both shades to the right before mirroring,
        // which narrows the far shade and widens the near one.
        var lit = Left ? 9 : 0;
        yield return ("far_ink", Left ? ".3" : ".55");
        yield return ("near_ink", Left ? ".48" : ".42");
        // The curve is the shade's inner edge; the straight lines then run out to x 155, past the
        // cheek, and the face's clip cuts off the excess.
        yield return ("shade_far", new Sketch().Through(
            [
                new(126 - (2 * Turn) + lit, 50), new(FarCheekbone.X - 8 + lit, 92), new(FarCheekbone.X - 9 + (.5 * Flesh) + lit, 108),
                FarCheek.Shift(-12 - (2 * hollow) + lit, 0), FarJaw.Shift(-9 + lit, -4), new(ChinX + 2 + lit, ChinY - 3), new(ChinX - 24 + (2 * lit), ChinY - 8),
            ], closed: false).Line(new(90, 178)).Line(new(155, 178)).Line(new(155, 50)).Close().ToString());
        yield return ("shade_near", new Sketch().Move(new(58, 90)).Through(
            [
                new(73 + lit, 90), new(73.5 + (2 * hollow) + lit, 112), NearCheek.Shift(13 + (3 * hollow) + lit, 3), NearJaw.Shift(9 + lit, 2), new(ChinX - 10, ChinY),
            ], closed: false).Line(new(58, ChinY + 6)).Close().ToString());
        yield return ("sockets", new Sketch()
            .Move(near.Shift(-11, -5)).Curve(near.Shift(-5, -11), near.Shift(7, -10), near.Shift(13, -6)).Line(near.Shift(12, 5))
            .Curve(near.Shift(7, -1), near.Shift(-3, -1), near.Shift(-11, 1)).Close()
            .Move(far.Shift(-11.5, -6)).Curve(far.Shift(-4.5, -11), far.Shift(5.5, -10), far.Shift(10.5, -5)).Line(far.Shift(10.5, 2))
            .Line(start.Shift(4, 3)).Close().ToString());
        yield return ("socket_ink", Text(Math.Clamp(.4 * (1 + (.6 * Deep)), .15, .75)));
        // The same point at which NoseDrawings starts the nose's wing, so the two must move
        // together.
        var wing = new Dot(Mid - (3.75 * Wings), TipY - 4);
        yield return ("nose_shade", Left
            ? new Sketch().Move(start.Shift(-2, 1)).Line(near.Shift(8, 3.5)).Line(wing.Shift(-3, -2)).Line(wing.Shift(1, 4)).Line(tip.Shift(-5, 2))
                .Line(start.Shift(1, 8)).Close().ToString()
            : new Sketch().Move(start.Shift(1, 1)).Line(far.Shift(-3, 2)).Line(start.Shift(5.5, 8)).Line(tip.Shift(2, -1))
                .Line(new(Mid + 5, TipY - 5)).Close().ToString());
        yield return ("hollows", new Sketch().Ellipse(new(near.X - 4, EyeLine + 28 + (2 * Length)), 5, 9)
            .Ellipse(new(FarCheek.X - 9, EyeLine + 25 + (2 * Length)), 4, 9).ToString());
        // The ink falls to 0 once Flesh reaches Cheeks and is capped at .16: Hollow 1.5 would give
        // .18.
        yield return ("hollow_ink", Text(Math.Clamp(.12 * Hollow, 0, .16)));
        yield return ("blushes", new Sketch().Ellipse(new(near.X - 3, EyeLine + 18), 10 + (2 * Math.Max(Flesh, 0)), 7)
            .Ellipse(new(far.X + 4.5, EyeLine + 17), 6 + Math.Max(Flesh, 0), 7).ToString());
        // The cheek that faces the light: the far one when Left is set, since the mirroring swaps
        // the sides.
        var cheek = Left ? new Dot(far.X + 1, EyeLine + 9 - Math.Max(Cheeks, 0)) : new Dot(near.X - 2, EyeLine + 9 - Math.Max(Cheeks, 0));
        var ridge = Left ? 6.5 : 0;
        yield return ("lights", new Sketch().Ellipse(new(98 + (2 * Turn) + (1.5 * lit), 81), 17, 8)
            .Ellipse(cheek, Left ? 6 : 8, 3 + (.8 * Math.Max(Cheeks, 0)))
            .Ellipse(new(ChinX - 1 + (lit / 2), ChinY - 9), 6 + (1.5 * Math.Max(Chin, 0)), 3)
            .Move(new(start.X - 5.5 + ridge, EyeLine - 7)).Line(new(start.X - 1.5 + ridge, EyeLine - 7)).Line(tip.Shift(-6 + ridge, -3))
            .Line(tip.Shift(-11 + ridge, -3)).Close().ToString());
        var (mouth, lower) = (MouthAt, LowerLip);
        var groove = mouth.Shift(3 + Math.Max(Bow, 0), -UpperLip);
        yield return ("under", new Sketch()
            .Move(new(Mid + 2, TipY + 5)).Line(new(Mid + 6, TipY + 5)).Line(groove.Shift(2.5, 0)).Line(groove.Shift(-.5, 0)).Close()
            .Move(new(Mid - 4.75, TipY + 4)).Line(tip.Shift(1, 4)).Line(new(Mid + 5, TipY + 8)).Line(new(Mid - 3, TipY + 8)).Close()
            .Move(mouth.Shift(-10, lower + 2.5)).Line(mouth.Shift(9, lower + 2.5)).Line(mouth.Shift(5, lower + 5.5)).Line(mouth.Shift(-7, lower + 5.5)).Close()
            .ToString());
    }

    // Lines come with the years: a young man shows only the fold from nose to mouth, an old one the whole map.
    private Sketch AgeLines()
    {
        // The conditions below add up. At 46, with no frown, flesh or cleft, a face has the folds,
        // the lines under the eyes, one line on the forehead, one between the brows and the crow's
        // feet.
        var lines = new Sketch();
        var (near, far, tip, mouth) = (NearEye, FarEye, Tip, MouthAt);
        var (left, right) = (NearCorner, FarCorner);
        var wing = new Dot(Mid - (7 * Wings), TipY - 2);
        // Before 32 the folds stop 5 higher, 4 above the corners of the mouth instead of 1 below.
        var fold = Years < 32 ? 5 : 0;
        lines.Move(wing.Shift(0, -2)).Curve(wing.Shift(-4, 5), left.Shift(-5, -6 - fold), left.Shift(-2, 1 - fold));
        lines.Move(tip.Shift(2, -1)).Curve(tip.Shift(6, 5), right.Shift(4, -5 - fold), right.Shift(2, 1 - fold));
        if (Years >= 30)
        {
            lines.Move(near.Shift(-6, 6.5)).Quad(near.Shift(0, 8.5), near.Shift(6, 6));
            lines.Move(far.Shift(-5 * FarScale, 6)).Quad(far.Shift(0, 8.2), far.Shift(5 * FarScale, 6.5));
        }

        if (Years >= 36)
        {
            // One row from 36, two from 48 and three from 60, each 5 above the last.
            for (var row = 0; row < (Years >= 60 ? 3 : Years >= 48 ? 2 : 1); row++)
            {
                var y = 88 - (5 * row) + (.5 * Arch);
                lines.Move(new(85, y)).Quad(new(Mid - 3, y - 6), new(125 - (2 * Turn), y));
            }
        }

        if (Frown > .4 || Years >= 45)
        {
            lines.Move(new(Mid + 1, EyeLine - 12)).Line(new(Mid + .5, EyeLine - 6));
            if (Years >= 55 || Frown > 1)
            {
                lines.Move(new(Mid + 4.5, EyeLine - 11.5)).Line(new(Mid + 4, EyeLine - 6.5));
            }
        }

        if (Years >= 45)
        {
            var corner = near.Shift(-EyeWidth - 1, 0);
            lines.Move(corner.Shift(0, -1)).Line(corner.Shift(-4.5, -3)).Move(corner.Shift(0, 1)).Line(corner.Shift(-4.5, 3.5));
        }

        if (Years >= 50)
        {
            lines.Move(mouth.Shift(-6, LowerLip + 7)).Quad(mouth.Shift(0, LowerLip + 5), mouth.Shift(6, LowerLip + 7));
        }

        if (Years >= 55)
        {
            lines.Move(left.Shift(-1, 3)).Quad(left.Shift(-3, 9), left.Shift(1, 13));
            lines.Move(right.Shift(1, 3)).Quad(right.Shift(2, 9), right.Shift(-1, 12));
        }

        if (Years >= 58 || Flesh > .6)
        {
            lines.Move(NearCheek.Shift(6, 6)).Quad(NearJaw.Shift(4, 2), NearJaw.Shift(10, 8));
        }

        if (Flesh > .5)
        {
            lines.Move(new(ChinX - 11, ChinY + 3)).Quad(new(ChinX, ChinY + 9), new(ChinX + 9, ChinY + 3));
            if (Flesh > 1.3)
            {
                lines.Move(new(ChinX - 15, ChinY + 8)).Quad(new(ChinX, ChinY + 15), new(ChinX + 12, ChinY + 8));
            }
        }

        // A dimple is a short stroke in the chin's light; a cleft runs from under the lip nearly to the chin's edge.
        if (Cleft > .2)
        {
            // The stroke ends 3 above the chin and grows upwards: Cleft .25 gives 4, Cleft 1 gives
            // 7, and from 1.5 it stays at 9.
            var reach = 3 + (4 * Math.Min(Cleft, 1.5));
            lines.Move(new(ChinX - 1, ChinY - 3 - reach)).Quad(new(ChinX - 2, ChinY - 3 - (reach / 2)), new(ChinX - 1, ChinY - 3));
        }

        return lines;
    }

    // Side-whiskers follow the cheek on both sides, down from under the hair; chops widen towards the mouth.
    private Sketch Sideburns(List<Dot> edge)
    {
        // A missing entry reads as null and, like any value but chops or short, gives an empty
        // sketch.
        var chops = values.GetValueOrDefault("whiskers") == "chops";
        if (!chops && values.GetValueOrDefault("whiskers") != "short")
        {
            return new Sketch();
        }

        var bottom = chops ? MouthAt.Y + 1 : 122 + (2 * Length);
        var sketch = new Sketch();
        foreach (var (side, widest) in new[] { (-1, chops ? 15 : 7), (1, chops ? 9 : 4) })
        {
            // Sorting by y is needed because the outline runs clockwise, down the far side but up
            // the near one. The distance of 6 from ChinX keeps out dots near the middle of the
            // chin.
            var run = edge.Where(dot => dot.Y >= 93 && dot.Y <= bottom && side * (dot.X - ChinX) > 6).OrderBy(dot => dot.Y).ToList();
            if (run.Count < 2)
            {
                continue;
            }

            double Width(Dot dot)
            {
                // This runs from 0 at y 93 to 1 at the bottom. Near chops widen from 7 through 9
                // halfway to 15, while short near whiskers taper from 7 to 4.55.
                var down = (dot.Y - 93) / (bottom - 93);
                return chops ? (side < 0 ? 7 : 4) + ((widest - (side < 0 ? 7 : 4)) * down * down) : widest * (1 - (.35 * down));
            }

            // Goes down the outer edge, 1.5 beyond the outline, and back up the inner one, so the
            // closed path is a strip. Enumerable.Reverse is named in full because List's own
            // Reverse turns the list in place and returns nothing.
            sketch.Through([.. run.Select(dot => dot.Shift(side * 1.5, 0)), .. Enumerable.Reverse(run).Select(dot => dot.Shift(-side * Width(dot), 0))],
                closed: true);
        }

        return sketch;
    }
}
