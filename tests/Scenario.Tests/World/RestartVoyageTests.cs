using System.Text.Json.Nodes;
using Driftdeck.Content.Props;
using Driftdeck.Content.Tiles;
using Driftdeck.Playtest;
using Driftdeck.Scenario.Tests.Progress;
using static Driftdeck.Game.GlobalDefines;
using static Driftdeck.Scenario.Tests.World.TestLevel;
using EBehaviour = Driftdeck.Characters.BehaviourBase.EBehaviour;
using EGameState = Driftdeck.Game.GameManager.EGameState;

namespace Driftdeck.Scenario.Tests.World;

/// <summary>A restart goes on with the voyage: what the raft met is behind it, and gives nothing again.</summary>
public class RestartVoyageTests
{
    private const string JetStage = "fc_stage=9 fc_stage_safe_area=6 fc_first_bp_placed=1 sk_cstg=1 sk_cb=1 sk_crft=1";

    private static readonly TilePlan Jet = TilePlan.Station("Jet", 0, -1, TileKinds.JetEngine, Cost.None);

    // Each kind of haven is met with a plain camp beside it in the level's list, so that either may come first.
    [Theory]
    [InlineData("a group of two", 1, 5)]
    [InlineData("a group of three", 2, 5)]
    [InlineData("a camp to search", 3, 3)]
    [InlineData("a haven with a chest", 1, 2)]
    public void Each_restart_meets_the_next_haven_and_never_one_it_met(string kind, int raft, int site)
    {
        using var folder = new TempFolder();
        var setup = Meeting(folder, HavenTemplates.ForRaft(raft)[site], HavenTemplates.ForRaft(1)[0]);

        var first = Sandbox.RunUnstarted(() => DockAndTakeAll(setup));
        var second = Sandbox.RunUnstarted(() => DockAndTakeAll(setup));

        Assert.True(first.Template != second.Template, $"{kind}: template {first.Template} came again");
        Assert.Equal((1, 2), (first.Number, second.Number));
        Assert.Equal(first.HelpersAfter, second.HelpersBefore);
        Assert.Equal(first.StockAfter, second.StockBefore);
    }

    // Stopped while the survivors' question is up, the haven gave nothing: the restart meets it again, and then goes
    // on.
    [Fact]
    public void A_haven_left_untouched_is_met_again_after_a_restart()
    {
        // Two groups of survivors, so that whichever comes first asks its question.
        using var folder = new TempFolder();
        var setup = Meeting(folder, HavenTemplates.ForRaft(1)[5], HavenTemplates.ForRaft(2)[5]);

        var untouched = Sandbox.RunUnstarted(() => Dock(setup));
        var again = Sandbox.RunUnstarted(() => DockAndTakeAll(setup));
        var next = Sandbox.RunUnstarted(() => Dock(setup));

        Assert.Equal((untouched.Template, 1), (again.Template, again.Number));
        Assert.True(again.HelpersAfter > again.HelpersBefore, "the survivors were not offered again");
        Assert.Equal((2, true), (next.Number, next.Template != again.Template));
    }

    // The jet's stage gives what its engine costs once. Spent, or with the engine built under an earlier build that
    // did not note the gift, a restart gives no more.
    // Loot taken a moment before a kill is in the save while its icons are still flying: the restart shows it in
    // the stock at once, and lays none of it on the deck again.
    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    [InlineData(30)]
    [InlineData(240)]
    public void Loot_taken_just_before_a_kill_is_had_once_after_the_restart(int framesAfterTaking)
    {
        using var folder = new TempFolder();
        var setup = new Setup
        {
            Folder = folder.Path,
            HasHavens = true,
            Manager = manager => Array.ForEach(
                manager._raftParams, each => each._safeHavenPrefabs = [HavenTemplates.ForRaft(2)[0]]),
        };

        var owned = Sandbox.RunUnstarted(() =>
        {
            using var level = new TestLevel(setup, Jet);
            Frames.Until(() => GameManager._gameState == EGameState.SAFE_HAVEN, withinSeconds: 60);
            Frames.Run(1.5f);
            var loot = GameManager._currentSafeHaven!._pPickups.ToList();
            Assert.True(loot.Count > 1, "the haven has no loot to leave a plank of");
            loot.Skip(1).ToList().ForEach(pickup => pickup.Collect());
            Frames.Step(framesAfterTaking);
            SaveDataFacade.Save();
            var had = Owned;
            level.Do("kill");
            return had;
        });

        Sandbox.RunUnstarted(() =>
        {
            using var level = new TestLevel(setup, Jet);
            Assert.Equal(owned, Owned);
            Assert.Empty(TheRaft.GetAllInChildren<ResourcePickup>());
        });
    }

    [Theory]
    [InlineData("spent")]
    [InlineData("spent on an engine built by an earlier build")]
    public void The_jets_stage_tops_the_stock_up_once(string how)
    {
        using var save = new SavedGame(JetStage);
        Assert.Equal((2, 1), save.Resume(WoodAndMetal));

        var store = save.Store;
        store["texts"]![SK_RESOURCES] = "0-0|1-0|2-0";
        if (how != "spent")
        {
            Assert.True(store["ints"]!.AsObject().Remove(SK_JET_ENGINE_TOPPED_UP));
            var record = JsonNode.Parse((string)store["texts"]!["kelvur_sd"]!)!;
            record["_levelTileSaveData"]!.AsArray().Add(JsonNode.Parse($$"""
                {"_saveKey":"T-0-7","_isUnlocked":true,"_resources":[],"_blueprintType":1,
                "_tileType":{{(int)TileSpawner.TileType.JetEngine}},"_spawnedFromBluePrint":true}
                """));
            store["texts"]!["kelvur_sd"] = record.ToJsonString();
        }

        save.Store = store;
        Assert.Equal((0, 0), save.Resume(WoodAndMetal));
    }

    // Rafts share their grid keys: the texts of the second raft, with the record of its tiles, beside the numbers of
    // the third, which say that the third is played.
    [Fact]
    public void A_store_with_the_tiles_of_another_raft_applies_none_of_them()
    {
        using var second = new SavedGame($"{SavedGame.MidRun} sk_crft=2");
        second.Resume(game => game.Do("wait 2"));
        using var third = new SavedGame(SavedGame.MidRun);
        string own = third.Resume(TilesOf);

        var mixed = third.Store;
        mixed["texts"] = second.Store["texts"]!.DeepClone();
        third.Store = mixed;
        File.Delete(third.PathOf("prefs.backup.json"));

        Assert.Equal(own, third.Resume(TilesOf));
    }

    private static string TilesOf(Session game)
    {
        game.Do("wait 1");
        return string.Join('\n', GameManager._tiles.Select(tile => $"{tile._pId} {tile._pIsUnlocked} " + string.Join(
            ',', tile._pRuntimeResourceRequirements.Select(cost => $"{cost._amount} {cost._resourceType}"))));
    }

    private static (int Wood, int Metal) WoodAndMetal(Session game)
    {
        var state = game.Do("wait 2");
        return ((int)state["wood"]!, (int)state["metal"]!);
    }

    /// <summary>A level whose havens, close together, are only these.</summary>
    private static Setup Meeting(TempFolder folder, params Template[] havens) => new()
    {
        Folder = folder.Path,
        HasHavens = true,
        Manager = manager =>
        {
            manager._safeHavenDist = 36;
            Array.ForEach(manager._raftParams, each => each._safeHavenPrefabs = havens);
        },
    };

    /// <summary>Sails to the haven ahead and stops there, with its question up.</summary>
    private static (int Template, int Number) Dock(Setup setup)
    {
        using var level = new TestLevel(setup, Jet);
        Frames.Until(() => GameManager._gameState == EGameState.SAFE_HAVEN, withinSeconds: 60);
        Frames.Run(1.5f);
        return (GameManager._currentSafeHavenIndex, GameManager._safeHavenSpawnCount);
    }

    /// <summary>Sails to the haven ahead and takes all it offers: its survivors, its loot and its chest.</summary>
    private static (int Template, int Number, int HelpersBefore, int HelpersAfter, int StockBefore, int StockAfter)
        DockAndTakeAll(Setup setup)
    {
        using var level = new TestLevel(setup, Jet);
        int helpersBefore = GameManager._helpersWithPlayer.Count;
        int stockBefore = Stock;
        Frames.Until(() => GameManager._gameState == EGameState.SAFE_HAVEN, withinSeconds: 60);
        Frames.Run(1.5f);
        var haven = GameManager._currentSafeHaven!;
        int survivors = haven._pHasHelper ? haven._pHelpers.Count : 0;
        if (survivors > 0)
        {
            ScreenOverlaySafeHavenChoice._pInstance.OnDecision(SafeHaven.EState.BOTH, EBehaviour.PLAYER_MOVE_ON_RAFT);
            Frames.Until(() => GameManager._helpersWithPlayer.Count == helpersBefore + survivors, withinSeconds: 20);
        }

        haven._pPickups.ToList().ForEach(pickup => pickup.Collect());
        var chest = haven.GetInChildren<Chest>();
        if (chest != null)
        {
            chest.Open();
        }

        Frames.Run(4);
        Assert.True(Stock > stockBefore || survivors > 0, "the haven gave nothing");
        return (GameManager._currentSafeHavenIndex, GameManager._safeHavenSpawnCount, helpersBefore,
            GameManager._helpersWithPlayer.Count, stockBefore, Stock);
    }

    private static int Stock => ResourceManager._pResources.Values.Sum();

    /// <summary>The stock with what is still flying to the counter, as a save must hold it.</summary>
    private static string Owned =>
        string.Join(' ', new[] { EResourceType.WOOD, EResourceType.METAL, EResourceType.ROPE }.Select(type =>
            $"{ResourceManager._pResources[type] + ResourceManager.GetIncoming(type)} {type}"));
}
