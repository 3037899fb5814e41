namespace Driftdeck.Debugging;

/// <summary>Takes the place of <see cref="Debug"/> in a class that is to stay silent.</summary>
public static class NoDebugLogger
{
    public static void Log(object? message, object? context = null)
    {
    }

    public static void LogWarning(object? message, object? context = null)
    {
    }

    public static void LogError(object? message, object? context = null)
    {
    }
}
