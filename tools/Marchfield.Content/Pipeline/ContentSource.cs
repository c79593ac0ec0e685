using System.Collections.Concurrent;
using System.Security.Cryptography;

namespace Marchfield.Content.Pipeline;

/// <summary>The repository's files, by paths relative to its root and with forward slashes.</summary>
public sealed class ContentSource(string root)
{
    private readonly ConcurrentDictionary<string, string> hashes = new();

    public string Root { get; } = Path.GetFullPath(root);

    /// <summary>The repository that the running program was built in.</summary>
    public static ContentSource Locate()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Marchfield.slnx")))
        {
            folder = folder.Parent ?? throw new DirectoryNotFoundException("This program runs only inside the repository.");
        }

        return new ContentSource(folder.FullName);
    }

    public string FullPath(string path) => Path.Combine(Root, path);

    public bool Exists(string path) => Path.Exists(FullPath(path));

    public string ReadText(string path) => File.ReadAllText(FullPath(path));

    /// <summary>The matching files anywhere below a folder, in order; none when the folder is missing.</summary>
    public IReadOnlyList<string> Files(string folder, string pattern = "*") => Directory.Exists(FullPath(folder))
        ? [.. Directory.EnumerateFiles(FullPath(folder), pattern, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(Root, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)]
        : [];

    /// <summary>Changes whenever the file, or any file below the folder, does.</summary>
    internal string Fingerprint(string path) => hashes.GetOrAdd(path, _ => File.Exists(FullPath(path))
        ? path + Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(FullPath(path))))
        : string.Concat(Files(path).Select(Fingerprint)));
}
