/*
 * Reads the audio sources into blocks, each an unindented head line and the indented lines below
 * it, and looks blocks up by kind and name. Read splits a line into bare words and settings, and
 * keeps its file and line number so that later faults can point there. Values stay text until
 * Number, Glide or Parse is called, so a bad number faults only when it is used.
 */
using System.Globalization;

namespace Marchfield.Content.Audio;

/// <summary>A line of an audio source: bare words, and settings written name=value.</summary>
internal sealed record AudioLine(SourceLine Source, string[] Words, Dictionary<string, string> Settings)
{
    public float Number(string name, float fallback) => Settings.TryGetValue(name, out var text) ? Parse(text) : fallback;

    /// <summary>A value that may glide, written from>to.</summary>
    public (float From, float To) Glide(string name, float fallback) =>
        Settings.TryGetValue(name, out var text) && text.Split('>') is var ends ? (Parse(ends[0]), Parse(ends[^1])) : (fallback, fallback);

    public float Parse(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : throw Source.Fault($"\"{text}\" is no number");
}

/// <summary>A line that names something, with the indented lines that describe it.</summary>
internal sealed record AudioBlock(AudioLine Head, List<AudioLine> Lines)
{
    /// <summary>
    /// Read guarantees two words for a head, which Kind and Name rely on; the lines below it are
    /// only sure to have one.
    /// </summary>
    public string Kind => Head.Words[0];

    public string Name => Head.Words[1];

    public static List<AudioBlock> Read(string file, string text)
    {
        List<AudioBlock> blocks = [];
        foreach (var (index, content) in text.Split('\n').Index())
        {
            // A comment starts only at a word that begins with '#', so the sharp in "f#5"
            // survives.
            var words = content.Split(' ', StringSplitOptions.RemoveEmptyEntries).TakeWhile(word => word[0] != '#')
                .ToLookup(word => word.Contains('='));
            var settings = words[true].Select(word => word.Split('=')).ToDictionary(pair => pair[0], pair => pair[1]);
            var line = new AudioLine(new SourceLine(file, index + 1), [.. words[false]], settings);
            if (line.Words.Length == 0)
            {
                continue;
            }

            // An indented line before the first head is taken as a head itself.
            if (content[0] == ' ' && blocks.Count > 0)
            {
                blocks[^1].Lines.Add(line);
            }
            else
            {
                blocks.Add(line.Words.Length >= 2 ? new AudioBlock(line, []) : throw line.Source.Fault("expected a kind and a name"));
            }
        }

        return blocks;
    }
}

/// <summary>Everything that the audio sources name.</summary>
internal sealed class AudioLibrary(List<AudioBlock> blocks)
{
    /// <summary>
    /// If two blocks share a kind and a name, the first one read wins.
    /// </summary>
    public AudioBlock? TryFind(string kind, string name) => blocks.Find(block => block.Kind == kind && block.Name == name);

    /// <summary>
    /// The fault is placed on the line that asks for the name.
    /// </summary>
    public AudioBlock Find(string kind, string name, AudioLine user) =>
        TryFind(kind, name) ?? throw user.Source.Fault($"there is no {kind} \"{name}\"");
}
