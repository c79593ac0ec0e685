using System.Globalization;
using System.Net;
using System.Security.Cryptography;
using System.Text;

namespace Marchfield.Service;

/// <summary>One backup for each game and account, whichever platform it came from.</summary>
internal sealed class Backups(StateFolder files, Func<DateTimeOffset> clock)
{
    /// <summary>All backups together, so that no client fills the disk. A profile takes a few kilobytes, so thousands of players fit.</summary>
    internal const long MostBytes = 64 << 20;

    public ServiceReply Describe(ServiceRequest request) => ServiceReply.Text(FileOf(request) is not { } file
        ? "error0"
        : files.Read<Backup>(file) is { } backup ? $"playTime={backup.PlayTime}|saveTime={backup.SaveTime}" : "null");

    public ServiceReply Store(ServiceRequest request)
    {
        if (FileOf(request) is not { } file
            || !int.TryParse(request["playTime"], NumberStyles.None, CultureInfo.InvariantCulture, out var playTime)
            || MultipartForm.ReadPart(request, "gamedata") is not { Length: > 0 } data)
        {
            return ServiceReply.Refusal(HttpStatusCode.BadRequest);
        }

        return files.TryWriteWithin(file, new Backup(playTime, clock().ToUnixTimeMilliseconds(), data, SHA256.HashData(data)), MostBytes)
            ? ServiceReply.Text("success")
            : ServiceReply.Refusal(HttpStatusCode.InsufficientStorage);
    }

    /// <summary>Refuses by status, since the game would take any text with status 200 for a backup.</summary>
    public ServiceReply Fetch(ServiceRequest request) => FileOf(request) is not { } file
        ? ServiceReply.Refusal(HttpStatusCode.BadRequest)
        : files.Read<Backup>(file) switch
        {
            null => ServiceReply.Refusal(HttpStatusCode.NotFound),
            var backup when backup.Digest.SequenceEqual(SHA256.HashData(backup.Data)) => ServiceReply.Bytes(backup.Data),
            _ => throw new IOException($"{file} has changed since it was stored."),
        };

    /// <summary>Named by a digest, so that nothing that a client sends is ever part of a path.</summary>
    private static string? FileOf(ServiceRequest request)
    {
        string?[] key = [request["game"], request["accountType"], request["accountid"]];
        return key.All(IsPlainName)
            ? Path.Combine("backups", Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('\n', key)))) + ".json")
            : null;
    }

    private static bool IsPlainName(string? name) => name != null && !name.AsSpan().ContainsAny('/', '\\') && !name.Contains("..");

    internal sealed record Backup(int PlayTime, long SaveTime, byte[] Data, byte[] Digest);
}
