/*
 * Checks that stored tile data follows its tile when the plan has moved it. The first session
 * writes a save in the old layout and boots the raft from it, and the second resumes from the same
 * folder. Seen describes the claw and the deck in both, and both must match one expected text.
 */
using Driftdeck.Playtest;
using static Driftdeck.Game.GlobalDefines;

namespace Driftdeck.Scenario.Tests.World;

/// <summary>A level saved before its raft's plan moved a tile resumes with what was stored of the tile on it.</summary>
public class MovedTileTests
{
    private const int Atoll = 4;
    private const string Claw = "CLAW -1,-1";
    private const string Deck = "DECK -1,-2";

    // The claw once stood at (-1, -1) and the deck at (-1, -2): they have traded places.
    private const string ClawsOldPlace = "T--7-7";
    /// <summary>
    /// The key is built from the position, with 7 units to a tile: (-1, -2) becomes -7 and -14.
    /// </summary>
    private const string DecksOldPlace = "T--7-14";

    [Fact]
    public void The_claw_bought_where_it_once_stood_is_bought_where_it_stands_now_and_stays_there_on_a_restart()
    {
        using var folder = new TempFolder();
        var first = Sandbox.RunUnstarted(() =>
        {
            // No first scene is loaded, so that the old layout's data is in place before
            // Veteran.Boot starts the raft.
            using var session = new Session(new SessionOptions { DataFolder = folder.Path, FirstScene = null });
            StoreAsTheOldLayoutDid();
            Veteran.Boot(atHome: false, raft: Atoll);
            var seen = Seen();
            session.Do("quit");
            return seen;
        });
        var restarted = Sandbox.RunUnstarted(() =>
        {
            using var session = new Session(new SessionOptions { DataFolder = folder.Path });
            Frames.Until(() => GameManager._isInitialised);
            Frames.Run(3);
            var seen = Seen();
            session.Do("quit");
            return seen;
        });

        // Each tile is now stored under the other's old key but keeps its own state: the claw is
        // still open, worked and holding two, and the deck still owes three wood.
        string[] expected =
        [
            $"{Claw} at {DecksOldPlace}, open, worked: True, holding 2",
            $"{Deck} at {ClawsOldPlace}, locked, owing WOOD 3",
        ];
        Assert.Equal(expected, first);
        Assert.Equal(expected, restarted);
    }

    // The claw was bought, had a helper and held two planks; the deck had been paid for in part.
    private static void StoreAsTheOldLayoutDid()
    {
        SaveDataFacade.SetInt(SK_NUM_HELPERS_ON_ZOMBIE_RAFT, 1);
        SaveDataFacade.SetBool(ClawsOldPlace + "_ha", true);
        // The claw's catch is stored under its old position too, with one entry for each plank
        // between the bars.
        SaveDataFacade.SetString("c_-7-7res", "0|0");
        GameManager._pSaveData._data._levelTileSaveData =
        [
            new() { _saveKey = ClawsOldPlace, _isUnlocked = true, _raft = "Atoll" },
            new()
            {
                _saveKey = DecksOldPlace,
                _resources = [new() { _resourceType = EResourceType.WOOD, _amount = 3 }],
                _raft = "Atoll",
            },
        ];
    }

    private static string[] Seen()
    {
        // The tiles are looked up by id, which names the place in the present plan, so the save
        // key in the text shows where the data has gone.
        var (claw, deck) = (GameManager.GetTileById(Claw)!, GameManager.GetTileById(Deck)!);
        var owed = deck._pRuntimeResourceRequirements.Select(cost => $"{cost._resourceType} {cost._amount}");
        return
        [
            $"{Claw} at {claw._pSaveKey}, {(claw._pIsUnlocked ? "open" : "locked")}, "
                + $"worked: {GameManager.IsHelperWorkingTile(claw)}, "
                + $"holding {claw.Require<Driftdeck.World.Claw>()._pResourcePickupsCollected.Count}",
            $"{Deck} at {deck._pSaveKey}, {(deck._pIsUnlocked ? "open" : "locked")}, owing {string.Join(", ", owed)}",
        ];
    }
}
