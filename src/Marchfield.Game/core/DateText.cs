using System.Globalization;

namespace Marchfield.Game;

/// <summary>Dates as the profile and the settings hold them.</summary>
public static class DateText
{
    /// <summary>The value of a date that has not happened yet.</summary>
    public static readonly DateTime Unset = new(2000, 1, 1);

    public static bool IsUnset(this DateTime date) => date.Year == Unset.Year;

    /// <summary>Whether day and month agree. The daily rules never look at the year.</summary>
    public static bool IsSameDayOfYear(this DateTime date, DateTime other) => date.Day == other.Day && date.Month == other.Month;

    public static string Format(DateTime date) => date.ToString("G", CultureInfo.InvariantCulture);

    /// <summary>Reads the form that <see cref="Format"/> writes, or else the device's own, which older saves hold.</summary>
    public static bool TryParse(string text, out DateTime date) =>
        DateTime.TryParseExact(text, "G", CultureInfo.InvariantCulture, DateTimeStyles.None, out date)
        || DateTime.TryParse(text, CultureInfo.CurrentCulture, out date);

    public static DateTime ParseOr(string text, DateTime fallback) => TryParse(text, out var date) ? date : fallback;
}
