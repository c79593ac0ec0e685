/*
 * Answers the game's social and sign-in calls on the device itself. Both classes get an identity
 * from NamePrompt; the social one keeps it in _user, which decides IsLoggedIn, UserId and the
 * reply to Query. Pictures and links end in Refuse, with a toast and an error result, while events
 * and purchases only reach Analytics.
 */
namespace Marchfield.Game;

/// <summary>Signs in by name. It has nowhere to post to, and says so.</summary>
public sealed class StandInSocialNetwork : ISocialNetwork
{
    private PlayerIdentity? _user;

    public bool IsInitialized { get; private set; }

    public bool IsLoggedIn => _user != null;

    public string UserId => _user?.Id ?? "";

    public void Initialize(Action done)
    {
        // Set before the callback, which may already ask for it.
        IsInitialized = true;
        done();
    }

    public void ActivateApp() => Analytics.Record("activate");

    public void LogIn(string[] permissions, Action<SocialResult?> done) => NamePrompt.Ask(user =>
    {
        // A dismissed prompt gives null, and an earlier user then stays signed in: the result says
        // Cancelled although IsLoggedIn may still be true.
        _user = user ?? _user;
        done(new SocialResult { Cancelled = user == null, Raw = user == null ? "" : "local account" });
    });

    public void Query(string path, Action<SocialResult> done) => done(_user == null
        ? new SocialResult { Error = "Nobody is signed in." }
        : new SocialResult { Raw = _user.Name, Fields = { ["id"] = _user.Id, ["first_name"] = _user.Name } });

    public void PostPicture(string path, byte[] png, string message, Action<SocialResult> done) => Refuse(done);

    public void Share(SharedLink link, Action<SocialResult> done) => Refuse(done);

    public void LogEvent(string name, IReadOnlyDictionary<string, string> parameters) => Analytics.Record(name, string.Concat(parameters));

    public void LogPurchase(float price, string currency) =>
        Analytics.Record("purchase", FormattableString.Invariant($"{price} {currency}"));

    private static void Refuse(Action<SocialResult> done)
    {
        Facilities.Host.ShowToast(Msg.getMsgByKey("key_standInNoSharing"));
        done(new SocialResult { Error = "No social network is connected." });
    }
}

/// <summary>Signs in by name.</summary>
public sealed class StandInGameServices : IGameServices
{
    public void Authenticate(Action<PlayerIdentity?> done) => NamePrompt.Ask(done);
}
