/*
 * Static calls let any code borrow zombies, coins and effects and give them back, each routed to
 * one PrefabPool field of the singleton instance. Borrowing goes through Allocate, which
 * initialises the chosen pool if that has not happened yet. Delayed returns go through ReturnLater
 * and the routine ReturnAfter, which checks that the object is still in the same hand-out. At
 * start-up OnStartInitialising swaps in low-fidelity templates where wanted and then fills the
 * pools. An unset pool is tolerated: borrowing from it gives null and returning to it does
 * nothing.
 */
namespace Driftdeck.Core;

/// <summary>The game's pools of zombies, coins and effects.</summary>
public class ObjectPool : VelkoMonoSingleton<ObjectPool>, InitialisationProxy.ITarget
{
    public PrefabPool? _impactPfxPool;
    public PrefabPool? _zombiePool;
    public PrefabPool? _zombieBloodPool;
    public PrefabPool? _surfaceImpactPool;
    public PrefabPool? _pickupPool;
    /// <summary>
    /// Replaces the template in the first row of _pickupPool at start-up when fidelity is low;
    /// otherwise it is not used.
    /// </summary>
    public Template? _lowFidelityPickupPreFab;
    public PrefabPool? _zombieHitPool;
    public Template? _lowFidelityZombieHitPreFab;
    public PrefabPool? _coinPool;

    /// <summary>How many zombies are out of their pool.</summary>
    public int _pNumZombies => _zombiePool != null ? _zombiePool._pActiveCount : 0;

    /// <summary>
    /// Goes from INITIALISING to FINISHED within one call of OnStartInitialising, so
    /// OnUpdateInitialising only has to report it.
    /// </summary>
    public InitialisationState _pInitialisationState { get; set; }

    public static SceneObject? AllocateImpactPfxFromPool(
        Vector3? position = null, Quaternion? rotation = null, Transform? parent = null) =>
        Allocate(pools => pools._impactPfxPool, position, rotation, parent);

    /// <summary>
    /// The result can be null, for instance when the pool is used up and its policy is FAIL, so
    /// callers must check it.
    /// </summary>
    public static SceneObject? AllocateZombieFromPool(
        Vector3? position = null, Quaternion? rotation = null, Transform? parent = null) =>
        Allocate(pools => pools._zombiePool, position, rotation, parent);

    public static SceneObject? AllocateZombieBloodFromPool(
        Vector3? position = null, Quaternion? rotation = null, Transform? parent = null) =>
        Allocate(pools => pools._zombieBloodPool, position, rotation, parent);

    public static SceneObject? AllocateSurfaceImpactFromPool(
        Vector3? position = null, Quaternion? rotation = null, Transform? parent = null) =>
        Allocate(pools => pools._surfaceImpactPool, position, rotation, parent);

    public static SceneObject? AllocatePickupPfxFromPool(
        Vector3? position = null, Quaternion? rotation = null, Transform? parent = null) =>
        Allocate(pools => pools._pickupPool, position, rotation, parent);

    public static SceneObject? AllocateZombieHitPfxFromPool(
        Vector3? position = null, Quaternion? rotation = null, Transform? parent = null) =>
        Allocate(pools => pools._zombieHitPool, position, rotation, parent);

    public static SceneObject? AllocateCoinFromPool(
        Vector3? position = null, Quaternion? rotation = null, Transform? parent = null) =>
        Allocate(pools => pools._coinPool, position, rotation, parent);

    /// <summary>
    /// The delay is in seconds. If the object is returned by another route during the wait, the
    /// pending return lapses.
    /// </summary>
    public static void ReturnImpactPfxToPool(SceneObject? obj, float delay = 0) =>
        ReturnLater(pools => pools._impactPfxPool, obj, delay);

    public static void ReturnZombieBloodToPool(SceneObject? obj, float delay = 0) =>
        ReturnLater(pools => pools._zombieBloodPool, obj, delay);

    public static void ReturnSurfaceImpactToPool(SceneObject? obj, float delay = 0) =>
        ReturnLater(pools => pools._surfaceImpactPool, obj, delay);

    public static void ReturnPickupPfxToPool(SceneObject? obj, float delay = 0) =>
        ReturnLater(pools => pools._pickupPool, obj, delay);

    public static void ReturnZombieHitPfxToPool(SceneObject? obj, float delay = 0) =>
        ReturnLater(pools => pools._zombieHitPool, obj, delay);

    public static void ReturnCoinToPool(SceneObject? obj, float delay = 0) =>
        ReturnLater(pools => pools._coinPool, obj, delay);

    /// <summary>Unlike the other returns, this one takes effect inside the call.</summary>
    public static void ReturnZombieToPool(SceneObject? obj)
    {
        // Testing _pExists first keeps a late call from creating an instance just to return
        // something to it.
        if (_pExists && _pInstance._zombiePool != null)
        {
            _pInstance._zombiePool.ReturnToPool(obj);
        }
    }

    public void OnStartInitialising()
    {
        _pInitialisationState = InitialisationState.INITIALISING;
        // The swap has to come before Initialize, which makes the instances from the templates;
        // once they exist, a changed row no longer affects them.
        if (FidelityFacade._pInstance._pIsLowFidelity)
        {
            SwapFirstTemplate(_pickupPool, _lowFidelityPickupPreFab);
            SwapFirstTemplate(_zombieHitPool, _lowFidelityZombieHitPreFab);
        }

        PrefabPool?[] pools =
            [_impactPfxPool, _zombiePool, _zombieBloodPool, _surfaceImpactPool, _pickupPool, _zombieHitPool, _coinPool];
        foreach (var pool in pools)
        {
            if (pool != null)
            {
                // Does nothing for a pool that an early allocation has already initialised.
                pool.Initialize();
            }
        }

        _pInitialisationState = InitialisationState.FINISHED;
    }

    public InitialisationState OnUpdateInitialising() => _pInitialisationState;

    /// <summary>
    /// Changes only the template of the first row and keeps its count, so a row of 10 still makes
    /// 10 instances. A pool without rows is left as it is.
    /// </summary>
    private static void SwapFirstTemplate(PrefabPool? pool, Template? template)
    {
        if (pool != null && pool._prefabs is [var firstRow, ..])
        {
            firstRow._prefab = template;
        }
    }

    private static SceneObject? Allocate(
        Func<ObjectPool, PrefabPool?> choose, Vector3? position, Quaternion? rotation, Transform? parent)
    {
        var pool = _pInstance != null ? choose(_pInstance) : null;
        if (pool == null)
        {
            return null;
        }

        // Lets callers borrow before start-up has reached this pool; AllocateFromPool would
        // otherwise log an error and return null. On later calls it returns at once.
        pool.Initialize();
        return pool.AllocateFromPool(position, rotation, parent);
    }

    // Asks whether an instance exists, because a late return between scenes would otherwise make a bare one.
    private static void ReturnLater(Func<ObjectPool, PrefabPool?> choose, SceneObject? obj, float delay)
    {
        var pool = _pExists ? choose(_pInstance) : null;
        // An id of 0 means the object is null, already free or from another pool, so no routine is
        // started for it.
        if (pool != null && pool.GetHandOutId(obj) != 0)
        {
            _pInstance.StartRoutine(ReturnAfter(pool, obj, delay));
        }
    }

    private static IEnumerator ReturnAfter(PrefabPool pool, SceneObject? obj, float delay)
    {
        // Remembers which hand-out this return belongs to. Say it is 7: if the object comes back
        // early and goes out again as 9, the check after the wait sees 9 instead of 7 and leaves
        // the new borrower's object alone.
        var handOutId = pool.GetHandOutId(obj);
        yield return Wait.Seconds(delay);

        // By now the object may be back in the pool, or even in someone else's hands.
        if (pool.GetHandOutId(obj) == handOutId)
        {
            pool.ReturnToPool(obj);
        }
    }
}
