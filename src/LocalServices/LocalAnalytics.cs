namespace Driftdeck.LocalServices;

/// <summary>Accepts the analytics user id and sends it nowhere.</summary>
public sealed class LocalAnalytics : IAnalyticsSdk
{
    public string? UserId { get; private set; }

    public void SetCustomUserId(string? userId) => UserId = userId;
}
