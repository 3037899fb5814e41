using System.Runtime.InteropServices;

namespace Driftdeck.Desktop.Graphics;

/// <summary>
/// The opaque meshes of one pass. Large or much repeated ones take one instanced draw each, and all the rest are
/// merged into a single draw, so that a crowd of jointed figures costs no more draws than one of them.
/// </summary>
internal sealed class MeshBatch(MeshCache cache) : IDisposable
{
    private const int MostVerticesToMerge = 900;

    private readonly Dictionary<(Mesh Mesh, bool IsMirrored), List<Instance>> _groups = [];
    private readonly List<List<Instance>> _lists = [];
    private readonly GeometryStream _merged = new();

    public bool IsEmpty => _groups.Count == 0;

    public void Add(Mesh mesh, bool isMirrored, in Instance instance)
    {
        ref var group = ref CollectionsMarshal.GetValueRefOrAddDefault(_groups, (mesh, isMirrored), out _);
        if (_lists.Count < _groups.Count)
        {
            _lists.Add([]);
        }

        (group ??= _lists[_groups.Count - 1]).Add(instance);
    }

    /// <summary>Draws and forgets everything, with the shader in use.</summary>
    public void Flush(DrawCount count, bool insideOut = false)
    {
        foreach (var ((mesh, isMirrored), instances) in _groups)
        {
            if (mesh.VertexCount * instances.Count <= MostVerticesToMerge && instances.TrueForAll(copy => copy.CanMerge))
            {
                Merge(mesh, isMirrored, instances);
            }
            else
            {
                Gl.SetFrontFace(clockwise: isMirrored == insideOut);
                cache.BufferOf(mesh).Draw(CollectionsMarshal.AsSpan(instances), count);
            }

            instances.Clear();
        }

        _groups.Clear();
        Gl.SetFrontFace(clockwise: !insideOut);
        _merged.Flush(count);
    }

    public void Dispose() => _merged.Dispose();

    private void Merge(Mesh mesh, bool isMirrored, List<Instance> instances)
    {
        foreach (ref readonly var instance in CollectionsMarshal.AsSpan(instances))
        {
            var placement = instance.Placement;
            var normals = placement.ForNormals();
            var vertices = _merged.Append(mesh.Indices, mesh.VertexCount, isMirrored);
            for (var i = 0; i < vertices.Length; i++)
            {
                vertices[i] = new Vertex(
                    Vector3.Transform(mesh.Positions[i], placement),
                    new Vector4(Vector3.Normalize(Vector3.TransformNormal(mesh.Normals[i], normals)), instance.Shine.W),
                    mesh.Colors[i].Rgba * instance.Tint);
            }
        }
    }
}
