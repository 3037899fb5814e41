/*
 * The errand is a walk from the station to the opposite side of the tile, dropping leaves on the
 * way and setting the trap at the end. Afterwards the helper returns to the station and idles
 * until the pile is no longer set.
 */
namespace Driftdeck.Characters;

/// <summary>Covering a sprung pit again by walking across it, scattering leaves.</summary>
public class BehaviourHelperWorkLeafTrap() : BehaviourHelperRunErrands(GlobalDefines.HELPER_RESET_TRAP_TIME)
{
    private const float ACROSS_DISTANCE = 0.125f;

    private LeafPile? _leafTrapPile;

    public override EBehaviour _pBehaviour => EBehaviour.HELPER_RESET_LEAF_PILE;

    protected override bool _pHasErrand => _leafTrapPile != null && !_leafTrapPile._pPileTrapSet;

    public override void Start(object?[]? parameters)
    {
        base.Start(parameters);
        _leafTrapPile = _workTile == null ? null : _workTile.Get<LeafPile>();
    }

    /// <summary>
    /// Mirrors the helper's position through the tile's centre: from x 12 with the tile at 10, 2 *
    /// 10 - 12 gives 8.
    /// </summary>
    protected override void BeginErrand() => WalkNear(2f * _workTile!.Transform.Position - _pPosition);

    protected override void UpdateErrand()
    {
        bool isAcross = _pAgent.IsStopped || _pAgent.RemainingDistance < ACROSS_DISTANCE;
        _pHelper.DropTrapLeaves(!isAcross);
        if (isAcross)
        {
            _leafTrapPile!.PrimeTrap(true);
            SwitchState(EState.WALK_TO_TILE);
        }
    }

    protected override void CleanUp()
    {
        base.CleanUp();
        _pHelper.DropTrapLeaves(false);
    }
}
