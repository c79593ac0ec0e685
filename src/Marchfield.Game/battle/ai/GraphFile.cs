/*
 * Reads decision graphs from text and builds them as linked nodes on request. The constructor only
 * splits lines into named parts and reports those of the wrong shape or with a name already taken.
 * UnitGraph and ProductionGraph then hand their vocabulary to Build, which follows the branches
 * from a root down to its actions. Unknown words and cycles therefore come to light only when a
 * graph that reaches them is built, and they are thrown rather than passed to onFault.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Marchfield.Game;

/// <summary>
/// A file of decision graphs. Each line is a node, <c>name: test [number] [pick] ? yes : no</c> or <c>name: other</c>,
/// whose branches name a node or an ACTION. A line that starts with <c>graph</c> is a root that units or buildings can name.
/// </summary>
public sealed partial class GraphFile
{
    private readonly string file;
    /// <summary>
    /// Shared by all graphs of the file, so a branch may lead to any node, including another root.
    /// </summary>
    private readonly Dictionary<string, Line> nodes = [];
    private readonly List<string> roots = [];

    /// <summary>Reads the lines; each one that cannot be read is reported and left out.</summary>
    public GraphFile(string file, string text, Action<ContentException> onFault)
    {
        this.file = file;
        foreach (var (index, raw) in text.Split('\n').Index())
        {
            // Drops what follows a #, and trims the carriage return that Windows line ends leave
            // behind.
            var content = raw.Split('#')[0].Trim();
            if (content.Length > 0 && Add(index + 1, NodeSyntax().Match(content)) is { } problem)
            {
                onFault(new ContentException(file, index + 1, problem));
            }
        }
    }

    public IReadOnlyList<string> GraphNames => roots;

    /// <summary>The names of all nodes, roots or not.</summary>
    public IEnumerable<string> NodeNames => nodes.Keys;

    /// <summary>
    /// The name must be one of NodeNames; another throws KeyNotFoundException.
    /// </summary>
    public int LineOf(string name) => nodes[name].Number;

    /// <exception cref="ContentException">The graph is cyclic or uses an unknown word.</exception>
    public AILogicData UnitGraph(string name) => Build(
        name,
        GraphWords.UnitActions,
        action => new AILogicData { m_curaction = action },
        (line, yes, no) => new AILogicData
        {
            m_curState = Word(GraphWords.UnitTests, line.Test, line),
            m_intvalue = line.Value,
            mExtraAction = line.Pick == "" ? ExtraAction.extraAction_none : Word(GraphWords.Picks, line.Pick, line),
            m_nextLogic = yes,
            m_otherlogic = no,
        });

    /// <exception cref="ContentException">The graph is cyclic or uses an unknown word.</exception>
    public PAILogicData ProductionGraph(string name) => Build(
        name,
        GraphWords.ProductionActions,
        action => new PAILogicData { mCurAction = action },
        (line, yes, no) => new PAILogicData
        {
            mCondition = line.Pick == "" ? Word(GraphWords.ProductionTests, line.Test, line) : throw Unknown(line.Pick, line),
            mIntvalue = line.Value,
            m_nextLogic = yes,
            m_otherlogic = no,
        });

    /// <summary>
    /// The first form is a fork, the second a plain reference that fills only the yes group. At
    /// most nine digits are taken, so the number fits an int.
    /// </summary>
    [GeneratedRegex("""
        ^(?<root>graph\s+)? (?<name>[a-z][\w-]*) : \s*
        (?: (?<test>[a-z-]+) (?:\s+(?<value>-?\d{1,9}))? (?:\s+(?<pick>[a-z]+))? \s*\?\s* (?<yes>[\w-]+) \s*:\s* (?<no>[\w-]+)
          | (?<yes>[\w-]+) )$
        """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex NodeSyntax();

    private string? Add(int number, Match match)
    {
        if (!match.Success)
        {
            return "expected \"name: test [number] [pick] ? yes : no\" or \"name: other\"";
        }

        var value = Part("value") == "" ? 0 : int.Parse(Part("value"), CultureInfo.InvariantCulture);
        // The first line with a name wins. A duplicate returns before the roots are touched, so no
        // root is listed twice.
        if (!nodes.TryAdd(Part("name"), new Line(number, Part("test"), value, Part("pick"), Part("yes"), Part("no"))))
        {
            return $"there already is a node \"{Part("name")}\"";
        }

        if (Part("root") != "")
        {
            roots.Add(Part("name"));
        }

        return null;

        // A group that took no part in the match gives "", which is how a missing test, number or
        // pick is recognised later.
        string Part(string group) => match.Groups[group].Value;
    }

    /// <summary>
    /// Resolves names depth first. The path holds the nodes between the root and the current one,
    /// while built holds the finished ones, so two branches that name the same node share one
    /// object. The root must be a known node.
    /// </summary>
    private TNode Build<TNode, TAction>(
        string root, Dictionary<string, TAction> actions, Func<TAction, TNode> leaf, Func<Line, TNode, TNode, TNode> fork)
    {
        HashSet<string> path = [];
        Dictionary<string, TNode> built = [];
        return Resolve(root, nodes[root]);

        TNode Resolve(string name, Line user)
        {
            // Actions are looked up before nodes, so an action's word wins over a node of the same
            // name. Each mention gets a leaf of its own.
            if (actions.TryGetValue(name, out var action))
            {
                return leaf(action);
            }

            if (built.TryGetValue(name, out var known))
            {
                return known;
            }

            // The line passed on is the one that names the node, so an unknown branch is reported
            // where it was written.
            var line = Word(nodes, name, user);
            // Only a node still being resolved counts as a cycle: with "a: b" and "b: a", the
            // second visit to a fails and names b's line. A finished node was already returned
            // above.
            if (!path.Add(name))
            {
                throw new ContentException(file, user.Number, $"\"{name}\" leads back to itself");
            }

            // A line without a test adds no node of its own but stands for its target. Both
            // branches are resolved before the fork checks its own words, so a fault further down
            // is thrown first.
            built[name] = line.Test == "" ? Resolve(line.Yes, line) : fork(line, Resolve(line.Yes, line), Resolve(line.No, line));
            path.Remove(name);
            return built[name];
        }
    }

    private T Word<T>(Dictionary<string, T> words, string word, Line line) =>
        words.TryGetValue(word, out var meaning) ? meaning : throw Unknown(word, line);

    private ContentException Unknown(string word, Line line) => new(file, line.Number, $"\"{word}\" is not known here");

    private sealed record Line(int Number, string Test, int Value, string Pick, string Yes, string No);
}
