/*
 * Converts rotations between quaternions, axis-angle pairs and axis vectors, and composes or
 * inverts pairs of position and rotation. CombineTransforms places B inside the frame of A, and
 * combining a pair with its InvertTransform result leaves no move and no turn. Rotation3d takes
 * its cached axes from GetAxesFromQuaternion.
 */
namespace Driftdeck.Util;

// Axes are taken to be of unit length, and angles are radians unless a summary says otherwise.
public static partial class MathHelper
{
    private const float NEGLIGIBLE_SINE = 0.0001f;

    /// <summary>The signed angle in degrees from the first vector to the second.</summary>
    public static float GetAngle(Vector3 v1, Vector3 v2, Vector3 normal) =>
        MathF.Atan2(Vector3.Dot(Vector3.Cross(v1, v2), normal), Vector3.Dot(v1, v2)) * Maths.RadToDeg;

    /// <summary>Vectors on one line, opposite ones too, give 0 about the right axis.</summary>
    public static float GetAxisAndAngle(Vector3 fromVecA, Vector3 toVecB, out Vector3 axis)
    {
        var cross = Vector3.Cross(fromVecA, toVecB);
        var length = cross.Length();
        axis = length == 0 ? Vector3.Right : cross / length;
        // The length stands for the sine and the dot product for the cosine, both scaled alike by
        // the input lengths, so Atan2 needs no unit vectors here and stays accurate near 0 and 180
        // degrees.
        return length == 0 ? 0 : MathF.Atan2(length, Vector3.Dot(fromVecA, toVecB));
    }

    public static void QuaternionToAxisAngleRad(Quaternion q, out Vector3 axis, out float angle)
    {
        // Rounding can leave W just past 1, where Sqrt and Acos would return NaN.
        q = MathF.Abs(q.W) > 1 ? Quaternion.Normalize(q) : q;
        var sine = MathF.Sqrt(1 - q.W * q.W);
        // W is the cosine of half the angle, so the result runs from 0 to a full turn: W = -0.5
        // gives 240 degrees, in radians, not -120.
        angle = 2 * MathF.Acos(q.W);
        axis = sine > NEGLIGIBLE_SINE ? new Vector3(q.X, q.Y, q.Z) / sine : Vector3.Right;
    }

    public static Quaternion GetRelativeQuaternion(Quaternion from, Quaternion to) => Quaternion.Inverse(from) * to;

    public static void GetAxesFromQuaternion(
        Quaternion quat, out Vector3 rightOut, out Vector3 upOut, out Vector3 forwardOut)
    {
        var m = Matrix4x4.CreateFromQuaternion(quat);
        (rightOut, upOut, forwardOut) = (m.X.AsVector3(), m.Y.AsVector3(), m.Z.AsVector3());
    }

    public static void CombineTransforms(
        Vector3 posA, Quaternion rotA, Vector3 posB, Quaternion rotB, out Vector3 posR, out Quaternion rotR) =>
        (posR, rotR) = (posA + rotA * posB, rotA * rotB);

    public static void InvertTransform(Vector3 pos, Quaternion rot, out Vector3 invPos, out Quaternion invRot)
    {
        invRot = Quaternion.Inverse(rot);
        // Undoing rot * p + pos means taking pos off before turning back, hence the turned -pos;
        // invRot has to be set first.
        invPos = invRot * -pos;
    }

    public static Vector3 RotateVector3(Vector3 v, Vector3 axis, float angle) =>
        Quaternion.CreateFromAxisAngle(axis, angle) * v;

    /// <summary>Counter-clockwise.</summary>
    public static Vector2 RotateVector2(Vector2 v, float angle) =>
        v * MathF.Cos(angle) + Vector2Perp(v) * MathF.Sin(angle);
}
