using Driftdeck.Content.Interface;
using Driftdeck.Content.Scenes;
using Driftdeck.Desktop.Interface;
using Raylib_cs;
using SkiaSharp;

namespace Driftdeck.Desktop.Host;

/// <summary>The window, and the drawing of the scene and the interface into it.</summary>
public sealed class GameWindow : IDisposable
{
    private const float PhoneAspect = 9f / 16;
    private const float ShareOfMonitor = 0.88f;
    // The interface is fitted into the window at its phone's proportions, so at this size the smallest text, 34
    // pixels on a 1080 by 1920 phone, is still 11 pixels tall; in a smaller window it could not be read.
    public const int SmallestWidth = 360;
    public const int SmallestHeight = 640;
    private const float PlainDpi = 96;

    private readonly SceneRenderer _scene;
    private readonly InterfaceRenderer _interface;

    private Framebuffer? _still;
    private bool _isPictureWaiting;
    private bool _isPrepared;

    /// <param name="size">In pixels; without one the window is an upright phone as tall as the monitor allows.</param>
    public GameWindow((int Width, int Height)? size = null, bool isHidden = false)
    {
        NativeLog.Install();

        // Elsewhere a window is measured in pixels already.
        var dense = OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0;
        Raylib.SetConfigFlags(
            ConfigFlags.HiddenWindow | ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | dense);
        DriverThread.Open(() =>
            Raylib.InitWindow(size?.Width ?? SmallestWidth, size?.Height ?? SmallestHeight, GameSetup.Title));
        Raylib.SetExitKey(KeyboardKey.Null);
        SetIcon(Artwork.WindowIcon);
        if (size == null)
        {
            FitToMonitor();
        }

        if (!isHidden)
        {
            Raylib.ClearWindowState(ConfigFlags.HiddenWindow);

            // Some drivers resize their buffers only on a swap, which would crop the loading screen.
            Rlgl.ClearScreenBuffers();
            Raylib.SwapScreenBuffer();
        }

        Device.GraphicsName = Gl.DeviceName;
        Device.Graphics = GraphicsSurvey.Take();
        var isSoftware = DeviceRating.IsSoftware(Device.GraphicsName);
        FrameArena.Open(isSoftware);
        _scene = new SceneRenderer(isSoftware);
        _interface = new InterfaceRenderer();
        Poll();
    }

    /// <summary>The cost of the last picture.</summary>
    public DrawCount Count { get; } = new();

    public bool IsClosing => Raylib.WindowShouldClose();

    /// <summary>In the system's units, as the window is sized.</summary>
    public (int Width, int Height) Size => (Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    /// <summary>
    /// The size as the window is left: a resize that the game has not taken in yet, made while it was out of focus,
    /// may still wait among the window's events.
    /// </summary>
    public (int Width, int Height) SizeAsLeft()
    {
        Raylib.PollInputEvents();
        return Size;
    }
    public bool HasFocus => Raylib.IsWindowFocused() && !Raylib.IsWindowMinimized();

    /// <summary>What the game keeps on the graphics device now.</summary>
    public int CountGraphicsObjects() => DeviceObjects.Alive;

    /// <summary>The same as the driver has it, Raylib's own among them: slow, for checking the count above.</summary>
    public int AskDriverForObjects() => Gl.CountObjects();

    /// <summary>Takes in the system's events, and with them the window's size.</summary>
    public void Poll()
    {
        Raylib.PollInputEvents();
        if (!Raylib.IsWindowMinimized())
        {
            Display.Resize(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
            Display.Dpi = PlainDpi * Raylib.GetWindowScaleDPI().Y;
        }
    }

    public void SetVSync(bool isOn)
    {
        if (isOn && !Raylib.IsWindowState(ConfigFlags.VSyncHint))
        {
            Raylib.SetWindowState(ConfigFlags.VSyncHint);
        }
        else if (!isOn && Raylib.IsWindowState(ConfigFlags.VSyncHint))
        {
            Raylib.ClearWindowState(ConfigFlags.VSyncHint);
        }
    }

    /// <summary>
    /// Draws the frame and puts it on the screen. A software renderer's driver, which works on a thread of its own,
    /// may still be finishing the picture when this returns; it is put on the screen once finished, at the latest
    /// when the next one is drawn, so that the driver's work runs beside the game's next step. What the next picture
    /// holds is worked out before that wait.
    /// </summary>
    public void Show()
    {
        Prepare();
        Present();
        _still?.Dispose();
        _still = null;
        Paint(output: 0);
        if (FrameArena.Shared == null || Quality.VSync)
        {
            Raylib.SwapScreenBuffer();
            return;
        }

        Gl.Flush();
        _isPictureWaiting = true;
    }

    /// <summary>Puts the picture last drawn on the screen now, if it is not there yet.</summary>
    public void Present()
    {
        if (_isPictureWaiting)
        {
            _isPictureWaiting = false;
            Raylib.SwapScreenBuffer();
        }
    }

    /// <summary>Repaints a frame that has not changed, at the cost of a copy.</summary>
    public void ShowStill()
    {
        Present();
        if (_still == null || (_still.Width, _still.Height) != (Display.Width, Display.Height))
        {
            _still?.Dispose();
            _still = new Framebuffer(Display.Width, Display.Height);
            Paint(_still.Id);
        }

        _still.CopyTo(0);
        Raylib.SwapScreenBuffer();
    }

    /// <summary>Draws the frame at the size of <see cref="Display"/>, which need not be the window's.</summary>
    public SKBitmap Capture()
    {
        Present();
        var (width, height) = (Display.Width, Display.Height);
        using var picture = new Framebuffer(width, height);
        Paint(picture.Id);
        var rows = Gl.ReadPixels(width, height);
        var bitmap = new SKBitmap(width, height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        for (var y = 0; y < height; y++)
        {
            rows.AsSpan((height - 1 - y) * width * 4, width * 4).CopyTo(bitmap.GetPixelSpan(0, y));
        }

        return bitmap;
    }

    public void Dispose()
    {
        _still?.Dispose();
        _interface.Dispose();
        _scene.Dispose();
        FrameArena.Close();
        Raylib.CloseWindow();
    }

    private static unsafe void SetIcon(Sprite icon)
    {
        const int side = 128;
        fixed (byte* pixels = icon.ToPixels(side, side))
        {
            Raylib.SetWindowIcon(new Raylib_cs.Image
            {
                Data = pixels,
                Width = side,
                Height = side,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            });
        }
    }

    /// <summary>Opens at a size it had before, as far as this monitor has room for it.</summary>
    public void Restore((int Width, int Height) size)
    {
        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var fitted = Vector2.Max(Vector2.Min(new Vector2(size.Width, size.Height), room), Smallest);
        Place(monitor, room, fitted);
    }

    private static Vector2 Smallest => new(SmallestWidth, SmallestHeight);

    private static void FitToMonitor()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var height = MathF.Max(MathF.Min(room.Y, room.X / PhoneAspect) * ShareOfMonitor, SmallestHeight);
        Place(monitor, room, Vector2.Round(new Vector2(PhoneAspect, 1) * height));
    }

    private static void Place(int monitor, Vector2 room, Vector2 size)
    {
        var corner = Raylib.GetMonitorPosition(monitor) + (room - size) / 2;
        Raylib.SetWindowMinSize(SmallestWidth, SmallestHeight);
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    /// <summary>
    /// Works out what the next picture holds. Only the game's own memory is touched, so this runs while the driver may
    /// still be finishing the last picture.
    /// </summary>
    private void Prepare()
    {
        if (!_isPrepared)
        {
            _scene.Prepare();
            _interface.Prepare();
            _isPrepared = true;
        }
    }

    // Every picture ends in a swap or a read of its pixels before the next begins, and both wait for the driver.
    private void Paint(uint output)
    {
        Prepare();
        _isPrepared = false;
        FrameArena.Shared?.BeginPicture();
        Count.Reset();
        _scene.Draw(output, Count);
        _interface.Draw();
        Count.Add(_interface.DrawCalls, _interface.Triangles);
    }
}
