/*
 * Collects meshes, lines and triangles in three static lists and replays them to a draw target
 * when Drawable.SubmitAll runs. Each drawing call, and Submit itself, first goes through
 * ForgetEarlierFrames, which empties the lists when the clock's frame has changed. Submitting does
 * not empty them, so several targets in one frame receive the same shapes.
 */
namespace Driftdeck.Engine.Rendering;

/// <summary>Draws in world space for the current frame only.</summary>
public static class Draw
{
    private const float LineWidthPerDistance = 0.002f;

    private static readonly List<(Mesh Mesh, Matrix4x4 Placement, Material Material)> Meshes = [];
    private static readonly List<(Corner From, Corner To)> Lines = [];
    private static readonly List<(Corner A, Corner B, Corner C)> Triangles = [];

    private static int _frame = -1;

    public static void Mesh(Mesh mesh, Matrix4x4 placement, Material material)
    {
        ForgetEarlierFrames();
        Meshes.Add((mesh, placement, material));
    }

    public static void Line(Vector3 from, Vector3 to, Color color)
    {
        ForgetEarlierFrames();
        Lines.Add((new Corner(from, color), new Corner(to, color)));
    }

    public static void Triangle(Vector3 a, Vector3 b, Vector3 c, Color color)
    {
        ForgetEarlierFrames();
        Triangles.Add((new Corner(a, color), new Corner(b, color), new Corner(c, color)));
    }

    /// <summary>
    /// The corners must run round the outline in order, since the quad is split along the diagonal
    /// from a to c.
    /// </summary>
    public static void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color)
    {
        Triangle(a, b, c, color);
        Triangle(a, c, d, color);
    }

    internal static void Submit(IDrawTarget target)
    {
        ForgetEarlierFrames();
        foreach (var (mesh, placement, material) in Meshes)
        {
            target.Mesh(mesh, placement, material, Color.White, castsShadow: true);
        }

        foreach (var (a, b, c) in Triangles)
        {
            target.Triangle(a, b, c, Material.Translucent);
        }

        foreach (var (from, to) in Lines)
        {
            // Widening with distance keeps a line about equally thin on screen: 0.1 units at 50
            // away. The start alone sets the width for both ends.
            var width = Vector3.Distance(target.EyePosition, from.Position) * LineWidthPerDistance;
            var across = target.Across(from.Position, to.Position - from.Position, width);
            target.Ribbon(from, across, to, across, Material.Translucent);
        }
    }

    private static void ForgetEarlierFrames()
    {
        if (_frame == Clock.Frame)
        {
            return;
        }

        _frame = Clock.Frame;
        Meshes.Clear();
        Lines.Clear();
        Triangles.Clear();
    }
}
