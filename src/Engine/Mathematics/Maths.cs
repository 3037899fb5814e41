/*
 * Blends values, steps them towards targets, measures and wraps angles, and makes noise. The
 * clamped Lerp is the base of SmoothStep, which in turn blends the Lattice values that Noise
 * samples. Repeat does the wrapping for DeltaAngle and PingPong, and Angle does the measuring for
 * SignedAngle and RotateTowards. Nothing is stored here, so the caller of SmoothDamp must keep its
 * velocity from one call to the next.
 */
namespace Driftdeck.Engine.Mathematics;

/// <summary>Interpolation and angles. Every lerp clamps its fraction; angles are degrees.</summary>
public static class Maths
{
    public const float DegToRad = MathF.PI / 180;
    public const float RadToDeg = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Halves go to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    /// <summary>
    /// The tolerance is 1e-6 for magnitudes up to 1 and grows with the larger one beyond that: at
    /// 1000 it is 0.001.
    /// </summary>
    public static bool Approximately(float a, float b) =>
        MathF.Abs(a - b) <= 1e-6f * MathF.Max(1, MathF.Max(MathF.Abs(a), MathF.Abs(b)));

    public static float Lerp(float a, float b, float t) => float.Lerp(a, b, Clamp01(t));
    public static Vector2 Lerp(Vector2 a, Vector2 b, float t) => Vector2.Lerp(a, b, Clamp01(t));
    public static Vector3 Lerp(Vector3 a, Vector3 b, float t) => Vector3.Lerp(a, b, Clamp01(t));
    public static Quaternion Lerp(Quaternion a, Quaternion b, float t) => Quaternion.Lerp(a, b, Clamp01(t));
    public static Quaternion Slerp(Quaternion a, Quaternion b, float t) => Quaternion.Slerp(a, b, Clamp01(t));

    public static Color Lerp(Color a, Color b, float t) =>
        new(Lerp(a.R, b.R, t), Lerp(a.G, b.G, t), Lerp(a.B, b.B, t), Lerp(a.A, b.A, t));

    /// <summary>
    /// Falling ranges work too: from 10 to 0, the value 2.5 gives 0.75. Equal ends would divide by
    /// zero, so they give 0.
    /// </summary>
    public static float InverseLerp(float a, float b, float value) => a == b ? 0 : Clamp01((value - a) / (b - a));

    /// <summary>One step of a critically damped spring that reaches the target in about the smooth time.</summary>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float delta)
    {
        // The step uses the spring's exact solution rather than small increments, so it stays
        // stable when delta is long. The smooth time must be above zero.
        var stiffness = 2 / smoothTime;
        var decay = MathF.Exp(-stiffness * delta);
        var gap = current - target;
        var push = (velocity + stiffness * gap) * delta;
        velocity = (velocity - stiffness * push) * decay;
        return target + (gap + push) * decay;
    }

    public static float SmoothStep(float a, float b, float t)
    {
        t = Clamp01(t);
        return Lerp(a, b, t * t * (3 - 2 * t));
    }

    /// <summary>The share of a gap to close in one step when it shrinks by e every <paramref name="lag"/>.</summary>
    public static float Damping(float lag, float seconds) => lag <= 0 ? 1 : 1 - MathF.Exp(-seconds / lag);

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(1, to - from) * maxStep;

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) =>
        Vector3.Distance(from, to) <= maxStep ? to : from + (to - from).Normalized * maxStep;

    /// <summary>
    /// Slerp gets the share of the turn that is allowed: 30 of 120 degrees is 0.25.
    /// </summary>
    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees) =>
        Angle(from, to) is var angle && angle <= maxDegrees ? to : Slerp(from, to, maxDegrees / angle);

    public static Vector2 ClampLength(Vector2 v, float max) => v.Length() > max ? v.Normalized * max : v;
    public static Vector3 ClampLength(Vector3 v, float max) => v.Length() > max ? v.Normalized * max : v;

    /// <summary>
    /// Atan2 needs no unit vectors and, unlike an arccosine, stays accurate near 0 and 180 degrees.
    /// </summary>
    public static float Angle(Vector3 a, Vector3 b) =>
        a == Vector3.Zero || b == Vector3.Zero
            ? 0
            : MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * RadToDeg;

    public static float Angle(Quaternion a, Quaternion b)
    {
        var turn = Quaternion.Conjugate(a) * b;
        // A quaternion and its negative are the same rotation, so the sign of W is dropped and the
        // result stays within 180 degrees.
        return 2 * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * RadToDeg;
    }

    public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
        Vector3.Dot(axis, Vector3.Cross(from, to)) < 0 ? -Angle(from, to) : Angle(from, to);

    /// <summary>The shortest turn between two headings, from -180 to 180.</summary>
    public static float DeltaAngle(float from, float to) =>
        Repeat(to - from, 360) is var turn && turn > 180 ? turn - 360 : turn;

    /// <summary>
    /// Floor wraps negatives upward: -30 over 360 gives 330. The clamp catches rounding that lands
    /// just outside.
    /// </summary>
    public static float Repeat(float value, float length) =>
        Math.Clamp(value - MathF.Floor(value / length) * length, 0, length);

    /// <summary>
    /// Climbs to the length, then falls back over the next one: with length 3, the value 4 gives 2.
    /// </summary>
    public static float PingPong(float value, float length) => length - MathF.Abs(Repeat(value, 2 * length) - length);

    /// <summary>Smooth noise from 0 to 1 with features about one unit wide.</summary>
    public static float Noise(float x, float y)
    {
        // Floor, not a plain cast, keeps cells one unit wide below zero; a cast would put -0.5 in
        // cell 0.
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var near = SmoothStep(Lattice(column, row), Lattice(column + 1, row), x - column);
        var far = SmoothStep(Lattice(column, row + 1), Lattice(column + 1, row + 1), x - column);
        return SmoothStep(near, far, y - row);
    }

    private static float Lattice(int x, int y)
    {
        var hash = (uint)x * 0x85EBCA6B ^ (uint)y * 0xC2B2AE35;
        hash = (hash ^ hash >> 15) * 0x2C1B3C6D;
        hash = (hash ^ hash >> 12) * 0x297A2D39;
        // Keeps 24 bits, which a float holds exactly, so the result stays below 1.
        return (hash >> 8) / (float)(1 << 24);
    }
}
