using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Marchfield.Service;

/// <summary>The service's files. They are read afresh for each request, so they can be edited while it runs.</summary>
internal sealed class StateFolder(string folder)
{
    public bool Has(string name) => File.Exists(PathOf(name));

    /// <summary>The file's record, or null when there is no file. A damaged one throws, so that it is never overwritten.</summary>
    public T? Read<T>(string name)
        where T : class => Has(name) ? JsonSerializer.Deserialize(File.ReadAllBytes(PathOf(name)), Shape<T>()) : null;

    public void Write<T>(string name, T record) => Replace(name, JsonSerializer.SerializeToUtf8Bytes(record, Shape<T>()));

    /// <summary>Writes the record unless the files in its folder would then take more than <paramref name="mostBytes"/> in all.</summary>
    /// <returns>False, with nothing written, when they would.</returns>
    public bool TryWriteWithin<T>(string name, T record, long mostBytes)
    {
        var content = JsonSerializer.SerializeToUtf8Bytes(record, Shape<T>());
        var (path, folder) = (Path.GetFullPath(PathOf(name)), new DirectoryInfo(Path.GetDirectoryName(PathOf(name))!));
        var others = folder.Exists
            ? folder.EnumerateFiles("*", SearchOption.AllDirectories).Where(file => file.FullName != path).Sum(file => file.Length)
            : 0;
        if (others + content.Length > mostBytes)
        {
            return false;
        }

        Replace(name, content);
        return true;
    }

    /// <summary>The "key=value" lines of a file that people edit; "#" starts a comment line.</summary>
    public Dictionary<string, string> ReadPairs(string name)
    {
        var pairs = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var line in Has(name) ? File.ReadAllLines(PathOf(name)) : [])
        {
            if (!line.StartsWith('#') && line.Split('=', 2, StringSplitOptions.TrimEntries) is [var key, var value])
            {
                pairs[key] = value;
            }
        }

        return pairs;
    }

    /// <summary>Adds a line; of two with one key the later holds.</summary>
    public void AppendLine(string name, string line)
    {
        var old = Has(name) ? File.ReadAllText(PathOf(name)).TrimEnd() + "\n" : "";
        Replace(name, Encoding.UTF8.GetBytes($"{old}{line}\n"));
    }

    // The records' shapes are written out when the service is built, since a game compiled ahead of time cannot read them at run time.
    private static JsonTypeInfo<T> Shape<T>() =>
        StateRecords.Default.GetTypeInfo(typeof(T)) as JsonTypeInfo<T> ?? throw new NotSupportedException($"{typeof(T)} is not a state record.");

    private string PathOf(string name) => Path.Combine(folder, name);

    private void Replace(string name, byte[] content)
    {
        var (path, temporary) = (PathOf(name), PathOf(name) + ".tmp");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        try
        {
            using (var stream = File.Create(temporary))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // On a full disk a half-written file would hold on to the room that every later write needs.
            File.Delete(temporary);
            throw;
        }
    }
}

[JsonSourceGenerationOptions(WriteIndented = true, RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(Backups.Backup))]
[JsonSerializable(typeof(Dictionary<string, string?>))]
[JsonSerializable(typeof(HashSet<string>))]
internal sealed partial class StateRecords : JsonSerializerContext;
