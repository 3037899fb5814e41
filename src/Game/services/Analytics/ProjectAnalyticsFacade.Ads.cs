/*
 * Keeps saved records of the ads a player has asked for and watched. Each claimed reward video
 * raises two counts for its placement, one for the level and one for the player's lifetime, and
 * only the level count is cleared, by OnStageStart and OnStageComplete. Interstitials share a
 * single count, and the time since the last one is read from _totalAppTimer.
 */
namespace Driftdeck.Services;

// What the player has watched.
public static partial class ProjectAnalyticsFacade
{
    private const char PLACEMENT_SEPARATOR = ';';

    private static readonly SaveDataValue<int> _interstitialAdsWatched = SavedInt("ISAW");

    private static readonly SaveDataValue<string> _rvAdsRequested =
        new("RVAR", SaveDataFacade.GetString, SaveDataFacade.SetString, "", SAVE_GROUP_ID);

    private static readonly SaveDataValue<bool> _canSendInterstitialFirstWatched =
        new("CSISFW", SaveDataFacade.GetBool, SaveDataFacade.SetBool, false, SAVE_GROUP_ID);

    /// <summary>
    /// Held in memory only, so before the first interstitial of a run
    /// _pSecondsSinceLastInterstitial gives the timer's whole reading.
    /// </summary>
    private static float _lastInterstitialAdWatchedTime;

    public static float _pSecondsSinceLastInterstitial => _totalAppTimer._pTimeSecs - _lastInterstitialAdWatchedTime;

    public static void DelayedInit()
    {
        if (FirstLaunchChecker._pIsFirstLaunch)
        {
            _canSendInterstitialFirstWatched._pValue = true;
        }
    }

    public static void OnRewardVideoAdRequested(string placementId)
    {
        // The list is one saved string without repeats: "a;b" and a request for "c" give "a;b;c",
        // and a second request for "a" writes nothing. An id must not contain the separator, or it
        // would be read back as two.
        string[] requested = _rvAdsRequested._pValue.Split(PLACEMENT_SEPARATOR, StringSplitOptions.RemoveEmptyEntries);
        if (!requested.Contains(placementId))
        {
            _rvAdsRequested._pValue = string.Join(PLACEMENT_SEPARATOR, requested.Append(placementId));
        }
    }

    public static void OnRewardVideoAdClaimed(string placementId)
    {
        SetRvWatchedInLevelCount(placementId, GetRvWatchedInLevelCount(placementId) + 1);
        SetRvWatchedLifeTimeCount(placementId, GetRvWatchedLifeTimeCount(placementId) + 1);
    }

    public static void OnInterstitialAdWatched()
    {
        _interstitialAdsWatched._pValue++;
        _lastInterstitialAdWatchedTime = _totalAppTimer._pTimeSecs;
    }

    public static int GetRvWatchedInLevelCount(string placementId) =>
        SaveDataFacade.GetInt(GetRvWatchedInLevelCountKey(placementId), 0);

    public static void SetRvWatchedInLevelCount(string placementId, int count) =>
        SaveDataFacade.SetInt(GetRvWatchedInLevelCountKey(placementId), count);

    public static int GetRvWatchedLifeTimeCount(string placementId) =>
        SaveDataFacade.GetInt(GetRvWatchedLifeTimeCountKey(placementId), 0);

    public static void SetRvWatchedLifeTimeCount(string placementId, int count) =>
        SaveDataFacade.SetInt(GetRvWatchedLifeTimeCountKey(placementId), count);

    /// <summary>
    /// Part of the save format: another suffix or group id would leave the stored counts behind.
    /// Ids that MakeSafeIDStr turns into the same text share a count.
    /// </summary>
    public static string GetRvWatchedInLevelCountKey(string placementId) =>
        $"{SAVE_GROUP_ID}_{Utils.MakeSafeIDStr(placementId)}_RVWILC";

    public static string GetRvWatchedLifeTimeCountKey(string placementId) =>
        $"{SAVE_GROUP_ID}_{Utils.MakeSafeIDStr(placementId)}_RVWLTC";

    private static void ClearRvWatchedInLevelCounts()
    {
        // Works from the list of known placements, so a count under an id outside it is kept. A
        // missing list clears nothing.
        foreach (string placementId in ProjectAdFacade._pPlacementIds?.Where(id => id.Length > 0) ?? [])
        {
            SetRvWatchedInLevelCount(placementId, 0);
        }
    }
}
