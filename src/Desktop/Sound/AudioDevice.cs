using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Driftdeck.Content.Sounds;
using Raylib_cs;

namespace Driftdeck.Desktop.Sound;

/// <summary>Plays the game's voices on the system's audio device. Without one the game is simply silent.</summary>
public sealed unsafe class AudioDevice : IDisposable
{
    private const int SampleRate = 44100;
    private const int Channels = 2;
    private const int BitsPerSample = 32;

    // Static because the device's callback carries no context.
    private static readonly AudioOutput Output = new(SampleRate);

    private readonly AudioStream? _stream;

    public AudioDevice()
    {
        HushAlsa();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            return;
        }

        // The music first, as it takes the longest to make.
        foreach (var sound in SoundBank.All.OrderByDescending(sound => sound.Length))
        {
            sound.Prepare();
        }

        _stream = Raylib.LoadAudioStream(SampleRate, BitsPerSample, Channels);
        Raylib.SetAudioStreamCallback(_stream.Value, &Fill);
        Raylib.PlayAudioStream(_stream.Value);
    }

    /// <summary>Call once for each drawn frame, also while the window is out of focus.</summary>
    public void Update()
    {
        if (_stream.HasValue)
        {
            Output.Sync(isPaused: !App.HasFocus);
        }
    }

    public void Dispose()
    {
        if (_stream is { } stream)
        {
            Raylib.UnloadAudioStream(stream);
            Raylib.CloseAudioDevice();
        }
    }

    // Left to itself, Linux's sound library prints a page of complaints when there is no sound card.
    private static void HushAlsa()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&IgnoreComplaint);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void IgnoreComplaint()
    {
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) => Output.Fill(new Span<float>(buffer, (int)frames * Channels));
}
