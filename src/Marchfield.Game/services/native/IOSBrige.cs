namespace Marchfield.Game;

/// <summary>
/// The second host bridge. What the desktop can do goes to its facilities; the rest has nothing to talk to and does nothing.
/// </summary>
public sealed class IOSBrige : Singleton<IOSBrige>
{
    private PlayerIdentity? _player;

    public static bool show_gdtInstlAvalible() => false;

    public static bool show_gdtVideoAvalible() => false;

    public static bool show_ttInstlAvalible() => false;

    public static bool show_ttVideoAvalible() => false;

    /// <summary>Signs the player in; the callback runs only when that succeeds.</summary>
    public void requestAuthenGamecenter(Action callback) => Facilities.GameServices.Authenticate(player =>
    {
        if (player != null)
        {
            _player = player;
            callback();
        }
    });

    public bool isLoginGameCenter() => _player != null;

    public string getGameCenterLocalPlayerName() => _player?.Name ?? "";

    public string getGameCenterLocalPlayerId() => _player?.Id ?? "";

    public void requestRate() => Facilities.Host.Rate();

    public void requestshowProgress(string msg) => Facilities.Host.ShowProgress(msg);

    public void requestDisProgress() => Facilities.Host.DismissProgress();

    public void requestToWeb(string url) => Facilities.Host.OpenLink(url);

    public void requestCopyText(string txt) => Facilities.Host.CopyText(txt);

    public void uploadScore(int score) { }

    public void requestLeaboard() { }

    public void requestShowBanner() { }

    public void requestDisBanner() { }

    public void Share() { }

    public void ReqttAdtrackRegister() { }

    public void ReqttAdtrackPurches(string name, int price, int currency) { }

    public void requestWeixinLogin() { }

    public void requestAddQQGroup() { }
}
