namespace Driftdeck.Engine.Rendering;

/// <summary>Takes what the renderers want drawn in one picture, in world space.</summary>
public interface IDrawTarget
{
    Vector3 EyePosition { get; }
    Quaternion EyeRotation { get; }

    /// <summary>False when the picture has no cast shadows, so that blobs must stand in for them.</summary>
    bool HasCastShadows { get; }

    /// <summary>Whether any of a box is in view, for skipping many meshes at once.</summary>
    bool MayShow(Bounds bounds);

    void Mesh(Mesh mesh, in Matrix4x4 placement, Material material, Color tint, bool castsShadow);

    /// <summary>A two-sided, unlit, blended triangle.</summary>
    void Triangle(in Corner a, in Corner b, in Corner c, Material material);

    void Outline(Mesh mesh, in Matrix4x4 placement, Color color, float width);

    /// <summary>Shows the mesh in a flat colour where other things stand in front of it, and nowhere else.</summary>
    void SeenThrough(Mesh mesh, in Matrix4x4 placement, Color color);
}
