using static Driftdeck.Game.GlobalDefines;

namespace Driftdeck.Game;

// The states that leave the scene: each saves the progress and reloads the game through the empty scene.
public partial class GameManager
{
    public static void ReloadCurrentLevel()
    {
        ScreenOverlayFadeToBlack._pInstance.SetBlackIfShowing();
        if (Scene.Find<FtueController>() != null)
        {
            FtueController.SkipToLastStageOfFTUE();
        }

        SwitchGameState(EGameState.LOAD_CURRENT_LEVEL);
    }

    private void LoadNextBiome()
    {
        BeginLevelChange();
        PublisherSdk.Current?.ReportLevelComplete($"Level_{_currentBiomeIndex}_Complete");
        CollectorsDeleteSavedData();
        _currentBiomeIndex = Math.Max(FIRST_LEVEL_INDEX, (_currentBiomeIndex + 1) % _biomeParams.Length);
        SaveAndReload(true);
    }

    private static void LoadNextStage()
    {
        BeginLevelChange();
        ScreenOverlayFadeToBlack._pInstance.SetBlackIfShowing();
        _currentStage++;
        CollectorsDeleteSavedData();
        _biomeOrder.Advance();
        _currentBiomeIndex = _biomeOrder.Current;
        _raftOrder.Advance();
        _currentRaftIndex = _raftOrder.Current;

        // Home is reported left before the level starts: the milestones count only in that order.
        SetGameplayModeForAnalytics();
        ProjectAnalyticsFacade.OnStageStart(_currentStage);
        SaveAndReload();
    }

    private static void LoadCurrentLevel()
    {
        BeginLevelChange();
        CollectorsDeleteSavedData();
        ScreenOverlayLevelBar._pInstance.EndIfShowing();
        RevealHud();
        SaveAndReload();
    }

    private static void GoHome()
    {
        BeginLevelChange();
        _currentBiomeIndex = HOME_INDEX;
        _currentRaftIndex = HOME_INDEX;
        ProjectAnalyticsFacade.OnStageComplete(_currentStage);
        SaveDataFacade.DeleteKey(SK_SHOWN_SAFE_AREA_ARRIVING_CUT_SCENE);
        CollectorsDeleteSavedData();
        ForgetBeaconRepairs();
        _safeHavenSpawnCount = 0;
        OnHavenTouched();
        SaveAndReload();
    }

    private static void BeginLevelChange()
    {
        // The next scene rereads the stock from the store, so gains still in the air, or still to be shown, count now.
        UIFromToMover.SettleAll();
        TownHall? hall = Scene.Find<TownHall>();
        if (hall != null)
        {
            hall.CountCoinsLying();
        }

        Payout.SettleAll();
        ProjectAdFacade.CheckActivateInterstitials();
        UpdateManager.RemoveAllUpdates();
        Scene.FindAll<HelperAssigner>(true).ForEach(assigner => assigner.OnLevelChange(_gameState));
        _hasShownOpeningCutScene = false;

        // A chest belongs to the deck it stood on, and the order of havens to the level.
        ChestKeeper.ForgetDeckChest();
        HavenOrder.Forget();
    }

    private static void CollectorsDeleteSavedData()
    {
        foreach (SavedStation station in Scene.FindAll<SavedStation>())
        {
            station.DeleteSaveData();
        }
    }

    private static void ForgetBeaconRepairs()
    {
        ChestKeeper.ForgetBeaconChest();
        SosBeacon? beacon = Scene.Find<SosBeacon>();
        if (beacon == null)
        {
            return;
        }

        // A beacon learns its tile in INIT.
        beacon.SwitchState(SosBeacon.EState.INIT);
        if (beacon.GetTile() != null)
        {
            beacon.DeleteSaveData();
        }
    }

    private static void SaveAndReload(bool clearsLevelTiles = false)
    {
        _tiles = null!;
        _raft = null!;
        _player = null!;
        _currentSafeHaven = null;
        _isInitialised = false;
        _shakeDuration = 0f;

        // Only now: while the tiles were known, the save that clears them would have stored them again.
        if (clearsLevelTiles)
        {
            _pSaveData._data._levelTileSaveData.Clear();
        }

        Save();
        SaveDataFacade.DeleteKey(SK_SHOWN_OPENING_CUT_SCENE);
        SaveDataFacade.Save();
        DefaultSceneLoader.LoadLevel(EMPTY_SCENE_NAME, true, false, true, null, false, false);
    }
}
