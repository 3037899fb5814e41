namespace Driftdeck.Characters;

/// <summary>Running in the wheel until a sideways push or a bite ends it.</summary>
public class BehaviourPlayerPoweringWheel : BehaviourBase
{
    private const float SHORTEST_RUN = 0.25f;
    private const float EXIT_PUSH = 0.5f;

    // The push that walked the player in keeps them running: only a new one steps out.
    private readonly HeldPush _entryPush = new();
    private float _exitTimer;

    public override EBehaviour _pBehaviour => EBehaviour.POWERING_WHEEL;

    /// <summary>The player has left a wheel once by a push of their own, and so knows the way out.</summary>
    public static bool _pHasSteppedOut => SaveDataFacade.GetBool(GlobalDefines.SK_HAS_STEPPED_OUT_OF_WHEEL, false);

    public override void Start(object?[]? parameters)
    {
        base.Start(parameters);
        _character._OnTakeDamage += OnTakeDamage;
        _exitTimer = SHORTEST_RUN;
        _entryPush.Hold();
        var wheel = _character._raftWheel;
        SquareUpTo(wheel != null ? wheel._pPlayerPoint.Rotation : Quaternion.Identity);
        SetGait(Gait.RUN);
        GameManager.SwitchCamera(GameManager.ECamera.WHEEL);
        ((Player)_character).EquipBat(false);
    }

    public override void OnUpdate(float deltaTime)
    {
        _exitTimer -= deltaTime;
        bool isNewPush = _entryPush.IsNew();
        if (_exitTimer <= 0f && isNewPush && MathF.Abs(GameManager._pPlayerInputVector.X) >= EXIT_PUSH)
        {
            // Written now and stored with the next save: lost to a kill, it only costs the hint once more.
            SaveDataFacade.SetBool(GlobalDefines.SK_HAS_STEPPED_OUT_OF_WHEEL, true);
            _pTransform.KillTweens();
            Finish();
        }
    }

    public void OnTakeDamage()
    {
        _pAnimator.SetTrigger(GlobalDefines.ANIM_TAKE_DAMAGE);
        Finish();
    }

    protected override void CleanUp() => _character._OnTakeDamage -= OnTakeDamage;
}
