/*
 * Goes over the active texts with any alpha and yields one line at most for each: a leftover
 * "key_" or "{0}" is reported first, and only a text without either is checked for overflow.
 */
namespace Marchfield.Dev.Shots;

/// <summary>Finds what a reader would stumble over on the screen as it stands.</summary>
public static partial class ScreenAudit
{
    public static IEnumerable<string> Faults()
    {
        foreach (var text in Node.AllActive().Select(node => node.TryGet<Text>()).OfType<Text>().Where(text => text.Alpha > 0))
        {
            if (text.Value.Contains("key_", StringComparison.Ordinal) || text.Value.Contains("{0}", StringComparison.Ordinal))
            {
                yield return $"{text.Node} shows \"{text.Value}\"";
            }
            else if (text.Overflows)
            {
                yield return $"{text.Node} has no room for \"{text.Value}\"";
            }
        }
    }
}
