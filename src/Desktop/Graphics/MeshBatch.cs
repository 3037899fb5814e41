using System.Runtime.InteropServices;

namespace Driftdeck.Desktop.Graphics;

/// <summary>
/// The opaque meshes of one pass. Large or much repeated ones take one instanced draw each, and all the rest are
/// merged into a single draw, so that a crowd of jointed figures costs no more draws than one of them.
/// </summary>
internal sealed class MeshBatch(MeshCache cache) : IDisposable
{
    private const int MostVerticesToMerge = 400;

    private readonly Dictionary<(Mesh Mesh, bool IsMirrored), Group> _groupOf = [];
    private readonly List<Group> _groups = [];
    private readonly GeometryStream _merged = new();

    public bool IsEmpty => _groupOf.Count == 0;

    public void Add(Mesh mesh, bool isMirrored, in Instance instance, float top)
    {
        ref var group = ref CollectionsMarshal.GetValueRefOrAddDefault(_groupOf, (mesh, isMirrored), out _);
        if (group == null)
        {
            if (_groups.Count < _groupOf.Count)
            {
                _groups.Add(new Group());
            }

            group = _groups[_groupOf.Count - 1];
            (group.Mesh, group.IsMirrored, group.Top) = (mesh, isMirrored, top);
        }

        group.Instances.Add(instance);
    }

    /// <summary>Draws and forgets everything, with the shader in use.</summary>
    public void Flush(DrawCount count, bool insideOut = false)
    {
        // The camera and the sun both look down, so the highest things hide the most.
        var groups = CollectionsMarshal.AsSpan(_groups)[.._groupOf.Count];
        groups.Sort(static (a, b) => b.Top.CompareTo(a.Top));
        foreach (var group in groups)
        {
            if (group.IsWorthMerging)
            {
                Merge(group);
            }
            else
            {
                Gl.SetFrontFace(clockwise: group.IsMirrored == insideOut);
                cache.BufferOf(group.Mesh).Draw(CollectionsMarshal.AsSpan(group.Instances), count);
            }

            group.Instances.Clear();
        }

        _groupOf.Clear();
        Gl.SetFrontFace(clockwise: !insideOut);
        _merged.Flush(count);
    }

    public void Dispose() => _merged.Dispose();

    private void Merge(Group group)
    {
        var mesh = group.Mesh;
        foreach (ref readonly var instance in CollectionsMarshal.AsSpan(group.Instances))
        {
            var placement = instance.Placement;
            var forNormals = placement.ForNormals();
            var vertices = _merged.Append(mesh.Indices, mesh.VertexCount, group.IsMirrored);
            for (var i = 0; i < vertices.Length; i++)
            {
                var normal = Vector3.Normalize(Vector3.TransformNormal(mesh.Normals[i], forNormals));
                vertices[i] = new Vertex(
                    Vector3.Transform(mesh.Positions[i], placement),
                    new Vector4(normal, instance.Shine.W),
                    mesh.Colors[i].Rgba * instance.Tint);
            }
        }
    }

    /// <summary>The copies of one mesh. Groups are reused from picture to picture.</summary>
    private sealed class Group
    {
        public Mesh Mesh { get; set; } = null!;
        public bool IsMirrored { get; set; }
        public float Top { get; set; }
        public List<Instance> Instances { get; } = [];

        public bool IsWorthMerging =>
            Mesh.VertexCount * Instances.Count <= MostVerticesToMerge && Instances.TrueForAll(copy => copy.CanMerge);
    }
}
