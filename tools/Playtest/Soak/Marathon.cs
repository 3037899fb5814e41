using System.Text.Json.Nodes;

namespace Driftdeck.Playtest.Soak;

/// <summary>Hours of play in one process, with a census at every arrival home to show that nothing piles up.</summary>
internal sealed class Marathon(float hours, string? window)
{
    /// <summary>By now home is built, and every raft and biome has been seen and has filled its caches.</summary>
    private const int WarmUpVisits = 15;

    /// <summary>How far the later visits may lie above the earlier ones.</summary>
    private const double Tolerance = 1.1;

    private static readonly string[] Counted = ["objects", "subscribers", "heapMb", "graphicsObjects", "storeKeys"];

    private readonly List<JsonObject> _visits = [];

    /// <summary>Each count is given at the first visit, and as its peak in each quarter of the run.</summary>
    public JsonObject Summary
    {
        get
        {
            var summary = new JsonObject { ["homeVisits"] = _visits.Count };
            if (_visits is [var first, ..])
            {
                summary["originResets"] = _visits[^1]["originResets"]!.DeepClone();
                foreach (var name in Counted)
                {
                    var quarters = _visits.Chunk((_visits.Count + 3) / 4).Prepend([first]);
                    summary[name] = new JsonArray([.. quarters.Select(visits => Peak(visits, name))]);
                }
            }

            return summary;
        }
    }

    public void Run(Trial trial)
    {
        using var game = trial.Launch(window == null ? [] : ["--window", window]);
        game.Do("watch");
        while (game.GameSeconds < hours * 3600)
        {
            if ((string?)game.Do(Mishaps.PlayOnward)["biome"] == "HOME")
            {
                _visits.Add(game.Do("census"));
                var dead = _visits[^1]["deadSubscribers"]!.AsArray();
                Trial.Require(dead.Count == 0, $"Destroyed objects are still subscribed: {dead.ToJsonString()}");
            }
        }

        game.Do("quit");
        RequireLevel(_visits[Math.Min(WarmUpVisits, _visits.Count)..]);
    }

    private static double? Peak(IEnumerable<JsonObject> visits, string name) =>
        visits.Max(visit => (double?)visit[name]);

    private static void RequireLevel(List<JsonObject> visits)
    {
        foreach (var name in Counted)
        {
            var earlier = Peak(visits[..(visits.Count / 2)], name);
            var later = Peak(visits[(visits.Count / 2)..], name);
            Trial.Require(!(later > earlier * Tolerance), $"{name} grew from {earlier} to {later}.");
        }
    }
}
