namespace Driftdeck.Support;

/// <summary>Compares vectors that have been through floating-point arithmetic.</summary>
public static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 0.01f)
    {
        if (!(Vector3.Distance(expected, actual) <= tolerance))
        {
            throw new InvalidOperationException($"Expected {expected} but got {actual}.");
        }
    }
}
