namespace Driftdeck.Engine.Audio;

/// <summary>Plays one sound. It keeps time by the engine's clock, so it behaves the same with no audio device.</summary>
public sealed class Voice : Component
{
    private const float MinPitch = 0.01f;
    private const float FullSpreadDegrees = 180;

    private static readonly List<Voice> EnabledVoices = [];

    private Sound? sound;
    private float pitch = 1;
    private bool isRunning;

    // The place in the sound is worked out from the last moment at which it was known.
    private float knownAt;
    private float knownPlace;

    /// <summary>Every voice that could be playing.</summary>
    public static IReadOnlyList<Voice> All => EnabledVoices;

    /// <summary>Changing it stops the voice.</summary>
    public Sound? Sound
    {
        get => sound;
        set
        {
            if (!ReferenceEquals(sound, value))
            {
                Stop();
                sound = value;
            }
        }
    }

    public float Volume { get; set; } = 1;

    /// <summary>The speed of playback; 2 is an octave up.</summary>
    public float Pitch
    {
        get => pitch;
        set
        {
            Mark();
            pitch = Math.Max(value, MinPitch);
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
    public bool IsPlaying => isRunning && sound is not null && (Loop || Place < sound.Length);

    /// <summary>Whether the voice is playing and past its delay.</summary>
    public bool IsSounding => IsPlaying && Clock.UnscaledTime >= knownAt;

    /// <summary>Seconds into the sound.</summary>
    public float Time
    {
        get => sound is null ? 0 : Loop ? Place % sound.Length : Math.Min(Place, sound.Length);
        set
        {
            Mark();
            knownPlace = value;
            Take++;
        }
    }

    /// <summary>Goes up whenever playback starts over or jumps, which tells an output to follow.</summary>
    public int Take { get; private set; }

    private float Place => knownPlace + (isRunning ? Math.Max(Clock.UnscaledTime - knownAt, 0) * pitch : 0);

    /// <summary>Plays from the start, or from where <see cref="Pause"/> left off.</summary>
    public void Play() => PlayDelayed(0);

    public void PlayDelayed(float seconds)
    {
        if (!IsActiveAndEnabled)
        {
            return;
        }

        knownPlace = isRunning ? 0 : knownPlace;
        knownAt = Clock.UnscaledTime + seconds;
        isRunning = true;
        Take++;
    }

    public void Pause()
    {
        Mark();
        isRunning = false;
    }

    public void Stop()
    {
        isRunning = false;
        knownPlace = 0;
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
        if (IsSounding)
        {
            knownPlace = Time;
            knownAt = Clock.UnscaledTime;
        }
        else if (isRunning && !IsPlaying)
        {
            Stop();
        }
    }
}
