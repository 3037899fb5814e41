using Driftdeck.Content.Sounds;

namespace Driftdeck.Playtest.Gallery;

/// <summary>Every effect and the music, as WAV files in a folder of their own.</summary>
public sealed class SoundsSheet : ISheet
{
    public void Make(Studio studio)
    {
        var folder = Directory.CreateDirectory(Path.Combine(studio.Folder, "sounds")).FullName;
        Parallel.ForEach(SoundBank.All, sound => WaveFile.Write(sound, Path.Combine(folder, $"{sound.Name}.wav")));
    }
}
