using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Marchfield.Content.Ground;

/// <summary>Small arithmetic on colours, which are vectors of red, green and blue from 0 to 1, and on points.</summary>
internal static class Blend
{
    public static Vector3 Rgb(int hex) => new Vector3(hex >> 16, (hex >> 8) & 0xff, hex & 0xff) / 255;

    /// <summary>Eases from 0 at <paramref name="from"/> to 1 at <paramref name="to"/>, which may be the smaller.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Step(float from, float to, float value)
    {
        var share = float.MinNative(1, float.MaxNative(0, (value - from) / (to - from)));
        return share * share * (3 - (2 * share));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector3 Mix(this Vector3 colour, Vector3 other, float share) => colour + ((other - colour) * share);

    /// <summary>Warm where <paramref name="light"/> is above 0, bluish below.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector3 Lit(this Vector3 colour, float light) =>
        colour * (Vector3.One + ((light > 0 ? new Vector3(1, 0.92f, 0.7f) : new Vector3(1.08f, 0.96f, 0.62f)) * light));

    public static SKColor ToSkia(this Vector3 colour, float alpha = 1)
    {
        var bytes = Vector3.Clamp(colour, Vector3.Zero, Vector3.One) * 255;
        return new SKColor((byte)bytes.X, (byte)bytes.Y, (byte)bytes.Z, (byte)(Math.Clamp(alpha, 0, 1) * 255));
    }

    public static Vector2 Heading(float radians) => new(MathF.Cos(radians), MathF.Sin(radians));

    public static float Between(this Random random, float min, float max) => float.Lerp(min, max, random.NextSingle());

    public static Vector2 InDisc(this Random random) => Heading(random.Between(0, MathF.Tau)) * MathF.Sqrt(random.NextSingle());

    public static T Pick<T>(this Random random, IReadOnlyList<T> items) => items[random.Next(items.Count)];
}
