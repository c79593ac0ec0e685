namespace Marchfield.Engine;

/// <summary>
/// The threads that make bitmaps in the background. They leave half of the processors to the frame, and to a graphics driver
/// that may itself draw on them.
/// </summary>
internal static class Painters
{
    private static readonly TaskScheduler Scheduler =
        new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, Math.Max(2, Environment.ProcessorCount / 2)).ConcurrentScheduler;

    // Open but while a frame is being shown.
    private static readonly ManualResetEventSlim Unheld = new(initialState: true);

    public static ParallelOptions Options { get; } = new() { TaskScheduler = Scheduler };

    public static void Start(Task task) => task.Start(Scheduler);

    /// <summary>Makes a bitmap, once the threads are not held.</summary>
    public static SKImage Paint(Func<SKImage> make)
    {
        Unheld.Wait();
        return make();
    }

    /// <summary>
    /// Keeps bitmaps not yet begun from beginning until <see cref="Release"/>: a software graphics driver fills a frame's pixels on
    /// the same processors, and the frame is not shown until it has.
    /// </summary>
    public static void Hold() => Unheld.Reset();

    public static void Release() => Unheld.Set();
}
