namespace Driftdeck.Channel;

/// <summary>How far the survey's page has loaded.</summary>
public enum ESurveyState
{
    UNLOADED,
    LOADING,
    LOADED,
    FAILED,
}

/// <summary>The channel's player survey. Each answer is a success flag and a text.</summary>
public interface IChannelSurvey
{
    ESurveyState State { get; }

    void RequestVersion();

    void RequestWindow(Action<bool, string> onAnswer);

    void Open(string windowId, Action<bool, string> onAnswer);
}
