namespace Driftdeck.Engine.Rendering;

public sealed partial class Mesh
{
    /// <summary>The size of the details that a <see cref="Silhouette"/> loses.</summary>
    public const float SilhouetteGrain = 0.22f;

    private const float WeldGrain = 0.002f;

    /// <summary>The same triangles with normals shared at each corner, so that they swell without cracks.</summary>
    public Mesh Hull => field ??= BuildHull();

    /// <summary>A coarse, colourless stand-in that casts nearly the same shadow for a fraction of the cost.</summary>
    public Mesh Silhouette => field ??= BuildSilhouette();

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
    internal int[] Weld(float grain = WeldGrain)
    {
        var firstAt = new Dictionary<Vector3, int>();
        var welded = new int[VertexCount];
        for (var i = 0; i < welded.Length; i++)
        {
            var place = Vector3.Round(Positions[i] / grain) + Vector3.Zero;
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

    private Mesh BuildSilhouette()
    {
        var welded = Weld(SilhouetteGrain);
        var sums = new Vector4[VertexCount];
        for (var i = 0; i < welded.Length; i++)
        {
            sums[welded[i]] += new Vector4(Positions[i], 1);
        }

        var numbers = new OrderedDictionary<int, int>();
        List<int> indices = [];
        for (var i = 0; i < Indices.Length; i += 3)
        {
            var (a, b, c) = (welded[Indices[i]], welded[Indices[i + 1]], welded[Indices[i + 2]]);
            if (a != b && b != c && c != a)
            {
                indices.AddRange(Number(a), Number(b), Number(c));
            }
        }

        Vector3[] positions = [.. numbers.Keys.Select(corner => sums[corner].AsVector3() / sums[corner].W)];
        return new Mesh(
            $"{Name} silhouette", positions, Array.ConvertAll(positions, _ => Vector3.Up), new Color[positions.Length],
            [.. indices]);

        int Number(int corner) => numbers.TryAdd(corner, numbers.Count) ? numbers.Count - 1 : numbers[corner];
    }
}
