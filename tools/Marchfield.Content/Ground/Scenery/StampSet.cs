/*
 * Builds the small pictures of one season, from trees and peaks to grass and hay, and keeps them
 * for reuse. Of looks up the season and, on the first request, runs the constructor, which paints
 * the lists one after another through Make. Apart from the peaks and the shade, the painters share
 * one seeded random source, so the order of the lists, and of the draws within each painter,
 * decides how the pictures look.
 */
using System.Collections.Concurrent;
using Marchfield.Content.Missions;
using SkiaSharp;

namespace Marchfield.Content.Ground;

/// <summary>The stamps of a season, shared by all its missions.</summary>
internal sealed class StampSet
{
    private const int Variants = 12;

    private static readonly ConcurrentDictionary<Season, Lazy<StampSet>> Sets = [];

    /// <summary>
    /// The fixed seed repeats the same sequence for each set. Random is not thread-safe, so it
    /// matters that Make finishes its list inside the constructor instead of returning a lazy
    /// query.
    /// </summary>
    private readonly Random random = new(1);

    private StampSet(Season season)
    {
        var palette = Palette.Of(season);
        // Integer division spreads the variants over the colours in palette order: with 4 colours,
        // variants 0 to 2 take the first and 9 to 11 the last.
        Vector3 Leaves(int variant) => palette.Leaves[variant * palette.Leaves.Count / Variants];
        Broadleaves = Make(variant => season switch
        {
            Season.Winter => Trees.Bare(random, Leaves(variant)),
            Season.Arid => Trees.Palm(random, Leaves(variant)),
            _ => Trees.Broadleaf(random, Leaves(variant)),
        });
        // Arid reuses the broadleaf list itself, so no random numbers are drawn for it.
        Conifers = season == Season.Arid
            ? Broadleaves
            : Make(_ => Trees.Fir(random, palette.Needles, season == Season.Winter ? palette.Snow : null));
        // Halving the variant keeps bushes to the first half of the colours: with 4, variant 11
        // becomes 5 and takes colour 5 * 4 / 12 = 1.
        Bushes = Make(variant => Trees.Bush(random, Leaves(variant / 2)));
        Peaks = Make(variant => new Peak(variant, palette, season).Paint());
        Stones = Make(_ => Stone(palette.Rock));
        // Variants 0, 4 and 8 flower, and only in summer.
        Tufts = Make(variant => Tuft(palette.Lush, 0.04f, hasFlowers: season == Season.Summer && variant % 4 == 0));
        Reeds = Make(_ => Tuft((palette.Watered ?? palette.Lush).Lit(-0.15f), 0.085f, hasFlowers: false));
        Ricks = Make(_ => Rick());
    }

    /// <summary>In the order of their colours.</summary>
    public IReadOnlyList<Stamp> Broadleaves { get; }

    public IReadOnlyList<Stamp> Conifers { get; }

    public IReadOnlyList<Stamp> Bushes { get; }

    public IReadOnlyList<Stamp> Peaks { get; }

    public IReadOnlyList<Stamp> Stones { get; }

    public IReadOnlyList<Stamp> Tufts { get; }

    public IReadOnlyList<Stamp> Reeds { get; }

    public IReadOnlyList<Stamp> Ricks { get; }

    /// <summary>A soft patch of shade with a half-width of 1.</summary>
    public Stamp Shade { get; } = Stamp.Paint(0.25f, 0.46f, brush =>
    {
        // Faint discs of shrinking radius overlap, so the shade is darkest in the middle. They are
        // centred in the painted box, which runs from -0.46 to 0.04; the new Bounds stretch that
        // box to 2.5 by 1.4 units around the point of drawing.
        for (var radius = 0.24f; radius > 0.1f; radius -= 0.02f)
        {
            brush.Dab(new Vector2(0, -0.21f), radius, radius, new SKColor(18, 34, 52, 13));
        }
    }) with { Bounds = new SKRect(-1.25f, -0.7f, 1.25f, 0.7f) };

    /// <summary>
    /// Racing threads may each create a Lazy, but only one is stored and handed out, so a season is
    /// painted once.
    /// </summary>
    public static StampSet Of(Season season) => Sets.GetOrAdd(season, _ => new Lazy<StampSet>(() => new StampSet(season))).Value;

    private static List<Stamp> Make(Func<int, Stamp> make) => [.. Enumerable.Range(0, Variants).Select(make)];

    private Stamp Stone(Vector3 rock) => Stamp.Paint(0.06f, 0.07f, brush =>
    {
        var (left, right) = (new Vector2(-random.Between(0.025f, 0.045f), 0), new Vector2(random.Between(0.025f, 0.045f), 0));
        var (top, front) = (new Vector2(random.Between(-0.015f, 0.01f), -random.Between(0.03f, 0.05f)), new Vector2(0.004f, 0.012f));
        brush.Polygon(rock.Lit(-0.36f).ToSkia(), top, (right * 0.75f) + (top * 0.7f), right, front, left);
        // The lit face goes on second, over the left part of the dark shape.
        brush.Polygon(rock.Lit(0.2f).ToSkia(), top, (top + front) / 2 + new Vector2(0.008f, 0), front, left, (left * 0.8f) + (top * 0.6f));
    }) with { Shadow = 0.04f };

    private Stamp Tuft(Vector3 green, float height, bool hasFlowers) => Stamp.Paint(0.07f, height + 0.02f, brush =>
    {
        for (var blade = 0; blade < 9; blade++)
        {
            var lean = random.Between(-1, 1);
            var (root, tip) = (new Vector2(lean * 0.018f, 0), new Vector2(lean * 0.04f, -height * random.Between(0.5f, 1)));
            // The six dark blades come first, so that the three light ones lie in front.
            brush.Line(root, tip, 0.006f, green.Lit(blade < 6 ? -0.3f : 0.3f).ToSkia(0.8f));
            if (hasFlowers && blade % 2 == 0)
            {
                brush.Dab(tip, 0.007f, 0.006f, random.Next(3) == 0 ? new SKColor(0xf0, 0xd0, 0x58) : new SKColor(0xf4, 0xf0, 0xdc));
            }
        }
    });

    private Stamp Rick() => Stamp.Paint(0.06f, 0.11f, brush =>
    {
        var hay = Blend.Rgb(0xc9a650);
        brush.Dab(new Vector2(0, -0.025f), 0.043f, 0.04f, hay.Lit(-0.5f).ToSkia());
        for (var side = 1f; side >= -1; side -= 0.1f)
        {
            var colour = hay.Lit((-side * 0.3f) + random.Between(-0.08f, 0.08f)).ToSkia();
            var shoulder = new Vector2(side * 0.036f, -0.035f);
            brush.Line(new Vector2(0, -0.082f), shoulder, 0.008f, colour);
            // The foot of a straw is at 0.008 in the middle and at 0 on either edge, which rounds
            // the base.
            brush.Line(shoulder, new Vector2(side * 0.034f, 0.008f * (1 - (side * side))), 0.008f, colour);
        }
    }) with { Shadow = 0.05f };
}
