namespace Driftdeck.Engine.Rendering;

/// <summary>What drawing needs to know of a matrix that places a mesh.</summary>
public static class Placements
{
    public static Matrix4x4 Of(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var matrix = Matrix4x4.CreateFromQuaternion(rotation);
        matrix.X *= scale.X;
        matrix.Y *= scale.Y;
        matrix.Z *= scale.Z;
        matrix.Translation = position;
        return matrix;
    }

    public static bool IsMirrored(this in Matrix4x4 matrix) =>
        Vector3.Dot(Vector3.Cross(matrix.X.AsVector3(), matrix.Y.AsVector3()), matrix.Z.AsVector3()) < 0;

    /// <summary>Keeps normals square to their faces under uneven scale; the results need normalising.</summary>
    public static Matrix4x4 ForNormals(this in Matrix4x4 matrix)
    {
        var normals = Matrix4x4.Identity;
        normals.X = matrix.X / MathF.Max(matrix.X.LengthSquared(), 1e-12f);
        normals.Y = matrix.Y / MathF.Max(matrix.Y.LengthSquared(), 1e-12f);
        normals.Z = matrix.Z / MathF.Max(matrix.Z.LengthSquared(), 1e-12f);
        return normals;
    }

    /// <summary>The upright box that holds the given one once it is placed.</summary>
    public static Bounds Enclose(this in Matrix4x4 matrix, Bounds local)
    {
        var size = Vector4.Abs(matrix.X) * local.Size.X
            + Vector4.Abs(matrix.Y) * local.Size.Y
            + Vector4.Abs(matrix.Z) * local.Size.Z;
        return new Bounds(Vector3.Transform(local.Center, matrix), size.AsVector3());
    }
}
