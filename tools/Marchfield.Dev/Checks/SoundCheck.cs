/*
 * Searches the source text line by line for sound names in quotes and looks each up among the
 * packaged sounds.
 */
using System.Text.RegularExpressions;

namespace Marchfield.Dev.Checks;

/// <summary>Every sound that the code names is packaged. A missing effect would pass in silence.</summary>
public sealed partial class SoundCheck : IContentCheck
{
    public IEnumerable<string> Faults(ContentSource source) =>
        from file in source.Files("src", "*.cs")
        from line in source.ReadText(file).Split('\n').Index()
        from name in SoundInCode().Matches(line.Item).SelectMany(match => match.Groups["name"].Captures)
        where !Resources.Exists(AudioManager.Folder + name.Value, ResourceKind.Sound)
        select $"{file}({line.Index + 1}): there is no sound {name.Value}";

    /// <summary>
    /// The group repeats, so playAudio(won ? "a" : "b") captures both a and b. No parenthesis or
    /// semicolon may come before a name.
    /// </summary>
    [GeneratedRegex("""(?:play(?:Audio|Music|Clip)\(|addClip\(|(?:Sound|Music) = )(?:[^"();]*"(?<name>\w+)")+""")]
    private static partial Regex SoundInCode();
}
