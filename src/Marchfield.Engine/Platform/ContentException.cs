namespace Marchfield.Engine;

/// <summary>A fault in authored content, worded so that build tools and editors can jump to it.</summary>
public sealed class ContentException(string file, int line, string problem) : Exception($"{file}({line}): error: {problem}")
{
    public string File { get; } = file;

    public int Line { get; } = line;

    public string Problem { get; } = problem;
}
