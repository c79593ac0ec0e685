/*
 * Holds a colour as four floats and converts it from text and bytes and to Skia's colour.
 * Arithmetic does not clamp, so a channel may leave its range on the way; ToSkia brings it back
 * when it makes bytes. Parse and TryParse share one reading of text and differ only in how they
 * report failure.
 */
using System.Globalization;

namespace Marchfield.Engine;

/// <summary>A colour with channels from 0 to 1, not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);
    public static readonly Color Grey = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Blue = new(0, 0, 1);
    public static readonly Color Yellow = new(1, 0.92f, 0.016f);

    /// <summary>
    /// Must stay below the fields it uses, as static fields are initialised in textual order. Some
    /// names differ from the field of that name: "red" is 255, 112, 96, not Red.
    /// </summary>
    private static readonly Dictionary<string, Color> Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = White,
        ["black"] = Black,
        ["clear"] = Clear,
        ["grey"] = Grey,
        ["red"] = FromBytes(255, 112, 96),
        ["green"] = FromBytes(150, 220, 120),
        ["blue"] = FromBytes(140, 190, 255),
        ["yellow"] = FromBytes(255, 226, 110),
        ["ivory"] = FromBytes(244, 234, 208),
        ["gold"] = FromBytes(241, 212, 138),
        ["brass"] = FromBytes(201, 165, 90),
        ["muted"] = FromBytes(184, 192, 208),
        ["navy"] = FromBytes(21, 28, 44),
        ["ink"] = FromBytes(36, 24, 14),
    };

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    /// <summary>Reads "#rrggbb", "#rrggbbaa" or a name of the palette.</summary>
    public static Color Parse(string text) => TryParse(text, out var color) ? color : throw new FormatException($"\"{text}\" is no colour");

    public static bool TryParse(string text, out Color color)
    {
        // Six digits are padded with "ff" to become opaque: "#ff8000" is read as ff8000ff, giving
        // 255, 128, 0, 255.
        if (text is ['#', ..] and { Length: 7 or 9 }
            && uint.TryParse(text[1..].PadRight(8, 'f'), NumberStyles.HexNumber, null, out var bits))
        {
            color = FromBytes((byte)(bits >> 24), (byte)(bits >> 16), (byte)(bits >> 8), (byte)bits);
            return true;
        }

        return Named.TryGetValue(text, out color);
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>
    /// Adding a half makes the cast round to the nearest: 0.5 gives 127.5 + 0.5 = 128.
    /// </summary>
    private static byte ToByte(float channel) => (byte)((Math.Clamp(channel, 0, 1) * 255) + 0.5f);
}
