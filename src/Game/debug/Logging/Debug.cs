using System.Diagnostics;
using System.Globalization;
using EngineLog = Driftdeck.Engine.Platform.Log;

namespace Driftdeck.Debugging;

/// <summary>What the whole game logs through. Messages start with their class's name in square brackets.</summary>
public static class Debug
{
    public enum LogOptions
    {
        None,
        NoStackTrace,
    }

    public static EngineLogger engineLogger { get; } = new();

#if DEBUG
    public static bool isDebugBuild => true;
#else
    public static bool isDebugBuild => false;
#endif

    public static void Log(object? message, object? context = null) => EngineLog.Message(Text(message), context);

    public static void LogWarning(object? message, object? context = null) => EngineLog.Warning(Text(message), context);

    public static void LogError(object? message, object? context = null) => EngineLog.Error(Text(message), context);

    public static void LogException(Exception exception, object? context = null) =>
        EngineLog.Exception(exception, context);

    public static void LogFormat(string format, params object?[] args) => Log(Format(format, args));

    public static void LogFormat(EngineObject context, string format, params object?[] args) =>
        Log(Format(format, args), context);

    public static void LogFormat(
        LogKind logType, LogOptions logOptions, EngineObject? context, string format, params object?[] args)
    {
        if (logType != LogKind.Assertion)
        {
            string stack = logOptions == LogOptions.NoStackTrace ? "" : new StackTrace().ToString();
            EngineLog.Write(logType, Format(format, args), stack, context);
        }
    }

    public static void LogWarningFormat(string format, params object?[] args) => LogWarning(Format(format, args));

    public static void LogWarningFormat(EngineObject context, string format, params object?[] args) =>
        LogWarning(Format(format, args), context);

    public static void LogErrorFormat(string format, params object?[] args) => LogError(Format(format, args));

    public static void LogErrorFormat(EngineObject context, string format, params object?[] args) =>
        LogError(Format(format, args), context);

    /// <summary>Does nothing, whatever the condition: no assertion, of any form, is reported.</summary>
    public static void Assert(bool condition, object? message = null, object? context = null)
    {
    }

    public static void AssertFormat(bool condition, string format, params object?[] args) =>
        Assert(condition, Format(format, args));

    public static void AssertFormat(bool condition, EngineObject context, string format, params object?[] args) =>
        Assert(condition, Format(format, args), context);

    public static void LogAssertion(object? message, object? context = null) => Assert(false, message, context);

    public static void LogAssertionFormat(string format, params object?[] args) => AssertFormat(false, format, args);

    public static void LogAssertionFormat(EngineObject context, string format, params object?[] args) =>
        AssertFormat(false, context, format, args);

    /// <summary>Shows a line in the world, in development builds only, for a frame or for that many seconds.</summary>
    [Conditional("DEBUG")]
    public static async void DrawLine(Vector3 start, Vector3 end, Color? color = null, float duration = 0)
    {
        var until = Clock.RealTime + duration;
        do
        {
            Draw.Line(start, end, color ?? Color.White);
            await Wait.NextFrame();
        }
        while (Clock.RealTime < until);
    }

    [Conditional("DEBUG")]
    public static void DrawRay(Vector3 start, Vector3 dir, Color? color = null, float duration = 0) =>
        DrawLine(start, start + dir, color, duration);

    /// <summary>There is no editor to pause, so this is <see cref="DebugBreak"/>.</summary>
    public static void Break() => DebugBreak();

    /// <summary>Stops in the debugger, if one is attached.</summary>
    public static void DebugBreak()
    {
        if (Debugger.IsAttached)
        {
            Debugger.Break();
        }
    }

    private static string Text(object? message) => message?.ToString() ?? "Null";

    private static string Format(string format, object?[] args)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, format, args);
        }
        catch (FormatException)
        {
            // Logging never fails its caller.
            return $"{format} ({string.Join(", ", args)})";
        }
    }

    /// <summary>The switch of the platform's log.</summary>
    public sealed class EngineLogger
    {
        public bool logEnabled
        {
            get => EngineLog.Enabled;
            set => EngineLog.Enabled = value;
        }
    }
}
