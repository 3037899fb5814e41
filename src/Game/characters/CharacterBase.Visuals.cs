/*
 * Holds the character's model, particle effects and progress dial, and the helpers that drive
 * them. The effects and the dial are optional, and a missing one is skipped. The model can be put
 * back in its rest pose at once or over a short time, and its attack clip can report blows through
 * an AnimationEvents relay.
 */
namespace Driftdeck.Characters;

public partial class CharacterBase
{
    private const float MODEL_SETTLE_TIME = 0.25f;

    public Transform? _visual;
    public ParticleEmitter? _feetDustPfx;
    public ParticleEmitter? _takeDamagePfx;
    public ParticleEmitter? _landingDustPfx;
    public SceneObject? _progressDial;
    public Image? _progressDialFill;

    public Animator _animator = null!;
    public Renderer _render = null!;

    public Animator _pAnimator => _animator;
    public Renderer _pRender => _render;
    public Transform? _pVisualTransform => _visual;

    public virtual void ToggleFeetDust(bool isActive)
    {
        if (_feetDustPfx == null)
        {
            return;
        }

        if (isActive)
        {
            _feetDustPfx.Play();
        }
        else
        {
            _feetDustPfx.Stop();
        }
    }

    public void PlayLandingDustPfx()
    {
        if (_landingDustPfx != null)
        {
            _landingDustPfx.Play();
        }
    }

    public virtual void ToggleProgressDial(bool isActive) => _progressDial.SetActiveIfSet(isActive);

    public virtual void UpdateProgressDial(float amount)
    {
        if (_progressDialFill != null)
        {
            _progressDialFill.FillAmount = amount;
        }
    }

    /// <summary>
    /// Sets the pose at once but stops no tween, so one still running on the model can move it away
    /// again.
    /// </summary>
    public virtual void ResetAnimatorLocalTransform()
    {
        if (_animator != null)
        {
            _animator.Transform.LocalPosition = Vector3.Zero;
            _animator.Transform.LocalRotation = Quaternion.Identity;
        }
    }

    public virtual void ResetAnimatorLocalTransformOverTime()
    {
        var model = _animator.Transform;
        // Earlier tweens go first, or they would pull the model against the two started below.
        // Unlike the immediate reset, this needs an animator.
        model.KillTweens();
        model.TweenLocalPosition(Vector3.Zero, MODEL_SETTLE_TIME);
        model.TweenLocalRotation(Quaternion.Identity, MODEL_SETTLE_TIME);
    }

    public virtual void ResetAnimatorParams() => _animator.ResetParameters();

    /// <summary>Has the handler called at the moment a blow of the model's attack clip lands.</summary>
    protected void ListenForBlows(Action onAttack)
    {
        // Inactive children count too, so a relay on a hidden model is found.
        var relay = GetInChildren<AnimationEvents>(includeInactive: true);
        if (relay != null)
        {
            // Handlers add up: subscribing the same one twice makes each blow call it twice.
            relay._OnAttack += onAttack;
        }
    }
}
