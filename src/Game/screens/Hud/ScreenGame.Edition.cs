using static Driftdeck.Game.GlobalDefines;

namespace Driftdeck.Screens;

// What the channel edition does when the HUD starts and shows.
public partial class ScreenGame
{
    private const float STARTING_GRANT_DELAY = 2f;
    private const int STARTING_GRANT_COINS = 3_000_000;
    private const int STARTING_GRANT_RESOURCES = 300_000;

    /// <summary>Asks for the interstitial between places, which one store does not allow.</summary>
    public static void showCpAd()
    {
        if (!SdkController.GetchannelType(channelType.storeA))
        {
            SdkController.creatCPAd("game_in");
        }
    }

    protected override void OnFirstFrame()
    {
        EventContrl.Event("app_home_show");
        if (SdkController.IsCommon() && !AppData.Instance.isAddResourse)
        {
            StartRoutine(addResourse());
        }
    }

    /// <summary>The HUD stays up through the flight home, so its content coming back in another place than where
    /// the edition steps last ran counts as its showing there.</summary>
    private void ShowEditionIfPlaceChanged()
    {
        if (_editionShownAtHome != GameManager.IsAtHomeSafeArea())
        {
            ShowEdition();
        }
    }

    private void ShowEdition()
    {
        AppData record = AppData.Instance;
        bool isHome = GameManager.IsAtHomeSafeArea();
        _editionShownAtHome = isHome;
        SdkController.OpenYsAdWhenRead(isHome, false);
        if (isHome)
        {
            record.isnewPlayer = false;
        }

        if (!record.isnewPlayer && !ActivePlaqueScreen.Instance.isOpenScreenIenum)
        {
            ActivePlaqueScreen.Instance.ShowScreen();
        }

        SdkController.showcAdBanner(true);

        const IntroducerType steeringTip = IntroducerType.控制方舟移动;
        if (record is { isnewPlayer: true, isActiveCloseIntroducer: true, introduceId: (int)steeringTip })
        {
            FtueController.OpenTip(steeringTip);
        }
    }

    private static IEnumerator addResourse()
    {
        yield return Wait.RealSeconds(STARTING_GRANT_DELAY);
        AppData.Instance.isAddResourse = true;
        CurrencyManager.AddCoin(Vector3.Zero, STARTING_GRANT_COINS);
        foreach (EResourceType type in new[] { EResourceType.WOOD, EResourceType.METAL, EResourceType.ROPE })
        {
            ResourceManager.AddResource(type, STARTING_GRANT_RESOURCES, Vector3.Zero, true);
        }
    }
}
