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

    public static void Report(Exception e) => Log.Error($"A callback failed: {e.Message}", e);
}
