namespace Driftdeck.Core;

/// <summary>A named effect: its variants and how they are played.</summary>
public class SoundFacadeSoundEffectInfo
{
    public string soundGroupName = "";
    public Sound[] audioClips = [];
    public MixerBus? mixer;

    /// <summary>In a full pool, a sound takes the voice of one with a lower priority.</summary>
    public int poolPriority;

    public float volume = 1;
    public float pitch = 1;
    public float pan;

    /// <summary>From 0, heard alike everywhere, to 1, heard from its place in the world.</summary>
    public float space;

    public Rolloff rolloffMode;
    public float minDistance = 1;
    public float spread;
    public float maxDistance = 500;

    public Sound? GetClip() => audioClips.GetRandom();

    public void ApplyTo(Voice voice)
    {
        voice.Bus = mixer;
        voice.Volume = volume;
        voice.Pitch = pitch;
        voice.Pan = pan;
        voice.Spatial = space;
        voice.Spread = spread;
        voice.Rolloff = rolloffMode;
        voice.MinDistance = minDistance;
        voice.MaxDistance = maxDistance;
    }
}
