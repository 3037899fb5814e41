/*
 * Supplies the raft's tiles, speeds and choice of side to the shared climb, then adds the final
 * haul onto the deck. The base class runs the approach, leap and hang; when the hang is over,
 * BOARD_RAFT starts a jump to a landing spot, and the behaviour finishes on landing or at once if
 * no spot is found.
 */
namespace Driftdeck.Characters;

/// <summary>Climbing onto the raft, more often than not from its far side.</summary>
public class BehaviourZombieBoardRaft : BehaviourZombieClimbAboard
{
    private const float HANG_TIME = 1f;
    private const float NEAREST_SIDE_CHANCE = 0.334f;
    private const float APPROACH_FACTOR = 2f;
    private const float HORDE_APPROACH_FACTOR = 3f;

    private static readonly Leap ONTO_DECK = new(1f, 0.25f, StaysOnDeck: true);

    public override EBehaviour _pBehaviour => EBehaviour.ZOMBIE_BOARD_RAFT;

    protected override Transform _pDeck => _pRaft.Transform;

    protected override IEnumerable<Tile> _pTiles => GameManager._tiles ?? [];

    protected override float _pHangTime => GameManager._zombieHoardInProgress ? SHORT_HANG_TIME : HANG_TIME;

    /// <summary>
    /// A moving raft sets the pace, so the climber can catch up: at raft speed 5 it runs at 10. A
    /// horde uses three times its own speed whatever the raft does.
    /// </summary>
    protected override float _pApproachSpeed => GameManager._zombieHoardInProgress
        ? _character._moveSpeed * HORDE_APPROACH_FACTOR
        : (GameManager.IsRaftMoving() ? _pRaft._pCurrentSpeed : _character._moveSpeed) * APPROACH_FACTOR;

    public override void Start(object?[]? parameters)
    {
        _pRaft.OnZombieBoard(_character);
        base.Start(parameters);
    }

    public override void SwitchState(EState state)
    {
        base.SwitchState(state);
        // The base only records BOARD_RAFT and has no step for it, so the haul starts here.
        if (state == EState.BOARD_RAFT)
        {
            HaulOntoDeck();
        }
    }

    protected override IReadOnlyList<Tile?> NeighboursOf(Tile tile) => GameManager.GetTileNeighbours(tile);

    protected override Tile? NearestTile() => GameManager.GetNearestUnlockedTile(_pPosition);

    protected override void OnHangOver() => SwitchState(EState.BOARD_RAFT);

    protected override Vector3 ChooseOpenSide()
    {
        if (GameManager._zombieHoardInProgress)
        {
            return base.ChooseOpenSide();
        }

        // Outside a horde about one climber in three takes the nearest side and the others the
        // farthest. A horde spreads over random sides.
        return Rng.Value < NEAREST_SIDE_CHANCE
            ? _reachableRaftPositions.MinBy(DistanceToSide)
            : _reachableRaftPositions.MaxBy(DistanceToSide);
    }

    private float DistanceToSide(Vector3 side) => Vector3.DistanceSquared(_pPosition, _pDeck.Position + side);

    private void HaulOntoDeck()
    {
        if (!TryFindDeck(_pPosition, out var landing))
        {
            Finish();
            return;
        }

        JumpTo(landing, ONTO_DECK, () =>
        {
            ShakeNearestTile(strength: 3f);
            Finish();
        });
    }
}
