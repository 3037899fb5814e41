namespace Driftdeck.Desktop.Graphics;

/// <summary>One placed and coloured copy of a mesh, as the shaders read it.</summary>
/// <param name="Tint">Multiplies the vertex colour; alpha 0 makes the whole copy unlit.</param>
/// <param name="Shine">The emission, then the rim light.</param>
/// <param name="Swell">How far the shader moves vertices: the sway in the wind, or the width of an outline.</param>
internal readonly record struct Instance(Vector4 X, Vector4 Y, Vector4 Z, Vector4 Tint, Vector4 Shine, float Swell)
{
    public const int Size = 84;

    /// <summary>For vertices that are placed and coloured already.</summary>
    public static readonly Instance Neutral = Of(Matrix4x4.Identity, Vector4.One, Vector4.UnitW, 0);

    public Matrix4x4 Placement => Matrix4x4.Transpose(Matrix4x4.Create(X, Y, Z, Vector4.UnitW));

    /// <summary>Whether all that it does can be written into the vertices.</summary>
    public bool CanMerge => Swell == 0 && Shine.AsVector3() == Vector3.Zero;

    public static Instance Of(in Matrix4x4 placement, Vector4 tint, Vector4 shine, float swell)
    {
        var columns = Matrix4x4.Transpose(placement);
        return new Instance(columns.X, columns.Y, columns.Z, tint, shine, swell);
    }
}
