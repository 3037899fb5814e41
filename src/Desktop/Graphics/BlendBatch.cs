/*
 * Queues translucent meshes and loose triangles, then bakes them into world-space vertices so that
 * one draw can hold many materials in the right order. Callers first Add, then Prepare sorts the
 * queue and writes it into the two streams, and Flush draws them, overlays last. An Entry holds
 * only an index into the mesh or triangle list, so the three lists fill and empty together.
 */
using Rlgl = Raylib_cs.Rlgl;

namespace Driftdeck.Desktop.Graphics;

/// <summary>Everything translucent or additive, sorted and merged into one draw, and one more for overlays.</summary>
internal sealed class BlendBatch(int vertices, int indices) : IDisposable
{
    private readonly List<(Mesh Mesh, Matrix4x4 Placement, Color Tint)> _meshes = new(vertices / 32);
    private readonly List<(Corner A, Corner B, Corner C)> _triangles = new(vertices / 64);
    private readonly List<Entry> _entries = new(vertices / 32);
    private readonly GeometryStream _stream = new(vertices, indices);
    private readonly GeometryStream _overlays = new(vertices / 16, indices / 16);

    /// <summary>
    /// Looks at the streams and not at the queue, so what was added counts only after Prepare.
    /// </summary>
    public bool IsEmpty => _stream.IsEmpty && _overlays.IsEmpty;

    public void Add(Mesh mesh, in Matrix4x4 placement, Material material, Color tint, float distance)
    {
        _entries.Add(new Entry(material, distance, IsMesh: true, _meshes.Count));
        _meshes.Add((mesh, placement, tint));
    }

    public void Add(in Corner a, in Corner b, in Corner c, Material material, float distance)
    {
        _entries.Add(new Entry(material, distance, IsMesh: false, _triangles.Count));
        _triangles.Add((a, b, c));
    }

    /// <summary>Sorts and merges everything, in the game's own memory.</summary>
    public void Prepare()
    {
        _entries.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        foreach (var entry in _entries)
        {
            // Entries arrive sorted by queue, so each stream receives its share already in drawing
            // order.
            var stream = entry.Material.RenderQueue >= Material.OverlayQueue ? _overlays : _stream;
            if (entry.IsMesh)
            {
                AppendMesh(stream, entry);
            }
            else
            {
                AppendTriangle(stream, entry);
            }
        }

        _entries.Clear();
        _meshes.Clear();
        _triangles.Clear();
    }

    /// <summary>Draws what was prepared and forgets it, with the shader in use.</summary>
    public void Flush(DrawCount count)
    {
        _stream.Flush(count);
        // Overlays show through whatever stands before them. The depth test is still off on
        // return.
        Rlgl.DisableDepthTest();
        _overlays.Flush(count);
    }

    public void Dispose()
    {
        _stream.Dispose();
        _overlays.Dispose();
    }

    // With premultiplied colours, adding light is just blending without covering anything.
    private static Vector4 Premultiply(Color color, Material material)
    {
        // The final alpha scales emission too, so a glow fades with its tint: 0.4 red plus 0.2
        // emission at alpha 0.5 gives 0.3.
        color *= material.Color;
        return new Vector4(
            (color.Rgb + material.Emission.Rgb) * color.A, material.Blend == Blend.Additive ? 0 : color.A);
    }

    private void AppendMesh(GeometryStream stream, Entry entry)
    {
        var (mesh, placement, tint) = _meshes[entry.Index];
        var isLit = entry.Material.Shading != Shading.Unlit;
        var vertices = stream.Append(mesh.Indices, mesh.VertexCount);
        for (var i = 0; i < vertices.Length; i++)
        {
            // A placement that scales also stretches normals, hence the normalising afterwards.
            var normal = isLit ? Vector3.TransformNormal(mesh.Normals[i], placement).Normalized : Vector3.Zero;
            vertices[i] = new Vertex(
                Vector3.Transform(mesh.Positions[i], placement), new Vector4(normal, 0),
                Premultiply(mesh.Colors[i] * tint, entry.Material));
        }
    }

    private void AppendTriangle(GeometryStream stream, Entry entry)
    {
        var (a, b, c) = _triangles[entry.Index];
        // The indices count from this triangle's own first vertex, which is why each triangle
        // passes the same three.
        var vertices = stream.Append([0, 1, 2], 3);
        vertices[0] = Unlit(a);
        vertices[1] = Unlit(b);
        vertices[2] = Unlit(c);

        Vertex Unlit(Corner corner) => new(corner.Position, Vector4.Zero, Premultiply(corner.Color, entry.Material));
    }

    private readonly record struct Entry(Material Material, float Distance, bool IsMesh, int Index)
    {
        /// <summary>
        /// Negating the distance puts the farthest first within a queue: 5 and 2 sort as -5 and -2.
        /// Index settles ties because List.Sort does not keep equal items in order.
        /// </summary>
        public (int, float, int) Order => (Material.RenderQueue, -Distance, Index);
    }
}
