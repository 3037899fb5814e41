/*
 * Loads each Driftdeck assembly by name and checks which Driftdeck and Raylib assemblies it refers
 * to.
 */
using System.Reflection;

namespace Driftdeck.Scenario.Tests.Host;

public class ReferenceTests
{
    [Theory]
    [InlineData("Engine", "")]
    [InlineData("Game", "Engine")]
    [InlineData("Content", "Engine Game")]
    [InlineData("LocalServices", "Engine Game")]
    [InlineData("Desktop", "Engine Game Content LocalServices Raylib-cs")]
    public void References_point_one_way_and_only_the_desktop_knows_the_window(string project, string allowed)
    {
        var used = Assembly.Load($"Driftdeck.{project}").GetReferencedAssemblies()
            .Select(reference => reference.Name!)
            .Where(name => name.StartsWith("Driftdeck.") || name.StartsWith("Raylib"))
            .Select(name => name.Replace("Driftdeck.", ""));

        // The allowed names are the superset, so a project may use fewer of them, but one name
        // outside the list fails the row.
        Assert.Subset(allowed.Split(' ').ToHashSet(), used.ToHashSet());
    }
}
