/*
 * Paints a bridge on each bridge tile, lined up with the road that crosses it. Paint works out a
 * Span from the road's curve, and the other methods place their shapes through its Deck and Foot,
 * which turn positions on the bridge into points on the canvas. The parts go from back to front:
 * shadow and side wall, deck, far parapet, near parapet.
 */
using Marchfield.Content.Missions;
using SkiaSharp;

namespace Marchfield.Content.Ground;

/// <summary>Stone bridges, laid along the road and seen a little from the south.</summary>
internal static class Bridges
{
    private const float HalfLength = 0.37f;
    private const float HalfWidth = 0.105f;
    private const float Rise = 0.05f;
    private const float WallHeight = 0.11f;
    private const int Stones = 18;

    public static void Paint(SKCanvas canvas, Ways ways, Season season)
    {
        using var brush = new Brush(canvas);
        var stone = Blend.Rgb(season == Season.Arid ? 0xd2b684 : 0xbab19c);
        foreach (var tile in ways.Bridges)
        {
            // Ways puts every bridge tile into the road network, which is where this curve comes
            // from. Its two ends must differ, or there is no direction to normalise.
            var road = ways.Roads.CurvesOf(tile).First();
            var along = Vector2.Normalize(road[^1] - road[0]);
            // The sign is chosen so that this points south, towards the viewer, whichever way the
            // road runs: both (1,0) and (-1,0) give (0,0.105).
            var across = new Vector2(-along.Y, along.X) * (along.X < 0 ? -HalfWidth : HalfWidth);
            // Over a lake, or next to a linked bridge, the span reaches past half a tile so that
            // neighbouring decks meet without a gap.
            var reach = ways.IsLake(tile) || ways.Roads.LinksOf(tile).Intersect(ways.Bridges).Any() ? Tile.Width * 0.58f : HalfLength;
            // Halfway between the middle of the curve and the middle of its chord, so a straight
            // bridge sits fairly on a bent road.
            var span = new Span((road[road.Length / 2] + ((road[0] + road[^1]) / 2)) / 2, along * reach, across);
            PaintSide(brush, span, stone);
            // Seeding with the tile's id gives a bridge the same paving each time it is painted.
            PaintDeck(brush, span, stone.Mix(Palette.Of(season).Road, 0.5f), new Random(tile.Id));
            var coping = season == Season.Winter ? Palette.Of(season).Snow : stone.Lit(0.18f);
            PaintParapet(brush, span, -1, stone, coping);
            PaintParapet(brush, span, 1, stone, coping);
        }
    }

    /// <summary>
    /// Yields one value more than there are steps, both ends included, and runs backwards when from
    /// is larger than to.
    /// </summary>
    private static IEnumerable<float> Shares(float from, float to, int steps = Stones) =>
        Enumerable.Range(0, steps + 1).Select(step => float.Lerp(from, to, (float)step / steps));

    private static void PaintSide(Brush brush, Span span, Vector3 stone)
    {
        var shadow = new Vector2(0.05f, 0.075f);
        brush.Polygon(new SKColor(16, 32, 48, 80), span.Foot(-0.9f, -1) + shadow, span.Foot(0.9f, -1) + shadow,
            span.Foot(0.9f, 1.5f) + shadow, span.Foot(-0.9f, 1.5f) + shadow);
        // Follows the arched deck from end to end and returns along the foot, which is a little
        // shorter.
        brush.Polygon(stone.Lit(-0.28f).ToSkia(),
            [.. Shares(-1, 1).Select(at => span.Deck(at, 1)), span.Foot(0.85f, 1), span.Foot(-0.85f, 1)]);
        foreach (var arch in (float[])[-0.46f, 0, 0.46f])
        {
            var height = arch == 0 ? 0.085f : 0.068f;
            // Half an ellipse standing on the foot line; the polygon closes it along the bottom.
            var outline = Shares(0, MathF.PI)
                .Select(angle => span.Foot(arch + (0.17f * MathF.Cos(angle)), 1) - new Vector2(0, height * MathF.Sin(angle)));
            brush.Polygon(new SKColor(0x22, 0x36, 0x40), [.. outline]);
        }
    }

    private static void PaintDeck(Brush brush, Span span, Vector3 paving, Random random)
    {
        // Goes out along the far edge and back along the near one, so that the outline doesn't
        // cross itself.
        brush.Polygon(paving.Lit(-0.12f).ToSkia(),
            [.. Shares(-1, 1).Select(at => span.Deck(at, -1)), .. Shares(1, -1).Select(at => span.Deck(at, 1))]);
        foreach (var at in Shares(-0.97f, 0.97f, Stones + 4))
        {
            foreach (var side in Shares(-0.75f, 0.75f, 5))
            {
                brush.Dab(span.Deck(at, side + random.Between(-0.08f, 0.08f)), 0.015f, 0.012f,
                    paving.Lit(random.Between(-0.08f, 0.12f)).ToSkia());
            }
        }
    }

    private static void PaintParapet(Brush brush, Span span, float side, Vector3 stone, Vector3 coping)
    {
        // The sixth power keeps the walls straight for most of their length and flares them at the
        // ends: 1.003 at the half, 1.22 at the tip.
        var points = Shares(-1, 1).Select(at => span.Deck(at, side * (1 + (0.22f * MathF.Pow(at, 6))))).ToList();
        // Each course is narrower and higher than the one before, which leaves the dark first one
        // showing as an outline.
        var courses = new[] { (0f, 0.042f, stone.Lit(-0.55f)), (0.008f, 0.03f, stone.Lit(-0.18f)), (0.024f, 0.024f, coping) };
        foreach (var (lift, width, colour) in courses)
        {
            var up = new Vector2(0, -lift);
            points.Zip(points.Skip(1)).ToList().ForEach(piece => brush.Line(piece.First + up, piece.Second + up, width, colour.ToSkia()));
        }
    }

    /// <summary>Positions on a bridge run from -1 to 1 along it, and across it from the far side to the near.</summary>
    private readonly record struct Span(Vector2 Centre, Vector2 Along, Vector2 Across)
    {
        /// <summary>
        /// Y grows southwards, so subtracting lifts the deck: by 0.05 in the middle and by nothing
        /// at the ends.
        /// </summary>
        public Vector2 Deck(float at, float side) => Centre + (Along * at) + (Across * side) - new Vector2(0, Rise * (1 - (at * at)));

        public Vector2 Foot(float at, float side) => Centre + (Along * at) + (Across * side) + new Vector2(0, WallHeight - Rise + 0.02f);
    }
}
