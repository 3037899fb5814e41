namespace Driftdeck.Channel;

/// <summary>The distribution channel's identity, its pages and its way out of the application.</summary>
public interface IChannelPlatform
{
    string Channel { get; }

    string ProjectId { get; }

    /// <summary>The projects whose builds show the test panel.</summary>
    IReadOnlyList<string> TestProjectIds { get; }

    bool IsDevelopmentHost { get; }

    bool HasExitDialog { get; }

    void OpenExitDialog();

    void OpenPrivacyPolicy();

    void OpenUserAgreement();

    void OpenMoreGames();

    /// <summary>Runs a named function of the application that hosts the game.</summary>
    void CallHost(string function);

    void EndApplication();
}
