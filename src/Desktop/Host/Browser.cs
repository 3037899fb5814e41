using System.ComponentModel;
using System.Diagnostics;

namespace Driftdeck.Desktop.Host;

/// <summary>Shows web pages in the player's browser.</summary>
public static class Browser
{
    private static string Opener =>
        OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";

    /// <summary>The address is one argument of the system's opener; no shell ever reads it.</summary>
    public static void Open(Uri address)
    {
        try
        {
            Process.Start(Opener, [address.AbsoluteUri]).Dispose();
        }
        catch (Win32Exception e)
        {
            Log.Warning($"Could not open {address}. {e.Message}");
        }
    }
}
