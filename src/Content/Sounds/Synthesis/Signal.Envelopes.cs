namespace Driftdeck.Content.Sounds;

internal sealed partial class Signal
{
    /// <summary>Scales the signal so that its highest peak is this high.</summary>
    public Signal Level(float peak) => Gain(peak / Peak);

    public Signal Gain(float gain) => Map((sample, _) => sample * gain);

    public Signal Shaped(Contour gain) => Map((sample, time) => sample * gain.At(time / Seconds));

    /// <summary>Rounds off the start and the end.</summary>
    public Signal Edges(float attack, float release) => Map((sample, time) =>
        sample * Maths.SmoothStep(0, 1, time / attack) * Maths.SmoothStep(0, 1, (Seconds - time) / release));

    /// <summary>Starts at once and dies away over the signal's length, as anything struck does.</summary>
    public Signal Struck(float attack = 0.002f)
    {
        const float DecayOverLength = 5;
        return Map((sample, time) => sample * MathF.Exp(-DecayOverLength * time / Seconds)).Edges(attack, Seconds / 4);
    }

    /// <summary>Beats in loudness: a flutter when slow, a rasp when fast. Sharper beats are shorter.</summary>
    public Signal Pulsed(float hertz, float depth, float sharpness = 1) => Map((sample, time) =>
        sample * float.Lerp(1, MathF.Pow(0.5f - 0.5f * MathF.Cos(MathF.Tau * hertz * time), sharpness), depth));

    /// <summary>Squashes the peaks, which adds grit and body.</summary>
    public Signal Driven(float amount) => Level(amount).Map((sample, _) => MathF.Tanh(sample));
}
