using System.Collections.Generic;
using System.Linq;
using System.Text;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;

namespace Marchfield.Analyzers;

/// <summary>
/// A table's columns are declared once, on the game's records. In the game this writes the loader's reading of them, and in the
/// content tool, which references the game, the cells that its writer fills, so that neither side spells a column again.
/// </summary>
[Generator(LanguageNames.CSharp)]
public sealed class TableColumnsGenerator : IIncrementalGenerator
{
    public const string UnreadableId = "MF0100";

    private const string ColumnName = "qel.Common.ColumnAttribute";
    private const string WriterMarker = "Marchfield.Content.Tables.TableCells";
    private const int ByHand = 2;
    private const int Whole = 1;

    internal static readonly DiagnosticDescriptor Unreadable = new(
        UnreadableId,
        "A column that the loader cannot read by its type",
        "The column \"{0}\" of '{1}' has no reading for its type or shares its member: give it Read = ColumnRead.ByHand",
        "Tables",
        DiagnosticSeverity.Error,
        isEnabledByDefault: true);

    public void Initialize(IncrementalGeneratorInitializationContext context) =>
        context.RegisterSourceOutput(context.CompilationProvider, static (output, compilation) => Generate(output, compilation));

    private static void Generate(SourceProductionContext output, Compilation compilation)
    {
        if (compilation.GetTypeByMetadataName(ColumnName) is not { } attribute)
        {
            return;
        }

        var own = SymbolEqualityComparer.Default.Equals(attribute.ContainingAssembly, compilation.Assembly);
        var writer = compilation.GetTypeByMetadataName(WriterMarker) is { } marker
            && SymbolEqualityComparer.Default.Equals(marker.ContainingAssembly, compilation.Assembly);
        if (!own && !writer)
        {
            return;
        }

        var records = Types(attribute.ContainingAssembly.GlobalNamespace)
            .Select(type => new Record(type, attribute))
            .Where(record => record.All.Count > 0)
            .OrderBy(record => record.Type.ToDisplayString(), System.StringComparer.Ordinal)
            .ToList();
        if (own)
        {
            output.AddSource("TableColumns.g.cs", Reader(records, output));
        }
        else
        {
            output.AddSource("TableCells.g.cs", Writer(records));
        }
    }

    private static IEnumerable<INamedTypeSymbol> Types(INamespaceSymbol space) =>
        space.GetTypeMembers().Concat(space.GetNamespaceMembers().SelectMany(Types));

    private static string Reader(List<Record> records, SourceProductionContext output)
    {
        var code = Header("qel.Common");
        code.AppendLine("/// <summary>Fills records from a table's elements, as their columns declare.</summary>");
        code.AppendLine("public static partial class TableColumns");
        code.AppendLine("{");
        foreach (var record in records)
        {
            var name = record.Type.ToDisplayString(SymbolDisplayFormat.FullyQualifiedFormat);
            code.AppendLine($"    public static {name} Read(this global::qel.Common.TableRow row, {name} record)");
            code.AppendLine("    {");
            foreach (var member in record.All.GroupBy(column => column.Member, SymbolEqualityComparer.Default))
            {
                var columns = member.ToList();
                if (columns.All(column => column.Read == ByHand))
                {
                    continue;
                }

                var reading = columns.Count == 1 && columns[0].Type != null ? Reading(columns[0]) : null;
                if (reading == null)
                {
                    output.ReportDiagnostic(Diagnostic.Create(
                        Unreadable, columns[0].Member.Locations.FirstOrDefault(), columns[0].Name, record.Type.Name));
                    continue;
                }

                code.AppendLine($"        record.{columns[0].Member.Name} = {reading};");
            }

            code.AppendLine("        return record;");
            code.AppendLine("    }");
            code.AppendLine();
        }

        code.AppendLine("}");
        return code.ToString();
    }

    private static string? Reading(Column column)
    {
        var type = column.Type!;
        var name = Literal(column.Name);
        var separator = $"'{column.Separator}'";
        if (Element(type) is { } element)
        {
            var list = column.None != null && IsInt(element)
                ? $"row.IntsUnless({name}, {Literal(column.None)})"
                : ListReading(element, name, separator);
            return list == null ? null : type is IArrayTypeSymbol ? $"[.. {list}]" : list;
        }

        return type switch
        {
            { SpecialType: SpecialType.System_Int32 } => $"row.Int({name})",
            { SpecialType: SpecialType.System_Single } => column.Read == Whole ? $"row.Int({name})" : $"row.Float({name})",
            { SpecialType: SpecialType.System_Boolean } => $"row.Flag({name})",
            { SpecialType: SpecialType.System_String } => $"row.Text({name})",
            INamedTypeSymbol { TypeKind: TypeKind.Enum } member => $"({Full(member)})row.Int({name})",
            _ => null,
        };
    }

    private static string? ListReading(ITypeSymbol element, string name, string separator) => element switch
    {
        { SpecialType: SpecialType.System_Int32 } => $"row.Ints({name}, {separator})",
        { SpecialType: SpecialType.System_String } => $"row.Texts({name}, {separator})",
        { SpecialType: SpecialType.System_Single } when separator == "','" => $"row.Floats({name})",
        INamedTypeSymbol { TypeKind: TypeKind.Enum } type when separator == "','" => $"row.Enums<{Full(type)}>({name})",
        _ => null,
    };

    private static string Writer(List<Record> records)
    {
        var code = Header("Marchfield.Content.Tables");
        foreach (var record in records)
        {
            var cells = record.Type.Name + "Cells";
            var baseCells = record.Base == null ? "TableCells" : record.Base.Name + "Cells";
            code.AppendLine($"/// <summary>The cells of a <see cref=\"{Full(record.Type)}\"/>, under the names that its columns declare.</summary>");
            code.AppendLine($"internal class {cells}(string element = \"Item\", Row? source = null) : {baseCells}(element, source)");
            code.AppendLine("{");
            code.AppendLine("    private static readonly TableColumn[] Declared =");
            code.AppendLine("    [");
            foreach (var column in record.All)
            {
                var from = column.From == null ? "null" : $"static row => {Source(column)}";
                code.AppendLine($"        new({Literal(column.Name)}, {from}),");
            }

            code.AppendLine("    ];");
            code.AppendLine();
            code.AppendLine("    protected override global::System.Collections.Generic.IReadOnlyList<TableColumn> Columns => Declared;");
            foreach (var column in record.Own)
            {
                code.AppendLine();
                code.AppendLine($"    public object {Identifier(column.Name)} {{ set => Set({Literal(column.Name)}, value); }}");
            }

            code.AppendLine("}");
            code.AppendLine();
        }

        return code.ToString();
    }

    /// <summary>How the writer takes a column's value from the content's table file.</summary>
    private static string Source(Column column)
    {
        var from = Literal(column.From!);
        return Element(column.Type!) switch
        {
            { SpecialType: SpecialType.System_String } => $"row.List({from})",
            { SpecialType: SpecialType.System_Single } => $"row.List({from}).Select(text => row.Number({from}, text)).ToList()",
            { } => $"row.List({from}).Select(text => row.Int({from}, text)).ToList()",
            null => column.Type! switch
            {
                { SpecialType: SpecialType.System_String } => $"row.Find({from}) ?? \"\"",
                { SpecialType: SpecialType.System_Single } when column.Read != Whole => $"row.Number({from}, row[{from}])",
                { SpecialType: SpecialType.System_Boolean } => $"row.Yes({from})",
                _ => $"row.Int({from})",
            },
        };
    }

    private static ITypeSymbol? Element(ITypeSymbol type) => type switch
    {
        IArrayTypeSymbol array => array.ElementType,
        INamedTypeSymbol { IsGenericType: true, Name: "List", TypeArguments.Length: 1 } list => list.TypeArguments[0],
        _ => null,
    };

    private static bool IsInt(ITypeSymbol type) => type.SpecialType == SpecialType.System_Int32;

    private static string Full(ITypeSymbol type) => type.ToDisplayString(SymbolDisplayFormat.FullyQualifiedFormat);

    private static string Literal(string text) => SymbolDisplay.FormatLiteral(text, quote: true);

    private static string Identifier(string name) => SyntaxFacts.GetKeywordKind(name) == SyntaxKind.None ? name : "@" + name;

    private static StringBuilder Header(string space) => new StringBuilder()
        .AppendLine("// <auto-generated/>")
        .AppendLine("#nullable enable")
        .AppendLine("using System.Linq;")
        .AppendLine()
        .AppendLine($"namespace {space};")
        .AppendLine();

    private sealed class Column(ISymbol member, AttributeData data)
    {
        public ISymbol Member { get; } = member;

        /// <summary>Null for a column that the record keeps by its own methods, declared on the record itself.</summary>
        public ITypeSymbol? Type { get; } = member switch
        {
            IFieldSymbol field => field.Type,
            IPropertySymbol property => property.Type,
            _ => null,
        };

        public string Name { get; } = (string)data.ConstructorArguments[0].Value!;

        public string? From { get; } = Named(data, "From") as string;

        public int Read { get; } = Named(data, "Read") is int read ? read : 0;

        public char Separator { get; } = Named(data, "Separator") is char separator ? separator : ',';

        public string? None { get; } = Named(data, "None") as string;

        private static object? Named(AttributeData data, string name) =>
            data.NamedArguments.FirstOrDefault(argument => argument.Key == name).Value.Value;
    }

    private sealed class Record
    {
        public Record(INamedTypeSymbol type, INamedTypeSymbol attribute)
        {
            Type = type;
            Own = Columns(type, attribute);
            var ancestors = new List<INamedTypeSymbol>();
            for (var ancestor = type.BaseType; ancestor != null; ancestor = ancestor.BaseType)
            {
                ancestors.Insert(0, ancestor);
            }

            var inherited = ancestors.SelectMany(ancestor => Columns(ancestor, attribute)).ToList();
            Base = inherited.Count > 0 ? ancestors.Last(ancestor => Columns(ancestor, attribute).Count > 0) : null;
            All = [.. inherited, .. Own];
        }

        public INamedTypeSymbol Type { get; }

        /// <summary>The nearest ancestor with columns of its own.</summary>
        public INamedTypeSymbol? Base { get; }

        public List<Column> Own { get; }

        public List<Column> All { get; }

        private static List<Column> Columns(INamedTypeSymbol type, INamedTypeSymbol attribute) =>
        [
            .. new ISymbol[] { type }.Concat(type.GetMembers().Where(member => member is IFieldSymbol or IPropertySymbol))
                .SelectMany(member => member.GetAttributes()
                    .Where(data => SymbolEqualityComparer.Default.Equals(data.AttributeClass, attribute))
                    .Select(data => new Column(member, data))),
        ];
    }
}
