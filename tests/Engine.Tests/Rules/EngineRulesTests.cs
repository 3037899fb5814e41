using System.Collections.Immutable;
using System.Reflection;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.Diagnostics;

namespace Driftdeck.Engine.Tests.Rules;

public class EngineRulesTests
{
    private const string Checked = """
        using Driftdeck.Engine.Objects;

        public sealed class Watcher : Component
        {
            public Component? Other;
            public string? Note;

            public void Look()
            {
                var name = Other?.Name;
                var either = Other ?? this;
                Other ??= this;
                var gone = Other is null;
                var here = Other is not null;
                var plain = Other == null || Other != null;
                var text = Note?.Length ?? (Note is null ? 0 : 1);
            }
        }
        """;

    [Fact]
    public void A_null_test_that_cannot_see_a_destroyed_engine_object_does_not_compile()
    {
        var found = Diagnose(Checked).Select(d => (d.Location.GetLineSpan().StartLinePosition.Line, d.Id)).ToList();

        Assert.Equal([(9, "DD0001"), (10, "DD0001"), (11, "DD0001"), (12, "DD0001"), (13, "DD0001")], found);
    }

    [Fact]
    public void The_object_model_itself_may_tell_a_reference_from_a_live_object()
    {
        var inside = Checked.Replace("using Driftdeck.Engine.Objects;", "namespace Driftdeck.Engine.Objects;");

        Assert.Empty(Diagnose(inside));
    }

    private static ImmutableArray<Diagnostic> Diagnose(string source)
    {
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
        Assert.Empty(compilation.GetDiagnostics().Where(d => d.Severity == DiagnosticSeverity.Error));
        return compilation.WithAnalyzers([LoadRule()]).GetAnalyzerDiagnosticsAsync().GetAwaiter().GetResult();
    }

    // The rules are built beside the tests, and are loaded as the compiler loads them.
    private static DiagnosticAnalyzer LoadRule()
    {
        var here = Path.GetDirectoryName(typeof(EngineRulesTests).Assembly.Location)!;
        var rules = Assembly.LoadFrom(
            Path.GetFullPath(Path.Combine(here, "../../Analyzers/release/Driftdeck.Analyzers.dll")));
        var rule = rules.GetType("Driftdeck.Analyzers.EngineObjectNullChecks")!;
        return (DiagnosticAnalyzer)Activator.CreateInstance(rule)!;
    }
}
