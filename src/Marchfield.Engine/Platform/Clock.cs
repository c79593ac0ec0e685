namespace Marchfield.Engine;

/// <summary>The one source of dates and times of day.</summary>
public static class Clock
{
    /// <summary>Answers the current moment with its local offset. Hosts and tests replace it.</summary>
    public static Func<DateTimeOffset> Source { get; set; } = () => DateTimeOffset.Now;

    public static DateTime Now => Source().DateTime;

    public static DateTime UtcNow => Source().UtcDateTime;

    public static TimeSpan UtcOffset => Source().Offset;

    private static void ResetStatics() => Source = () => DateTimeOffset.Now;
}
