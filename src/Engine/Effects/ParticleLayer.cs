namespace Driftdeck.Engine.Effects;

/// <summary>The living particles of one style on one emitter.</summary>
internal sealed class ParticleLayer(ParticleStyle style)
{
    private const float LowQualityShare = 0.5f;

    // Further than this in one frame is a shift of the whole world, which takes the particles along.
    private const float LongestStep = 100;

    // Apart from the game's generator, so that looks never change what happens.
    private static readonly RandomStream Random = new(7);

    private readonly List<Particle> _particles = [];

    private float? _startTime;
    private Vector3? _lastPosition;
    private bool _hasBurst;
    private float _due;

    public ParticleStyle Style => style;
    public bool IsEmitting => _startTime != null;
    public int Count => _particles.Count;

    public void Start()
    {
        _startTime = Clock.Time + style.Delay;
        _hasBurst = false;
        _due = 0;
    }

    public void Stop() => _startTime = null;

    public void Clear()
    {
        _particles.Clear();
        _lastPosition = null;
    }

    public void Emit(int count, Transform emitter)
    {
        // Room for as many as the style can keep alive at once, taken the first time, so the list grows once.
        if (_particles.Capacity == 0 && count > 0)
        {
            var share = Quality.IsLow ? LowQualityShare : 1;
            _particles.Capacity = Math.Max(count, (int)MathF.Ceiling(style.MostAlive * share));
        }

        for (var i = 0; i < count; i++)
        {
            _particles.Add(Particle.Spawn(style, emitter, Random));
        }
    }

    public void Advance(Transform emitter)
    {
        var travelled = Follow(emitter.Position);
        _particles.RemoveAll(static particle => particle.IsOver);
        if (_startTime is not { } start || Clock.Time < start)
        {
            return;
        }

        var share = Quality.IsLow ? LowQualityShare : 1;
        _due += (style.Rate * Clock.Delta + style.RatePerDistance * travelled) * share;
        _due += _hasBurst ? 0 : MathF.Ceiling(style.Burst * share);
        _hasBurst = true;
        Emit((int)_due, emitter);
        _due %= 1;
        if (!style.IsStream || Clock.Time - start >= style.Duration)
        {
            Stop();
        }
    }

    public void Submit(IDrawTarget target, Transform emitter)
    {
        foreach (var particle in _particles)
        {
            particle.Submit(target, style, emitter);
        }
    }

    /// <summary>Gives how far the emitter has travelled since the last frame.</summary>
    private float Follow(Vector3 position)
    {
        var step = position - (_lastPosition ?? position);
        _lastPosition = position;
        if (step.Length() < LongestStep)
        {
            return step.Length();
        }

        for (var i = 0; i < _particles.Count && !style.FollowsEmitter; i++)
        {
            _particles[i] = _particles[i] with { Origin = _particles[i].Origin + step };
        }

        return 0;
    }
}
