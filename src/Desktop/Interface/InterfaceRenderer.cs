using Raylib_cs;

namespace Driftdeck.Desktop.Interface;

/// <summary>Draws every canvas and the immediate-mode GUI over the world, in one draw call for each atlas page.</summary>
public sealed unsafe class InterfaceRenderer : IDisposable
{
    private const string VertexShader = """
        #version 330
        layout(location = 0) in vec4 placement;
        layout(location = 1) in vec4 tint;
        uniform vec2 screenSize;
        out vec2 texCoord;
        out vec4 color;

        void main()
        {
            texCoord = placement.zw;
            color = tint;
            gl_Position = vec4(placement.xy / screenSize * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    private const string FragmentShader = """
        #version 330
        uniform sampler2D texture0;
        in vec2 texCoord;
        in vec4 color;
        out vec4 result;

        void main()
        {
            result = texture(texture0, texCoord) * color;
        }
        """;

    private readonly UIDrawList _drawList = new();
    private readonly AtlasTextures _textures = new();
    private readonly Shader _shader = Raylib.LoadShaderFromMemory(VertexShader, FragmentShader);
    private readonly uint _vertexArray = Rlgl.LoadVertexArray();
    private readonly int _screenSizeLocation;
    private uint _vertexBuffer;
    private int _capacity;

    public InterfaceRenderer() => _screenSizeLocation = Raylib.GetShaderLocation(_shader, "screenSize");

    public int DrawCalls { get; private set; }

    public int Triangles { get; private set; }

    /// <summary>Draws into the bound framebuffer, which must be the size of the display.</summary>
    public void Draw()
    {
        _drawList.Build();
        _textures.ForgetDisposedPages();
        (DrawCalls, Triangles) = (_drawList.Batches.Length, _drawList.Vertices.Length / 3);
        if (Triangles == 0)
        {
            return;
        }

        BeginPass();
        Upload(_drawList.Vertices);
        foreach (var batch in _drawList.Batches)
        {
            Rlgl.EnableTexture(_textures.Refresh(batch.Page).Id);
            Rlgl.DrawVertexArray(batch.FirstVertex, batch.VertexCount);
        }

        EndPass();
    }

    public void Dispose()
    {
        _drawList.Dispose();
        _textures.ForgetDisposedPages();
        Rlgl.UnloadVertexBuffer(_vertexBuffer);
        Rlgl.UnloadVertexArray(_vertexArray);
        Raylib.UnloadShader(_shader);
    }

    private void BeginPass()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.Viewport(0, 0, Display.Width, Display.Height);
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Raylib.SetShaderValue(_shader, _screenSizeLocation, Display.Size, ShaderUniformDataType.Vec2);
        Rlgl.EnableShader(_shader.Id);
        Rlgl.ActiveTextureSlot(0);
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
        if (vertices.Length > _capacity)
        {
            _capacity = 2 * vertices.Length;
            Rlgl.UnloadVertexBuffer(_vertexBuffer);
            _vertexBuffer = Rlgl.LoadVertexBuffer(null, _capacity * sizeof(UIVertex), true);
            Rlgl.SetVertexAttribute(0, 4, Rlgl.FLOAT, false, sizeof(UIVertex), 0);
            Rlgl.SetVertexAttribute(1, 4, Rlgl.UNSIGNED_BYTE, true, sizeof(UIVertex), sizeof(Vector4));
            Rlgl.EnableVertexAttribute(0);
            Rlgl.EnableVertexAttribute(1);
        }

        fixed (UIVertex* data = vertices)
        {
            Rlgl.UpdateVertexBuffer(_vertexBuffer, data, vertices.Length * sizeof(UIVertex), 0);
        }
    }
}
