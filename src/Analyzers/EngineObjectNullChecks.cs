/*
 * Reports an error where code tests an engine object by an operator, pattern or type test that
 * bypasses its overloaded equality. When a compilation starts, Initialize looks up the engine
 * object type and, if it is found, builds one Rules object whose two callbacks handle operators
 * and patterns separately. Each callback works out the tested type and the text to quote, drops
 * the forms that are let through, and passes the rest to Report. Rules holds only symbols set in
 * its constructor, so its callbacks share no changing state.
 */
using System.Collections.Immutable;
using System.Linq;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Diagnostics;
using Microsoft.CodeAnalysis.Operations;

namespace Driftdeck.Analyzers;

/// <summary>
/// A destroyed engine object equals null only through its own operator. The null-conditional and null-coalescing
/// operators, and every pattern or type test, look at the reference alone, so they take a destroyed object for a
/// live one. Two forms see destruction and are let through: a value read through a method marked
/// <c>[DestroyedReadsAsNull]</c> (<c>OrNull()</c>, <c>AsLive&lt;T&gt;()</c>), which is a real null once destroyed, and
/// a property pattern that reads <c>IsDestroyed</c> itself.
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class EngineObjectNullChecks : DiagnosticAnalyzer
{
    public const string Id = "DD0001";

    /// <summary>
    /// Has to match the type's full metadata name: if the lookup by this string finds nothing, no
    /// check is registered and the analyzer stays silent.
    /// </summary>
    private const string EngineObjectName = "Driftdeck.Engine.Objects.EngineObject";

    private const string DestroyedReadsAsNullName = "Driftdeck.Engine.Objects.DestroyedReadsAsNullAttribute";

    // The object model itself keeps a reference apart from a live object: that is how it destroys one.
    private const string ObjectModelNamespace = "Driftdeck.Engine.Objects";

    private const string DestroyedProperty = "IsDestroyed";

    /// <summary>
    /// Counts characters before the dots are added, so a quoted pattern takes at most 43.
    /// </summary>
    private const int LongestQuotedPattern = 40;

    /// <summary>
    /// Report fills {0} with the quoted operator or pattern and {1} with the name of the type, in
    /// that order.
    /// </summary>
    private static readonly DiagnosticDescriptor Rule = new(
        Id,
        "An engine object is tested for null without its own operator",
        "'{0}' does not see that a {1} has been destroyed: compare it with == null or != null, or test OrNull()",
        "Engine",
        DiagnosticSeverity.Error,
        isEnabledByDefault: true,
        description: "A destroyed engine object equals null only through its overloaded == operator.");

    public override ImmutableArray<DiagnosticDescriptor> SupportedDiagnostics => ImmutableArray.Create(Rule);

    public override void Initialize(AnalysisContext context)
    {
        context.ConfigureGeneratedCodeAnalysis(GeneratedCodeAnalysisFlags.None);
        // Lets the callbacks run in parallel, which holds only while Rules keeps no mutable
        // fields.
        context.EnableConcurrentExecution();
        context.RegisterCompilationStartAction(start =>
        {
            if (start.Compilation.GetTypeByMetadataName(EngineObjectName) is not { } engineObject)
            {
                return;
            }

            // Symbols belong to one compilation, so Rules is made anew at each start and not kept
            // on the analyzer.
            var rules = new Rules(engineObject, start.Compilation.GetTypeByMetadataName(DestroyedReadsAsNullName));
            start.RegisterOperationAction(
                rules.CheckOperator,
                OperationKind.ConditionalAccess,
                OperationKind.Coalesce,
                OperationKind.CoalesceAssignment,
                OperationKind.IsType);
            // Negated and combined patterns are not registered. A "not null" arrives through the
            // null constant inside it, and so is reported once.
            start.RegisterOperationAction(
                rules.CheckPattern,
                OperationKind.ConstantPattern,
                OperationKind.DeclarationPattern,
                OperationKind.TypePattern,
                OperationKind.RecursivePattern);
        });
    }

    private sealed class Rules
    {
        private readonly INamedTypeSymbol _engineObject;
        /// <summary>
        /// Null when the compilation lacks the attribute; no call is then let through as giving a
        /// real null.
        /// </summary>
        private readonly INamedTypeSymbol? _destroyedReadsAsNull;

        public Rules(INamedTypeSymbol engineObject, INamedTypeSymbol? destroyedReadsAsNull)
        {
            _engineObject = engineObject;
            _destroyedReadsAsNull = destroyedReadsAsNull;
        }

        public void CheckOperator(OperationAnalysisContext context)
        {
            // The guarded IsType arm must stay first. For an object-typed value tested against an
            // engine class it yields that class; otherwise the second arm falls back to the
            // value's own type, which catches an engine object tested against an interface.
            var (tested, testedType, operatorText) = context.Operation switch
            {
                IConditionalAccessOperation access => (access.Operation, access.Operation.Type, "?."),
                ICoalesceOperation coalesce => (coalesce.Value, coalesce.Value.Type, "??"),
                ICoalesceAssignmentOperation assignment => (assignment.Target, assignment.Target.Type, "??="),
                IIsTypeOperation test when IsEngineObject(test.TypeOperand) =>
                    (test.ValueOperand, test.TypeOperand, "is " + test.TypeOperand.Name),
                IIsTypeOperation test => (test.ValueOperand, test.ValueOperand.Type, "is " + test.TypeOperand.Name),
                _ => (null, null, ""),
            };
            if (tested is not null && IsEngineObject(testedType) && !ReadsDestroyedAsNull(tested)
                && !InObjectModel(context.ContainingSymbol))
            {
                // IsEngineObject is false for null, so the type is known to be set here.
                Report(context, operatorText, testedType!);
            }
        }

        public void CheckPattern(OperationAnalysisContext context)
        {
            var pattern = (IPatternOperation)context.Operation;
            // A constant other than null, a constant with no known value and a pattern that also
            // matches null are no null test. The constant patterns that get past this point are
            // thus null ones, which PatternText relies on.
            if (pattern is IConstantPatternOperation { Value.ConstantValue: { HasValue: true, Value: not null } }
                || pattern is IConstantPatternOperation { Value.ConstantValue.HasValue: false }
                || pattern is IDeclarationPatternOperation { MatchesNull: true }
                || InObjectModel(context.ContainingSymbol))
            {
                return;
            }

            // The input type comes first; the narrowed type serves when a plain object is matched
            // against an engine class, and the message then names that class.
            var type = IsEngineObject(pattern.InputType) ? pattern.InputType
                : IsEngineObject(pattern.NarrowedType) ? pattern.NarrowedType
                : null;
            if (type is null || ReadsDestroyed(pattern)
                || TestedValue(pattern) is { } value && ReadsDestroyedAsNull(value))
            {
                return;
            }

            Report(context, PatternText(pattern), type);
        }

        private static void Report(OperationAnalysisContext context, string text, ITypeSymbol type) =>
            context.ReportDiagnostic(Diagnostic.Create(Rule, context.Operation.Syntax.GetLocation(), text, type.Name));

        /// <summary>
        /// Compares the whole namespace name, so a namespace nested below it is not exempt.
        /// </summary>
        private static bool InObjectModel(ISymbol? symbol) =>
            symbol?.ContainingNamespace?.ToDisplayString() == ObjectModelNamespace;

        private static string PatternText(IPatternOperation pattern)
        {
            if (pattern is IConstantPatternOperation)
            {
                // Looks at the direct parent alone: in "not null" that is the negation, while in
                // "null or ..." it is the binary pattern, which gives "is null".
                return pattern.Parent is INegatedPatternOperation ? "is not null" : "is null";
            }

            var text = pattern.Syntax.ToString();
            return text.Length <= LongestQuotedPattern ? text : text.Substring(0, LongestQuotedPattern) + "...";
        }

        // The value a pattern tests when it is the whole pattern of an is, a switch arm or a case, or joined to one
        // by and, or and not; a pattern nested inside another tests a member of it, which no call can vouch for.
        private static IOperation? TestedValue(IPatternOperation pattern)
        {
            // In "x is not null", this climbs from the constant to the negation, whose parent is
            // the is-test, and so yields x. A nested pattern ends at some other parent and yields
            // null, so the caller cannot excuse it by a marked call.
            IOperation top = pattern;
            while (top.Parent is INegatedPatternOperation or IBinaryPatternOperation)
            {
                top = top.Parent;
            }

            return top.Parent switch
            {
                IIsPatternOperation test => test.Value,
                ISwitchExpressionArmOperation { Parent: ISwitchExpressionOperation choice } => choice.Value,
                IPatternCaseClauseOperation { Parent: ISwitchCaseOperation { Parent: ISwitchOperation choice } } =>
                    choice.Value,
                _ => null,
            };
        }

        /// <summary>
        /// Does not look at what the property is matched against, so both true and false pass. The
        /// property must be declared on the engine object type itself; one of the same name on a
        /// derived class does not count.
        /// </summary>
        private bool ReadsDestroyed(IPatternOperation pattern) =>
            pattern is IRecursivePatternOperation recursive
            && recursive.PropertySubpatterns.Any(subpattern =>
                subpattern.Member is IPropertyReferenceOperation { Property: var property }
                && property.Name == DestroyedProperty
                && SymbolEqualityComparer.Default.Equals(property.ContainingType, _engineObject));

        private bool ReadsDestroyedAsNull(IOperation value)
        {
            // A call's result may be wrapped in an implicit conversion, for example to a base
            // type, which would hide the call. An explicit cast is left in place, so a call
            // beneath one is not recognised.
            while (value is IConversionOperation { IsImplicit: true } conversion)
            {
                value = conversion.Operand;
            }

            // Attributes are read from the original definition, so a constructed generic call is
            // judged by its declaration.
            return _destroyedReadsAsNull is not null
                && value is IInvocationOperation invocation
                && invocation.TargetMethod.OriginalDefinition.GetAttributes().Any(attribute =>
                    SymbolEqualityComparer.Default.Equals(attribute.AttributeClass, _destroyedReadsAsNull));
        }

        private bool IsEngineObject(ITypeSymbol? type)
        {
            // A type parameter is judged by its constraints. The recursion also follows a
            // parameter constrained to another parameter.
            if (type is ITypeParameterSymbol parameter)
            {
                return parameter.ConstraintTypes.Any(IsEngineObject);
            }

            // Climbs from the type itself through its bases, so the engine object type counts too;
            // null skips the loop and gives false.
            for (var current = type; current is not null; current = current.BaseType)
            {
                if (SymbolEqualityComparer.Default.Equals(current.OriginalDefinition, _engineObject))
                {
                    return true;
                }
            }

            return false;
        }
    }
}
