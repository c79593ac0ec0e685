using System.Globalization;
using Marchfield.Service;

namespace Marchfield.Game;

/// <summary>The addresses and keys of the services, which settings.ini can change. See docs/services.md.</summary>
public static class ServiceSettings
{
    /// <summary>The web service's base address; while none is set, the service runs inside the game.</summary>
    public static string Address =>
        Settings.GetString("serviceAddress").Trim().TrimEnd('/') is { Length: > 0 } address ? address : LocalService.Address;

    /// <summary>Where the service inside the game keeps its state.</summary>
    public static string LocalFolder =>
        Settings.GetString("serviceFolder") is { Length: > 0 } folder ? folder : DataFolder.PathOf("service");

    public static TimeSpan Timeout => TimeSpan.FromSeconds(Math.Clamp(Settings.GetFloat("serviceTimeout", 10), 0.1f, 300));

    public static string SocialPage => Settings.GetString("socialPage");

    public static string PhotoPage => Settings.GetString("photoPage");

    public static string ForumPage => Settings.GetString("forumPage");

    public static string RatingPage => Settings.GetString("ratingPage");

    public static string AdKey => Settings.GetString("adKey", "d4e5f6a7b");

    /// <summary>The code that opens the whole campaign; null, which no typed code equals, when it has been set to nothing.</summary>
    public static string? UnlockCode => Settings.GetString("unlockCode", "4821TuxNebQWalPir") is { Length: > 0 } code ? code : null;

    public static string Servlet(string name) => Address + WebService.ServletPath + name;

    public static string ServerTimeUrl(TimeSpan utcOffset) => string.Create(
        CultureInfo.InvariantCulture, $"{Address}{WebService.TimePath}?offsetMill={(long)utcOffset.TotalMilliseconds}&retFormet=YMD");
}
