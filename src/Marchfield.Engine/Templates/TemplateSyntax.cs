/*
 * Parses the indented lines of template files into trees of NodeSyntax, leaving parameters and
 * repeats as written. Split parses a whole file and cuts it into one text for each top, headed by
 * a #line from which a later Parse takes the file and line to report. Parse keeps a stack of open
 * nodes and gives the words of each line to ReadLine, which opens a node or lets ReadSettings add
 * to the line's owner.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Marchfield.Engine;

/// <summary>A line of a template file.</summary>
public readonly record struct SourceLine(string File, int Number)
{
    public ContentException Fault(string problem) => new(File, Number, problem);
}

/// <summary>"name=value", or a bare word, whose value is null.</summary>
internal sealed record Setting(string Name, string? Value, SourceLine Line)
{
    /// <summary>Where the value was written: a parameter's value is passed in from the line that uses the style.</summary>
    public SourceLine ValueLine { get; init; } = Line;
}

internal sealed record ComponentSyntax(string Type, List<Setting> Settings, SourceLine Line);

internal sealed record NodeSyntax(string Name, string? Base, SourceLine Line)
{
    public List<Setting> Settings { get; } = [];

    public List<ComponentSyntax> Components { get; } = [];

    public List<NodeSyntax> Children { get; } = [];
}

/// <summary>Reads template files.</summary>
public static partial class TemplateSyntax
{
    internal const string StyleFolder = "styles/";
    private const string Origin = "#line ";

    /// <summary>
    /// Checks a file's syntax and cuts it into one resource for each template and style, which remembers where it came from.
    /// </summary>
    public static IEnumerable<(string Path, string Text)> Split(string file, string text)
    {
        var lines = text.Split('\n');
        var tops = Parse(file, text);
        return tops.Select((top, i) =>
        {
            var end = i + 1 < tops.Count ? tops[i + 1].Line.Number - 1 : lines.Length;
            return (top.Name, $"{Origin}{top.Line.Number} {file}\n{string.Join('\n', lines[(top.Line.Number - 1)..end])}");
        });
    }

    internal static List<NodeSyntax> Parse(string file, string text)
    {
        List<NodeSyntax> tops = [];
        Stack<(int Indent, NodeSyntax Node)> open = [];
        var line = new SourceLine(file, 0);
        foreach (var content in text.Split('\n'))
        {
            line = line with { Number = line.Number + 1 };
            if (content.StartsWith(Origin, StringComparison.Ordinal) && content.Split(' ', 3) is [_, var number, var name])
            {
                line = new SourceLine(name, int.Parse(number, CultureInfo.InvariantCulture) - 1);
            }
            else if (Words(content, line) is [_, ..] words)
            {
                var indent = content.Length - content.TrimStart().Length;
                // Leaves on top the nearest node indented less than this line. After "- b" at 2
                // and "- c" at 4, a line of settings at 4 closes c and describes b.
                while (open.TryPeek(out var above) && above.Indent >= indent)
                {
                    open.Pop();
                }

                if (ReadLine(words, open.Count > 0 ? open.Peek().Node : null, line) is { } node)
                {
                    (open.Count > 0 ? open.Peek().Node.Children : tops).Add(node);
                    open.Push((indent, node));
                }
            }
        }

        return tops;
    }

    // Answers the node that the line opens, if any; otherwise the line goes on describing its owner.
    private static NodeSyntax? ReadLine(string[] words, NodeSyntax? owner, SourceLine line)
    {
        var opens = owner is null ? words[0] is "template" or "style" : words[0] == "-";
        if (!opens)
        {
            // A bare word at the start of a continuing line names a component, as if "|" stood
            // before it, so a setting without a value, such as fill, must not come first there.
            var namesComponent = words[0] != "|" && !words[0].Contains('=') && words[0][0] != '@';
            ReadSettings(namesComponent ? ["|", .. words] : words, owner ?? throw line.Fault("expected \"template\" or \"style\""), line);
            return null;
        }

        if (words.Length < 2 || words is [_, _, ":"])
        {
            throw line.Fault("a name is missing");
        }

        var basis = words is [_, _, ":", var style, ..] ? style : null;
        var node = new NodeSyntax((words[0] == "style" ? StyleFolder : "") + Unquote(words[1]), basis, line);
        ReadSettings(words[(basis is null ? 2 : 4)..], node, line);
        return node;
    }

    private static void ReadSettings(string[] words, NodeSyntax node, SourceLine line)
    {
        var settings = node.Settings;
        for (var i = 0; i < words.Length; i++)
        {
            if (words[i] == "|")
            {
                node.Components.Add(
                    new ComponentSyntax(++i < words.Length ? words[i] : throw line.Fault("a component is missing"), settings = [], line));
            }
            else
            {
                // Cut at the first "=" only, so a value may contain more. The name is not empty,
                // because Words refuses a word that starts with "=".
                var pair = words[i].Split('=', 2);
                (pair[0][0] is '@' or '$' ? node.Settings : settings)
                    .Add(new Setting(pair[0], pair.Length > 1 ? Unquote(pair[1]) : null, line));
            }
        }
    }

    /// <summary>
    /// Quoted stretches keep their spaces. A word that starts with # ends the line, while
    /// color=#ff0000 stays whole. An unclosed quotation mark matches as a plain character and shows
    /// up as an odd count; comments are cut off first, so marks in them do not matter.
    /// </summary>
    private static string[] Words(string content, SourceLine line)
    {
        var words = Word().Matches(content).Select(match => match.Value).TakeWhile(word => word[0] != '#').ToArray();
        return words.Any(word => word.Count('"') % 2 == 1) ? throw line.Fault("a quotation mark is missing")
            : words.Any(word => word[0] == '=') ? throw line.Fault("\"=\" takes no spaces")
            : words;
    }

    /// <summary>
    /// Strips the marks only where they enclose the whole word, and only there turns a backslash
    /// and n into a line break.
    /// </summary>
    private static string Unquote(string word) => word is ['"', .. var inner, '"'] ? inner.Replace("\\n", "\n") : word;

    [GeneratedRegex("""(?:"[^"]*"|\S)+""")]
    private static partial Regex Word();
}
