/*
 * Decides where mountains, trees, hedges, stones and plants stand, and draws them. Paint first
 * lets each planting method append to props, reading the survey to keep off water, roads and
 * yards, then adds the landmarks. After that it draws the shadows, and at last the props by the Y
 * of their feet, so that nearer ones overlap those behind. Paint is meant to run once for an
 * instance, since props is not emptied.
 */
using Marchfield.Content.Missions;
using SkiaSharp;

namespace Marchfield.Content.Ground;

/// <summary>Scatters all that stands on the land, and paints it from north to south over its shadows.</summary>
internal sealed class Scenery(Landscape land, Survey survey, Farms farms, ContentSource source)
{
    private readonly StampSet stamps = StampSet.Of(land.Season);
    /// <summary>
    /// Shared by all the planting steps, so a draw added, dropped or moved in one of them changes
    /// everything placed afterwards.
    /// </summary>
    private readonly Random random = new(land.Seed);
    private readonly List<(Stamp Stamp, Vector2 Foot, Vector2 Scale)> props = [];

    public void Paint(SKCanvas canvas)
    {
        RaiseMountains();
        PlantForests();
        PlantHedges();
        StrewDetails();
        props.AddRange(land.Landmarks.Select(landmark => (Landmarks.Paint(source, landmark.Kind), landmark.Tile.Centre, Vector2.One)));
        // Shadows come before all the props, so that none falls across something already drawn.
        // They are shifted east, away from the light on the peaks.
        foreach (var (stamp, foot, scale) in props.Where(prop => prop.Stamp.Shadow > 0))
        {
            var reach = stamp.Shadow * scale.X;
            stamps.Shade.Draw(canvas, foot + (new Vector2(0.5f, 0.05f) * reach), new Vector2(reach));
        }

        foreach (var (stamp, foot, scale) in props.OrderBy(prop => prop.Foot.Y))
        {
            stamp.Draw(canvas, foot, scale);
        }
    }

    /// <summary>
    /// The room is kept from the shore and added to the half width of a road: with 0.06, a foot
    /// must be more than 0.15 from the road's middle.
    /// </summary>
    private static bool IsClear(Place place, float room) => place.Shore > room && place.Road > 0.09f + room && place.Cover.Yard < 0.45f;

    private void Add(IReadOnlyList<Stamp> kind, Vector2 foot, float smallest, float largest) =>
        props.Add((random.Pick(kind), foot, new Vector2(random.Between(smallest, largest))));

    /// <summary>Points all over the map, about <paramref name="spacing"/> apart and never much closer.</summary>
    private IEnumerable<Vector2> Scatter(float spacing)
    {
        // Every other row is shifted by half a spacing, and each point is then jittered, to hide
        // the grid. Points are made as the caller asks for them, so these draws alternate with
        // those in the caller's loop.
        for (var (y, isOdd) = (survey.Min.Y, false); y < survey.Max.Y; y += spacing * 0.8f, isOdd = !isOdd)
        {
            for (var x = survey.Min.X + (isOdd ? spacing / 2 : 0); x < survey.Max.X; x += spacing)
            {
                yield return new Vector2(x, y) + (random.InDisc() * spacing * 0.38f);
            }
        }
    }

    private void RaiseMountains()
    {
        // Beyond the board the land repeats its edge tiles, so ranges that reach the edge carry on
        // past it.
        const int Beyond = 2;
        var tiles = from row in Enumerable.Range(-Beyond, land.Grid.Rows + (2 * Beyond))
                    from column in Enumerable.Range(-Beyond, land.Grid.Columns + (2 * Beyond))
                    select new Tile(column, row);
        foreach (var tile in tiles.Where(IsPeak))
        {
            // Peaks with more mountains around them grow larger: three neighbours give 0.88 + 0.18
            // = 1.06 before the random part. Below, only the tile with the lower id adds the
            // summit between a pair, which keeps it from being placed twice.
            var neighbours = tile.Neighbours().Where(IsPeak).ToList();
            var size = 0.88f + (0.06f * neighbours.Count) + random.Between(-0.06f, 0.06f);
            var foot = tile.Centre + new Vector2(0, 0.14f) + (random.InDisc() * 0.09f);
            props.Add((random.Pick(stamps.Peaks), foot, new Vector2(size, size * random.Between(0.88f, 1.1f))));

            // Lesser summits join neighbours into a range, and break the outline of one that stands alone.
            neighbours.Where(other => other.Id > tile.Id).ToList()
                .ForEach(other => Add(stamps.Peaks, ((tile.Centre + other.Centre) / 2) + new Vector2(0, 0.14f) + (random.InDisc() * 0.14f),
                    0.6f, 0.85f));
            Add(stamps.Peaks, foot + new Vector2(random.Next(2) == 0 ? -0.22f : 0.22f, 0.13f), 0.42f, 0.55f);
        }

        // A mountain tile with a landmark gets no peak of its own, which would stand in the same
        // place as the drawing.
        bool IsPeak(Tile tile) => land[tile] == Terrain.Mountain && land.Landmarks.All(landmark => landmark.Tile != tile);
    }

    private void PlantForests()
    {
        var coniferShare = land.Season == Season.Winter ? 0.25f : -0.22f;
        foreach (var foot in Scatter(land.Season is Season.Arid or Season.Winter ? 0.195f : 0.175f))
        {
            // It is the crown, not the foot, that must lie over the forest's tiles.
            var density = survey.Places[foot - new Vector2(0, 0.14f)].Cover.Forest;
            // The random limit thins a forest's edge: below 0.36 nothing grows, above 0.56 density
            // no longer holds a tree back. The second road lookup lies north of the foot, where
            // the crown would hide the road.
            if (density < random.Between(0.36f, 0.56f) || !IsClear(survey.Places[foot], 0.06f)
                || survey.Places[foot - new Vector2(0, 0.2f)].Road < 0.16f)
            {
                continue;
            }

            var isConifer = survey.Noise.Fractal((foot * 0.6f) + new Vector2(140), 2) + random.Between(-0.3f, 0.3f) < coniferShare;
            var tint = 0.5f + (0.7f * survey.Noise.At(foot * 1.1f)) + random.Between(-0.3f, 0.3f);
            var kind = isConifer ? stamps.Conifers : stamps.Broadleaves;
            var size = (0.62f + (0.3f * density)) * random.Between(0.85f, 1.15f);
            // Tint picks the stamp by its place in the list, so nearby trees tend to look alike.
            // It can fall outside 0 to 1, hence the clamp.
            props.Add((kind[Math.Clamp((int)(tint * kind.Count), 0, kind.Count - 1)], foot, new Vector2(size)));
        }
    }

    private void PlantHedges()
    {
        const float Spacing = 0.045f;
        // One draw decides for a whole boundary, so a hedge is planted along its full length or
        // not at all.
        foreach (var (from, to) in farms.Boundaries.Where(_ => random.NextSingle() < (land.Season == Season.Arid ? 0.15f : 0.5f)))
        {
            // A boundary 0.5 long advances by 0.09 and has room for 12 bushes. One of zero length
            // makes the step infinite and ends after the first.
            for (var share = 0f; share < 1; share += Spacing / Vector2.Distance(from, to))
            {
                var foot = Vector2.Lerp(from, to, share) + (random.InDisc() * 0.008f) + new Vector2(0, 0.012f);
                if (IsClear(survey.Places[foot], 0.05f))
                {
                    Add(stamps.Bushes, foot, 0.45f, 0.75f);
                }
            }
        }

        // The season is tested first, so winter and arid maps make no draw here. Otherwise about
        // one field in nine gets a rick.
        foreach (var centre in farms.Centres.Where(centre => land.Season is Season.Summer or Season.Autumn && random.Next(9) == 0))
        {
            Add(stamps.Ricks, centre, 0.8f, 1);
        }
    }

    private void StrewDetails()
    {
        foreach (var foot in Scatter(0.13f))
        {
            var (place, luck) = (survey.Places[foot], random.NextSingle());
            var wildness = survey.Noise.Fractal((foot * 0.9f) + new Vector2(200), 2);
            // Reeds need a narrow strip beside a river, away from lakes and roads. At wildness 0 a
            // luck below 0.4 is enough.
            if (place is { Shore: > 0 and < 0.07f, Road: > 0.3f, Cover.Lake: < 0.2f } && wildness > luck - 0.4f)
            {
                Add(stamps.Reeds, foot, 0.6f, 1);
            }
            else if (IsClear(place, 0.1f) && place is { Cover: { Farm: < 0.3f, Forest: < 0.5f, Mountain: < 0.55f, Snow: < 0.4f } })
            {
                StrewOnOpenGround(foot, place.Cover, luck, wildness);
            }
        }
    }

    /// <summary>
    /// Tests the same luck against one limit after another, so stones go before bushes and bushes
    /// before tufts. On open ground with wildness 0 and no forest or mountain, luck below 0.004
    /// gives a stone, from there to 0.12 a tuft, and above that nothing; arid land cuts the tuft
    /// limit to 0.03.
    /// </summary>
    private void StrewOnOpenGround(Vector2 foot, Cover cover, float luck, float wildness)
    {
        var fertility = land.Season == Season.Arid ? 0.25f : 1;
        if (luck < 0.004f + (cover.Mountain * 0.45f))
        {
            Add(stamps.Stones, foot, 0.4f, 1.05f);
        }
        else if (land.Season != Season.Winter && luck < fertility * ((cover.Forest * 0.5f) + (MathF.Max(0, wildness - 0.25f) * 0.3f)))
        {
            Add(stamps.Bushes, foot, 0.55f, 1.05f);
        }
        else if (luck < fertility * (0.12f + (wildness * 0.5f)))
        {
            Add(stamps.Tufts, foot, 0.7f, 1.15f);
        }
    }
}
