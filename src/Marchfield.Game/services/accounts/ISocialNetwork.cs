namespace Marchfield.Game;

/// <summary>A social network's answer.</summary>
public sealed class SocialResult
{
    public string Raw { get; init; } = "";

    public string Error { get; init; } = "";

    public bool Cancelled { get; init; }

    public Dictionary<string, string> Fields { get; } = [];
}

/// <summary>A link to post; a feed entry also has a caption and a picture.</summary>
public sealed record SharedLink(string Url, string Title, string Description, string? Caption = null, string? PictureUrl = null);

/// <summary>Sign-in and sharing. Every callback runs on the main thread.</summary>
public interface ISocialNetwork
{
    bool IsInitialized { get; }

    bool IsLoggedIn { get; }

    string UserId { get; }

    void Initialize(Action done);

    void ActivateApp();

    void LogIn(string[] permissions, Action<SocialResult?> done);

    void Query(string path, Action<SocialResult> done);

    void PostPicture(string path, byte[] png, string message, Action<SocialResult> done);

    void Share(SharedLink link, Action<SocialResult> done);

    void LogEvent(string name, IReadOnlyDictionary<string, string> parameters);

    void LogPurchase(float price, string currency);
}
