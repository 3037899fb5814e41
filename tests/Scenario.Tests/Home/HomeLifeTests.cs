/*
 * Plays the home raft from stored saves and checks its tutorial visits, level-ups, farms, helpers
 * and counters. A test passes stored values to SavedGame and does its work inside the callback of
 * Resume, where Frames and the session's Do commands move the game on. Build and BuyAllOnOffer
 * open tiles directly, while Visit steers the player up to a counter and back. Results are read
 * from the game's own static state, such as GameManager, CurrencyManager and ResourceManager, so a
 * value to compare with has to be noted before the step that changes it.
 */
using Driftdeck.Playtest;
using Driftdeck.Scenario.Tests.Progress;
using static Driftdeck.Game.GlobalDefines;

namespace Driftdeck.Scenario.Tests.Home;

public class HomeLifeTests
{
    private const string Arriving = "sk_cb=0 sk_crft=0 gm-hdsaacs=0 sk_nh=1";
    private const string Settled = $"{SavedGame.MidRun} sk_cb=0 sk_crft=0 gm-hdsaacs=1";

    /// <summary>
    /// The cast throws when the current raft is not the home raft, so a save that resumes elsewhere
    /// fails here at once.
    /// </summary>
    private static HomeRaft Home => (HomeRaft)GameManager._raft;

    /// <summary>
    /// Picking a coin up moves it from one part of the sum to the other: 50 held and 10 lying make
    /// 60, and still 60 after 4 are picked up. Coins inside a chest are left out.
    /// </summary>
    private static int CoinsHeldOrLying =>
        CurrencyManager._pCoins + Scene.FindAll<Coin>().Count(coin => coin.GetInParent<Chest>() == null);

    [Theory]
    [InlineData("fc_stage_safe_area=0 sk_cstg=0", 4, TileIds.WORKBENCH, "Jet Engine")]
    [InlineData("fc_stage_safe_area=4 sk_cstg=1 sk_chrl=1 sk_chrhc=4", 6, TileIds.WEAPONS_LAB, "Armory")]
    public void A_visit_of_the_tutorial_can_be_finished_with_empty_hands(
        string stored, int stage, string built, string blueprint)
    {
        using var save = new SavedGame($"fc_stage=9 {Arriving} {stored}");
        save.Resume(game =>
        {
            // In the lab's case the workbench has to stand already, so it is built by hand. In the
            // workbench's own case the play must get it built.
            if (built == TileIds.WEAPONS_LAB)
            {
                Build(TileIds.WORKBENCH);
            }

            game.Do("play videos off", $"play until homeFtueStage = {stage} within 90");

            Assert.True(TileOf(built)._pIsUnlocked);
            Assert.True(ScreenOverlayWorkbench.IsBluePrintPurchased(blueprint));
        });
    }

    [Fact]
    public void Each_level_brings_a_new_hall_its_coins_its_tiles_and_the_next_levels_sign()
    {
        using var save = new SavedGame($"{Settled} sk_chrl=1 sk_chrhc=1 sk_chrhvthc=80");
        save.Resume(_ =>
        {
            Assert.True(TileOf(TileIds.TOWN_HALL)._pIsUnlocked, "An open tile without a record must stay open.");
            // The first group is passed over, so the loop starts at index 1, whose sign must read
            // "Base level 2".
            foreach (var (index, group) in Home._tileLevels.Index().Skip(1))
            {
                var tiles = group._group.GetAllInChildren<Tile>();
                Frames.Run(1);
                Assert.Contains(
                    $"Base level {index + 1}",
                    group._unlockTile!.GetAllInChildren<Label>().Select(label => label.Text));
                // Before the level-up a group's tiles may be neither open nor shown as locked, or
                // the checks after it would prove nothing.
                Assert.DoesNotContain(tiles, tile => tile._pIsUnlocked || tile.GetLockedVisible());
                var coins = CoinsHeldOrLying;

                // One short of what the group asks, so the single helper added next reaches it
                // exactly: for a group that needs 12 this sets 11.
                Home._helpersAtHomeRaftCount = group._levelRequired - 1;
                GameManager.CheatAddHelperToRaft();
                Frames.Run(6);

                // Single fails unless exactly one hall is active, and Same then checks that it is
                // the one for this level.
                Assert.Same(
                    Home._townHall._buildingLevels[index],
                    Assert.Single(Home._townHall._buildingLevels, hall => hall.IsActive));
                // The reward may still lie on the deck or be partly picked up by now, hence the
                // sum of both. It is read before BuyAllOnOffer opens more tiles.
                Assert.Equal(coins + Home._townHall._rewardAmountLevels[index], CoinsHeldOrLying);
                Assert.False(group._unlockTile.SceneObject.IsActive);
                // The group's first tile must be open with the level-up itself, before
                // BuyAllOnOffer gets to unlock anything.
                Assert.True(tiles[0]._pIsUnlocked);
                BuyAllOnOffer();
                Assert.All(
                    tiles, tile => Assert.True(tile._pIsUnlocked || tile._isAd, $"{tile._id} is never offered."));
            }
        });
    }

    [Fact]
    public void Each_farm_takes_a_helper_and_yields_within_reach_and_again_after_a_restart()
    {
        using var save = new SavedGame($"{Settled} sk_chrl=5 sk_chrhc=40 sk_chrhvthc=40");
        save.Resume(_ =>
        {
            BuyAllOnOffer();
            Harvest();
        });
        // Nothing is built in this second run, so the farms have to come back from what the first
        // run stored.
        save.Resume(_ => Harvest());

        static void Harvest()
        {
            var farms = Home.GetAllInChildren<Farm>();
            // Exactly three farms must have something to pick up. The loop below then takes the
            // first pickup of each farm found, so one with an empty list would throw there.
            Frames.Until(() => farms.Count(farm => farm._pHasPickups) == 3, 40);
            Frames.Run(1.5f);
            foreach (var farm in farms)
            {
                var pickup = farm._pResourcePickupsCollected[0];
                // Type and stock are noted before the player is moved there, so the rise waited
                // for can only come after the warp.
                var (type, stock) = (pickup._resourceType, ResourceManager._pResources[pickup._resourceType]);
                GameManager._player._navMeshAgent.Warp(pickup.Transform.Position);
                Frames.Until(() => ResourceManager._pResources[type] > stock, 3, $"{type} from its farm");
            }
        }
    }

    [Fact]
    public void A_level_up_takes_no_hand_off_a_farm()
    {
        using var save = new SavedGame($"{Settled} sk_chrl=5 sk_chrhc=79 sk_chrhvthc=79");
        save.Resume(_ =>
        {
            BuyAllOnOffer();
            var hand = GameManager.FindActiveHelperOnRaft()!;
            // Waits for a work tile first, so the behaviour noted next is that of a hand at work.
            Frames.Until(() => hand._pWorkTile != null);
            var work = hand.GetBehaviour();

            GameManager.CheatAddHelperToRaft();
            Frames.Run(3);

            // Both halves are needed: the level shows that the level-up took place, without which
            // an unchanged behaviour would say nothing.
            Assert.Equal((6, work), (Home._level, hand.GetBehaviour()));
        });
    }

    [Fact]
    public void A_helper_hurries_to_the_hall_and_a_trip_cut_short_gives_its_place_back()
    {
        using var save = new SavedGame($"{Settled} sk_chrl=2 sk_chrhc=12 sk_chrhvthc=12");
        save.Resume(_ =>
        {
            GameManager.CheatAddHelperToRaft();
            Helper? hurrying = null;
            // The condition stores what it finds, so the helper that ends the wait is the very one
            // used below.
            Frames.Until(() => (hurrying = Scene.FindAll<Helper>().Find(IsHurrying)) != null, 20, "a trip to the hall");
            // Read while the trip is under way, so the count already includes this helper's place.
            int roaming = Home._helpersRoamingHomeRaftCount;

            // Asked again for what it does, the helper ends the trip and sets out on a new one.
            hurrying!.TryStartBehaviour(BehaviourBase.EBehaviour.HELPER_MOVE_ON_RAFT);
            // The place given back and the one taken anew cancel out. Had the first trip kept its
            // place, the count would be one higher.
            Assert.Equal(roaming, Home._helpersRoamingHomeRaftCount);
            Assert.True(IsHurrying(hurrying));
        });

        // A trip to the hall is told by its pace: the agent is on, its speed is above 4.5, and the
        // helper has not arrived.
        static bool IsHurrying(Helper helper) =>
            helper._navMeshAgent.Enabled && helper._navMeshAgent.Speed > 4.5f && !helper._isAtTownhall;
    }

    [Fact]
    public void Helpers_standing_in_the_way_do_not_hold_up_the_player_between_the_pad_and_the_hall()
    {
        using var save = new SavedGame($"{Settled} sk_chrl=2 sk_chrhc=12 sk_chrhvthc=12");
        save.Resume(game =>
        {
            var door = Home._townHall.GetEntranceObj().Transform.Position;
            // The pad has the door's X and lies 18 units nearer in Z, so pushing the stick
            // straight ahead leads from one to the other.
            var pad = new Vector3(door.X, 0, door.Z - 18);
            Frames.Run(1);
            var idle = Scene.FindAll<Helper>().FindAll(helper => helper.SceneObject.IsActive);
            Assert.NotEmpty(idle);
            // Ends whatever the helpers are doing, so they stay where they are put. The last check
            // confirms that they still had no behaviour after both walks.
            idle.ForEach(helper => helper.FinishCurrentBehaviour());

            // The same walk with the helpers 20 units to the side gives the time to compare with.
            var clear = WalkUp(aside: 20);
            var crowded = WalkUp(aside: 0);

            // Only the upper bound matters here: the crowded walk may take at most 0.05 seconds
            // longer than the clear one.
            Assert.InRange(crowded, 0, clear + 0.05f);
            Assert.All(idle, helper => Assert.Equal(BehaviourBase.EBehaviour.NONE, helper.GetBehaviour()));

            // Seconds from the pad to the door, with the helpers standing along the way or that far beside it.
            float WalkUp(float aside)
            {
                foreach (var (i, helper) in idle.Index())
                {
                    // Spaces the helpers evenly and leaves both ends free: three of them stand at
                    // 1/4, 1/2 and 3/4 of the way.
                    var onTheLine = Vector3.Lerp(pad, door, (i + 1f) / (idle.Count + 1));
                    helper._navMeshAgent.Warp(onTheLine + Vector3.Left * aside);
                }

                GameManager._player._navMeshAgent.Warp(pad);
                game.Do("stick 0 1");
                var setOff = Clock.Time;
                Frames.Until(() => GameManager._player._pPosition.Z >= door.Z - 0.1f, 5, "the hall's door");
                // The 0.2 seconds of standing still count in both walks alike, so they drop out of
                // the comparison.
                game.Do("stick 0 0", "wait 0.2");
                return Clock.Time - setOff;
            }
        });
    }

    [Fact]
    public void Walking_up_to_each_counter_opens_its_popup_and_closing_it_lets_the_player_go()
    {
        using var save = new SavedGame($"{Settled} sk_chrl=6 sk_chrhc=80 sk_chrhvthc=80 sk_c=50");
        save.Resume(game =>
        {
            BuyAllOnOffer();
            Build("PICNIC");
            Visit(game, TileIds.WORKBENCH, nameof(ScreenOverlayWorkbench));
            Visit(game, TileIds.WEAPONS_LAB, nameof(ScreenOverlayArmory), "Upgrade");
            Assert.Equal(1, GameManager._pSaveData._data._armoryBatLevel);

            foreach (var resource in new[] { EResourceType.WOOD, EResourceType.METAL, EResourceType.ROPE })
            {
                // Gives the market something to sell. Afterwards the stock must be 0 and the coins
                // more than noted just below.
                ResourceManager.AddResource(resource, 5, Vector3.Zero, false);
                var coins = CurrencyManager._pCoins;
                // The tile's id is made from the resource's name, so WOOD leads to WOOD_SHOP.
                Visit(game, $"{resource}_SHOP", nameof(ScreenOverlayMarket), "Sell");
                Assert.Equal(0, ResourceManager._pResources[resource]);
                Assert.True(CurrencyManager._pCoins > coins);
            }
        });
    }

    [Fact]
    public void The_player_takes_up_the_bat_after_lingering_at_the_lab_for_three_and_a_half_seconds()
    {
        using var save = new SavedGame($"{Settled} sk_chrl=6 sk_chrhc=80 sk_chrhvthc=80");
        save.Resume(game =>
        {
            BuyAllOnOffer();
            var player = GameManager._player;
            player._navMeshAgent.Warp(Scene.Find<ArmoryReveal>()!.Transform.Position);
            Frames.Until(() => ScreenOverlayArmory._pInstance._pIsShowing);
            // The three and a half seconds are counted from when the popup shows, not from the
            // warp.
            var opened = Clock.Time;

            Frames.Until(() => player._animator.GetBool(ANIM_IS_IDLE_WITH_BAT), 5);

            Assert.Equal(3.5f, Clock.Time - opened, 0.1f);
        });
    }

    // The weapons lab's counter, whose circle stands before its booth, with a flower box to its right.
    [Theory]
    [InlineData(0, -1)]
    [InlineData(1, -1)]
    public void A_counter_asks_a_player_whose_foot_ring_reaches_into_its_circle(int x, int z)
    {
        using var save = new SavedGame($"{Settled} sk_chrl=6 sk_chrhc=80 sk_chrhvthc=80");
        save.Resume(game =>
        {
            BuyAllOnOffer();
            var counter = Scene.Find<ArmoryReveal>()!;
            var circle = counter.Transform.Parent!.Find("Action Circle")!.SceneObject;
            var centre = circle.Transform.Position;
            // Normalized so that the distances below are true lengths on the diagonal too: (1, -1)
            // becomes about (0.71, -0.71).
            var way = new Vector3(x, 0, z).Normalized;
            // The distance at which the edge of the foot ring just touches the edge of the circle.
            var reach = SetOutCircleTests.HalfWidth(circle) + SetOutCircleTests.FootRing;
            // With a reach of 3 the feet stand first at 2.5, where the popup must show, then at
            // 3.15, where it must be gone again.
            foreach (var (distance, isAsked) in new[]
                { (reach - SetOutCircleTests.Overlap, true), (reach + SetOutCircleTests.Clear, false) })
            {
                GameManager._player._navMeshAgent.Warp(centre + way * distance);
                game.Do("wait 0.5");
                // Makes sure the player stayed where he was put. If something had shifted him, the
                // answer below would belong to another distance.
                Assert.Equal(distance, (GameManager._player._pPosition - centre).Flat.Length(), 0.05f);
                Assert.True(
                    ScreenOverlayArmory._pInstance._pIsShowing == isAsked,
                    $"feet {distance} from the middle, the foot ring's reach {reach}: asked is {!isAsked}");
            }
        });
    }

    private static Tile TileOf(string id) => GameManager.GetTileById(id)!;

    private static void Build(string id) => TileOf(id).Unlock(duringGameplay: true);

    private static void BuyAllOnOffer()
    {
        Frames.Run(0.5f);
        // Opening one tile can put others on offer, so the search starts afresh after each and
        // ends when it finds none.
        while (Array.Find(GameManager._tiles, IsOnOffer).OrNull() is { } tile)
        {
            Build(tile._id);
            Frames.Run(0.3f);
        }

        // Ad tiles and tiles whose purchase is disabled are passed over, so they can still be
        // locked when BuyAllOnOffer returns.
        static bool IsOnOffer(Tile tile) =>
            !tile._pIsUnlocked && !tile._isAd && tile.GetLockedVisible() && !tile._pIsPurchasingDisabled;
    }

    /// <summary>Comes up from the tile before, is held there, presses buttons, closes the popup, walks back.</summary>
    private static void Visit(Session game, string id, string popup, params string[] buttons)
    {
        // Starts 4.5 units in front of the tile, so the player has to walk into the counter's
        // reach.
        var approach = TileOf(id).Transform.Position + Vector3.Back * 4.5f;
        GameManager._player._navMeshAgent.Warp(approach);
        game.Do("wait 0.3", "stick 0 1");
        Frames.Until(() => Screens.Tester.Buttons.Contains($"{popup}/Close"), 3, popup);
        var held = GameManager._player._pPosition;
        // Pulling back for a whole second may move the player by no more than 0.1 while the popup
        // is open.
        game.Do("stick 0 -1", "wait 1");
        Assert.InRange(Vector3.Distance(held, GameManager._player._pPosition), 0, 0.1f);
        // Without extra buttons this only lets go of the stick and waits.
        game.Do(["stick 0 0", .. buttons.Select(button => $"press {popup}/{button}"), "wait 2"]);
        game.Do($"press {popup}/Close", "wait 0.6", "stick 0 -1");
        // The way out counts as free once the player is back within 0.2 of the Z he started from.
        Frames.Until(() => GameManager._player._pPosition.Z < approach.Z + 0.2f, 3, $"the way out of {id}");
        game.Do("stick 0 0");
    }
}
