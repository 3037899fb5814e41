namespace Driftdeck.Engine.Animation;

/// <summary>
/// Plays a graph on the joints beneath it. Unknown parameters and states do nothing; a trigger stays set until a
/// state takes it. Deactivating the object, as a pool does, starts everything afresh.
/// </summary>
public sealed class Animator : Component
{
    private static readonly LiveList<Animator> Live = new();

    private readonly float[] _values;
    private readonly LayerPlayer[] _layers;
    private Skeleton? _skeleton;

    public Animator(AnimatorGraph graph)
    {
        Graph = graph;
        _values = new float[graph.Parameters.Length];
        _layers = Array.ConvertAll(graph.Layers, states => new LayerPlayer(this, states));
    }

    public event Action<string>? StateEntered;
    public event Action<string>? StateExited;

    public AnimatorGraph Graph { get; }
    public AnimatorParameter[] Parameters => Graph.Parameters;
    public AnimationClip[] Clips => Graph.Clips;
    public float Speed { get; set; } = 1;
    public bool UsesUnscaledTime { get; set; }

    /// <summary>Whether a change of state is still fading in.</summary>
    public bool IsInTransition => _skeleton is { IsFading: true };

    public float GetFloat(AnimatorId id) => IndexOf(id) is var index and >= 0 ? _values[index] : 0;
    public int GetInt(AnimatorId id) => (int)GetFloat(id);
    public bool GetBool(AnimatorId id) => GetFloat(id) != 0;

    public void SetFloat(AnimatorId id, float value)
    {
        if (IndexOf(id) is var index and >= 0)
        {
            _values[index] = value;
        }
    }

    public void SetInt(AnimatorId id, int value) => SetFloat(id, value);
    public void SetBool(AnimatorId id, bool value) => SetFloat(id, value ? 1 : 0);
    public void SetTrigger(AnimatorId id) => SetBool(id, true);
    public void ResetTrigger(AnimatorId id) => SetBool(id, false);
    public void ResetParameters() => Array.Clear(_values);

    /// <summary>Cuts to a state, in whichever layer has it.</summary>
    public void Play(string state, float normalisedTime = 0) =>
        Locate(state, out var found)?.Start(found, normalisedTime, 0);

    public void CrossFade(string state, float seconds) => Locate(state, out var found)?.Start(found, 0, seconds);

    /// <summary>
    /// Holds a state still at that time. Call it every frame; the state fades out once the calls stop.
    /// </summary>
    public void Pose(string state, float normalisedTime) => Locate(state, out var found)?.Pose(found, normalisedTime);

    public StateInfo CurrentState(int layer = 0) => _layers[layer].Info;

    /// <summary>Plays on by that much time now, outside the frame's own step.</summary>
    public void Advance(float seconds)
    {
        foreach (var layer in _layers)
        {
            layer.Advance(seconds * Speed);
        }

        Span<Vector3> pose = stackalloc Vector3[Graph.Slots.Length];
        foreach (var layer in _layers)
        {
            layer.Sample(Graph, pose);
        }

        _skeleton ??= new Skeleton(Transform, Graph);
        _skeleton.Show(pose, seconds);
    }

    /// <summary>Goes back to how the animator began.</summary>
    public void Restart()
    {
        ResetParameters();
        Array.ForEach(_layers, layer => layer.Reset());
        _skeleton?.Reset();
    }

    internal static void StepAll() =>
        Live.ForEach(animator => animator.Advance(animator.UsesUnscaledTime ? Clock.UnscaledDelta : Clock.Delta));

    internal void OnStateChanged(AnimatorState? from, AnimatorState? to, float fadeSeconds)
    {
        _skeleton?.Fade(fadeSeconds);
        Announce(StateExited, from);
        Announce(StateEntered, to);
    }

    protected override void OnEnable() => Live.Add(this);

    protected override void OnDisable()
    {
        if (!SceneObject.IsActiveInHierarchy)
        {
            Restart();
        }
    }

    private static void Announce(Action<string>? listeners, AnimatorState? state)
    {
        if (state is not null)
        {
            listeners?.Invoke(state.Name);
        }
    }

    private int IndexOf(AnimatorId id)
    {
        var index = Parameters.Length - 1;
        while (index >= 0 && Parameters[index].Id != id)
        {
            index--;
        }

        return index;
    }

    private LayerPlayer? Locate(string name, out AnimatorState state)
    {
        foreach (var layer in _layers)
        {
            if (layer.Find(name) is { } found)
            {
                state = found;
                return layer;
            }
        }

        state = null!;
        return null;
    }
}
