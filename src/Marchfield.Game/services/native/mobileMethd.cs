/*
 * Forwards the screens' calls to Facilities.Host, which decides what they do, and adds only the
 * message text for showProgress, a call that needs a DisProgress on every later path, failed
 * replies included, or the host's spinner stays up.
 */
namespace Marchfield.Game;

/// <summary>The screens' way to the native host.</summary>
public static class mobileMethd
{
    public static void GameLauched() => Facilities.Host.GameLaunched();

    public static void showMobileToast(string str) => Facilities.Host.ShowToast(str);

    public static void copyTextToClipboar(string txt) => Facilities.Host.CopyText(txt);

    public static void Rate() => Facilities.Host.Rate();

    public static void showProgress() => Facilities.Host.ShowProgress(Msg.getMsgByKey("key_standInLoading"));

    public static void DisProgress() => Facilities.Host.DismissProgress();

    public static bool isInstallGame(string package) => Facilities.Host.IsInstalled(package);

    public static void openApp(string package) => Facilities.Host.OpenApp(package);

    public static void ExitGameImmediately() => Facilities.Host.Quit();
}
