using System.Runtime.InteropServices;

namespace Driftdeck.Desktop.Host;

/// <summary>
/// Asks a Mesa driver, before the window exists, to do its work on a thread of its own. On a software renderer that
/// work is most of a frame: shading every vertex and setting up every triangle, which then runs beside the game's
/// own update instead of after it. Other drivers do not read the setting, and one set by the player is kept.
/// </summary>
internal static partial class DriverThread
{
    private const string Setting = "mesa_glthread";

    public static void Ask()
    {
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable(Setting) == null)
        {
            // The driver reads the process's own environment, which .NET does not write through to.
            _ = SetEnvironment(Setting, "true", overwrite: 0);
        }
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnvironment(string name, string value, int overwrite);
}
