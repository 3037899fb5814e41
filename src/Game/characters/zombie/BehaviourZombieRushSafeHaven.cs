/*
 * Applies the shared climb to the current safe haven and then keeps the zombie clinging there. The
 * base class runs the approach, leap and hang; after the hang BOARDED holds until the haven is
 * destroyed, which finishes the behaviour.
 */
namespace Driftdeck.Characters;

/// <summary>Clinging to the current haven until it is destroyed.</summary>
public class BehaviourZombieRushSafeHaven : BehaviourZombieClimbAboard
{
    private const float APPROACH_FACTOR = 2.7f;

    private SafeHaven _haven = null!;

    public override EBehaviour _pBehaviour => EBehaviour.ZOMBIE_RUSH_HAVEN;

    protected override Transform _pDeck => _haven.Transform;

    protected override IEnumerable<Tile> _pTiles => _haven == null ? [] : _haven._pTiles;

    protected override float _pHangTime => SHORT_HANG_TIME;

    protected override float _pApproachSpeed => _character._moveSpeed * APPROACH_FACTOR;

    public override void Start(object?[]? parameters)
    {
        // Must be set before base.Start, which at once reads the haven's tiles to find an open
        // side.
        _haven = GameManager._currentSafeHaven!;
        base.Start(parameters);
    }

    public override void OnUpdate(float deltaTime)
    {
        // Tested before the base update, which reads the haven's transform. A haven that was
        // missing from the start also ends here, at the first update.
        if (_haven == null)
        {
            Abort();
        }
        else if (_state == EState.BOARDED && _haven._pState == SafeHaven.EState.DESTROYED)
        {
            Finish();
        }
        else
        {
            base.OnUpdate(deltaTime);
        }
    }

    protected override IReadOnlyList<Tile?> NeighboursOf(Tile tile) => _haven.GetTileNeighbours(tile);

    protected override Tile? NearestTile() => _haven.GetNearestTile(_pPosition);

    /// <summary>
    /// BOARDED has no step of its own, so the zombie just hangs on.
    /// </summary>
    protected override void OnHangOver() => SwitchState(EState.BOARDED);
}
