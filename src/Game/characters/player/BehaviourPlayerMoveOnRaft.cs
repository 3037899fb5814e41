namespace Driftdeck.Characters;

/// <summary>Walking the deck: the player's normal state, which also offers the hook at the front edge.</summary>
public class BehaviourPlayerMoveOnRaft : BehaviourPlayerSteered
{
    public const float HOOKING_EDGE_DISTANCE = 1.75f;

    private const float HOOK_SPOT_CHECK_INTERVAL = 0.375f;
    private const float EDGE_RAY_LENGTH = 7f;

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
    public bool CanHookAtPos()
    {
        if (_character._tileUnderFoot == null || _isAtSafeHaven)
        {
            return false;
        }

        var ahead = _pRaft.Transform.Position + _pTransform.LocalPosition + _pTransform.Forward * HOOKING_EDGE_DISTANCE;
        var origin = ahead + Vector3.Up;
        bool isOverWater = !Physics.Raycast(origin, Vector3.Down, out _, EDGE_RAY_LENGTH, 1 << Layers.Tiles);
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
            var facing = _pTransform.Forward;
            bool isValid = CanHookAtPos()
                && facing.Z > MathF.Abs(facing.X)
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
