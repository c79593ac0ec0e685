namespace Marchfield.Engine;

/// <summary>Starts work that must not hold up a frame. The work may touch nothing of the scene.</summary>
public static class Background
{
    /// <summary>Off on a stepped clock, where the frame in which work ends must not depend on the machine.</summary>
    public static bool UsesThreads { get; set; } = true;

    public static Task<T> Run<T>(Func<Task<T>> work) => UsesThreads ? Task.Run(work) : work();

    private static void ResetStatics() => UsesThreads = true;
}
