using System.Globalization;
using System.Text.Json.Nodes;
using Driftdeck.LocalServices;

namespace Driftdeck.Playtest;

/// <summary>
/// One run of the real game on a stepped clock, driven by commands. The game lives in statics, so a process or a
/// test's sandbox can hold only one.
/// </summary>
public sealed partial class Session : IDisposable
{
    private static readonly DateTime StartDate = new(2030, 1, 1, 12, 0, 0, DateTimeKind.Utc);

    private readonly SessionOptions _options;
    private readonly DataFolderLock _lock;
    private readonly GameWindow? _window;

    private bool _hasCommandFailed;

    public Session(SessionOptions options)
    {
        _options = options;
        _lock = new DataFolderLock(options.DataFolder);
        _window = options.Window is { } size ? new GameWindow(size) : null;
        Stats = new FrameStats(_window);
        StartApp(options);
        Step();
    }

    /// <summary>Whether the game has quit or been killed.</summary>
    public bool IsOver { get; private set; }

    public bool HasFailed => _hasCommandFailed || Log.ErrorCount > 0;

    internal FrameStats Stats { get; }

    /// <summary>Starts the application as an English device on a fixed date, whatever this machine is.</summary>
    public static void StartApp(SessionOptions options)
    {
        if (options.IsThisMachine)
        {
            DeviceRating.Fill();
        }
        else
        {
            (Device.ProcessorCount, Device.ProcessorMHz, Device.MemoryMb, Device.GraphicsMemoryMb) =
                options.IsWeakDevice ? (1, 600, 512, 64) : (8, 3000, 16384, 4096);
        }

        Device.Language = CultureInfo.GetCultureInfo("en-US");
        GameSetup.Register();
        LocalSdks.Install();
        Scene.Register(ProvingScene.Name, ProvingScene.Build);
        Scene.Register(ProvingWidgets.SceneName, ProvingWidgets.Build);
        if (options.FirstScene is { } first && !Scene.Names.Contains(first))
        {
            throw new HostException(
                $"There is no scene named \"{options.FirstScene}\". There are: {string.Join(", ", Scene.Names)}.");
        }

        App.Start(new AppOptions
        {
            DataFolder = options.DataFolder,
            Seed = options.Seed,
            FirstScene = options.FirstScene,
            StartDate = StartDate,
            Disk = options.Disk,
        });
    }

    /// <summary>Runs one command, and answers with the state and the command's own fields.</summary>
    public JsonObject Execute(string line)
    {
        var answer = new JsonObject { ["ok"] = true, ["error"] = null };
        var fields = new JsonObject();
        try
        {
            Dispatch(line.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries), fields);
        }
        catch (Exception e) when (e is CommandException or IOException or UnauthorizedAccessException)
        {
            _hasCommandFailed = true;
            (answer["ok"], answer["error"]) = (false, e.Message);
        }

        foreach (var (name, value) in State().Concat(fields))
        {
            answer[name] = value?.DeepClone();
        }

        FinishQuitting(answer);
        return answer;
    }

    /// <summary>For tests: runs commands, throws if one fails, and gives the last answer.</summary>
    public JsonObject Do(params string[] lines) => lines
        .Select(line => Execute(line) is var answer && (bool)answer["ok"]!
            ? answer
            : throw new CommandException($"\"{line}\" failed: {answer.ToJsonString()}"))
        .ToList()[^1];

    /// <summary>One frame, or as much time without one while the focus is lost.</summary>
    public void Step()
    {
        if (_options.Stop.IsCancellationRequested)
        {
            App.RequestQuit();
        }

        if (App.IsQuitRequested)
        {
            return;
        }

        if (App.HasFocus)
        {
            Stats.Step();
            _originWatch?.AfterFrame();
            _unsavedWatch?.AfterFrame();
        }
        else
        {
            Clock.Idle(FrameLoop.StepSeconds);
        }
    }

    public void Run(float seconds)
    {
        for (var frames = Math.Round(seconds / FrameLoop.StepSeconds); frames > 0 && !App.IsQuitRequested; frames--)
        {
            Step();
        }
    }

    public void Dispose()
    {
        _window?.Dispose();
        _lock.Dispose();
    }

    // After the state was read, because quitting leaves nothing to read.
    private void FinishQuitting(JsonObject answer)
    {
        if (App.IsQuitRequested && !IsOver)
        {
            IsOver = true;
            App.Quit();
            answer["errors"] = Log.ErrorCount;
        }
    }
}
