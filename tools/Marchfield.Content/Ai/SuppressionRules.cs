/*
 * Converts between written rules and a square matrix of factors, stored row by row with attackers
 * as rows and targets as columns. A type's index is its position once the types are sorted by
 * their "matrix" number, so gaps in those numbers don't matter. Compile hands each rule to Apply,
 * which widens group names to all their member types through Members. Describe goes the other way
 * and uses the same Members to fold equal factors back into groups.
 */
using System.Globalization;
using Marchfield.Content.Tables;

namespace Marchfield.Content.Ai;

/// <summary>Turns the rules of content/ai/suppression.txt into the matrix, and a matrix back into rules.</summary>
public sealed class SuppressionRules(TypeTree tree)
{
    public const string File = "content/ai/suppression.txt";

    private const float Neutral = 1;

    /// <summary>The keys of the matrix's rows and columns.</summary>
    private readonly string[] types =
        [.. tree.Rows.Values.Where(row => row.Has("matrix")).OrderBy(row => row.Int("matrix")).Select(row => row.Key)];

    public float[] Compile(string text)
    {
        var matrix = Enumerable.Repeat(Neutral, types.Length * types.Length).ToArray();
        // Index comes before the empty lines are filtered out, so that faults give the line's true
        // number in the file.
        foreach (var (index, line) in text.Split('\n').Select(line => line.Split('#')[0].Trim()).Index().Where(each => each.Item != ""))
        {
            if (line.Split(':') is not [var attackers, var rules])
            {
                throw new ContentException(File, index + 1, "expected \"attacker: target=factor ...\"");
            }

            foreach (var rule in rules.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                // Rules are applied in file order and overwrite one another, so a rule for a
                // single type must follow the rule for its group.
                Apply(matrix, attackers, rule, index + 1);
            }
        }

        return matrix;
    }

    /// <summary>One line for each attacker, naming a whole group wherever its types share a factor.</summary>
    public IEnumerable<string> Describe(float[] matrix)
    {
        if (matrix.Length != types.Length * types.Length)
        {
            throw new InvalidDataException($"The matrix must have {types.Length} rows and columns.");
        }

        foreach (var (row, attacker) in types.Index())
        {
            var factors = matrix[(row * types.Length)..][..types.Length];
            // Factors of 1 are left out because Compile starts from them, and those of 0 or below
            // because Apply would refuse them.
            var rules = Enumerable.Range(0, types.Length)
                .Where(column => factors[column] is > 0 and not Neutral)
                .Select(column => FormattableString.Invariant($"{WidestGroup(column, factors)}={factors[column]}"))
                .Distinct()
                .ToList();
            if (rules.Count > 0)
            {
                yield return $"{attacker}: {string.Join(' ', rules)}";
            }
        }
    }

    private void Apply(float[] matrix, string attackers, string rule, int line)
    {
        if (rule.Split('=') is not [var targets, var number]
            || !float.TryParse(number, CultureInfo.InvariantCulture, out var factor) || !float.IsFinite(factor) || factor <= 0)
        {
            throw new ContentException(File, line, $"\"{rule}\" is not a target with a factor above 0");
        }

        // With 4 types, attacker 2 and target 3 give cell 3 + 2 * 4 = 11.
        foreach (var cell in Known(attackers).SelectMany(row => Known(targets).Select(column => column + (row * types.Length))))
        {
            matrix[cell] = factor;
        }

        List<int> Known(string group) =>
            Members(group) is [_, ..] members ? members : throw new ContentException(File, line, $"\"{group}\" is no type of the matrix");
    }

    /// <summary>
    /// Taking the last match relies on Lineage running from the type outwards. A group counts only
    /// if all its members have exactly this factor, so no differing cell is swept in.
    /// </summary>
    private string WidestGroup(int column, float[] factors) =>
        tree.Lineage(types[column]).Last(group => Members(group).TrueForAll(member => factors[member] == factors[column]));

    /// <summary>
    /// A group is any name in a type's lineage; an unknown name gives an empty list, which Apply
    /// turns into a fault.
    /// </summary>
    private List<int> Members(string group) => [.. Enumerable.Range(0, types.Length).Where(i => tree.Lineage(types[i]).Contains(group))];
}
