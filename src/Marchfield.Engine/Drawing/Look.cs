using System.Numerics;

namespace Marchfield.Engine;

/// <summary>
/// A fingerprint of what a drawing call puts on the screen. Two calls with the same look leave the same pixels, so a frame need only
/// be drawn anew where the looks differ from those of the frame before.
/// </summary>
internal readonly record struct Look(ulong Value)
{
    public static Look Empty => new(0xcbf29ce484222325);

    public Look Add(ulong bits) => new((BitOperations.RotateLeft(Value, 23) ^ bits) * 0x9e3779b97f4a7c15);

    public Look Add(float number) => Add(BitConverter.SingleToUInt32Bits(number));

    public Look Add(bool flag) => Add(flag ? 1UL : 0UL);

    public Look Add(Vector2 point) => Add(point.X).Add(point.Y);

    public Look Add(Rect area) => Add(area.Min).Add(area.Max);

    public Look Add(Color color) => Add(color.R).Add(color.G).Add(color.B).Add(color.A);

    public Look Add(SKRect area) => Add(area.Left).Add(area.Top).Add(area.Right).Add(area.Bottom);

    public Look Add(SKImage image) => Add(image.UniqueId);

    public Look Add(in Matrix3x2 m) => Add(m.M11).Add(m.M12).Add(m.M21).Add(m.M22).Add(m.M31).Add(m.M32);
}
