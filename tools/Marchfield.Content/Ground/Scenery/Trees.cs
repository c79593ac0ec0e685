/*
 * Paints single trees and bushes as stamps, with the foot at the origin and y growing downwards.
 * Each public method takes its random proportions and colours from the caller's Random, so a draw
 * that is added or moved changes what is painted after it. Broadleaf and Bush share Crown, and
 * Bare grows through the recursive Branch. Later strokes cover earlier ones, so the order of
 * painting matters throughout.
 */
using SkiaSharp;

namespace Marchfield.Content.Ground;

/// <summary>Trees and bushes, lit from the upper left.</summary>
internal static class Trees
{
    private static readonly Vector3 Bark = Blend.Rgb(0x54402c);
    /// <summary>
    /// The length is nearly 1, so the dot product with a unit vector runs from about -1 in shade to
    /// 1 in full light.
    /// </summary>
    private static readonly Vector2 TowardsSun = new(-0.62f, -0.78f);

    public static Stamp Broadleaf(Random random, Vector3 leaves) => Stamp.Paint(0.19f, 0.38f, brush =>
    {
        brush.Line(Vector2.Zero, new Vector2(random.Between(-0.01f, 0.01f), -0.14f), 0.026f, Bark.Lit(-0.2f).ToSkia());
        brush.Line(new Vector2(-0.005f, 0), new Vector2(-0.005f, -0.1f), 0.009f, Bark.Lit(0.4f).ToSkia());
        Crown(brush, random, new Vector2(0, -0.19f), new Vector2(random.Between(0.075f, 0.1f), random.Between(0.07f, 0.1f)), 0.058f,
            leaves);
    }) with { Shadow = 0.15f };

    public static Stamp Bush(Random random, Vector3 leaves) =>
        Stamp.Paint(0.08f, 0.11f, brush =>
            Crown(brush, random, new Vector2(0, -0.032f), new Vector2(0.026f, 0.016f), 0.026f, leaves)) with { Shadow = 0.06f };

    public static Stamp Fir(Random random, Vector3 needles, Vector3? snow) => Stamp.Paint(0.15f, 0.44f, brush =>
    {
        const int Tiers = 6;
        var (height, girth) = (random.Between(0.34f, 0.42f), random.Between(0.095f, 0.12f));
        brush.Line(Vector2.Zero, new Vector2(0, -0.1f), 0.022f, Bark.ToSkia());
        for (var tier = 0; tier < Tiers; tier++)
        {
            // The share rises from 0 at the lowest tier to 5/6 at the highest. With a height of
            // 0.4 the hem climbs from -0.05 to about -0.34, while the half-width shrinks to about
            // 23% of the girth. Working upwards lets each tier cover the top of the one below.
            var share = (float)tier / Tiers;
            var (hem, half) = (-0.05f - (share * (height - 0.05f)), girth * (1 - (share * 0.92f)));
            // Without the limit the upper tiers would outgrow the tree: a hem of -0.34 would put
            // the top at -0.46.
            var top = new Vector2(0, MathF.Max(hem - 0.12f, -height));
            brush.Polygon(needles.Lit(-0.6f).ToSkia(), top, new(half + 0.008f, hem + 0.006f), new(0, hem + 0.028f),
                new(-half - 0.008f, hem + 0.006f));
            for (var side = 1f; side >= -1; side -= 0.2f)
            {
                var tip = new Vector2(side * half, hem + (0.016f * (1 - (side * side))) + random.Between(-0.008f, 0.004f));
                // Needles at the far left gain 0.36 and those at the far right lose as much;
                // higher tiers gain up to 0.125 more.
                var light = (-side * 0.36f) + (share * 0.15f) + random.Between(-0.1f, 0.1f);
                brush.Polygon(needles.Lit(light).ToSkia(), top, tip + new Vector2(-0.014f, -0.014f), tip,
                    tip + new Vector2(0.014f, -0.014f));
                // Snow settles on about 87% of the needles at the far left but 37% at the far
                // right. Without snow this number is not drawn, so the same seed gives other
                // shapes.
                if (snow is { } white && random.NextSingle() < 0.62f - (side * 0.25f))
                {
                    // The cap at 0 lets snow darken on the unlit side but never grow lighter than
                    // its own colour.
                    brush.Line(Vector2.Lerp(top, tip, 0.5f), Vector2.Lerp(top, tip, 0.8f), 0.015f,
                        white.Lit(MathF.Min(0, light - 0.1f) * 0.6f).ToSkia());
                }
            }
        }
    }) with { Shadow = 0.12f };

    public static Stamp Bare(Random random, Vector3 twigs) =>
        Stamp.Paint(0.2f, 0.4f, brush => Branch(brush, random, Vector2.Zero, -MathF.PI / 2, 0.105f, 0.024f, twigs)) with { Shadow = 0.09f };

    public static Stamp Palm(Random random, Vector3 leaves) => Stamp.Paint(0.22f, 0.44f, brush =>
    {
        var top = new Vector2(random.Between(-0.05f, 0.05f), -random.Between(0.22f, 0.32f));
        // The sideways shift grows with the square of the share and the height evenly, so the
        // trunk starts upright and bends towards its top.
        for (var share = 0f; share < 1; share += 0.06f)
        {
            brush.Dab(new Vector2(top.X * share * share, top.Y * share), 0.013f, 0.012f, Bark.Lit(random.Between(0.2f, 0.9f)).ToSkia());
        }

        var fronds = Enumerable.Range(0, 12).Select(frond => Blend.Heading((frond * MathF.Tau / 12) + random.Between(-0.2f, 0.2f)));
        // Sorting reads the lazy sequence once, so each heading is drawn a single time. The fronds
        // with the greatest y are painted first and lie beneath the others.
        foreach (var heading in fronds.OrderByDescending(frond => frond.Y))
        {
            var colour = leaves.Lit((Vector2.Dot(heading, TowardsSun) * 0.3f) + random.Between(-0.1f, 0.1f));
            for (var share = 0.1f; share < 1; share += 0.06f)
            {
                // The second term makes the frond arch: it lifts the rib most near a share of
                // 0.24, is back to 0 at about 0.47 and pulls it down beyond that.
                var rib = top + (heading * new Vector2(0.145f, 0.095f) * share)
                    + new Vector2(0, (0.085f * share * share) - (0.04f * share));
                // Leaflets are longest just past the middle, at a share of 0.56. The sine stays
                // positive because the angle stays below pi.
                var leaflet = 0.03f * MathF.Sin(share * 2.8f);
                brush.Line(rib, rib + new Vector2(heading.X * 0.01f, leaflet), 0.008f, colour.Lit(-0.35f).ToSkia());
                brush.Dab(rib, 0.009f, 0.006f, colour.Lit(0.15f).ToSkia());
            }
        }
    }) with { Shadow = 0.12f };

    // Lobes of foliage, each a ball of small dabs that take the light of the lobe and of the whole crown.
    private static void Crown(Brush brush, Random random, Vector2 centre, Vector2 spread, float lobeSize, Vector3 leaves)
    {
        const int Lobes = 11;
        // The list is built once because both passes below read it, and a lazy query would draw
        // new lobes for each. The distance from the centre falls from about 1 for the first lobe
        // to 0.3 for the last, so inner lobes are painted over outer ones.
        var lobes = Enumerable.Range(0, Lobes)
            .Select(lobe => (Place: Blend.Heading(lobe * 2.4f + random.Between(0, 0.7f)) * MathF.Sqrt(1 - ((float)lobe / Lobes)),
                Size: lobeSize * random.Between(0.8f, 1.15f)))
            .ToList();
        // The dark rims all go down before the foliage, so that none cuts across a finished lobe.
        lobes.ForEach(lobe =>
            brush.Dab(centre + (lobe.Place * spread), lobe.Size + 0.007f, lobe.Size + 0.005f, leaves.Lit(-0.62f).ToSkia()));
        foreach (var (place, size) in lobes)
        {
            var middle = centre + (place * spread);
            var light = Vector2.Dot(place, TowardsSun) * 0.24f;
            brush.Dab(middle, size, size * 0.92f, leaves.Lit(light - 0.3f).ToSkia());
            // Dabs on the shaded side go first and the lit ones end on top. Sorting also draws all
            // 30 places before the first colour is drawn.
            foreach (var dab in Enumerable.Range(0, 30).Select(_ => random.InDisc()).OrderBy(dab => Vector2.Dot(dab, TowardsSun)))
            {
                var colour = leaves.Lit(light + (Vector2.Dot(dab, TowardsSun) * 0.34f) + random.Between(-0.06f, 0.1f));
                brush.Dab(middle + (dab * size * 0.86f), size * 0.25f, size * 0.19f, colour.ToSkia());
            }
        }
    }

    /// <summary>
    /// Draws one stroke, then up to three more from its end. From 0.024 the width falls to 0.0144,
    /// 0.0086, 0.0052 and 0.0031, where forking stops, so a tree has 1 + 3 + 9 + 27 + 81 = 121
    /// strokes. The first three widths take the bark colour, the last two that of the twigs.
    /// </summary>
    private static void Branch(Brush brush, Random random, Vector2 from, float heading, float length, float width, Vector3 twigs)
    {
        var to = from + (Blend.Heading(heading) * length);
        brush.Line(from, to, width, width > 0.008f ? Bark.Lit(-0.15f).ToSkia() : twigs.ToSkia(0.85f));
        for (var fork = -1; fork <= 1 && width > 0.004f; fork++)
        {
            // Even at a factor of 0.78 each time, the five lengths add up to about 0.34, within
            // the stamp's height of 0.4.
            Branch(brush, random, to, heading + (fork * 0.6f) + random.Between(-0.25f, 0.25f), length * random.Between(0.58f, 0.78f),
                width * 0.6f, twigs);
        }
    }
}
