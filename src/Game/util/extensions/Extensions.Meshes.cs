namespace Driftdeck.Util;

public static partial class Extensions
{
    /// <summary>The box, in the object's own space, that holds its origin and every active mesh beneath it.</summary>
    public static Bounds GetLocalMeshBounds(this SceneObject targ)
    {
        Bounds bounds = default;
        foreach (var (mesh, placement, _) in targ.GetLocalMeshes())
        {
            bounds.Encapsulate(placement.TransformBounds(mesh.Bounds));
        }

        return bounds;
    }

    /// <summary>Every active mesh on and beneath the object, placed in the object's own space.</summary>
    public static IEnumerable<(Mesh Mesh, Matrix4x4 Placement, MeshRenderer Renderer)> GetLocalMeshes(
        this SceneObject targ)
    {
        Matrix4x4.Invert(targ.Transform.LocalToWorld, out var worldToLocal);
        return targ.GetAllInChildren<MeshRenderer>()
            .Where(renderer => renderer.Mesh is not null)
            .Select(renderer => (renderer.Mesh!, renderer.Transform.LocalToWorld * worldToLocal, renderer));
    }

    /// <summary>The action gets the triangle's number and its three indices.</summary>
    public static void ForEachTriangle(this IReadOnlyList<int>? triangles, Action<int, int, int, int>? action)
    {
        for (var n = 0; action is not null && n < triangles?.Count / 3; n++)
        {
            action(n, triangles![3 * n], triangles[3 * n + 1], triangles[3 * n + 2]);
        }
    }

    /// <summary>The number of the first triangle that matches, or -1.</summary>
    public static int FindTriangle(this IReadOnlyList<int>? triangles, Func<int, int, int, int, bool>? match)
    {
        for (var n = 0; match is not null && n < triangles?.Count / 3; n++)
        {
            if (match(n, triangles![3 * n], triangles[3 * n + 1], triangles[3 * n + 2]))
            {
                return n;
            }
        }

        return -1;
    }

    /// <summary>Shows a copy of the object's meshes somewhere else, for this frame only.</summary>
    public static void Draw(this SceneObject targ, Matrix4x4 matrix)
    {
        foreach (var (mesh, placement, renderer) in targ.GetLocalMeshes())
        {
            Engine.Rendering.Draw.Mesh(mesh, placement * matrix, renderer.Material);
        }
    }

    public static void Draw(this SceneObject targ, Transform transform) => targ.Draw(transform.LocalToWorld);

    public static void Draw(this SceneObject targ, Vector3 position, Quaternion rotation, Vector3 scale) =>
        targ.Draw(Placements.Of(position, rotation, scale));
}
