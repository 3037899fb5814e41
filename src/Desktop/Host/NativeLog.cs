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
    private static readonly string[] NoDisplay = ["Failed to initialize GLFW", "Failed to get primary monitor"];

    // The numbers say that OpenGL, its version or a pixel format is not to be had.
    private static readonly string[] NoContext =
        ["Error: 65542", "Error: 65543", "Error: 65545", "Failed to create context", "Failed to initialize Window"];

    public static void Install()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&Receive);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Receive(int level, sbyte* format, sbyte* arguments)
    {
        var text = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (Array.Exists(NoDisplay, text.Contains))
        {
            Fail("Cannot open a window: there is no display.");
        }
        else if (Array.Exists(NoContext, text.Contains))
        {
            Fail("Cannot open a window: the graphics driver does not offer OpenGL 3.3.");
        }
        else if (text.StartsWith("SHADER", StringComparison.Ordinal) && text.Contains("error"))
        {
            Console.Error.WriteLine(text);
        }
    }

    private static void Fail(string message)
    {
        Console.Error.WriteLine(message);
        Environment.Exit(1);
    }
}
