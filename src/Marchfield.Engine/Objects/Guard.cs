namespace Marchfield.Engine;

/// <summary>Keeps one failing callback from taking the frame loop down.</summary>
internal static class Guard
{
    public static void Run(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception e)
        {
            Report(e);
        }
    }

    /// <summary>As <see cref="Run(Action?)"/>, for a hook of <paramref name="target"/> that a static lambda names, which makes no delegate.</summary>
    public static void Run<T>(T target, Action<T> hook)
    {
        try
        {
            hook(target);
        }
        catch (Exception e)
        {
            Report(e);
        }
    }

    public static void Report(Exception e) => Log.Error($"A callback failed: {e.Message}", e);
}
