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

    public static void Flush()
    {
        if (!changed || filePath is null)
        {
            return;
        }

        changed = false;
        var text = string.Concat(Values.Select(pair => $"{pair.Key}={Escape(pair.Value)}\n"));
        AtomicFile.TryWrite(filePath, Encoding.UTF8.GetBytes(text));
    }

    /// <summary>Lines that make no sense are dropped, so their keys take their defaults.</summary>
    internal static void Load(string path)
    {
        ResetStatics();
        filePath = path;
        try
        {
            foreach (var line in File.Exists(path) ? File.ReadAllLines(path) : [])
            {
                if (line.Split('=', 2) is [var key, var value] && !key.Any(char.IsControl))
                {
                    Values[key.Trim()] = Uri.UnescapeDataString(value);
                }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not read {path}, so the default settings apply: {e.Message}");
        }
    }

    private static string Escape(string value) => value.Replace("%", "%25").Replace("\n", "%0A").Replace("\r", "%0D");

    private static void ResetStatics()
    {
        Values.Clear();
        filePath = null;
        changed = false;
    }
}
