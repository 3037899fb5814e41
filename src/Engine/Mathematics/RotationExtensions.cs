/*
 * Builds quaternions from Euler angles, an axis, a view direction or a pair of directions, and
 * reads angles back out of them. LookRotation falls back to FromTo when up gives no sideways axis,
 * and FromTo falls back to AngleAxis for opposite directions. Degrees become radians on the way
 * into System.Numerics and return through ToDegrees.
 */
namespace Driftdeck.Engine.Mathematics;

/// <summary>Rotations in degrees. Euler angles turn about z first, then x, then y.</summary>
public static class RotationExtensions
{
    private const float GimbalLockSine = 0.99999f;

    extension(Quaternion q)
    {
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.DegToRad, x * Maths.DegToRad, z * Maths.DegToRad);

        public static Quaternion Euler(Vector3 degrees) => Quaternion.Euler(degrees.X, degrees.Y, degrees.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) => axis.Normalized == Vector3.Zero
            ? Quaternion.Identity
            : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.DegToRad);

        public static Quaternion LookRotation(Vector3 forward) => Quaternion.LookRotation(forward, Vector3.Up);

        public static Quaternion LookRotation(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized;
            var x = Vector3.Cross(up, z).Normalized;
            // Forward is zero or parallel to up. FromTo still gives a turn then, which is the
            // identity for a zero forward.
            if (x == Vector3.Zero)
            {
                return Quaternion.FromTo(Vector3.Forward, z);
            }

            var y = Vector3.Cross(z, x);
            // System.Numerics multiplies row vectors, so the rotated axes go in as rows.
            var axes = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
            return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(axes));
        }

        /// <summary>The shortest turn from one direction to another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            var (a, b) = (from.Normalized, to.Normalized);
            // One plus the cosine, paired with the cross product, normalises to the half-angle
            // form: a right angle gives w = 1 beside a cross of length 1, which is a 90 degree
            // turn.
            var w = 1 + Vector3.Dot(a, b);
            if (w > 1e-6f)
            {
                return Quaternion.Normalize(new Quaternion(Vector3.Cross(a, b), w));
            }

            // Opposite directions leave no cross product to turn about. The 0.9 test picks an axis
            // well away from a, so that their cross is not near zero.
            var anyOtherAxis = MathF.Abs(a.X) < 0.9f ? Vector3.Right : Vector3.Up;
            return Quaternion.AngleAxis(180, Vector3.Cross(a, anyOtherAxis));
        }

        public static Vector3 operator *(Quaternion rotation, Vector3 v) => Vector3.Transform(v, rotation);

        /// <summary>The three angles, each from 0 up to 360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(q);
                // Rounding can push the sine past 1, where Asin would give NaN.
                var sine = Math.Clamp(-m.M32, -1, 1);
                // With x close to 90 degrees either way, y and z turn about the same axis, so z is
                // set to 0 and y takes the whole turn.
                var radians = MathF.Abs(sine) < GimbalLockSine
                    ? new Vector3(MathF.Asin(sine), MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                    : new Vector3(MathF.Asin(sine), MathF.Atan2(-m.M13, m.M11), 0);
                return new Vector3(ToDegrees(radians.X), ToDegrees(radians.Y), ToDegrees(radians.Z));
            }
        }

        public Vector3 Rotate(Vector3 v) => Vector3.Transform(v, q);
    }

    // Rounding noise just below zero must not read as a whole turn.
    private static float ToDegrees(float radians) =>
        MathF.Abs(radians) < 1e-6f ? 0 : Maths.Repeat(radians * Maths.RadToDeg, 360);
}
