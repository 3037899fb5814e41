using System.Runtime.InteropServices;
using System.Text;

namespace Driftdeck.Desktop.Host;

/// <summary>
/// Asks a Mesa driver, as the window is made, to do its work on a thread of its own. On a software renderer that
/// work is most of a frame: shading every vertex and setting up every triangle, which then runs beside the game's
/// own update instead of after it. Other drivers do not read the setting, and one set by the player is kept.
/// </summary>
internal static partial class DriverThread
{
    private const string Setting = "mesa_glthread";
    private const int StandardError = 2;

    // The driver says so on the terminal whenever a setting comes from the environment.
    private const string Notice = $"default value of option {Setting} overridden by environment";

    // More than a driver says as a window opens; the rest is not passed on.
    private const int MostBytesPassedOn = 64 * 1024;

    /// <summary>Makes the window, with the driver asked, and passes on all the driver says but its notice.</summary>
    public static void Open(Action makeWindow)
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable(Setting) != null)
        {
            makeWindow();
            return;
        }

        // The driver reads the process's own environment, which .NET does not write through to.
        _ = SetEnvironment(Setting, "true", overwrite: 1);
        // The file goes at once, so that nothing is left behind even if opening the window ends the game.
        var name = Path.GetTempFileName();
        using var said = new FileStream(name, FileMode.Open, FileAccess.ReadWrite);
        File.Delete(name);
        Console.Error.Flush();
        var original = Duplicate(StandardError);
        _ = Redirect((int)said.SafeFileHandle.DangerousGetHandle(), StandardError);
        try
        {
            makeWindow();
        }
        finally
        {
            _ = Redirect(original, StandardError);
            _ = Close(original);
            PassOn(said);
        }
    }

    private static void PassOn(FileStream said)
    {
        var bytes = new byte[Math.Min(said.Length, MostBytesPassedOn)];
        said.Position = 0;
        said.ReadExactly(bytes);
        foreach (var line in Encoding.UTF8.GetString(bytes).Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            if (!line.Contains(Notice, StringComparison.Ordinal))
            {
                Console.Error.WriteLine(line);
            }
        }
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnvironment(string name, string value, int overwrite);

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Duplicate(int descriptor);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int Redirect(int from, int to);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
