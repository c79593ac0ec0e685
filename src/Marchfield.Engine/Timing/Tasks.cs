/*
 * Keeps the running tasks in the order started; Start takes a task's first step before returning,
 * and Step takes later ones, then drops those done.
 */
namespace Marchfield.Engine;

internal static class Tasks
{
    private static readonly List<FrameTask> Running = [];

    public static FrameTask Start(Component owner, IEnumerable<Wait> steps)
    {
        var task = new FrameTask(owner, steps);
        Running.Add(task);
        task.ResumeIfDue();
        return task;
    }

    public static IEnumerable<Wait> After(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    public static void StopAll(Component owner) => Running.FindAll(task => ReferenceEquals(task.Owner, owner)).ForEach(task => task.Stop());

    public static void Step()
    {
        // A step may start tasks, which would break a foreach. One added meanwhile is reached too,
        // but its frame check holds it back.
        for (var i = 0; i < Running.Count; i++)
        {
            Running[i].ResumeIfDue();
        }

        Running.RemoveAll(static task => task.IsDone);
    }

    private static void ResetStatics() => Running.Clear();
}
