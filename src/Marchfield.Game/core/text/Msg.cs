/*
 * Reads "key=text" lines from a resource into one shared table and looks texts up by key. Call
 * init first: until it has succeeded, the lookups that go through IsLoaded log a warning and
 * return an empty string or false. Another init refills the same instance, for example after a
 * change of language. Edits by addText, updateText and removeText live only in memory and are lost
 * at the next reload.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Marchfield.Game;

/// <summary>The text table of the current language.</summary>
public sealed class Msg
{
    private static Msg? mInstance;
    private static bool mIsInit;

    private readonly Dictionary<string, string> _texts = [];
    /// <summary>
    /// Holds the comment line, with its leading '#', under the key of the entry that followed it.
    /// </summary>
    private readonly Dictionary<string, string> mAnnotations = [];
    private string mFileName = "";

    /// <summary>Loads the table from a text resource, in place of any loaded before.</summary>
    public static void init(string fileName)
    {
        mInstance ??= new Msg();
        mInstance.reload(fileName);
        // Set only once the load has succeeded: a missing table throws from reload, and after a
        // failed first init the lookups still count as not loaded.
        mIsInit = true;
    }

    public static bool IsInit() => mIsInit;

    /// <summary>The key's text with {0}, {1}... replaced one after another; the key itself when the table lacks it.</summary>
    public static string getMsgByKey(string key, params object?[]? values)
    {
        if (!IsLoaded(out var table))
        {
            return "";
        }

        if (!table._texts.TryGetValue(key, out var text))
        {
            return key;
        }

        // A null array skips the loop, since comparing with a null length is false. Because the
        // replacements run in turn, a first value that contains "{1}" has that part replaced by
        // the second value.
        for (var i = 0; i < values?.Length; i++)
        {
            text = text.Replace($"{{{i}}}", Convert.ToString(values[i], CultureInfo.InvariantCulture), StringComparison.Ordinal);
        }

        return text;
    }

    /// <summary>
    /// Also false, with a warning, before init has succeeded.
    /// </summary>
    public static bool hasKey(string key) => IsLoaded(out var table) && table._texts.ContainsKey(key);

    /// <summary>Adds an entry; false when the key is taken.</summary>
    public static bool addText(string key, string content) => IsLoaded(out var table) && table.Add(key, content);

    public static void updateText(string key, string value)
    {
        if (!IsLoaded(out var table))
        {
            return;
        }

        // Changes existing entries only; a new key has to go through addText.
        if (table._texts.ContainsKey(key))
        {
            table._texts[key] = value;
        }
        else
        {
            Log.Warning("mInstance is not Contains key !" + key);
        }
    }

    public static void removeText(string key) => mInstance?._texts.Remove(key);

    public static IReadOnlyCollection<string> getAllKeys() => mInstance == null ? [] : mInstance._texts.Keys;

    public static string currentFileName() => IsLoaded(out var table) ? table.mFileName : "";

    /// <summary>The comment line that stood before the key's entry, if any.</summary>
    public static string? GetAnnotation(string key) => mInstance?.mAnnotations.GetValueOrDefault(key);

    /// <summary>Does nothing: the packaged table is read-only.</summary>
    public static void save(string fileName)
    {
    }

    public void reload(string fileName)
    {
        // Clearing comes first because Add keeps the first text of a key: otherwise the old
        // table's texts would win over the new ones.
        _texts.Clear();
        mAnnotations.Clear();
        mFileName = fileName;
        load(fileName);
    }

    /// <summary>
    /// Adds to what the table already holds, so calling it without reload merges a second resource,
    /// whose duplicate keys are ignored.
    /// </summary>
    public void load(string fileName)
    {
        var source = Resources.ReadText(fileName) ?? throw new TableException(fileName, "the table is missing");
        string? comment = null;
        // Dropping empty entries makes line[0] below safe, and lets a blank line stand between a
        // comment and its entry.
        foreach (var line in source.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries))
        {
            if (line[0] == '#')
            {
                comment = line;
                continue;
            }

            // A backslash followed by n in the file becomes a real line break. The key is what
            // precedes the first '=', with its spaces kept.
            var parts = line.Replace("\\n", "\n", StringComparison.Ordinal).Split('=');
            // A line without '=' is skipped, and a duplicate key keeps its first text and
            // annotation.
            if (parts.Length > 1 && Add(parts[0], string.Concat(parts[1..])) && comment != null)
            {
                mAnnotations[parts[0]] = comment;
            }

            // Reset after each line that is not a comment, so a comment belongs only to the line
            // that follows it.
            comment = null;
        }
    }

    internal static void ResetStatics()
    {
        mInstance = null;
        mIsInit = false;
    }

    private static bool IsLoaded([NotNullWhen(true)] out Msg? table)
    {
        table = mIsInit ? mInstance : null;
        if (table == null)
        {
            Log.Warning("Msg is not init yet!");
        }

        return table != null;
    }

    private bool Add(string key, string text)
    {
        if (_texts.TryAdd(key, text))
        {
            return true;
        }

        Log.Warning("msg already has key =" + key);
        return false;
    }
}
