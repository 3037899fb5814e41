/*
 * Resamples one voice to the device's rate and adds it to a stereo buffer. Begin and Sync copy
 * what is needed from the voice, and MixInto works from those copies alone. Sync lets go of the
 * voice and MixInto of the samples, so a stopped sound can fade out before the channel is free.
 * The fields have no lock here; AudioOutput makes these calls under its own.
 */
namespace Driftdeck.Engine.Audio;

/// <summary>The output's own copy of one playing voice. Its levels glide, so that no change clicks.</summary>
internal sealed class OutputChannel
{
    private const float GlideSeconds = 0.004f;
    private const float Inaudible = 0.0001f;

    // The device runs a little behind the engine's clock; within this much, the two count as being in step.
    private const float LagSeconds = 0.12f;

    private Voice? _voice;
    private int _take;
    private float[]? _samples;
    private int _sampleRate;
    private double _position;
    private float _pitch;
    private bool _loops;
    private Vector2 _gains;
    private Vector2 _targetGains;

    public bool IsFree => _samples is null && _voice == null;

    public bool IsSilent => _gains.X + _gains.Y < Inaudible;

    public bool Follows(Voice voice) => ReferenceEquals(_voice, voice);

    public void Begin(Voice voice)
    {
        var isFresh = voice.Time < LagSeconds;
        (_voice, _take) = (voice, voice.Take);
        (_samples, _sampleRate) = (voice.Sound!.Samples, voice.Sound.SampleRate);
        _position = isFresh ? 0 : voice.Time * _sampleRate;
        Sync(isPaused: false);
        // Sync has just set the targets and the loop flag used here. A fresh one-shot starts at
        // full level to keep its attack; anything else glides up from silence.
        _gains = isFresh && !_loops ? _targetGains : Vector2.Zero;
    }

    public void Sync(bool isPaused)
    {
        if (_voice == null)
        {
            return;
        }

        if (_voice.IsSounding && _voice.Take == _take)
        {
            (_pitch, _loops) = (_voice.Pitch, _voice.Loop);
            var (left, right) = isPaused ? default : _voice.Gains();
            _targetGains = new Vector2(left, right);
            return;
        }

        _voice = null;
        // A sound this near its end keeps its level so that its tail is heard: at 44100 samples a
        // second, that means fewer than 5292 left.
        var isAboutToEnd = !_loops && _samples?.Length - _position < LagSeconds * _sampleRate;
        _targetGains = isAboutToEnd ? _targetGains : Vector2.Zero;
    }

    public void MixInto(Span<float> stereo, int outputRate)
    {
        if (_samples is not { } samples)
        {
            return;
        }

        // Samples to move per output frame: a 22050 Hz sound at pitch 2 on a 44100 Hz output gives
        // 1.
        var step = (double)_pitch * _sampleRate / outputRate;
        var glide = 1 / (GlideSeconds * outputRate);
        for (var i = 0; i < stereo.Length; i += 2, _position += step)
        {
            if (_position >= samples.Length)
            {
                if (!_loops)
                {
                    _samples = null;
                    return;
                }

                // The remainder keeps the overshoot, so a loop stays in time.
                _position %= samples.Length;
            }

            var index = (int)_position;
            var next = index + 1 < samples.Length ? samples[index + 1] : _loops ? samples[0] : 0;
            var sample = float.Lerp(samples[index], next, (float)(_position - index));
            _gains += (_targetGains - _gains) * glide;
            stereo[i] += sample * _gains.X;
            stereo[i + 1] += sample * _gains.Y;
        }

        if (IsSilent)
        {
            _gains = Vector2.Zero;
            // A silent channel keeps its samples while it follows a voice, which may become
            // audible again.
            _samples = _voice == null ? null : samples;
        }
    }
}
