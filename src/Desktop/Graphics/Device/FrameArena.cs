namespace Driftdeck.Desktop.Graphics;

/// <summary>
/// Device memory that the game writes straight into, for everything a picture sends afresh: merged triangles, the
/// copies of each mesh, the interface. A software renderer's driver can then do its share on a thread of its own
/// while the game goes on: data handed over in a call would have to travel through that thread's small queue, and
/// a large upload waits for the queue to drain.
/// </summary>
/// <remarks>
/// Each picture starts again at the beginning, which is safe only where nothing of the last picture is still being
/// read: on a software renderer, whose driver has read every vertex by the time a picture is shown or read back.
/// A picture that outgrows the room sends the rest the usual way, and the next one has twice the room.
/// </remarks>
internal sealed unsafe class FrameArena : IDisposable
{
    private const int Alignment = 16;
    private const int FirstVertexBytes = 4 << 20;
    private const int FirstIndexBytes = 2 << 20;

    private Region _vertices;
    private Region _indices;

    private FrameArena()
    {
        _vertices = Region.Create(FirstVertexBytes);
        _indices = Region.Create(FirstIndexBytes);
    }

    /// <summary>The arena of the window's device, if it has one.</summary>
    public static FrameArena? Shared { get; private set; }

    /// <summary>Gives a software renderer an arena, where the driver can map buffers for good.</summary>
    public static void Open(bool isSoftware)
    {
        if (isSoftware && Gl.CanMapForGood)
        {
            Shared = new FrameArena();
        }
    }

    public static void Close()
    {
        Shared?.Dispose();
        Shared = null;
    }

    /// <summary>Called as each picture begins, once the last one has been shown or read.</summary>
    public void BeginPicture()
    {
        _vertices = _vertices.Rewound();
        _indices = _indices.Rewound();
    }

    /// <summary>Copies vertices or instances in, and says where they went.</summary>
    public bool TryPlace<T>(ReadOnlySpan<T> items, out Placement placement) where T : unmanaged =>
        _vertices.TryPlace(items, out placement);

    public bool TryPlaceIndices(ReadOnlySpan<int> indices, out Placement placement) =>
        _indices.TryPlace(indices, out placement);

    public void Dispose()
    {
        _vertices.Dispose();
        _indices.Dispose();
    }

    /// <summary>A buffer and a byte offset into it.</summary>
    public readonly record struct Placement(uint Buffer, int Offset);

    private struct Region
    {
        private uint _buffer;
        private byte* _memory;
        private int _capacity;
        private int _used;
        private bool _overflowed;

        public static Region Create(int capacity)
        {
            var (buffer, memory) = DeviceObjects.MappedBuffer(capacity);
            return new Region { _buffer = buffer, _memory = (byte*)memory, _capacity = capacity };
        }

        public readonly Region Rewound()
        {
            if (!_overflowed)
            {
                return this with { _used = 0 };
            }

            // The driver keeps the old buffer for as long as a call still refers to it.
            DeviceObjects.DeleteBuffer(_buffer);
            return Create(_capacity * 2);
        }

        public bool TryPlace<T>(ReadOnlySpan<T> items, out Placement placement) where T : unmanaged
        {
            var bytes = items.Length * sizeof(T);
            var offset = (_used + Alignment - 1) / Alignment * Alignment;
            if (offset + bytes > _capacity)
            {
                (_overflowed, placement) = (true, default);
                return false;
            }

            items.CopyTo(new Span<T>(_memory + offset, items.Length));
            (_used, placement) = (offset + bytes, new Placement(_buffer, offset));
            return true;
        }

        public readonly void Dispose() => DeviceObjects.DeleteBuffer(_buffer);
    }
}
