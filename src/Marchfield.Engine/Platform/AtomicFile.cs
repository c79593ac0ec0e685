namespace Marchfield.Engine;

/// <summary>Replaces files so that a crash or a full disk leaves the old content or the new, never a mixture.</summary>
public static class AtomicFile
{
    /// <param name="path">The file to replace.</param>
    /// <param name="bytes">Its new content.</param>
    /// <param name="previousPath">Where to keep the content that is replaced, if anywhere.</param>
    /// <returns>False, with the cause logged, when the file could not be written.</returns>
    public static bool TryWrite(string path, ReadOnlySpan<byte> bytes, string? previousPath = null)
    {
        var temporary = path + ".tmp";
        try
        {
            // A link there would be written through, and a pipe would never open.
            File.Delete(temporary);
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

            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not write {path}: {e.Message}");
            Discard(temporary);
            return false;
        }
    }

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
