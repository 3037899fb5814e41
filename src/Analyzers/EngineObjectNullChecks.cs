using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Diagnostics;

namespace Driftdeck.Analyzers;

/// <summary>
/// A destroyed engine object equals null only through its own operator. The null-conditional and null-coalescing
/// operators and the null patterns look at the reference alone, so they take a destroyed object for a live one.
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class EngineObjectNullChecks : DiagnosticAnalyzer
{
    public const string Id = "DD0001";

    private const string EngineObjectName = "Driftdeck.Engine.Objects.EngineObject";

    // The object model itself keeps a reference apart from a live object: that is how it destroys one.
    private const string ObjectModelNamespace = "Driftdeck.Engine.Objects";

    private static readonly DiagnosticDescriptor Rule = new(
        Id,
        "An engine object is tested for null without its own operator",
        "'{0}' does not see that a {1} has been destroyed: compare it with == null or != null",
        "Engine",
        DiagnosticSeverity.Error,
        isEnabledByDefault: true,
        description: "A destroyed engine object equals null only through its overloaded == operator.");

    public override ImmutableArray<DiagnosticDescriptor> SupportedDiagnostics => ImmutableArray.Create(Rule);

    public override void Initialize(AnalysisContext context)
    {
        context.ConfigureGeneratedCodeAnalysis(GeneratedCodeAnalysisFlags.None);
        context.EnableConcurrentExecution();
        context.RegisterCompilationStartAction(start =>
        {
            if (start.Compilation.GetTypeByMetadataName(EngineObjectName) is not { } engineObject)
            {
                return;
            }

            start.RegisterSyntaxNodeAction(
                node => Check(node, engineObject),
                SyntaxKind.ConditionalAccessExpression,
                SyntaxKind.CoalesceExpression,
                SyntaxKind.CoalesceAssignmentExpression,
                SyntaxKind.IsPatternExpression);
        });
    }

    private static void Check(SyntaxNodeAnalysisContext context, INamedTypeSymbol engineObject)
    {
        var (tested, operatorText) = context.Node switch
        {
            ConditionalAccessExpressionSyntax access => (access.Expression, "?."),
            BinaryExpressionSyntax coalesce => (coalesce.Left, "??"),
            AssignmentExpressionSyntax assignment => (assignment.Left, "??="),
            IsPatternExpressionSyntax { Pattern: var pattern } test when TestsForNull(pattern) =>
                (test.Expression, pattern is UnaryPatternSyntax ? "is not null" : "is null"),
            _ => (null, ""),
        };
        if (tested is null
            || context.ContainingSymbol?.ContainingNamespace?.ToDisplayString() == ObjectModelNamespace
            || context.SemanticModel.GetTypeInfo(tested, context.CancellationToken).Type is not { } type)
        {
            return;
        }

        if (IsEngineObject(type, engineObject))
        {
            context.ReportDiagnostic(Diagnostic.Create(Rule, context.Node.GetLocation(), operatorText, type.Name));
        }
    }

    private static bool TestsForNull(PatternSyntax pattern) => pattern switch
    {
        ConstantPatternSyntax { Expression: LiteralExpressionSyntax literal } =>
            literal.IsKind(SyntaxKind.NullLiteralExpression),
        UnaryPatternSyntax { OperatorToken.RawKind: (int)SyntaxKind.NotKeyword, Pattern: var inner } =>
            TestsForNull(inner),
        _ => false,
    };

    private static bool IsEngineObject(ITypeSymbol type, INamedTypeSymbol engineObject)
    {
        for (var current = type; current is not null; current = current.BaseType)
        {
            if (SymbolEqualityComparer.Default.Equals(current, engineObject))
            {
                return true;
            }
        }

        return false;
    }
}
