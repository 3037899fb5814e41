/*
 * Starts the game from stored keys, disturbs it at awkward moments and checks that nothing is lost
 * or stuck. SavedGame takes the keys as a string, runs the game through Resume, Launch or Play,
 * and afterwards gives the stored values by key. Checks inside the callback look at the live game,
 * while those after it look at what was written to the store.
 */
using Driftdeck.Content.Effects;
using Driftdeck.Playtest;
using static Driftdeck.Game.GameManager;
using static Driftdeck.Game.GlobalDefines;

namespace Driftdeck.Scenario.Tests.Progress;

public class EnduranceTests
{
    private const string FirstArrival = "fc_stage=9 sk_cb=0 sk_nh=1";
    private const string Onward = "play onward within 400";

    [Fact]
    public void Coins_in_the_air_are_counted_when_the_game_is_closed()
    {
        using var save = new SavedGame($"{SavedGame.MidRun} sk_c=10");
        save.Resume(game =>
        {
            game.Do("wait 1");
            CurrencyManager.AddCoin(_player._pPosition, 5);
            // The five coins are still on their way, so the balance reads 10 here; ending the run
            // has to add them and store 15.
            Assert.Equal(10, CurrencyManager._pCoins);
        });

        Assert.Equal(15, save[SK_COINS]);
    }

    [Fact]
    public void Every_way_to_the_disk_takes_the_whole_game_along()
    {
        using var save = new SavedGame($"{SavedGame.MidRun} sk_c=10");
        save.Resume(game =>
        {
            game.Do("watch");
            Action[] flushes =
            [
                () => LocalisationFacade.Instance.ForceLanguage("DE"),
                AppData.Instance.SaveData,
                SaveSchedule.SaveAfterThisFrame,
                SaveDataFacade.Save,
            ];
            foreach (var flush in flushes)
            {
                game.Do("wait 0.1");
                // Each flush comes right after a coin is spent, so it has something new to write:
                // 10 less four coins gives 6.
                CurrencyManager.DeductCoins(1);
                flush();
            }

            // Kill does not flush the store, so the 6 has to come from the flushes above.
            game.Do("kill");
        });

        Assert.Equal(6, save[SK_COINS]);
    }

    [Fact]
    public void The_save_that_ends_a_level_holds_none_of_its_jobs()
    {
        using var save = new SavedGame($"{SavedGame.MidRun} sk_nh=1 T--70_ha=1");
        save.Resume(game =>
        {
            // The stored job T--70_ha occupies the one helper there is, which proves that the job
            // was loaded before the level ends.
            Assert.Equal(0, GetNumFreeHelpers());
            SwitchGameState(EGameState.HOME_SAFE_AREA);
            // No frame runs between the switch and the kill, so the store holds what the switch
            // itself saved: biome 0 and the job cleared.
            game.Do("kill");
        });

        Assert.Equal([0, 0], [save[SK_CURRENT_BIOME], save["T--70_ha"]]);
    }

    [Theory]
    [InlineData("gm-hdocs=1 fc_stage=8 REQ_0=1000000")] // A stage without its tiles.
    [InlineData("fc_stage=4 sk_cstg=1 sk_cb=2")] // The first level's tutorial on the second.
    [InlineData("fc_stage=9 sk_cb=0 gm-hdsaacs=1")] // Nobody lives at home.
    [InlineData("fc_stage=9 sk_cb=0 sk_nh=5")] // Home skips the level that brings the workbench's wood.
    public void A_start_that_would_be_a_dead_end_can_be_played_on_from(string stored)
    {
        using var save = new SavedGame(stored);
        // Each start counts as playable if the bot gets onward within the 400 seconds of the
        // command.
        save.Play("play hurry on", Onward);
    }

    [Fact]
    public void Spending_coins_and_wood_too_early_does_not_stall_the_home_tutorial()
    {
        using var save = new SavedGame($"{FirstArrival} sk_c=30");
        save.Launch(game =>
        {
            game.Do("play until homeFtueStage = 1 within 60");
            // Takes the whole starting balance of 30 while the tutorial is in its first stage; it
            // must still reach the second.
            CurrencyManager.DeductCoins(30);
            game.Do("play until homeFtueStage = 2 within 60");
            // Clears the loose pickups and then takes wood from the store of resources, so the
            // tutorial has to go on without either supply.
            Scene.FindAll<ResourcePickup>().ForEach(pickup => pickup.ReturnToPool());
            game.Do("wait 1");
            ResourceManager.TryGetResource(EResourceType.WOOD, 100);
            game.Do(Onward);
        });
    }

    [Fact]
    public void Home_does_not_grow_heavier_with_every_resident()
    {
        using var save = new SavedGame($"{SavedGame.MidRun} sk_cb=0 gm-hdsaacs=1 sk_chrl=6 sk_chrhc=5000");
        save.Resume(_ =>
        {
            // With 5000 residents stored, the number of helper objects, inactive ones included,
            // must stay between 6 and 20.
            Assert.InRange(Scene.FindAll<Helper>(includeInactive: true).Count, 6, 20);
            Assert.InRange(_raft._helpersRoamingHomeRaftCount, 0, 3);
        });
    }

    [Fact]
    public void The_hook_its_aim_and_loose_effects_go_along_with_an_origin_reset()
    {
        using var save = new SavedGame(SavedGame.MidRun);
        save.Resume(game =>
        {
            game.Do("watch", "wait 1");
            _player.TryStartBehaviour(BehaviourBase.EBehaviour.USE_HOOK);
            EffectTemplates.Splash.Instantiate(_player._pPosition, Quaternion.Identity);
            game.Do("key Space down", "wait 0.1");
            // The first reset comes with Space held, the second just after its release, so both
            // the aim and the hook's flight are covered.
            ResetWithinAFrame(game);
            game.Do("key Space up", "wait 0.1");
            ResetWithinAFrame(game);
            game.Do("wait 0.1");
            var hook = ((Player)_player)._hookLineEnd.Transform;
            Assert.InRange(Vector3.Distance(hook.Position, _player._pPosition), 5, 40);
        });

        static void ResetWithinAFrame(Session game)
        {
            // Queued with no delay and followed by one step, the reset happens inside a frame,
            // among the other updates, and not between two frames.
            WorldManager._pInstance.CallLater(WorldManager._pInstance.ResetWorld, 0);
            game.Step();
        }
    }

    [Fact]
    public void A_tutorial_marker_in_the_world_goes_along_with_an_origin_reset()
    {
        using var save = new SavedGame(SavedGame.MidRun);
        save.Resume(game =>
        {
            game.Do("watch", "wait 1");
            var tutorial = Scene.Find<FtueController>()!;
            tutorial.ShowJumpIcon(_player._pPosition + new Vector3(3, 0, 6), false);
            // The marker's place is taken relative to the player, so the shift of the origin
            // cancels out; the 5 units allowed below leave room for movement during the wait.
            var before = tutorial._jumpIcon!.Transform.Position - _player._pPosition;
            WorldManager._pInstance.ResetWorld();
            game.Do("wait 0.1");

            Assert.InRange(Vector3.Distance(tutorial._jumpIcon.Transform.Position - _player._pPosition, before), 0, 5);
        });
    }

    [Fact]
    public void A_count_that_is_out_of_range_is_reported_and_costs_nothing_else()
    {
        using var save = new SavedGame($"{SavedGame.MidRun} sk_c=31 sk_nh={int.MaxValue}");
        save.Resume(game => Assert.Contains("was damaged", game.Do("wait 1")["texts"]!.ToJsonString()));

        // Just the damaged helper count falls back to 0, while the coins and the stage keep their
        // stored values.
        Assert.Equal([0, 31, 3], [save["sk_nh"], save[SK_COINS], save[SK_CURRENT_STAGE]]);
    }
}
