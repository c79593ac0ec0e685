using System.Diagnostics.CodeAnalysis;

namespace Marchfield.Game;

/// <summary>Things that the player must be told, waiting for a screen that can show them.</summary>
public static class PlayerNotices
{
    private static readonly Queue<string> Waiting = new();

    public static int Count => Waiting.Count;

    /// <summary>Queues the text of a message key, unless the same text is already waiting.</summary>
    public static void Post(string key, params object[] values)
    {
        var text = Msg.getMsgByKey(key, values);
        if (!Waiting.Contains(text))
        {
            Waiting.Enqueue(text);
        }
    }

    /// <summary>Queues the text of a message key whose placeholder takes the cause of a failed write.</summary>
    public static void PostWriteFailure(string key, WriteFailure failure) => Post(key, Msg.getMsgByKey(failure switch
    {
        WriteFailure.DiskFull => "key_writeDiskFull",
        WriteFailure.NotAllowed => "key_writeNotAllowed",
        WriteFailure.InTheWay => "key_writeInTheWay",
        _ => "key_writeFailed",
    }));

    public static bool TryTake([NotNullWhen(true)] out string? text) => Waiting.TryDequeue(out text);

    private static void ResetStatics() => Waiting.Clear();
}
