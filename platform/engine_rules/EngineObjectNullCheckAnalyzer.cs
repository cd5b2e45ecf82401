/*
 * Reports ENG001 on expressions that test a value for null by reference when its static type is
 * the engine object type or derives from it. Initialize looks that type up once per compilation
 * and registers callbacks by operation kind. The null operators go straight to Check, while
 * patterns pass through CheckPattern, which drops those that make no null check and picks the
 * wording for the rest. Check asks IsEngineObject about the tested operand's type and reports at
 * the operation's syntax. The callbacks share no mutable state, so they can run concurrently.
 */
using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Diagnostics;
using Microsoft.CodeAnalysis.Operations;

namespace Engine.Rules;

/// <summary>
/// Fails the build where code tests an engine object by reference: <c>?.</c>, <c>??</c>, <c>??=</c>,
/// <c>is null</c>, <c>is not null</c> and the patterns that check for null on the way (<c>is { }</c>,
/// <c>is { enabled: true }</c>, <c>is Button b</c>). A destroyed object is still a reference, so these
/// treat it as alive; only the engine's overloaded <c>==</c>, <c>!=</c> and <c>IsAlive</c> see it as none.
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class EngineObjectNullCheckAnalyzer : DiagnosticAnalyzer
{
    public const string DiagnosticId = "ENG001";

    /// <summary>
    /// Must match the namespace-qualified metadata name exactly. If the type is renamed or moved
    /// without changing this, the lookup in Initialize finds nothing and the rule goes quiet
    /// instead of failing.
    /// </summary>
    private const string EngineObjectName = "Engine.Objects.EngineObject";

    internal static readonly DiagnosticDescriptor Rule = new(
        DiagnosticId,
        "Engine object tested by reference",
        "'{0}' on the engine object type '{1}' treats a destroyed object as alive; compare with == or != null, or use IsAlive",
        "Engine",
        DiagnosticSeverity.Error,
        isEnabledByDefault: true,
        description: "A destroyed engine object equals none only through the engine's overloaded == and != and IsAlive.");

    public override ImmutableArray<DiagnosticDescriptor> SupportedDiagnostics => [Rule];

    public override void Initialize(AnalysisContext context)
    {
        context.ConfigureGeneratedCodeAnalysis(GeneratedCodeAnalysisFlags.None);
        context.EnableConcurrentExecution();
        context.RegisterCompilationStartAction(start =>
        {
            // The symbol is null in a compilation that does not know the engine; returning here
            // registers no callbacks, so such projects get no diagnostics.
            if (start.Compilation.GetTypeByMetadataName(EngineObjectName) is not { } engineObject)
            {
                return;
            }
            // Each registration passes the type of the operand being tested, not of the whole
            // expression: for slider.handleRect?.parent that is the type of handleRect.
            start.RegisterOperationAction(c => Check(c, ((IConditionalAccessOperation)c.Operation).Operation.Type, "?.", engineObject), OperationKind.ConditionalAccess);
            start.RegisterOperationAction(c => Check(c, ((ICoalesceOperation)c.Operation).Value.Type, "??", engineObject), OperationKind.Coalesce);
            start.RegisterOperationAction(c => Check(c, ((ICoalesceAssignmentOperation)c.Operation).Target.Type, "??=", engineObject), OperationKind.CoalesceAssignment);
            start.RegisterOperationAction(c => CheckPattern(c, engineObject), OperationKind.ConstantPattern, OperationKind.RecursivePattern, OperationKind.DeclarationPattern, OperationKind.TypePattern);
        });
    }

    private static void CheckPattern(OperationAnalysisContext context, INamedTypeSymbol engineObject)
    {
        var pattern = (IPatternOperation)context.Operation;
        // Order matters: the null constant must match before the general constant arm, which lets
        // tests such as "is 5" through. "is not null" wraps a null constant pattern, so it is
        // reported with the text "is null".
        var shown = pattern switch
        {
            IConstantPatternOperation { Value.ConstantValue: { HasValue: true, Value: null } } => "is null",
            IConstantPatternOperation => null,
            IRecursivePatternOperation => "is { }",
            // "is var x" takes any reference, none included: no check to bypass.
            IDeclarationPatternOperation { MatchesNull: true } => null,
            _ => "a type pattern",
        };
        if (shown is not null)
        {
            // InputType is the type of the value before the match, so "x is Button b" is not
            // reported when x is declared as object.
            Check(context, pattern.InputType, shown, engineObject);
        }
    }

    private static void Check(OperationAnalysisContext context, ITypeSymbol? type, string construct, INamedTypeSymbol engineObject)
    {
        if (type is not null && IsEngineObject(type, engineObject))
        {
            context.ReportDiagnostic(Diagnostic.Create(Rule, context.Operation.Syntax.GetLocation(), construct, type.ToDisplayString()));
        }
    }

    private static bool IsEngineObject(ITypeSymbol type, INamedTypeSymbol engineObject)
    {
        // A type parameter has no base type to walk, so its constraints decide; the recursion also
        // follows "where T : U" to the constraints of U.
        if (type is ITypeParameterSymbol parameter)
        {
            foreach (var constraint in parameter.ConstraintTypes)
            {
                if (IsEngineObject(constraint, engineObject))
                {
                    return true;
                }
            }
            return false;
        }
        // The walk starts at the type itself, so the engine object type counts too. An interface
        // has no base type and gives false, even if engine objects implement it.
        for (var current = type; current is not null; current = current.BaseType)
        {
            if (SymbolEqualityComparer.Default.Equals(current.OriginalDefinition, engineObject))
            {
                return true;
            }
        }
        return false;
    }
}
