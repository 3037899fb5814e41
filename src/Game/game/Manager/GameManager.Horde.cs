/*
 * Runs one zombie attack at a time and keeps the static counters that describe it.
 * StartZombieHoarde launches a routine that sizes the attack by the unlocked tiles, shakes the
 * camera, waits until that many zombies are on the raft, then closes boarding until at most one is
 * left to kill. Kills and boardings reported from outside move the counters meanwhile. An attack
 * ends through EndHorde, which also restarts the offer's countdown, while ForgetHorde merely
 * clears the flags and counters.
 */
namespace Driftdeck.Game;

// The zombie horde and the countdown of its offer.
public partial class GameManager
{
    private const float FIRST_HORDE_COUNTDOWN = 24f;
    private const float HORDE_PAIRS_PER_TILE = 1.618f;
    private const int SMALLEST_HORDE = 10;
    private const int LARGEST_HORDE = 20;
    private const float HORDE_SHAKE_FREQUENCY = 5f;

    public float _zombieHoardeCountdown;
    public float _timeBetweenZombieHoardes;

    private static float _currentZombieHoardeCountdown;

    public static bool _zombieHoardInProgress { get; private set; }

    public static bool _zombieHoardForming { get; private set; }

    /// <summary>
    /// The target for the running horde: _currentZombieHoardeSize climbs towards it as zombies are
    /// counted in, and _zombieHoardeLeftToKill starts at it and falls with each kill.
    /// </summary>
    public static int _zombieHoardeSize { get; private set; }

    public static int _currentZombieHoardeSize { get; private set; }

    public static int _zombieHoardeLeftToKill { get; private set; }

    public static bool _p_ZombieHoardInProgress => _zombieHoardInProgress;

    public static bool _pZombieHoardForming => _zombieHoardForming;

    public static int _pZombieHoardeSize => _zombieHoardeSize;

    public static int _pCurrentZombieHoardeSize => _currentZombieHoardeSize;

    public static int _pZombieHoardeLeftToKill => _zombieHoardeLeftToKill;

    public static void StartZombieHoarde(int duration)
    {
        // A start during a running horde is ignored, since two routines would share the same
        // counters.
        if (!_zombieHoardInProgress)
        {
            _pInstance.StartRoutine(ZombieHoarde(duration));
        }
    }

    public static void OnZombieKilled()
    {
        // Kills outside a horde are not counted, and the number stops at zero.
        if (_zombieHoardInProgress && _zombieHoardeLeftToKill > 0)
        {
            _zombieHoardeLeftToKill--;
        }
    }

    /// <summary>Counts a zombie into the horde; true when it may board.</summary>
    public static bool AddToZombieHoarde()
    {
        if (_currentZombieHoardeSize < _zombieHoardeSize)
        {
            _currentZombieHoardeSize++;
        }

        return _currentZombieHoardeSize <= _zombieHoardeSize;
    }

    public static void ResetZombieHoardeRVCountdown(bool useAlternateCountdown)
    {
        _currentZombieHoardeCountdown =
            useAlternateCountdown ? _pInstance._timeBetweenZombieHoardes : _pInstance._zombieHoardeCountdown;
        // The routine does not clear this count when it starts, so this reset is what lets the
        // next horde count from zero.
        _currentZombieHoardeSize = 0;
    }

    /// <summary>One frame of the horde offer's countdown. The game does not run it, so the offer never comes.</summary>
    public static void UpdateZombieHoardeCountdown()
    {
        ScreenOverlayZombieHoardeRV? offer = ScreenOverlayZombieHoardeRV._pInstance;
        // In these cases the countdown stands still and is not reset.
        if (offer == null || _zombieHoardInProgress || _currentStage == 0 || IsPlayerChoosing())
        {
            return;
        }

        if (_gameState is not (EGameState.MOVE_RAFT or EGameState.SAFE_HAVEN))
        {
            offer.EndIfShowing();
        }
        else if (RunOfferCountdown(ref _currentZombieHoardeCountdown, offer._pAdPlacementID))
        {
            ResetZombieHoardeRVCountdown(offer._pBypassCountdown);
            offer.PopUpIfHidden();
        }
    }

    private static bool IsPlayerChoosing() =>
        ScreenOverlayChest._pInstance.IsShowing()
        || ScreenOverlayAssignHelper._pInstance.IsShowing()
        || ScreenOverlaySafeHavenChoice._pInstance.IsShowing();

    private static IEnumerator ZombieHoarde(int duration)
    {
        // The cast comes before the doubling, so the size is even: 4 tiles give 6.47, cut to 6,
        // hence 12. Three tiles give 8, raised to 10, and seven give 22, lowered to 20.
        _zombieHoardeSize =
            Math.Clamp((int)(NumTilesUnlocked() * HORDE_PAIRS_PER_TILE) * 2, SMALLEST_HORDE, LARGEST_HORDE);
        _zombieHoardeLeftToKill = _zombieHoardeSize;
        _zombieHoardInProgress = true;
        _zombieHoardForming = true;
        ShakeCamera(0.25f, 1f, HORDE_SHAKE_FREQUENCY);
        yield return Wait.Seconds(1f);

        _zombieHoardForming = false;
        // For a duration of 20 this is 8 seconds, of which only 4 are waited out before the
        // stronger shake of 10 seconds begins. The duration should be above 4, or nothing is left
        // for the rumble.
        float rumbleSeconds = (duration - 4) * 0.5f;
        ShakeCamera(1f, rumbleSeconds, HORDE_SHAKE_FREQUENCY);
        yield return Wait.Seconds(rumbleSeconds * 0.5f);
        ShakeCamera(1.375f, duration * 0.5f, HORDE_SHAKE_FREQUENCY);
        // CallOffHorde sets the size to 0, which lets this wait pass as well, and the routine then
        // runs on to its end.
        yield return Wait.Until(() => _pRaft._pNumZombieHoardeOnRaft >= _zombieHoardeSize);

        // One straggler is let off, so that a zombie out of reach cannot hold the level up.
        Raft._pIsZombieBoardingBlocked = true;
        // The second condition ends the wait when the horde is called off, whatever number is left
        // to kill.
        yield return Wait.While(() => _zombieHoardeLeftToKill > 1 && _zombieHoardInProgress);

        Raft._pIsZombieBoardingBlocked = false;
        ScreenOverlayZombieHoardeRV? offer = ScreenOverlayZombieHoardeRV._pInstance;
        EndHorde(offer != null && offer._pBypassCountdown);
        _pRaft.OnZombieHoardeFinished();
    }

    private static void CallOffHorde()
    {
        if (_zombieHoardInProgress)
        {
            // EndHorde goes first because it resets the countdown, and that fresh value is the one
            // stored.
            EndHorde(true);
            SaveDataFacade.SetFloat(GlobalDefines.SK_COUNTDOWN_ZOMBIE_HOARDE_RV, _currentZombieHoardeCountdown);
        }
    }

    // The horde's routine dies with its manager, as when the debug menu loads a level mid-horde: its flags must not
    // outlive it, or every later horde and trap would refuse.
    private static void ForgetHorde()
    {
        (_zombieHoardInProgress, _zombieHoardForming) = (false, false);
        (_zombieHoardeSize, _currentZombieHoardeSize, _zombieHoardeLeftToKill) = (0, 0, 0);
    }

    /// <summary>
    /// The number left to kill is not touched: OnZombieKilled ignores it while no horde runs, and
    /// the next horde sets it anew.
    /// </summary>
    private static void EndHorde(bool useAlternateCountdown)
    {
        _zombieHoardInProgress = false;
        _zombieHoardForming = false;
        _zombieHoardeSize = 0;
        ResetZombieHoardeRVCountdown(useAlternateCountdown);
    }
}
