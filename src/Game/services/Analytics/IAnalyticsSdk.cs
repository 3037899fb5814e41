namespace Driftdeck.Services;

/// <summary>What the game asks of its analytics service.</summary>
public interface IAnalyticsSdk
{
    /// <summary>Names the player in everything the service records from now on.</summary>
    void SetCustomUserId(string? userId);
}
