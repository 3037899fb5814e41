/*
 * Brings a zombie from the ground to the rim of a deck of tiles and leaves it hanging there. The
 * states run in order: approach an open side, find the edge, leap to it, hang. Each step calls
 * SwitchState for the next, and OnUpdate drives only the approach and the hang timer. Subclasses
 * supply the deck, its tiles, speeds and hang time, and OnHangOver decides what follows the hang.
 */
namespace Driftdeck.Characters;

/// <summary>Running to an open side of a deck of tiles, leaping at its edge and hanging there.</summary>
public abstract class BehaviourZombieClimbAboard : BehaviourBase
{
    /// <summary>How far beyond a tile's side a climber starts its leap, over and above a tile's length.</summary>
    public const float TILE_POSITION_OFFSET = 2f;

    protected const float SHORT_HANG_TIME = 0.25f;
    protected const float TILE_SHAKE_TIME = 0.25f;

    private const float TURN_RATE = 2f;
    private const float EDGE_RAY_HEIGHT = 5f;
    private const float EDGE_RAY_LENGTH = 8f;
    private const float EDGE_SEARCH_STEP = 0.01f;
    /// <summary>
    /// With steps of 0.01 the search reaches nearly 25 times the distance between its two points.
    /// For points 6 apart that is steps of 0.06 and a reach of about 150.
    /// </summary>
    private const int EDGE_SEARCH_STEPS = 2500;
    private const int DECK_LAYERS = (1 << Layers.Tiles) | (1 << Layers.Floors);
    private const float IMPACT_EFFECT_TIME = 2f;

    private static readonly Leap TO_EDGE = new(2f, 0.5f, StaysOnDeck: true);

    // In the order in which a tile's neighbours are listed.
    private static readonly Vector3[] SIDES = [Vector3.Forward, Vector3.Right, Vector3.Back, Vector3.Left];

    /// <summary>Points off the open sides of the deck, in the deck's frame.</summary>
    protected readonly List<Vector3> _reachableRaftPositions = [];

    protected EState _state;
    protected Tile? _nearestTile;

    private Vector3 _edgePoint;
    /// <summary>
    /// An offset from the deck's position, not a world point, so that it stays valid while the raft
    /// moves.
    /// </summary>
    private Vector3 _destination;
    private float _hangTimer;

    public enum EState
    {
        MOVE_TO_RAFT,
        FIND_EDGE,
        JUMP_TO_EDGE,
        HANG_ON_EDGE,
        BOARD_RAFT,
        BOARDED,
    }

    protected abstract Transform _pDeck { get; }
    protected abstract IEnumerable<Tile> _pTiles { get; }
    protected abstract float _pApproachSpeed { get; }
    protected abstract float _pHangTime { get; }

    public override void Start(object?[]? parameters)
    {
        base.Start(parameters);
        _character.ToggleNavAgent(false);
        SwitchState(EState.MOVE_TO_RAFT);
    }

    public override void OnUpdate(float deltaTime)
    {
        if (_state == EState.MOVE_TO_RAFT)
        {
            Approach(deltaTime);
        }
        else if (_state == EState.HANG_ON_EDGE && (_hangTimer -= deltaTime) <= 0f)
        {
            OnHangOver();
        }
    }

    public virtual void SwitchState(EState state)
    {
        // Stored before the step runs, because a step such as FindEdge switches on to the next
        // state from inside this call; storing it afterwards would overwrite the newer state.
        _state = state;
        switch (state)
        {
            case EState.MOVE_TO_RAFT:
                HeadForOpenSide();
                break;
            case EState.FIND_EDGE:
                FindEdge();
                break;
            case EState.JUMP_TO_EDGE:
                JumpToEdge();
                break;
            case EState.HANG_ON_EDGE:
                HangOnEdge();
                break;
        }
    }

    public void TryAddReachableRaftPosition(Tile tile, Tile? neighbour, Vector3 direction)
    {
        // A side is open when its neighbour is missing or still locked. A single tile with four
        // such sides adds four points, each a tile's length plus 2 from its centre.
        if (neighbour == null || !neighbour._pIsUnlocked)
        {
            float distance = GlobalDefines.TILE_SIZE + TILE_POSITION_OFFSET;
            _reachableRaftPositions.Add(tile.Transform.LocalPosition + direction * distance);
        }
    }

    protected abstract IReadOnlyList<Tile?> NeighboursOf(Tile tile);

    protected abstract Tile? NearestTile();

    protected abstract void OnHangOver();

    protected virtual Vector3 ChooseOpenSide() => _reachableRaftPositions.GetRandom();

    protected override void CleanUp()
    {
        // Clears a jump trigger that the animator has not used yet, so an interrupted climb cannot
        // set off a jump later.
        _pAnimator.ResetTrigger(GlobalDefines.ANIM_JUMP_TO_RAFT);
        _pAnimator.SetBool(GlobalDefines.ANIM_IS_JUMPING, false);
    }

    protected void ShakeNearestTile(float strength)
    {
        if (_nearestTile != null)
        {
            _nearestTile.Shake(TILE_SHAKE_TIME, strength);
        }
    }

    /// <summary>Walks from a tile's centre towards a point, and past it, until there is no deck below.</summary>
    private static Vector3 FirstPointOffDeck(Vector3 centre, Vector3 towards)
    {
        // Each ray starts 5 above the point and runs 8, so deck up to 3 below the point still
        // counts. If no step leaves the deck, the result is the zero vector.
        for (int step = 0; step < EDGE_SEARCH_STEPS; step++)
        {
            var point = centre + (towards - centre) * (step * EDGE_SEARCH_STEP);
            var above = point + Vector3.Up * EDGE_RAY_HEIGHT;
            if (!Physics.Raycast(above, Vector3.Down, out _, EDGE_RAY_LENGTH, DECK_LAYERS))
            {
                return point;
            }
        }

        return Vector3.Zero;
    }

    private void HeadForOpenSide()
    {
        // The tiles may have changed since the last approach, so the list is built anew.
        _reachableRaftPositions.Clear();
        foreach (var tile in _pTiles)
        {
            if (!tile._pIsUnlocked)
            {
                continue;
            }

            var neighbours = NeighboursOf(tile);
            for (int side = 0; side < SIDES.Length; side++)
            {
                TryAddReachableRaftPosition(tile, neighbours[side], SIDES[side]);
            }
        }

        if (_reachableRaftPositions.Count > 0)
        {
            _destination = ChooseOpenSide().WithY(GlobalDefines.GROUND_LEVEL);
            SetGait(Gait.RUN);
        }
    }

    private void Approach(float deltaTime)
    {
        // The target is worked out from the deck's current position at each update, so the zombie
        // follows a moving raft. It moves straight at the target even while still turning, and
        // counts as arrived within 1 unit.
        var target = _pDeck.Position + _destination;
        _pTransform.TurnTowards(target - _pPosition, TURN_RATE * deltaTime);
        _pPosition = Maths.MoveTowards(_pPosition, target, _pApproachSpeed * deltaTime);
        if (Vector3.DistanceSquared(_pPosition, target) <= 1f)
        {
            SwitchState(EState.FIND_EDGE);
        }
    }

    private void FindEdge()
    {
        // As a child of the deck the climber is carried along through the leap and the hang.
        _pTransform.SetParent(_pDeck);
        SetGait(Gait.STAND);
        _nearestTile = NearestTile();
        if (_nearestTile == null)
        {
            Abort();
            return;
        }

        _edgePoint = FirstPointOffDeck(_nearestTile.Transform.Position, _pPosition.Flat);
        SwitchState(EState.JUMP_TO_EDGE);
    }

    private void JumpToEdge()
    {
        _pAnimator.SetTrigger(GlobalDefines.ANIM_JUMP_TO_RAFT);
        _pTransform.Face(_edgePoint);
        // FindEdge has already checked _nearestTile, so it is set here. The landing takes the
        // tile's height, whatever height the edge search gave.
        ArcTo(_edgePoint.WithY(_nearestTile!.Transform.Position.Y), TO_EDGE).OnComplete(() =>
        {
            // The arc can end after the behaviour was stopped; without this test it would go on to
            // hang in a climb that is over.
            if (_pIsRunning)
            {
                SwitchState(EState.HANG_ON_EDGE);
            }
        });
    }

    private void HangOnEdge()
    {
        var impact = ObjectPool.AllocateSurfaceImpactFromPool(_pPosition + Vector3.Up, null, null);
        ObjectPool.ReturnSurfaceImpactToPool(impact, IMPACT_EFFECT_TIME);
        ShakeNearestTile(strength: 6f);
        _hangTimer = _pHangTime;
    }
}
