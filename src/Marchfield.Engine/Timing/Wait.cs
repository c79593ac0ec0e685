namespace Marchfield.Engine;

/// <summary>What a task yields. Every wait lasts at least until the next frame.</summary>
public readonly struct Wait
{
    private Wait(float duration, Func<bool>? condition) => (Duration, Condition) = (duration, condition);

    public static Wait Frame => default;

    internal float Duration { get; }

    internal Func<bool>? Condition { get; }

    public static Wait Seconds(float seconds) => new(seconds, null);

    public static Wait Until(Func<bool> condition) => new(0, condition);

    public static Wait For(FrameTask task) => Until(() => task.IsDone);
}
