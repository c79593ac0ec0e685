/*
 * Checks which null tests DestroyedObjectAnalyzer reports on engine objects and which it leaves
 * alone. Each case is one statement that Analyze sets into a method whose parameters offer the
 * names it uses. AnalyzedCase compiles the result before the analyzer runs, so a statement with a
 * compile error fails its test. One more test destroys a real node to show the behaviour that the
 * rule rests on.
 */
using System.Collections.Immutable;
using System.Globalization;
using Marchfield.Engine;
using Microsoft.CodeAnalysis;

namespace Marchfield.Analyzers.Tests;

public class DestroyedObjectAnalyzerTests
{
    /// <summary>
    /// A type pattern that names the declared type, such as node is Node, can fail only on null, so
    /// it counts as a null test.
    /// </summary>
    [Theory]
    [InlineData("var n = node?.Name;", "?.")]
    [InlineData("var n = (node ?? other).Name;", "??")]
    [InlineData("node ??= other;", "??=")]
    [InlineData("var b = node is null;", "is null")]
    [InlineData("var b = node is not null;", "is not null")]
    [InlineData("var b = node is { } live;", "is null")]
    [InlineData("var b = node is Node live;", "is null")]
    [InlineData("var b = image?.Fit;", "?.")]
    [InlineData("var b = node is { Name: \"doomed\" };", "a property pattern")]
    [InlineData("var b = component.Live() is { Node: { } owner };", "is null")]
    [InlineData("var n = node switch { null => \"\", _ => node.Name };", "is null")]
    [InlineData("var n = held?.Node;", "?.")]
    public void Reports_a_null_test_that_a_destroyed_object_passes(string statement, string form)
    {
        var found = Assert.Single(Analyze(statement));
        Assert.Equal(DestroyedObjectAnalyzer.Id, found.Id);
        // The quotes keep the forms apart: '??' is not found in a message about '??='.
        Assert.Contains($"'{form}'", found.GetMessage(CultureInfo.InvariantCulture), StringComparison.Ordinal);
    }

    /// <summary>
    /// Component to Image is a real narrowing, and text is a string, which the engine cannot
    /// destroy.
    /// </summary>
    [Theory]
    [InlineData("var n = node.Live()?.Name;")]
    [InlineData("var n = (node.Live() ?? other).Name;")]
    [InlineData("var b = node == null || node != other;")]
    [InlineData("var b = node is { IsDestroyed: false };")]
    [InlineData("var b = component is Image cast;")]
    [InlineData("var n = text?.Length ?? 0;")]
    public void Leaves_alone_what_sees_a_destroyed_object(string statement) => Assert.Empty(Analyze(statement));

    [Fact]
    public void A_destroyed_node_slips_through_what_it_reports()
    {
        var node = new Node("doomed");
        node.DestroyNow();

        // The very reasons for the rule: the language's own tests still see the node, its equality does not.
        Assert.True(node == null);
        Assert.NotNull(node?.Name);
        // Live turns the destroyed node into null, which ?. then sees.
        Assert.Null(node.Live()?.Name);
        Assert.Single(Analyze("var n = node?.Name;"));
    }

    private static ImmutableArray<Diagnostic> Analyze(string statement)
    {
        var source = $$"""
            #nullable enable
            using Marchfield.Engine;

            static class Case
            {
                static void Run<T>(Node node, Node other, Component component, Image image, T held, string? text)
                    where T : Component
                {
                    {{statement}}
                }
            }
            """;
        return AnalyzedCase.Analyze(new DestroyedObjectAnalyzer(), source);
    }
}
