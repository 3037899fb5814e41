namespace Driftdeck.Engine.Tweening;

/// <summary>An offset that starts at nothing, swings through a few extremes and ends at nothing.</summary>
internal readonly struct Wobble
{
    // Shakes are only for the eye, so they leave the rules' generator alone.
    private static readonly RandomStream Random = new(7);

    private readonly Vector3[] _stops;

    private Wobble(float seconds, int vibrato) => _stops = new Vector3[Math.Max(2, (int)(seconds * vibrato)) + 1];

    private int Swings => _stops.Length - 1;

    public static Wobble Punch(Vector3 punch, float seconds, int vibrato, float elasticity)
    {
        var wobble = new Wobble(seconds, vibrato);
        for (var i = 1; i < wobble.Swings; i++)
        {
            wobble._stops[i] = punch * wobble.Fade(i) * (i % 2 == 1 ? 1 : -Maths.Clamp01(elasticity));
        }

        return wobble;
    }

    /// <summary>
    /// Each swing goes back the way the last one came, give or take <paramref name="randomness"/> degrees.
    /// </summary>
    public static Wobble Shake(float strength, float seconds, int vibrato, float randomness, bool fadeOut)
    {
        var wobble = new Wobble(seconds, vibrato);
        var direction = Random.OnUnitSphere;
        for (var i = 1; i < wobble.Swings; i++)
        {
            direction = Quaternion.AngleAxis(Random.Range(-randomness, randomness), Random.OnUnitSphere) * -direction;
            wobble._stops[i] = direction * strength * (fadeOut ? wobble.Fade(i) : 1);
        }

        return wobble;
    }

    public Vector3 At(float progress)
    {
        var place = Maths.Clamp01(progress) * Swings;
        var swing = Math.Min((int)place, Swings - 1);
        return Vector3.Lerp(_stops[swing], _stops[swing + 1], Ease.OutSine.At(place - swing));
    }

    private float Fade(int stop) => 1 - (stop - 1f) / Swings;
}
