using Raylib_cs;

namespace Driftdeck.Desktop.Graphics;

/// <summary>
/// Makes and deletes everything that the game keeps on the graphics device, and counts it on the way, so that what
/// is alive can be read at any moment for nothing: asking the driver instead waits on its thread for every number.
/// Nothing else may make or delete such objects; the build refuses the calls anywhere but here.
/// </summary>
internal static unsafe class DeviceObjects
{
#pragma warning disable RS0030 // The one place where the device's objects are made and deleted.
    private static int _alive;

    /// <summary>Buffers, vertex layouts, textures, framebuffers, render stores and shader programs.</summary>
    public static int Alive => _alive;

    public static uint VertexArray() => Made(Rlgl.LoadVertexArray());

    public static uint VertexBuffer(int bytes) => Made(Rlgl.LoadVertexBuffer(null, bytes, true));

    public static uint IndexBuffer() => Made(Rlgl.LoadVertexBufferElement(null, 0, true));

    public static uint Texture(byte* pixels, int width, int height) =>
        Made(Rlgl.LoadTexture(pixels, width, height, PixelFormat.UncompressedR8G8B8A8, 1));

    public static uint DepthTexture(int size) => Made(Rlgl.LoadTextureDepth(size, size, false));

    public static uint Framebuffer() => Made(Rlgl.LoadFramebuffer());

    /// <summary>A buffer of fixed size that stays mapped for writing, and where it is mapped.</summary>
    public static (uint Buffer, nint Memory) MappedBuffer(int bytes)
    {
        var (buffer, memory) = Gl.MapForGood(bytes);
        return (Made(buffer), memory);
    }

    /// <summary>Gives the bound framebuffer a colour or depth store that cannot be sampled.</summary>
    public static uint Store(int format, int width, int height, int samples) =>
        Made(Gl.AttachStore(format, width, height, samples));

    /// <summary>A failed program is the device's default one, which is not the game's to count or delete.</summary>
    public static Shader Program(string vertexCode, string fragmentCode)
    {
        var program = Raylib.LoadShaderFromMemory(vertexCode, fragmentCode);
        if (program.Id != Rlgl.GetShaderIdDefault())
        {
            Made(program.Id);
        }

        return program;
    }

    public static void DeleteVertexArray(uint id)
    {
        Rlgl.UnloadVertexArray(id);
        Deleted(id);
    }

    public static void DeleteBuffer(uint id)
    {
        Rlgl.UnloadVertexBuffer(id);
        Deleted(id);
    }

    public static void DeleteTexture(uint id)
    {
        Rlgl.UnloadTexture(id);
        Deleted(id);
    }

    public static void DeleteStore(uint id)
    {
        Gl.DeleteStore(id);
        Deleted(id);
    }

    /// <summary>The device deletes the depth texture or store attached to it as well, which is given here.</summary>
    public static void DeleteFramebuffer(uint id, uint depth)
    {
        Rlgl.UnloadFramebuffer(id);
        Deleted(id);
        Deleted(depth);
    }

    public static void DeleteProgram(Shader program)
    {
        if (program.Id != Rlgl.GetShaderIdDefault())
        {
            Raylib.UnloadShader(program);
            Deleted(program.Id);
        }
    }

    // Zero is the device's answer for nothing made, and deleting it does nothing.
    private static uint Made(uint id)
    {
        if (id != 0)
        {
            Interlocked.Increment(ref _alive);
        }

        return id;
    }

    private static void Deleted(uint id)
    {
        if (id != 0)
        {
            Interlocked.Decrement(ref _alive);
        }
    }
#pragma warning restore RS0030
}
