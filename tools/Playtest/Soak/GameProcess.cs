using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Nodes;
using Driftdeck.Playtest.Watch;

namespace Driftdeck.Playtest.Soak;

/// <summary>The game in a process of its own, driven a command at a time as a script would drive it.</summary>
internal sealed class GameProcess : IDisposable
{
    private const int ComplaintsShown = 1500;
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(10);

    private readonly Process _process;
    private readonly Task<string> _complaints;

    public GameProcess(string[] options)
    {
        _process = Process.Start(new ProcessStartInfo("dotnet", [typeof(GameProcess).Assembly.Location, .. options])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,

            // Most launches are short and spend much of their time being compiled, which this makes quicker.
            Environment = { ["DOTNET_EnableWriteXorExecute"] = "0" },
        })!;
        _complaints = _process.StandardError.ReadToEndAsync();
    }

    public List<string> Script { get; } = [];
    public double GameSeconds { get; private set; }

    /// <summary>How many errors the game may log before that counts as a failure.</summary>
    public int ExpectedErrors { get; set; }

    /// <summary>All that the game wrote to standard error. Asking ends it.</summary>
    public string Complaints
    {
        get
        {
            Dispose();
            return _complaints.Result;
        }
    }

    /// <summary>Runs commands that must succeed, and gives the last answer.</summary>
    public JsonObject Do(params string[] commands) => commands.Select(command =>
    {
        var answer = Try(command) ?? throw Failure($"The game died in \"{command}\".");
        return (bool)answer["ok"]! ? answer : throw Failure(answer.ToJsonString());
    }).ToList()[^1];

    /// <summary>Runs a command that may fail. There is no answer when the process has died.</summary>
    public JsonObject? Try(string command)
    {
        Script.Add(command);
        if (Exchange(command) is not { } line)
        {
            return null;
        }

        var answer = JsonNode.Parse(line)!.AsObject();
        GameSeconds = (double)answer["time"]!;
        return (int)answer["errors"]! <= ExpectedErrors ? answer : throw Failure($"Errors in \"{command}\".");
    }

    public (Ledger Now, Ledger? Saved) ReadLedger()
    {
        var answer = Do("ledger");
        return (answer["ledger"].Deserialize<Ledger>() ?? [], answer["savedLedger"].Deserialize<Ledger>());
    }

    /// <summary>Lets a game that has quit give up its data folder.</summary>
    public void WaitForEnd() => _process.WaitForExit(Patience);

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
    }

    private string? Exchange(string command)
    {
        try
        {
            _process.StandardInput.WriteLine(command);
            var reading = _process.StandardOutput.ReadLineAsync();
            return reading.Wait(Patience) ? reading.Result : throw Failure($"The game hangs in \"{command}\".");
        }
        catch (IOException)
        {
            return null;
        }
    }

    private TrialException Failure(string what) =>
        new($"{what}\n{Complaints[..Math.Min(Complaints.Length, ComplaintsShown)]}".TrimEnd());
}
