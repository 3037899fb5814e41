namespace Driftdeck.Engine.Audio;

/// <summary>Mixes the voices into stereo samples for a device, which may pull them from a thread of its own.</summary>
public sealed class AudioOutput(int sampleRate)
{
    private const int ChannelCount = 64;
    private const float Ceiling = 0.95f;
    private const float LimiterRecoverySeconds = 0.3f;

    private readonly OutputChannel[] _channels =
        [.. Enumerable.Range(0, ChannelCount).Select(_ => new OutputChannel())];

    private readonly Lock _lock = new();
    private float _limiterGain = 1;
    private bool _isPaused;

    /// <summary>Catches up with what the voices are doing. Call it on the main thread, once a frame.</summary>
    public void Sync(bool isPaused = false)
    {
        lock (_lock)
        {
            _isPaused = isPaused;
            foreach (var channel in _channels)
            {
                channel.Sync(isPaused);
            }

            for (var i = 0; !isPaused && i < Voice.All.Count; i++)
            {
                if (Voice.All[i].IsSounding)
                {
                    EnsureChannel(Voice.All[i]);
                }
            }
        }
    }

    /// <summary>Writes the next samples, left and right in turn.</summary>
    public void Fill(Span<float> stereo)
    {
        stereo.Clear();
        lock (_lock)
        {
            foreach (var channel in _channels)
            {
                if (!(_isPaused && channel.IsSilent))
                {
                    channel.MixInto(stereo, sampleRate);
                }
            }
        }

        Limit(stereo);
    }

    private void EnsureChannel(Voice voice)
    {
        if (!voice.Sound!.IsReady)
        {
            // The game never waits for a sound: it joins in once it has been made.
            voice.Sound.Prepare();
            return;
        }

        OutputChannel? free = null;
        foreach (var channel in _channels)
        {
            if (channel.Follows(voice))
            {
                return;
            }

            free ??= channel.IsFree ? channel : null;
        }

        free?.Begin(voice);
    }

    // A crowd of sounds turns everything down for a moment instead of clipping.
    private void Limit(Span<float> stereo)
    {
        var recovery = 1 / (LimiterRecoverySeconds * sampleRate);
        for (var i = 0; i < stereo.Length; i += 2)
        {
            var peak = Math.Max(Math.Abs(stereo[i]), Math.Abs(stereo[i + 1]));
            _limiterGain = Math.Min(_limiterGain + (1 - _limiterGain) * recovery, Ceiling / Math.Max(peak, Ceiling));
            stereo[i] *= _limiterGain;
            stereo[i + 1] *= _limiterGain;
        }
    }
}
