namespace Driftdeck.Services;

/// <summary>The game's one door to advertising. Rewarded videos go to the channel; nothing else is shown.</summary>
public sealed class ProjectAdFacade : InitialisationObject
{
    public delegate void DOnShowRewardVideoAdResult(bool rewarded, bool isPlayAgain);

    public static IReadOnlyList<string>? _pPlacementIds => GetPlacementIDs();

    public bool _pIsInitialized => _currentState == InitialisationState.FINISHED;

    /// <summary>Null: the channel keeps its own list of positions.</summary>
    public static IReadOnlyList<string>? GetPlacementIDs() => null;

    public static bool IsRewardVideoAdAvailable(string placement) => SdkController.adReady(placement);

    /// <summary>The result may come before the call returns.</summary>
    public static void ShowRewardVideoAd(string placement, DOnShowRewardVideoAdResult? onResult) =>
        SdkController.creatVideoAd(placement, (rewarded, isPlayAgain) => onResult?.Invoke(rewarded, isPlayAgain));

    public static void AddDebugMenu() => VelkoDebugMenuManager.RegisterRootDebugMenu(new VelkoDebugMenu("ADS", false));

    // The channel shows its own interstitials and banners. The game still marks the moments for them here.
    public static bool IsInterstitialAdAvailable(string placement) => true;

    public static bool IsBannerAdAvailable(string placement) => false;

    public static void CheckShowInterstitialAd(string placement, Action? onResult) => onResult?.Invoke();

    public static void Init(bool andShowBanner)
    {
    }

    public static void ShowBanner()
    {
    }

    public static void HideBanner()
    {
    }

    public static void CheckShowHideBannerAd()
    {
    }

    public static void SetFtueActive(bool active)
    {
    }

    public static void BlockInterstitials(object blocker)
    {
    }

    public static void UnblockInterstitials(object blocker)
    {
    }

    public static void CheckActivateInterstitials()
    {
    }

    public void UpdateInterstitials(float dt)
    {
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SceneObject.KeepAcrossScenes();
    }

    protected override void startInitialising() => _currentState = InitialisationState.FINISHED;
}
