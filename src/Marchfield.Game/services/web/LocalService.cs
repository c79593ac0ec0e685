using Marchfield.Service;

namespace Marchfield.Game;

/// <summary>The web service as it runs inside the game, so that the date, backups and codes work with no set-up.</summary>
public static class LocalService
{
    /// <summary>A name that never resolves: requests to it stay in the process.</summary>
    public const string Address = "http://marchfield.invalid";

    private static WebService? _current;

    public static WebService Current => _current ??= new WebService(ServiceSettings.LocalFolder, () => Clock.Source(), Log.Warning);

    private static void ResetStatics() => _current = null;
}
