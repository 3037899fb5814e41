namespace Driftdeck.Services;

/// <summary>The slot in which the host installs the analytics service.</summary>
public static class AnalyticsSdk
{
    public static IAnalyticsSdk? Current { get; set; }
}
