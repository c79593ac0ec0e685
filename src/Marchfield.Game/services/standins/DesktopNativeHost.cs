/*
 * Draws a toast and a spinner as nodes of their own, and passes clipboard, links and quitting to
 * the application. Show builds both from templates, and one of either is kept: a new toast
 * replaces the old, while ShowProgress under a spinner only changes its text. One DismissProgress
 * therefore ends any number of ShowProgress calls.
 */
namespace Marchfield.Game;

/// <summary>The host's toast and spinner, drawn above the game, and the window's clipboard, browser and exit.</summary>
public sealed class DesktopNativeHost : INativeHost
{
    private const float ToastSeconds = 3;
    private const float FadeSeconds = 0.25f;
    private const float ToastMargin = 48;
    private const float SpinnerDegreesPerSecond = -300;

    private Node? _toast;
    private Node? _spinner;

    public bool IsBusy => _spinner != null;

    public void GameLaunched() => Log.Info($"Marchfield {AppInfo.Version} has started.");

    public void ShowToast(string text)
    {
        _toast.Live()?.DestroyNow();
        var toast = _toast = Show("toast");
        var label = toast.Get<Text>("bg/txt_message");
        label.Value = text;
        // A label of 300 gives a plate of 348; long text stops at the reference width less 48, so
        // the plate stays narrower than the screen.
        toast.Child("bg").Width = Math.Min(label.PreferredWidth, Screen.ReferenceWidth - (2 * ToastMargin)) + ToastMargin;
        // Captures the local variable, so the end of this fade destroys this toast and not a newer
        // one in _toast.
        toast.TweenAlpha(0, FadeSeconds).Delay(ToastSeconds).OnComplete(() => toast.Destroy());
    }

    /// <summary>Blocks input at once, but shows only when the wait is long enough to notice.</summary>
    public void ShowProgress(string text)
    {
        if (_spinner == null)
        {
            _spinner = Show("spinner");
            _spinner.TweenAlpha(1, FadeSeconds).Delay(FadeSeconds);
            var wheel = _spinner.Get<Image>("img_wheel");
            wheel.StartTask(Spin(wheel.Node));
        }

        _spinner.Get<Text>("txt_message").Value = text;
    }

    public void DismissProgress() => _spinner.Live()?.DestroyNow();

    public void CopyText(string text) => Application.Window.Clipboard = text;

    public void OpenLink(string address)
    {
        if (WebAddress.TryParse(address, out var uri))
        {
            Application.Window.OpenUrl(uri.AbsoluteUri);
        }
        else
        {
            ShowToast(Msg.getMsgByKey("key_standInNoPage"));
        }
    }

    public void Rate() => OpenLink(ServiceSettings.RatingPage);

    public bool IsInstalled(string package) => false;

    public void OpenApp(string package) => ShowToast(Msg.getMsgByKey("key_standInNoApps"));

    public void Quit() => Application.Quit();

    private static Node Show(string name)
    {
        var node = Template.Create(StandInSheet.TemplateFolder + name);
        node.KeepAcrossScenes();
        return node;
    }

    private static IEnumerable<Wait> Spin(Node wheel)
    {
        while (true)
        {
            // Scaled by the frame's time, so a turn takes 360 / 300 = 1.2 seconds at any frame
            // rate.
            wheel.Rotation += SpinnerDegreesPerSecond * FrameTime.Delta;
            yield return Wait.Frame;
        }
    }
}
