namespace Marchfield.Game;

/// <summary>Where named usage events go.</summary>
public interface IAnalytics
{
    void Record(string token, string detail);
}

/// <summary>Writes usage events to the game's own log; nothing leaves the machine.</summary>
public sealed class LocalAnalytics : IAnalytics
{
    public void Record(string token, string detail) => Log.Info($"Event {token} {detail}".TrimEnd());
}

/// <summary>Records usage events by their tokens.</summary>
public static class Analytics
{
    public static IAnalytics Sink { get; set; } = new LocalAnalytics();

    public static void Record(string token, string detail = "") => Sink.Record(token, detail);

    private static void ResetStatics() => Sink = new LocalAnalytics();
}
