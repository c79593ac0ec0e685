/*
 * Turns a bone's offset, angles and stretch into a matrix on its parent. Pose starts from the rest
 * value, applies a clip's tracks through With, may blend in an earlier moment with Lerp, then
 * chains the matrices from parent to child.
 */
namespace Marchfield.Engine;

/// <summary>A bone's place on its parent. Angles are in degrees, clockwise; a skew tilts the x axis alone, as cloth folds.</summary>
public record struct BonePose(float X, float Y, float Turn, float Skew, float Width, float Height, float Alpha)
{
    public readonly Matrix3x2 Matrix
    {
        get
        {
            var (sin, cos) = Turn == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(Turn));
            var slope = Skew == 0 ? 0 : MathF.Tan(float.DegreesToRadians(Skew));
            // With Turn 0 and Skew 45 the slope is 1: the x axis becomes (Width, Width), the y
            // axis stays (0, Height).
            return new Matrix3x2((cos - (slope * sin)) * Width, (sin + (slope * cos)) * Width, -sin * Height, cos * Height, X, Y);
        }
    }

    /// <summary>
    /// Angles blend as plain numbers: halfway from 350 to 10 is 180.
    /// </summary>
    public static BonePose Lerp(in BonePose a, in BonePose b, float t) => new(
        float.Lerp(a.X, b.X, t),
        float.Lerp(a.Y, b.Y, t),
        float.Lerp(a.Turn, b.Turn, t),
        float.Lerp(a.Skew, b.Skew, t),
        float.Lerp(a.Width, b.Width, t),
        float.Lerp(a.Height, b.Height, t),
        float.Lerp(a.Alpha, b.Alpha, t));

    /// <summary>
    /// Offsets and angles add, sizes multiply: a width of 2 given 1.5 becomes 3. Alpha is replaced
    /// outright.
    /// </summary>
    public readonly BonePose With(Channel channel, float value) => channel switch
    {
        Channel.X => this with { X = X + value },
        Channel.Y => this with { Y = Y + value },
        Channel.Turn => this with { Turn = Turn + value },
        Channel.Skew => this with { Skew = Skew + value },
        Channel.Width => this with { Width = Width * value },
        Channel.Height => this with { Height = Height * value },
        Channel.Scale => this with { Width = Width * value, Height = Height * value },
        _ => this with { Alpha = value },
    };
}
