/*
 * Stands in for the screen: Picture hands a new recorder to Drawable.SubmitAll, which calls back
 * into it for the things to be drawn, and the test then reads the lists and counts.
 */
namespace Driftdeck.Engine.Tests;

/// <summary>Notes what the scene would draw.</summary>
internal sealed class Recorder : IDrawTarget
{
    public List<(Mesh Mesh, Vector3 Position)> Meshes { get; } = [];
    public List<Vector3[]> Triangles { get; } = [];
    public int Outlines { get; private set; }
    public int SeenThrough { get; private set; }

    public Vector3 EyePosition => Vector3.Up * 1000;
    public Quaternion EyeRotation => Quaternion.Identity;
    public bool HasCastShadows => true;

    public static Recorder Picture()
    {
        var recorder = new Recorder();
        Drawable.SubmitAll(recorder);
        return recorder;
    }

    /// <summary>
    /// Nothing is culled, so the result does not depend on where a camera looks.
    /// </summary>
    public bool MayShow(Bounds bounds) => true;

    /// <summary>
    /// Only the translation is kept; rotation, scale, material and tint are lost to the tests.
    /// </summary>
    public void Mesh(Mesh mesh, in Matrix4x4 placement, Material material, Color tint, bool castsShadow) =>
        Meshes.Add((mesh, placement.Translation));

    public void Triangle(in Corner a, in Corner b, in Corner c, Material material) =>
        Triangles.Add([a.Position, b.Position, c.Position]);

    public void Outline(Mesh mesh, in Matrix4x4 placement, Color color, float width) => Outlines++;

    /// <summary>
    /// Implemented explicitly because the count already has the name SeenThrough.
    /// </summary>
    void IDrawTarget.SeenThrough(Mesh mesh, in Matrix4x4 placement, Color color) => SeenThrough++;
}
