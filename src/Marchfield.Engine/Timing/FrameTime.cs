using System.Diagnostics;

namespace Marchfield.Engine;

/// <summary>The time of the frame loop, which only its steps advance.</summary>
public static class FrameTime
{
    private static readonly TimeSpan Allowance = TimeSpan.FromMilliseconds(14);
    private static readonly TimeSpan LeastSpare = TimeSpan.FromMilliseconds(4);
    private static long began;

    /// <summary>The length of this frame in seconds.</summary>
    public static float Delta { get; private set; }

    /// <summary>Seconds since the loop began.</summary>
    public static double Now { get; private set; }

    public static long Frame { get; private set; }

    /// <summary>Whether this frame's own work has already taken half of its allowance, so that work that could wait should.</summary>
    public static bool IsLate => Stopwatch.GetElapsedTime(began) > Allowance / 2;

    /// <summary>
    /// The real time that this frame may still give to work that could wait, within the first half of its allowance, as it has yet to
    /// be drawn again and shown after it. There is always a little.
    /// </summary>
    internal static TimeSpan Spare => (Allowance / 2) - Stopwatch.GetElapsedTime(began) is var left && left > LeastSpare ? left : LeastSpare;

    internal static void Advance(float seconds) =>
        (Delta, Now, Frame, began) = (seconds, Now + seconds, Frame + 1, Stopwatch.GetTimestamp());

    private static void ResetStatics() => (Delta, Now, Frame) = (0, 0, 0);
}
