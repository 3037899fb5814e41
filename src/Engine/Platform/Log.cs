using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Driftdeck.Engine.Platform;

public enum LogKind
{
    Error,
    Assertion,
    Warning,
    Message,
    Exception,
}

public delegate void LogListener(string text, string stack, LogKind kind);

/// <summary>Something logged away from the main thread, kept back to be written there.</summary>
public readonly record struct HeldLine(LogKind Kind, string Text, string Stack);

/// <summary>The platform log. Errors and exceptions are counted and printed even while it is switched off.</summary>
public static class Log
{
    /// <summary>While the log is off only exceptions arrive.</summary>
    public static event LogListener? Received;

    [ThreadStatic]
    private static List<HeldLine>? _heldBack;

    public static bool Enabled { get; set; } = true;
    public static int ErrorCount { get; private set; }

    /// <summary>Where warnings, errors and exceptions are printed. Plain messages go to listeners only.</summary>
    public static TextWriter Output { get; set; } = Console.Error;

    public static void Message(string text, object? context = null) => Write(LogKind.Message, text, "", context);
    public static void Warning(string text, object? context = null) => Write(LogKind.Warning, text, "", context);

    public static void Error(string text, object? context = null) =>
        Write(LogKind.Error, text, new StackTrace(1).ToString(), context);

    public static void Exception(Exception exception, object? context = null) =>
        Write(LogKind.Exception, exception.ToString(), exception.StackTrace ?? "", context);

    /// <summary>Runs somebody else's code; what it throws is reported and goes no further.</summary>
    public static void Guard(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    /// <summary>Raises an event so that a listener that throws does not cost the others their turn.</summary>
    public static void GuardEach(Action? listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            Guard(listener);
        }
    }

    /// <summary>
    /// Runs work away from the main thread, where the listeners, the count and the output may not be touched, and
    /// gives back what it logged, in order, for the main thread to <see cref="Write"/>.
    /// </summary>
    public static List<HeldLine> HoldBack(Action work)
    {
        var outer = _heldBack;
        var held = _heldBack = [];
        try
        {
            work();
        }
        finally
        {
            _heldBack = outer;
        }

        return held;
    }

    /// <summary>
    /// Outside text, from a file, a setting or a server, made safe to print: control characters, escape sequences
    /// and line breaks among them, are written as codes, and it is cut short at a length a line can hold.
    /// </summary>
    public static string Escape(string? outside, int mostChars = 200)
    {
        if (outside is null)
        {
            return "";
        }

        var text = new StringBuilder(Math.Min(outside.Length, mostChars) + 8);
        foreach (var c in outside.Length > mostChars ? outside[..mostChars] : outside)
        {
            var isUnsafe = char.IsControl(c) || c is '\\' or '\u2028' or '\u2029'
                || char.GetUnicodeCategory(c) == UnicodeCategory.Format;
            if (isUnsafe)
            {
                text.Append($"\\u{(int)c:x4}");
            }
            else
            {
                text.Append(c);
            }
        }

        return outside.Length > mostChars ? text.Append('…').ToString() : text.ToString();
    }

    /// <summary>An outside name, a path or an address, escaped and in quotes.</summary>
    public static string Quote(string? outside) => $"\"{Escape(outside, 1000)}\"";

    public static void Write(LogKind kind, string text, string stack, object? context)
    {
        if (_heldBack is { } held)
        {
            held.Add(new HeldLine(kind, text, stack));
            return;
        }

        var isFailure = kind is LogKind.Error or LogKind.Exception;
        ErrorCount += isFailure ? 1 : 0;
        if (isFailure || (Enabled && kind == LogKind.Warning))
        {
            Output.WriteLine(context is null ? $"{kind}: {text}" : $"{kind} in {context}: {text}");
        }

        if (Enabled || kind == LogKind.Exception)
        {
            Received?.Invoke(text, stack, kind);
        }
    }
}
