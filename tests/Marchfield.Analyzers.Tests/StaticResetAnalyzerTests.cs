/*
 * Checks when StaticResetAnalyzer reports a static member that can be assigned. Analyze puts a
 * case's type after the engine import and compiles it under the given assembly name, because the
 * verdict depends on that name. In the game's assembly a static escapes the report by a reset or
 * by having nothing to assign, and in the engine's by a stated reason.
 */
using System.Collections.Immutable;
using Microsoft.CodeAnalysis;

namespace Marchfield.Analyzers.Tests;

public class StaticResetAnalyzerTests
{
    /// <summary>
    /// The same count with a ResetStatics method passes in Marchfield.Game but is reported in
    /// Marchfield.Desktop, while Marchfield.Dev may hold it without one. A private setter still
    /// counts as assignable.
    /// </summary>
    [Theory]
    [InlineData("static int count;", "Marchfield.Game", true)]
    [InlineData("static int count; static void ResetStatics() => count = 0;", "Marchfield.Game", false)]
    [InlineData("[KeptAcrossResets(\"a serial\")] static int count;", "Marchfield.Engine", false)]
    [InlineData("static readonly int[] Counts = []; const int Most = 3;", "Marchfield.Game", false)]
    [InlineData("public static int Count { get; set; }", "Marchfield.Engine", true)]
    [InlineData("public static int Count { get; private set; }", "Marchfield.Game", true)]
    [InlineData("public static int Count => 3;", "Marchfield.Game", false)]
    [InlineData("public static event System.Action? Done;", "Marchfield.Game", true)]
    [InlineData("static int count; static Case() => Statics.OnReset(() => count = 0);", "Marchfield.Game", false)]
    [InlineData("static int count; static void ResetStatics() => count = 0;", "Marchfield.Desktop", true)]
    [InlineData("static int count;", "Marchfield.Dev", false)]
    public void A_static_that_can_be_assigned_needs_its_reset_or_its_reason(string members, string assembly, bool reported)
    {
        // The class is named Case so that the static constructor among the cases belongs to it.
        var found = Analyze($"sealed class Case {{ {members} }}", assembly);

        Assert.Equal(reported, found.Any(diagnostic => diagnostic.Id == StaticResetAnalyzer.Id));
    }

    [Fact]
    public void A_type_that_keeps_all_its_statics_says_so_once() =>
        Assert.Empty(Analyze("[KeptAcrossResets(\"a cache\")] static class Case { static int a; static int b; }", "Marchfield.Engine"));

    private static ImmutableArray<Diagnostic> Analyze(string type, string assembly)
    {
        var source = $$"""
            #nullable enable
            using Marchfield.Engine;

            {{type}}
            """;
        return AnalyzedCase.Analyze(new StaticResetAnalyzer(), source, assembly);
    }
}
