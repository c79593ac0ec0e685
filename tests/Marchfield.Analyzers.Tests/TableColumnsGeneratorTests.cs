/*
 * Runs TableColumnsGenerator over small record classes and checks both the loader it writes and
 * the errors it reports. Generate parses the records together with Game, which declares the
 * attribute and the row readings, so no game assembly is needed, and returns the updated
 * compilation with the generator's diagnostics. The first test compiles and searches the generated
 * code; the second expects one error at the member that cannot be read.
 */
using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;

namespace Marchfield.Analyzers.Tests;

public class TableColumnsGeneratorTests
{
    // The attribute and the few readings of a table row that the generated loader calls, as the game declares them.
    private const string Game = """
        #nullable enable
        using System;
        using System.Collections.Generic;

        namespace qel.Common;

        [AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Class | AttributeTargets.Struct, AllowMultiple = true)]
        public sealed class ColumnAttribute(string name) : Attribute
        {
            public string Name { get; } = name;
            public string? From { get; set; }
            public ColumnRead Read { get; set; }
            public char Separator { get; set; } = ',';
            public string? None { get; set; }
        }

        public enum ColumnRead { ByType, Whole, ByHand }

        public enum Kind { A, B }

        public sealed class TableRow
        {
            public int Int(string attribute) => 0;
            public float Float(string attribute) => 0;
            public bool Flag(string attribute) => false;
            public string Text(string attribute) => "";
            public List<int> Ints(string attribute, char separator = ',') => [];
            public List<int>? IntsUnless(string attribute, string none) => null;
            public List<string> Texts(string attribute, char separator = ',') => [];
            public List<float> Floats(string attribute) => [];
            public List<T> Enums<T>(string attribute) where T : struct, Enum => [];
        }
        """;

    [Fact]
    public void Reads_every_kind_of_column_that_it_knows()
    {
        // ByHand is what makes the dictionary Odd acceptable; the next test shows that a
        // dictionary column without it is an error.
        var (compilation, diagnostics) = Generate("""
            [Column("kept", Read = ColumnRead.ByHand)]
            public class Record
            {
                [Column("id")] public int Id;
                [Column("hp", Read = ColumnRead.Whole)] public float Hp;
                [Column("rate")] public float Rate;
                [Column("on")] public bool On;
                [Column("name")] public string Name = "";
                [Column("kind")] public Kind Kind;
                [Column("ids", Separator = '|')] public List<int> Ids = [];
                [Column("maybe", None = "null")] public List<int>? Maybe;
                [Column("names")] public string[] Names = [];
                [Column("kinds")] public Kind[] Kinds = [];
                [Column("rates")] public List<float> Rates = [];
                [Column("price")] public int Price { get; set; }
                [Column("odd", Read = ColumnRead.ByHand)] public Dictionary<int, int> Odd = [];
            }

            public sealed class Derived : Record
            {
                [Column("more")] public int More;
            }
            """);

        // These are the generator's own diagnostics. Faults in the code it wrote show up only when
        // the updated compilation is checked below.
        Assert.Empty(diagnostics);
        var errors = compilation.GetDiagnostics().Where(found => found.Severity == DiagnosticSeverity.Error);
        Assert.Empty(errors);
        // Generated trees are added after the parsed ones, so the last tree is the generator's
        // output.
        var reader = compilation.SyntaxTrees.Last().ToString();
        // The separator set on the attribute must reach the call as its second argument.
        Assert.Contains("record.Ids = row.Ints(\"ids\", '|');", reader, StringComparison.Ordinal);
        Assert.Contains("record.More = row.Int(\"more\");", reader, StringComparison.Ordinal);
        Assert.DoesNotContain("\"odd\"", reader, StringComparison.Ordinal);
    }

    /// <summary>
    /// TableRow has no reading for a dictionary, the second member carries two columns and is
    /// reported under the first, and Enums takes no separator, so '|' on a list of Kind cannot be
    /// honoured.
    /// </summary>
    [Theory]
    [InlineData("[Column(\"pairs\")] public Dictionary<int, int> Pairs = [];", "pairs")]
    [InlineData("[Column(\"a\")][Column(\"b\")] public int[] Both = [];", "a")]
    [InlineData("[Column(\"bits\", Separator = '|')] public List<Kind> Bits = [];", "bits")]
    public void A_column_that_it_cannot_read_fails_the_build_at_its_member(string member, string column)
    {
        var (_, diagnostics) = Generate($$"""
            public sealed class Record
            {
                [Column("id")] public int Id;
                {{member}}
            }
            """);

        // Id is readable, so the one diagnostic belongs to the member under test.
        var found = Assert.Single(diagnostics);
        Assert.Equal((TableColumnsGenerator.UnreadableId, DiagnosticSeverity.Error), (found.Id, found.Severity));
        Assert.Contains($"\"{column}\"", found.GetMessage(System.Globalization.CultureInfo.InvariantCulture), StringComparison.Ordinal);
        // Lines count from zero: Generate puts two lines in front, then come the class at 2, its
        // brace at 3, Id at 4 and the member at 5.
        Assert.Equal(5, found.Location.GetLineSpan().StartLinePosition.Line);
    }

    private static (Compilation Compilation, ImmutableArray<Diagnostic> Diagnostics) Generate(string records)
    {
        // The records' tree has no #nullable directive of its own, so the compilation's nullable
        // option is what turns on its annotations.
        var compilation = CSharpCompilation.Create(
            "Case",
            [
                CSharpSyntaxTree.ParseText(Game),
                CSharpSyntaxTree.ParseText("using System.Collections.Generic;\nnamespace qel.Common;\n" + records),
            ],
            References.Value,
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary, nullableContextOptions: NullableContextOptions.Enable));
        // The driver hands back a new compilation and leaves the one passed in unchanged, so the
        // generated code is found only in the returned one.
        CSharpGeneratorDriver.Create(new TableColumnsGenerator())
            .RunGeneratorsAndUpdateCompilation(compilation, out var generated, out var diagnostics);
        return (generated, diagnostics);
    }

    /// <summary>
    /// Built on first use and kept for later cases, since it creates a reference for each assembly
    /// on the runtime's trusted list.
    /// </summary>
    private static readonly Lazy<MetadataReference[]> References = new(() =>
        ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator)
            .Select(path => (MetadataReference)MetadataReference.CreateFromFile(path))
            .ToArray());
}
