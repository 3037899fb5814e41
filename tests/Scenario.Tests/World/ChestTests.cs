/*
 * Drops reward chests on a raft and follows each through its offer, its payment or refusal, its
 * removal and a restart. A test builds a TestLevel inside a sandbox run, gets a chest from
 * DropChest, places the player with Stand and steps frames until ScreenOverlayChest shows or the
 * chest compares equal to null, which is how a chest that has gone is recognised. Payment is read
 * from Wood. The restart tests hand one Setup and one temporary folder to several sandbox runs in
 * turn, so a later run loads what an earlier one saved, and the order of those runs matters.
 */
using Driftdeck.Content.Props;
using Driftdeck.Content.Tiles;
using Driftdeck.Scenario.Tests.Screens;
using static Driftdeck.Game.GlobalDefines;
using static Driftdeck.Scenario.Tests.World.TestLevel;

namespace Driftdeck.Scenario.Tests.World;

public class ChestTests
{
    /// <summary>
    /// Each read builds a new plan. That does no harm here because tiles are looked up by the
    /// plan's Id, not by the instance.
    /// </summary>
    private static TilePlan FarTile => TilePlan.Free(1, 0);
    private static bool IsOffering => ScreenOverlayChest._pInstance._pIsShowing;

    [Fact]
    public void A_vanishing_chest_offers_and_pays_nothing_and_gives_its_effect_back() =>
        Sandbox.RunUnstarted(() =>
        {
            using var level = new TestLevel(FarTile);
            var chest = DropChest();
            // Collected before the chest goes, switched-off effects included, so that the same
            // objects can be checked afterwards. An effect destroyed along with the chest would
            // then show up as null in this list.
            var effects = Scene.FindAll<ParticleEmitter>(includeInactive: true).Where(IsPooledImpact).ToList();

            // A second removal and a late opening are both tried while the first removal is still
            // under way; neither may bring back the offer or the reward.
            chest.Remove();
            chest.Remove();
            chest.Open();
            Stand(chest.Transform.Position);
            // Waiting for either outcome lets a wrongly shown offer end the wait at once and fail
            // on the next line.
            Frames.Until(() => IsOffering || chest == null);
            Assert.False(IsOffering);
            Frames.Run(3);

            Assert.Equal(0, Wood);
            // The two checks that follow would pass on an empty list, so this one proves there
            // were effects to look at.
            Assert.NotEmpty(effects);
            Assert.All(effects, effect => Assert.Equal(Vector3.One, effect.Transform.LocalScale));
            Assert.DoesNotContain(effects, effect => effect == null);
        });

    [Fact]
    public void A_chest_pays_in_full_for_a_video_even_if_it_is_told_to_go_meanwhile() => Sandbox.RunUnstarted(() =>
    {
        using var level = new TestLevel(FarTile);
        var chest = DropChest();
        Stand(chest.Transform.Position);
        level.Do("wait 1", "press ScreenOverlayChest/Watch", "wait 3.5", "press LocalVideo/Collect", "wait 0.2");
        // The removal comes 0.2 after the reward was collected, while the chest is still there to
        // receive it.
        chest.Remove();
        Frames.Until(() => chest == null);
        Frames.Run(1);

        Assert.Equal(GameManager.ZorvMapping.resource_chest_reward_amount, Wood);
    });

    [Fact]
    public void A_chest_holds_what_the_tiles_on_offer_need_more_of_than_is_held() => Sandbox.RunUnstarted(() =>
    {
        // Tiles A and B together need 10 wood and 2 metal. The 10 wood held covers the first,
        // while 1 metal would do for either tile alone but not for both, so the needs must be
        // summed to find metal short. The 9 rope belongs to a tile two places from the start,
        // which is not on offer and must not count.
        using var level = new TestLevel(
            new Setup { Store = () => SaveDataFacade.SetString(SK_RESOURCES, "0-10|1-1|2-0") },
            TilePlan.Blank("A", 1, 0, Cost.Wood(4) + Cost.Metal(1)),
            TilePlan.Blank("B", -1, 0, Cost.Wood(6) + Cost.Metal(1)),
            TilePlan.Blank("0 Not on offer", 2, 0, Cost.Rope(9)));

        // Ten rewards are drawn so that one lucky pick cannot pass. The query is lazy:
        // GetChestReward runs as Assert.All walks it.
        var picks = Enumerable.Range(0, 10).Select(_ => GameManager.GetChestReward(Vector3.Zero, false).resourceType);

        Assert.All(picks, pick => Assert.Equal(EResourceType.METAL, pick));
    });

    [Fact]
    public void The_rescue_takes_every_chest_away_and_the_open_offer_with_it() => Sandbox.RunUnstarted(() =>
    {
        var otherTile = TilePlan.Free(-1, 0);
        using var level = new TestLevel(FarTile, otherTile);
        var offered = DropChest(FarTile);
        var idle = DropChest(otherTile);
        Stand(offered.Transform.Position);
        // The rescue must start with one offer already open, so that closing it is tested as well
        // as taking away the chest nobody stands at.
        Frames.Until(() => IsOffering);

        GameManager.SwitchGameState(GameManager.EGameState.HELICOPTER_RESCUE);
        Frames.Run(2);

        Assert.True(offered == null && idle == null);
        Assert.False(IsOffering || GameManager.IsShowScress);
        Assert.Equal(0, Wood);
    });

    [Theory]
    [InlineData(false, 4)]
    [InlineData(true, 2)]
    public void A_chest_comes_after_its_interval_and_never_beside_another(bool atHome, float seconds) =>
        Tester.Play(atHome, _ =>
        {
            var manager = GameManager._pInstance;
            // Chests that were there from the start are set apart, so the counts below concern
            // only those that arrive during the test.
            var standing = Scene.FindAll<Chest>();

            // At home the two timers run on one clock, so the workbench's interval is reached in half the time.
            (manager._chestSpawnInterval, manager._workbenchCoinChestSpawnInterval) = atHome ? (100f, 4f) : (4f, 100f);
            manager.SpawnChest(null);
            Frames.Step();
            var chest = Dropped().Single();
            // Twice the expected interval goes by with the chest still standing, 8 on the raft or
            // 4 at home, and no second one may join it.
            Frames.Run(2 * seconds);
            Assert.Single(Dropped());

            chest.Remove();
            Frames.Until(() => chest == null);
            var goneAt = Clock.Time;
            Frames.Until(() => Dropped().Any(), 2 * seconds);

            // The wait is measured from the moment the old chest was gone, not from when it was
            // dropped, and must match the interval to within 0.1.
            Assert.Equal(seconds, Clock.Time - goneAt, 0.1f);
            Assert.Equal(atHome ? ERewardType.CURRENCY : ERewardType.RESOURCE, Dropped().Single()._pRewardType);

            IEnumerable<Chest> Dropped() => Scene.FindAll<Chest>().Except(standing);
        });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_chest_lands_off_the_players_tile_or_else_on_its_far_side(bool isAnotherFree) =>
        Sandbox.RunUnstarted(() =>
        {
            using var level = isAnotherFree ? new TestLevel(FarTile) : new TestLevel();
            var feet = new Vector3(1.5f, 0, -2.5f);
            Stand(feet);
            Frames.Step();

            // Twenty draws must all give one id: the other tile when there is one, and the
            // player's own tile only when nothing else is left.
            var picks = Enumerable.Range(0, 20).Select(_ => GameManager.GetRandomBlankTile()!._pId).Distinct();
            Assert.Equal([isAnotherFree ? FarTile.Id : "FREE_0_0"], picks);
            for (var drop = 0; drop < 4; drop++)
            {
                // With no tile given, the manager chooses the landing place itself, which is the
                // choice under test.
                var chest = DropChest(null);
                var landing = TheRaft.Transform.InverseTransformPoint(chest.Transform.Position).Flat;
                // On a lone tile the chest must land over 3.5 from the feet at (1.5, -2.5). The
                // middle of the tile is only about 2.9 away, so landing there would fail; the
                // chest has to go to the far side.
                Assert.True(
                    isAnotherFree ? landing.X > 3.5f : Vector3.Distance(landing, feet) > 3.5f, $"landed at {landing}");
                // Destroyed at once rather than removed, so the next drop starts without this
                // chest on the raft.
                chest.SceneObject.DestroyNow();
            }
        });

    [Fact]
    public void A_chest_lets_a_player_walk_over_it_and_asks_once_they_stop_at_it() => Sandbox.RunUnstarted(() =>
    {
        // The three tiles form a strip along Z, giving the player deck to walk on from 3 before
        // the chest to 3 beyond it.
        using var level = new TestLevel(FarTile, TilePlan.Free(1, 1), TilePlan.Free(1, -1));
        var chest = DropChest();
        var place = TheRaft.Transform.InverseTransformPoint(chest.Transform.Position);
        Stand(place + new Vector3(0, 0, -3));
        var wasOffered = false;

        level.Do("stick 0 1");
        Frames.Until(() =>
        {
            // The flag gathers over the frames, since an offer that opened and closed again on the
            // way would be missed by a single check at the end.
            wasOffered |= IsOffering;
            return TheRaft.Transform.InverseTransformPoint(ThePlayer.Transform.Position).Z > place.Z + 3;
        }, withinSeconds: 5);
        Assert.False(wasOffered);

        // The stick is let go first; otherwise the player would walk on from the chest instead of
        // stopping at it.
        level.Do("stick 0 0");
        Stand(place);
        Frames.Until(() => IsOffering, withinSeconds: 1);
    });

    [Theory]
    [InlineData("press ScreenOverlayChest/Close")]
    [InlineData("key Escape down", "key Escape up")]
    public void A_chest_is_given_up_only_by_a_close_made_once_its_card_has_been_up_a_moment(params string[] close) =>
        Sandbox.RunUnstarted(() =>
        {
            using var level = new TestLevel(FarTile);
            var chest = DropChest();
            Stand(chest.Transform.Position);
            Frames.Until(() => IsOffering);

            // This close is sent as soon as the offer shows and must be ignored, so a press meant
            // for something else does not cost the player the chest.
            level.Do([.. close, "wait 0.8"]);
            Assert.True(IsOffering && chest != null);

            // The same input is repeated after the card has been up for at least 0.8, and now it
            // counts: the offer closes and the chest goes without paying.
            level.Do([.. close, "wait 1.5"]);
            Assert.False(IsOffering);
            Assert.True(chest == null);
            Assert.Equal(0, Wood);
        });

    /// <summary>
    /// Offsets of the player from the chest, sideways and along Z: 1.2 to either side of it along
    /// Z, 1.6 beside it, and right on top of it.
    /// </summary>
    [Theory]
    [InlineData(0, -1.2f)]
    [InlineData(1.6f, 0)]
    [InlineData(0, 0)]
    [InlineData(0, 1.2f)]
    public void What_a_chest_pours_out_never_hides_the_player_who_opened_it(float aside, float ahead) =>
        Sandbox.RunUnstarted(() =>
        {
            using var level = new TestLevel(FarTile);
            var chest = DropChest();
            // The height is set to zero so that the player is placed at deck level, whatever the
            // height of the chest's own origin.
            var place = TheRaft.Transform.InverseTransformPoint(chest.Transform.Position).WithY(0);
            Stand(place + new Vector3(aside, 0, ahead));
            level.Do("wait 1", "press ScreenOverlayChest/Watch", "wait 3.5", "press LocalVideo/Collect");
            var (seen, hiding) = (0, new List<string>());

            Frames.Until(() =>
            {
                var player = PlayerOnScreen();
                foreach (var icon in Scene.FindAll<UIFromToMover>().Where(icon => icon.SceneObject.IsActiveInHierarchy))
                {
                    var drawn = UIQuery.ScreenAreaOf(icon._image!);
                    // Counts one for each visible icon in each frame, so a single icon seen for 21
                    // frames is enough to pass the check below, which guards against a run where
                    // nothing poured out.
                    seen++;
                    if (drawn.Overlaps(player))
                    {
                        hiding.Add($"{drawn} over {player} at {Clock.Time:0.00}");
                    }
                }

                return chest == null;
            });

            Assert.Equal(GameManager.ZorvMapping.resource_chest_reward_amount, Wood);
            Assert.True(seen > 20, $"icons were seen only {seen} times");
            Assert.True(hiding.Count == 0, $"{hiding.Count} times, first {string.Join(", ", hiding.Take(2))}");
        });

    [Fact]
    public void A_chest_with_no_game_to_ask_stands_empty_and_makes_no_game() => Sandbox.Run(() =>
    {
        var chest = PropTemplates.Chest.Instantiate();
        // Without a GameManager the chest has nothing to ask for a reward. It must stay at NONE
        // with zero amounts, and its start must not create a manager.
        Frames.Run(0.5f);

        Assert.False(GameManager._pExists);
        Assert.Equal((ERewardType.NONE, 0, 0), (chest._pRewardType, chest._pResourceAmount, chest._pCurrencyAmount));
    });

    /// <summary>
    /// Joins the world boxes of the player's visible parts and projects the result to the screen.
    /// The rectangle is at least as large as the figure, so the overlap test is on the strict side.
    /// With no visible part, Aggregate throws.
    /// </summary>
    private static Rect PlayerOnScreen()
    {
        var parts = ThePlayer._visual!.SceneObject.GetAllInChildren<Renderer>().Where(part => part.IsActiveAndEnabled);
        var drawn = parts.Select(part => part.Bounds).Aggregate((all, part) =>
        {
            all.Encapsulate(part);
            return all;
        });
        var onScreen = GameManager._mainCamera.WorldToScreenBounds(drawn);
        return Rect.FromCorners(onScreen.Min.XY, onScreen.Max.XY);
    }

    private static bool IsPooledImpact(ParticleEmitter effect) =>
        effect.Transform.IsChildOf(ObjectPool._pInstance._impactPfxPool!.Transform);

    [Theory]
    [InlineData("press ScreenOverlayChest/Watch", "wait 3.5", "press LocalVideo/Collect", "wait 0.3")]
    [InlineData("press ScreenOverlayChest/Close", "wait 0.3")]
    public void An_unopened_chest_is_on_the_deck_again_after_a_restart_and_gone_once_it_is_spent(
        params string[] answer)
    {
        using var folder = new TempFolder();
        // With no wood held and a tile asking for 90, wood is the resource that is short, so the
        // chest's reward can be read from Wood at the end.
        var setup = new Setup { Folder = folder.Path, Store = () => SaveDataFacade.SetString(SK_RESOURCES, "0-0") };
        TilePlan[] tiles = [FarTile, TilePlan.Blank("Wooden", -1, 0, Cost.Wood(90))];
        var dropped = Sandbox.RunUnstarted(() =>
        {
            using var level = new TestLevel(setup, tiles);
            return Described(DropChest());
        });

        var opened = Sandbox.RunUnstarted(() =>
        {
            using var level = new TestLevel(setup, tiles);
            var chest = Scene.FindAll<Chest>().Single();
            Assert.Equal(dropped, Described(chest));

            // Killed while it pours out, after a save: what it held is given whole, or it was given up.
            Stand(chest.Transform.Position);
            level.Do(["wait 1", .. answer, "focus off", "kill"]);
            // The expected wood depends on the answer: the chest's whole amount after Watch,
            // nothing after Close. The last run compares it with what was loaded.
            return answer[0].EndsWith("Watch", StringComparison.Ordinal) ? chest._pResourceAmount : 0;
        });

        Sandbox.RunUnstarted(() =>
        {
            using var level = new TestLevel(setup, tiles);
            Assert.Empty(Scene.FindAll<Chest>());
            Assert.Equal(opened, Wood);
        });
    }

    [Fact]
    public void A_chest_back_at_the_feet_of_a_restarted_player_asks_only_once_they_come_back_to_it()
    {
        using var folder = new TempFolder();
        var setup = new Setup { Folder = folder.Path };
        Sandbox.RunUnstarted(() =>
        {
            // A step to the right puts the chest on the tile's left, where it reaches the middle, the start.
            using var level = new TestLevel(setup, FarTile);
            Stand(new Vector3(0.5f, 0, 0));
            GameManager._pInstance.SpawnChest(GameManager.GetPlayerTile());
            Frames.Run(1.5f);
        });

        Sandbox.RunUnstarted(() =>
        {
            using var level = new TestLevel(setup, FarTile);
            var chest = Scene.FindAll<Chest>().Single();
            // The player starts within reach of the chest, yet two seconds there must bring no
            // offer, since they did not walk up to it.
            Frames.Run(2);
            Assert.False(IsOffering);

            var place = TheRaft.Transform.InverseTransformPoint(chest.Transform.Position);
            // Standing on the middle of the tile for half a second takes the player away from the
            // chest, so the next move counts as coming back.
            Stand(TileOf(FarTile.Id).Transform.LocalPosition);
            Frames.Run(0.5f);
            Stand(place);
            Frames.Until(() => IsOffering, withinSeconds: 2);
        });
    }

    /// <summary>
    /// The position is given relative to the raft, so descriptions from two runs can be compared
    /// even if the raft itself lies elsewhere.
    /// </summary>
    private static string Described(Chest chest) =>
        $"{chest._pResourceAmount} {chest._pRewardResource} at "
        + $"{TheRaft.Transform.InverseTransformPoint(chest.Transform.Position)}";

    private static Chest DropChest() => DropChest(FarTile);

    /// <summary>
    /// Finds the new chest as the one that was not there before the spawn. A null tile leaves the
    /// place to the manager. The 1.5 wait gives the drop time to finish, and Single throws unless
    /// exactly one chest was added.
    /// </summary>
    private static Chest DropChest(TilePlan? tile)
    {
        var standing = Scene.FindAll<Chest>();
        GameManager._pInstance.SpawnChest(tile == null ? null : TileOf(tile.Id));
        Frames.Run(1.5f);
        return Scene.FindAll<Chest>().Except(standing).Single();
    }
}
