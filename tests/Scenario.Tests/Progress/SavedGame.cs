using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;
using Driftdeck.Playtest;

namespace Driftdeck.Scenario.Tests.Progress;

/// <summary>A data folder that the real game can be launched on again and again.</summary>
public sealed class SavedGame : IDisposable
{
    /// <summary>Both tutorials done, on the fourth level.</summary>
    public const string MidRun = "fc_stage=9 fc_stage_safe_area=6 fc_first_bp_placed=1 sk_cstg=3 sk_cb=2 sk_crft=3";

    private readonly TempFolder _folder = new();

    /// <summary>Whole-number entries written as "key=value key=value"; a later one wins.</summary>
    public SavedGame(string entries = "")
    {
        Dictionary<string, int> ints = [];
        foreach (var entry in entries.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(text => text.Split('=')))
        {
            ints[entry[0]] = int.Parse(entry[1], CultureInfo.InvariantCulture);
        }

        File.WriteAllBytes(
            StorePath, StoreFormat.Write(ints.ToDictionary(entry => entry.Key, entry => (object)entry.Value)));
    }

    private string StorePath => PathOf("prefs.json");

    /// <summary>A folder of its own that holds what this one holds now, so that a test may play or damage it.</summary>
    public SavedGame Copy()
    {
        var copy = new SavedGame();
        foreach (var file in Directory.EnumerateFiles(_folder.Path))
        {
            File.Copy(file, copy.PathOf(Path.GetFileName(file)), overwrite: true);
        }

        return copy;
    }

    /// <summary>A file of the data folder.</summary>
    public string PathOf(string name) => _folder.File(name);

    public int? this[string key] => (int?)JsonNode.Parse(File.ReadAllText(StorePath))!["ints"]![key];

    /// <summary>The store as the last run left it, in its three sections; one set is marked as flushes are.</summary>
    public JsonObject Store
    {
        get => JsonNode.Parse(File.ReadAllText(StorePath))!.AsObject();
        set
        {
            StoreFormat.Read(Encoding.UTF8.GetBytes(value.ToJsonString()), out var entries);
            File.WriteAllBytes(StorePath, StoreFormat.Write(entries));
        }
    }

    /// <summary>One launch, ended as the window's close button ends it unless the body has killed it.</summary>
    public void Launch(Action<Session> body)
    {
        var folder = _folder.Path;
        Sandbox.RunUnstarted(() =>
        {
            using var game = new Session(new() { DataFolder = folder });
            body(game);
            if (!game.IsOver)
            {
                game.Do("quit");
            }
        });
    }

    /// <summary>A launch that begins once the level, or home, is ready.</summary>
    public void Resume(Action<Session> body) => Launch(game =>
    {
        Frames.Until(() => GameManager._isInitialised);
        body(game);
    });

    /// <summary>A launch that begins once the level, or home, is ready, and brings back what the body found.</summary>
    public T Resume<T>(Func<Session, T> body)
    {
        var folder = _folder.Path;
        return Sandbox.RunUnstarted(() =>
        {
            using var game = new Session(new() { DataFolder = folder });
            Frames.Until(() => GameManager._isInitialised);
            var found = body(game);
            if (!game.IsOver)
            {
                game.Do("quit");
            }

            return found;
        });
    }

    public void Play(params string[] commands) => Launch(game => game.Do(commands));

    public void Dispose() => _folder.Dispose();
}
