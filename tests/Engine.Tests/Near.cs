/*
 * Compares two vectors by the straight distance between them, so small errors on several axes add
 * up, and a distance equal to the tolerance passes.
 */
namespace Driftdeck.Engine.Tests;

public static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected} but got {actual}.");
}
