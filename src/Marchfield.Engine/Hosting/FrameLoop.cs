/*
 * Steps time and input before the code that reads them, and arranges the canvases once that code
 * has run.
 */
namespace Marchfield.Engine;

/// <summary>One frame, the same under every host.</summary>
public static class FrameLoop
{
    public static void Step(float seconds)
    {
        FrameTime.Advance(seconds);
        Lifecycle.RunFirstRuns();
        Input.Advance();
        Guard.Run(Pointer.Dispatch);
        // Reaches what pointer handlers have just created, before updates run.
        Lifecycle.RunFirstRuns();
        Lifecycle.RunUpdates();
        Tasks.Step();
        Tweens.Step();
        Lifecycle.Settle();
        Scenes.Advance();
        Lifecycle.Settle();
        Canvas.ArrangeAll();
        Mixer.Advance(seconds);
        Settings.FlushChanges();
    }
}
