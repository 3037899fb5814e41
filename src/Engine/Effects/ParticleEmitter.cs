namespace Driftdeck.Engine.Effects;

/// <summary>Plays particles of one or more styles. Play, Stop and Clear also reach the emitters below it.</summary>
public sealed class ParticleEmitter(params ParticleStyle[] styles) : Drawable
{
    private readonly ParticleLayer[] _layers = Array.ConvertAll(styles, style => new ParticleLayer(style));

    private List<ParticleEmitter>? _family;

    public bool PlayOnEnable { get; set; } = true;

    public bool IsPlaying => Array.Exists(_layers, static layer => layer.IsEmitting || layer.Count > 0);
    public int ParticleCount => _layers.Sum(layer => layer.Count);

    /// <summary>Seconds from playing until the last particle is gone; infinite for an endless stream.</summary>
    public float Duration => _layers.Select(layer => layer.Style)
        .Select(style => style.Delay + (style.IsStream ? style.Duration : 0) + style.Lifetime.Max)
        .DefaultIfEmpty()
        .Max();

    /// <summary>Starts every style that is not emitting already.</summary>
    public void Play() => ForEachLayer(static layer =>
    {
        if (!layer.IsEmitting)
        {
            layer.Start();
        }
    });

    /// <summary>Lets the living particles die out.</summary>
    public void Stop() => ForEachLayer(static layer => layer.Stop());

    public void Clear() => ForEachLayer(static layer => layer.Clear());

    /// <summary>Adds so many particles of each of its own styles at once.</summary>
    public void Emit(int count)
    {
        foreach (var layer in _layers)
        {
            layer.Emit(count, Transform);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
        {
            Array.ForEach(_layers, static layer => layer.Start());
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        foreach (var layer in _layers)
        {
            layer.Stop();
            layer.Clear();
        }
    }

    // Late, because pools activate an effect first and place it afterwards.
    protected override void OnLateUpdate()
    {
        foreach (var layer in _layers)
        {
            layer.Advance(Transform);
        }
    }

    protected override void Submit(IDrawTarget target)
    {
        foreach (var layer in _layers)
        {
            layer.Submit(target, Transform);
        }
    }

    private void ForEachLayer(Action<ParticleLayer> action)
    {
        foreach (var emitter in _family ??= GetAllInChildren<ParticleEmitter>(includeInactive: true))
        {
            Array.ForEach(emitter._layers, action);
        }
    }
}
