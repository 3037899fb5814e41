using System.Runtime.InteropServices;

namespace Driftdeck.Desktop.Graphics;

/// <summary>The few graphics calls that Raylib does not pass on. Usable once the window is open.</summary>
internal static unsafe class Gl
{
    public const int ColorBit = 0x4000;
    public const int DepthBit = 0x100;
    public const int Float = 0x1406;
    public const int SignedByte = 0x1400;
    public const int UnsignedByte = 0x1401;
    public const int VertexBuffer = 0x8892;
    public const int IndexBuffer = 0x8893;
    public const uint DrawFramebuffer = 0x8CA9;
    public const int Rgba8 = 0x8058;
    public const int Depth24 = 0x81A6;

    private const int Triangles = 4;
    private const int UnsignedInt = 0x1405;
    private const int StreamDraw = 0x88E0;
    private const int StaticDraw = 0x88E4;
    private const int Texture2D = 0xDE1;
    private const int CompareMode = 0x884C;
    private const int CompareToTexture = 0x884E;
    private const int Renderbuffer = 0x8D41;
    private const int Framebuffer = 0x8D40;
    private const int Nearest = 0x2600;
    private const int Rgba = 0x1908;
    private const int RendererName = 0x1F01;
    private const int Clockwise = 0x900;
    private const int CounterClockwise = 0x901;

    private static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1");

    private static readonly void* BufferData = Find("glBufferData");
    private static readonly void* DrawElementsInstanced = Find("glDrawElementsInstanced");
    private static readonly void* ClearBuffers = Find("glClear");
    private static readonly void* FrontFace = Find("glFrontFace");
    private static readonly void* DepthFunction = Find("glDepthFunc");
    private static readonly void* FlushCommands = Find("glFlush");
    private static readonly void* Blit = Find("glBlitFramebuffer");
    private static readonly void* ReadPixelRows = Find("glReadPixels");

    public static string DeviceName => Text(RendererName);

    public static string Text(int name) =>
        Marshal.PtrToStringUTF8(((delegate* unmanaged<int, nint>)Find("glGetString"))(name)) ?? "Unknown";

    public static int Number(int name)
    {
        var value = 0;
        ((delegate* unmanaged<int, int*, void>)Find("glGetIntegerv"))(name, &value);
        return value;
    }

    /// <summary>The card's own memory in KB, where the driver tells; else 0.</summary>
    public static int DedicatedMemoryKb()
    {
        const int dedicatedMemory = 0x9047;
        return Extensions().Contains("GL_NVX_gpu_memory_info") ? Number(dedicatedMemory) : 0;
    }

    /// <summary>The memory free for textures in KB, where the driver tells; else 0.</summary>
    public static int FreeTextureMemoryKb()
    {
        const int freeTextureMemory = 0x87FC;
        if (!Extensions().Contains("GL_ATI_meminfo"))
        {
            return 0;
        }

        // The driver answers with four numbers, the free total first.
        var answer = stackalloc int[4];
        ((delegate* unmanaged<int, int*, void>)Find("glGetIntegerv"))(freeTextureMemory, answer);
        return answer[0];
    }

    public static string?[] Extensions()
    {
        const int extension = 0x1F03;
        const int extensionCount = 0x821D;
        var read = (delegate* unmanaged<int, int, nint>)Find("glGetStringi");
        var names = new string?[Number(extensionCount)];
        for (var i = 0; i < names.Length; i++)
        {
            names[i] = Marshal.PtrToStringUTF8(read(extension, i));
        }

        return names;
    }

    /// <summary>
    /// How many buffers, textures and the like exist, found by asking the driver about every number: a wait on the
    /// driver's thread for each.
    /// </summary>
    public static int CountObjects()
    {
        const uint highestNumber = 100_000;
        var count = 0;
        foreach (var kind in (string[])["Buffer", "VertexArray", "Texture", "Framebuffer", "Renderbuffer", "Program"])
        {
            var exists = (delegate* unmanaged<uint, byte>)Find($"glIs{kind}");
            for (uint number = 1; number <= highestNumber; number++)
            {
                count += exists(number);
            }
        }

        return count;
    }

    /// <summary>Replaces the contents of the bound buffer without waiting for draws that still read it.</summary>
    public static void Fill<T>(int target, ReadOnlySpan<T> items, bool isStatic = false) where T : unmanaged
    {
        fixed (T* data = items)
        {
            ((delegate* unmanaged<int, nint, void*, int, void>)BufferData)(
                target, items.Length * sizeof(T), data, isStatic ? StaticDraw : StreamDraw);
        }
    }

    /// <param name="firstIndexByte">Where the indices start in the bound index buffer.</param>
    public static void DrawIndexed(int indexCount, int copies, int firstIndexByte = 0) =>
        ((delegate* unmanaged<int, int, int, nint, int, void>)DrawElementsInstanced)(
            Triangles, indexCount, UnsignedInt, firstIndexByte, copies);

    /// <summary>Whether a buffer can stay mapped while the device draws from it.</summary>
    public static bool CanMapForGood => Array.IndexOf(Extensions(), "GL_ARB_buffer_storage") >= 0;

    /// <summary>A new buffer of fixed size that stays mapped for writing, and what the device sees at once.</summary>
    public static (uint Buffer, nint Memory) MapForGood(int bytes)
    {
        const int copyTarget = 0x8F37;
        const int mapWrite = 0x2;
        const int mapPersistent = 0x40;
        const int mapCoherent = 0x80;
        const int flags = mapWrite | mapPersistent | mapCoherent;
        uint buffer;
        ((delegate* unmanaged<int, uint*, void>)Find("glGenBuffers"))(1, &buffer);
        ((delegate* unmanaged<int, uint, void>)Find("glBindBuffer"))(copyTarget, buffer);
        ((delegate* unmanaged<int, nint, void*, int, void>)Find("glBufferStorage"))(copyTarget, bytes, null, flags);
        var memory = ((delegate* unmanaged<int, nint, nint, int, void*>)Find("glMapBufferRange"))(
            copyTarget, 0, bytes, flags);
        ((delegate* unmanaged<int, uint, void>)Find("glBindBuffer"))(copyTarget, 0);
        return memory != null ? (buffer, (nint)memory)
            : throw new InvalidOperationException($"The graphics driver would not map a buffer of {bytes} bytes.");
    }

    public static void Clear(int buffers) => ((delegate* unmanaged<int, void>)ClearBuffers)(buffers);

    /// <summary>Has the device start on what it was given so far.</summary>
    public static void Flush() => ((delegate* unmanaged<void>)FlushCommands)();

    public static void SetFrontFace(bool clockwise) =>
        ((delegate* unmanaged<int, void>)FrontFace)(clockwise ? Clockwise : CounterClockwise);

    /// <summary>Lets pixels through where they lie behind what is drawn, or, as usual, where they do not.</summary>
    public static void SetDepthTest(bool passesBehind)
    {
        const int greater = 0x204;
        const int lessOrEqual = 0x203;
        ((delegate* unmanaged<int, void>)DepthFunction)(passesBehind ? greater : lessOrEqual);
    }

    /// <summary>Makes reads of the bound depth texture compare instead of fetch.</summary>
    public static void CompareDepths() =>
        ((delegate* unmanaged<int, int, int, void>)Find("glTexParameteri"))(Texture2D, CompareMode, CompareToTexture);

    /// <summary>Lets the bound framebuffer do without colour.</summary>
    public static void DrawDepthOnly()
    {
        ((delegate* unmanaged<int, void>)Find("glDrawBuffer"))(0);
        ((delegate* unmanaged<int, void>)Find("glReadBuffer"))(0);
    }

    /// <summary>Gives the bound framebuffer a colour or depth store that cannot be sampled.</summary>
    public static uint AttachStore(int format, int width, int height, int samples)
    {
        const int colorAttachment = 0x8CE0;
        const int depthAttachment = 0x8D00;
        uint store;
        ((delegate* unmanaged<int, uint*, void>)Find("glGenRenderbuffers"))(1, &store);
        ((delegate* unmanaged<int, uint, void>)Find("glBindRenderbuffer"))(Renderbuffer, store);
        ((delegate* unmanaged<int, int, int, int, int, void>)Find("glRenderbufferStorageMultisample"))(
            Renderbuffer, samples, format, width, height);
        ((delegate* unmanaged<int, int, int, uint, void>)Find("glFramebufferRenderbuffer"))(
            Framebuffer, format == Depth24 ? depthAttachment : colorAttachment, Renderbuffer, store);
        return store;
    }

    public static void DeleteStore(uint store) =>
        ((delegate* unmanaged<int, uint*, void>)Find("glDeleteRenderbuffers"))(1, &store);

    /// <summary>From the framebuffer being read to the one being drawn.</summary>
    public static void CopyColors(int width, int height) =>
        ((delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>)Blit)(
            0, 0, width, height, 0, 0, width, height, ColorBit, Nearest);

    /// <summary>The bound framebuffer as RGBA rows, the lowest first.</summary>
    public static byte[] ReadPixels(int width, int height)
    {
        var pixels = new byte[width * height * 4];
        fixed (byte* data = pixels)
        {
            ((delegate* unmanaged<int, int, int, int, int, int, void*, void>)ReadPixelRows)(
                0, 0, width, height, Rgba, UnsignedByte, data);
        }

        return pixels;
    }

    private static void* Find(string name)
    {
        if (NativeLibrary.TryGetExport(Library, name, out var address))
        {
            return (void*)address;
        }

        var lookUp = NativeLibrary.GetExport(
            Library, OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddress");
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes($"{name}\0"))
        {
            return ((delegate* unmanaged<byte*, void*>)lookUp)(text);
        }
    }
}
