using System.Runtime.InteropServices;

namespace Driftdeck.Desktop.Graphics;

/// <summary>
/// Gathers triangles in world space and draws them all at once. Its lists start with the room that their owner
/// expects a busy scene to need, and keep whatever they grow to.
/// </summary>
internal sealed class GeometryStream(int vertices, int indices) : IDisposable
{
    private readonly GeometryBuffer _buffer = new();
    private readonly List<Vertex> _vertices = new(vertices);
    private readonly List<int> _indices = new(indices);

    public bool IsEmpty => _indices.Count == 0 && _vertices.Count == 0;

    /// <summary>Adds the triangles, and returns their vertices for the caller to fill in.</summary>
    public Span<Vertex> Append(ReadOnlySpan<int> indices, int vertexCount, bool isMirrored = false)
    {
        var vertices = AppendVertices(vertexCount, out var first);
        var added = Grow(_indices, indices.Length);
        for (var i = 0; i < added.Length; i++)
        {
            added[i] = first + indices[i];
        }

        if (isMirrored)
        {
            added.Reverse();
        }

        return vertices;
    }

    /// <summary>Room for vertices that triangles added later will use, and the number of the first.</summary>
    public Span<Vertex> AppendVertices(int count, out int first)
    {
        first = _vertices.Count;
        return Grow(_vertices, count);
    }

    /// <summary>
    /// Adds those of the triangles that face the eye, over vertices placed already. A triangle seen from behind would
    /// only be thrown away by the device, after the dearest part of its work.
    /// </summary>
    public void AppendFacing(ReadOnlySpan<int> indices, int first, bool isMirrored, Vector3 eye)
    {
        var vertices = CollectionsMarshal.AsSpan(_vertices)[first..];
        var added = Grow(_indices, indices.Length);
        var kept = 0;
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            var (a, b, c) = isMirrored
                ? (indices[i], indices[i + 2], indices[i + 1])
                : (indices[i], indices[i + 1], indices[i + 2]);
            var corner = vertices[a].Position;
            var facing = Vector3.Cross(vertices[b].Position - corner, vertices[c].Position - corner);
            if (Vector3.Dot(facing, eye - corner) > 0)
            {
                added[kept++] = first + a;
                added[kept++] = first + b;
                added[kept++] = first + c;
            }
        }

        CollectionsMarshal.SetCount(_indices, _indices.Count - added.Length + kept);
    }

    public void Flush(DrawCount count)
    {
        if (_indices.Count > 0)
        {
            _buffer.Fill(CollectionsMarshal.AsSpan(_vertices), CollectionsMarshal.AsSpan(_indices), isStatic: false);
            _buffer.Draw(new ReadOnlySpan<Instance>(in Instance.Neutral), count);
        }

        _vertices.Clear();
        _indices.Clear();
    }

    public void Dispose() => _buffer.Dispose();

    private static Span<T> Grow<T>(List<T> list, int count)
    {
        CollectionsMarshal.SetCount(list, list.Count + count);
        return CollectionsMarshal.AsSpan(list)[^count..];
    }
}
