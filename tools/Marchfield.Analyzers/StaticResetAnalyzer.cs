using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Diagnostics;

namespace Marchfield.Analyzers;

/// <summary>
/// One process runs many games, in the tests and the tools, and each must find the state a new process finds. A static that can be
/// assigned survives the last game unless its type returns it to its start in a static <c>ResetStatics</c>, which the reset of
/// statics calls (a generic type, which the reset cannot find, registers with <c>Statics.OnReset</c> from its static constructor);
/// a static that is meant to outlive a game says why with <c>[KeptAcrossResets]</c>. The desktop host's statics are never reset,
/// since its process runs one game: each says why it may outlive one.
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class StaticResetAnalyzer : DiagnosticAnalyzer
{
    public const string Id = "MF0002";

    private const string ResetName = "ResetStatics";
    private const string KeptName = "Marchfield.Engine.KeptAcrossResetsAttribute";

    private const string OnResetName = "OnReset";

    // The assemblies whose statics the reset goes through, and the host that runs one game; tools and tests keep theirs as they like.
    private static readonly ImmutableHashSet<string> ResetAssemblies = ["Marchfield.Engine", "Marchfield.Game"];
    private const string HostAssembly = "Marchfield.Desktop";

    internal static readonly DiagnosticDescriptor Rule = new(
        Id,
        "A static that outlives a game",
        "The static '{0}' of '{1}' can be assigned, but '{1}' has no static ResetStatics, and it does not say with [KeptAcrossResets] why it may outlive a game",
        "Reliability",
        DiagnosticSeverity.Warning,
        isEnabledByDefault: true);

    public override ImmutableArray<DiagnosticDescriptor> SupportedDiagnostics => [Rule];

    public override void Initialize(AnalysisContext context)
    {
        context.ConfigureGeneratedCodeAnalysis(GeneratedCodeAnalysisFlags.None);
        context.EnableConcurrentExecution();
        context.RegisterCompilationStartAction(start =>
        {
            var assembly = start.Compilation.AssemblyName ?? "";
            if (ResetAssemblies.Contains(assembly) || assembly == HostAssembly)
            {
                var kept = start.Compilation.GetTypeByMetadataName(KeptName);
                start.RegisterSymbolAction(c => Check(c, kept, resets: assembly != HostAssembly), SymbolKind.NamedType);
            }
        });
    }

    private static void Check(SymbolAnalysisContext context, INamedTypeSymbol? kept, bool resets)
    {
        var type = (INamedTypeSymbol)context.Symbol;
        if ((resets && (HasReset(type) || RegistersReset(type))) || IsKept(type, kept))
        {
            return;
        }

        foreach (var member in type.GetMembers().Where(member => IsAssignableStatic(member) && !IsKept(member, kept)))
        {
            context.ReportDiagnostic(Diagnostic.Create(Rule, member.Locations.FirstOrDefault(), member.Name, type.Name));
        }
    }

    private static bool HasReset(INamedTypeSymbol type) =>
        type.GetMembers(ResetName).OfType<IMethodSymbol>().Any(method => method.IsStatic && method.Parameters.IsEmpty);

    private static bool RegistersReset(INamedTypeSymbol type) => type.StaticConstructors
        .SelectMany(constructor => constructor.DeclaringSyntaxReferences)
        .Any(reference => reference.GetSyntax().DescendantNodes().OfType<Microsoft.CodeAnalysis.CSharp.Syntax.IdentifierNameSyntax>()
            .Any(name => name.Identifier.Text == OnResetName));

    private static bool IsKept(ISymbol symbol, INamedTypeSymbol? kept) =>
        kept is not null && symbol.GetAttributes().Any(attribute => SymbolEqualityComparer.Default.Equals(attribute.AttributeClass, kept));

    // A field the compiler makes for an auto-property is reported as its property, which is what the source shows.
    private static bool IsAssignableStatic(ISymbol member) => member switch
    {
        IFieldSymbol field => field.IsStatic && !field.IsConst && !field.IsReadOnly && !field.IsImplicitlyDeclared,
        IPropertySymbol property => property.IsStatic && property.SetMethod is not null && IsAutomatic(property),
        IEventSymbol @event => @event.IsStatic && IsFieldLike(@event),
        _ => false,
    };

    private static bool IsAutomatic(IPropertySymbol property) =>
        property.ContainingType.GetMembers().OfType<IFieldSymbol>()
            .Any(field => SymbolEqualityComparer.Default.Equals(field.AssociatedSymbol, property));

    // An event declared like a field holds its handlers; one with accessors of its own keeps them elsewhere.
    private static bool IsFieldLike(IEventSymbol @event) => @event.AddMethod is { IsImplicitlyDeclared: true };
}
