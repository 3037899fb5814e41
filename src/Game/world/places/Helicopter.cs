namespace Driftdeck.World;

/// <summary>The rescue helicopter, which the cut scenes fly in and out.</summary>
public sealed class Helicopter : Component
{
    public const string ANIM_FLY_IN = "FlyIn";
    public const string ANIM_FLY_IN_FAST = "FlyInFast";
    public const string ANIM_FLY_OUT = "FlyOut";
    public const string HOVER_STATE = "Hover";

    public Animator? _animator;
    public Transform _visual = null!;
    public Transform? _dust;
    public Transform _jumpToPoint = null!;

    private SoundHandle? _asSource;

    public Transform _pVisual => _visual;
    public Transform _pJumpToPoint => _jumpToPoint;

    public void AnimateIn() => Trigger(ANIM_FLY_IN);

    public void AnimateInShort() => Trigger(ANIM_FLY_IN_FAST);

    public void AnimateOut() => Trigger(ANIM_FLY_OUT);

    public void Reset(bool active)
    {
        if (_animator != null)
        {
            SceneObject.SetActive(active);
            _animator.Play(HOVER_STATE);
        }
    }

    /// <summary>Puts the helicopter down over the deck, fitted to what stands there as its shots see it.</summary>
    public void PlaceOver(Transform deck, Vector3 hoverPoint, SafeHaven? haven, IReadOnlyList<VirtualCamera> shots)
    {
        SceneObject.SetActive(true);
        Transform.SetParent(deck);
        Transform.Position = hoverPoint.Flat;
        if (TryGet(out IHoverPlacement? placement))
        {
            // The shallowest shot sees farthest past the hover, so it is the one that could show a haven beneath it.
            placement.Fit(haven, shots.Min(SlopeOf));
        }
    }

    /// <summary>The fall per unit across of a shot's line of sight, which turns with its target upright.</summary>
    public static float SlopeOf(VirtualCamera shot)
    {
        var sight = shot.LookOffset - shot.FollowOffset;
        return -sight.Y / new Vector2(sight.X, sight.Z).Length();
    }

    public void StartFlyingSound()
    {
        if (_asSource == null)
        {
            _asSource = AudioHelper.PlayLoopingSfx(GlobalDefines.AUDIO_SFX_HELICOPTER, 0f);
        }
        else if (!_asSource.IsPlaying)
        {
            _asSource.Play();
        }
    }

    public void StopFlyingSound() => AudioHelper.StopLoopingSfxByAudioSource(_asSource);

    protected override void OnUpdate()
    {
        if (_visual != null && _dust != null)
        {
            _dust.Position = _visual.Position.WithY(GlobalDefines.GROUND_LEVEL);
        }
    }

    private void Trigger(string trigger)
    {
        if (_animator != null)
        {
            _animator.SetTrigger(trigger);
        }
    }
}
