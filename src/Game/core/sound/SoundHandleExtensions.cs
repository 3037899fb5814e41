namespace Driftdeck.Core;

/// <summary>Touches for a sound that may not have been given a voice.</summary>
public static class SoundHandleExtensions
{
    public static void VaryPitch(this SoundHandle? sound, float lowest = 0.9f, float highest = 1.1f)
    {
        // Drawn even when nothing plays, so that the sound settings never change the course of a game.
        float pitch = Rng.Range(lowest, highest);
        sound?.Pitch = pitch;
    }
}
