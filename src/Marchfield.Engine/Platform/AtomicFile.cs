namespace Marchfield.Engine;

/// <summary>Why a file could not be written, in terms that the player can act on.</summary>
public enum WriteFailure
{
    DiskFull,
    NotAllowed,

    /// <summary>A folder, or something else that could not be moved, lies where the file or its temporary copy goes.</summary>
    InTheWay,
    Other,
}

/// <summary>Replaces files so that a crash or a full disk leaves the old content or the new, never a mixture.</summary>
public static class AtomicFile
{
    private const string TemporarySuffix = ".tmp";

    // Numbers of the system's errors, as input and output errors carry them: Unix's errno, Windows' HRESULT.
    private const int NoSpace = 28;
    private const int ReadOnlySystem = 30;
    private const int IsFolder = 21;
    private const int WindowsDiskFull = unchecked((int)0x80070070);
    private const int WindowsHandleDiskFull = unchecked((int)0x80070027);
    private static readonly int QuotaExceeded = OperatingSystem.IsMacOS() ? 69 : 122;

    /// <param name="path">The file to replace.</param>
    /// <param name="bytes">Its new content.</param>
    /// <param name="previousPath">Where to keep the content that is replaced, if anywhere.</param>
    /// <returns>Null once the file is written; otherwise why not, with the cause logged.</returns>
    public static WriteFailure? Write(string path, ReadOnlySpan<byte> bytes, string? previousPath = null)
    {
        var temporary = path + TemporarySuffix;
        try
        {
            ClearTheWay(path);
            using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            // Only a file worth keeping may push the previous one out: not a link, nor an empty file.
            if (previousPath is not null && PlainFile.IsPlain(path))
            {
                File.Replace(temporary, path, previousPath);
            }
            else
            {
                File.Move(temporary, path, overwrite: true);
            }

            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not write {path}: {e.Message}");
            Discard(temporary);
            return Cause(e, [path, temporary, previousPath]);
        }
    }

    /// <summary>
    /// Empties the place where the file's next write begins. A link there would be written through and a pipe would never open, so
    /// they go; a folder is somebody's, so it is moved aside.
    /// </summary>
    /// <exception cref="IOException">A folder there could not be moved.</exception>
    public static void ClearTheWay(string path)
    {
        var temporary = path + TemporarySuffix;
        if (Directory.Exists(temporary) && new FileInfo(temporary).LinkTarget is null)
        {
            _ = PlainFile.SetAside(temporary) ?? throw new IOException($"{temporary} is a folder that would not move.");
        }

        File.Delete(temporary);
    }

    // A folder in the way is refused as if access were denied, and that must not send the player looking for permissions.
    internal static WriteFailure Cause(Exception e, string?[] places) => e.HResult switch
    {
        _ when places.Any(Directory.Exists) => WriteFailure.InTheWay,
        NoSpace or WindowsDiskFull or WindowsHandleDiskFull => WriteFailure.DiskFull,
        var number when number == QuotaExceeded => WriteFailure.DiskFull,
        IsFolder => WriteFailure.InTheWay,
        ReadOnlySystem => WriteFailure.NotAllowed,
        _ => e is UnauthorizedAccessException ? WriteFailure.NotAllowed : WriteFailure.Other,
    };

    // On a full disk a half-written file would hold on to the room that the next save needs.
    private static void Discard(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Info($"Could not remove {path}: {e.Message}");
        }
    }
}
