/*
 * Builds tweens from three pieces: a getter, a setter and a course that maps the starting value
 * and the progress to a new value. The public methods choose the course, and the private helpers
 * below tie it to world position, parent space, a single axis, rotation or scale. Punches and
 * shakes use the same helpers, with an offset from Wobble added to the starting value.
 */
namespace Driftdeck.Engine.Tweening;

/// <summary>Moves, jumps, turns, punches and shakes. Their target is the transform.</summary>
public static class TransformTweens
{
    extension(Transform t)
    {
        public bool IsTweening => Tweens.IsTweening(t);

        public void KillTweens(bool complete = false) => Tweens.Kill(t, complete);

        // The target is given in the world's coordinates as they are when this is called; InWorld
        // allows for later shifts of the world.
        public ValueTween<Vector3> TweenPosition(Vector3 to, float seconds) =>
            InWorld(t, seconds, (from, p) => Vector3.Lerp(from, to, p));

        public ValueTween<Vector3> TweenLocalPosition(Vector3 to, float seconds) =>
            InParent(t, seconds, (from, p) => Vector3.Lerp(from, to, p));

        public ValueTween<float> TweenPositionX(float to, float seconds) => AlongWorldAxis(t, 0, to, seconds);
        public ValueTween<float> TweenPositionY(float to, float seconds) => AlongWorldAxis(t, 1, to, seconds);
        public ValueTween<float> TweenPositionZ(float to, float seconds) => AlongWorldAxis(t, 2, to, seconds);
        public ValueTween<float> TweenLocalPositionX(float to, float seconds) => AlongParentAxis(t, 0, to, seconds);
        public ValueTween<float> TweenLocalPositionY(float to, float seconds) => AlongParentAxis(t, 1, to, seconds);
        public ValueTween<float> TweenLocalPositionZ(float to, float seconds) => AlongParentAxis(t, 2, to, seconds);

        // The power is the height of each hop above the straight line to the target, not a speed.
        public ValueTween<Vector3> TweenJump(Vector3 to, float power, int jumps, float seconds) =>
            InWorld(t, seconds, Hops(to, power, jumps));

        public ValueTween<Vector3> TweenLocalJump(Vector3 to, float power, int jumps, float seconds) =>
            InParent(t, seconds, Hops(to, power, jumps));

        // Blends between two poses, so the path depends only on where the turn starts and ends,
        // not on how many turns were meant.
        public ValueTween<Quaternion> TweenRotation(Quaternion to, float seconds) =>
            new(t, seconds, () => t.Rotation, value => t.Rotation = value, (from, p) => Quaternion.Slerp(from, to, p));

        public ValueTween<Quaternion> TweenLocalRotation(Quaternion to, float seconds) =>
            Turning(t, seconds, (from, p) => Quaternion.Slerp(from, to, p));

        // The angles become a pose at once, so 360 degrees ends where 0 does and whole turns are
        // lost. TweenSpin keeps them, because it scales the angles before converting: 720 degrees
        // about one axis is 180 at a quarter of the way.
        public ValueTween<Quaternion> TweenRotation(Vector3 degrees, float seconds) =>
            t.TweenRotation(Quaternion.Euler(degrees), seconds);

        public ValueTween<Quaternion> TweenLocalRotation(Vector3 degrees, float seconds) =>
            t.TweenLocalRotation(Quaternion.Euler(degrees), seconds);

        /// <summary>Turns by these angles in the object's own space; they may be more than a whole turn.</summary>
        public ValueTween<Quaternion> TweenSpin(Vector3 degrees, float seconds) =>
            Turning(t, seconds, (from, p) => from * Quaternion.Euler(degrees * p));

        // The direction is worked out once, from the position at the time of the call. If the
        // object moves during the turn, the final rotation is not corrected for it.
        public ValueTween<Quaternion> TweenLookAt(Vector3 point, float seconds) =>
            t.TweenRotation(Quaternion.LookRotation(point - t.Position), seconds);

        public ValueTween<Vector3> TweenScale(float to, float seconds) => t.TweenScale(new Vector3(to), seconds);

        public ValueTween<Vector3> TweenScale(Vector3 to, float seconds) =>
            Scaling(t, seconds, (from, p) => Vector3.Lerp(from, to, p));

        // The punch is an offset from the starting position in the parent's space, so a turned
        // parent turns its direction too.
        public Tween PunchPosition(Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
            WobblePosition(t, seconds, Wobble.Punch(punch, seconds, vibrato, elasticity));

        public Tween PunchRotation(Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
            WobbleRotation(t, seconds, Wobble.Punch(punch, seconds, vibrato, elasticity));

        public Tween PunchScale(Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
            WobbleScale(t, seconds, Wobble.Punch(punch, seconds, vibrato, elasticity));

        public Tween ShakePosition(
            float seconds, float strength, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
            WobblePosition(t, seconds, Wobble.Shake(strength, seconds, vibrato, randomness, fadeOut));

        public Tween ShakeRotation(
            float seconds, float strength, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
            WobbleRotation(t, seconds, Wobble.Shake(strength, seconds, vibrato, randomness, fadeOut));

        public Tween ShakeScale(
            float seconds, float strength, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
            WobbleScale(t, seconds, Wobble.Shake(strength, seconds, vibrato, randomness, fadeOut));
    }

    /// <summary>
    /// Each hop is a parabola that is 0 at both ends and reaches the full power halfway. With power
    /// 2 and 2 jumps, progress 0.25 gives hop 0.5 and height 2, while 0.5 and 1 give hop 0, on the
    /// line. Fewer than one jump counts as one. An ease that dips below 0 makes the hop negative,
    /// which takes the object below the line.
    /// </summary>
    private static Func<Vector3, float, Vector3> Hops(Vector3 to, float power, int jumps) => (from, p) =>
    {
        var hop = p * Math.Max(jumps, 1) % 1;
        return Vector3.Lerp(from, to, p) + Vector3.Up * (4 * power * hop * (1 - hop));
    };

    /// <summary>
    /// Keeps the course in the coordinates of the moment the tween was made. The getter takes off
    /// whatever the world has shifted since, and the setter adds it back. If the world shifts by
    /// 200 along an axis midway, a course value of 10 is written as 210, so the object stays on its
    /// path without a jump.
    /// </summary>
    private static ValueTween<Vector3> InWorld(Transform t, float seconds, Func<Vector3, float, Vector3> course)
    {
        var origin = Tweens.WorldShift;
        return new(t, seconds, () => t.Position - Shift(), value => t.Position = value + Shift(), course)
        {
            IsPosition = true,
        };

        Vector3 Shift() => Tweens.WorldShift - origin;
    }

    private static ValueTween<Vector3> InParent(Transform t, float seconds, Func<Vector3, float, Vector3> course) =>
        new(t, seconds, () => t.LocalPosition, value => t.LocalPosition = value, course) { IsPosition = true };

    /// <summary>
    /// The position is read afresh at each write and only one axis replaced, so the other two keep
    /// whatever else moves them, such as a tween of another axis.
    /// </summary>
    private static ValueTween<float> AlongWorldAxis(Transform t, int axis, float to, float seconds) =>
        Along(t, () => t.Position[axis], value => t.Position = t.Position.WithAxis(axis, value), to, seconds);

    private static ValueTween<float> AlongParentAxis(Transform t, int axis, float to, float seconds) => Along(
        t, () => t.LocalPosition[axis], value => t.LocalPosition = t.LocalPosition.WithAxis(axis, value), to, seconds);

    /// <summary>
    /// The blend is not clamped, so an overshooting ease carries through: from 0 to 10, progress
    /// 1.1 gives 11.
    /// </summary>
    private static ValueTween<float> Along(Transform t, Func<float> get, Action<float> set, float to, float seconds) =>
        new(t, seconds, get, set, (from, p) => float.Lerp(from, to, p)) { IsPosition = true };

    /// <summary>
    /// Normalized at each write, so rounding in a product or a blend cannot leave a rotation whose
    /// length is not 1.
    /// </summary>
    private static ValueTween<Quaternion> Turning(
        Transform t, float seconds, Func<Quaternion, float, Quaternion> course) =>
        new(t, seconds, () => t.LocalRotation, value => t.LocalRotation = Quaternion.Normalize(value), course);

    private static ValueTween<Vector3> Scaling(Transform t, float seconds, Func<Vector3, float, Vector3> course) =>
        new(t, seconds, () => t.LocalScale, value => t.LocalScale = value, course);

    /// <summary>
    /// Linear, so that the wobble is given the plain share of time that has passed; a curved ease
    /// would bunch its swings together at one end.
    /// </summary>
    private static Tween WobblePosition(Transform t, float seconds, Wobble wobble) =>
        InParent(t, seconds, (from, p) => from + wobble.At(p)).WithEase(Ease.Linear);

    /// <summary>
    /// The offset is multiplied on the right, so it turns about the object's own axes as they stood
    /// at the start.
    /// </summary>
    private static Tween WobbleRotation(Transform t, float seconds, Wobble wobble) =>
        Turning(t, seconds, (from, p) => from * Quaternion.Euler(wobble.At(p))).WithEase(Ease.Linear);

    /// <summary>
    /// The offset is added, not multiplied: 0.5 takes a scale of 1 to 1.5 and a scale of 4 to 4.5,
    /// so large objects wobble less in proportion.
    /// </summary>
    private static Tween WobbleScale(Transform t, float seconds, Wobble wobble) =>
        Scaling(t, seconds, (from, p) => from + wobble.At(p)).WithEase(Ease.Linear);
}
