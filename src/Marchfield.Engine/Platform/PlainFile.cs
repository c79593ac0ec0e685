namespace Marchfield.Engine;

/// <summary>
/// Reads the files of the data folder, where a link to a device, a pipe, a folder or a giant may lie in place of a save. Only a plain
/// file of a bounded size is read; anything else is refused without being opened, since one would block and another never end.
/// </summary>
public static class PlainFile
{
    /// <summary>Far more than any save or settings file of the game reaches.</summary>
    public const int MostBytes = 4 << 20;

    private const string DamagedSuffix = ".damaged";

    /// <summary>Whether anything lies at the path: a file, a folder, or a link, even one to nothing.</summary>
    public static bool Exists(string path) => Path.Exists(path) || new FileInfo(path).LinkTarget is not null;

    /// <summary>Whether a plain file that holds something lies at the path.</summary>
    public static bool IsPlain(string path) => new FileInfo(path) is { Exists: true, LinkTarget: null, Length: > 0 };

    /// <returns>The content, or null when nothing lies at the path.</returns>
    /// <exception cref="InvalidDataException">A link, a folder or a file of more than <paramref name="limit"/> bytes lies there.</exception>
    /// <exception cref="IOException">The file cannot be read.</exception>
    public static byte[]? Read(string path, int limit = MostBytes)
    {
        var info = new FileInfo(path);
        if (!Exists(path))
        {
            return null;
        }

        if (info.LinkTarget is { } target)
        {
            throw new InvalidDataException($"{path} is a link to {target}.");
        }

        if (!info.Exists)
        {
            throw new InvalidDataException($"{path} is a folder.");
        }

        // Pipes and devices claim to hold nothing, and so they are taken at their word.
        if (info.Length == 0)
        {
            return [];
        }

        return info.Length <= limit ? ReadUpTo(path, info.Length, limit) : throw TooLarge(path, info.Length);
    }

    /// <summary>Moves what lies at the path out of the way, under a name that says that it is damaged and is no other file's.</summary>
    /// <returns>Where it now lies, or null, with the cause logged, when it would not move.</returns>
    public static string? SetAside(string path)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}{DamagedSuffix}{number}").First(name => !Exists(name));
        try
        {
            if (Directory.Exists(path))
            {
                Directory.Move(path, aside);
            }
            else
            {
                File.Move(path, aside);
            }

            Log.Warning($"{path} is kept as {aside}.");
            return aside;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not move {path} aside: {e.Message}");
            return null;
        }
    }

    // The file may have grown since it was measured.
    private static byte[] ReadUpTo(string path, long measured, int limit)
    {
        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
            using var content = new MemoryStream((int)measured);
            var chunk = new byte[Math.Min(limit + 1, 1 << 16)];
            for (var read = stream.Read(chunk); read > 0; read = stream.Read(chunk))
            {
                content.Write(chunk, 0, read);
                if (content.Length > limit)
                {
                    throw TooLarge(path, content.Length);
                }
            }

            return content.ToArray();
        }
        catch (UnauthorizedAccessException e)
        {
            throw new IOException(e.Message, e);
        }
    }

    private static InvalidDataException TooLarge(string path, long length) =>
        new($"{path} holds {length} bytes or more, which no file of the game reaches.");
}
