/*
 * Builds the scene from the stored progress in one fixed sequence, startInitialising: load, biome,
 * raft, tiles, countdowns, cut scene flags, characters, first state. Each step fills static fields
 * that later steps read, so the order matters. The job is not over when that method returns: the
 * entry of the first state, or the cut scene it starts, has to call CompleteInitialisation, which
 * raises _OnInitialised.
 */
using static Driftdeck.Game.GlobalDefines;

namespace Driftdeck.Game;

// The start-up job: builds the level or the home area that the progress names.
public partial class GameManager
{
    /// <summary>Plenty for the farms and the streets. The others would never come out of the town hall.</summary>
    private const int MOST_RESIDENTS_MADE = 16;

    /// <summary>
    /// Three tiles from the origin towards negative Z.
    /// </summary>
    private static readonly Vector3 HOME_PLAYER_START = new(0f, 0f, -3 * TILE_SIZE);
    /// <summary>
    /// Keeps the player high above the scene until the opening cut scene seats them in the wreck.
    /// </summary>
    private static readonly Vector3 OUT_OF_SIGHT = new(0f, 99f, 0f);

    private static SceneObject? _debugFPSObj;

    private LevelSelect? _levelSelect;

    private static bool IsLowFidelity => FidelityFacade._pInstance._pIsLowFidelity;

    public static void ToggleFPSDisplay()
    {
        _pSaveData._data._showFPS = !_pSaveData._data._showFPS;
        _pInstance.ApplyFPSDisplaySetting();
    }

    /// <summary>Ends the start-up job; only the first call in a scene counts.</summary>
    public static void CompleteInitialisation()
    {
        // Entries of several states end the job, and some are entered again during play, so
        // repeats must not raise the event twice.
        if (_pInstance._currentState == InitialisationState.FINISHED)
        {
            return;
        }

        if (_player != null && SoundFacade._pExists)
        {
            SoundFacade.MakeAudioListenerTrackTransform(_player.Transform);
        }

        // Both flags are set before the event, so a handler that checks them finds the job done,
        // and one that calls back in here returns at once.
        _pInstance._currentState = InitialisationState.FINISHED;
        _isInitialised = true;
        _OnInitialised?.Invoke();
    }

    protected override void startInitialising()
    {
        bool isLowFidelity = IsLowFidelity;
        _currentState = InitialisationState.INITIALISING;
        if (_instance == null)
        {
            _instance = this;
        }

        ApplyFPSDisplaySetting();
        _directionArrow = _instance._ftueArrow;
        // From here a save also runs OnAppClose, which stores nothing until _isWorldBuilt is set;
        // a save during the build therefore cannot overwrite progress with half-filled fields.
        SaveDataFacade._pOnSave += OnAppClose;
        // Must precede the biome and raft steps, which use the loaded indexes to pick from their
        // arrays.
        Load();

        InitaliseBlueprints();
        InitialiseBiomes();
        InitialiseFog();
        InitialiseRaft();
        // Taken after the raft is made, so that its tiles are found too. Sorting by id with
        // ordinal comparison gives the same order whatever order the scene returns them in, and
        // whatever the device's language.
        _tiles = [.. Scene.FindAll<Tile>().OrderBy(tile => tile._pId, StringComparer.Ordinal)];
        _brain = _mainCamera.Get<CameraDirector>();
        InitialiseTiles(false);
        if (!IsAtHomeSafeArea())
        {
            _pSaveData.ReportUnmatchedLevelTiles(_pRaftName);
        }

        InitialiseCountdowns();
        // Has to run before the next two calls: it rewrites the keys from which they decide
        // whether the arrival scene is due and how many helpers to spawn.
        SendFirstSurvivorIfNoneCame();
        LoadShownCutScenes();
        InitialiseCharacters();
        RestoreChest();
        // Set before the first state is entered, because entries can lead to a save, and
        // OnAppClose would skip it otherwise.
        _isWorldBuilt = true;

        if (isLowFidelity && _mainSceneLight != null)
        {
            _mainSceneLight.CastsShadows = false;
        }

        EnterFirstState();
    }

    private void ApplyFPSDisplaySetting()
    {
        // The display is looked up only while none is known; later toggles reuse the object, even
        // when it is switched off.
        if (_debugFPSObj == null)
        {
            DebugFPSDisplay? display = GetInChildren<DebugFPSDisplay>();
            _debugFPSObj = display != null ? display.SceneObject : null;
        }

        bool isShown = _pSaveData._data._showFPS;
        if (_debugFPSObj != null)
        {
            _debugFPSObj.SetActive(isShown);
        }
    }

    private void InitaliseBlueprints()
    {
        foreach (BlueprintParams blueprint in _movementTiles.Concat(_collectionTiles).Concat(_defenseTiles))
        {
            blueprint.Initialise();
        }
    }

    private void InitialiseBiomes()
    {
        // The opening is staged on the sections in their authored order.
        bool keepsSectionOrder = FtueController.GetFtueStage() < FtueController.STAGE_FIRST_VOYAGE;
        foreach (BiomeParams biome in _biomeParams)
        {
            biome.InitialisePool(keepsSectionOrder);
        }

        foreach (ResourceParams resource in _resourceParams)
        {
            resource.InitialisePool(false);
        }

        // One less than the array length, since entry 0 is the home area and not a level: 6
        // entries give 5.
        _biomeOrder.LoadOnce(_biomeParams.Length - 1);
        if (_biomeParams.Length == 0)
        {
            return;
        }

        _currentBiomeParams = _biomeParams[_currentBiomeIndex];
        if (_levelSelect == null)
        {
            _levelSelect = Scene.Find<LevelSelect>();
            if (_levelSelect != null)
            {
                _levelSelect.Init(_biomeParams);
            }
        }
    }

    private static void InitialiseFog()
    {
        // Camera background and fog share one colour, so distant things fade into the backdrop
        // instead of standing out against it.
        _mainCamera.Background = _currentBiomeParams._fogColour;
        Atmosphere.FogColor = _currentBiomeParams._fogColour;
    }

    private void InitialiseRaft()
    {
        _raftOrder.LoadOnce(_raftParams.Length - 1);
        // Only stage 1, the second level, uses the special raft, and only away from home. At home
        // the stage may also be 1, but _currentRaftIndex is then 0 and picks the home raft.
        if (IsAtHomeSafeArea() || _currentStage != JET_ENGINE_STAGE)
        {
            _currentRaftParams = _raftParams[_currentRaftIndex];
            _safeHavenIndexs.Clear();
        }
        else
        {
            _currentRaftParams = _raftParamsFtue;
            TopUpForJetEngineOnce(_currentRaftParams._raftPrefab is { } jetRaft ? jetRaft.Name : "");
        }

        if (_currentRaftParams._raftPrefab is { } template)
        {
            // Woken only once the store fits it: its tiles and stations read what is stored of them as they wake.
            SceneObject raft = template.InstantiateInactive();
            // The copy takes the prefab's own name, the one TopUpForJetEngineOnce uses to look up
            // the raft's stored tiles.
            raft.Name = template.Name;
            _raft = raft.Require<Raft>();
            _raft.MoveStoredTiles();
            raft.SetActive(true);
        }
    }

    /// <summary>
    /// The jet's stage gives what its engine lacks once, in the same step as it notes so: a restart, and a raft whose
    /// engine is built already, get nothing.
    /// </summary>
    private static void TopUpForJetEngineOnce(string raft)
    {
        if (!_pSaveData.HasBuiltLevelTile(raft, TileSpawner.TileType.JetEngine)
            && !SaveDataFacade.GetBool(SK_JET_ENGINE_TOPPED_UP, false))
        {
            SaveDataFacade.SetBool(SK_JET_ENGINE_TOPPED_UP, true);
            ResourceManager.TopUp(EResourceType.METAL, GetJetEngineMetalRequirement(true, false));
            ResourceManager.TopUp(EResourceType.WOOD, GetJetEngineWoodRequirement(true));
        }
    }

    private static void InitialiseTiles(bool bypassHomeBaseTiles)
    {
        if (AllTiles.Length == 0)
        {
            return;
        }

        InitialiseEachTile();
        if (!bypassHomeBaseTiles && _pRaft != null)
        {
            _pRaft.Initialise();
            if (_pRaft.OrNull() is HomeRaft)
            {
                // The home raft has only now set its level locks, which the tiles must take in.
                InitialiseEachTile();
            }
        }

        // Comes last, so that the visuals show the locks as they stand after the raft and the
        // second pass have changed them.
        UpdateAllTileLockedVisuals();
    }

    private static void InitialiseEachTile()
    {
        foreach (Tile tile in _tiles)
        {
            tile.Initialise(true, true);
        }
    }

    private void InitialiseCountdowns()
    {
        // The helpers' countdown starts from its full setting in every scene, while the horde's
        // goes on from its stored value.
        _currentExtraHelpersCountdown = _extraHelpersCountdown;
        _currentZombieHoardeCountdown =
            SaveDataFacade.GetFloat(SK_COUNTDOWN_ZOMBIE_HOARDE_RV, FIRST_HORDE_COUNTDOWN);
    }

    /// <summary>Home opens with its first survivor, and cannot be left before its workbench has been used.</summary>
    private static void SendFirstSurvivorIfNoneCame()
    {
        if (_pRaft.OrNull() is HomeRaft { _helpersAtHomeRaftCount: 0 } home
            && FtueController.GetSafeAreaFtueStage() < FtueController.HOME_STAGE_FIRST_DEPARTURE)
        {
            int aboard = SaveDataFacade.GetInt(SK_NUM_HELPERS_ON_ZOMBIE_RAFT, 0);
            // Keeps a larger stored count: 0 becomes 1, 3 stays 3. InitialiseHelpers then spawns
            // that many.
            SaveDataFacade.SetInt(SK_NUM_HELPERS_ON_ZOMBIE_RAFT, Math.Max(aboard, 1));
            // A leftover count here could outvote the one above, as InitialiseHelpers takes the
            // larger of the two.
            SaveDataFacade.DeleteKey(SK_NUM_HELPERS_TAKEN_NEXT_LEVEL);
            // Without this key LoadShownCutScenes reports the arrival as unseen, so
            // EnterFirstState plays the helicopter arrival that brings the survivor.
            SaveDataFacade.DeleteKey(SK_SHOWN_SAFE_AREA_ARRIVING_CUT_SCENE);
            // The field is cleared along with its key, because Save writes the field back.
            home._helpersTakenToNextLevelCount = 0;
            home._level = 0;
        }
    }

    private static void LoadShownCutScenes()
    {
        // Each flag is false only where its scene is still due. Being at home or past stage 0
        // counts as having seen the opening, even with no key stored; being away from home counts
        // as having seen the arrival.
        _hasShownOpeningCutScene =
            SaveDataFacade.GetBool(SK_SHOWN_OPENING_CUT_SCENE, false) || IsAtHomeSafeArea() || _currentStage > 0;
        _hasShownArriveAtSaveAreaCutScene =
            SaveDataFacade.GetBool(SK_SHOWN_SAFE_AREA_ARRIVING_CUT_SCENE, false) || !IsAtHomeSafeArea();
    }

    private void InitialiseCharacters()
    {
        if (!_hasShownOpeningCutScene)
        {
            InitialisePlayer(OUT_OF_SIGHT, _crashedHelicopter != null ? _crashedHelicopter.Transform : null);
        }
        else
        {
            Vector3 start = IsAtHomeSafeArea() ? HOME_PLAYER_START : Vector3.Zero;
            InitialisePlayer(start, _pRaft != null ? _pRaft.Transform : null);
        }

        SetCameraFollowTarget();
        // Once the arrival has been shown, those who came along are residents, so the party is
        // emptied and PopulateHomeRaft makes the people instead.
        InitialiseHelpers(IsAtHomeSafeArea() && _hasShownArriveAtSaveAreaCutScene);
    }

    private void InitialisePlayer(Vector3 position, Transform? parent)
    {
        _player = _playerPrefab.Instantiate(position, Quaternion.Identity, parent).Require<Player>();
        if (_directionArrow != null)
        {
            _directionArrow.Hide();
        }
    }

    private static void InitialiseHelpers(bool resetHelpers)
    {
        _helpersWithPlayer.Clear();
        if (resetHelpers)
        {
            _pRaft._helpersTakenToNextLevelCount = 0;
            SaveDataFacade.SetInt(SK_NUM_HELPERS_TAKEN_NEXT_LEVEL, 0);
            SaveDataFacade.SetInt(SK_NUM_HELPERS_ON_ZOMBIE_RAFT, 0);
        }

        int takenFromHome = SaveDataFacade.GetInt(SK_NUM_HELPERS_TAKEN_NEXT_LEVEL, 0);
        int aboard = SaveDataFacade.GetInt(SK_NUM_HELPERS_ON_ZOMBIE_RAFT, 0);
        List<int> looks = HelperLooks.Load(SK_HELPER_LOOKS, _pInstance._helperLookPrefabs.Length);
        // The two counts overlap, so the larger is used and not the sum: 2 aboard and 3 taken from
        // home make 3 helpers. After a reset both are 0 and nobody is spawned.
        for (int i = 0; i < Math.Max(aboard, takenFromHome); i++)
        {
            _helpersWithPlayer.Add(SpawnHelper(false, HelperLooks.At(looks, i)));
        }
    }

    private static void PopulateHomeRaft()
    {
        Raft home = _pRaft;
        int residents = home._helpersAtHomeRaftCount - home._helpersTakenToNextLevelCount;
        // Subtracts everyone above the roaming limit, counted from all residents and not from the
        // 16 at most that are made. At or below the limit nothing is subtracted.
        home._helpersRoamingHomeRaftCount -= Math.Max(residents - (int)HELPER_ROAM_HOME_RAFT_COUNT, 0);
        var homeRaft = home as HomeRaft;
        List<int> looks = homeRaft != null ? homeRaft.LooksOfThoseAtHome(_helpersWithPlayer) : [];
        for (int i = 0; i < Math.Min(residents, MOST_RESIDENTS_MADE); i++)
        {
            var helper = (Helper)SpawnHelper(false, HelperLooks.At(looks, i));
            // A resident with no recorded look hands the raft the one it was spawned with, so that
            // it can look the same next time.
            if (homeRaft != null && HelperLooks.At(looks, i) == HelperLooks.NONE)
            {
                homeRaft.KeepLook(helper);
            }

            if (i < HELPER_ROAM_HOME_RAFT_COUNT)
            {
                helper.VisitTownHall();
                WalkOnRaft(helper, false);
            }
            else
            {
                helper.EnterTownHall();
                AddHelperToRaft(helper, false);
            }
        }
    }

    private static void EnterFirstState()
    {
        // The opening is tested first, though it can only be due away from home at stage 0.
        // Residents are made before RESUME_SAFE_AREA is entered; on an arrival none are made at
        // this point.
        if (!_hasShownOpeningCutScene)
        {
            SwitchGameState(EGameState.OPENING_CUTSCENE);
        }
        else if (!IsAtHomeSafeArea())
        {
            SwitchGameState(EGameState.RESUME_LEVEL);
        }
        else if (_hasShownArriveAtSaveAreaCutScene)
        {
            PopulateHomeRaft();
            SwitchGameState(EGameState.RESUME_SAFE_AREA);
        }
        else
        {
            SwitchGameState(EGameState.HELICOPTER_ARRIVE_HOME_SAFE_AREA);
        }
    }
}
