namespace Marchfield.Engine;

/// <summary>The time of the frame loop, which only its steps advance.</summary>
public static class FrameTime
{
    /// <summary>The length of this frame in seconds.</summary>
    public static float Delta { get; private set; }

    /// <summary>Seconds since the loop began.</summary>
    public static double Now { get; private set; }

    public static long Frame { get; private set; }

    internal static void Advance(float seconds) => (Delta, Now, Frame) = (seconds, Now + seconds, Frame + 1);

    private static void ResetStatics() => (Delta, Now, Frame) = (0, 0, 0);
}
