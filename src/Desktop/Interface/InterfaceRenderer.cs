/*
 * Turns the interface into triangles and draws them in two stages. Prepare builds the draw list
 * and its counts on the processor alone; Draw then uploads the vertices once and issues one call
 * per batch, each with its page's texture. Draw shows whatever the last Prepare left, so Prepare
 * has to come first in a frame.
 */
using Raylib_cs;

namespace Driftdeck.Desktop.Interface;

/// <summary>Draws every canvas and the immediate-mode GUI over the world, usually in one draw call.</summary>
public sealed unsafe class InterfaceRenderer : IDisposable
{
    private readonly UIDrawList _drawList = new();
    private readonly AtlasTextures _textures = new();
    private readonly ShaderProgram _shader = new("Interface.vert", "Interface.frag");
    private readonly uint _vertexArray = DeviceObjects.VertexArray();
    private uint _vertexBuffer;
    /// <summary>
    /// Counted in vertices, not bytes; 0 until the renderer's own buffer is first needed.
    /// </summary>
    private int _capacity;

    public int DrawCalls { get; private set; }

    public int Triangles { get; private set; }

    /// <summary>Lays out and paints the interface into its list, without a word to the device.</summary>
    public void Prepare()
    {
        _drawList.Build();
        (DrawCalls, Triangles) = (_drawList.Batches.Length, _drawList.Vertices.Length / 3);
    }

    /// <summary>Draws what was prepared into the bound framebuffer, which must be the size of the display.</summary>
    public void Draw()
    {
        // Comes before the early return, so that textures of disposed pages are freed even when
        // there is nothing to draw.
        _textures.ForgetDisposedPages();
        if (Triangles == 0)
        {
            return;
        }

        BeginPass();
        Upload(_drawList.Vertices);
        foreach (var batch in _drawList.Batches)
        {
            _shader.SetTexture("page", slot: 0, _textures.Refresh(batch.Page).Id);
            Rlgl.DrawVertexArray(batch.FirstVertex, batch.VertexCount);
        }

        EndPass();
    }

    public void Dispose()
    {
        _drawList.Dispose();
        // Deletes the textures of disposed pages only, so it has to follow the draw list's
        // disposal to catch any pages that go with it.
        _textures.ForgetDisposedPages();
        DeviceObjects.DeleteBuffer(_vertexBuffer);
        DeviceObjects.DeleteVertexArray(_vertexArray);
        _shader.Dispose();
    }

    private void BeginPass()
    {
        // Flushes what Raylib has batched so far, which would otherwise be drawn later, under the
        // state set below.
        Rlgl.DrawRenderBatchActive();
        Rlgl.Viewport(0, 0, Display.Width, Display.Height);
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        _shader.Use();
        _shader.Set("screenSize", Display.Size);
        Rlgl.EnableVertexArray(_vertexArray);
    }

    private static void EndPass()
    {
        Rlgl.DisableVertexArray();
        Rlgl.DisableTexture();
        Rlgl.DisableShader();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.EnableBackfaceCulling();
    }

    private void Upload(ReadOnlySpan<UIVertex> vertices)
    {
        // The shared arena is tried first; the renderer's own buffer serves when there is no arena
        // or it cannot place the vertices.
        if (FrameArena.Shared is { } arena && arena.TryPlace(vertices, out var placed))
        {
            Point(placed);
            return;
        }

        if (vertices.Length > _capacity)
        {
            // Doubling leaves room to grow: 600 vertices against a capacity of 400 make it 1200.
            // The old content need not be copied, as each upload writes from the start.
            _capacity = 2 * vertices.Length;
            DeviceObjects.DeleteBuffer(_vertexBuffer);
            _vertexBuffer = DeviceObjects.VertexBuffer(_capacity * sizeof(UIVertex));
        }

        fixed (UIVertex* data = vertices)
        {
            Rlgl.UpdateVertexBuffer(_vertexBuffer, data, vertices.Length * sizeof(UIVertex), 0);
        }

        Point(new FrameArena.Placement(_vertexBuffer, 0));
    }

    private static void Point(FrameArena.Placement at)
    {
        // Attribute pointers refer to the buffer bound when they are set, so this must come first.
        Rlgl.EnableVertexBuffer(at.Buffer);
        Rlgl.SetVertexAttribute(0, 4, Rlgl.FLOAT, false, sizeof(UIVertex), at.Offset);
        // The four bytes follow the 16 of the first attribute and are normalised, so 255 reaches
        // the shader as 1.0.
        Rlgl.SetVertexAttribute(1, 4, Rlgl.UNSIGNED_BYTE, true, sizeof(UIVertex), at.Offset + sizeof(Vector4));
        Rlgl.EnableVertexAttribute(0);
        Rlgl.EnableVertexAttribute(1);
    }
}
