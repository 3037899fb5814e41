namespace Driftdeck.Content.Tiles;

/// <summary>Runs the emitter beside it while a condition holds, and lets its particles die out afterwards.</summary>
public sealed class PlaysWhile(Func<bool> condition) : Component
{
    private ParticleEmitter _emitter = null!;
    private bool _isPlaying;

    protected override void OnEnable()
    {
        _emitter = Require<ParticleEmitter>();
        _emitter.Stop();
        _isPlaying = false;
    }

    protected override void OnUpdate()
    {
        if (_isPlaying == condition())
        {
            return;
        }

        _isPlaying = !_isPlaying;
        if (_isPlaying)
        {
            _emitter.Play();
        }
        else
        {
            _emitter.Stop();
        }
    }
}
