namespace Driftdeck.Engine.Effects;

/// <summary>The living particles of one style on one emitter.</summary>
internal sealed class ParticleLayer(ParticleStyle style)
{
    private const float LowQualityShare = 0.5f;

    // Apart from the game's generator, so that looks never change what happens.
    private static readonly RandomStream Random = new(7);

    private readonly List<Particle> _particles = [];

    private float? _startTime;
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

    public void Clear() => _particles.Clear();

    public void Emit(int count, Transform emitter)
    {
        for (var i = 0; i < count; i++)
        {
            _particles.Add(Particle.Spawn(style, emitter, Random));
        }
    }

    public void Advance(Transform emitter)
    {
        _particles.RemoveAll(static particle => particle.IsOver);
        if (_startTime is not { } start || Clock.Time < start)
        {
            return;
        }

        var share = Quality.IsLow ? LowQualityShare : 1;
        _due += style.Rate * share * Clock.Delta + (_hasBurst ? 0 : MathF.Ceiling(style.Burst * share));
        _hasBurst = true;
        Emit((int)_due, emitter);
        _due %= 1;
        if (style.Rate <= 0 || Clock.Time - start >= style.Duration)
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
}
