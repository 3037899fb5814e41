/*
 * Lifts the banned-symbol diagnostic RS0030 where a file marked as an owner uses the store.
 * ReportSuppressions puts each reported diagnostic through two tests: IsOwner reads the option set
 * for its syntax tree, and IsStoreUse resolves the symbol at its location. A diagnostic that fails
 * either one stands.
 */
using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Diagnostics;

namespace Driftdeck.Analyzers;

/// <summary>
/// The game's rules reach the store only through the persistence layer, which the build's banned list holds. The
/// layer itself, its files marked in .editorconfig, may use the store, all but its flush: that stays the save pass's.
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class StoreOwnership : DiagnosticSuppressor
{
    public const string OwnerOption = "driftdeck_store_owner";

    private const string BannedSymbolId = "RS0030";
    private const string StoreName = "Driftdeck.Engine.Platform.Store";
    private const string FlushName = "Flush";

    private static readonly SuppressionDescriptor Owner = new(
        "DDS0001", BannedSymbolId, "The persistence layer is the one way into the store");

    public override ImmutableArray<SuppressionDescriptor> SupportedSuppressions => ImmutableArray.Create(Owner);

    public override void ReportSuppressions(SuppressionAnalysisContext context)
    {
        // Without the store type there is nothing to compare symbols with, so nothing is
        // suppressed.
        if (context.Compilation.GetTypeByMetadataName(StoreName) is not { } store)
        {
            return;
        }

        foreach (Diagnostic diagnostic in context.ReportedDiagnostics)
        {
            if (diagnostic.Location.SourceTree is { } tree && IsOwner(context, tree)
                && IsStoreUse(context, tree, diagnostic.Location, store))
            {
                context.ReportSuppression(Suppression.Create(Owner, diagnostic));
            }
        }
    }

    /// <summary>
    /// The value is compared exactly: a missing option or another spelling leaves the ban in force.
    /// </summary>
    private static bool IsOwner(SuppressionAnalysisContext context, SyntaxTree tree) =>
        context.Options.AnalyzerConfigOptionsProvider.GetOptions(tree).TryGetValue(OwnerOption, out string? value)
        && value == "true";

    private static bool IsStoreUse(
        SuppressionAnalysisContext context, SyntaxTree tree, Location location, INamedTypeSymbol store)
    {
        // Nested nodes can cover the same span; the innermost is taken, so that the name itself is
        // resolved.
        SyntaxNode node = tree.GetRoot(context.CancellationToken)
            .FindNode(location.SourceSpan, getInnermostNodeForTie: true);
        SemanticModel model = context.GetSemanticModel(tree);
        // Falls back to the declared symbol when the node declares something and refers to
        // nothing.
        ISymbol? symbol = model.GetSymbolInfo(node, context.CancellationToken).Symbol
            ?? model.GetDeclaredSymbol(node, context.CancellationToken);
        // Order matters: Flush has to be refused before the containing-type arm, which would
        // accept it as a member of the store.
        return symbol switch
        {
            INamedTypeSymbol type => SymbolEqualityComparer.Default.Equals(type, store),
            { Name: FlushName } => false,
            { ContainingType: { } owner } => SymbolEqualityComparer.Default.Equals(owner, store),
            _ => false,
        };
    }
}
