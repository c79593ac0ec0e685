/*
 * Wraps each message in an entry with its level and hands it to the subscribed handlers on the
 * caller's thread; with none, it is dropped.
 */
namespace Marchfield.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public sealed record LogEntry(LogLevel Level, string Message, Exception? Exception = null)
{
    public override string ToString() => Exception is null ? $"{Level}: {Message}" : $"{Level}: {Message}{Environment.NewLine}{Exception}";
}

/// <summary>Diagnostics. The host decides where they go.</summary>
public static class Log
{
    /// <summary>
    /// An exception from a handler reaches the code that logged, and later handlers miss the entry.
    /// </summary>
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Written?.Invoke(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Written?.Invoke(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message, Exception? cause = null) => Written?.Invoke(new LogEntry(LogLevel.Error, message, cause));

    /// <summary>
    /// Statics.Reset finds this by its name; a host must subscribe again afterwards.
    /// </summary>
    private static void ResetStatics() => Written = null;
}
