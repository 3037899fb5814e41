using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Driftdeck.Desktop.Graphics;

/// <summary>
/// The opaque meshes of one pass. Large or much repeated ones take one instanced draw each, and all the rest are
/// merged into a single draw, so that a crowd of jointed figures costs no more draws than one of them.
/// </summary>
internal sealed class MeshBatch(MeshCache cache, int vertices, int indices) : IDisposable
{
    private const int MostVerticesToMerge = 400;

    // Measured on a software renderer working on its own thread: there the driver draws copies of a mesh for less
    // than the same triangles merged, even with the faces turned away dropped, so only the smallest are merged.
    private const int MostVerticesToMergeForSoftware = 150;

    private readonly ConditionalWeakTable<Mesh, Group> _plain = [];
    private readonly ConditionalWeakTable<Mesh, Group> _mirrored = [];
    private readonly List<Group> _groups = [];
    private readonly List<Group> _copied = [];
    private readonly GeometryStream _merged = new(vertices, indices);
    private bool _isInsideOut;

    public bool IsEmpty => _groups.Count == 0 && _copied.Count == 0 && _merged.IsEmpty;

    public void Add(Mesh mesh, bool isMirrored, in Instance instance, float top)
    {
        var table = isMirrored ? _mirrored : _plain;
        var group = table.GetOrAdd(mesh, static (m, flag) => new Group(m, flag), isMirrored);
        if (group.Instances.Count == 0)
        {
            group.Top = top;
            _groups.Add(group);
        }

        group.Instances.Add(instance);
    }

    /// <summary>
    /// Sorts the copies and merges the small meshes, all in the game's own memory, so that it can be done while the
    /// driver is still busy with the last picture.
    /// </summary>
    /// <param name="eye">
    /// Given for a software renderer in low quality: only the smallest meshes are merged, and they keep only their
    /// faces towards the eye.
    /// </param>
    public void Prepare(bool insideOut = false, Vector3? eye = null)
    {
        _isInsideOut = insideOut;

        // The camera and the sun both look down, so the highest things hide the most.
        _groups.Sort(static (a, b) => b.Top.CompareTo(a.Top));
        var mostToMerge = eye == null ? MostVerticesToMerge : MostVerticesToMergeForSoftware;
        foreach (var group in _groups)
        {
            if (!group.IsWorthMerging(mostToMerge))
            {
                _copied.Add(group);
                continue;
            }

            if (eye is { } from)
            {
                MergeFacing(group, from);
            }
            else
            {
                Merge(group);
            }

            group.Instances.Clear();
        }

        _groups.Clear();
    }

    /// <summary>Draws what was prepared and forgets it, with the shader in use.</summary>
    public void Flush(DrawCount count)
    {
        foreach (var group in _copied)
        {
            Gl.SetFrontFace(clockwise: group.IsMirrored == _isInsideOut);
            cache.BufferOf(group.Mesh).Draw(CollectionsMarshal.AsSpan(group.Instances), count);
            group.Instances.Clear();
        }

        _copied.Clear();
        Gl.SetFrontFace(clockwise: !_isInsideOut);
        _merged.Flush(count);
    }

    public void Dispose() => _merged.Dispose();

    private void Merge(Group group)
    {
        var mesh = group.Mesh;
        foreach (ref readonly var instance in CollectionsMarshal.AsSpan(group.Instances))
        {
            Place(mesh, instance, _merged.Append(mesh.Indices, mesh.VertexCount, group.IsMirrored));
        }
    }

    private void MergeFacing(Group group, Vector3 eye)
    {
        var mesh = group.Mesh;
        foreach (ref readonly var instance in CollectionsMarshal.AsSpan(group.Instances))
        {
            Place(mesh, instance, _merged.AppendVertices(mesh.VertexCount, out var first));
            _merged.AppendFacing(mesh.Indices, first, group.IsMirrored, eye);
        }
    }

    private static void Place(Mesh mesh, in Instance instance, Span<Vertex> vertices)
    {
        var placement = instance.Placement;
        var forNormals = placement.ForNormals();
        for (var i = 0; i < vertices.Length; i++)
        {
            var normal = Vector3.Normalize(Vector3.TransformNormal(mesh.Normals[i], forNormals));
            vertices[i] = new Vertex(
                Vector3.Transform(mesh.Positions[i], placement),
                new Vector4(normal, instance.Shine.W),
                mesh.Colors[i].Rgba * instance.Tint);
        }
    }

    /// <summary>The copies of one mesh. It lives as long as the mesh, so its list has to grow only once.</summary>
    private sealed class Group(Mesh mesh, bool isMirrored)
    {
        public Mesh Mesh => mesh;
        public bool IsMirrored => isMirrored;
        public float Top { get; set; }
        public List<Instance> Instances { get; } = [];

        public bool IsWorthMerging(int mostVertices) =>
            Mesh.VertexCount * Instances.Count <= mostVertices && Instances.TrueForAll(copy => copy.CanMerge);
    }
}
