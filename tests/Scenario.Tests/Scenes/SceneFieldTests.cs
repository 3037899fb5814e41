using System.Reflection;
using Driftdeck.Content.Scenes;
using Driftdeck.Playtest;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Driftdeck.Scenario.Tests.Scenes;

/// <summary>
/// A public field of the game declared "= null!" promises that the scene or the template fills it in. One that no
/// code of the game sets and that is still null once everything is built is a promise broken in silence. The fields
/// are told apart by symbol, so a parameter or a field of another class that shares the name sets nothing here.
/// </summary>
public class SceneFieldTests
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly;

    // What the build opens in every file of the game.
    private const string ImplicitUsings = """
        global using System;
        global using System.Collections.Generic;
        global using System.IO;
        global using System.Linq;
        global using System.Net.Http;
        global using System.Threading;
        global using System.Threading.Tasks;
        """;

    // Plain holders (a pool's settings, a camera's entry) sit in fields of components, in lists of lists at most.
    private const int DeepestHolder = 4;

    [Fact]
    public void Every_field_a_scene_or_template_must_fill_is_filled() => Sandbox.RunUnstarted(() =>
    {
        var promised = FieldsLeftToTheScenes(GameSources());
        Assert.NotEmpty(promised);
        using var folder = new TempFolder();
        using var game = new Session(new() { DataFolder = folder.Path });
        Frames.Until(() => GameManager._isInitialised);

        var built = Scene.FindAll<Component>(includeInactive: true)
            .Concat(Templates().SelectMany(template => template.Prototype.GetAllInChildren<Component>(true)));
        var broken = new SortedSet<string>();
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        foreach (var component in built)
        {
            Examine(component, component.SceneObject.Name, 0);
        }

        Assert.True(broken.Count == 0, string.Join('\n', broken));
        game.Do("quit");

        void Examine(object holder, string where, int depth)
        {
            if (depth > DeepestHolder || !seen.Add(holder))
            {
                return;
            }

            for (var type = holder.GetType(); type != typeof(Component) && type != typeof(object);
                 type = type.BaseType!)
            {
                foreach (var field in type.GetFields(Declared))
                {
                    var value = field.GetValue(holder);
                    if (promised.Contains(KeyOf(type, field.Name)) && IsMissing(value))
                    {
                        broken.Add($"{type.Name}.{field.Name} on {where}");
                    }

                    foreach (var inner in PlainHolders(value))
                    {
                        Examine(inner, $"{where} ({type.Name}.{field.Name})", depth + 1);
                    }
                }
            }
        }
    });

    [Fact]
    public void A_field_is_set_only_by_assignments_to_that_field()
    {
        var promised = FieldsLeftToTheScenes(
            """
            public class Advert { public string _text = null!; public string _title = null!; }
            public class Label
            {
                public string _title = null!;
                public void Show(string _text) { _text = "shown"; var advert = new Advert(); advert._title = "set"; }
            }
            """);

        Assert.Equal(["Advert._text", "Label._title"], promised.Order());
    }

    private static bool IsMissing(object? value) =>
        value is null or EngineObject { IsDestroyed: true };

    // The objects of the game's own classes that a field holds, alone or in an array or a list.
    private static IEnumerable<object> PlainHolders(object? value) => value switch
    {
        IList list => list.Cast<object?>().Where(IsPlainHolder).Cast<object>(),
        not null when IsPlainHolder(value) => [value],
        _ => [],
    };

    // Asked of the class, for a destroyed component is no plain holder either.
    private static bool IsPlainHolder(object? value) =>
        value?.GetType() is { IsClass: true } type
        && type.Assembly == typeof(GameManager).Assembly
        && !typeof(EngineObject).IsAssignableFrom(type)
        && !typeof(Delegate).IsAssignableFrom(type);

    private static string KeyOf(Type type, string field)
    {
        var declared = type.IsGenericType ? type.GetGenericTypeDefinition() : type;
        return $"{declared.FullName!.Replace('+', '.')}.{field}";
    }

    private static IEnumerable<Template> Templates() => typeof(GameSetup).Assembly.GetTypes()
        .SelectMany(type => type.GetProperties(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
        .Where(property => typeof(Template).IsAssignableFrom(property.PropertyType))
        .Where(property => property.GetIndexParameters().Length == 0)
        .Select(property => (Template?)property.GetValue(null))
        .OfType<Template>();

    /// <summary>
    /// The full name of each public field declared "= null!" that the code given never sets: not by assignment, not
    /// in an initialiser, not as the target of a deconstruction, ref or out.
    /// </summary>
    private static HashSet<string> FieldsLeftToTheScenes(params string[] sources)
    {
        var trees = sources.Append(ImplicitUsings)
            .Select(source => CSharpSyntaxTree.ParseText(source, new CSharpParseOptions(LanguageVersion.Preview)))
            .ToList();
        var compilation = CSharpCompilation.Create(
            "Promised",
            trees,
            References(),
            new CSharpCompilationOptions(
                OutputKind.DynamicallyLinkedLibrary, nullableContextOptions: NullableContextOptions.Enable));
        var set = new HashSet<ISymbol>(SymbolEqualityComparer.Default);
        var promised = new List<IFieldSymbol>();
        foreach (var tree in trees)
        {
            var model = compilation.GetSemanticModel(tree);
            foreach (var target in Targets(tree.GetRoot()))
            {
                // Some of the engine's members are beyond this reader, so the sources do not bind whole; a target it
                // cannot bind counts as unset, which can only name a field more, never hide one.
                var bound = model.GetSymbolInfo(target);
                if ((bound.Symbol ?? (bound.CandidateSymbols is [var only] ? only : null)) is IFieldSymbol field)
                {
                    set.Add(field.OriginalDefinition);
                }
            }

            promised.AddRange(tree.GetRoot().DescendantNodes().OfType<VariableDeclaratorSyntax>()
                .Where(variable => variable.Initializer?.Value is PostfixUnaryExpressionSyntax
                {
                    RawKind: (int)SyntaxKind.SuppressNullableWarningExpression,
                    Operand: LiteralExpressionSyntax { RawKind: (int)SyntaxKind.NullLiteralExpression },
                })
                .Select(variable => model.GetDeclaredSymbol(variable))
                .OfType<IFieldSymbol>()
                .Where(field => field is { DeclaredAccessibility: Accessibility.Public, IsStatic: false }));
        }

        return promised.Where(field => !set.Contains(field)).Select(KeyOf).ToHashSet();
    }

    private static IEnumerable<ExpressionSyntax> Targets(SyntaxNode root)
    {
        foreach (var node in root.DescendantNodes())
        {
            switch (node)
            {
                case AssignmentExpressionSyntax { Left: TupleExpressionSyntax tuple }:
                    foreach (var argument in tuple.DescendantNodes().OfType<ArgumentSyntax>())
                    {
                        yield return argument.Expression;
                    }

                    break;
                case AssignmentExpressionSyntax assignment:
                    yield return assignment.Left;
                    break;
                case ArgumentSyntax { RefKindKeyword.RawKind: (int)SyntaxKind.OutKeyword or (int)SyntaxKind.RefKeyword }
                    argument:
                    yield return argument.Expression;
                    break;
            }
        }
    }

    private static string KeyOf(IFieldSymbol field)
    {
        var names = new List<string> { field.Name };
        for (var type = field.ContainingType; type is not null; type = type.ContainingType)
        {
            names.Insert(0, type.MetadataName);
        }

        if (!field.ContainingType.ContainingNamespace.IsGlobalNamespace)
        {
            names.Insert(0, field.ContainingType.ContainingNamespace.ToDisplayString());
        }

        return string.Join('.', names);
    }

    // The game is read from its sources against the engine it is built on, as the compiler reads it.
    private static IEnumerable<MetadataReference> References() =>
        ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!)
            .Split(Path.PathSeparator)
            .Where(path => !Path.GetFileName(path).StartsWith("Driftdeck.", StringComparison.Ordinal))
            .Append(Path.Combine(AppContext.BaseDirectory, "Driftdeck.Engine.dll"))
            .Select(path => MetadataReference.CreateFromFile(path));

    private static string[] GameSources()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var sources = Path.Combine(folder.FullName, "src", "Game");
            if (Directory.Exists(sources))
            {
                return Directory.EnumerateFiles(sources, "*.cs", SearchOption.AllDirectories)
                    .Where(path => !path.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}"))
                    .Append(Path.Combine(folder.FullName, "src", "Engine", "GlobalUsings.cs"))
                    .Select(File.ReadAllText)
                    .ToArray();
            }
        }

        throw new DirectoryNotFoundException("The game's sources were not found above the tests.");
    }
}
