namespace Driftdeck.UI;

/// <summary>A pooled HUD icon that flies between two points and reports its arrival exactly once.</summary>
/// <remarks>Gains count on arrival, so a flight that is cut short in any way arrives early instead.</remarks>
public sealed class UIFromToMover : Component, PrefabPool.IPoolCallbacks
{
    private const float KICK_SIDEWAYS_MAX = 0.15f;
    private const float KICK_PUNCH_SCALE = 0.5f;
    private const float KICK_PUNCH_SECS = 0.25f;
    private const float KICK_TO_FLIGHT_SECS = 0.2f;
    private const float JUMP_POWER_MAX = 0.1f;

    private static readonly List<UIFromToMover> _inFlight = [];

    public Image? _image;
    public ParticleEmitter? _pfx;

    private ScreenLayerEffects.EMoverType _type;
    private Action? _onComplete;
    private Vector3 _restScale;
    private Tween? _kick;
    private Tween? _jump;

    /// <summary>Lands every icon that is in the air, so that the next save holds their gains.</summary>
    public static void SettleAll()
    {
        while (_inFlight.Count > 0)
        {
            _inFlight[0].Arrive();
        }
    }

    /// <summary>Starts a flight. Despite its name, <paramref name="speed"/> is its duration in seconds.</summary>
    public void Begin(
        ScreenLayerEffects.EMoverType type, Vector3 origin, Vector3 destination, float speed, float delay,
        float initialUpVelocity, float initialUpDuration, Action? onComplete = null)
    {
        Settle();
        _type = type;
        _onComplete = onComplete;
        _restScale = Transform.LocalScale;
        _inFlight.Add(this);
        Transform.Position = origin;
        if (SceneObject.IsActiveInHierarchy)
        {
            StartRoutine(Fly(destination, speed, delay, initialUpVelocity, initialUpDuration));
        }
        else
        {
            Arrive();
        }
    }

    public void SetImage(Sprite? sprite)
    {
        if (_image != null)
        {
            _image.Sprite = sprite;
        }
    }

    public void OnInstantiated(PrefabPool pool)
    {
    }

    public void OnAllocatedFromPool()
    {
        if (_pfx != null)
        {
            _pfx.Transform.SetParent(Transform);
            _pfx.Transform.LocalPosition = Vector3.Zero;
        }
    }

    public void OnReturnToPool() => Settle();

    // Deactivation would end the routine of an icon that is still waiting to set off.
    protected override void OnDisable()
    {
        if (!App.IsQuitting && _jump == null)
        {
            Arrive();
        }
    }

    // Ahead of the save's own hook: the game may never open again, and what is in the air has been paid for.
    [LoadHook(order: -2)]
    private static void SettleOnAppClose() => AppOpenCloseEvents._pOnAppClose += SettleAll;

    private IEnumerator Fly(Vector3 destination, float duration, float delay, float kickHeight, float kickDuration)
    {
        yield return Wait.Seconds(delay);
        if (kickHeight > 0 && kickDuration > 0)
        {
            Kick(kickHeight, kickDuration);
            yield return Wait.Seconds(KICK_TO_FLIGHT_SECS);
        }

        _jump = Transform.TweenJump(destination, Rng.Range(-JUMP_POWER_MAX, JUMP_POWER_MAX), 1, duration)
            .WithEase(Ease.Linear)
            .OnKill(Arrive);
    }

    private void Kick(float height, float duration)
    {
        float sideways = Rng.Range(-KICK_SIDEWAYS_MAX, KICK_SIDEWAYS_MAX);
        Vector3 top = Transform.Position + Transform.Right * sideways + Transform.Up * height;
        Transform.KillTweens();
        _kick = Tweens.Sequence()
            .Append(Transform.TweenPosition(top, duration))
            .Append(Transform.PunchScale(Transform.LocalScale * KICK_PUNCH_SCALE, KICK_PUNCH_SECS));
    }

    private void Arrive()
    {
        if (!_inFlight.Contains(this))
        {
            return;
        }

        if (_pfx != null && SceneObject.IsActiveInHierarchy)
        {
            // The burst stays behind when the icon goes back to its pool.
            _pfx.Transform.SetParent(Transform.Parent);
            _pfx.Play();
        }

        Settle();
        if (this != null && ScreenLayerEffects._pInstance != null)
        {
            ScreenLayerEffects._pInstance.ReturnToPool(SceneObject, _type);
        }
    }

    /// <summary>Ends the flight, if there is one, and runs its callback.</summary>
    private void Settle()
    {
        if (!_inFlight.Remove(this))
        {
            return;
        }

        StopAllRoutines();
        _jump?.Kill();
        _kick?.Kill();
        Transform.LocalScale = _restScale;
        _jump = null;
        _kick = null;
        Action? onComplete = _onComplete;
        _onComplete = null;
        onComplete?.Invoke();
    }
}
