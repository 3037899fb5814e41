namespace Driftdeck.Engine.Audio;

/// <summary>One volume control of a mixer. What plays through it also passes through those above it.</summary>
public sealed class MixerBus(MixerBus? parent)
{
    public const float SilentDecibels = -80;

    private double _restsUntil;

    public float Decibels { get; set; }

    /// <summary>Thins out a crowd: a voice that starts this soon after the last one heard plays silently.</summary>
    public float RestSeconds { get; set; }

    /// <summary>The factor by which this bus and those above it scale a signal.</summary>
    public float Gain => Decibels <= SilentDecibels ? 0 : MathF.Pow(10, Decibels / 20) * (parent?.Gain ?? 1);

    internal bool Admit()
    {
        if (Clock.PreciseRealTime < _restsUntil)
        {
            return false;
        }

        _restsUntil = Clock.PreciseRealTime + RestSeconds;
        return true;
    }
}
