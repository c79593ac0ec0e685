/*
 * Samples a landscape onto a grid of Place values, so that painters can look up shore, road, soil,
 * relief and snow at a point instead of working them out again. The constructor first turns the
 * wobbled river and road curves into two distance fields, then fills Places through Measure, which
 * combines those distances with tile cover and noise and hands the results to Soil and Height. The
 * order is fixed: noise, covers, Min and Max must exist before Distances runs, and both distance
 * fields before Measure does.
 */
using Marchfield.Content.Missions;
using static Marchfield.Content.Ground.Blend;

namespace Marchfield.Content.Ground;

/// <summary>The lie of the land at one place.</summary>
/// <param name="Shore">The distance from the water's edge; negative on the water.</param>
/// <param name="Road">The distance from the middle of a road.</param>
/// <param name="Depth">From 0 in the shallows to 1 in the open sea.</param>
/// <param name="Soil">The colour of the bare land.</param>
/// <param name="Height">Decides the light.</param>
internal readonly record struct Place(Cover Cover, float Shore, float Road, float Depth, Vector3 Soil, float Height, float Snow,
    float Swell);

/// <summary>Works out everything about a landscape that changes slowly enough to be interpolated.</summary>
internal sealed class Survey
{
    private const float RiverHalfWidth = 0.21f;
    private const float TileReach = 1.08f;
    private const float RegionReach = 2.3f;
    /// <summary>
    /// Caps the distance fields: each cell starts at this value and is only ever lowered, so a
    /// reading of 0.7 means that the nearest line is at least that far away, or that there is none.
    /// </summary>
    private const float Far = 0.7f;

    private readonly Palette palette;
    private readonly Season season;
    private readonly Noise noise;
    private readonly CoverMap covers;
    private readonly Field<float> rivers;
    private readonly Field<float> roads;

    public Survey(Landscape land, Ways ways, GroundLayout layout, Palette palette)
    {
        (this.palette, season, noise, covers) = (palette, land.Season, new Noise(land.Seed), new CoverMap(land, ways));
        (Min, Max) = (layout.Min - new Vector2(0.4f), layout.Max + new Vector2(0.6f));
        rivers = Distances(ways.Rivers, wobble: 0.11f, ways.Bridges);
        roads = Distances(ways.Roads, wobble: 0.12f, ways.Bridges);
        // Must come last, because Measure reads both distance fields.
        Places = new Field<Place>(Min, Max - Min).Fill(Measure);
    }

    public Vector2 Min { get; }

    public Vector2 Max { get; }

    public Field<Place> Places { get; }

    public Noise Noise => noise;

    private Place Measure(Vector2 point)
    {
        // The lookup point is pushed about by noise so that the edges of cover wander instead of
        // following the tiles. The wider lookup below stays unshifted, as it only tells what the
        // surroundings are like.
        var cover = covers.At(point + (noise.Drift(point * 1.15f, 4) * 0.25f), TileReach);
        var region = covers.At(point, RegionReach);
        // Taking off the half width makes this negative on the river itself: 0.1 from the middle
        // gives about -0.11 before noise. The noise varies the width of the river, and lake cover
        // broadens it near its mouth.
        var river = rivers[point] - RiverHalfWidth - (0.06f * noise.Fractal(point * 1.5f, 4)) - (0.2f * cover.Lake);
        // Half lake cover is the waterline, where the first term passes through zero. Merging with
        // the river distance gives one shore for both kinds of water.
        var shore = SmoothMin((0.5f - cover.Lake) * 0.75f + (Step(0.1f, 0, cover.Lake) * 0.3f), river);
        var depth = (0.55f * Step(0.35f, 1.05f, region.Lake) * Step(0, -0.4f, shore)) + (0.46f * Step(-0.02f, -0.22f, shore));
        var damp = MathF.Max(Step(0.55f, 0, shore), Step(0, 0.45f, region.Lake + region.Stream) * 0.6f);
        var snow = float.Lerp(Frost(point, cover), 1, cover.Snow);
        // The swell is needed only on water and a narrow strip beside it, so the noise is skipped
        // farther inland.
        var swell = shore < 0.1f ? noise.Fractal(point * new Vector2(0.9f, 1.6f), 3) : 0;
        return new Place(cover, shore, roads[point], depth, Soil(point, cover, region, damp), Height(point, cover, region, shore), snow,
            swell);
    }

    // Lies in streaks, as the wind leaves it.
    private float Frost(Vector2 point, in Cover cover) => palette.Frost == 0
        ? 0
        : palette.Frost
            * (1 + (0.3f * noise.Fractal(new Vector2(point.X * 0.8f, (point.Y * 2.2f) + (point.X * 0.5f)), 4)) + (0.7f * cover.Mountain));

    private Vector3 Soil(Vector2 point, in Cover cover, in Cover region, float damp)
    {
        // Damp and nearby forest pull towards lush land, mountains towards dry. With no noise,
        // fully damp ground gives 0.5 - 0.3 = 0.2.
        var dryness = 0.5f + (0.62f * noise.Fractal((point * 0.36f) + new Vector2(31), 5)) - (0.3f * damp) - (0.35f * region.Forest)
            + (0.3f * region.Mountain);
        var soil = palette.Lush.Mix(palette.Dry, Step(-0.1f, 1.1f, dryness));
        if (palette.Watered is { } green)
        {
            soil = soil.Mix(green,
                0.85f * Step(0.25f, 0.8f, MathF.Max(damp * 0.8f, region.Farm * 1.7f) + (0.3f * noise.Fractal(point * 2, 3))));
        }

        // Later layers cover earlier ones, so a yard shows even where forest or rock overlaps it.
        // The factors stay below 1 to let some of the soil beneath come through.
        return soil
            .Mix(palette.Undergrowth, 0.9f * Step(0.25f, 0.7f, cover.Forest))
            .Mix(palette.Rock, 0.5f * Step(0.3f, 0.9f, cover.Mountain))
            .Mix(palette.Road * 0.9f, 0.55f * Step(0.45f, 0.9f, cover.Yard));
    }

    private float Height(Vector2 point, in Cover cover, in Cover region, float shore)
    {
        var swell = noise.Fractal((point * new Vector2(0.42f, 0.55f)) + new Vector2(77), 4) * (season == Season.Winter ? 0.2f : 0.34f);
        var dunes = season == Season.Arid
            ? 0.13f * noise.Ridged((point * new Vector2(0.5f, 1.1f)) + (noise.Drift(point * 0.7f, 1) * 0.4f), 2)
            : 0;
        // The pattern binds the share only when it is above zero, which spares the ridged noise on
        // land far from mountains.
        var foothills = Step(0.02f, 0.5f, region.Mountain) is > 0 and var share
            ? share * (0.16f + (0.16f * noise.Ridged(point * 1.1f, 4)))
            : 0;
        var drifts = cover.Snow > 0
            ? Step(0.3f, 0.8f, cover.Snow)
                * (0.02f + (0.085f * noise.Ridged(new Vector2(point.X * 1.3f, (point.Y * 3) + (point.X * 1.2f)), 2)))
            : 0;
        return swell + dunes + foothills + drifts - (0.05f * Step(0.4f, 0, shore));
    }

    /// <summary>
    /// Fills a field with the distance to the nearest curve of a network, bending the curves first
    /// so that they don't look drawn from tile to tile.
    /// </summary>
    private Field<float> Distances(Network network, float wobble, IEnumerable<Tile> bridges)
    {
        var field = new Field<float>(Min, Max - Min).Fill(_ => Far);
        var anchors = bridges.Select(tile => tile.Centre).ToList();
        foreach (var curve in network.Curves().Select(curve => Array.ConvertAll(curve, Wobbled)))
        {
            foreach (var (from, to) in curve.Zip(curve.Skip(1)))
            {
                LowerAround(field, from, to);
            }
        }

        return field;

        Vector2 Wobbled(Vector2 point)
        {
            // Curves keep still close to a bridge and gain their full wobble farther off, because
            // bridges are painted along the unbent road. Without bridges the default of 1 leaves
            // the curves free, and keeps Min from failing on an empty sequence.
            var freedom = anchors.Select(anchor => Step(0.3f, 1.2f, Vector2.Distance(anchor, point))).DefaultIfEmpty(1).Min();
            return point + (noise.Drift((point * 0.62f) + new Vector2(wobble * 300), 2) * wobble * 1.5f * freedom);
        }
    }

    private static void LowerAround(Field<float> field, Vector2 from, Vector2 to)
    {
        // Only cells within Far of the segment's box can be lowered, so the rest of the field is
        // not visited.
        var (low, high) = (field.ToGrid(Vector2.Min(from, to) - new Vector2(Far)), field.ToGrid(Vector2.Max(from, to) + new Vector2(Far)));
        var along = to - from;
        for (var row = Math.Max(0, (int)low.Y); row < Math.Min(field.Rows, high.Y); row++)
        {
            for (var column = Math.Max(0, (int)low.X); column < Math.Min(field.Columns, high.X); column++)
            {
                var offset = field.ToPoint(column, row) - from;
                // Finds the nearest point of the segment, clamped to its ends. From (0,0) to
                // (1,0), an offset of (1.3,0.4) gives share 1 and a distance of 0.5. The tiny
                // addend avoids dividing by zero when both ends coincide.
                var share = Math.Clamp(Vector2.Dot(offset, along) / (along.LengthSquared() + 1e-9f), 0, 1);
                field[column, row] = MathF.Min(field[column, row], (offset - (along * share)).Length());
            }
        }
    }

    // Rounds the corners where a river meets the sea.
    private static float SmoothMin(float one, float other)
    {
        const float Rounding = 0.15f;
        // Values 0.15 or more apart give no overlap and the plain minimum. Equal values are
        // lowered the most, by 0.15 / 4 = 0.0375.
        var overlap = MathF.Max(Rounding - MathF.Abs(one - other), 0) / Rounding;
        return MathF.Min(one, other) - (overlap * overlap * Rounding / 4);
    }
}
