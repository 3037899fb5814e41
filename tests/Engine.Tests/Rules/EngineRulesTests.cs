/*
 * Runs the analyzer that forbids null and type tests which a destroyed engine object would pass
 * unnoticed. Each case puts one statement into the Checked source, and Diagnose compiles that in
 * memory against the engine and returns what the rule reports. The first two tests are a pair, the
 * forbidden forms and the allowed ones, so a change to the rule should be tried against both.
 */
using System.Collections.Immutable;
using System.Reflection;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.Diagnostics;

namespace Driftdeck.Engine.Tests.Rules;

public class EngineRulesTests
{
    /// <summary>
    /// The members give the statements something of each kind to test: an engine type, a plain
    /// object that may hold one, a string that cannot, and type parameters with and without the
    /// Component constraint.
    /// </summary>
    private const string Checked = """
        using Driftdeck.Engine.Objects;

        public sealed class Watcher : Component
        {
            public Component? Other;
            public object? Held;
            public string? Note;

            public void Look<T, TAny>(T? kept, TAny? any) where T : Component
            {
                /* here */
            }
        }
        """;

    /// <summary>
    /// Exactly one report is expected for each statement, even where it holds several patterns. In
    /// the last case OrNull covers Other, but the nested { } on SceneObject is a test of its own
    /// and is reported.
    /// </summary>
    [Theory]
    [InlineData("var name = Other?.Name;")]
    [InlineData("var either = Other ?? this;")]
    [InlineData("Other ??= this;")]
    [InlineData("var gone = Other is null;")]
    [InlineData("var here = Other is not null;")]
    [InlineData("var here = Other is { };")]
    [InlineData("var named = Other is { Name: \"x\" };")]
    [InlineData("var watcher = Held is Component k && k.Enabled;")]
    [InlineData("var watcher = Held is Watcher;")]
    [InlineData("var watcher = Other is Watcher { Note: { } };")]
    [InlineData("var both = (Other, Note) is ({ } o, \"x\") && o.Enabled;")]
    [InlineData("var name = kept?.Name;")]
    [InlineData("var here = kept is not null;")]
    [InlineData("var kind = Other switch { Watcher => 1, _ => 0 };")]
    [InlineData("switch (Held) { case Component: break; }")]
    [InlineData("var first = new object?[] { Held } is [Watcher w, ..];")]
    [InlineData("var enabled = Other.OrNull() is { SceneObject: { } o } && o.IsActive;")]
    public void A_test_that_cannot_see_a_destroyed_engine_object_does_not_compile(string statement) =>
        Assert.Equal(["DD0001"], Diagnose(Checked.Replace("/* here */", statement)).Select(d => d.Id));

    /// <summary>
    /// These either compare with ==, go through OrNull or AsLive first, ask for IsDestroyed
    /// outright, or test something not known to be an engine object, such as the unconstrained any.
    /// </summary>
    [Theory]
    [InlineData("var plain = Other == null || Other != null;")]
    [InlineData("var text = Note?.Length ?? (Note is null ? 0 : 1);")]
    [InlineData("var name = Other.OrNull()?.Name ?? \"\";")]
    [InlineData("var enabled = Other.OrNull() is { Enabled: true } live && live.IsActiveAndEnabled;")]
    [InlineData("var watcher = Held.AsLive<Watcher>() is { Note: \"x\" } w && w.Enabled;")]
    [InlineData("var either = Held.AsLive<Component>() is Watcher or null;")]
    [InlineData("var gone = Held is EngineObject { IsDestroyed: true };")]
    [InlineData("var assigned = Other is var other && other != null;")]
    [InlineData("var anything = any is { } || any is null;")]
    public void A_test_that_sees_destruction_compiles(string statement) =>
        Assert.Empty(Diagnose(Checked.Replace("/* here */", statement)));

    [Fact]
    public void The_object_model_itself_may_tell_a_reference_from_a_live_object()
    {
        // Turning the using line into a namespace line puts Watcher inside the object model's own
        // namespace, where three forms like those refused above must pass.
        var inside = Checked.Replace("using Driftdeck.Engine.Objects;", "namespace Driftdeck.Engine.Objects;")
            .Replace("/* here */", "var here = Other is { } || Other?.Name == null || Held is Component;");

        Assert.Empty(Diagnose(inside));
    }

    private static ImmutableArray<Diagnostic> Diagnose(string source)
    {
        // The runtime's own list of its assemblies, joined by the path separator; without it not
        // even object would resolve in the compilation.
        var references = ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!)
            .Split(Path.PathSeparator)
            .Append(typeof(EngineObject).Assembly.Location)
            .Select(path => MetadataReference.CreateFromFile(path));
        var compilation = CSharpCompilation.Create(
            "Checked",
            [CSharpSyntaxTree.ParseText(source, new CSharpParseOptions(LanguageVersion.Preview))],
            references,
            new CSharpCompilationOptions(
                OutputKind.DynamicallyLinkedLibrary, nullableContextOptions: NullableContextOptions.Enable));
        // A source that does not compile could leave types unresolved and the rule silent, which
        // would let the tests that expect no report pass for nothing. Warnings are let through.
        Assert.Empty(compilation.GetDiagnostics().Where(d => d.Severity == DiagnosticSeverity.Error));
        // Only the analyzer's reports come back, without the compiler's. A crash inside the rule
        // arrives as a report too, so it fails the tests instead of passing as silence.
        return compilation.WithAnalyzers([LoadRule()]).GetAnalyzerDiagnosticsAsync().GetAwaiter().GetResult();
    }

    // The rules are built beside the tests, and are loaded as the compiler loads them.
    private static DiagnosticAnalyzer LoadRule()
    {
        var here = Path.GetDirectoryName(typeof(EngineRulesTests).Assembly.Location)!;
        var rules = Assembly.LoadFrom(
            Path.GetFullPath(Path.Combine(here, "../../Analyzers/release/Driftdeck.Analyzers.dll")));
        // The type is found by name at run time, so renaming or moving the rule breaks these tests
        // without a compile error. It also needs a constructor without parameters.
        var rule = rules.GetType("Driftdeck.Analyzers.EngineObjectNullChecks")!;
        return (DiagnosticAnalyzer)Activator.CreateInstance(rule)!;
    }
}
