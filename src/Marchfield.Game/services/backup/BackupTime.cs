using System.Globalization;

namespace Marchfield.Game;

/// <summary>How the backup screen writes the time of a backup.</summary>
public static class BackupTime
{
    /// <summary>A backup the service reports, in local time and in one form whatever the language or the machine's culture.</summary>
    public static string OfService(double millisecondsSince1970) =>
        (DateTime.UnixEpoch.AddMilliseconds(millisecondsSince1970) + Clock.UtcOffset)
            .ToString("yyyy/MM/dd HH:mm:ss", CultureInfo.InvariantCulture);

    /// <summary>
    /// The upload just made, in the machine's own form for a date and time: the screen shows it until it next asks the service,
    /// which then answers with its own record of the time.
    /// </summary>
    public static string OfUpload() => Clock.Now.ToString(CultureInfo.CurrentCulture);
}
