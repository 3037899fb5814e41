using static Driftdeck.Game.GlobalDefines;

namespace Driftdeck.Characters;

/// <summary>Hooking scrap from the raft's edge: a held finger aims, and lifting it throws.</summary>
public partial class BehaviourPlayerHookOnRaftEdge : BehaviourPlayerSteered
{
    private const float MAX_YAW = 30f;
    private const float YAW_DEAD_ZONE = 0.18f;
    private const float YAW_EASE_PER_FRAME = 0.09375f;
    private const float KEYBOARD_AIM_PER_SECOND = 2f;
    private const float OUTLINE_WIDTH = 2.25f;
    private const float CATCH_RADIUS = 4f;
    private const float ANY_DISTANCE = 0f;

    private static readonly EResourceType[] SCRAP_TYPES = [EResourceType.WOOD, EResourceType.ROPE, EResourceType.METAL];

    private float _targetYawOffset;

    /// <summary>From -1, all the way left, to 1. It stays where it was put, so keys can aim and then throw.</summary>
    private float _aim;
    private bool _hookPrimed;
    private bool _hookReleased;

    public override EBehaviour _pBehaviour => EBehaviour.USE_HOOK;

    public override void Start(object?[]? parameters)
    {
        ProjectAnalyticsFacade.OnHookStarted();
        base.Start(parameters);
        _character._OnTakeDamage += OnTakeDamage;
        SquareUpTo(Quaternion.Euler(Vector3.UnitZ));
        SetGait(Gait.STAND);
        _aim = 0f;
        _targetYawOffset = 0f;
        GameManager.SwitchCamera(GameManager.ECamera.HOOK);
        ResetHook();
        AddOutlineIfNeeded(AllFloatingScrap(), outlineEnabled: true);
        _pPlayer.EquipBat(false);
    }

    public void ResetHook()
    {
        _hookPrimed = false;
        _hookReleased = false;
        _pPlayer._pIsHookPrimed = false;
        _pPlayer._AimObj.SetActive(true);
        _pPlayer._LineObj.SetActive(false);
        _pPlayer._handHoldingHook.SetActive(true);
    }

    public void OnTakeDamage()
    {
        _pAnimator.SetTrigger(ANIM_TAKE_DAMAGE);
        Abort();
    }

    public static void AddOutlineIfNeeded(IEnumerable<SceneObject> outlineObjs, bool outlineEnabled)
    {
        foreach (var obj in outlineObjs)
        {
            if (!obj.TryGet<Outline>(out var outline))
            {
                outline = obj.Add(new Outline { Width = OUTLINE_WIDTH });
            }

            outline.Enabled = outlineEnabled;
        }
    }

    public static void RemoveOutlinesIfNeeded(IEnumerable<SceneObject> outlineObjs)
    {
        foreach (var obj in outlineObjs)
        {
            if (obj.TryGet<Outline>(out var outline))
            {
                outline.Enabled = false;
            }
        }
    }

    /// <summary>Turns scrap into pickups, which then hitch themselves to the hook head.</summary>
    public static void MakeCollectable(IEnumerable<SceneObject> resources, EResourceType resourceType)
    {
        foreach (var obj in resources)
        {
            if (obj.Get<BoxCollider>() == null)
            {
                obj.Add<BoxCollider>();
            }

            if (obj.Get<ResourcePickup>() == null)
            {
                obj.Add(new ResourcePickup { _resourceType = resourceType });
            }
        }
    }

    // Sideways the stick aims, so only a pull back walks, away from the edge; and facing the way the stick points
    // would send a sideways throw behind the raft, so only the aim turns the player.
    protected override void Walk(float deltaTime)
    {
        var facing = _pTransform.LocalRotation;
        var stick = GameManager._pPlayerInputVector;
        _pPlayer.Move(new Vector3(0f, 0f, MathF.Min(stick.Z, 0f)), deltaTime);
        _pTransform.LocalRotation = facing;
    }

    protected override void AfterLocomotion(float deltaTime)
    {
        if (GameManager._gameState == GameManager.EGameState.SAFE_HAVEN)
        {
            Abort();
            return;
        }

        ReadFinger();
        _pPlayer._LineObj.SetActive(_hookReleased);
        var aim = Quaternion.AngleAxis(_targetYawOffset, Vector3.Up);
        _pTransform.LocalRotation = Maths.Lerp(_pTransform.LocalRotation, aim, YAW_EASE_PER_FRAME);
        UpdateVisual(deltaTime);
    }

    protected override void CleanUp()
    {
        _character._OnTakeDamage -= OnTakeDamage;
        _pPlayer._pIsHookPrimed = false;
        ScreenOverlayStopHooking._pInstance.EndIfShowing();
        _pPlayer._AimObj.SetActive(false);
        _pPlayer._LineObj.SetActive(false);
        _pPlayer._resourceCollector.SetActive(false);
        _pPlayer._handHoldingHook.SetActive(false);
        RemoveOutlinesIfNeeded(AllFloatingScrap());
    }

    private static IEnumerable<SceneObject> AllFloatingScrap() =>
        SCRAP_TYPES.SelectMany(type => GameManager.FindResourcesOnBiomeFloor(type, Vector3.Zero, ANY_DISTANCE));

    private static void CatchScrapAround(Vector3 point)
    {
        foreach (var type in SCRAP_TYPES)
        {
            MakeCollectable(GameManager.FindResourcesOnBiomeFloor(type, point, CATCH_RADIUS), type);
        }
    }

    // A finger or a stick puts the aim where it points; a key, which is all or nothing, sweeps it along for as long
    // as it is held. Either way it is shown by the arc before the throw, held or not.
    private void Aim(float sideways)
    {
        if (Input.KeyTilt.X != 0f)
        {
            _aim = Math.Clamp(_aim + sideways * KEYBOARD_AIM_PER_SECOND * Clock.Delta, -1f, 1f);
        }
        else if (MathF.Abs(sideways) > YAW_DEAD_ZONE)
        {
            _aim = sideways;
        }

        _targetYawOffset = _aim * MAX_YAW;
    }

    private void ReadFinger()
    {
        bool isHeld = Input.IsPointerHeld;
        if (_hookPrimed)
        {
            _pPlayer._AimObj.SetActive(isHeld);
        }

        Aim(GameManager._pPlayerInputVector.X);
        if (isHeld)
        {
            _hookPrimed = true;
        }
        else if (_hookPrimed && !_hookReleased)
        {
            Throw();
        }

        // A press during a flight only turns the player, so it does not show as primed.
        _pPlayer._pIsHookPrimed = _hookPrimed && !_hookReleased;
    }
}
