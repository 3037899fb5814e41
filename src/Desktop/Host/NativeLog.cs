using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Driftdeck.Desktop.Host;

/// <summary>
/// Keeps Raylib's chatter off standard output, and ends the process with a clear line when the window cannot be
/// made: Raylib only logs that, then carries on into a crash.
/// </summary>
internal static unsafe class NativeLog
{
    public static void Install()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&Receive);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Receive(int level, sbyte* format, sbyte* arguments)
    {
        var text = new string(format);
        if (text.Contains("Failed to initialize GLFW") || text.Contains("Failed to get primary monitor"))
        {
            Fail("Cannot open a window: there is no display.");
        }
        else if (text.Contains("Failed to initialize Window") || text.Contains("Cannot load OpenGL"))
        {
            Fail("Cannot open a window: the graphics driver does not offer OpenGL 3.3.");
        }
        else if (text.StartsWith("SHADER", StringComparison.Ordinal) && text.Contains("error"))
        {
            Console.Error.WriteLine(Logging.GetLogMessage((nint)format, (nint)arguments));
        }
    }

    private static void Fail(string message)
    {
        Console.Error.WriteLine(message);
        Environment.Exit(1);
    }
}
