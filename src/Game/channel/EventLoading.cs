namespace Driftdeck.Channel;

/// <summary>Reports that the loading screen has come up.</summary>
public class EventLoading : Component
{
    protected override void OnCreate() => EventContrl.Event("app_loading_show");
}
