namespace Driftdeck.Util;

// Throughout, lambda is a half-life in seconds, and a missing dt is the frame's.
public static partial class MathHelper
{
    // The slope of 0.5^p at p = 0, where frame-sized steps lie.
    private static readonly float _halfToPowerGradient = -MathF.Log(2);

    /// <summary>The fraction of the remaining distance that is covered in <paramref name="dt"/>.</summary>
    public static float LambdaDecay(float lambda, float dt) => lambda > 0 ? 1 - float.Exp2(-dt / lambda) : 1;

    public static float LambdaDecay(float value, float lambda, float dt) => value * LambdaDecay(lambda, dt);

    public static float LambdaApproach(float value, float target, float lambda, float? dt = null) =>
        Maths.Lerp(value, target, LambdaDecay(lambda, dt ?? Clock.Delta));

    public static Vector2 LambdaApproach(Vector2 value, Vector2 target, float lambda, float? dt = null) =>
        Maths.Lerp(value, target, LambdaDecay(lambda, dt ?? Clock.Delta));

    public static Vector3 LambdaApproach(Vector3 value, Vector3 target, float lambda, float? dt = null) =>
        Maths.Lerp(value, target, LambdaDecay(lambda, dt ?? Clock.Delta));

    public static Quaternion LambdaApproach(Quaternion value, Quaternion target, float lambda, float? dt = null) =>
        Maths.Lerp(value, target, LambdaDecay(lambda, dt ?? Clock.Delta));

    /// <summary>A straight line that is close to 0.5^p for small p.</summary>
    public static float HalfToPowerApprox(float p) => 1 + _halfToPowerGradient * p;

    /// <summary>A cheaper <c>LambdaApproach</c> for steps much shorter than the half-life.</summary>
    public static float EaseTowards(float value, float to, float lambda, float? dt = null) =>
        value + (to - value) * (1 - HalfToPowerApprox((dt ?? Clock.Delta) / lambda));

    public static void EaseTowards(ref float value, float to, float lambda, float? dt = null) =>
        value = EaseTowards(value, to, lambda, dt);

    /// <summary>Moves a mass on a damped spring on by one step, and returns the energy it gained.</summary>
    public static float StepSpring(
        ref float pos, ref float vel, float spring, float damping, float extForce, float mass, float dt)
    {
        var energyBefore = Energy(pos, vel);
        var acceleration = (extForce - pos * spring - vel * damping) / mass;
        pos += acceleration * 0.5f * dt * dt + vel * dt;
        vel += acceleration * dt;
        return Energy(pos, vel) - energyBefore;

        float Energy(float position, float speed) => 0.5f * (mass * Square(speed) + spring * Square(position));
    }
}
