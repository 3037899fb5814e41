namespace Driftdeck.Core;

/// <summary>A named piece of music, with one or more recordings to choose from.</summary>
public class SoundFacadeMusicInfo
{
    public string musicGroupName = "";
    public Sound[] audioClips = [];

    /// <summary>Asset names, used when there are no <see cref="audioClips"/>.</summary>
    public string[] resourceLoadedAudioClips = [];

    public float volume = 1;
    public float pan;

    public Sound? GetClip()
    {
        if (audioClips.Length > 0)
        {
            return audioClips.GetRandom();
        }

        return resourceLoadedAudioClips.GetRandom() is { } name ? Assets.Load<Sound>(name) : null;
    }
}
