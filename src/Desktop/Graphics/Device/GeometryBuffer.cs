/*
 * Holds one indexed mesh and draws many copies of it in a single call. Fill places the mesh and
 * Draw places the instances, each trying the shared FrameArena first and falling back to this
 * object's own buffers. The vertex array remembers where the attributes point, so both bind it
 * before repointing them. A mesh placed in the arena lasts only for the current picture and must
 * be filled again for the next.
 */
using Rlgl = Raylib_cs.Rlgl;

namespace Driftdeck.Desktop.Graphics;

/// <summary>Vertices, indices and instances on the graphics device.</summary>
internal sealed unsafe class GeometryBuffer : IDisposable
{
    private const uint FirstInstanceSlot = 3;
    /// <summary>
    /// Five vectors of four floats, followed by a single float in a sixth slot, which is why the
    /// loops run up to and including this number.
    /// </summary>
    private const int InstanceVectors = 5;

    // A software renderer sets triangles up on one thread and fills them on others, which otherwise wait for it.
    private const int TrianglesPerInstalment = 20_000;

    private readonly uint _layout = DeviceObjects.VertexArray();
    private readonly uint _vertices;
    private readonly uint _indices;
    private readonly uint _instances;

    private int _indexCount;
    private int _firstIndexByte;

    public GeometryBuffer()
    {
        // The vertex array records the index buffer and attributes set while it is bound, so it
        // has to be bound before they are made.
        Rlgl.EnableVertexArray(_layout);
        _indices = DeviceObjects.IndexBuffer();
        _vertices = DeviceObjects.VertexBuffer(0);
        PointVertices(new FrameArena.Placement(_vertices, 0));
        _instances = DeviceObjects.VertexBuffer(0);
        PointInstances(new FrameArena.Placement(_instances, 0));
        for (var i = 0; i <= InstanceVectors; i++)
        {
            // A divisor of 1 moves these attributes on once per copy instead of once per vertex.
            Rlgl.SetVertexAttributeDivisor(FirstInstanceSlot + (uint)i, 1);
        }

        Rlgl.DisableVertexArray();
    }

    public void Fill(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, bool isStatic)
    {
        Rlgl.EnableVertexArray(_layout);
        var arena = isStatic ? null : FrameArena.Shared;
        // Both parts must fit. If only the indices fail, the vertices go to the own buffer as
        // well, and their arena room stays taken until the next picture.
        if (arena != null && arena.TryPlace(vertices, out var corners) && arena.TryPlaceIndices(indices, out var order))
        {
            PointVertices(corners);
            Rlgl.EnableVertexBufferElement(order.Buffer);
            _firstIndexByte = order.Offset;
        }
        else
        {
            Rlgl.EnableVertexBuffer(_vertices);
            Gl.Fill(Gl.VertexBuffer, vertices, isStatic);
            PointVertices(new FrameArena.Placement(_vertices, 0));
            Rlgl.EnableVertexBufferElement(_indices);
            Gl.Fill(Gl.IndexBuffer, indices, isStatic);
            _firstIndexByte = 0;
        }

        _indexCount = indices.Length;
    }

    public void Draw(ReadOnlySpan<Instance> instances, DrawCount count)
    {
        Rlgl.EnableVertexArray(_layout);
        var arena = FrameArena.Shared;
        // Instances change with each draw, so even a static mesh takes them from the arena.
        if (arena != null && arena.TryPlace(instances, out var copies))
        {
            PointInstances(copies);
        }
        else
        {
            Rlgl.EnableVertexBuffer(_instances);
            Gl.Fill(Gl.VertexBuffer, instances);
            PointInstances(new FrameArena.Placement(_instances, 0));
        }

        Gl.DrawIndexed(_indexCount, instances.Length, _firstIndexByte);

        // Flushes when the running total crosses a multiple of 20,000: going from 15,000 to 27,000
        // triangles raises the quotient from 0 to 1.
        var instalment = count.Triangles / TrianglesPerInstalment;
        count.Add(1, _indexCount / 3 * instances.Length);
        if (count.Triangles / TrianglesPerInstalment > instalment)
        {
            Gl.Flush();
        }
    }

    public void Dispose()
    {
        DeviceObjects.DeleteVertexArray(_layout);
        DeviceObjects.DeleteBuffer(_vertices);
        DeviceObjects.DeleteBuffer(_indices);
        DeviceObjects.DeleteBuffer(_instances);
    }

    private static void PointVertices(FrameArena.Placement at)
    {
        // An attribute takes its data from the buffer bound when it is described, so binding comes
        // first.
        Rlgl.EnableVertexBuffer(at.Buffer);
        Describe(0, 3, Gl.Float, Vertex.Size, at.Offset);
        Describe(1, 4, Gl.SignedByte, Vertex.Size, at.Offset + 12);
        Describe(2, 4, Gl.UnsignedByte, Vertex.Size, at.Offset + 16);
    }

    private static void PointInstances(FrameArena.Placement at)
    {
        Rlgl.EnableVertexBuffer(at.Buffer);
        for (var i = 0; i <= InstanceVectors; i++)
        {
            var width = i < InstanceVectors ? 4 : 1;
            // Each vector takes 16 bytes, so the last, single float sits in slot 8 at byte 80.
            Describe(FirstInstanceSlot + (uint)i, width, Gl.Float, Instance.Size, at.Offset + i * 16);
        }
    }

    private static void Describe(uint slot, int components, int type, int stride, int offset)
    {
        // Byte components are normalised, so an unsigned 255 reaches the shader as 1.
        Rlgl.SetVertexAttribute(slot, components, type, type != Gl.Float, stride, offset);
        Rlgl.EnableVertexAttribute(slot);
    }
}
