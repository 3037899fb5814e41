/*
 * Plays the end of a survivor left on a haven, in three states. WAIT_FOR_SAFE_HAVEN_DESTROY lasts
 * until WatchHaven reports the wreck, RUN_FROM_ZOMBIE moves helper and chaser from OnUpdate, and
 * EATEN hands over to the BeEaten routine, which swaps the helper for a second pooled zombie and
 * finishes. SwitchState does the entry work of a state, so setting _state directly would skip it.
 * CleanUp releases both zombies and gives back the joystick and camera.
 */
namespace Driftdeck.Characters;

/// <summary>A survivor who flees the wrecked haven, is run down and turns; the first one is filmed.</summary>
public class BehaviourHelperLeftForDead : BehaviourHelperLeftBehind
{
    public const float RUN_SPEED = 10f;
    public const float RUN_TIME_OUT = 10f;

    /// <summary>
    /// 15 against the helper's 10, so a chaser directly behind gains 5 units a second and closes a
    /// gap of 20 in 4 seconds.
    /// </summary>
    private const float CHASER_SPEED = RUN_SPEED * 1.5f;
    private const float CHASER_TURN_RATE = 2f;
    private const float WIDE_FOV = 40f;
    private const float CLOSE_FOV = 25f;
    private const float WIDEN_TIME = 0.1f;
    private const float FADE_TIME = 0.5f;
    private const int WATCHING_PRIORITY = 10;
    private const float BITE_TIME = 2f;
    private const float TURNING_TIME = 1f;

    private static readonly Vector3 ESCAPE = new(0f, 0f, 25f);
    private static readonly Vector3 OUT_OF_SIGHT = new(0f, 20f, 0f);
    private static readonly Leap OFF_THE_HAVEN = new(5f, 1f);

    private EState _state;
    private Zombie? _zombie;
    private Zombie? _convertedZombie;
    private float _runTimer;

    public enum EState
    {
        WAIT_FOR_SAFE_HAVEN_DESTROY,
        RUN_FROM_ZOMBIE,
        EATEN,
    }

    public override EBehaviour _pBehaviour => EBehaviour.HELPER_LEFT_FOR_DEAD;

    public override void Start(object?[]? parameters)
    {
        base.Start(parameters);
        _runTimer = 0f;
        SwitchState(EState.WAIT_FOR_SAFE_HAVEN_DESTROY);
    }

    public void SwitchState(EState state)
    {
        _state = state;
        switch (state)
        {
            case EState.WAIT_FOR_SAFE_HAVEN_DESTROY:
                GameManager._pInstance.SetLeftForDeadFov(WIDE_FOV, WIDEN_TIME);
                // Finishes the behaviour straight away if there is no current haven.
                BeginCrying();
                break;
            case EState.RUN_FROM_ZOMBIE:
                BeginChase();
                break;
            case EState.EATEN:
                // OnUpdate does nothing in this state, so the routine alone carries the scene on
                // and is started once.
                Run(BeEaten());
                break;
        }
    }

    public override void OnUpdate(float deltaTime)
    {
        if (_state == EState.RUN_FROM_ZOMBIE)
        {
            RunFromZombie(deltaTime);
        }
        else if (_state == EState.WAIT_FOR_SAFE_HAVEN_DESTROY && WatchHaven())
        {
            SwitchState(EState.RUN_FROM_ZOMBIE);
        }
    }

    /// <summary>
    /// Runs the same for a helper who was not filmed; SetLoose accepts a zombie that was never
    /// taken.
    /// </summary>
    protected override void CleanUp()
    {
        base.CleanUp();
        SetLoose(ref _zombie);
        SetLoose(ref _convertedZombie);
        GameManager.FadeJoystick(1f, FADE_TIME, true);
        GameManager._pInstance.SetLeftForDeadCameraPriority(0);
        GameManager._pInstance.SetLeftForDeadFov(CLOSE_FOV, FADE_TIME);
        GameManager.OnSeenLeftForDeadCutscene();
    }

    /// <summary>
    /// Null when the pool hands out nothing or the object carries no Zombie, so callers test the
    /// result.
    /// </summary>
    private static Zombie? TakeZombieFromPool(Vector3 position)
    {
        var obj = ObjectPool.AllocateZombieFromPool(position, null, null);
        return obj == null ? null : obj.Get<Zombie>();
    }

    /// <summary>
    /// Returns a zombie to ordinary ground movement, unless it is inactive, and clears the field so
    /// that a second call finds nothing to release.
    /// </summary>
    private static void SetLoose(ref Zombie? zombie)
    {
        if (zombie != null && zombie.SceneObject.IsActive)
        {
            zombie.TryStartBehaviour(EBehaviour.ZOMBIE_MOVE_ON_GROUND);
        }

        zombie = null;
    }

    private void BeginChase()
    {
        AudioHelper.PlaySfxAtPosition(GlobalDefines.AUDIO_SFX_HELPER_SAVE_ME, _pPosition);
        // The camera and joystick are taken just for the first viewing; the chase itself goes
        // ahead either way.
        if (!GameManager._hasSeenLeftForDeadCutscene)
        {
            GameManager._pInstance.SetLeftForDeadCameraTarget(_pTransform);
            GameManager._pInstance.SetLeftForDeadCameraPriority(WATCHING_PRIORITY);
            GameManager.FadeJoystick(0f, FADE_TIME, false);
        }

        if (ZombieManager._pInstance == null || ZombieManager._pInstance._pZombies.Count == 0)
        {
            Finish();
            return;
        }

        RaiseChaser();
        Flee();
    }

    private void RaiseChaser()
    {
        // The chaser appears at ground level directly below the helper, who gains a lead by
        // leaping 25 units ahead in Flee.
        _zombie = TakeZombieFromPool(_pPosition.WithY(GlobalDefines.GROUND_LEVEL));
        if (_zombie != null)
        {
            // RunFromZombie moves its transform by hand, so navigation must not steer it as well.
            _zombie.ToggleNavAgent(false);
            _zombie._animator.SetFloat(GlobalDefines.ANIM_MOVE_SPEED, Gait.RUN);
        }
    }

    private void Flee()
    {
        ShowEmoji(Emoji.EEmoji.SCARED);
        _pAnimator.SetBool(GlobalDefines.ANIM_IS_CRYING, false);
        var ahead = _pPosition + ESCAPE;
        _pTransform.TweenLookAt(ahead, FADE_TIME);
        JumpTo(ahead.WithY(GlobalDefines.GROUND_LEVEL), OFF_THE_HAVEN, () => SetGait(Gait.RUN));
    }

    private void RunFromZombie(float deltaTime)
    {
        // Covers a pool that had no chaser to give: the behaviour ends without a bite.
        if (_zombie == null)
        {
            Finish();
            return;
        }

        // The helper's height is brought down to the ground so that the chaser does not tilt
        // upwards while the helper is in the air.
        var toHelper = _pPosition.WithY(GlobalDefines.GROUND_LEVEL) - _zombie._pPosition;
        _zombie.Transform.TurnTowards(toHelper, CHASER_TURN_RATE * deltaTime);
        _zombie.Transform.Advance(CHASER_SPEED * deltaTime);
        _pTransform.Advance(RUN_SPEED * deltaTime);
        _runTimer += deltaTime;
        // Caught means within 1 unit, height included. The limit of 10 seconds guarantees an end
        // when the chaser fails to close in.
        if (Vector3.DistanceSquared(_zombie._pPosition, _pPosition) <= 1f || _runTimer > RUN_TIME_OUT)
        {
            SwitchState(EState.EATEN);
        }
    }

    private IEnumerator BeEaten()
    {
        GameManager._pInstance.SetLeftForDeadFov(CLOSE_FOV, FADE_TIME);
        SetGait(Gait.STAND);
        _pAnimator.SetTrigger(GlobalDefines.ANIM_TAKE_DAMAGE);
        if (_zombie != null)
        {
            _zombie._animator.SetFloat(GlobalDefines.ANIM_MOVE_SPEED, Gait.STAND);
            _zombie._animator.SetTrigger(GlobalDefines.ANIM_NECK_BITE);
        }

        yield return Wait.RealSeconds(BITE_TIME);

        Die();
        // Order matters: the camera lets go and the new zombie takes the helper's spot before the
        // helper is moved 20 units up.
        GameManager._pInstance.SetLeftForDeadCameraTarget(null);
        _convertedZombie = TakeZombieFromPool(_pPosition);
        _pPosition = OUT_OF_SIGHT;
        if (_convertedZombie != null)
        {
            _convertedZombie.Transform.PunchScale(Vector3.One, FADE_TIME);
        }

        yield return Wait.RealSeconds(TURNING_TIME);

        _character.SceneObject.SetActive(false);
        Finish();
    }
}
