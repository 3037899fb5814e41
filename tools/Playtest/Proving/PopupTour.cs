/*
 * Walks the running game through its screens as one lazy sequence of names. Each of the four legs
 * sets up a state, opens a screen and yields; Visit lets the game settle before passing the name
 * on, and the screen stays up until the caller asks for the next. The legs act on the game's
 * shared singletons and have to run in this order, because AtHome leaves the raft behind and Menus
 * carries on from there.
 */
using static Driftdeck.Game.GlobalDefines;

namespace Driftdeck.Playtest;

/// <summary>Brings up every screen of the running game in turn, so that each can be pictured or measured.</summary>
public static class PopupTour
{
    private const float SettleSeconds = 1.2f;

    /// <summary>Starts a veteran's level, and yields a name whenever something new is up.</summary>
    public static IEnumerable<string> Visit()
    {
        // Being an iterator, this boots nothing until the first name is asked for.
        Veteran.Boot(atHome: false, raft: 4);
        KeepTheWorldOut();
        foreach (var name in OnTheRaft().Concat(Offers()).Concat(AtHome()).Concat(Menus()))
        {
            Run(SettleSeconds);
            yield return name;
        }
    }

    private static IEnumerable<string> OnTheRaft()
    {
        IntroducerControl.instance.showIntroducer(IntroducerType.分派人员);
        yield return "hud";
        IntroducerControl.instance.closeIntroducer(true);

        yield return Show(ScreenOverlayStartHooking._pInstance);
        ScreenOverlayAssignHelper._pInstance.SetIcon(BehaviourBase.EBehaviour.HELPER_WORK_CLAW);
        yield return Show(ScreenOverlayAssignHelper._pInstance, ScreenOverlayStopHooking._pInstance);

        // Tiles without a spawner give null and are passed over. First throws if no tile takes
        // every kind of blueprint, so the booted level must have one.
        var plot = GameManager._tiles.Select(tile => tile.Get<TileSpawner>()).First(spawner =>
            spawner != null && spawner.Require<Tile>()._bluePrintSpawnType == TileSpawner.SpawnType.All);
        ScreenOverlayTileSpawner._pInstance._pTileSpawner = plot!;
        yield return Show(ScreenOverlayTileSpawner._pInstance);
        yield return Show(ScreenOverlayTileAd._pInstance);
        yield return Show(ScreenOverlaySaveHelper._pInstance);

        foreach (var survivors in new[] { 1, 2 })
        {
            Veteran.MeetHavenWith(survivors);
            // The meeting is set up before Show runs inside the string, so the popup opens on the
            // right number of survivors, which also keeps the two names apart.
            yield return $"{Show(ScreenOverlaySafeHavenChoice._pInstance)} {survivors}";
        }

        yield return Show(ScreenOverlayReturnToHomeSafeArea._pInstance);
    }

    private static IEnumerable<string> Offers()
    {
        ActivePlaqueScreen.Instance.ShowScreen();
        // With no arguments Show closes what is open and opens nothing, which leaves the screen
        // clear while the wait below runs.
        Show();
        // Waits one second longer than the server's interstitial time before the offers are
        // opened.
        Run(ServerManager.Instance.GetInterstitial_Gametime() + 1);
        yield return Show(ScreenOverlayExtraHelpersRV._pInstance, ScreenOverlayZombieHoardeRV._pInstance);
        ActivePlaqueScreen.Instance.OnGetAwake();
        ScreenOverlayExtraHelpersRV._pInstance.OnBtnShowPopup();
        yield return "helpers";
        Show(ScreenOverlayZombieHoardeRV._pInstance);
        ScreenOverlayZombieHoardeRV._pInstance.OnBtnShowPopup();
        yield return "horde";

        GameManager._pInstance.SpawnChest(GameManager._tiles.First(tile => !tile._pIsUnlocked));
        FrameLoop.Step();
        // The chest is looked up a frame after it is spawned, and must hold something to be
        // chosen.
        ScreenOverlayChest._pInstance._pChest = Scene.FindAll<Chest>().First(chest => chest._pResourceAmount > 0);
        yield return Show(ScreenOverlayChest._pInstance);

        Show();
        // The callback is empty because just the look of the video matters; Skip then takes it
        // away before the next panel.
        SdkController.creatVideoAd("box_mfzs", (_, _) => { });
        yield return "video";
        Click("Skip");
        SDKUseUI.Instance.OpenAgainPlayePanel(true, AgainPlayInfo.StandardBonus);
        yield return "play again";
        Click("Ok");
    }

    private static IEnumerable<string> AtHome()
    {
        GameManager.SwitchGameState(GameManager.EGameState.HOME_SAFE_AREA);
        // Gives the change of state 25 seconds of game time to play out. The world has to be
        // silenced again afterwards, since KeepTheWorldOut reaches just the objects that exist
        // when it is called.
        Run(25);
        KeepTheWorldOut();
        yield return Show(ScreenOverlayLevelBar._pInstance, ScreenOverlayLeaveHomeSafeArea._pInstance);

        Show(ScreenOverlayStopHooking._pInstance, ScreenOverlayExtraHelpersRV._pInstance);
        ScreenOverlayStopHooking._pInstance.ShowMovementPanel();
        yield return "walking lesson";
        ScreenOverlayStopHooking._pInstance.EndFlow();
        ScreenOverlayExtraHelpersRV._pInstance.OnBtnShowPopup();
        yield return "helpers at home";

        yield return Show(ScreenOverlayWorkbench._pInstance);
        ScreenOverlayWorkbench._pInstance._scrollRect.HorizontalPosition = 1;
        yield return "workbench, far end";
        // Found by its object name, so renaming that card makes First throw and ends the tour
        // here.
        Scene.FindAll<WorkbenchItem>().First(card => card.Name == "Spiked Wall").OnBlueprintPurchased();
        yield return "new blueprint";

        foreach (var resource in new[] { EResourceType.WOOD, EResourceType.ROPE })
        {
            // Set before Show, so that the market opens on this resource.
            ScreenOverlayMarket._pInstance._pResourceExchangeType = resource;
            yield return $"{Show(ScreenOverlayMarket._pInstance)} {resource}";
        }

        yield return Show(ScreenOverlayArmory._pInstance);
    }

    private static IEnumerable<string> Menus()
    {
        yield return Show(ScreenOverlayRateNow._pInstance);
        Click("Rate");
        yield return "review";
        // Pressed as a finger at the button's point, unlike Click, which calls the button
        // directly. The frame between press and lift lets the game see the finger down.
        InputFeed.Press(UIQuery.PressableButtons().Last(button => button.Name == "NO").Point);
        FrameLoop.Step();
        InputFeed.Lift();

        yield return Show(ScreenOverlaySettings._pInstance);
        Click("Language");
        yield return "languages";
        Click("Close");
        Click("Privacy");
        yield return "privacy";
        Show();
        SDKUseUI.Instance.openExitPanel();
        SDKUseUI.Instance.creatShowTips("金币不足");
        yield return "exit";
    }

    /// <summary>Stops the world from opening and closing popups of its own.</summary>
    private static void KeepTheWorldOut()
    {
        ActivePlaqueScreen.Instance.StopAllRoutines();
        GameManager._pInstance.Enabled = false;
        Scene.FindAll<SosBeacon>().ForEach(beacon => beacon.Enabled = false);
    }

    /// <summary>Closes every popup but the goals bar, opens these and gives the name of the first.</summary>
    private static string Show(params ScreenBase[] popups)
    {
        // ScreenGame and ScreenLayerEffects are spared as well, since they are no popups. Closing
        // comes before opening, so the popups asked for are not ended along with the rest.
        Scene.FindAll<ScreenBase>()
            .FindAll(screen =>
                screen.OrNull() is not (ScreenGame or ScreenLayerEffects or ScreenOverlayGoalsProgressBar))
            .ForEach(screen => screen.EndFlow());
        Array.ForEach(popups, popup => popup.PopUpIfHidden());
        // A popup whose object is called ScreenOverlayArmory gives "Armory"; without popups the
        // name is empty.
        return popups is [var first, ..] ? first.Name.Replace("ScreenOverlay", "") : "";
    }

    /// <summary>
    /// Where several pressable buttons share the name the last one listed is taken; with none, Last
    /// throws, so the right screen must be up already.
    /// </summary>
    private static void Click(string name) =>
        ((Button)UIQuery.PressableButtons().Last(button => button.Name == name).Button!).Click();

    private static void Run(float seconds)
    {
        // Part frames round up: a quotient of 2.5 counts 2.5, 1.5, 0.5 and steps three times. Zero
        // or less steps none.
        for (var frames = seconds / FrameLoop.StepSeconds; frames > 0; frames--)
        {
            FrameLoop.Step();
        }
    }
}
