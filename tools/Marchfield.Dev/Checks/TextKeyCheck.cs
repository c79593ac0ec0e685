using System.Text.RegularExpressions;
using Marchfield.Dev.Checks.Tables;

namespace Marchfield.Dev.Checks;

/// <summary>Every text key that the code or a template names has words in both languages.</summary>
public sealed partial class TextKeyCheck : IContentCheck
{
    public IEnumerable<string> Faults(ContentSource source)
    {
        var uses = Uses(source, "src/Marchfield.Game", "*.cs", KeyInCode())
            .Concat(Uses(source, "content/templates", "*.tpl", KeyInTemplate()))
            .ToList();
        foreach (var language in TableCheck.Languages)
        {
            Msg.init($"{GameXmlLoader.Folder}msg_{Language.getLanguageCode(language)}");
            foreach (var (where, key, _) in uses.Where(use => !Exists(use.Key, use.IsPrefix)))
            {
                yield return $"{where}: there is no text for {key}";
            }
        }
    }

    private static bool Exists(string key, bool isPrefix) =>
        isPrefix ? Msg.getAllKeys().Any(known => known.StartsWith(key, StringComparison.Ordinal)) : Msg.hasKey(key);

    private static IEnumerable<Use> Uses(ContentSource source, string folder, string files, Regex key) =>
        from file in source.Files(folder, files)
        from line in source.ReadText(file).Split('\n').Index()
        from match in key.Matches(line.Item)
        select new Use($"{file}({line.Index + 1})", match.Groups["key"].Value, match.Groups["more"].Success);

    // A key that the code goes on to complete, by "+" or by interpolation, can only be checked as a prefix.
    [GeneratedRegex("""["](?<key>key_\w*)((?<more>\{|"\s*\+)|")""")]
    private static partial Regex KeyInCode();

    [GeneratedRegex("""=["]?(?<key>key_\w+)(?<more>[{$])?""")]
    private static partial Regex KeyInTemplate();

    private sealed record Use(string Where, string Key, bool IsPrefix);
}
