/*
 * Switches the watchers and the failing disk on, and adds ledgers and object counts to the
 * answer's fields. The two watchers exist only after "watch"; from then on Step calls them after
 * each frame, and "ledger" and "census" report what they have gathered.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Driftdeck.Playtest.Watch;

namespace Driftdeck.Playtest;

// The commands with which the endurance runs look into a game, and make its disk fail.
public sealed partial class Session
{
    /// <summary>
    /// Null until "watch", and until then the values taken from them are null in the answers.
    /// </summary>
    private OriginWatch? _originWatch;
    private UnsavedWatch? _unsavedWatch;

    private void Watch(string[] words, JsonObject fields)
    {
        var disk = _options.Disk;
        switch (words)
        {
            case ["watch"]:
                // A second "watch" keeps the existing watchers and so their findings.
                _originWatch ??= new OriginWatch();
                _unsavedWatch ??= new UnsavedWatch(disk);
                disk.IsWatching = true;
                break;
            case ["disk", ("full" or "free") and var room]:
                disk.IsFull = room == "full";
                break;
            // The cast drops a fraction: 2.9 becomes 2.
            case ["disk", "dies", var step]:
                disk.StepsToLive = (int)Number(step);
                break;
            case ["ledger"]:
                // What is on the disk, as a kill at this moment of play would leave it.
                Store.AwaitWrites();
                fields["ledger"] = JsonSerializer.SerializeToNode(Ledger.Take());
                fields["savedLedger"] = JsonSerializer.SerializeToNode(disk.SavedLedger);
                fields["longestUnsaved"] = _unsavedWatch is { } gaps
                    ? new JsonObject { ["seconds"] = MathF.Round(gaps.WorstSeconds, 1), ["entry"] = gaps.WorstEntry }
                    : null;
                break;
            case ["census"]:
                Census.Report(fields);
                // Null without a window, which differs from a count of zero.
                fields["graphicsObjects"] = _window?.CountGraphicsObjects();
                fields["originResets"] = _originWatch?.Resets;
                break;
            case ["census", "driver"]:
                fields["graphicsObjects"] = _window?.CountGraphicsObjects();
                fields["driverObjects"] = _window?.AskDriverForObjects();
                break;
            // The remaining words are joined again with single spaces, so the list may contain
            // blanks.
            case ["census", "components", _, ..]:
                ComponentCensus.Report(string.Join(' ', words[2..]), fields);
                break;
            default:
                throw new CommandException(
                    "Say watch, ledger, census, census driver, census components LIST, disk full|free, "
                    + "or disk dies STEP.");
        }
    }
}
