namespace Driftdeck.Engine.Animation;

/// <summary>
/// One thing a layer can be doing: a clip, or clips blended along a parameter. A state plays while its
/// <see cref="When"/> holds; or it is started, by its <see cref="Trigger"/> or by name, and then plays until its
/// <see cref="Until"/> holds or, with none, to the end of its clip.
/// </summary>
public sealed class AnimatorState
{
    public AnimatorState(AnimationClip clip) : this(clip.Name, clip)
    {
    }

    public AnimatorState(string name, AnimationClip clip) : this(name, default, (0, clip))
    {
    }

    /// <summary>The clips, by rising value of the parameter, stay in step with one another.</summary>
    public AnimatorState(string name, AnimatorId blendBy, params (float Value, AnimationClip Clip)[] clips) =>
        (Name, BlendBy, Clips) = (name, blendBy, clips);

    public static Func<Animator, bool> Always { get; } = _ => true;
    public static Func<Animator, bool> Never { get; } = _ => false;

    public string Name { get; }

    /// <summary>Along with a trigger, a further condition for it.</summary>
    public Func<Animator, bool>? When { get; init; }

    public AnimatorId? Trigger { get; init; }
    public Func<Animator, bool>? Until { get; init; }
    public float FadeSeconds { get; init; } = 0.15f;
    public float Speed { get; init; } = 1;

    internal AnimatorId BlendBy { get; }
    internal (float Value, AnimationClip Clip)[] Clips { get; }

    public static Func<Animator, bool> IsSet(AnimatorId flag) => animator => animator.GetBool(flag);

    internal ClipBlend BlendAt(float value)
    {
        var upper = 0;
        while (upper < Clips.Length - 1 && Clips[upper].Value < value)
        {
            upper++;
        }

        var (low, high) = (Clips[Math.Max(upper - 1, 0)], Clips[upper]);
        return new ClipBlend(low.Clip, high.Clip, Maths.InverseLerp(low.Value, high.Value, value));
    }
}

internal readonly record struct ClipBlend(AnimationClip Low, AnimationClip High, float Weight)
{
    public float Length => float.Lerp(Low.Length, High.Length, Weight);
    public AnimationClip Leading => Weight < 0.5f ? Low : High;
}

/// <summary>What a layer is playing. The time goes on past 1 as loops add up; an idle layer has no name.</summary>
public readonly record struct StateInfo(string Name, float NormalisedTime, float Length);
