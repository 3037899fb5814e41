/*
 * Starts two routines on the first frame, provided a configuration service is installed by then.
 * Each waits three real seconds; one then requests the configuration until a fetch succeeds, while
 * the other reads a switch a limited number of times. The static flags record that an answer has
 * come and stop further polling. Until then the instance's default values hold.
 */
using System.Globalization;

namespace Driftdeck.Channel;

/// <summary>Fetches the plaque offer's interval and the audit switch from the channel, once a process.</summary>
public class ServerManager : Component
{
    private const int CONFIG_VERSION = 1;
    private const int MAX_SWITCH_READS = 5;
    private const float FIRST_REQUEST_DELAY = 3f;
    private const float CONFIG_RETRY_DELAY = 5f;
    private const float SWITCH_RETRY_DELAY = 3f;

    public static ServerManager Instance = null!;

    private static bool isRequest;
    private static bool isGetCustomSwitch;

    private int de_Interstitial_Gametime = 40;

    /// <summary>Whether video buttons wear their advert icon.</summary>
    public bool IsGetAuditswaich { get; set; } = true;

    public int GetInterstitial_Gametime() => de_Interstitial_Gametime;

    protected override void OnCreate() => Instance = this;

    protected override void OnFirstFrame()
    {
        if (ChannelSdk.Config is { } config)
        {
            StartRoutine(RequestConfig(config));
            StartRoutine(ReadAuditSwitch(config));
        }
    }

    private IEnumerator RequestConfig(IChannelConfig config)
    {
        yield return Wait.RealSeconds(FIRST_REQUEST_DELAY);
        while (!isRequest)
        {
            // Installed before the fetch so that a quick answer finds its receiver, and again on
            // each round because another caller may have replaced it.
            config.OnGameConfigFetched = isFetched => OnConfigFetched(config, isFetched);
            // Only the assignment lies between this and the loop's test, so it catches an answer
            // given by the setter itself.
            if (isRequest)
            {
                yield break;
            }

            config.FetchGameConfig(CONFIG_VERSION);
            yield return Wait.RealSeconds(CONFIG_RETRY_DELAY);
        }
    }

    private void OnConfigFetched(IChannelConfig config, bool isFetched)
    {
        if (!isFetched)
        {
            return;
        }

        // A successful fetch ends the polling even if its value is unusable. "60" sets 60 seconds,
        // while "0", "abc" or a development host keeps 40.
        isRequest = true;
        bool isNumber = int.TryParse(config.GetGameValue("zdcp"), CultureInfo.InvariantCulture, out int seconds);
        if (isNumber && seconds > 0 && !SdkController.IsDevelopmentHost)
        {
            de_Interstitial_Gametime = seconds;
        }
    }

    private IEnumerator ReadAuditSwitch(IChannelConfig config)
    {
        yield return Wait.RealSeconds(FIRST_REQUEST_DELAY);
        // After five empty answers the routine gives up, and IsGetAuditswaich stays true.
        for (int read = 0; read < MAX_SWITCH_READS && !isGetCustomSwitch; read++)
        {
            string? answer = config.GetCustomSwitch("vlogo");
            // Only an empty text means "ask again". Any other answer is final: "1" keeps the
            // icons, "0" removes them.
            if (answer != "")
            {
                isGetCustomSwitch = true;
                IsGetAuditswaich = answer == "1";
                yield break;
            }

            yield return Wait.Seconds(SWITCH_RETRY_DELAY);
        }
    }
}
