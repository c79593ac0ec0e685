/*
 * Checks that the sign-in routes store an account before they announce it, and that cancelled or
 * incomplete attempts store nothing. The constructor listens for the login broadcast and notes
 * what Settings holds at that very moment, and the tests compare those notes. SignIn starts a
 * route, fills in the name sheet and returns the id left in Global.
 */
namespace Marchfield.Game.Tests;

public sealed class SignInTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly List<string> _storedAtLogin = [];

    /// <summary>
    /// Settings are read inside the handler, so an account stored only after the broadcast would
    /// show up as missing or as the previous one.
    /// </summary>
    public SignInTests() => BroadcastCenter.addListener(ConstantData.LOGIN_SUCCESS, (_, _) =>
        _storedAtLogin.Add($"{Settings.GetString("accountType")} {Settings.GetString("accountname")}"));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EveryRoadStoresTheAccountBeforeAnnouncingItAndKeepsItsIdOutOfTheLog()
    {
        var log = new List<string>();
        Log.Written += entry => log.Add(entry.Message);
        var backup = BackUpUtils.Instance;

        var id = SignIn(backup.keyLoginFaceBook, "Ann");
        // Case and surrounding spaces do not change the id, yet the stored name is only trimmed: "
        // ann " is kept as "ann".
        Assert.Equal(id, SignIn(backup.keyLoginGooglePlay, " ann "));
        Assert.NotEqual(id, SignIn(() => IOSBrige.Instance.requestAuthenGamecenter(backup.GameCenterLoginSuccess), "小明"));
        backup.WeChatLoginSuccess("ok,42,Bo");

        Assert.Equal(["facebook Ann", "GoogleGames ann", "GameCenter 小明", "weixin Bo"], _storedAtLogin);
        Assert.DoesNotContain(log, line => line.Contains(id));
        // The restart forces the id to come from storage; 42 belongs to the last sign-in, which
        // replaced the earlier ones.
        _game.Restart();
        Assert.True(Account.TryRestore());
        Assert.Equal("42", Global.m_unionId);
    }

    [Fact]
    public void ACancelledOrIncompleteSignInSignsNobodyIn()
    {
        BackUpUtils.Instance.keyLoginFaceBook();
        _game.Host.Type("Ann");
        _game.Host.Click("btn_cancel");
        Array.ForEach([null, "", "ok,42", "ok,,Bo"], BackUpUtils.Instance.WeChatLoginSuccess);

        Assert.False(StandInSheet.IsOpen);
        Assert.False(Account.TryRestore());
        Assert.Empty(_storedAtLogin);
    }

    [Fact]
    public void ADiscardedDuplicateLeavesSignInWorking()
    {
        new Node("duplicate").Add<BackUpUtils>();
        // The steps give the duplicate time to be discarded before the instance is used; one login
        // must then be announced, not two.
        _game.Host.Step(2);
        SignIn(BackUpUtils.Instance.keyLoginFaceBook, "Ann");
        Assert.Single(_storedAtLogin);
    }

    [Fact]
    public void AShareWaitsForTheSignInAndIsHonestlyRefused()
    {
        var results = new List<bool>();
        FaceBookUtils.FaceBookInstance.mShareCallBack = (success, _) => results.Add(success);
        SignIn(() => FaceBookUtils.FaceBookInstance.shareLink("https://example.org", "", "", ""), "Ann");
        Assert.Equal([false], results);
    }

    private string SignIn(Action start, string name)
    {
        start();
        _game.Host.Type(name);
        _game.Host.Click("btn_confirm");
        return Global.m_unionId!;
    }
}
