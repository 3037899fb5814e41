namespace Driftdeck.Services;

/// <summary>Tells the analytics facade about the first launch, once a scene exists to ask.</summary>
public sealed class ProjectAnalyticsDelayedInit : Component
{
    protected override void OnCreate() => ProjectAnalyticsFacade.DelayedInit();
}
