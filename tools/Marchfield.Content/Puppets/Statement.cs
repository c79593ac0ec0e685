/*
 * Turns indented text into a tree of statements and reads words and numbers from their lines.
 * Parse builds the tree; callers then pick words by position and convert them with Number or Pair.
 * A missing or malformed word ends in Fault, whose exception carries the statement's file and
 * line.
 */
using System.Globalization;

namespace Marchfield.Content.Puppets;

/// <summary>A line of a puppet file with the lines indented below it.</summary>
internal sealed record Statement(string File, int Line, string Text)
{
    public List<Statement> Body { get; } = [];

    public string[] Words { get; } = Text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// Parse skips blank lines, so a parsed statement has at least one word.
    /// </summary>
    public string Keyword => Words[0];

    public string Name => Word(1);

    public static List<Statement> Parse(string file, string text)
    {
        var top = new List<Statement>();
        var open = new Stack<(int Indent, Statement Statement)>();
        // Index runs before Where, so skipped lines still count towards the line number.
        foreach (var (index, line) in text.Split('\n').Index().Where(line => line.Item.Trim() is not ("" or ['#', ..])))
        {
            var indent = line.Length - line.TrimStart().Length;
            // Closing every statement indented as far or further leaves the parent on top: indents
            // 0, 2, 2 make the third line a sibling of the second.
            while (open.Count > 0 && open.Peek().Indent >= indent)
            {
                open.Pop();
            }

            var statement = new Statement(file, index + 1, line.Trim());
            (open.Count == 0 ? top : open.Peek().Statement.Body).Add(statement);
            open.Push((indent, statement));
        }

        return top;
    }

    public string Word(int index) => Words.ElementAtOrDefault(index) ?? throw Fault($"something is missing after \"{Text}\"");

    public float Number(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : throw Fault($"\"{text}\" is no number");

    /// <summary>Two numbers, or one for both.</summary>
    public Vector2 Pair(string text, char separator = ',') => text.Split(separator) switch
    {
        [var both] => new Vector2(Number(both)),
        [var x, var y] => new Vector2(Number(x), Number(y)),
        _ => throw Fault($"\"{text}\" is no pair of numbers"),
    };

    public ContentException Fault(string problem) => new(File, Line, problem);
}
