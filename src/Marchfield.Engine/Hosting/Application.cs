namespace Marchfield.Engine;

/// <summary>What the game may ask of the window that hosts it.</summary>
public interface IWindowServices
{
    string Clipboard { get; set; }

    bool FullScreen { get; set; }

    /// <summary>Shows a web address in the user's browser.</summary>
    void OpenUrl(string url);

    /// <summary>Gives back the memory that drawing the scene before held, before the next one is made and drawn.</summary>
    void ReleaseScene();
}

/// <summary>The running program as the game sees it.</summary>
public static class Application
{
    /// <summary>Raised with true when the window loses the focus or closes, and with false when it gets the focus back.</summary>
    public static event Action<bool>? PauseChanged;

    public static IWindowServices Window { get; set; } = new NoWindow();

    public static bool QuitRequested { get; private set; }

    public static void Quit() => QuitRequested = true;

    public static void SetPaused(bool paused) => Guard.Run(() => PauseChanged?.Invoke(paused));

    private static void ResetStatics() => (PauseChanged, Window, QuitRequested) = (null, new NoWindow(), false);
}

/// <summary>Remembers what a window would have been asked.</summary>
public sealed class NoWindow : IWindowServices
{
    public string Clipboard { get; set; } = "";

    public bool FullScreen { get; set; }

    public List<string> OpenedUrls { get; } = [];

    public void OpenUrl(string url) => OpenedUrls.Add(url);

    public void ReleaseScene()
    {
    }
}
