/*
 * Decides when a zombie may climb aboard and lists those that did. Outside a horde,
 * UpdateBoardingTimer raises a flag once the interval has passed, CanZombieBoard checks it along
 * with a cap that depends on the unlocked tiles, and OnZombieBoard lowers it again. During a horde
 * the timer and the cap are set aside, and the number boarded so far is held against the horde's
 * size. OnZombieBoard does not check permission itself, so CanZombieBoard has to be asked first.
 */
using System.Diagnostics.CodeAnalysis;

namespace Driftdeck.World;

public partial class Raft
{
    private const int FTUE_BOARDING_CAP = 1;

    public float _intervalStationary = 10f;
    public float _intervalMoving = 30f;
    public float _intervalFtue = 15f;
    public int _spikeCoinRewardZombieCount = 10;
    public ZombieBoardingCap[] _boardingCap = [];

    private readonly List<CharacterBase> _zombiesOnRaft = [];
    private int _currentHoardeBoarded;
    private float _zombieBoardIntervalTimer;
    private bool _zombieBoardIntervalReached;

    public static bool _pIsZombieBoardingBlocked { get; set; }
    public List<CharacterBase> _pZombiesOnRaft => _zombiesOnRaft;
    public int _pNumZombiesOnRaft => _zombiesOnRaft.Count;
    public int _pNumZombieHoardeOnRaft => _currentHoardeBoarded;
    public int _pSpikeCoinRewardZombieCount => _spikeCoinRewardZombieCount;

    /// <summary>
    /// Standing still is tested first, so the FTUE interval counts only while the raft moves. With
    /// multipliers of 1 and the default fields the wait is 10 s at rest, 15 s moving in the FTUE
    /// and 30 s moving otherwise.
    /// </summary>
    private float BoardingInterval
    {
        get
        {
            if (!_isMoving)
            {
                return _intervalStationary * GameManager.ZorvMapping.zombie_board_time_stationary_multiplier;
            }

            return FtueController._isFtueActive
                ? _intervalFtue * GameManager.ZorvMapping.zombie_board_time_ftue_multiplier
                : _intervalMoving * GameManager.ZorvMapping.zombie_board_time_moving_multiplier;
        }
    }

    public bool CanZombieBoard()
    {
        if (_pIsZombieBoardingBlocked)
        {
            return false;
        }

        return GameManager._zombieHoardInProgress
            ? _currentHoardeBoarded < GameManager._zombieHoardeSize
            : _zombieBoardIntervalReached && _zombiesOnRaft.Count < CurrentBoardingCap();
    }

    public void OnZombieBoard(CharacterBase zombie)
    {
        if (!_zombiesOnRaft.Contains(zombie))
        {
            _zombiesOnRaft.Add(zombie);
            if (zombie.OrNull() is Zombie boarder)
            {
                boarder._IsOnRaft = true;
                boarder.SetHelp();
            }
        }

        if (GameManager._zombieHoardInProgress)
        {
            _currentHoardeBoarded++;
        }
        else
        {
            // An ordinary boarding uses up the elapsed interval, so the next zombie has to wait
            // for the timer again.
            _currentHoardeBoarded = 0;
            _zombieBoardIntervalReached = false;
        }
    }

    /// <summary>
    /// The horde count is left alone: a horde of 5 admits 5 boarders in total, and a kill does not
    /// open a new place.
    /// </summary>
    public void OnZombieDeath(CharacterBase zombie)
    {
        if (_zombiesOnRaft.Remove(zombie) && zombie.OrNull() is Zombie boarder)
        {
            boarder._IsOnRaft = false;
        }
    }

    public void OnZombieHoardeFinished()
    {
        _zombiesOnRaft.Clear();
        // Back to 0 so that the next horde has its whole size left to board.
        _currentHoardeBoarded = 0;
    }

    /// <summary>The nearest of the boarders that are walking the deck.</summary>
    public bool TryGetClosestZombie(Vector3 fromPosition, [NotNullWhen(true)] out CharacterBase? zombie)
    {
        zombie = null;
        float closest = float.MaxValue;
        foreach (CharacterBase boarder in _zombiesOnRaft)
        {
            // Squared distances sort the same way as real ones and need no square root.
            float distance = Vector3.DistanceSquared(fromPosition, boarder._pPosition);
            if (distance < closest && boarder.GetBehaviour() == BehaviourBase.EBehaviour.ZOMBIE_MOVE_ON_RAFT)
            {
                closest = distance;
                zombie = boarder;
            }
        }

        return zombie != null;
    }

    private int CurrentBoardingCap()
    {
        if (FtueController._isFtueActive)
        {
            return FTUE_BOARDING_CAP;
        }

        int unlockedTiles = GameManager.NumTilesUnlocked();
        // Searching from the end finds the highest threshold reached only if the entries are
        // sorted by rising _numTiles. With (0, 2), (10, 4) and (20, 6) as tiles and cap, 12
        // unlocked tiles give 4. If no threshold is reached the cap is 0 and nobody boards.
        for (int i = _boardingCap.Length - 1; i >= 0; i--)
        {
            if (_boardingCap[i]._numTiles <= unlockedTiles)
            {
                return _boardingCap[i]._cap;
            }
        }

        return 0;
    }

    private void UpdateBoardingTimer()
    {
        CharacterBase? player = GameManager._player;
        // These states pause the timer without clearing it, so it goes on afterwards from where it
        // stood.
        if (player == null
            || GameManager._zombieHoardInProgress
            || GameManager._pGameState is GameManager.EGameState.OPENING_CUTSCENE
                or GameManager.EGameState.HELICOPTER_RESCUE)
        {
            return;
        }

        if (player.GetBehaviour() == BehaviourBase.EBehaviour.ATTACK)
        {
            // An attacking player holds the timer at 0, so a whole interval has to pass after the
            // fight; a flag already raised stays up.
            _zombieBoardIntervalTimer = 0f;
            return;
        }

        _zombieBoardIntervalTimer += _deltaTime;
        if (_zombieBoardIntervalTimer >= BoardingInterval)
        {
            _zombieBoardIntervalTimer = 0f;
            // The flag does not add up: however many intervals pass before a zombie boards, they
            // allow one boarding.
            _zombieBoardIntervalReached = true;
        }
    }

    /// <summary>How many zombies may be aboard at once from a number of unlocked tiles on.</summary>
    public sealed class ZombieBoardingCap
    {
        public int _numTiles;
        public int _cap;
    }
}
