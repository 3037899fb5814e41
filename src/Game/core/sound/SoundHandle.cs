namespace Driftdeck.Core;

/// <summary>A caller's hold on one effect. It is safe to keep: it never touches its voice's next user.</summary>
public sealed class SoundHandle
{
    private readonly SoundFacadePool _pool;
    private float _pitch;
    private float _volume;

    internal SoundHandle(SoundFacadePool pool, SoundRequest request)
    {
        _pool = pool;
        Request = request;
        _pitch = request.Info.pitch;
        _volume = request.Info.volume;
    }

    /// <summary>Also true while the sound waits for its delay.</summary>
    public bool IsPlaying => Element != null && Element._pIsBusy;

    /// <summary>The recording being played; null once the sound has given its voice back.</summary>
    public Sound? Clip => Element != null ? Element._pAudioSource.Sound : null;

    public float Pitch
    {
        get => _pitch;
        set
        {
            _pitch = value;
            ApplyLevels();
        }
    }

    public float Volume
    {
        get => _volume;
        set
        {
            _volume = value;
            ApplyLevels();
        }
    }

    internal SoundRequest Request { get; set; }

    internal SoundFacadePooledElement? Element { get; set; }

    /// <summary>Plays the sound again from its start, on another voice if its own has been reused.</summary>
    public void Play()
    {
        Request = Request with { Delay = 0 };
        var element = Element != null ? Element : _pool.GetFreeElement(Request.Info.poolPriority);
        if (element != null)
        {
            element.LoadAudio(this);
        }
    }

    public void Stop()
    {
        if (Element != null)
        {
            Element.Stop();
        }
    }

    internal void ApplyLevels()
    {
        if (Element != null)
        {
            Element._pAudioSource.Pitch = _pitch;
            Element._pAudioSource.Volume = _volume;
        }
    }
}
