/*
 * Turns a shot by a swing read from smooth noise, one row for each axis, at a phase that every
 * call with a non-zero amplitude moves on.
 */
namespace Driftdeck.Engine.Cameras;

/// <summary>A hand-held tremble, still while its amplitude is 0.</summary>
public sealed class CameraNoise
{
    private const float WavesPerSecond = 4;

    private float _phase;

    public float Amplitude { get; set; }
    public float Frequency { get; set; } = 1;

    /// <summary>The widest swing at amplitude 1.</summary>
    public float Degrees { get; init; } = 0.18f;

    internal CameraShot Disturb(CameraShot shot)
    {
        if (Amplitude == 0)
        {
            return shot;
        }

        // Adding up the phase, not scaling a total time, avoids a jump when Frequency changes.
        _phase += Clock.UnscaledDelta * Frequency * WavesPerSecond;
        var swing = new Vector3(Wave(0), Wave(10), Wave(20)) * Amplitude * Degrees;
        return shot with { Rotation = shot.Rotation * Quaternion.Euler(swing) };
    }

    private float Wave(float row) => Maths.Noise(_phase, row) * 2 - 1;
}
