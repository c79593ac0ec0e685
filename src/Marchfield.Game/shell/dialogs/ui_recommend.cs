/*
 * Opens one of two other games for the player: a visit is recorded first, so it counts whichever
 * way it ends, then an installed game is started by its package name, and otherwise its store page
 * is opened.
 */
namespace Marchfield.Game;

/// <summary>Points to two other games, which the settings name. No screen opens it.</summary>
public sealed class ui_recommend : BaseUI
{
    public static string WestPackageName => Settings.GetString("westPackage");

    public static string EastPackageName => Settings.GetString("eastPackage");

    public static void keyWest() => Visit("zq025k", WestPackageName, Settings.GetString("westPage"));

    public static void keyEast() => Visit("zq026k", EastPackageName, Settings.GetString("eastPage"));

    private static void Visit(string token, string package, string storePage)
    {
        Analytics.Record(token);
        if (mobileMethd.isInstallGame(package))
        {
            mobileMethd.openApp(package);
        }
        else
        {
            Facilities.Host.OpenLink(storePage);
        }
    }
}
