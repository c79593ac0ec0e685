/*
 * Parses the source of a mission file into a tree of MissionLine for a single difficulty.
 * JoinedLines strips comments and blank lines and joins continuations, ParseLine turns each result
 * into a line with words, options and text, and Parse hangs it under its parent by indentation.
 * Choices such as 1/2/3 are settled during parsing, so readers of the tree never see them. A file
 * has to be parsed once for each difficulty.
 */
using System.Text.RegularExpressions;
using Marchfield.Content.Texts;

namespace Marchfield.Content.Missions;

/// <summary>Splits a mission file into its tree of lines, keeping what holds on one difficulty.</summary>
public static partial class MissionSyntax
{
    /// <summary>
    /// Written as a choice, this drops a word, an option or a whole line on that difficulty.
    /// </summary>
    private const string LeftOut = "-";

    private static readonly Dictionary<string, Difficulty> Difficulties = Words.Of<Difficulty>();

    /// <summary>Returns a line that stands for the file, with the unindented lines under it.</summary>
    public static MissionLine Parse(string file, string source, Difficulty difficulty)
    {
        var root = new MissionLine(file, 1, difficulty, "mission");
        // The root's indent of -1 is below any real one, so the loop that closes lines never pops
        // it and Peek always finds a parent.
        var open = new Stack<(int Indent, MissionLine Line)>([(-1, root)]);
        foreach (var (number, raw) in JoinedLines(source))
        {
            var indent = raw.Length - raw.TrimStart().Length;
            while (open.Peek().Indent >= indent)
            {
                open.Pop();
            }

            var (line, applies) = ParseLine(file, number, raw, difficulty);
            if (applies)
            {
                open.Peek().Line.AddChild(line);
            }

            // A line that does not apply is pushed all the same: its children attach to it and
            // vanish with it, instead of landing under its parent.
            open.Push((indent, line));
        }

        return root;
    }

    private static List<(int Number, string Text)> JoinedLines(string source)
    {
        var joined = new List<(int Number, string Text)>();
        foreach (var (index, raw) in source.ReplaceLineEndings("\n").Split('\n').Index())
        {
            var line = WithoutComment(raw).TrimEnd();
            if (line.TrimStart().StartsWith('|') && joined.Count > 0)
            {
                // The joined line keeps the number of its first part, which is where faults will
                // point.
                joined[^1] = (joined[^1].Number, joined[^1].Text + line);
            }
            else if (line.Length > 0)
            {
                joined.Add((index + 1, line));
            }
        }

        return joined;
    }

    // A text keeps its '#', which colour tags need.
    private static string WithoutComment(string line)
    {
        // Whichever mark comes first decides: "win # note" is cut at the '#', while in "tip:
        // #note" the colon comes first and the line stays whole.
        var first = line.IndexOfAny(['#', ':', '|']);
        return first >= 0 && line[first] == '#' ? line[..first] : line;
    }

    private static (MissionLine Line, bool Applies) ParseLine(string file, int number, string raw, Difficulty difficulty)
    {
        var halves = raw.Split(':', 2);
        var tokens = new Queue<string>(halves[0].Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries));
        var only = tokens.TryPeek(out var first) && first.StartsWith('@') ? tokens.Dequeue()[1..].Split(',') : null;
        var keyword = tokens.TryDequeue(out var token) ? token : throw new ContentException(file, number, "the line has no keyword");

        // The keyword may itself be a choice, so this line exists only to report a fault in it
        // under the keyword as written.
        var asWritten = new MissionLine(file, number, difficulty, keyword);
        var chosenKeyword = ChooseFor(asWritten, keyword, difficulty);
        var line = new MissionLine(file, number, difficulty, chosenKeyword);
        foreach (var word in tokens)
        {
            AddToken(line, word, difficulty);
        }

        if (halves.Length > 1)
        {
            line.SetText(ParseText(line, halves[1]));
        }

        // ToList looks up all the names at once, so a misspelt difficulty is a fault even where
        // the line is left out.
        var listed = only?.Select(name => line.Choose(name, "difficulty", Difficulties)).ToList();
        return (line, chosenKeyword != LeftOut && (listed?.Contains(difficulty) ?? true));
    }

    private static void AddToken(MissionLine line, string token, Difficulty difficulty)
    {
        // The prefix stays outside the choice: on normal, "medals=1/2/3" becomes the option medals
        // with 2, and "count<3/4/5" becomes the word "count<4". Without a prefix the match is
        // empty and the whole token is the value.
        var prefix = Prefix().Match(token).Value;
        var value = ChooseFor(line, token[prefix.Length..], difficulty);
        if (value == LeftOut)
        {
            return;
        }

        if (prefix.EndsWith('='))
        {
            line.AddOption(prefix[..^1], value);
        }
        else
        {
            line.AddWord(prefix + value);
        }
    }

    private static string ChooseFor(MissionLine line, string value, Difficulty difficulty)
    {
        var choices = value.Split('/');
        line.Require(choices.Length is 1 or 3 && !choices.Contains(""), $"'{value}' must be one value or three, easy/normal/hard");
        // The cast relies on Difficulty running from Easy = 0 to Hard = 2, in the order of the
        // choices.
        return choices.Length == 1 ? value : choices[(int)difficulty];
    }

    private static Translation ParseText(MissionLine line, string text)
    {
        var versions = text.Split('|', StringSplitOptions.TrimEntries);
        line.Require(versions.Length == 2 && !versions.Contains(""), "a text needs both languages: English | Chinese");
        return new Translation(versions[0], versions[1]);
    }

    [GeneratedRegex("^[a-z]+[=<>]")]
    private static partial Regex Prefix();
}
