namespace Marchfield.Engine;

/// <summary>What a track changes. Offsets and angles add to the bone's rest pose, scales multiply it, and opacity replaces it.</summary>
public enum Channel
{
    X,
    Y,
    Turn,
    Skew,
    Width,
    Height,
    Scale,
    Alpha,
}

/// <summary>How a track moves from one key to the next.</summary>
public enum Curve
{
    Smooth,
    Linear,
    In,
    Out,
    Step,
}

/// <summary>A named moment of a clip. Its text lists bones, separated by commas, or is empty.</summary>
public sealed record PuppetEvent(string Clip, float Time, string Name, string Text);

/// <summary>One named movement of a puppet. A cycle has no beginning to speak of, so it is blended into and out of.</summary>
public sealed record PuppetClip(string Name, float Duration, bool IsCycle, Track[] Tracks, PuppetEvent[] Events);

/// <summary>One channel of one bone over time: keys of (time, value), late by a lag, and repeated when the period is positive.</summary>
public sealed record Track(int Bone, Channel Channel, Curve Curve, float Lag, float Period, Vector2[] Keys)
{
    public float At(float time)
    {
        time -= Lag;
        if (Period > 0)
        {
            time -= MathF.Floor(time / Period) * Period;
        }

        var next = 0;
        while (next < Keys.Length && Keys[next].X <= time)
        {
            next++;
        }

        if (next == 0 || next == Keys.Length)
        {
            return Keys[Math.Max(0, next - 1)].Y;
        }

        var (from, to) = (Keys[next - 1], Keys[next]);
        return float.Lerp(from.Y, to.Y, Shape((time - from.X) / (to.X - from.X)));
    }

    private float Shape(float t) => Curve switch
    {
        Curve.Smooth => t * t * (3 - (2 * t)),
        Curve.In => t * t,
        Curve.Out => t * (2 - t),
        Curve.Step => 0,
        _ => t,
    };
}
