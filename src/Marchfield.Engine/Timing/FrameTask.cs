/*
 * Runs an iterator step by step, where each yielded Wait sets the earliest time and the condition
 * for the next step. An exception from a step or a condition ends the task and is reported.
 */
namespace Marchfield.Engine;

/// <summary>A resumable task that the frame loop steps.</summary>
public sealed class FrameTask
{
    // Sums of frame lengths fall a hair short of round numbers.
    private const double Tolerance = 1e-5;
    private readonly IEnumerator<Wait> steps;
    private double resumeTime;
    private long pausedFrame = -1;
    private Func<bool>? condition;
    private bool ended;

    internal FrameTask(Component owner, IEnumerable<Wait> steps) => (Owner, this.steps) = (owner, steps.GetEnumerator());

    public bool IsDone => ended || Owner.IsDestroyed;

    internal Component Owner { get; }

    public void Stop() => ended = true;

    internal void ResumeIfDue()
    {
        try
        {
            // The frame check makes even a zero wait last until the next frame. The condition is
            // asked only once the time is up.
            if (IsDone || pausedFrame == FrameTime.Frame || FrameTime.Now + Tolerance < resumeTime || condition?.Invoke() == false)
            {
                return;
            }

            ended |= !steps.MoveNext();
            (pausedFrame, resumeTime, condition) = (FrameTime.Frame, FrameTime.Now + steps.Current.Duration, steps.Current.Condition);
        }
        catch (Exception e)
        {
            ended = true;
            Guard.Report(e);
        }
    }
}
