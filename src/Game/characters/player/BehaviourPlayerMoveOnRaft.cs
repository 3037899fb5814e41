namespace Driftdeck.Characters;

/// <summary>Walking the deck: the player's normal state, which also offers the hook at the front edge.</summary>
public class BehaviourPlayerMoveOnRaft : BehaviourPlayerSteered
{
    public const float HOOKING_EDGE_DISTANCE = 1.75f;

    private const float HOOK_SPOT_CHECK_INTERVAL = 0.375f;
    private const float EDGE_RAY_LENGTH = 7f;
    private const float HALF_TILE = GlobalDefines.TILE_SIZE / 2f;

    // Below this the stick is let go.
    private const float STILL_STICK = 0.05f;

    private bool _isAtSafeHaven;

    public override EBehaviour _pBehaviour => EBehaviour.PLAYER_MOVE_ON_RAFT;

    public override void Start(object?[]? parameters)
    {
        base.Start(parameters);
        _character.ResetAnimatorLocalTransform();
        _character.SetNavMeshAgentAreaMask(_pRaft.GetNavMeshLayerMask());
        _character.ToggleNavAgent(true);
        BeginWalking(isOnRaft: true);
        _pPlayer.EquipBat(!GameManager.IsAtHomeSafeArea());
        Run(StartCheckingForHookingSpot());
    }

    /// <summary>True where the player faces open water: no tile lies just ahead.</summary>
    public bool CanHookAtPos() => CanHookToward(_pTransform.Forward);

    private bool CanHookToward(Vector3 direction)
    {
        if (_character._tileUnderFoot == null || _isAtSafeHaven)
        {
            return false;
        }

        var ahead = _pRaft.Transform.Position + _pTransform.LocalPosition + direction * HOOKING_EDGE_DISTANCE;
        var origin = ahead + Vector3.Up;
        bool isOverWater = !Physics.Raycast(origin, Vector3.Down, out var hit, EDGE_RAY_LENGTH, 1 << Layers.Tiles)
            || IsUnseenTileAt(hit.Point);
        MarkTestedSpot(origin, isOverWater);
        return isOverWater;
    }

    public IEnumerator StartCheckingForHookingSpot()
    {
        bool wasValid = false;
        while (true)
        {
            yield return Wait.Seconds(HOOK_SPOT_CHECK_INTERVAL);
            // Under a wheel's drum at the front edge the wheel takes the player in, so no hook comes and goes there.
            bool isValid = IsAtHookingSpot()
                && GameManager._gameState == GameManager.EGameState.MOVE_RAFT
                && FtueController.IsHookingOffered()
                && !_pRaft.IsAnyWheelInviting(_character);
            if (isValid != wasValid)
            {
                OfferHook(isValid);
            }

            wasValid = isValid;
        }
    }

    private bool IsAtHookingSpot()
    {
        var facing = _pTransform.Forward;
        if (facing.Z > MathF.Abs(facing.X))
        {
            return CanHookAtPos();
        }

        // One who walked along the bow's edge and stopped there faces along it, not out to the water, and is offered
        // the hook all the same: taking it turns them to the water.
        bool isStill = GameManager._pPlayerInputVector.Length() <= STILL_STICK;
        return isStill && facing.Z > -MathF.Abs(facing.X) && CanHookToward(Vector3.Forward);
    }

    protected override void AfterLocomotion(float deltaTime)
    {
        _isAtSafeHaven = _character.UpdateCheckForSafeHaven();
        _character.UpdateTileUnderFoot();
        _character.UpdateTilePurchasing();
    }

    private static void OfferHook(bool isAtHookingSpot)
    {
        if (isAtHookingSpot && !ScreenOverlaySafeHavenChoice._pInstance.IsShowing())
        {
            ScreenOverlayStartHooking._pInstance.PopUpIfHidden();
        }
        else
        {
            ScreenOverlayStartHooking._pInstance.EndIfShowing();
        }
    }

    // Every tile of the raft's plan has its plate, but one that is neither built nor on offer is open water to the
    // player, who throws from anywhere along such an edge; a tile on offer is bought by walking on instead.
    private bool IsUnseenTileAt(Vector3 point)
    {
        var spot = _pRaft.Transform.InverseTransformPoint(point);
        var tile = GameManager._tiles.FirstOrDefault(tile => IsWithin(tile, spot));
        return tile != null && !tile._pIsUnlocked && !tile.GetLockedVisible();
    }

    private bool IsWithin(Tile tile, Vector3 spot)
    {
        var centre = _pRaft.Transform.InverseTransformPoint(tile.Transform.Position);
        return MathF.Abs(spot.X - centre.X) <= HALF_TILE && MathF.Abs(spot.Z - centre.Z) <= HALF_TILE;
    }

    private static void MarkTestedSpot(Vector3 spot, bool isOverWater)
    {
        var game = GameManager._pInstance;
        if (game.DebugFacingChunkEdge && game._debugSphere != null && game._debugSphereRend != null)
        {
            game._debugSphere.Transform.Position = spot;
            game._debugSphereRend.Enabled = isOverWater;
        }
    }
}
