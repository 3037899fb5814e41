/*
 * Uploads a mesh when BufferOf first meets it and stamps its entry with the current picture's
 * number on each request. EndPicture advances that number and frees buffers left unused for too
 * long. The cache owns the buffers, so callers only borrow them.
 */
using System.Buffers;

namespace Driftdeck.Desktop.Graphics;

/// <summary>Keeps meshes on the graphics device for as long as they keep being drawn.</summary>
internal sealed class MeshCache : IDisposable
{
    private const int PicturesKept = 1800;

    private readonly Dictionary<Mesh, (GeometryBuffer Buffer, int LastUse)> _entries = [];

    private int _picture;

    public GeometryBuffer BufferOf(Mesh mesh)
    {
        var buffer = _entries.TryGetValue(mesh, out var entry) ? entry.Buffer : Upload(mesh);
        // Written on a hit as well, to renew the last use.
        _entries[mesh] = (buffer, _picture);
        return buffer;
    }

    public void EndPicture()
    {
        _picture++;
        foreach (var (mesh, entry) in _entries)
        {
            // A mesh last used in picture 10 is kept at 1810 and dropped at 1811.
            if (_picture - entry.LastUse > PicturesKept)
            {
                entry.Buffer.Dispose();
                // A Dictionary allows removal while it is being enumerated, but not adding.
                _entries.Remove(mesh);
            }
        }
    }

    public void Dispose()
    {
        foreach (var entry in _entries.Values)
        {
            entry.Buffer.Dispose();
        }
    }

    // The vertices are only copied to the device, so one borrowed array serves every upload.
    private static GeometryBuffer Upload(Mesh mesh)
    {
        // The pool may return a longer array, hence the slice to the exact count.
        var borrowed = ArrayPool<Vertex>.Shared.Rent(mesh.VertexCount);
        var vertices = borrowed.AsSpan(0, mesh.VertexCount);
        for (var i = 0; i < vertices.Length; i++)
        {
            vertices[i] = new Vertex(
                mesh.Positions[i], new Vector4(mesh.Normals[i].Normalized, 1), mesh.Colors[i].Rgba);
        }

        var buffer = new GeometryBuffer();
        buffer.Fill(vertices, mesh.Indices, isStatic: true);
        ArrayPool<Vertex>.Shared.Return(borrowed);
        return buffer;
    }
}
