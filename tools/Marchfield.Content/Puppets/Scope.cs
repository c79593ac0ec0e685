using System.Collections.Immutable;
using System.Text.RegularExpressions;

namespace Marchfield.Content.Puppets;

/// <summary>The values that "$name" stands for. They pass down to everything that a line uses.</summary>
internal sealed partial record Scope(PuppetLibrary Library)
{
    private const int DeepestNesting = 200;

    private ImmutableDictionary<string, string> Values { get; init; } = [];

    private int Depth { get; init; }

    public string Fill(string text, Statement line) => Variable().Replace(text, match =>
        Values.GetValueOrDefault(match.Groups[1].Value) ?? throw line.Fault($"nothing sets \"{match.Value}\""));

    public Scope With(string name, string value) => this with { Values = Values.SetItem(name, value) };

    /// <summary>The value of "name=value" on this very line, if it is there.</summary>
    public string? Own(Statement line, string name) =>
        Array.Find(line.Words, word => word.StartsWith(name + "=", StringComparison.Ordinal)) is { } word
            ? Fill(word[(name.Length + 1)..], line)
            : null;

    /// <summary>Takes on a line's settings and palettes from left to right, starting at its word number <paramref name="first"/>.</summary>
    public Scope Apply(Statement line, int first = 2)
    {
        var scope = Depth < DeepestNesting ? this with { Depth = Depth + 1 } : throw line.Fault("this uses itself");
        foreach (var word in line.Words.Skip(first))
        {
            scope = scope.Fill(word, line).Split('=', 2) switch
            {
                [var name, var value] => scope.With(name, value),
                var palette => scope.Apply(Library.Find("palette", palette[0], line)),
            };
        }

        return scope;
    }

    /// <summary>A part's or a rig's own settings count only where its user has set nothing.</summary>
    public Scope WithDefaultsOf(Statement definition)
    {
        var defaults = Apply(definition);
        return defaults with { Values = defaults.Values.SetItems(Values) };
    }

    /// <summary>The lines with every "each a:b 1:2 3:4" replaced by its body, once for each set of values.</summary>
    public IEnumerable<(Statement Line, Scope Scope)> Unroll(IEnumerable<Statement> lines) =>
        lines.SelectMany(line => line.Keyword == "each"
            ? line.Words.Skip(2).SelectMany(values => Bind(line, Fill(values, line)).Unroll(line.Body))
            : [(line, this)]);

    [GeneratedRegex(@"\$([a-z]+)")]
    private static partial Regex Variable();

    private Scope Bind(Statement each, string values) =>
        (each.Name.Split(':'), values.Split(':')) is var (names, given) && names.Length == given.Length
            ? names.Zip(given).Aggregate(this, (scope, pair) => scope.With(pair.First, pair.Second))
            : throw each.Fault($"\"{values}\" does not match \"{each.Name}\"");
}
