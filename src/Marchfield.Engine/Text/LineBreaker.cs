namespace Marchfield.Engine;

/// <summary>Breaks English at spaces and hyphens, and Chinese between any two characters that punctuation does not tie.</summary>
internal static class LineBreaker
{
    private const string NeverFirst = "，。、；：？！）》」』”’…—%,.;:?!)";
    private const string NeverLast = "（《「『“‘(";

    /// <param name="letters">The text.</param>
    /// <param name="width">The room in units of the font size.</param>
    /// <param name="splitsWord">Whether some word was too long for a line of its own.</param>
    public static List<Range> Lines(List<Letter> letters, float width, out bool splitsWord)
    {
        List<Range> lines = [];
        splitsWord = false;
        var (start, lastBreak, used) = (0, 0, 0f);
        for (var i = 0; i < letters.Count; i++)
        {
            var letter = letters[i].CodePoint;
            lastBreak = i > start && MayBreak(letters[i - 1].CodePoint, letter) ? i : lastBreak;
            used += letters[i].Glyph.Advance;
            if (letter == '\n' || (used > width + 0.01f && letter != ' ' && i > start))
            {
                splitsWord |= letter != '\n' && lastBreak <= start;
                var end = letter == '\n' || lastBreak <= start ? i : lastBreak;
                lines.Add(start..WithoutSpaces(letters, start, end));
                start = letter == '\n' ? end + 1 : end;
                (i, used) = (start - 1, 0);
            }
        }

        lines.Add(start..letters.Count);
        return lines;
    }

    private static bool MayBreak(int before, int after) => after != ' '
        && (before == ' ' || (before == '-' && after >= 'A') || IsWide(before) || IsWide(after))
        && !NeverFirst.Contains((char)after) && !NeverLast.Contains((char)before);

    private static bool IsWide(int codePoint) => codePoint >= 0x2E80;

    private static int WithoutSpaces(List<Letter> letters, int start, int end)
    {
        while (end > start && letters[end - 1].CodePoint == ' ')
        {
            end--;
        }

        return end;
    }
}
