using Driftdeck.Core;

namespace Driftdeck.Desktop.Host;

/// <summary>
/// Gives the game the figures it rates the machine by. The game compares them with phones, and past the best phone
/// in proportion, so a desktop's processors and memory would outweigh even having no graphics card: they are
/// reported at most as the best phone has them, and the graphics memory decides.
/// </summary>
public static class DeviceRating
{
    /// <summary>What a software rasteriser is rated with: less than the weakest phone the game knows.</summary>
    public const int SoftwareGraphicsMb = 64;

    // A driver's answer beyond this is taken for garbage.
    private const int MostGraphicsMb = 1 << 20;

    private static readonly string[] SoftwareRenderers =
        ["llvmpipe", "softpipe", "swrast", "Software Rasterizer", "Software", "Basic Render"];

    public static bool IsSoftware(string renderer) =>
        Array.Exists(SoftwareRenderers, name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>What the driver says it has, else a quarter of the system's memory, which a card can share.</summary>
    /// <param name="dedicatedKb">The card's own memory where the driver tells, else 0.</param>
    /// <param name="freeTextureKb">The memory free for textures where the driver tells that instead, else 0.</param>
    public static int GraphicsMb(string renderer, int dedicatedKb, int freeTextureKb, int systemMb)
    {
        var told = (dedicatedKb > 0 ? dedicatedKb : freeTextureKb) / 1024;
        return IsSoftware(renderer) ? SoftwareGraphicsMb
            : told is > 0 and <= MostGraphicsMb ? told
            : systemMb / 4;
    }

    /// <summary>Fills in the device's figures from the driver of the open window.</summary>
    public static void Fill() => Fill(Gl.DeviceName, Gl.DedicatedMemoryKb(), Gl.FreeTextureMemoryKb());

    public static void Fill(string renderer, int dedicatedKb, int freeTextureKb)
    {
        var best = DeviceAnalyser.ANDROID_BENCHMARKS[^1];
        Device.GraphicsMemoryMb = GraphicsMb(renderer, dedicatedKb, freeTextureKb, Device.MemoryMb);
        Device.ProcessorCount = Math.Min(Device.ProcessorCount, best._numProcessors);
        Device.MemoryMb = Math.Min(Device.MemoryMb, best._systemMemory);
    }
}
