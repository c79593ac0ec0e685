using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Diagnostics;
using Microsoft.CodeAnalysis.Operations;

namespace Marchfield.Analyzers;

/// <summary>
/// A destroyed scene object equals null only through its own <c>==</c>. The null tests that the language builds in
/// look at the bare reference, so on a scene object they treat a destroyed one as alive.
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class DestroyedObjectAnalyzer : DiagnosticAnalyzer
{
    public const string Id = "MF0001";

    private const string BaseName = "Marchfield.Engine.SceneObject";
    private const string LiveName = "Live";

    internal static readonly DiagnosticDescriptor Rule = new(
        Id,
        "A null test that cannot see a destroyed object",
        "'{0}' on the scene object '{1}' treats a destroyed one as alive: write '== null', '!= null' or '.Live()'",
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
            if (start.Compilation.GetTypeByMetadataName(BaseName) is not { } baseType)
            {
                return;
            }

            start.RegisterOperationAction(c => Check(c, baseType, ((IConditionalAccessOperation)c.Operation).Operation, "?."),
                OperationKind.ConditionalAccess);
            start.RegisterOperationAction(c => Check(c, baseType, ((ICoalesceOperation)c.Operation).Value, "??"),
                OperationKind.Coalesce);
            start.RegisterOperationAction(c => Check(c, baseType, ((ICoalesceAssignmentOperation)c.Operation).Target, "??="),
                OperationKind.CoalesceAssignment);
            start.RegisterOperationAction(c => CheckPattern(c, baseType), OperationKind.ConstantPattern, OperationKind.RecursivePattern,
                OperationKind.DeclarationPattern, OperationKind.TypePattern);
        });
    }

    private static void Check(OperationAnalysisContext context, INamedTypeSymbol baseType, IOperation tested, string form)
    {
        if (IsSceneObject(tested.Type, baseType) && !IsLive(tested))
        {
            Report(context, tested.Type!, form);
        }
    }

    private static void CheckPattern(OperationAnalysisContext context, INamedTypeSymbol baseType)
    {
        var pattern = (IPatternOperation)context.Operation;
        if (!IsSceneObject(pattern.InputType, baseType) || NullTestOf(pattern) is not { } form || IsLive(TestedValue(pattern)))
        {
            return;
        }

        Report(context, pattern.InputType, pattern.Parent is INegatedPatternOperation && form == "is null" ? "is not null" : form);
    }

    // Every pattern but a test for a derived type, which is a cast, asks first whether the value is there: `null`, `{ }`,
    // `Node n` on a node, and `{ Name: "x" }` too, which reads its member off a destroyed object as readily as off a live one.
    // Only asking for `IsDestroyed` itself sees the difference.
    private static string? NullTestOf(IPatternOperation pattern) => pattern switch
    {
        IConstantPatternOperation constant => constant.Value.ConstantValue is { HasValue: true, Value: null } ? "is null" : null,
        IRecursivePatternOperation recursive when !SameType(recursive.MatchedType, recursive.InputType) => null,
        IRecursivePatternOperation recursive when recursive.PropertySubpatterns.Any(AsksIfDestroyed) => null,
        IRecursivePatternOperation recursive => recursive.PropertySubpatterns.IsEmpty && recursive.DeconstructionSubpatterns.IsEmpty
            ? "is null"
            : "a property pattern",
        IDeclarationPatternOperation declaration => declaration.MatchesNull is false
            && SameType(declaration.MatchedType ?? declaration.InputType, declaration.InputType) ? "is null" : null,
        ITypePatternOperation type => SameType(type.MatchedType, type.InputType) ? "is null" : null,
        _ => null,
    };

    private static bool AsksIfDestroyed(IPropertySubpatternOperation subpattern) =>
        subpattern.Member is IPropertyReferenceOperation { Property.Name: "IsDestroyed" };

    private static bool SameType(ITypeSymbol? matched, ITypeSymbol input) => SymbolEqualityComparer.Default.Equals(matched, input);

    // The value that the pattern itself is matched against, where that is the whole tested expression: a pattern inside
    // another's member or position tests something that no `.Live()` outside can reach.
    private static IOperation? TestedValue(IPatternOperation pattern)
    {
        IOperation? operation = pattern.Parent;
        while (operation is INegatedPatternOperation or IBinaryPatternOperation)
        {
            operation = operation.Parent;
        }

        return operation switch
        {
            IIsPatternOperation isPattern => isPattern.Value,
            ISwitchExpressionArmOperation { Parent: ISwitchExpressionOperation expression } => expression.Value,
            IPatternCaseClauseOperation { Parent: ISwitchCaseOperation { Parent: ISwitchOperation statement } } => statement.Value,
            _ => null,
        };
    }

    // `x.Live()` is the sanctioned way to ask with `?.` and `??`: it already answers a true null for a destroyed object.
    private static bool IsLive(IOperation? operation)
    {
        while (true)
        {
            switch (operation)
            {
                case IConversionOperation conversion:
                    operation = conversion.Operand;
                    break;
                case IParenthesizedOperation parenthesized:
                    operation = parenthesized.Operand;
                    break;
                case IConditionalAccessOperation access:
                    operation = access.WhenNotNull;
                    break;
                default:
                    return operation is IInvocationOperation { TargetMethod.Name: LiveName, TargetMethod.IsExtensionMethod: true };
            }
        }
    }

    private static bool IsSceneObject(ITypeSymbol? type, INamedTypeSymbol baseType)
    {
        if (type is ITypeParameterSymbol parameter)
        {
            return parameter.ConstraintTypes.Any(constraint => IsSceneObject(constraint, baseType));
        }

        for (var current = type; current != null; current = current.BaseType)
        {
            if (SymbolEqualityComparer.Default.Equals(current.OriginalDefinition, baseType))
            {
                return true;
            }
        }

        return false;
    }

    private static void Report(OperationAnalysisContext context, ITypeSymbol type, string form) =>
        context.ReportDiagnostic(Diagnostic.Create(Rule, context.Operation.Syntax.GetLocation(), form,
            type.ToDisplayString(SymbolDisplayFormat.MinimallyQualifiedFormat)));
}
