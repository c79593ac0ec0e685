namespace Marchfield.Game;

/// <summary>What the game needs from the platform. The desktop has no store, ad network or social network, so stand-ins answer.</summary>
public static class Facilities
{
    public static IStore Store { get; set; } = new StandInStore();

    public static IAdNetwork Ads { get; set; } = new StandInAdNetwork();

    public static ISocialNetwork Social { get; set; } = new StandInSocialNetwork();

    public static IGameServices GameServices { get; set; } = new StandInGameServices();

    public static INativeHost Host { get; set; } = new DesktopNativeHost();

    /// <summary>Carries every web request in place of the network or the local service, when it is set.</summary>
    public static HttpMessageHandler? Web { get; set; }

    /// <summary>Readies the services that outlive scenes.</summary>
    internal static void Start()
    {
        _ = FaceBookUtils.FaceBookInstance;
        Ads.Initialize(ServiceSettings.AdKey);
        _ = IOSBrige.Instance;
        _ = BackUpUtils.Instance;
    }

    private static void ResetStatics()
    {
        Store = new StandInStore();
        Ads = new StandInAdNetwork();
        Social = new StandInSocialNetwork();
        GameServices = new StandInGameServices();
        Host = new DesktopNativeHost();
        Web = null;
    }
}
