/*
 * Interpolates between neighbouring keys with a cubic whose tangents come from the slopes on
 * either side of a key. Evaluate finds the pair of keys round the time, then adds a bend driven by
 * their tangents to a smooth step. Keys must be in ascending order of time.
 */
namespace Driftdeck.Engine.Mathematics;

/// <summary>A smooth value through keys that never overshoots them and holds still beyond its ends.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public static Curve Linear { get; } = new((0, 0), (1, 1));

    public IReadOnlyList<(float Time, float Value)> Keys => keys;

    public float Duration => keys.Length == 0 ? 0 : keys[^1].Time;

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
        {
            return 0;
        }

        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
        {
            next++;
        }

        // Also keeps a single key away from Tangent, which needs two.
        if (next == 0 || next == keys.Length)
        {
            return keys[Math.Max(next - 1, 0)].Value;
        }

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var bend = span * t * (1 - t) * (Tangent(next - 1) * (1 - t) - Tangent(next) * t);
        return Maths.SmoothStep(from.Value, to.Value, t) + bend;
    }

    private float Tangent(int key)
    {
        var before = Slope(Math.Max(key - 1, 0));
        var after = Slope(Math.Min(key, keys.Length - 2));
        // Harmonic mean, or zero at a peak or valley: slopes 1 and 3 give 1.5, nearer the flatter
        // one, which prevents overshoot.
        return before * after <= 0 ? 0 : 2 * before * after / (before + after);
    }

    private float Slope(int key) =>
        keys[key + 1].Time - keys[key].Time is var span and > 0 ? (keys[key + 1].Value - keys[key].Value) / span : 0;
}
