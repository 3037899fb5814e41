namespace Driftdeck.LocalServices;

/// <summary>A page that says there is no survey. It asks nothing, so it is never completed.</summary>
public sealed class LocalSurvey : IChannelSurvey
{
    public ESurveyState State { get; private set; }

    public void RequestVersion() => State = ESurveyState.LOADED;

    public void RequestWindow(Action<bool, string> onAnswer) => onAnswer(true, "");

    public void Open(string windowId, Action<bool, string> onAnswer) =>
        ChannelSdk.Views?.ShowPage(EChannelPage.SURVEY, onClosed: () => onAnswer(false, ""));
}
