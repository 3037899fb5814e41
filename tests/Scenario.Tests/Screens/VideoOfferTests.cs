/*
 * Plays through the offers that pay for a watched video, and checks that skipping pays nothing,
 * watching pays once, and the play-again bonus is paid once on top. OfferAt describes a placement
 * as an Offer: how to ask for it, how to count what it pays, and how to wait for and leave it; the
 * first test runs the same steps over each. Bonus checks depend on a count of watched videos kept
 * by the running game, so WatchTwoVideos must come just before the video under test. The other
 * tests cover survivors' cards, hordes, chests, the back key, and popups that meet or end at
 * awkward moments.
 */
using Driftdeck.Playtest;

namespace Driftdeck.Scenario.Tests.Screens;

public class VideoOfferTests
{
    /// <summary>
    /// Long enough for a reward to arrive by itself; offers that need to wait for a certain state
    /// bring their own Settle.
    /// </summary>
    private const float PayoutSeconds = 14;
    /// <summary>
    /// What play-again pays for offers whose bonus does not follow from their own reward.
    /// </summary>
    private const int StandardBonus = 20;

    /// <summary>
    /// Adds up the resources whatever their kind, so a check need not know which one a chest gives.
    /// </summary>
    private static int Stock => ResourceManager._pResources.Values.Sum();

    /// <summary>
    /// Counts a payment whether it comes in resources or in coins.
    /// </summary>
    private static int Wealth => Stock + CurrencyManager._pCoins;

    [Theory]
    [InlineData("box_mfzs", false)]
    [InlineData("gift_mfzs", true)]
    [InlineData("level_win_mfzs", false)]
    [InlineData("level_fail_mfzs", true)]
    [InlineData("buff_mfzs", false)]
    [InlineData("upgrade_dj_mfzs", true)]
    [InlineData("shop_mfzs", true)]
    [InlineData("add_energy_mfzs", true)]
    [InlineData("horde_mfzs", false)]
    [InlineData("double_mfzs", false)]
    [InlineData("sa_starthelper", true)]
    public void SkippedPaysNothingAndWatchedPaysOnceWithItsBonus(string placement, bool atHome) =>
        Tester.Play(atHome, game =>
        {
            var offer = OfferAt(placement, game);
            var before = offer.Paid();

            // The wait after skipping is as long as the one after watching, so a reward that came
            // late would still be caught.
            offer.Ask();
            game.Press("LocalVideo/Skip");
            game.Do($"wait {PayoutSeconds}");
            Assert.Equal(before, offer.Paid());

            // The skipped video does not count towards play-again, so two more make the next one
            // the third.
            WatchTwoVideos(game);
            offer.Ask();
            game.Press("LocalVideo/Collect");
            (offer.Settle ?? (() => game.Do($"wait {PayoutSeconds}")))();
            Assert.Equal(before + offer.Reward, offer.Paid());

            // An offer without a bonus is also the third video here, so the missing button shows
            // that the placement itself gives none.
            if (offer.Bonus is { } bonus)
            {
                AssertBonusIsPaidOnce(game, bonus);
            }
            else
            {
                Assert.DoesNotContain("PlayAgain/Ok", Tester.Buttons);
            }

            // Closes popups that the reward left open, since AssertPlayerCanWalk fails while a
            // screen is showing.
            offer.Leave?.Invoke();
            game.AssertPlayerCanWalk();
            // The placement was asked for twice but watched once, so a single line also proves
            // that skipping is not logged as this placement.
            AssertWatchedOnce(placement);
        });

    [Fact]
    public void TheSurvivorsCardAndTheStationsCardAfterItShowTheSurvivorWhoWaits() => Tester.Play(atHome: false, game =>
    {
        var haven = game.SailToHavenOf(1);
        // Taken while the haven still holds the survivor. The same number picks the face on both
        // cards.
        var look = haven._pHelper!._look;
        var choice = ScreenOverlaySafeHavenChoice._pInstance;
        Frames.Until(() => choice.IsShowing(), 10, "the survivors' question");
        // SailToHavenOf leaves the stick held up, and the player would go on walking.
        game.Do("stick 0 0");

        // With two equal faces, the next check could pass while showing the wrong survivor.
        Assert.Distinct(choice._survivorFaces);
        Assert.Equal(choice._survivorFaces[look], choice._survivorImg!.Sprite);

        // Saved, the survivor is offered work at the station the player stands by, and that card shows them too.
        var station = ScreenOverlayAssignHelper._pInstance;
        game.Press("ScreenOverlaySafeHavenChoice/Save");
        game.Do("wait 1");
        // Looks for an unlocked tile with no helper at work that has an assigner; tiles without
        // one give null and are passed over. The test stops here if there is none.
        var assigner = GameManager._tiles
            .Where(tile => tile._pIsUnlocked && !GameManager.IsHelperWorkingTile(tile))
            .Select(tile => tile.GetInChildren<HelperAssigner>())
            .First(assigner => assigner != null);
        Tester.StandAt(assigner!.Transform.Position);
        Frames.Until(() => station.IsShowing(), 10, "the station's question");
        Assert.NotEqual(station._anyHelperFace, station._helperImg!.Sprite);
        Assert.Equal(station._helperFaces[look], station._helperImg.Sprite);
    });

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void AGroupsCardShowsEachOfItsSurvivors(int survivors) => Tester.Play(atHome: false, game =>
    {
        var haven = game.SailToHavenOf(survivors);
        var choice = ScreenOverlaySafeHavenChoice._pInstance;
        Frames.Until(() => choice.IsShowing(), 10, "the survivors' question");
        game.Do("stick 0 0");

        // The faces are compared in order and in number, so for two survivors a third picture left
        // visible fails the test.
        var faces = haven._pHelpers.Select(survivor => choice._survivorFaces[survivor._look]);
        var shown = choice._groupImgs.Where(picture => picture.SceneObject.IsActiveInHierarchy);
        Assert.Equal(faces, shown.Select(picture => picture.Sprite));
    });

    [Theory]
    [InlineData(1, "Both")]
    public void AHavensVideoBringsItsSurvivorsAboard(int survivors, string button) => Tester.Play(atHome: false, game =>
    {
        var haven = game.SailToHavenOf(survivors);
        game.Press($"ScreenOverlaySafeHavenChoice/{button}");
        game.Do("stick 0 0");
        game.Press("LocalVideo/Skip");
        // After a skipped video the haven must not have moved on, because the same button is
        // pressed again below.
        Assert.Equal(SafeHaven.EState.NONE, haven._pState);

        WatchTwoVideos(game);
        game.Press($"ScreenOverlaySafeHavenChoice/{button}");
        game.Press("LocalVideo/Collect");
        game.Do($"wait {PayoutSeconds}");

        Assert.Equal(survivors, GameManager._helpersWithPlayer.Count);
        AssertBonusIsPaidOnce(game, StandardBonus);
        game.AssertPlayerCanWalk();
        AssertWatchedOnce("double_mfzs");

        // Up once, and again after the skipped video.
        Assert.Equal(2, File.ReadLines(Path.Combine(App.DataFolder, "events.jsonl"))
            .Count(line => line.Contains("\"safe_file\":\"1\"", StringComparison.Ordinal)));
    });

    [Fact]
    public void OneHordeCanFollowAnother() => Tester.Play(atHome: false, game =>
    {
        // Tester.Play switches zombies off to keep counts steady, and a horde cannot be tested
        // without them.
        ZombieManager._pInstance!.Enabled = true;
        AskForHorde();
        game.Press("LocalVideo/Skip");
        Assert.False(GameManager._zombieHoardInProgress);

        WatchTwoVideos(game);
        for (var horde = 0; horde < 2; horde++)
        {
            AskForHorde();
            game.Press("LocalVideo/Collect");
            Assert.True(GameManager._zombieHoardInProgress);
            // The first horde's video is the third one watched, so the bonus is due after it and
            // has to be collected before the second is asked for.
            if (horde == 0)
            {
                AssertBonusIsPaidOnce(game, StandardBonus);
            }

            // Waits first for the whole horde to have reached the raft and then for its end, so a
            // horde called off early does not pass.
            Frames.Until(() => GameManager._pRaft._pNumZombieHoardeOnRaft >= GameManager._zombieHoardeSize, 120);
            Frames.Until(() => !GameManager._zombieHoardInProgress, 120);
        }

        game.AssertPlayerCanWalk();

        void AskForHorde()
        {
            ScreenOverlayZombieHoardeRV._pInstance.PopUpIfHidden();
            game.Press("ScreenOverlayZombieHoardeRV/Offer");
            game.Press("ScreenOverlayZombieHoardeRV/Watch");
        }
    });

    [Fact]
    public void TheGameWaitsUnderAVideoWhichCannotBeCollectedEarly() => Tester.Play(atHome: false, game =>
    {
        // The game's clock and the number of answers are noted before the video opens, and both
        // must stand still beneath it.
        var (time, answers) = (Clock.Time, 0);
        SdkController.creatVideoAd("box_mfzs", (_, _) => answers++);

        game.Do("wait 2.8");
        Assert.Equal(["LocalVideo/Skip"], Tester.Buttons);
        // Even a video that has played out gives no answer by itself; the answer comes with
        // Collect.
        game.Do("wait 30");
        Assert.Equal((time, 0), (Clock.Time, answers));

        game.Press("LocalVideo/Collect");
        Assert.Equal(1, answers);
        game.AssertPlayerCanWalk();
    });

    /// <summary>
    /// At 2.8 seconds the video can still just be skipped, and at 30 it has played out, so the same
    /// key must refuse in one case and reward in the other.
    /// </summary>
    [Theory]
    [InlineData(2.8, false)]
    [InlineData(30, true)]
    public void TheBackKeyClosesAVideoAndKeepsTheRewardOnlyOnceItHasPlayedOut(float watched, bool isRewarded) =>
        Tester.Play(atHome: false, game =>
        {
            List<bool> answers = [];
            SdkController.creatVideoAd("box_mfzs", (rewarded, _) => answers.Add(rewarded));

            game.Do($"wait {watched}", "key Escape down", "key Escape up", "wait 0.6");

            // Comparing the whole list also catches a second answer to the same key press.
            Assert.Equal([isRewarded], answers);
            Assert.DoesNotContain(Tester.Buttons, button => button.StartsWith("LocalVideo/", StringComparison.Ordinal));
            // One press must not close the video and open the quit question as well.
            Assert.False(SDKUseUI.Instance.panelExit.IsActive);
            game.AssertPlayerCanWalk();
        });

    [Fact]
    public void TheBackKeyOnTheBonusCollectsItOnceAndOffersNoQuitting() => Tester.Play(atHome: false, game =>
    {
        // Opens the bonus directly, with no video before it, so the coins counted below come from
        // the bonus alone.
        SDKUseUI.Instance.OpenAgainPlayePanel(true, AgainPlayInfo.StandardBonus);
        game.Do("wait 0.5");
        Assert.Contains("PlayAgain/Ok", Tester.Buttons);

        // The first press collects the bonus. The second finds it gone and opens the quit
        // question, which shows that the key works as usual again.
        game.Do("key Escape down", "key Escape up", "wait 1", "key Escape down", "key Escape up", "wait 1");

        Assert.Equal(Veteran.Coins + StandardBonus, CurrencyManager._pCoins);
        Assert.DoesNotContain("PlayAgain/Ok", Tester.Buttons);
        Assert.Contains("ExitPanel/Quit", Tester.Buttons);
    });

    [Fact]
    public void TheWorkbenchChestPaysTheCoinsThatItsPopupShows() => Tester.Play(atHome: true, game =>
    {
        var popup = ScreenOverlayChest._pInstance;
        GameManager._pInstance.SpawnChest(GameManager.GetTileById(TileIds.WORKBENCH));
        Tester.StandAt(Scene.Find<Chest>()!.Transform.Position);
        WatchTwoVideos(game);
        game.Press("ScreenOverlayChest/Watch");
        // Read before collecting, while the popup still shows the amount.
        var shown = int.Parse(popup._rewardAmountText.Text);
        game.Press("LocalVideo/Collect");

        // The bonus waits for the chest to pour out, rather than hiding it.
        game.Do("wait 0.3");
        Assert.NotEmpty(Scene.FindAll<Chest>());
        Assert.DoesNotContain("PlayAgain/Ok", Tester.Buttons);
        game.Do("wait 5");

        // Without this, a chest that showed 0 and paid 0 would pass the next check.
        Assert.NotEqual(0, shown);
        Assert.Equal(Veteran.Coins + shown, CurrencyManager._pCoins);
        // This chest's bonus repeats the amount it showed, unlike the offers that add
        // StandardBonus.
        AssertBonusIsPaidOnce(game, shown);
    });

    [Fact]
    public void TheBeaconsChestPaysItsShareOfTheRepairForEachOfItsCoins() => Tester.Play(atHome: false, game =>
    {
        var beacon = Scene.Find<SosBeacon>()!;
        beacon.Require<Tile>().Unlock(true);
        var chest = beacon._sosCoinChest!.Require<Chest>();
        Frames.Until(() => chest.SceneObject.IsActive, 5);
        // Inactive coins are counted too, as the chest is still closed. The repair cost is read
        // before the payment can change it.
        var (coins, owed) = (chest._workbenchBonusCoin!.GetAllInChildren<Coin>(true).Count, beacon._pCurrentRepairCost);
        Assert.True(owed > 0);

        Tester.StandAt(chest.Transform.Position);
        WatchTwoVideos(game);
        game.Press("ScreenOverlayChest/Watch");
        var (before, shown) = (CurrencyManager._pCoins, ScreenOverlayChest._pInstance._rewardAmountText.Text);
        game.Press("LocalVideo/Collect");
        game.Do("wait 5");

        // Each coin is worth the debt divided by the coins, rounded up. A debt of 100 over 30
        // coins gives 129 / 30 = 4 apiece, so 120 are paid and the repair is covered.
        var paid = coins * ((owed + coins - 1) / coins);
        Assert.Equal(($"{paid}", before + paid), (shown, CurrencyManager._pCoins));
        // The local still holds its reference, so this relies on the type's own comparison, which
        // counts a removed chest as null. Assert.Null would look at the reference and fail.
        Assert.True(chest == null);
        AssertBonusIsPaidOnce(game, paid);
        game.AssertPlayerCanWalk();
    });

    [Theory]
    [InlineData("ScreenOverlayChest/Watch", "LocalVideo/Skip")]
    [InlineData("ScreenOverlayChest/Close")]
    public void ARefusedChestOpensNothingAndGivesItsEffectBack(params string[] refusal) =>
        Tester.Play(atHome: false, game =>
        {
            // The popup and the pool are shared, so they are fetched before the chest exists and
            // can still be checked once it is gone.
            var (popup, effects) = (ScreenOverlayChest._pInstance, ObjectPool._pInstance._impactPfxPool!);
            StandAtNewChest();
            Array.ForEach(refusal, button => game.Press(button));
            // Added after the refusal, so the popup's rightful first opening does not trip it.
            popup._pOnShowScreen += () => Assert.Fail("The dying chest opened its popup again.");
            popup._pChest!.Remove();

            game.Do("wait 0.3");
            // The chest's effect is in use shortly after the removal and must be back two seconds
            // later.
            Assert.Equal(1, effects._pActiveCount);
            game.Do("wait 2");

            Assert.True(popup._pChest == null);
            Assert.Equal(0, effects._pActiveCount);
            // A full container means that the effect went back under its parent and did not vanish
            // with the chest.
            Assert.Equal(effects._pPoolSize, effects._pInstanceContainerTransform.Children.Count);
        });

    [Fact]
    public void AHordeCountdownThatLandsOnExactlyZeroFires() => Tester.Play(atHome: false, _ =>
    {
        GameManager.SwitchGameState(GameManager.EGameState.MOVE_RAFT);
        // A countdown of one frame's length reaches exactly zero in the single update below, so a
        // test for less than zero would miss it.
        GameManager._pInstance._zombieHoardeCountdown = Clock.Delta;
        GameManager.ResetZombieHoardeRVCountdown(useAlternateCountdown: false);

        GameManager.UpdateZombieHoardeCountdown();

        Assert.True(ScreenOverlayZombieHoardeRV._pInstance._pIsShowing);
    });

    [Fact]
    public void APlaqueThatFallsDueUnderAPopupWaitsForItToClose() => Tester.Play(atHome: true, game =>
    {
        StandAtNewChest();
        Frames.Until(() => ScreenOverlayChest._pInstance._pIsShowing);
        // Waits five seconds past the plaque's interval, so it is surely due while the chest's
        // popup is open. A scale of zero means that it has not come up.
        game.Do($"wait {ServerManager.Instance.GetInterstitial_Gametime() + 5}");
        Assert.Equal(Vector3.Zero, ActivePlaqueScreen.Instance.background.Transform.LocalScale);

        game.Press("ScreenOverlayChest/Close");
        game.Press("Plaque/Claim");
        game.AssertPlayerCanWalk();
    });

    [Fact]
    public void APlaqueCannotBeClaimedAgainWhileItCloses() => Tester.Play(atHome: true, game =>
    {
        var before = Wealth;
        game.Press("Plaque/Claim", withinSeconds: 60);
        // The handlers are called directly because Press waits for a button to settle, by which
        // time the plaque could have closed. Neither a video nor a second payment may follow.
        ActivePlaqueScreen.Instance.OnButtonAd();
        ActivePlaqueScreen.Instance.OnGetAwake();
        game.Do("wait 2");

        Assert.DoesNotContain("LocalVideo/Skip", Tester.Buttons);
        Assert.Equal(before + ActivePlaqueScreen.FREE_AMOUNT, Wealth);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnOfferThatEndsUnderItsOpenCentreLetsThePlayerGo(bool isTappedAtTheLastMoment) =>
        Tester.Play(atHome: true, game =>
        {
            var offer = ScreenOverlayExtraHelpersRV._pInstance;
            offer.PopUpIfHidden();
            // The offer is either caught a tenth of a second into its farewell or opened early,
            // after one second.
            game.Do($"wait {(isTappedAtTheLastMoment ? offer._showAdPopupTime + 0.1f : 1)}");
            // Called directly to hit that moment, as Press would wait another 0.4 seconds.
            offer.OnBtnShowPopup();
            game.Do("wait 0.1");
            if (isTappedAtTheLastMoment)
            {
                // A tap on the farewell keeps the offer open, and its close button lets the player go.
                Assert.True(offer._pIsShowing);
                game.Press("ScreenOverlayExtraHelpersRV/Close");
            }
            else
            {
                // Ends the offer from outside while its centre is open, with no button pressed, so
                // nothing but the flow itself can release the player.
                offer.EndFlow();
            }

            game.Do("wait 1");
            game.AssertPlayerCanWalk();

            // The offer must open and close once more, which state left over from the first round
            // would prevent.
            offer.PopUpIfHidden();
            game.Press("ScreenOverlayExtraHelpersRV/Offer");
            game.Press("ScreenOverlayExtraHelpersRV/Close");
        });

    /// <summary>
    /// Building an Offer presses nothing; its actions run when the test calls them. Ask runs twice,
    /// once for the skipped video and once for the watched one, so it must work from either state.
    /// Placements that share a case are told apart by whether the game starts at home, and
    /// AssertWatchedOnce confirms that the expected one was used.
    /// </summary>
    private static Offer OfferAt(string placement, Tester game) => placement switch
    {
        "box_mfzs" or "gift_mfzs" => new(() => Stock, Reward: 20, Bonus: 20, () =>
        {
            // Spawns a fresh chest for each request, so the second does not depend on what
            // skipping did to the first.
            StandAtNewChest();
            game.Press("ScreenOverlayChest/Watch");
        }),
        "level_win_mfzs" or "level_fail_mfzs" => new(UnlockedAdTiles, 1, StandardBonus, () =>
        {
            AdTiles().First().Purchase();
            game.Press("ScreenOverlayTileAd/Watch");
        }),
        "buff_mfzs" or "upgrade_dj_mfzs" => new(HelperCount, placement == "buff_mfzs" ? 1 : 3, StandardBonus, () =>
        {
            // Nothing here opens the offer; it comes up by itself, which may take up to 200
            // seconds.
            game.Press("ScreenOverlayExtraHelpersRV/Offer", withinSeconds: 200);
            game.Press("ScreenOverlayExtraHelpersRV/Watch");
        }),
        "shop_mfzs" => new(TreeFarmBlueprints, 1, StandardBonus, () =>
        {
            // The tree farm is the third card, on the list's first page.
            ScreenOverlayWorkbench._pInstance.PopUpIfHidden();
            game.Press("ScreenOverlayWorkbench/Watch");
        }, Leave: () =>
        {
            // The reward's own popup is closed first, and then the workbench that it was bought
            // from.
            game.Press("ScreenOverlayBlueprintPurchased/Close");
            game.Press("ScreenOverlayWorkbench/Close");
        }),
        "horde_mfzs" => new(() => GameManager._zombieHoardInProgress ? 1 : 0, 1, StandardBonus, () =>
        {
            ScreenOverlayZombieHoardeRV._pInstance.PopUpIfHidden();
            game.Press("ScreenOverlayZombieHoardeRV/Offer");
            game.Press("ScreenOverlayZombieHoardeRV/Watch");
        }),
        "double_mfzs" => new(() => GameManager._helpersWithPlayer.Count, 2, StandardBonus, () => AskAtHaven(game)),
        "sa_starthelper" => new(HelpersFlownOut, 1, Bonus: null, () =>
        {
            // The leave-home question comes up for a player standing at the beacon.
            Tester.StandAt(Scene.Find<SosBeacon>()!._standPoint.Position);
            game.Press("ScreenOverlayLeaveHomeSafeArea/WithHelper");
        }, Settle: () =>
        {
            // The trip leaves home, so a fixed wait will not do: the helper must be out, the game
            // set up again and its buttons within reach.
            Frames.Until(() => HelpersFlownOut() > 0 && GameManager._isInitialised && Tester.Buttons.Count > 0);
            game.Do("wait 3");
        }),
        _ => new(() => Wealth, Reward: 20, Bonus: 20, () => game.Press("Plaque/Watch", withinSeconds: 60)),
    };

    /// <summary>Sails up to a haven with two survivors, unless its choice is up already, and saves them.</summary>
    private static void AskAtHaven(Tester game)
    {
        const string save = "ScreenOverlaySafeHavenChoice/Save";
        // After a skipped video the haven's choice is still open, so the second request just
        // presses the button and does not sail again.
        if (ScreenOverlaySafeHavenChoice._pInstance._pIsShowing)
        {
            game.Press(save);
            return;
        }

        Veteran.MeetHavenWith(2);
        GameManager.SwitchGameState(GameManager.EGameState.MOVE_RAFT);
        GameManager._pRaft.Move();
        Frames.Until(() => GameManager._gameState == GameManager.EGameState.SAFE_HAVEN, 90);
        game.Do("stick 0 1");
        game.Press(save);
        // The stick is let go after the press, so the player is not still walking when the reward
        // is counted.
        game.Do("stick 0 0");
    }

    /// <summary>
    /// Helpers at home count as none, so the number rises only once the player has arrived
    /// elsewhere with them.
    /// </summary>
    private static int HelpersFlownOut() =>
        GameManager.IsAtHomeSafeArea() ? 0 : GameManager._helpersWithPlayer.Count;

    /// <summary>
    /// Includes inactive tiles, as a locked one may not be showing. The search runs anew on each
    /// use, so counts taken before and after a purchase can differ.
    /// </summary>
    private static IEnumerable<Tile> AdTiles() => Scene.FindAll<Tile>(includeInactive: true).Where(tile => tile._isAd);

    private static int UnlockedAdTiles() => AdTiles().Count(tile => tile._pIsUnlocked);

    /// <summary>
    /// Turns owned or not into 1 or 0, so that the blueprint can be checked as a reward of 1.
    /// </summary>
    private static int TreeFarmBlueprints() => ScreenOverlayWorkbench.IsBluePrintPurchased("Tree Farm") ? 1 : 0;

    private static void StandAtNewChest()
    {
        // The chests already standing are noted first, so that the new one can be told from them.
        // Single throws unless exactly one was added.
        var standing = Scene.FindAll<Chest>();
        GameManager._pInstance.SpawnChest(GameManager._player._tileUnderFoot);
        Tester.StandAt(Scene.FindAll<Chest>().Except(standing).Single().Transform.Position);
    }

    /// <summary>
    /// Helpers are counted on the raft at home and beside the player elsewhere, so both
    /// extra-helper placements can share one count.
    /// </summary>
    private static int HelperCount() => GameManager.IsAtHomeSafeArea()
        ? GameManager._pRaft._helpersAtHomeRaftCount
        : GameManager._helpersWithPlayer.Count;

    /// <summary>The third video to be watched carries play-again.</summary>
    private static void WatchTwoVideos(Tester game)
    {
        for (var i = 0; i < 2; i++)
        {
            // Neither video may carry play-again. With one already watched in this game, the
            // second here would be the third and would fail.
            SdkController.creatVideoAd("elsewhere", (_, isPlayAgain) => Assert.False(isPlayAgain));
            game.Press("LocalVideo/Collect");
        }
    }

    private static void AssertBonusIsPaidOnce(Tester game, int bonus)
    {
        // Read after the main reward has arrived; one still on its way would be counted as part of
        // the bonus.
        var before = Wealth;
        game.Press("PlayAgain/Ok");
        game.Do("wait 1");
        Assert.Equal(before + bonus, Wealth);
        Assert.DoesNotContain("PlayAgain/Ok", Tester.Buttons);
    }

    /// <summary>
    /// The quotes are part of the search, so a placement whose name merely contains this one does
    /// not match. No line and two lines fail alike.
    /// </summary>
    private static void AssertWatchedOnce(string placement) => Assert.Single(
        File.ReadLines(Path.Combine(App.DataFolder, "events.jsonl")), line => line.Contains($"\"{placement}\""));

    /// <param name="Paid">Counts what the offer pays in.</param>
    /// <param name="Ask">Brings the offer up and presses its video button.</param>
    /// <param name="Bonus">What play-again adds, or null where the offer has none.</param>
    /// <param name="Settle">Waits for the reward to arrive.</param>
    private sealed record Offer(
        Func<int> Paid, int Reward, int? Bonus, Action Ask, Action? Leave = null, Action? Settle = null);
}
