/*
 * Each Advance either leaves a posed state alone or lets Choose pick one, then moves that state's
 * time on and sends the clip events it passed. Sample turns the same state, time and blend value
 * into a pose without changing them. Changes of state go through Enter, which reports them to the
 * animator with a fade length; only Reset clears the layer without a report.
 */
namespace Driftdeck.Engine.Animation;

/// <summary>Chooses and plays one layer's state for one animator.</summary>
internal sealed class LayerPlayer(Animator animator, AnimatorState[] states)
{
    private const float BlendLag = 0.07f;

    private Entry _entry;
    private int _posedInFrame;
    private float _blendValue;
    private float _time;

    private enum Entry
    {
        ByCondition,
        Started,
        Posed,
    }

    public AnimatorState? State { get; private set; }

    public StateInfo Info => State is null ? new("", 0, 0) : new(State.Name, _time, Blend.Length);

    private ClipBlend Blend => State!.BlendAt(_blendValue);

    /// <summary>
    /// Until, when given, decides alone, even past the clip's end; without it, the state is held
    /// while its time is below 1.
    /// </summary>
    private bool IsHeld => _entry == Entry.Started && !(State!.Until?.Invoke(animator) ?? _time >= 1);

    public AnimatorState? Find(string name)
    {
        foreach (var state in states)
        {
            if (state.Name == name)
            {
                return state;
            }
        }

        return null;
    }

    public void Start(AnimatorState state, float normalisedTime, float fadeSeconds) =>
        Enter(state, Entry.Started, normalisedTime, fadeSeconds);

    public void Pose(AnimatorState state, float normalisedTime)
    {
        if (State != state)
        {
            Enter(state, Entry.Posed, normalisedTime, state.FadeSeconds);
        }

        (_entry, _time, _posedInFrame) = (Entry.Posed, Maths.Clamp01(normalisedTime), Clock.Frame);
    }

    public void Reset() => (State, _entry, _time) = (null, Entry.ByCondition, 0);

    public void Advance(float seconds)
    {
        // A pose lasts through the next frame, so a caller that poses every frame keeps control
        // whether it runs before or after this call.
        if (_entry == Entry.Posed && Clock.Frame - _posedInFrame <= 1)
        {
            return;
        }

        Choose();
        if (State is null)
        {
            return;
        }

        _blendValue = float.Lerp(_blendValue, animator.GetFloat(State.BlendBy), Maths.Damping(BlendLag, seconds));
        var (blend, before) = (Blend, _time);
        _time += seconds * State.Speed / blend.Length;
        RaiseEvents(blend.Leading, before, _time);
    }

    public void Sample(AnimatorGraph graph, Span<Vector3> pose)
    {
        if (State is not null)
        {
            var blend = Blend;
            // A posed looping clip is clamped, so that posing it at 1 shows its end instead of
            // wrapping to its start.
            var wraps = blend.Leading.Loops && _entry != Entry.Posed;
            graph.Sample(blend, wraps ? Maths.Repeat(_time, 1) : Maths.Clamp01(_time), pose);
        }
    }

    // A trigger may cut into a started state of any precedence, but waits for a state whose condition holds.
    private void Choose()
    {
        var isHeld = IsHeld;
        var isOutranked = false;
        foreach (var state in states)
        {
            // Conditions listed before a held state may replace it, but not later ones. With A, B,
            // C and B held, A's condition can take over and C's cannot, though C's trigger still
            // can.
            isOutranked |= isHeld && state == State;
            if (state.Trigger is { } trigger)
            {
                if (animator.GetBool(trigger) && (state.When?.Invoke(animator) ?? true))
                {
                    animator.ResetTrigger(trigger);
                    Start(state, 0, state.FadeSeconds);
                    return;
                }
            }
            else if (!isOutranked && state.When?.Invoke(animator) == true)
            {
                Settle(state);
                return;
            }
        }

        if (!isHeld)
        {
            Settle(null);
        }
    }

    private void Settle(AnimatorState? state)
    {
        if (state != State)
        {
            // Going idle uses the fade of the state being left. The two differ here, so they
            // cannot both be null.
            Enter(state, Entry.ByCondition, 0, (state ?? State)!.FadeSeconds);
        }

        // This also applies when the state stays the same: a started or posed state passes to its
        // condition without restarting.
        _entry = Entry.ByCondition;
    }

    private void Enter(AnimatorState? state, Entry entry, float normalisedTime, float fadeSeconds)
    {
        var previous = State;
        (State, _entry, _time) = (state, entry, normalisedTime);
        // The blend value jumps to the new state's parameter, since gliding from the old state's
        // would mix unrelated values.
        _blendValue = state is null ? 0 : animator.GetFloat(state.BlendBy);
        animator.OnStateChanged(previous, state, fadeSeconds);
    }

    private void RaiseEvents(AnimationClip clip, float from, float to)
    {
        for (var i = 0; i < clip.Events.Count; i++)
        {
            var (time, method, argument) = clip.Events[i];
            // For a loop, this is the event's first occurrence at or after the old time. An event
            // at 0.25 with time going from 1.9 to 2.3 is due at 2.25. Leaving out the end of the
            // range keeps an event on the boundary from firing in two successive calls.
            var due = clip.Loops ? MathF.Ceiling(from - time) + time : time;
            if (due >= from && due < to)
            {
                animator.SendMessage(method, argument);
            }
        }
    }
}
