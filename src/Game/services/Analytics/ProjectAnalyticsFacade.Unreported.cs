/*
 * Accepts announcements from the game and does nothing with them, so callers need not know that
 * they go nowhere. Only OnHookResult does any work: it splits a haul by resource type and passes
 * the counts to the empty OnHookCollect.
 */
namespace Driftdeck.Services;

// Moments that the game announces and this edition sends to no back end.
public static partial class ProjectAnalyticsFacade
{
    /// <summary>How a progression event ended.</summary>
    public enum EProgressionStatus
    {
        START,
        COMPLETE,
        FAIL,
    }

    public static void OnTutorialStepStart(string stepID)
    {
    }

    public static void OnTutorialStepComplete(string stepID)
    {
    }

    public static void OnSafeAreaUpgrade(int upgradeLevel)
    {
    }

    public static void OnPlayerUpgradeAttack(int upgradeLevel)
    {
    }

    public static void OnHookStarted()
    {
    }

    public static void OnHookThrown()
    {
    }

    public static void OnHookMissed()
    {
    }

    public static void OnHookResult(int numCollectedItems, Func<int, GlobalDefines.EResourceType> getItemType)
    {
        if (numCollectedItems == 0)
        {
            OnHookMissed();
        }

        // A haul of wood, wood and rope gives WOOD 2 and ROPE 1, and no call for METAL. After a
        // miss the loop still runs, but finds nothing.
        foreach (GlobalDefines.EResourceType type in _pSupportedResourceTypes)
        {
            if (CountResourceItemsOfType(type, numCollectedItems, getItemType) is > 0 and int count)
            {
                OnHookCollect(type, count);
            }
        }
    }

    public static void OnHookCollect(GlobalDefines.EResourceType type, int count)
    {
    }

    public static void OnRewardVideoAdOffered(string placementId)
    {
    }

    public static void TrackDesignEvent(string eventName, float eventValue)
    {
    }

    public static void TrackProgressionEvent(EProgressionStatus status, string progression01, int score)
    {
    }

    /// <summary>
    /// Asks getItemType for indexes 0 to numItems - 1, and does so again for each supported type,
    /// so the function must give the same answer each time. A negative numItems throws.
    /// </summary>
    private static int CountResourceItemsOfType(
        GlobalDefines.EResourceType type, int numItems, Func<int, GlobalDefines.EResourceType> getItemType) =>
        Enumerable.Range(0, numItems).Count(index => getItemType(index) == type);
}
