namespace Driftdeck.Engine.Animation;

/// <summary>
/// What an animator can do, shared by all that use it. Each layer lists its states by precedence, the fallback last.
/// A later layer overrides, of the earlier ones, just the joints that its playing clip moves.
/// </summary>
public sealed class AnimatorGraph
{
    private readonly Dictionary<AnimationClip, int[]> _slotsOfTracks;

    public AnimatorGraph(AnimatorParameter[] parameters, params AnimatorState[][] layers)
    {
        (Parameters, Layers) = (parameters, layers);
        Clips = [.. layers.SelectMany(layer => layer).SelectMany(state => state.Clips).Select(c => c.Clip).Distinct()];
        Slots = [.. Clips.SelectMany(clip => clip.Tracks).Select(track => (track.Joint, track.Channel)).Distinct()];
        _slotsOfTracks = Clips.ToDictionary(
            clip => clip,
            clip => clip.Tracks.Select(track => Array.IndexOf(Slots, (track.Joint, track.Channel))).ToArray());
    }

    public AnimatorParameter[] Parameters { get; }
    public AnimatorState[][] Layers { get; }
    public AnimationClip[] Clips { get; }

    /// <summary>Every joint channel that any clip moves; a pose is one vector for each.</summary>
    internal (string Joint, JointChannel Channel)[] Slots { get; }

    /// <summary>Overwrites the slots that the blend's clips move.</summary>
    internal void Sample(ClipBlend blend, float normalisedTime, Span<Vector3> pose)
    {
        Release(blend.Low, pose);
        Release(blend.High, pose);
        Accumulate(blend.Low, normalisedTime, 1 - blend.Weight, pose);
        Accumulate(blend.High, normalisedTime, blend.Weight, pose);
    }

    private void Release(AnimationClip clip, Span<Vector3> pose)
    {
        foreach (var slot in _slotsOfTracks[clip])
        {
            pose[slot] = Vector3.Zero;
        }
    }

    private void Accumulate(AnimationClip clip, float normalisedTime, float weight, Span<Vector3> pose)
    {
        var slots = _slotsOfTracks[clip];
        for (var i = 0; i < slots.Length && weight > 0; i++)
        {
            pose[slots[i]] += clip.Tracks[i].At(normalisedTime) * weight;
        }
    }
}
