using System.Diagnostics.CodeAnalysis;

namespace Driftdeck.Playtest.Soak;

/// <summary>One data folder and the launches of the game on it. A failed trial keeps what repeats it.</summary>
internal sealed class Trial(string kind, int seed, string folder, Route route, Action<Trial> body)
{
    private readonly List<GameProcess> _launches = [];

    public string Kind => kind;
    public int Seed => seed;

    /// <summary>Differs between the kinds, so that between them they start from more places.</summary>
    public RandomStream Random { get; } = new(seed * 1000 + kind.Sum(letter => letter));

    public string DataFolder { get; } = Path.Combine(folder, "data");
    public string StorePath => Path.Combine(DataFolder, "prefs.json");
    public bool HasRun { get; private set; }
    public bool HasFailed { get; private set; }
    public double GameSeconds => _launches.Sum(launch => launch.GameSeconds);

    /// <summary>What was going on when the mishap came, for the tally.</summary>
    public string? Moment { get; set; }

    public static void Require([DoesNotReturnIf(false)] bool holds, string otherwise)
    {
        if (!holds)
        {
            throw new TrialException(otherwise);
        }
    }

    /// <summary>False when it failed, which is reported on standard error.</summary>
    public bool Run()
    {
        HasRun = true;
        Directory.CreateDirectory(DataFolder);
        try
        {
            body(this);
            Directory.Delete(folder, recursive: true);
        }
        catch (TrialException failure)
        {
            HasFailed = true;
            Console.Error.WriteLine($"FAILED {kind} {seed} ({Moment}): {failure.Message}\n{Repetition()}");
        }
        finally
        {
            _launches.ForEach(launch => launch.Dispose());
        }

        return !HasFailed;
    }

    public void StartSomewhere() => File.Copy(route.Pick(Random), StorePath);

    public GameProcess Launch(params string[] options)
    {
        var number = _launches.Count + 1;
        var before = Directory.CreateDirectory(Path.Combine(folder, $"before-{number}"));
        foreach (var file in new DirectoryInfo(DataFolder).GetFiles("prefs*"))
        {
            file.CopyTo(Path.Combine(before.FullName, file.Name));
        }

        var game = new GameProcess(["--data", DataFolder, "--seed", $"{seed}", .. options]);
        _launches.Add(game);
        return game;
    }

    private string Repetition() => string.Join('\n', _launches.Select((launch, index) =>
    {
        var script = Path.Combine(folder, $"script-{index + 1}");
        File.WriteAllLines(script, launch.Script);
        return $"  d=$(mktemp -d) && cp -r {folder}/before-{index + 1}/. $d && " +
            $"./playtest --data $d --seed {seed} {script}";
    }));
}
