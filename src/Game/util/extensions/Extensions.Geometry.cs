namespace Driftdeck.Util;

public static partial class Extensions
{
    private static readonly Vector3[] _cornerSigns =
    [
        new(1, 1, 1), new(-1, 1, 1), new(-1, -1, 1), new(1, -1, 1),
        new(1, -1, -1), new(1, 1, -1), new(-1, 1, -1), new(-1, -1, -1),
    ];

    /// <summary>Unlike the transform's own matrix, this turns the local position too.</summary>
    public static Vector3 LocalTransformPoint(this Transform t, Vector3 p) =>
        t.LocalRotation * (t.LocalPosition + t.LocalScale * p);

    public static Vector3 LocalTransformVector(this Transform t, Vector3 v) => t.LocalRotation * (t.LocalScale * v);

    public static Vector3 LocalTransformDirection(this Transform t, Vector3 d) => t.LocalRotation * d;

    public static Vector3 TransformExtents(this Matrix4x4 m, Vector3 extents) =>
        m.TransformBounds(new Bounds(Vector3.Zero, 2 * extents)).Extents;

    public static Bounds TransformBounds(this Matrix4x4 m, Bounds bounds) => bounds.Transformed(m);

    public static Vector3 WrapAngles(this Vector3 v) => MathHelper.WrapAngles(v);

    public static float SqrMagnitudeXZ(this Vector3 targ) => targ.Flat.LengthSquared();

    public static float MagnitudeXZ(this Vector3 targ) => targ.Flat.Length();

    public static Vector2 Divide(this Vector2 targ, Vector2 other) => targ / other;

    public static Vector2 Multiply(this Vector2 targ, Vector2 other) => targ * other;

    public static Rect Translate(this Rect target, Vector2 offset) => new(target.Min + offset, target.Size);

    public static Rect Translate(this Rect target, float x, float y) => target.Translate(new Vector2(x, y));

    /// <summary>The smallest rectangle that holds both.</summary>
    public static Rect Combine(this Rect thisRect, Rect otherRect) =>
        Rect.FromCorners(Vector2.Min(thisRect.Min, otherRect.Min), Vector2.Max(thisRect.Max, otherRect.Max));

    /// <summary>In pixels from the bottom left or, on a canvas in the world, in world units.</summary>
    public static Rect GetScreenSpaceRect(this UIRect rt)
    {
        var corners = rt.WorldCorners;
        return Rect.FromCorners(corners.Aggregate(Vector3.Min).XY, corners.Aggregate(Vector3.Max).XY);
    }

    public static void ForEachCorner(this Bounds bounds, Action<Vector3> action)
    {
        foreach (var signs in _cornerSigns)
        {
            action(bounds.Center + bounds.Extents * signs);
        }
    }

    /// <summary>A positive border, as a fraction of the view, shrinks the area that counts.</summary>
    public static bool IsPointInFrustrum(this Camera targ, Vector3 point, float normBorder = 0)
    {
        var v = targ.WorldToViewport(point);
        return v.Z > 0
            && MathHelper.IsInOpenRange(v.X, normBorder, 1 - normBorder)
            && MathHelper.IsInOpenRange(v.Y, normBorder, 1 - normBorder);
    }

    /// <summary>A positive padding, as a fraction of the view, grows the area that counts.</summary>
    public static bool IsInView(this Camera targ, Vector3 worldPoint, float normPadding = 0) =>
        targ.IsPointInFrustrum(worldPoint, -normPadding);

    /// <summary>There is no depth test, so a point behind the camera can pass.</summary>
    public static bool IsOnScreen(this Vector3 worldPos, Camera? camera)
    {
        if (camera == null)
        {
            return false;
        }

        var s = camera.WorldToScreen(worldPos);
        return MathHelper.IsInClosedRange(s.X, 0, Display.Width) && MathHelper.IsInClosedRange(s.Y, 0, Display.Height);
    }

    public static bool AreBoundsInView(this Camera targ, Bounds bounds) => targ.Sees(bounds);

    /// <summary>Pixels on x and y, depth on z.</summary>
    public static Bounds WorldToScreenBounds(this Camera cam, Bounds bounds)
    {
        var onScreen = new Bounds(cam.WorldToScreen(bounds.Center), Vector3.Zero);
        bounds.ForEachCorner(corner => onScreen.Encapsulate(cam.WorldToScreen(corner)));
        return onScreen;
    }
}
