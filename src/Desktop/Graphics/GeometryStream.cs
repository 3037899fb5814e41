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

    /// <summary>Adds the triangles, and returns their vertices for the caller to fill in.</summary>
    public Span<Vertex> Append(ReadOnlySpan<int> indices, int vertexCount, bool isMirrored = false)
    {
        var first = _vertices.Count;
        var added = Grow(_indices, indices.Length);
        for (var i = 0; i < added.Length; i++)
        {
            added[i] = first + indices[i];
        }

        if (isMirrored)
        {
            added.Reverse();
        }

        return Grow(_vertices, vertexCount);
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
