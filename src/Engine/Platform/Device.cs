using System.Globalization;
using System.Runtime.InteropServices;

namespace Driftdeck.Engine.Platform;

/// <summary>Facts about the machine. The host fills in what only it can know; 0 means unknown.</summary>
public static class Device
{
    private const string LinuxProcessorFile = "/proc/cpuinfo";

    // Some hundred cores' worth of the processor file, which tells no length of its own.
    private const long MostProcessorFileBytes = 4 * 1024 * 1024;

    public static int ProcessorCount { get; set; } = Environment.ProcessorCount;
    public static int ProcessorMHz { get; set; }
    public static int MemoryMb { get; set; } = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);
    public static int GraphicsMemoryMb { get; set; }
    public static string GraphicsName { get; set; } = "None";
    public static GraphicsFacts Graphics { get; set; } = new();
    public static Sensors Sensors { get; set; }
    public static string Kind { get; set; } = "Desktop";
    public static string Name => Environment.MachineName;
    public static string Model { get; set; } = $"Desktop {RuntimeInformation.OSArchitecture}";
    public static string OperatingSystem { get; set; } = RuntimeInformation.OSDescription;

    /// <summary>Empty on the desktop: the game does not fingerprint the machine.</summary>
    public static string UniqueId { get; set; } = "";

    public static CultureInfo Language { get; set; } = CultureInfo.CurrentUICulture;

    public static string ProcessorName =>
        ProcessorFileLines()
            .FirstOrDefault(line => line.StartsWith("model name", StringComparison.Ordinal))?.Split(':', 2)[^1].Trim()
        ?? Environment.GetEnvironmentVariable("PROCESSOR_IDENTIFIER")
        ?? RuntimeInformation.ProcessArchitecture.ToString();

    public static bool Has(Sensors sensor) => Sensors.HasFlag(sensor);

    private static string[] ProcessorFileLines()
    {
        try
        {
            return System.Text.Encoding.UTF8.GetString(DataFile.Read(LinuxProcessorFile, MostProcessorFileBytes))
                .Split('\n');
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }
}
