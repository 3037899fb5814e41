/*
 * Turns the command line into session options, starts one session and feeds it commands until it
 * is over, the script ends or a stop signal arrives. Each command is executed to the end and
 * answered before the next is read. The exit code is 1 if a command failed or the game logged an
 * error, otherwise 0.
 */
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Driftdeck.Playtest;

/// <summary>Answers each line of a script with one line of JSON on standard output.</summary>
public static class ScriptRun
{
    private const string Usage =
        "playtest [--data DIR] [--seed N] [--window WxH] [--device this] [--scene NAME] [FILE]";

    private static readonly JsonSerializerOptions Readable =
        new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static int Run(string[] commandLine)
    {
        var arguments = new Arguments(
            commandLine, Usage, mostWords: 1, "--data", "--seed", "--window", "--device", "--scene");
        using var script = arguments.Words is [var file] ? File.OpenText(file) : Console.In;
        using var scratch = arguments["--data"] == null ? new ScratchFolder() : null;
        var options = ReadOptions(arguments, scratch?.Path);

        // The real output is kept before the redirect, so that whatever else prints to the console
        // goes to standard error and cannot mix with the JSON answers.
        var answers = Console.Out;
        Console.SetOut(Console.Error);
        // Disposal runs backwards from here: the session releases its data folder before the
        // scratch folder is deleted.
        using var signals = new QuitSignals();
        using var session = new Session(options with { Stop = signals.Received });
        while (!session.IsOver && ReadCommand(script, signals.Received) is { } line)
        {
            answers.WriteLine(session.Execute(line).ToJsonString(Readable));
        }

        // Reached when the script ran out or a signal came. After "quit" the game has already shut
        // down, and after "kill" it must not get an orderly end.
        if (!session.IsOver)
        {
            App.Quit();
        }

        return session.HasFailed ? 1 : 0;
    }

    /// <summary>
    /// Both sides must lie within 1 and 8192: "540x960" gives (540, 960), while "0x960" and "540"
    /// throw. No text means no window.
    /// </summary>
    public static (int Width, int Height)? ReadWindowSize(string? text) => text?.Split('x') switch
    {
        null => null,
        [var w, var h] when int.TryParse(w, out var width) && int.TryParse(h, out var height)
            && Math.Min(width, height) > 0 && Math.Max(width, height) <= 8192 => (width, height),
        _ => throw new HostException($"\"{text}\" is not a window size such as 540x960."),
    };

    private static SessionOptions ReadOptions(Arguments arguments, string? scratchFolder)
    {
        var options = new SessionOptions { DataFolder = arguments["--data"] ?? scratchFolder! };
        return options with
        {
            Seed = arguments["--seed"] is not { } text ? options.Seed
                : int.TryParse(text, out var seed) ? seed
                : throw new HostException($"The seed \"{text}\" is not a whole number."),
            Window = ReadWindowSize(arguments["--window"]),
            IsThisMachine = arguments["--device"] switch
            {
                null => false,
                "this" when arguments["--window"] != null => true,
                "this" => throw new HostException("Only a window can tell how this machine draws: add --window."),
                var other => throw new HostException($"--device takes only \"this\", not \"{other}\"."),
            },
            FirstScene = arguments["--scene"] ?? options.FirstScene,
        };
    }

    /// <summary>The next line that is neither blank nor a comment; none at the end, or once told to stop.</summary>
    private static string? ReadCommand(TextReader script, CancellationToken stop)
    {
        while (true)
        {
            // The read blocks on another thread, so a stop signal can end the wait while standard
            // input is silent.
            var reading = Task.Run(script.ReadLine);
            Task.WaitAny(reading, Task.Delay(Timeout.Infinite, stop));
            var line = stop.IsCancellationRequested ? null : reading.Result?.Trim();
            if (line is not ("" or ['#', ..]))
            {
                return line;
            }
        }
    }
}
