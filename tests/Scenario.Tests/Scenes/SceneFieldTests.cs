using System.Reflection;
using Driftdeck.Content.Scenes;
using Driftdeck.Playtest;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Driftdeck.Scenario.Tests.Scenes;

/// <summary>
/// A public field of the game declared "= null!" promises that the scene or the template fills it in. One that no
/// code of the game sets and that is still null once everything is built is a promise broken in silence.
/// </summary>
public class SceneFieldTests
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly;

    [Fact]
    public void Every_field_a_scene_or_template_must_fill_is_filled() => Sandbox.RunUnstarted(() =>
    {
        var promised = FieldsLeftToTheScenes();
        Assert.NotEmpty(promised);
        using var folder = new TempFolder();
        using var game = new Session(new() { DataFolder = folder.Path });
        Frames.Until(() => GameManager._isInitialised);

        var built = Scene.FindAll<Component>(includeInactive: true)
            .Concat(Templates().SelectMany(template => template.Prototype.GetAllInChildren<Component>(true)));
        var broken = new SortedSet<string>();
        foreach (var component in built)
        {
            for (var type = component.GetType(); type != typeof(Component); type = type.BaseType!)
            {
                foreach (var field in type.GetFields(Declared))
                {
                    if (promised.Contains($"{type.Name}.{field.Name}") && IsMissing(field.GetValue(component)))
                    {
                        broken.Add($"{type.Name}.{field.Name} on {component.SceneObject.Name}");
                    }
                }
            }
        }

        Assert.True(broken.Count == 0, string.Join('\n', broken));
        game.Do("quit");
    });

    private static bool IsMissing(object? value) =>
        value is null or EngineObject { IsDestroyed: true };

    private static IEnumerable<Template> Templates() => typeof(GameSetup).Assembly.GetTypes()
        .SelectMany(type => type.GetProperties(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
        .Where(property => typeof(Template).IsAssignableFrom(property.PropertyType))
        .Where(property => property.GetIndexParameters().Length == 0)
        .Select(property => (Template?)property.GetValue(null))
        .OfType<Template>();

    /// <summary>"Class.field" for each public field declared "= null!" that the game's own code never sets.</summary>
    private static HashSet<string> FieldsLeftToTheScenes()
    {
        var trees = Directory.EnumerateFiles(GameSources(), "*.cs", SearchOption.AllDirectories)
            .Select(path => CSharpSyntaxTree.ParseText(File.ReadAllText(path)).GetRoot())
            .ToList();
        var setInCode = trees.SelectMany(root => root.DescendantNodes().OfType<AssignmentExpressionSyntax>())
            .Select(assignment => assignment.Left switch
            {
                IdentifierNameSyntax name => name.Identifier.Text,
                MemberAccessExpressionSyntax access => access.Name.Identifier.Text,
                _ => "",
            })
            .ToHashSet();

        return trees.SelectMany(root => root.DescendantNodes().OfType<FieldDeclarationSyntax>())
            .Where(field => field.Modifiers.Any(SyntaxKind.PublicKeyword))
            .Where(field => !field.Modifiers.Any(SyntaxKind.StaticKeyword))
            .SelectMany(field => field.Declaration.Variables.Select(variable => (field, variable)))
            .Where(pair => pair.variable.Initializer?.Value is PostfixUnaryExpressionSyntax
            {
                RawKind: (int)SyntaxKind.SuppressNullableWarningExpression,
                Operand: LiteralExpressionSyntax { RawKind: (int)SyntaxKind.NullLiteralExpression },
            })
            .Where(pair => !setInCode.Contains(pair.variable.Identifier.Text))
            .Select(pair => (Type: (TypeDeclarationSyntax)pair.field.Parent!, pair.variable))
            .Select(pair => $"{pair.Type.Identifier.Text}.{pair.variable.Identifier.Text}")
            .ToHashSet();
    }

    private static string GameSources()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var sources = Path.Combine(folder.FullName, "src", "Game");
            if (Directory.Exists(sources))
            {
                return sources;
            }
        }

        throw new DirectoryNotFoundException("The game's sources were not found above the tests.");
    }
}
