namespace Driftdeck.Content.Sounds;

internal sealed partial class Signal
{
    private const float Flat = 0.707f;
    private const int SamplesPerRetuning = 32;

    // In samples, and sharing no factors, so that their echoes do not line up into a pitch.
    private static readonly int[] RoomEchoes = [1409, 1663, 1931, 2207];

    public Signal LowPass(Contour hertz, float resonance = Flat) => Filter(hertz, resonance, Vector3.UnitX);

    public Signal BandPass(Contour hertz, float resonance) => Filter(hertz, resonance, Vector3.UnitY / resonance);

    public Signal HighPass(Contour hertz) => Filter(hertz, Flat, Vector3.UnitZ);

    /// <summary>Puts the sound in a soft room. In a loop, the echoes of the end carry over into the start.</summary>
    public Signal Reverb(float amount, bool wraps = false)
    {
        const float Feedback = 0.8f;
        const float Brightness = 0.35f;
        const float RingSeconds = 3;
        var lines = Array.ConvertAll(RoomEchoes, length => new float[length]);
        var echoes = Vector4.Zero;
        var runUp = wraps ? Math.Min(ToSamples(RingSeconds), samples.Length) : 0;
        for (var step = 0; step < runUp + samples.Length; step++)
        {
            var i = step - runUp;
            var dry = samples[i < 0 ? i + samples.Length : i];
            echoes = Vector4.Lerp(echoes, new Vector4(Tap(0), Tap(1), Tap(2), Tap(3)), Brightness);

            // Each wall hears all the others, which thickens the echoes into a wash.
            var fedBack = (echoes - new Vector4(Vector4.Sum(echoes) / 2)) * Feedback + new Vector4(dry);
            (Tap(0), Tap(1), Tap(2), Tap(3)) = (fedBack.Y, fedBack.Z, fedBack.W, fedBack.X);
            if (i >= 0)
            {
                samples[i] += amount * (echoes.X - echoes.Y + echoes.Z - echoes.W) / 2;
            }

            ref float Tap(int line) => ref lines[line][step % lines[line].Length];
        }

        return this;
    }

    // A state-variable filter, which stays stable while its frequency sweeps.
    private Signal Filter(Contour hertz, float resonance, Vector3 lowBandHigh)
    {
        var damping = 1 / resonance;
        float bandState = 0, lowState = 0, tuning = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % SamplesPerRetuning == 0)
            {
                tuning = MathF.Tan(MathF.PI * hertz.At((float)i / samples.Length) / Rate);
            }

            var high = (samples[i] - (damping + tuning) * bandState - lowState) / (1 + tuning * (damping + tuning));
            var band = tuning * high + bandState;
            var low = tuning * band + lowState;
            (bandState, lowState) = (tuning * high + band, tuning * band + low);
            samples[i] = Vector3.Dot(lowBandHigh, new Vector3(low, band, high));
        }

        return this;
    }
}
