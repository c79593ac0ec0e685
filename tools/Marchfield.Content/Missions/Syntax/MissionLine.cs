using System.Globalization;
using Marchfield.Content.Texts;

namespace Marchfield.Content.Missions;

/// <summary>
/// One line of a mission file as it reads on one difficulty. Readers take from it what they understand, so that
/// <see cref="RejectUnread"/> finds every misspelling without any of them looking for one.
/// </summary>
public sealed class MissionLine(string file, int number, Difficulty difficulty, string keyword)
{
    private readonly List<string> words = [];
    private readonly Dictionary<string, string> options = [];
    private readonly List<MissionLine> children = [];
    private Translation? text;
    private bool taken;

    public string Keyword => keyword;

    public int Number => number;

    public bool HasWords => words.Count > 0;

    public ContentException Fault(string message)
    {
        // Easy is compiled first, so a fault met later belongs to that difficulty.
        var where = difficulty == Difficulty.Easy ? "" : $" (on {difficulty.ToString().ToLowerInvariant()})";
        return new ContentException(file, number, message + where);
    }

    public void Require([System.Diagnostics.CodeAnalysis.DoesNotReturnIf(false)] bool condition, string message)
    {
        if (!condition)
        {
            throw Fault(message);
        }
    }

    /// <summary>Takes the lines under this one: all of them, or those with the keyword given.</summary>
    public List<MissionLine> Lines(string? withKeyword = null)
    {
        var lines = children.FindAll(child => withKeyword is null || child.Keyword == withKeyword);
        lines.ForEach(line => line.taken = true);
        return lines;
    }

    /// <summary>Takes the line under this one with that keyword, of which there may be one at most.</summary>
    public MissionLine? Line(string withKeyword)
    {
        var lines = Lines(withKeyword);
        return lines.Count > 1 ? throw lines[1].Fault($"'{withKeyword}' is given twice") : lines.FirstOrDefault();
    }

    /// <summary>Takes the next word; <paramref name="what"/> names it in the fault when there is none.</summary>
    public string Word(string what)
    {
        Require(HasWords, $"'{keyword}' needs {what}");
        var word = words[0];
        words.RemoveAt(0);
        return word;
    }

    /// <summary>Takes the remaining words, at least one.</summary>
    public List<string> Words(string what)
    {
        List<string> rest = [Word(what), .. words];
        words.Clear();
        return rest;
    }

    public bool Flag(string word) => words.Remove(word);

    public int Integer(string what, int min = 0, int max = int.MaxValue) => ToInteger(Word(what), min, max);

    public string? Option(string name) => options.Remove(name, out var value) ? value : null;

    public int? IntegerOption(string name, int min = 0, int max = int.MaxValue) =>
        Option(name) is { } value ? ToInteger(value, min, max) : null;

    public Translation Text() => OptionalText() ?? throw Fault($"'{keyword}' needs a text after a colon");

    public Translation? OptionalText()
    {
        var phrase = text;
        text = null;
        return phrase;
    }

    public int ToInteger(string word, int min = 0, int max = int.MaxValue)
    {
        Require(int.TryParse(word, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value),
            $"'{word}' is no whole number");
        Require(value >= min, $"{value} is less than {min}");
        Require(value <= max, $"{value} is more than {max}");
        return value;
    }

    public float ToDecimal(string word, float min, float max)
    {
        var parsed = float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var value);
        Require(parsed && value >= min && value <= max, $"'{word}' is no number from {min} to {max}");
        return value;
    }

    /// <summary>Looks a word up, listing the choices in the fault when they are few.</summary>
    public T Choose<T>(string word, string what, IReadOnlyDictionary<string, T> choices)
    {
        const int MostChoicesListed = 14;
        if (choices.TryGetValue(word, out var choice))
        {
            return choice;
        }

        var hint = choices.Count is > 0 and <= MostChoicesListed ? $"; there are {string.Join(", ", choices.Keys)}" : "";
        throw Fault($"unknown {what} '{word}'{hint}");
    }

    public void RejectUnread()
    {
        Require(words.Count == 0, $"unexpected '{words.FirstOrDefault()}'");
        Require(options.Count == 0, $"'{keyword}' has no option '{options.Keys.FirstOrDefault()}' here");
        Require(text is null, $"'{keyword}' takes no text");
        foreach (var child in children)
        {
            child.Require(child.taken, $"'{child.Keyword}' means nothing here");
            child.RejectUnread();
        }
    }

    internal void AddWord(string word) => words.Add(word);

    internal void AddOption(string name, string value) => Require(options.TryAdd(name, value), $"'{name}=' is given twice");

    internal void AddChild(MissionLine child) => children.Add(child);

    internal void SetText(Translation phrase) => text = phrase;
}
