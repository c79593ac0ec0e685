namespace Marchfield.Game;

/// <summary>What the system around the game offers.</summary>
public interface INativeHost
{
    /// <summary>Whether the spinner is up.</summary>
    bool IsBusy { get; }

    void GameLaunched();

    void ShowToast(string text);

    /// <summary>Shows a spinner, and blocks input, until <see cref="DismissProgress"/>.</summary>
    void ShowProgress(string text);

    void DismissProgress();

    void CopyText(string text);

    /// <summary>Opens an http or https address in the browser; anything else opens nothing.</summary>
    void OpenLink(string address);

    void Rate();

    bool IsInstalled(string package);

    void OpenApp(string package);

    void Quit();
}
