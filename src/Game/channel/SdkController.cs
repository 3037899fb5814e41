/*
 * Answers which channel the game runs on and forwards page requests to the services in ChannelSdk.
 * The slots are read anew on each call, so a service installed later is picked up. While the
 * platform slot is empty, Channel is null, the channel tests are false and page requests do
 * nothing.
 */
namespace Driftdeck.Channel;

/// <summary>The game's one door to the channel: who it is, and its pages.</summary>
public static partial class SdkController
{
    public const string DIAGNOSTICS_FUNCTION = "screenDebugDialog";

    private const string FEEDBACK_LABEL = "反馈邮箱:";
    private const string DEVELOPMENT_CONTACT = "-";

    public static bool IsDevelopmentHost => ChannelSdk.Platform?.IsDevelopmentHost == true;

    private static string? Channel => ChannelSdk.Platform?.Channel;

    /// <summary>
    /// Names must match exactly, case included. Two names count as storeA; none and a missing
    /// platform give false.
    /// </summary>
    public static bool GetchannelType(channelType _type) => _type switch
    {
        channelType.storeA => Channel is "storeA" or "storeAml",
        channelType.storeB => Channel is "storeB",
        channelType.networkC => Channel is "networkC",
        channelType.common => Channel is "common",
        channelType.sucai => Channel is "sucai",
        _ => false,
    };

    public static bool IsChannel() => GetchannelType(channelType.sucai);

    /// <summary>
    /// Channel "bh" is treated as common here, although GetchannelType(channelType.common) is false
    /// for it.
    /// </summary>
    public static bool IsCommon() => GetchannelType(channelType.common) || Channel is "bh";

    /// <summary>
    /// Any one of three is enough: a development host, a project id on the platform's test list, or
    /// the sucai channel.
    /// </summary>
    public static bool IsTest()
    {
        bool isTestProject = ChannelSdk.Platform is { } platform
            && platform.TestProjectIds.Contains(platform.ProjectId);
        return IsDevelopmentHost || isTestProject || IsChannel();
    }

    public static void MoreSplendid() => ChannelSdk.Platform?.OpenMoreGames();

    public static void UserAgreementBy() => ChannelSdk.Platform?.OpenUserAgreement();

    public static void PrivacyPolicy() => ChannelSdk.Platform?.OpenPrivacyPolicy();

    public static void OnClickOpenDaemonScreenDebugDialog() => ChannelSdk.Platform?.CallHost(DIAGNOSTICS_FUNCTION);

    /// <summary>
    /// Without a configuration the null value adds nothing, and the label stands alone.
    /// </summary>
    public static string GetStoreBEmail() =>
        FEEDBACK_LABEL + (IsDevelopmentHost ? DEVELOPMENT_CONTACT : ChannelSdk.Config?.GetChannelValue("Email"));

    /// <summary>The channel's support-contact line; only the two stores have one.</summary>
    public static string GetSupportLine()
    {
        if (GetchannelType(channelType.storeB))
        {
            return GetStoreBEmail();
        }

        return GetchannelType(channelType.storeA) ? ChannelSdk.Config?.GetChannelValue("Contact") ?? "" : "";
    }
}
