using static Driftdeck.Game.GlobalDefines;

namespace Driftdeck.Game;

// Where the player is in the run of levels, and how that is stored.
public partial class GameManager
{
    public const string SK_SHOWN_OPENING_CUT_SCENE = "gm-hdocs";
    public const string SK_SHOWN_SAFE_AREA_ARRIVING_CUT_SCENE = "gm-hdsaacs";

    /// <summary>The second level, played on a raft of its own that teaches blueprints.</summary>
    public const int JET_ENGINE_STAGE = 1;

    private const int HOME_INDEX = 0;
    private const int FIRST_LEVEL_INDEX = 1;

    private static readonly PlayOrder _biomeOrder = new(SK_CURRENT_BIOME_LIST_INDEX, SK_PREFIX_LEVEL_BIOME);
    private static readonly PlayOrder _raftOrder = new(SK_CURRENT_RAFT_LIST_INDEX, SK_PREFIX_LEVEL_RAFT);

    private bool _isWorldBuilt;

    /// <summary>The number of levels begun before this one.</summary>
    public static int _currentStage { get; private set; }

    public static int _currentBiomeIndex { get; private set; }

    public static int _currentRaftIndex { get; private set; }

    public static bool _hasSeenLeftForDeadCutscene { get; private set; }

    public static int _p_CurrentRaftIndex => _currentRaftIndex;

    public static bool _pHasSeenLeftForDeadCutscene => _hasSeenLeftForDeadCutscene;

    public static bool IsAtHomeSafeArea() => _currentBiomeIndex == HOME_INDEX;

    public static int GetStage() => _currentStage;

    public static int GetBiomeIndex() => _currentBiomeIndex;

    /// <summary>Jumps the progress to a level, counted from 1; the caller then reloads.</summary>
    public static void SetLevelIndex(int levelIndex)
    {
        _currentStage = levelIndex - 1;
        _biomeOrder.JumpToStage(_currentStage);
        _raftOrder.JumpToStage(_currentStage);
        _currentBiomeIndex = _biomeOrder.Current;
        _currentRaftIndex = _raftOrder.Current;
        Save();
    }

    public static void OnBeginSession()
    {
        SaveData.Data record = _pSaveData._data;
        int earliestStage = _currentStage + ZorvMapping.Rating_Session_First_Level_Delay + 1;
        record._rateMyAppLevel = Math.Max(record._rateMyAppLevel, earliestStage);
    }

    public static void OnSeenLeftForDeadCutscene()
    {
        if (_hasSeenLeftForDeadCutscene)
        {
            return;
        }

        _hasSeenLeftForDeadCutscene = true;
        SaveDataFacade.SetBool(SK_SEEN_LEFT_FOR_DEAD_CUTSCENE, true);
        SaveDataFacade.Save();
    }

    public static void Save()
    {
        if (_pRaft != null)
        {
            SaveDataFacade.SetInt(SK_NUM_HELPERS_TAKEN_NEXT_LEVEL, _pRaft._helpersTakenToNextLevelCount);
        }

        SaveDataFacade.SetInt(SK_NUM_HELPERS_ON_ZOMBIE_RAFT, _helpersWithPlayer.Count);
        HelperLooks.Store(SK_HELPER_LOOKS, _helpersWithPlayer.Select(HelperLooks.Of));
        SaveDataFacade.SetInt(SK_CURRENT_BIOME, _currentBiomeIndex);
        SaveDataFacade.SetInt(SK_CURRENT_RAFT, _currentRaftIndex);
        SaveDataFacade.SetInt(SK_CURRENT_STAGE, _currentStage);
        SaveDataFacade.SetFloat(SK_COUNTDOWN_EXTRA_HELPERS_RV, _currentExtraHelpersCountdown);
        SaveDataFacade.SetFloat(SK_COUNTDOWN_ZOMBIE_HOARDE_RV, _currentZombieHoardeCountdown);
        _raftOrder.Save();
        _biomeOrder.Save();
    }

    private void Load()
    {
        // Once that scene has been seen, the progress in memory stands for the rest of the launch.
        if (_hasSeenLeftForDeadCutscene)
        {
            return;
        }

        _hasSeenLeftForDeadCutscene = SaveDataFacade.GetBool(SK_SEEN_LEFT_FOR_DEAD_CUTSCENE, false);
        _currentStage = Math.Max(0, SaveDataFacade.GetInt(SK_CURRENT_STAGE, 0));
        LoadHavenCount();
        LoadPlace();
        _biomeOrder.LoadPosition();
        _raftOrder.LoadPosition();
        SetUpReviewPrompt();
    }

    private void LoadPlace()
    {
        int biome = SaveDataFacade.GetInt(SK_CURRENT_BIOME, FIRST_LEVEL_INDEX);
        _currentBiomeIndex = biome >= 0 && biome < _biomeParams.Length ? biome : HOME_INDEX;

        int raft = SaveDataFacade.GetInt(SK_CURRENT_RAFT, FIRST_LEVEL_INDEX);
        int levelRaft = raft >= FIRST_LEVEL_INDEX && raft < _raftParams.Length ? raft : FIRST_LEVEL_INDEX;
        _currentRaftIndex = IsAtHomeSafeArea() ? HOME_INDEX : levelRaft;
    }

    private static void SetUpReviewPrompt()
    {
        SaveData.Data record = _pSaveData._data;
        record._rateMyAppInterstitalSecondsGap = record._useFailsafeRateMyApp
            ? ZorvMapping.Rating_Last_Interstitial_seconds_lower_limit
            : ZorvMapping.Rating_Last_Interstitial_seconds_upper_limit;
        record._useFailsafeRateMyApp = false;
        // A first launch quit before its record was ever stored leaves the launch flag behind it, so a record that
        // starts new starts as on a first launch.
        if (record._rateMyAppLevel == 0 && (FirstLaunchChecker._pIsFirstLaunch || _pSaveData._pIsNew))
        {
            record._rateMyAppLevel = ZorvMapping.Rating_Launch_First_Level_Delay + 1;
        }
    }

    private void OnAppClose()
    {
        // Before this the statics are blank, and storing them would wipe the progress.
        if (!_isWorldBuilt)
        {
            return;
        }

        if (_tiles != null)
        {
            StoreTiles();
        }

        Save();
    }

    private static void StoreTiles()
    {
        // Not by the biome or the state, which change a moment before the raft is gone.
        if (_pRaft.OrNull() is HomeRaft)
        {
            _pSaveData.SetSafeAreaTileData(_tiles);
        }
        else
        {
            _pSaveData.SetLevelTileData(_tiles, _pRaftName);
            SaveDataFacade.SetInt(SK_LEVEL_TILES_LAYOUT, _pRaft._layout);
        }
    }

    /// <summary>Keeps a rereading of the records from locking tiles that were opened since the last save.</summary>
    private static void StoreTilesInPlay()
    {
        if (_isInitialised && _tiles != null)
        {
            StoreTiles();
        }
    }
}
