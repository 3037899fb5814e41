/*
 * Drives a scale pop with a clock that OnUpdate advances: up to _popScale over _popTime, then back
 * over _unpopTime. TriggerPop starts it, and UpdatePop writes the result as a multiple of the
 * scale found at creation. While idle it still writes that base scale every frame, so other
 * changes to the scale do not last.
 */
namespace Driftdeck.World;

/// <summary>Eases its object up to a larger scale and back.</summary>
public sealed class ScalePopper : Component
{
    public float _popScale = 2f;
    public float _popTime;
    public float _unpopTime = 0.2f;
    public Ease _popEasing = Ease.InSine;
    public Ease _unpopEasing = Ease.InSine;

    private Vector3 _baseScale = Vector3.One;
    private float _popClock;
    private bool _isPopping;
    private Action? _onNextPopEnd;

    /// <summary>Pops any object once, with a popper that removes itself afterwards.</summary>
    public static void Pop(
        SceneObject obj,
        float popScale,
        float popTime,
        float unpopTime,
        Ease popEasing,
        Ease unpopEasing,
        Action? onEndPop = null)
    {
        ScalePopper popper = obj.Add(new ScalePopper
        {
            _popScale = popScale,
            _popTime = popTime,
            _unpopTime = unpopTime,
            _popEasing = popEasing,
            _unpopEasing = unpopEasing,
        });
        popper.TriggerPop(() =>
        {
            popper.Destroy();
            onEndPop?.Invoke();
        });
    }

    /// <summary>
    /// A call during a pop restarts the clock and keeps the earlier callbacks, so they run together
    /// at the one end.
    /// </summary>
    public void TriggerPop(Action? onEnd = null)
    {
        _popClock = 0f;
        _isPopping = true;
        _onNextPopEnd += onEnd;
    }

    public void UpdatePop(float dt)
    {
        float scale = _isPopping ? Advance(dt) : 1f;
        // Easings that overshoot are cut off here, and a _popScale below 1 leaves the size
        // unchanged.
        Transform.LocalScale = _baseScale * MathF.Max(1f, MathF.Min(scale, _popScale));
    }

    protected override void OnCreate() => _baseScale = Transform.LocalScale;

    protected override void OnUpdate() => UpdatePop(Clock.Delta);

    private float Advance(float dt)
    {
        _popClock += dt;
        if (_popClock < _popTime)
        {
            return _popEasing.Between(1f, _popScale, _popClock / _popTime);
        }

        // The clock decides as well: a curve read past its end may never come down to 1.
        float unpopClock = _popClock - _popTime;
        float scale = unpopClock < _unpopTime ? _unpopEasing.Between(_popScale, 1f, unpopClock / _unpopTime) : 1f;
        if (scale <= 1f)
        {
            _isPopping = false;
            // The callbacks are detached first, so one that calls TriggerPop queues for the new
            // pop instead of being wiped.
            Action? onEnd = _onNextPopEnd;
            _onNextPopEnd = null;
            onEnd?.Invoke();
        }

        return scale;
    }
}
