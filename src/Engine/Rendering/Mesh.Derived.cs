namespace Driftdeck.Engine.Rendering;

public sealed partial class Mesh
{
    private const float WeldsPerUnit = 500;

    private Mesh? _hull;

    /// <summary>The same triangles with normals shared at each corner, so that they swell without cracks.</summary>
    public Mesh Hull => _hull ??= BuildHull();

    /// <summary>Merges placed meshes that never move against each other into one, which costs one draw.</summary>
    public static Mesh Combine(string name, IEnumerable<(Mesh Mesh, Matrix4x4 Placement)> parts)
    {
        List<Vector3> positions = [];
        List<Vector3> normals = [];
        List<Color> colors = [];
        List<int> indices = [];
        foreach (var (mesh, placement) in parts)
        {
            var first = positions.Count;
            var normalMatrix = placement.ForNormals();
            for (var i = 0; i < mesh.VertexCount; i++)
            {
                positions.Add(Vector3.Transform(mesh.Positions[i], placement));
                normals.Add(Vector3.TransformNormal(mesh.Normals[i], normalMatrix).Normalized);
            }

            colors.AddRange(mesh.Colors);
            var turned = placement.IsMirrored() ? Enumerable.Reverse(mesh.Indices) : mesh.Indices;
            indices.AddRange(turned.Select(index => first + index));
        }

        return new Mesh(name, [.. positions], [.. normals], [.. colors], [.. indices]);
    }

    /// <summary>For each vertex, the first vertex that lies at the same place.</summary>
    internal int[] Weld()
    {
        var firstAt = new Dictionary<Vector3, int>();
        var welded = new int[VertexCount];
        for (var i = 0; i < welded.Length; i++)
        {
            var place = Vector3.Round(Positions[i] * WeldsPerUnit) + Vector3.Zero;
            welded[i] = firstAt.TryAdd(place, i) ? i : firstAt[place];
        }

        return welded;
    }

    private Mesh BuildHull()
    {
        var welded = Weld();
        var sums = new Vector3[VertexCount];
        for (var i = 0; i < welded.Length; i++)
        {
            sums[welded[i]] += Normals[i];
        }

        return new Mesh($"{Name} hull", Positions, Array.ConvertAll(welded, i => sums[i].Normalized), Colors, Indices);
    }
}
