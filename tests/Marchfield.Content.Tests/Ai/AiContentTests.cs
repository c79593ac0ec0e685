/*
 * Checks that graph texts and suppression rules compile or fail with a ContentException, and that
 * the suppression matrix survives export to a spreadsheet and back. The rule tests use the type
 * tree built from the located content, which the class shares. The graph tests need only their own
 * text.
 */
using Marchfield.Content.Ai;
using Marchfield.Content.Pipeline;
using Marchfield.Content.Tables;

namespace Marchfield.Content.Tests;

public sealed class AiContentTests
{
    private static readonly ContentSource Source = ContentSource.Locate();
    private static readonly TypeTree Types = new Roster(Source).Types;

    /// <summary>
    /// Lines count from 1, comment lines included. A cycle is reported at the line that leads back,
    /// and a node is checked even when the graph does not reach it.
    /// </summary>
    [Theory]
    [InlineData("graph a: always ? b : WAIT\nb: always ? WAIT : a", 2, "leads back to itself")]
    [InlineData("graph a: MARCH\nunused: unused", 2, "leads back to itself")]
    [InlineData("graph a: always ? nowhere : WAIT", 1, "\"nowhere\" is not known")]
    [InlineData("# note\ngraph a: cooling-down ? WAIT : WAIT", 2, "\"cooling-down\" is not known")]
    [InlineData("graph a: enemy-in-range tallest ? ATTACK : WAIT", 1, "\"tallest\" is not known")]
    [InlineData("graph a: always ? WAIT", 1, "expected")]
    [InlineData("graph a: MARCH\na: WAIT", 2, "already")]
    [InlineData("graph a: WAIT", 1, "no twin \"a_DEF\"")]
    public void AFaultyGraphFailsWithItsLine(string text, int line, string problem)
    {
        var fault = Assert.Throws<ContentException>(() => GraphCatalog.CheckUnits(text));

        Assert.Equal(line, fault.Line);
        Assert.Contains(problem, fault.Problem);
    }

    [Fact]
    public void RulesFillTheAttackersRowAndLaterOnesHold()
    {
        // Dragoon and hussar fall under cavalry, rocket and foot_gun under artillery. The later
        // line replaces only hussar against rocket, and rocket against hussar stays 1 because a
        // rule works one way.
        var matrix = new SuppressionRules(Types).Compile("cavalry: artillery=1.3\nhussar: rocket=2");

        Assert.Equal(
            [1.3f, 2, 1.3f, 1], [At("dragoon", "rocket"), At("hussar", "rocket"), At("hussar", "foot_gun"), At("rocket", "hussar")]);

        // The matrix is flat and square, one row per attacker: with 20 types, attacker 3 against
        // target 5 is at 5 + 3 * 20 = 65.
        float At(string attacker, string target) =>
            matrix[Types.Rows[target].Int("matrix") + (Types.Rows[attacker].Int("matrix") * (int)Math.Sqrt(matrix.Length))];
    }

    [Theory]
    [InlineData("unicorn: line=2")]
    [InlineData("line: hussar=0")]
    [InlineData("line hussar=2")]
    public void AFaultyRuleFails(string text) => Assert.Throws<ContentException>(() => new SuppressionRules(Types).Compile(text));

    [Fact]
    public void TheMatrixSurvivesTheTripThroughASpreadsheet()
    {
        var rules = new SuppressionRules(Types);
        var matrix = rules.Compile(Source.ReadText(SuppressionRules.File));
        var sheet = SuppressionSheet.Write([.. Enumerable.Repeat("type", (int)Math.Sqrt(matrix.Length))], matrix);

        var imported = SuppressionSheet.Read(sheet.ReplaceLineEndings("\r\n"))!;

        Assert.Equal(matrix, rules.Compile(string.Join('\n', rules.Describe(imported))));
    }

    /// <summary>
    /// A short row, a cell that is not a number and an empty sheet give null instead of an
    /// exception.
    /// </summary>
    [Theory]
    [InlineData("head\na,1,2,\nb,3,\n")]
    [InlineData("head\na,1,2,\nb,3,many,\n")]
    [InlineData("")]
    public void AFaultySpreadsheetIsRefused(string sheet) => Assert.Null(SuppressionSheet.Read(sheet));

    /// <summary>
    /// Two names ask for a 2 by 2 sheet, so the three cells without a value are written as -1.
    /// </summary>
    [Fact]
    public void ASmallerMatrixIsPaddedOnExport() =>
        Assert.Equal("单位类型,a,b,\na,1.5,-1,\nb,-1,-1,\n", SuppressionSheet.Write(["a", "b"], [1.5f]).ReplaceLineEndings("\n"));
}
