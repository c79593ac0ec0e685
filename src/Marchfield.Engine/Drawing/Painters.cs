namespace Marchfield.Engine;

/// <summary>
/// The threads that make bitmaps in the background. They leave half of the processors to the frame, and to a graphics driver
/// that may itself draw on them.
/// </summary>
internal static class Painters
{
    private static readonly TaskScheduler Scheduler =
        new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, Math.Max(2, Environment.ProcessorCount / 2)).ConcurrentScheduler;

    public static ParallelOptions Options { get; } = new() { TaskScheduler = Scheduler };

    public static void Start(Task task) => task.Start(Scheduler);
}
