namespace Driftdeck.Engine.Audio;

/// <summary>A mono recording. Its length is known up front; its samples are made only when needed.</summary>
public sealed class Sound : Asset
{
    public const int DefaultSampleRate = 44100;

    private readonly Lazy<float[]> _samples;
    private Task? _preparation;

    /// <param name="synthesise">Fills the silent buffer it is given. It may be called on any thread.</param>
    public Sound(string name, float length, Action<float[]> synthesise, int sampleRate = DefaultSampleRate)
        : base(name)
    {
        Length = length;
        SampleRate = sampleRate;
        _samples = new Lazy<float[]>(() =>
        {
            var buffer = new float[SampleCount];
            synthesise(buffer);
            return buffer;
        });
    }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public int SampleRate { get; }

    public int SampleCount => (int)Math.Round((double)Length * SampleRate);

    /// <summary>From -1 to 1. The first read makes them, or waits until <see cref="Prepare"/> has.</summary>
    public float[] Samples => _samples.Value;

    public bool IsReady => _samples.IsValueCreated;

    public override long SizeInBytes => IsReady ? (long)SampleCount * sizeof(float) : 0;

    /// <summary>Starts making the samples in the background.</summary>
    public void Prepare() => _preparation ??= Background.Run(() =>
    {
        try
        {
            _ = Samples;
        }
        catch (Exception exception)
        {
            MainThread.Post(() => Log.Exception(exception));
        }
    });
}
