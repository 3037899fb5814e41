namespace Driftdeck.Engine.Audio;

/// <summary>Plays one sound. It keeps time by the engine's clock, so it acts the same with no audio device.</summary>
public sealed class Voice : Component
{
    private const float MinPitch = 0.01f;
    private const float FullSpreadDegrees = 180;

    private static readonly List<Voice> EnabledVoices = [];

    private Sound? _sound;
    private float _pitch = 1;
    private bool _isRunning;
    private bool _isAdmitted;

    // The place in the sound is worked out from the last moment at which it was known.
    private double _knownAt;
    private float _knownPlace;

    /// <summary>Every voice that could be playing.</summary>
    public static IReadOnlyList<Voice> All => EnabledVoices;

    /// <summary>Changing it stops the voice.</summary>
    public Sound? Sound
    {
        get => _sound;
        set
        {
            if (!ReferenceEquals(_sound, value))
            {
                Stop();
                _sound = value;
            }
        }
    }

    public float Volume { get; set; } = 1;

    /// <summary>The speed of playback; 2 is an octave up.</summary>
    public float Pitch
    {
        get => _pitch;
        set
        {
            Mark();
            _pitch = Math.Max(value, MinPitch);
        }
    }

    /// <summary>From -1, left, to 1, right.</summary>
    public float Pan { get; set; }

    public bool Loop
    {
        get;
        set
        {
            Mark();
            field = value;
        }
    }

    /// <summary>From 0, heard alike everywhere, to 1, heard from its place in the world.</summary>
    public float Spatial { get; set; }

    /// <summary>How wide a spatial voice is, in degrees: at 180 it has no direction left.</summary>
    public float Spread { get; set; }

    public Rolloff Rolloff { get; set; }

    public float MinDistance { get; set; } = 1;

    public float MaxDistance { get; set; } = 500;

    public MixerBus? Bus { get; set; }

    public bool PlayOnEnable { get; set; }

    /// <summary>True from the call to play, through any delay, to the end of the sound.</summary>
    public bool IsPlaying => _isRunning && _sound is not null && (Loop || Place < _sound.Length);

    /// <summary>Whether the voice is playing, past its delay, and was not crowded out of its bus.</summary>
    public bool IsSounding => IsUnderWay && _isAdmitted;

    /// <summary>Seconds into the sound.</summary>
    public float Time
    {
        get => _sound is null ? 0 : Loop ? Place % _sound.Length : Math.Min(Place, _sound.Length);
        set
        {
            Mark();
            _knownPlace = value;
            Take++;
        }
    }

    /// <summary>Goes up whenever playback starts over or jumps, which tells an output to follow.</summary>
    public int Take { get; private set; }

    private bool IsUnderWay => IsPlaying && Clock.PreciseRealTime >= _knownAt;

    private float Place =>
        _knownPlace + (_isRunning ? (float)Math.Max(Clock.PreciseRealTime - _knownAt, 0) * _pitch : 0);

    /// <summary>Plays from the start, or from where <see cref="Pause"/> left off.</summary>
    public void Play() => PlayDelayed(0);

    public void PlayDelayed(float seconds)
    {
        if (!IsActiveAndEnabled)
        {
            return;
        }

        _knownPlace = _isRunning ? 0 : _knownPlace;
        _knownAt = Clock.PreciseRealTime + seconds;
        _isRunning = true;
        _isAdmitted = Bus?.Admit() ?? true;
        Take++;
    }

    public void Pause()
    {
        Mark();
        _isRunning = false;
    }

    public void Stop()
    {
        _isRunning = false;
        _knownPlace = 0;
    }

    /// <summary>How loud the voice is in each ear, with its volume, bus, pan and distance all counted.</summary>
    public (float Left, float Right) Gains()
    {
        var gain = Maths.Clamp01(Volume) * (Bus?.Gain ?? 1);
        var pan = Pan;
        if (Spatial > 0 && Listener.Current != null)
        {
            var ears = Listener.Current.Transform;
            var offset = Transform.Position - ears.Position;
            var distance = offset.Length();

            // Within the minimum distance the sound surrounds the listener, rather than flipping between ears.
            var side = Vector3.Dot(offset, ears.Right) / Math.Max(distance, Math.Max(MinDistance, float.Epsilon));
            gain *= Maths.Lerp(1, Attenuation(distance), Spatial);
            pan = Maths.Lerp(Pan, side * (1 - Maths.Clamp01(Spread / FullSpreadDegrees)), Spatial);
        }

        return (gain * Maths.Clamp01(1 - pan), gain * Maths.Clamp01(1 + pan));
    }

    protected override void OnEnable()
    {
        EnabledVoices.Add(this);
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable()
    {
        EnabledVoices.Remove(this);
        Stop();
    }

    private float Attenuation(float distance)
    {
        if (distance <= MinDistance)
        {
            return 1;
        }

        return Rolloff == Rolloff.Linear
            ? 1 - Maths.InverseLerp(MinDistance, MaxDistance, distance)
            : MinDistance / Math.Min(distance, MaxDistance);
    }

    private void Mark()
    {
        if (IsUnderWay)
        {
            _knownPlace = Time;
            _knownAt = Clock.PreciseRealTime;
        }
        else if (_isRunning && !IsPlaying)
        {
            Stop();
        }
    }
}
