namespace Driftdeck.LocalServices;

/// <summary>An analytics service that takes the player's id and sends it nowhere.</summary>
public sealed class LocalAnalytics : IAnalyticsSdk
{
    public string? CustomUserId { get; private set; }

    public void SetCustomUserId(string? userId) => CustomUserId = userId;
}
