/*
 * Answers the game's platform calls with fixed values and opens pages through ChannelSdk.Views.
 * While Views is null, those page requests do nothing.
 */
namespace Driftdeck.LocalServices;

/// <summary>The "local" channel, whose pages are drawn by the game itself.</summary>
public sealed class LocalPlatform : IChannelPlatform
{
    public string Channel => "local";

    public string ProjectId => "driftdeck";

    public IReadOnlyList<string> TestProjectIds => [];

    public bool IsDevelopmentHost => false;

    public bool HasExitDialog => false;

    /// <summary>
    /// HasExitDialog is false, so callers must check it before calling this.
    /// </summary>
    public void OpenExitDialog() => throw new NotSupportedException("The local channel has no exit dialog.");

    public void OpenPrivacyPolicy() => ChannelSdk.Views?.ShowPage(EChannelPage.PRIVACY, App.DataFolder);

    public void OpenUserAgreement() => ChannelSdk.Views?.ShowPage(EChannelPage.AGREEMENT);

    public void OpenMoreGames() => ChannelSdk.Views?.ShowPage(EChannelPage.MORE_GAMES);

    public void CallHost(string function)
    {
        // Diagnostics is the one host function that exists here; any other name is logged and
        // ignored.
        if (function != SdkController.DIAGNOSTICS_FUNCTION)
        {
            Log.Warning($"[LocalPlatform] The host has no function \"{function}\".");
            return;
        }

        // Joined with line breaks into a single text, which the diagnostics page receives as its
        // content.
        string[] facts =
        [
            $"Driftdeck {App.Version} ({Channel})",
            Device.OperatingSystem,
            Device.GraphicsName,
            $"{Display.Width} × {Display.Height}",
            App.DataFolder,
        ];
        ChannelSdk.Views?.ShowPage(EChannelPage.DIAGNOSTICS, string.Join('\n', facts));
    }

    public void EndApplication() => App.RequestQuit();
}
