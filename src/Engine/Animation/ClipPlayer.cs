namespace Driftdeck.Engine.Animation;

/// <summary>Plays clips by name on the joints beneath it, one at a time, and leaves them where a clip ends.</summary>
public sealed class ClipPlayer(params AnimationClip[] clips) : Component
{
    private AnimationClip? _clip;

    public bool UsesUnscaledTime { get; init; }

    public bool IsPlaying =>
        _clip is not null && Animator.CurrentState() is { Name.Length: > 0 } state
        && (_clip.Loops || state.NormalisedTime < 1);

    private Animator Animator => field != null ? field : field = SceneObject.Add(new Animator(BuildGraph())
    {
        UsesUnscaledTime = UsesUnscaledTime,
    });

    /// <summary>An unknown name does nothing.</summary>
    public void Play(string name)
    {
        if (Array.Find(clips, clip => clip.Name == name) is { } found)
        {
            _clip = found;
            Animator.Enabled = true;
            Animator.Play(name);
            Animator.Advance(0);
        }
    }

    public void Stop()
    {
        _clip = null;
        Animator.Enabled = false;
    }

    private AnimatorGraph BuildGraph() =>
        new([], Array.ConvertAll(clips, clip => new AnimatorState(clip) { Until = AnimatorState.Never }));
}
