namespace Driftdeck.Engine.Rendering;

/// <summary>
/// Unchanging vertex-coloured triangles. The front of a triangle is where <c>Cross(b - a, c - a)</c> points.
/// Colours are sRGB; their alpha is opacity under a blended material and lack of glow under an opaque one.
/// </summary>
public sealed partial class Mesh : Asset
{
    private const int BytesPerVertex = 40;

    public Mesh(string name, Vector3[] positions, Vector3[] normals, Color[] colors, int[] indices) : base(name)
    {
        if (normals.Length != positions.Length || colors.Length != positions.Length)
        {
            throw new ArgumentException($"Mesh '{name}' needs one normal and one colour for each position.");
        }

        if (indices.Length % 3 != 0 || !AreAllBelow(indices, positions.Length))
        {
            throw new ArgumentException($"Mesh '{name}' needs three valid indices for each triangle.");
        }

        Positions = positions;
        Normals = normals;
        Colors = colors;
        Indices = indices;
        Bounds = Enclose(positions);
    }

    public Vector3[] Positions { get; }
    public Vector3[] Normals { get; }
    public Color[] Colors { get; }
    public int[] Indices { get; }
    public Bounds Bounds { get; }

    /// <summary>One for each position, for a mesh that has them.</summary>
    public Vector2[] TextureCoordinates { get; init; } = [];

    public int VertexCount => Positions.Length;
    public int TriangleCount => Indices.Length / 3;
    public override long SizeInBytes => (long)VertexCount * BytesPerVertex + (long)Indices.Length * sizeof(int);

    private static bool AreAllBelow(int[] indices, int count)
    {
        foreach (var index in indices)
        {
            if ((uint)index >= (uint)count)
            {
                return false;
            }
        }

        return true;
    }

    internal static Bounds Enclose(ReadOnlySpan<Vector3> points)
    {
        var min = points.IsEmpty ? Vector3.Zero : points[0];
        var max = min;
        foreach (var point in points)
        {
            min = Vector3.Min(min, point);
            max = Vector3.Max(max, point);
        }

        return Bounds.FromCorners(min, max);
    }
}
