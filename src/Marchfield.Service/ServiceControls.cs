using System.Globalization;

namespace Marchfield.Service;

/// <summary>
/// The switches in "controls.ini", with which the game's handling of dates, counts and a failing service can be tried out.
/// </summary>
public sealed class ServiceControls
{
    private const string FileName = "controls.ini";
    private const string DateFormat = "yyyy-MM-dd";

    private readonly StateFolder _files;

    internal ServiceControls(StateFolder files) => _files = files;

    /// <summary>The date to report in place of today's.</summary>
    public DateOnly? Date
    {
        get => DateOnly.TryParseExact(Get("date"), DateFormat, CultureInfo.InvariantCulture, default, out var date) ? date : null;
        set => Set("date", value?.ToString(DateFormat, CultureInfo.InvariantCulture));
    }

    /// <summary>How many players have joined the community goal.</summary>
    public int CommunityCount { get => Number("communityCount"); set => Set("communityCount", value); }

    /// <summary>Every request is answered as if the service had a fault.</summary>
    public bool Fail { get => Number("fail") != 0; set => Set("fail", value ? 1 : 0); }

    public TimeSpan Delay { get => TimeSpan.FromMilliseconds(Number("delayMs")); set => Set("delayMs", (int)value.TotalMilliseconds); }

    /// <summary>Downloads end halfway.</summary>
    public bool CutDownloads { get => Number("cutDownloads") != 0; set => Set("cutDownloads", value ? 1 : 0); }

    private string? Get(string key) => _files.ReadPairs(FileName).GetValueOrDefault(key);

    private int Number(string key) => int.TryParse(Get(key), NumberStyles.None, CultureInfo.InvariantCulture, out var value) ? value : 0;

    private void Set(string key, object? value) => _files.AppendLine(FileName, FormattableString.Invariant($"{key}={value}"));
}
