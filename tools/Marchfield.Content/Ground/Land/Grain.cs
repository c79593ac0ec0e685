using System.Collections.Concurrent;
using SkiaSharp;

namespace Marchfield.Content.Ground;

/// <summary>A repeating texture of fine detail, from -1 to 1, at the resolution of the picture.</summary>
internal sealed class Grain
{
    // The marks are measured in pixels of the ground as it was first painted, so that a denser painting keeps their size on the map.
    private const int Span = 1024;
    private const int Size = Span * Missions.GroundLayout.Density;

    private static readonly ConcurrentDictionary<string, Lazy<Grain>> Made = [];

    private readonly sbyte[] values = new sbyte[Size * Size];

    private Grain(int marks, Action<Brush, Random, Vector2> mark)
    {
        using var bitmap = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var brush = new Brush(canvas);
        canvas.Clear(new SKColor(128, 128, 128));
        canvas.Scale(Missions.GroundLayout.Density);
        var places = new Random(marks);
        for (var index = 0; index < marks; index++)
        {
            var (point, seed) = (new Vector2(places.NextSingle(), places.NextSingle()) * Span, places.Next());
            Copies(point).ForEach(copy => mark(brush, new Dice(seed), copy));
        }

        var pixels = bitmap.GetPixelSpan();
        for (var index = 0; index < values.Length; index++)
        {
            values[index] = (sbyte)(pixels[index * 4] - 128);
        }
    }

    /// <summary>Short upright blades.</summary>
    public static Grain Grass => Of(nameof(Grass), 42000, (brush, random, point) =>
        brush.Line(point, point + new Vector2(random.Between(-2.5f, 3.5f), -random.Between(3, 9)), random.Between(1.2f, 2.2f),
            Shade(random, 0.55f)));

    /// <summary>Soft blotches of all sizes.</summary>
    public static Grain Mottle => Of(nameof(Mottle), 30000, (brush, random, point) =>
    {
        var radius = 2 + (20 * MathF.Pow(random.NextSingle(), 3));
        brush.Dab(point, radius * 1.4f, radius * 0.8f, Shade(random, 0.17f));
    });

    /// <summary>Long level strokes, as of ripples on water or sand.</summary>
    public static Grain Ripples => Of(nameof(Ripples), 9000, (brush, random, point) =>
        brush.Dab(point, random.Between(8, 30), random.Between(1, 2.8f), Shade(random, 0.5f)));

    /// <summary>Thin pale lines that wander and fork.</summary>
    public static Grain Cracks => Of(nameof(Cracks), 260, (brush, random, point) =>
    {
        var heading = random.Between(0, MathF.Tau);
        for (var segment = 0; segment < 5; segment++, heading += random.Between(-0.8f, 0.8f))
        {
            var next = point + (Blend.Heading(heading) * new Vector2(1, 0.7f) * random.Between(8, 24));
            brush.Line(point + Vector2.One * 1.5f, next + Vector2.One * 1.5f, 1.5f, SKColors.Black.WithAlpha(130));
            brush.Line(point, next, 1.5f, SKColors.White);
            point = next;
        }
    });

    public float this[int x, int y] => values[((y & (Size - 1)) * Size) + (x & (Size - 1))] / 128f;

    private static Grain Of(string name, int marks, Action<Brush, Random, Vector2> mark) =>
        Made.GetOrAdd(name, _ => new Lazy<Grain>(() => new Grain(marks, mark))).Value;

    private static SKColor Shade(Random random, float strength) =>
        (random.Next(2) == 0 ? SKColors.Black : SKColors.White).WithAlpha((byte)(255 * strength * random.Between(0.3f, 1)));

    // A mark near an edge must show on the opposite one too.
    private static List<Vector2> Copies(Vector2 point)
    {
        return [.. Across(point.X).SelectMany(x => Across(point.Y).Select(y => new Vector2(x, y)))];

        static float[] Across(float at) => at < Span / 8 ? [at, at + Span] : at > Span * 7 / 8 ? [at, at - Span] : [at];
    }

    /// <summary>A generator that is cheap to seed, since every copy of a mark must roll the same numbers.</summary>
    private sealed class Dice(int seed) : Random
    {
        private uint state = (uint)seed;

        public override float NextSingle() => ((state = (state * 747796405) + 2891336453) >> 8) / (float)(1 << 24);

        public override int Next(int maxValue) => (int)(NextSingle() * maxValue);
    }
}
