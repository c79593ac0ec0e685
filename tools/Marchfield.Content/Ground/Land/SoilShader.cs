/*
 * Colours pixels by blending survey values with repeating grains. The constructor condenses the
 * survey into a grid of Sample values; Shade interpolates between them and passes each pixel to
 * Colour, which picks Land, Water or a mix by Shore, positive on land and negative in water. Land
 * adds crops, beach, snow and Road in that order, and Water adds surf and Ice. After construction
 * only the caller's bitmap is written, so calls for different bitmaps can run side by side.
 */
using System.Runtime.InteropServices;
using Marchfield.Content.Missions;
using static Marchfield.Content.Ground.Blend;

namespace Marchfield.Content.Ground;

/// <summary>Colours every pixel of land, road and water from the survey and the fine grains.</summary>
internal sealed class SoilShader
{
    private const int PixelsPerSample = GroundLayout.PixelsPerUnit / Field<Place>.SamplesPerUnit;
    private const float RoadHalfWidth = 0.088f;
    private const float Pixel = 1f / GroundLayout.PixelsPerUnit;

    private static readonly Vector3 Foam = Rgb(0xeef4ea);
    private static readonly Vector3 Mud = Rgb(0x6b6244);

    private readonly Field<Sample> samples;
    private readonly Palette palette;
    private readonly Grain turf;
    private readonly Grain mottle = Grain.Mottle;
    private readonly Grain ripples = Grain.Ripples;
    private readonly Grain cracks = Grain.Cracks;

    public SoilShader(Survey survey, Palette palette, Season season)
    {
        this.palette = palette;
        turf = season == Season.Arid ? Grain.Ripples : Grain.Grass;
        samples = new Field<Sample>(survey.Min, survey.Max - survey.Min).Fill(point => Sample.At(survey.Places, point));
    }

    /// <summary>Fills a bitmap of rows of that width, whose pixels so far are the crops to lay over the soil.</summary>
    public void Shade(Span<byte> bitmap, int width, Vector2 corner)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap);
        // Counts whole pixels from the survey's corner, not the square's, so that neighbouring
        // squares carry on the same grains and samples.
        var start = Vector2.Round(samples.ToGrid(corner) * PixelsPerSample);
        for (var row = 0; row < pixels.Length / width; row++)
        {
            var y = (int)start.Y + row;
            var (left, right) = (default(Sample), default(Sample));
            for (var column = 0; column < width; column++)
            {
                var x = (int)start.X + column;
                // Samples are fetched only on entering a new sample column, when the old right one
                // becomes the left. Were PixelsPerSample 4, a row starting at x = 10 would blend
                // columns 2 and 3 half and half, then go on to 3 and 4 at x = 12.
                if (column == 0 || x % PixelsPerSample == 0)
                {
                    (left, right) = (column == 0 ? Down(x / PixelsPerSample, y) : right, Down((x / PixelsPerSample) + 1, y));
                }

                ref var pixel = ref pixels[(row * width) + column];
                pixel = Pack(Colour(Sample.Lerp(left, right, (float)(x % PixelsPerSample) / PixelsPerSample), x, y, pixel));
            }
        }
    }

    private static uint Pack(Vector3 colour)
    {
        // Without the clamp, a channel brighter than 1 would spill into the next one's bits.
        colour = Vector3.ClampNative(colour, Vector3.Zero, Vector3.One) * 255;
        return 0xff000000 | (uint)(((int)colour.Z << 16) | ((int)colour.Y << 8) | (int)colour.X);
    }

    private Sample Down(int column, int y) =>
        Sample.Lerp(samples[column, y / PixelsPerSample], samples[column, (y / PixelsPerSample) + 1],
            (float)(y % PixelsPerSample) / PixelsPerSample);

    private Vector3 Colour(in Sample at, int x, int y, uint crop)
    {
        var blotch = mottle[x, y];
        // The blotches shift the waterline by up to 0.014 to make it ragged. Within a pixel of it
        // land and water are mixed, half and half at 0.
        var shore = at.Shore + (blotch * 0.014f);
        if (shore < -Pixel)
        {
            return Water(at, shore, blotch, x, y);
        }

        var land = Land(at, shore, blotch, turf[x, y], crop);
        return shore > Pixel ? land : land.Mix(Water(at, shore, blotch, x, y), Step(Pixel, -Pixel, shore));
    }

    private Vector3 Land(in Sample at, float shore, float blotch, float blade, uint crop)
    {
        var colour = at.Soil;
        var rough = (blotch * 0.045f) + (blade * 0.022f);
        if (crop != 0)
        {
            // Crops fade out towards roads and shores. Their colours are already multiplied by
            // alpha, so only the soil is scaled by what is left: alpha 128 at full strength keeps
            // 1 - 128/255 of it, about half.
            var sown = Step(0.13f, 0.16f, at.Road) * Step(0.09f, 0.13f, shore) / 255;
            colour = (colour * (1 - ((crop >> 24) * sown))) + (new Vector3(crop & 0xff, (crop >> 8) & 0xff, (crop >> 16) & 0xff) * sown);
        }

        if (shore < 0.25f)
        {
            // The beach is 0.035 wide by a river and 0.12 by the sea. Grain moves its edge by at
            // most 0.067, so it ends well inside the 0.25 tested above.
            var beach = 0.035f + (0.085f * at.Coast);
            colour = colour.Mix(palette.Sand.Mix(Mud, 0.35f * (1 - at.Coast)), Step(beach + 0.015f, beach - 0.015f, shore + rough));
            colour = colour.Mix(Mud, Step(0.026f, 0, shore) * (0.62f - (0.3f * at.Coast)));
        }

        colour = colour.Lit((blotch * 0.13f) + (blade * 0.2f));
        if (at.Snow > 0.1f)
        {
            var stubble = (blade * 0.42f) + (blotch * 0.1f) - (crop == 0 ? 0 : 0.16f);
            // The second layer needs deeper snow than the first: at Snow 0.5 without stubble, the
            // first gives nearly all its 0.6 and the second nothing.
            var snow = (0.6f * Step(0.12f, 0.52f, at.Snow + stubble)) + (0.4f * Step(0.5f, 0.8f, at.Snow + (stubble * 0.6f)));
            colour = colour.Mix(palette.Snow.Lit(blotch * 0.03f), snow * Step(0, 0.03f, shore));
        }

        return (at.Road < 0.2f ? Road(colour, at.Road, rough, blotch) : colour).Lit(at.Light);
    }

    private Vector3 Road(Vector3 verge, float distance, float rough, float blotch)
    {
        var edge = distance + (rough * 0.8f) - RoadHalfWidth;
        // Strongest where distance is about 0.042, which puts a dark rut on either side of the
        // road's middle.
        var rut = Step(0.016f, 0.003f, MathF.Abs(distance - 0.042f + (blotch * 0.012f))) * (0.14f + (blotch * 0.2f));
        var surface = palette.Road.Lit((blotch * 0.14f) - rut).Mix(verge, 0.3f * Step(0.022f, 0, distance + (rough * 0.7f)));
        return verge.Mix(palette.Road, 0.25f * Step(0.09f, 0, edge)).Lit(-0.2f * Step(0.03f, 0, edge))
            .Mix(surface, Step(0.006f, -0.006f, edge));
    }

    private Vector3 Water(in Sample at, float shore, float blotch, int x, int y)
    {
        var ripple = ripples[x, y];
        var colour = palette.Shallows.Mix(palette.Deep, at.Depth + (at.Swell * 0.1f)).Mix(palette.Sand, 0.4f * Step(-0.07f, 0, shore));
        colour = colour.Lit((ripple * 0.085f) + (blotch * 0.03f) + (at.Bank * 0.3f * Step(-0.07f, 0, shore)) + OpenSwell(at, blotch, x, y));
        // One line of foam follows the waterline anywhere; the two further out, at 0.1 and 0.23,
        // need Coast and break up where the swell is low.
        var surf = (0.5f * Band(shore, -0.012f, 0.012f))
            + (at.Coast * Step(-0.7f, 0.2f, at.Swell + blotch)
                * ((0.5f * Band(shore, -0.1f, 0.018f)) + (0.3f * Band(shore, -0.23f, 0.013f))));
        colour = colour.Mix(Foam, surf + (0.22f * Step(0.42f, 0.66f, ripple + (at.Swell * 0.45f))));
        return at.Ice < 0.3f ? colour : colour.Mix(Ice(at, shore, blotch, x, y), Step(0.48f, 0.52f, at.Ice + (blotch * 0.25f)));
    }

    // Out of the shallows the sea rolls in long low swells, dark in the troughs and catching the light on the crests, and darkens
    // where it is deepest, so that open water is not one flat blue.
    private static float OpenSwell(in Sample at, float blotch, int x, int y)
    {
        // Zero up to depth 0.55 and wherever Coast is 0, which spares those pixels the sines.
        var open = Step(0.55f, 1, at.Depth) * at.Coast;
        if (open <= 0)
        {
            return 0;
        }

        var (across, along) = (y * Pixel, x * Pixel);
        var rolls = MathF.Sin((across * 8.5f) + (along * 1.4f) + (at.Swell * 2.6f) + (blotch * 1.8f));
        var drift = MathF.Sin((across * 2.1f) - (along * 0.9f) + (at.Swell * 1.7f));
        // Runs from -0.165 in the troughs to 0.135 where both waves peak, before scaling by open.
        // The 0.09 comes in only on crests, where rolls passes 0.9.
        return open * ((0.055f * rolls) + (0.05f * drift) - 0.06f + (0.09f * Step(0.9f, 1, rolls) * Step(-0.2f, 0.6f, drift)));
    }

    /// <summary>
    /// Adding a third of x to y makes the level ripples slant across the ice.
    /// </summary>
    private Vector3 Ice(in Sample at, float shore, float blotch, int x, int y) => palette.Ice
        .Mix(palette.Deep, 0.2f * Step(-0.3f, 0.6f, at.Swell + (blotch * 0.5f)))
        .Mix(palette.Snow, (0.7f * Step(-0.08f, 0, shore + (blotch * 0.06f))) + (0.3f * Step(0, 0.6f, ripples[x, y + (x / 3)])))
        .Lit(cracks[x, y] * 0.2f);

    /// <summary>
    /// 1 within a quarter of halfWidth from the centre, easing to 0 at halfWidth.
    /// </summary>
    private static float Band(float value, float centre, float halfWidth) => Step(halfWidth, halfWidth / 4, MathF.Abs(value - centre));

    /// <summary>What a pixel needs of the survey, packed so that it interpolates quickly.</summary>
    private readonly record struct Sample(Vector4 Ground, Vector4 Edges, Vector4 Waters)
    {
        private static readonly Vector2 TowardsSun = new(-0.78f, -0.62f);

        public Vector3 Soil => Ground.AsVector3();

        public float Light => Ground.W;

        public float Shore => Edges.X;

        public float Road => Edges.Y;

        public float Snow => Edges.Z;

        /// <summary>Below 0 where the bank shades the water.</summary>
        public float Bank => Edges.W;

        public float Depth => Waters.X;

        /// <summary>1 by the sea, 0 by a river.</summary>
        public float Coast => Waters.Y;

        public float Ice => Waters.Z;

        /// <summary>Slow variation of the water, from -1 to 1.</summary>
        public float Swell => Waters.W;

        public static Sample At(Field<Place> places, Vector2 point)
        {
            const float Reach = 1f / Field<Place>.SamplesPerUnit;
            var place = places[point];
            var (west, east) = (places[point - new Vector2(Reach, 0)], places[point + new Vector2(Reach, 0)]);
            var (north, south) = (places[point - new Vector2(0, Reach)], places[point + new Vector2(0, Reach)]);
            // Ground that rises to the east faces the sun in the north-west, so its slope comes
            // out positive and it is lit. The tanh below keeps steep slopes within 0.24 either
            // way, and snow dims only the lit side.
            var light = -Vector2.Dot(new Vector2(east.Height - west.Height, south.Height - north.Height), TowardsSun) / (2 * Reach);
            // Shore grows inland, so this is negative where the land lies towards the sun and its
            // bank shades the water.
            var bank = -Vector2.Dot(new Vector2(east.Shore - west.Shore, south.Shore - north.Shore), TowardsSun) / (2 * Reach);
            // The share of the water that is frozen; the small addend makes it 0 where there is
            // neither ice nor stream, instead of dividing by zero.
            var ice = place.Cover.Ice / (place.Cover.Ice + place.Cover.Stream + 0.001f);
            return new Sample(
                new Vector4(place.Soil, 0.24f * MathF.Tanh(light * 1.7f) * (light > 0 ? 1 - (0.6f * MathF.Min(1, place.Snow)) : 1)),
                new Vector4(place.Shore, place.Road, place.Snow, Math.Clamp(bank, -1, 0)),
                new Vector4(place.Depth, Step(0.05f, 0.3f, place.Cover.Lake), ice, place.Swell));
        }

        public static Sample Lerp(in Sample from, in Sample to, float share) =>
            new(Vector4.Lerp(from.Ground, to.Ground, share), Vector4.Lerp(from.Edges, to.Edges, share),
                Vector4.Lerp(from.Waters, to.Waters, share));
    }
}
