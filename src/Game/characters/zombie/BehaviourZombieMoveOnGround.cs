/*
 * Walks a zombie between random points of the spawn area until the raft accepts it or it is no
 * longer wanted. Each update sets the animator by visibility, moves the zombie, then checks in
 * turn for despawning, boarding and a new destination. Start and CleanUp subscribe to and leave
 * the character's world shift event, which makes the zombie choose a fresh destination.
 */
namespace Driftdeck.Characters;

/// <summary>Wading about the raft until it admits a boarder, or until nobody is looking.</summary>
public class BehaviourZombieMoveOnGround : BehaviourBase
{
    private const float TURN_RATE = 2f;
    private const float HURRY_OVER_RAFT_SPEED = 3f;
    private const float HORDE_SPEED_FACTOR = 1.618f;
    private const float LEFT_BEHIND_DISTANCE = 50f;
    private const float SETTLE_AFTER_WORLD_RESET = 0.1f;

    private Vector3 _destination;

    public override EBehaviour _pBehaviour => EBehaviour.ZOMBIE_MOVE_ON_GROUND;

    public override void Start(object?[]? parameters)
    {
        base.Start(parameters);
        _character._OnWorldShifted += OnWorldResetEnd;
        SetDestination();
    }

    public override void OnUpdate(float deltaTime)
    {
        if (GameManager._pRaft == null)
        {
            return;
        }

        // Must precede ShouldDespawn, which reads the disabled animator as a sign that the zombie
        // is out of view.
        _pAnimator.Enabled = _character._render.IsVisible;
        _pTransform.TurnTowards(_destination - _pPosition, TURN_RATE * deltaTime);
        _pTransform.Advance(ChoosePace() * deltaTime);

        if (ShouldDespawn())
        {
            // The behaviour is ended before its zombie goes back to the pool, where it may be
            // handed out again.
            Abort();
            ObjectPool.ReturnZombieToPool(_character.SceneObject);
        }
        else if (_pRaft.CanZombieBoard())
        {
            // During a horde the raft's consent is not enough; the horde must accept the zombie
            // too, or it keeps wading and asks again.
            if (!GameManager._zombieHoardInProgress || GameManager.AddToZombieHoarde())
            {
                Finish();
            }
        }
        else if (Clock.Frame % 2 == 1 && HasReachedDestination())
        {
            SetDestination();
        }
    }

    public void SetDestination()
    {
        _character.ToggleNavAgent(false);
        SetGait(Gait.SHAMBLE);
        var spawner = ZombieManager._pInstance;
        // Without a spawner the zombie's own position becomes the destination.
        _destination = spawner != null ? spawner.GetRandomPointInSpawnArea() : _pPosition;
    }

    public bool HasReachedDestination() => Vector3.DistanceSquared(_pPosition, _destination) <= 1f;

    /// <summary>The old destination lies in the coordinates from before the shift.</summary>
    public void OnWorldResetEnd() => Run(SetDestinationSoon());

    protected override void CleanUp() => _character._OnWorldShifted -= OnWorldResetEnd;

    private IEnumerator SetDestinationSoon()
    {
        yield return Wait.Seconds(SETTLE_AFTER_WORLD_RESET);
        SetDestination();
    }

    private float ChoosePace()
    {
        bool isHorde = GameManager._zombieHoardInProgress;
        // Outside a horde it hurries only towards a point ahead of a moving raft along Z. At raft
        // speed 5 it then goes at 8, and in a horde at 8 × 1.618, about 12.9.
        bool hurries = isHorde || (GameManager.IsRaftMoving() && _destination.Z > _pRaft.Transform.Position.Z);
        SetGait(hurries ? Gait.RUN : Gait.SHAMBLE);
        float speed = hurries ? _pRaft._pCurrentSpeed + HURRY_OVER_RAFT_SPEED : _character._moveSpeed;
        return isHorde ? speed * HORDE_SPEED_FACTOR : speed;
    }

    private bool ShouldDespawn() =>
        GameManager.IsAtHomeSafeArea()
        || GameManager._gameState == GameManager.EGameState.HELICOPTER_ARRIVE_HOME_SAFE_AREA
        || (GameManager._player != null && _pPosition.Z + LEFT_BEHIND_DISTANCE < GameManager._player._pPosition.Z)
        || !_pAnimator.Enabled;
}
