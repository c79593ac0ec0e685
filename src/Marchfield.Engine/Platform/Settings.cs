using System.Globalization;
using System.Text;

namespace Marchfield.Engine;

/// <summary>
/// A key-value store kept as "key=value" lines. Changes reach the disk at the end of the frame, or on <see cref="Flush"/>.
/// </summary>
public static class Settings
{
    private static readonly SortedDictionary<string, string> Values = new(StringComparer.Ordinal);
    private static string? filePath;
    private static bool changed;

    /// <summary>Some of the file could not be read when it was opened.</summary>
    public static bool WasDamaged { get; private set; }

    /// <summary>The latest attempt to write the file failed.</summary>
    public static bool IsUnsaved { get; private set; }

    public static bool Has(string key) => Values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key, fallback);

    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        float.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) && float.IsFinite(value) ? value : fallback;

    public static void SetString(string key, string value)
    {
        changed |= Values.GetValueOrDefault(key) != value;
        Values[key] = value;
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Remove(string key) => changed |= Values.Remove(key);

    /// <summary>Writes what has changed, and tries again what could not be written before.</summary>
    public static void Flush()
    {
        changed |= IsUnsaved;
        FlushChanges();
    }

    internal static void FlushChanges()
    {
        if (!changed || filePath is null)
        {
            return;
        }

        changed = false;
        var text = string.Concat(Values.Select(pair => $"{pair.Key}={Escape(pair.Value)}\n"));
        IsUnsaved = AtomicFile.Write(filePath, Encoding.UTF8.GetBytes(text)) is not null;
    }

    /// <summary>Lines that make no sense are dropped, so their keys take their defaults. A damaged file is set aside.</summary>
    internal static void Load(string path)
    {
        ResetStatics();
        filePath = path;
        try
        {
            foreach (var line in Lines(PlainFile.Read(path) ?? []))
            {
                WasDamaged |= !TryRead(line);
            }
        }
        catch (Exception e) when (e is IOException or InvalidDataException)
        {
            Log.Warning($"Could not read {path}: {e.Message}");
            WasDamaged = true;
        }

        if (WasDamaged)
        {
            PlainFile.SetAside(path);
            changed = true;
        }
    }

    private static IEnumerable<string> Lines(byte[] content)
    {
        using var reader = new StreamReader(new MemoryStream(content), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        for (var line = reader.ReadLine(); line is not null; line = reader.ReadLine())
        {
            yield return line;
        }
    }

    private static bool TryRead(string line)
    {
        if (line.Contains('\uFFFD') || line.Split('=', 2) is not [var key, var value] || key.Trim().Any(char.IsControl))
        {
            return line.Trim() is "" or ['#' or ';', ..];
        }

        Values[key.Trim()] = Uri.UnescapeDataString(value);
        return true;
    }

    private static string Escape(string value) =>
        value.Replace("%", "%25").Replace("\n", "%0A").Replace("\r", "%0D").Replace("\uFFFD", "%EF%BF%BD");

    private static void ResetStatics()
    {
        Values.Clear();
        (filePath, changed, WasDamaged, IsUnsaved) = (null, false, false, false);
    }
}
