/*
 * Builds blueprints from parsed templates and caches both by path. Load answers from the cache or
 * calls Expand, which reads the syntax and hands it to ApplyTop. That settles the parameters and
 * calls Apply, which takes the base first, then the node's own settings and components, then its
 * children, recursing into base and children alike. Check goes the same way but stores no
 * blueprint.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Marchfield.Engine;

/// <summary>Expands templates, with their bases, parameters and repeats, into blueprints, once each.</summary>
internal static partial class TemplateLibrary
{
    private const int DeepestNesting = 24;
    private static readonly Dictionary<string, Blueprint> Blueprints = [];
    /// <summary>
    /// Shared by all uses of a style, so expansion must leave these nodes as they are; Apply
    /// resolves settings into copies.
    /// </summary>
    private static readonly Dictionary<string, NodeSyntax> Parsed = [];
    private static readonly Dictionary<string, byte[]> MountedSources = [];

    /// <summary>
    /// Each thread has its own flag, so a check on one does not keep sprites from loading on
    /// another.
    /// </summary>
    [ThreadStatic]
    private static bool checking;

    /// <summary>Whether templates are being expanded only to find their faults, so that their sprites need not be read.</summary>
    public static bool Checking => checking;

    public static Blueprint Load(string path)
    {
        ForgetIfRemounted(path);
        if (!Blueprints.TryGetValue(path, out var blueprint))
        {
            // Stored only once Expand succeeds, so a faulty template faults again at the next
            // call.
            Blueprints[path] = blueprint = Expand(path);
        }

        return blueprint;
    }

    public static bool IsLoaded(string path)
    {
        ForgetIfRemounted(path);
        return Blueprints.ContainsKey(path);
    }

    // A blueprint expanded without its sprites is never kept.
    public static void Check(string path)
    {
        checking = true;
        try
        {
            Expand(path).Build(null).DestroyNow();
        }
        finally
        {
            checking = false;
        }
    }

    private static Blueprint Expand(string path)
    {
        var syntax = Read(path) ?? throw new ContentException(path, 1, "there is no such template");
        var blueprint = new Blueprint(path[(path.LastIndexOf('/') + 1)..]);
        ApplyTop(syntax, blueprint, [], 0);
        return blueprint;
    }

    private static NodeSyntax? Read(string path)
    {
        if (!Parsed.TryGetValue(path, out var syntax) && Resources.ReadText(path, ResourceKind.Template) is { } text)
        {
            Parsed[path] = syntax = TemplateSyntax.Parse(path, text) is [var only]
                ? only
                : throw new ContentException(path, 1, "expected one template");
            if (Resources.MountedBytes(path, ResourceKind.Template) is { } bytes)
            {
                MountedSources[path] = bytes;
            }
        }

        return syntax;
    }

    // What the user of a style passes wins over the style's own defaults, and goes on to the style's base.
    private static void ApplyTop(NodeSyntax syntax, Blueprint target, Dictionary<string, Passed> passed, int nesting)
    {
        // A default can use what was passed, but not another default beside it, because its scope
        // is the passed values alone.
        var parameters = Overlay(ParametersOn(syntax, passed), passed);
        Apply(syntax, target, parameters, parameters, nesting);
    }

    private static void Apply(
        NodeSyntax syntax, Blueprint target, Dictionary<string, Passed> parameters, Dictionary<string, Passed> forBase, int nesting)
    {
        if (syntax.Base is not null)
        {
            var name = Substitute(syntax.Base, parameters, syntax.Line).Text;
            // A style wins over a template of the same name.
            var basis = Read(TemplateSyntax.StyleFolder + name) ?? Read(name)
                ?? throw syntax.Line.Fault($"there is no style or template \"{name}\"");
            // Only steps to a base count, not plain children. The top is at 0, so 24 steps are
            // allowed and the next one faults; without a limit, a style that uses itself would
            // recurse until the stack ran out.
            if (nesting == DeepestNesting)
            {
                throw syntax.Line.Fault($"\"{name}\" contains itself");
            }

            ApplyTop(basis, target, forBase, nesting + 1);
        }

        Setting Resolve(Setting setting)
        {
            // A bare word keeps its null: a bool reads that as true, whereas an empty text would
            // fault.
            Passed? value = setting.Value is null ? null : Substitute(setting.Value, parameters, setting.Line);
            return setting with
            {
                Name = Substitute(setting.Name, parameters, setting.Line).Text,
                Value = value?.Text,
                ValueLine = value?.Line ?? setting.Line,
            };
        }

        syntax.Settings.Where(setting => setting.Name[0] != '$').Select(Resolve).ToList().ForEach(target.Set);
        syntax.Components.ForEach(component => target.AddOrAmend(component with { Settings = component.Settings.ConvertAll(Resolve) }));

        // Copied before the loop, so that it holds only the children present before this node's
        // own are described.
        var inherited = target.Children.ToList();
        foreach (var child in syntax.Children)
        {
            foreach (var (name, scope) in Repeats(child, parameters))
            {
                var own = ParametersOn(child, scope);
                // The child and its descendants see the surrounding parameters, but its base gets
                // only those the child sets itself. Below slot{1..3}, a style learns the index
                // only through a setting such as $n=$i.
                Apply(child, target.ChildToDescribe(name, inherited, child.Line), Overlay(scope, own), own, nesting);
            }
        }
    }

    /// <summary>
    /// The keys keep their $. Of two settings with the same name the first wins; without
    /// DistinctBy, ToDictionary would throw.
    /// </summary>
    private static Dictionary<string, Passed> ParametersOn(NodeSyntax syntax, Dictionary<string, Passed> scope) => syntax.Settings
        .Where(setting => setting.Name[0] == '$')
        .DistinctBy(setting => setting.Name)
        .ToDictionary(setting => setting.Name, setting => Substitute(setting.Value ?? "", scope, setting.Line));

    private static Dictionary<string, Passed> Overlay(Dictionary<string, Passed> below, Dictionary<string, Passed> above) =>
        above.UnionBy(below, pair => pair.Key).ToDictionary();

    /// <summary>
    /// Parameters in the name are replaced first, so a bound can be one: slot{1..$n} with $n at 3
    /// gives slot1, slot2 and slot3, each with its own $i. Both ends are included, and {1..0} gives
    /// no child. The $i of an inner repeat hides the outer one.
    /// </summary>
    private static IEnumerable<(string Name, Dictionary<string, Passed> Scope)> Repeats(
        NodeSyntax child, Dictionary<string, Passed> parameters)
    {
        var name = Substitute(child.Name, parameters, child.Line).Text;
        if (Repeat().Match(name) is not { Success: true } range)
        {
            return [(name, parameters)];
        }

        var (first, last) = (int.Parse(range.Groups[1].Value, CultureInfo.InvariantCulture),
            int.Parse(range.Groups[2].Value, CultureInfo.InvariantCulture));
        return Enumerable.Range(first, Math.Max(0, last - first + 1))
            .Select(i => i.ToString(CultureInfo.InvariantCulture))
            .Select(i => (name.Replace(range.Value, i), new Dictionary<string, Passed>(parameters) { ["$i"] = new(i, child.Line) }));
    }

    // A value made of parameters counts as written where the first of them was given, which is where a wrong one is mended.
    private static Passed Substitute(string text, Dictionary<string, Passed> parameters, SourceLine line)
    {
        if (!text.Contains('$'))
        {
            return new(text, line);
        }

        SourceLine? origin = null;
        // Names are letters only, so $n2 is $n followed by a 2. Text put in for a parameter is not
        // searched for further parameters.
        var value = Parameter().Replace(text, match =>
        {
            var passed = parameters.TryGetValue(match.Value, out var found) ? found : throw line.Fault($"nothing sets {match.Value}");
            origin ??= passed.Line;
            return passed.Text;
        });
        return new(value, origin ?? line);
    }

    /// <summary>
    /// Must run before the caches are consulted. Arrays compare by reference, so a newly mounted
    /// array counts as a change even if its bytes are equal. Read then records the new one.
    /// </summary>
    private static void ForgetIfRemounted(string path)
    {
        if (Resources.MountedBytes(path, ResourceKind.Template) is { } bytes && MountedSources.GetValueOrDefault(path) != bytes)
        {
            Blueprints.Remove(path);
            Parsed.Remove(path);
        }
    }

    private readonly record struct Passed(string Text, SourceLine Line);

    [GeneratedRegex(@"\{(\d+)\.\.(\d+)\}")]
    private static partial Regex Repeat();

    [GeneratedRegex(@"\$[A-Za-z]+")]
    private static partial Regex Parameter();

    /// <summary>
    /// Paths with no recorded mounted bytes keep their entries.
    /// </summary>
    private static void ResetStatics()
    {
        foreach (var path in MountedSources.Keys)
        {
            Blueprints.Remove(path);
            Parsed.Remove(path);
        }

        MountedSources.Clear();
    }
}
