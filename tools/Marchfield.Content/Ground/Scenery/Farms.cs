/*
 * Lays a skewed, turned and gently warped grid over the map and keeps the parcels whose centres
 * lie on arable land. The constructor settles the parcels once; PaintCrops then colours and
 * ploughs them, while Boundaries and Centres offer the same parcels to the scenery for hedges and
 * ricks.
 */
using SkiaSharp;

namespace Marchfield.Content.Ground;

/// <summary>The patchwork of fields on farmland and around towns.</summary>
internal sealed class Farms
{
    private const float Furrow = 0.034f;

    private static readonly Vector2 ParcelSize = new(0.5f, 0.34f);

    private readonly Palette palette;
    private readonly int seed;
    private readonly List<Vector2[]> parcels = [];

    public Farms(Survey survey, Palette palette, int seed)
    {
        (this.palette, this.seed) = (palette, seed);
        // The grid counts this many parcels both ways from the origin, taking the map's diagonal
        // over the parcel's shorter side.
        var span = (int)((survey.Max - survey.Min).Length() / ParcelSize.Y);
        var turn = Matrix3x2.CreateSkew(-0.3f, 0) * Matrix3x2.CreateRotation(new Random(seed).Between(-0.3f, 0.3f));
        for (var row = -span; row < span; row++)
        {
            for (var column = -span; column < span; column++)
            {
                var centre = Corner(column + 0.5f, row + 0.5f);
                // The clamp leaves a point unchanged only inside the survey, so Places is not
                // asked about points beyond it.
                if (centre == Vector2.Clamp(centre, survey.Min, survey.Max) && IsArable(survey.Places[centre]))
                {
                    // Corners go round the parcel, starting with a long side. Neighbours compute a
                    // shared corner from the same numbers and get equal points, which lets
                    // Distinct drop the doubled boundaries.
                    parcels.Add([Corner(column, row), Corner(column + 1, row), Corner(column + 1, row + 1), Corner(column, row + 1)]);
                }
            }
        }

        Vector2 Corner(float column, float row)
        {
            var point = Vector2.Transform(new Vector2(column, row) * ParcelSize, turn);
            return point + (survey.Noise.Drift(point * 0.3f, 1) * 0.7f) + (survey.Noise.Drift(point * 1.7f, 1) * 0.07f);
        }
    }

    /// <summary>Where hedges may grow: the fields' long sides only, because hedges that meet at corners look like writing.</summary>
    public IEnumerable<(Vector2 From, Vector2 To)> Boundaries => parcels
        .SelectMany(corners => new[] { (corners[0], corners[1]), (corners[3], corners[2]) })
        .Distinct();

    public IEnumerable<Vector2> Centres => parcels.Select(corners => (corners[0] + corners[2]) / 2);

    public void PaintCrops(SKCanvas canvas)
    {
        using var brush = new Brush(canvas);
        // A new generator for each call repeats the same crops. Adding or moving a draw in the
        // loop changes all the parcels after it.
        var random = new Random(seed);
        foreach (var parcel in parcels)
        {
            var centre = (parcel[0] + parcel[2]) / 2;
            // Drawing the corners in by 7% leaves a strip between fields, where the hedges stand.
            var corners = Array.ConvertAll(parcel, corner => Vector2.Lerp(corner, centre, 0.07f));
            var crop = random.Pick(palette.Crops).Lit(random.Between(-0.05f, 0.05f));
            brush.Polygon(crop.ToSkia(0.78f), corners);
            // One field in three starts from the next corner, which turns its furrows to run the
            // other way.
            Plough(brush, random.Next(3) == 0
                ? [corners[1], corners[2], corners[3], corners[0]]
                : corners, crop, random.Between(0.25f, 0.6f));
        }
    }

    private static bool IsArable(Place place) =>
        place is { Cover: { Farm: > 0.45f, Forest: < 0.25f, Mountain: < 0.25f }, Shore: > 0.15f, Road: > 0.14f };

    private static void Plough(Brush brush, Vector2[] corners, Vector3 crop, float depth)
    {
        // Rounds down: an edge 0.31 long gets 9 furrows, and one shorter than a furrow gets none,
        // so the division below is never reached with zero.
        var furrows = (int)(Vector2.Distance(corners[0], corners[3]) / Furrow);
        for (var furrow = 0; furrow < furrows; furrow++)
        {
            var share = (furrow + 0.5f) / furrows;
            var (from, to) = (Vector2.Lerp(corners[0], corners[3], share), Vector2.Lerp(corners[1], corners[2], share));
            brush.Line(Vector2.Lerp(from, to, 0.02f), Vector2.Lerp(from, to, 0.98f), Furrow * 0.36f, crop.Lit(-0.3f).ToSkia(depth));
        }
    }
}
