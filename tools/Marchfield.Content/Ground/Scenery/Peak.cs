/*
 * Paints one mountain stamp from a seed. Height shapes a warped cone with spurs and crags, and
 * Paint samples it into a field, then draws the image column by column, letting nearer ground hide
 * what lies behind. Colour shades each visible point by slope, height and season, and makes it
 * transparent towards the foot.
 */
using Marchfield.Content.Missions;
using SkiaSharp;
using static Marchfield.Content.Ground.Blend;

namespace Marchfield.Content.Ground;

/// <summary>Models a mountain as a field of heights and paints it as seen from the south, fading into the land at its foot.</summary>
internal sealed class Peak(int seed, Palette palette, Season season)
{
    private const float Radius = 0.74f;
    private const float Summit = 0.62f;
    private const float Foreshortening = 0.7f;
    private const int Scale = GroundLayout.PixelsPerUnit * 3 / 2;

    /// <summary>
    /// Low light from the west and slightly south, with z upwards. Scenery throws its shadows to
    /// the east to match.
    /// </summary>
    private static readonly Vector3 TowardsSun = Vector3.Normalize(new Vector3(-0.85f, 0.25f, 0.52f));
    private static readonly SKRect Bounds = new(-Radius, -Summit - 0.1f, Radius, Radius * Foreshortening);

    private readonly Noise noise = new(seed);

    public Stamp Paint()
    {
        var (width, height) = ((int)(Bounds.Width * Scale), (int)(Bounds.Height * Scale));
        var pixels = new SKColor[width * height];
        // Uses the same scale and width as the image, so column x of the one is column x of the
        // other.
        var heights = new Field<float>(new Vector2(-Radius), new Vector2(2 * Radius), Scale).Fill(Height);
        for (var x = 0; x < width; x++)
        {
            // From front to back, painting only what rises above all that is nearer.
            var horizon = height;
            for (var depth = heights.Rows - 1; depth >= 0; depth--)
            {
                var point = heights.ToPoint(x, depth);
                // Height lifts a point up the image: at Y 0, level ground lies 0.72 units below
                // the top edge, and ground 0.3 high lies 0.42 below it.
                var top = Math.Max(0, (int)(((point.Y * Foreshortening) - heights[x, depth] - Bounds.Top) * Scale));
                // The samples lie two cells apart, so half the scale turns their difference into
                // rise per world unit.
                var slope = new Vector2(heights[x + 1, depth] - heights[x - 1, depth], heights[x, depth + 1] - heights[x, depth - 1])
                    * Scale / 2;
                // Colour is worked out only for points that show. With horizon 100 and top 97,
                // rows 99, 98 and 97 are filled and the horizon becomes 97.
                for (var colour = top < horizon ? Colour(point, heights[x, depth], slope) : default; horizon > top;)
                {
                    pixels[(--horizon * width) + x] = colour;
                }
            }
        }

        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul) { Pixels = pixels };
        return new Stamp(SKImage.FromBitmap(bitmap), Bounds) { Shadow = 0.5f };
    }

    private float Height(Vector2 point)
    {
        var bent = point + (noise.Drift((point * 2) + new Vector2(9.5f), 3) * 0.13f);
        // Each term of the height contains this factor, so the mountain ends where it reaches
        // zero, at about 0.68 from the bent centre.
        var cone = MathF.Max(0, 1 - (bent.Length() / (Radius * 0.92f)));
        // A direction of nearly unit length; the addend avoids dividing by zero at the centre.
        // Noise taken along it makes spurs that run down from the summit.
        var outwards = bent / (bent.Length() + 0.06f);
        var spurs = noise.Ridged((outwards * 1.25f) + (bent * 1.1f) + new Vector2(20.5f), 3);
        var crags = noise.Ridged((point * 4.5f) + new Vector2(50), 4);
        return Summit * ((MathF.Pow(cone, 1.5f) * 0.8f) + (cone * (1 - cone) * (spurs - 0.35f) * 0.95f)
            + (MathF.Sqrt(cone) * cone * crags * 0.21f));
    }

    private SKColor Colour(Vector2 point, float height, Vector2 slope)
    {
        // Subtracting the sun's z makes level ground 0, so it keeps its colour, while slopes
        // towards the light turn positive and those away from it negative.
        var sun = Vector3.Dot(Vector3.Normalize(new Vector3(-slope, 1)), TowardsSun) - TowardsSun.Z;
        var patchiness = noise.Fractal(point * 11, 3);
        var bareness = Step(0.17f, 0.27f, height + (0.07f * (slope.Length() - 0.8f)) + (0.07f * patchiness));
        // The noise changes much faster with height than sideways, which gives the rock nearly
        // level bands.
        var rock = palette.Rock.Lit((0.12f * noise.At(new Vector2(point.X * 5, height * 60))) + (0.3f * (height - 0.3f)));
        var turf = season == Season.Winter
            ? palette.Snow * 0.93f
            : palette.Lush.Mix(palette.Dry, 0.45f + (patchiness * 0.5f)).Mix(palette.Rock, 0.25f);
        var colour = turf.Mix(rock, bareness);
        if (season == Season.Winter)
        {
            // Steep slopes shed their snow, but high ground keeps it at a greater steepness.
            colour = colour.Mix(palette.Snow * 0.95f,
                Step(1.5f, 1.25f, slope.Length() + (patchiness * 0.6f) - (Step(0.35f, 0.5f, height) * 0.6f)));
        }

        var brightest = season == Season.Winter ? 0.3f : 0.85f;
        // Tanh holds the shading on the dark side above -0.6, however steep the slope.
        return colour.Lit(sun > 0 ? sun * brightest : MathF.Tanh(sun * 1.3f) * 0.6f).ToSkia(Step(0.004f, 0.075f, height));
    }
}
