using System.Buffers;
using System.Runtime.InteropServices;

namespace Driftdeck.Engine.Rendering;

public sealed partial class Mesh
{
    /// <summary>The size of the details that a <see cref="Silhouette"/> loses.</summary>
    public const float SilhouetteGrain = 0.22f;

    private const float WeldGrain = 0.002f;

    // Kept for each thread that welds, so that welding fills a table it already has.
    [ThreadStatic]
    private static Dictionary<Vector3, int>? t_firstAt;

    /// <summary>The same triangles with normals shared at each corner, so that they swell without cracks.</summary>
    public Mesh Hull => field ??= BuildHull();

    /// <summary>A coarse, colourless stand-in that casts nearly the same shadow for a fraction of the cost.</summary>
    public Mesh Silhouette => field ??= BuildSilhouette();

    /// <summary>A stand-in with fewer triangles that a picture of low quality draws instead, or none.</summary>
    public Mesh? Plain { get; set; }

    /// <summary>A stand-in plainer still, which a picture of low quality draws where it is far off, or none.</summary>
    public Mesh? Far { get; set; }

    /// <summary>What a picture of the current quality draws.</summary>
    public Mesh Drawn => Quality.IsLow && Plain != null ? Plain : this;

    /// <summary>What a picture of the current quality draws at a distance beyond which detail is lost.</summary>
    public Mesh DrawnFar => Quality.IsLow && Far != null ? Far : Drawn;

    public Mesh WithPlain(Mesh plain)
    {
        Plain = plain;
        return this;
    }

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
        var welded = new int[VertexCount];
        Weld(welded, grain);
        return welded;
    }

    private void Weld(Span<int> welded, float grain)
    {
        var firstAt = t_firstAt ??= [];
        firstAt.Clear();
        for (var i = 0; i < welded.Length; i++)
        {
            ref var first = ref CollectionsMarshal.GetValueRefOrAddDefault(
                firstAt, Vector3.Round(Positions[i] / grain) + Vector3.Zero, out var isKnown);
            first = isKnown ? first : i;
            welded[i] = first;
        }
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

    // A new mesh can come to cast a shadow at any moment of play, so its working arrays are borrowed.
    private Mesh BuildSilhouette()
    {
        var pool = ArrayPool<int>.Shared;
        var (welded, numbers, corners, kept) =
            (pool.Rent(VertexCount), pool.Rent(VertexCount), pool.Rent(VertexCount), pool.Rent(Indices.Length));
        var sums = ArrayPool<Vector4>.Shared.Rent(VertexCount);
        try
        {
            Weld(welded.AsSpan(0, VertexCount), SilhouetteGrain);
            sums.AsSpan(0, VertexCount).Clear();
            numbers.AsSpan(0, VertexCount).Fill(-1);
            for (var i = 0; i < VertexCount; i++)
            {
                sums[welded[i]] += new Vector4(Positions[i], 1);
            }

            var (count, length) = (0, 0);
            for (var i = 0; i < Indices.Length; i += 3)
            {
                var (a, b, c) = (welded[Indices[i]], welded[Indices[i + 1]], welded[Indices[i + 2]]);
                if (a != b && b != c && c != a)
                {
                    kept[length++] = Number(a);
                    kept[length++] = Number(b);
                    kept[length++] = Number(c);
                }
            }

            var positions = new Vector3[count];
            for (var i = 0; i < count; i++)
            {
                var sum = sums[corners[i]];
                positions[i] = sum.AsVector3() / sum.W;
            }

            var normals = new Vector3[count];
            Array.Fill(normals, Vector3.Up);

            // White, so that whatever paints the outline alone, a tint or a flat colour, gives its colour.
            var colors = new Color[count];
            Array.Fill(colors, Color.White);
            return new Mesh($"{Name} silhouette", positions, normals, colors, kept.AsSpan(0, length).ToArray());

            int Number(int corner)
            {
                if (numbers[corner] < 0)
                {
                    corners[count] = corner;
                    numbers[corner] = count++;
                }

                return numbers[corner];
            }
        }
        finally
        {
            pool.Return(welded);
            pool.Return(numbers);
            pool.Return(corners);
            pool.Return(kept);
            ArrayPool<Vector4>.Shared.Return(sums);
        }
    }
}
