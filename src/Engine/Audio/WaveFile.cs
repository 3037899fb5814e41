/*
 * Writes a header and then the samples as mono 16-bit integers. The order and width of each write
 * are the file format, so a constant's type matters as much as its value.
 */
namespace Driftdeck.Engine.Audio;

/// <summary>Writes a sound as a 16-bit WAV file.</summary>
public static class WaveFile
{
    private const int FormatChunkSize = 16;
    /// <summary>
    /// This counts 4 bytes for WAVE, 24 for the format chunk and 8 for the data chunk's header.
    /// </summary>
    private const int HeaderSizeAfterLength = 36;
    private const short Uncompressed = 1;
    private const short Channels = 1;
    private const short BytesPerSample = sizeof(short);

    public static void Write(Sound sound, string path)
    {
        var dataSize = sound.Samples.Length * BytesPerSample;
        using var file = new BinaryWriter(DataFile.Create(path));
        file.Write("RIFF"u8);
        file.Write(HeaderSizeAfterLength + dataSize);
        file.Write("WAVEfmt "u8);
        file.Write(FormatChunkSize);
        file.Write(Uncompressed);
        file.Write(Channels);
        file.Write(sound.SampleRate);
        file.Write(sound.SampleRate * BytesPerSample);
        file.Write(BytesPerSample);
        file.Write((short)(BytesPerSample * 8));
        file.Write("data"u8);
        file.Write(dataSize);
        foreach (var sample in sound.Samples)
        {
            // Clamping prevents overflow of the short; 1 becomes 32767 and -1 becomes -32767.
            file.Write((short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
        }
    }
}
