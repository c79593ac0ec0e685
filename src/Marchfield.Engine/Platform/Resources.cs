using System.Text;

namespace Marchfield.Engine;

/// <summary>The packaged, read-only content, found by extensionless, case-sensitive path.</summary>
public static class Resources
{
    private const string FolderName = "resources";
    private static readonly Dictionary<string, byte[]> Mounted = [];
    private static readonly Lazy<string> Root = new(FindRoot);
    private static readonly Lazy<HashSet<string>> Packaged = new(IndexFiles);

    public static string FileName(string path, ResourceKind kind) => $"{path}.{kind.ToString().ToLowerInvariant()}";

    public static bool Exists(string path, ResourceKind kind = ResourceKind.Data)
    {
        var name = FileName(path, kind);
        return Mounted.ContainsKey(name) || Packaged.Value.Contains(name);
    }

    /// <summary>The resource's bytes, or null when there is none.</summary>
    public static byte[]? ReadBytes(string path, ResourceKind kind = ResourceKind.Data)
    {
        var name = FileName(path, kind);
        return Mounted.GetValueOrDefault(name)
            ?? (Packaged.Value.Contains(name) ? File.ReadAllBytes(Path.Combine(Root.Value, name)) : null);
    }

    /// <summary>
    /// The resource's bytes outside the managed heap, for a decoder that reads them there and lets go at once; null when there is none.
    /// A painting read again each time it is decoded would otherwise leave its size in garbage every time.
    /// </summary>
    public static SKData? ReadData(string path, ResourceKind kind)
    {
        using var stream = Open(path, kind);
        if (stream is null)
        {
            return null;
        }

        var data = SKData.Create(stream.Length);
        try
        {
            stream.ReadExactly(data.Span);
            return data;
        }
        catch
        {
            data.Dispose();
            throw;
        }
    }

    /// <summary>For a resource that is too large to hold whole; null when there is none.</summary>
    public static Stream? Open(string path, ResourceKind kind)
    {
        var name = FileName(path, kind);
        return Mounted.TryGetValue(name, out var bytes) ? new MemoryStream(bytes, writable: false)
            : Packaged.Value.Contains(name) ? File.OpenRead(Path.Combine(Root.Value, name)) : null;
    }

    /// <summary>The resource as UTF-8 text with nothing stripped or converted, or null when there is none.</summary>
    public static string? ReadText(string path, ResourceKind kind = ResourceKind.Data) =>
        ReadBytes(path, kind) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;

    /// <summary>The paths of one kind that start with <paramref name="prefix"/>, in order.</summary>
    public static IEnumerable<string> List(ResourceKind kind, string prefix = "")
    {
        var extension = FileName("", kind);
        return Packaged.Value.Union(Mounted.Keys)
            .Where(name => name.StartsWith(prefix, StringComparison.Ordinal) && name.EndsWith(extension, StringComparison.Ordinal))
            .Select(name => name[..^extension.Length])
            .Order(StringComparer.Ordinal);
    }

    /// <summary>Lays an in-memory resource over the packaged ones until the statics are reset.</summary>
    public static void Mount(string path, byte[] bytes, ResourceKind kind = ResourceKind.Data) => Mounted[FileName(path, kind)] = bytes;

    internal static byte[]? MountedBytes(string path, ResourceKind kind) =>
        Mounted.Count == 0 ? null : Mounted.GetValueOrDefault(FileName(path, kind));

    // Beside the program once published; further up in a build tree, where all programs share one copy.
    private static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, FolderName);
            if (Directory.Exists(candidate))
            {
                return candidate;
            }
        }

        return Path.Combine(AppContext.BaseDirectory, FolderName);
    }

    private static HashSet<string> IndexFiles() => Directory.Exists(Root.Value)
        ? [.. Directory.EnumerateFiles(Root.Value, "*", SearchOption.AllDirectories)
            .Select(file => file[(Root.Value.Length + 1)..].Replace('\\', '/'))]
        : [];

    private static void ResetStatics() => Mounted.Clear();
}
