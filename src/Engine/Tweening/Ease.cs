namespace Driftdeck.Engine.Tweening;

public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InBack,
    OutBack,
    InOutBack,
    InElastic,
    OutElastic,
    InOutElastic,
    InBounce,
    OutBounce,
    InOutBounce,
    InExpo,
    OutExpo,
    InOutExpo,
    InCircle,
    OutCircle,
    InOutCircle,
}

/// <summary>
/// Each family is one curve that eases in; its other two forms are that curve mirrored. Back and elastic ease both
/// ways with a longer pull and a wider swing, since each half of the curve is only half as long.
/// </summary>
public static class EaseExtensions
{
    private const float BackPull = 1.70158f;
    private const float BothWaysBackPull = BackPull * 1.525f;
    private const float ElasticPeriod = 0.3f;
    private const float BothWaysPeriod = 0.45f;

    /// <summary>The eased value, 0 at the start and 1 at the end. An ease that is none of these is linear.</summary>
    public static float At(this Ease ease, float t)
    {
        if (ease is <= Ease.Linear or > Ease.InOutCircle || t is <= 0 or >= 1)
        {
            return Maths.Clamp01(t);
        }

        var form = (ease - Ease.InSine) % 3;
        var family = ease - form;
        return form switch
        {
            0 => In(family, t, isBothWays: false),
            1 => 1 - In(family, 1 - t, isBothWays: false),
            _ => t < 0.5f ? In(family, 2 * t, isBothWays: true) / 2
                : 1 - In(family, 2 - 2 * t, isBothWays: true) / 2,
        };
    }

    /// <summary>From start to end along the curve; a curve that overshoots carries the value past either end.</summary>
    public static float Between(this Ease ease, float start, float end, float t) => start + (end - start) * ease.At(t);

    private static float In(Ease family, float t, bool isBothWays) => family switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InBack => Back(t, isBothWays ? BothWaysBackPull : BackPull),
        Ease.InElastic => Expo(t) * MathF.Cos((t - 1) * MathF.Tau / (isBothWays ? BothWaysPeriod : ElasticPeriod)),
        Ease.InExpo => Expo(t),
        Ease.InCircle => 1 - MathF.Sqrt(1 - t * t),
        _ => 1 - Bounce(1 - t),
    };

    private static float Back(float t, float pull) => t * t * ((pull + 1) * t - pull);

    private static float Expo(float t) => float.Exp2(10 * (t - 1));

    // A fall and three hops, each half as long as the one before.
    private static float Bounce(float t) => (t * 2.75f) switch
    {
        < 1 and var x => x * x,
        < 2 and var x => Hop(x - 1.5f, 0.5f),
        < 2.5f and var x => Hop(x - 2.25f, 0.25f),
        var x => Hop(x - 2.625f, 0.125f),
    };

    private static float Hop(float fromPeak, float halfWidth) => 1 + fromPeak * fromPeak - halfWidth * halfWidth;
}
