using System.Text.RegularExpressions;

namespace Marchfield.Dev.Checks;

/// <summary>Every sprite that the code names is packaged.</summary>
public sealed partial class SpriteCheck : IContentCheck
{
    // A path that is finished at run time is held only to matching some sprite.
    public IEnumerable<string> Faults(ContentSource source)
    {
        var sprites = Resources.List(ResourceKind.Sprite).ToList();
        return from file in source.Files("src", "*.cs")
               from line in source.ReadText(file).Split('\n').Index()
               from match in PathInCode().Matches(line.Item)
               let path = match.Groups["path"].Value
               let isPrefix = match.Groups["more"].Success || path[^1] is '/' or '_'
               let pattern = new Regex($"^{string.Join(".*", Hole().Split(path).Select(Regex.Escape))}{(isPrefix ? "" : "$")}")
               where !sprites.Exists(pattern.IsMatch)
               select $"{file}({line.Index + 1}): there is no sprite {path}";
    }

    // Nodes are often called "icon" too, so that folder counts only where a sprite is plainly loaded.
    [GeneratedRegex(
        """(?:"(?<path>(?:UI|PiecesIcon|texture|kit|backdrop)/(?:\{[^}]*\}|[^"])*)|Load\(\$?"(?<path>icon/[^"]*))"(?<more> \+)?""")]
    private static partial Regex PathInCode();

    [GeneratedRegex(@"\{[^}]*\}")]
    private static partial Regex Hole();
}
