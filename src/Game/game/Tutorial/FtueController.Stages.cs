/*
 * Holds the progress of the raft and home tutorials as two static stage numbers and keeps them in
 * step with the save data. LoadStages reads both and replaces values it does not recognise with
 * the first stage; the getters trigger it on first use. ReachStage and ReachHomeStage are the way
 * forward: each changes one number and then saves both together with the game.
 */
namespace Driftdeck.Game;

// How far both tutorials have come, and how that is stored.
public partial class FtueController
{
    public const string SAVE_KEY_STAGE = "fc_stage";
    public const string SAVE_KEY_STAGE_SAFEAREA = "fc_stage_safe_area";
    public const string SAVE_KEY_FIRST_BLUEPRINT = "fc_first_bp_placed";

    /// <summary>
    /// These numbers are what the save holds, so renumbering them would move existing players to
    /// another stage. No stage has number 3.
    /// </summary>
    public const int STAGE_WOOD_AND_WHEEL = 1;
    public const int STAGE_FIRST_VOYAGE = 2;
    public const int STAGE_SECOND_VOYAGE = 4;
    public const int STAGE_SURVIVOR = 5;
    public const int STAGE_ASSIGN_HELPER = 6;
    public const int STAGE_SOS_TILE = 7;
    public const int STAGE_BEACON = 8;
    public const int LAST_STAGE = 9;

    public const int HOME_STAGE_WALK = 0;
    public const int HOME_STAGE_TOWN_HALL = 1;
    public const int HOME_STAGE_WORKBENCH = 2;
    public const int HOME_STAGE_FIRST_DEPARTURE = 3;
    public const int HOME_STAGE_ARMORY = 4;
    public const int HOME_STAGE_WEAPONS_LAB = 5;
    public const int LAST_STAGE_SAFE_AREA = 6;

    /// <summary>
    /// Lies below both ranges of valid stages, so it cannot be mistaken for progress.
    /// </summary>
    private const int NOT_LOADED = -1;

    private static int _stage = NOT_LOADED;
    private static int _stageSafeArea = NOT_LOADED;
    private static bool _firstBlueprintHasBeenPlaced;

    public static int GetFtueStage()
    {
        EnsureStagesLoaded();
        return _stage;
    }

    public static int GetSafeAreaFtueStage()
    {
        EnsureStagesLoaded();
        return _stageSafeArea;
    }

    public static bool IsSafeAreaFtueFinished() => GetSafeAreaFtueStage() == LAST_STAGE_SAFE_AREA;

    /// <summary>The launch's own memory stands in while the stored flag is missing.</summary>
    public static bool GetFirstBlueprintHasBeenPlaced() =>
        SaveDataFacade.GetBool(SAVE_KEY_FIRST_BLUEPRINT, _firstBlueprintHasBeenPlaced);

    public static void FirstBlueprintPlaced()
    {
        // The flag is kept in memory as well, because GetFirstBlueprintHasBeenPlaced uses it as
        // the default for the stored value.
        _firstBlueprintHasBeenPlaced = true;
        SaveDataFacade.SetBool(SAVE_KEY_FIRST_BLUEPRINT, true);
    }

    public static void SkipToLastStageOfFTUE()
    {
        if (GetFtueStage() != LAST_STAGE)
        {
            // Set before ReachStage, whose save then carries the flag along. When the stage is
            // already the last one, nothing is changed or saved.
            GameManager._pSaveData._data._isFtueComplete = true;
            ReachStage(LAST_STAGE);
        }
    }

    public static void SkipToLastStageOfSafeAreaFTUE()
    {
        if (!IsSafeAreaFtueFinished())
        {
            ReachHomeStage(LAST_STAGE_SAFE_AREA);
        }
    }

    private static void EnsureStagesLoaded()
    {
        // Testing one number is enough, since LoadStages fills both.
        if (_stage == NOT_LOADED)
        {
            LoadStages();
        }
    }

    private static void LoadStages()
    {
        int stage = SaveDataFacade.GetInt(SAVE_KEY_STAGE, STAGE_WOOD_AND_WHEEL);
        // Keeps 2 and 4 to 9; anything else, such as 0, 3 or 12, becomes 1. A stored 1 fails the
        // test too but ends up as 1 all the same.
        bool isKnown = stage is STAGE_FIRST_VOYAGE or (>= STAGE_SECOND_VOYAGE and <= LAST_STAGE);
        _stage = isKnown ? stage : STAGE_WOOD_AND_WHEEL;
        int homeStage = SaveDataFacade.GetInt(SAVE_KEY_STAGE_SAFEAREA, HOME_STAGE_WALK);
        _stageSafeArea = homeStage is >= HOME_STAGE_WALK and <= LAST_STAGE_SAFE_AREA ? homeStage : HOME_STAGE_WALK;
    }

    private static void ReachStage(int stage)
    {
        _stage = stage;
        Save();
    }

    private static void ReachHomeStage(int stage)
    {
        _stageSafeArea = stage;
        Save();
    }

    private static void Save()
    {
        // Both stages are written whichever one changed, so they must have been loaded before;
        // otherwise the marker -1 would be stored for the other.
        SaveDataFacade.SetInt(SAVE_KEY_STAGE, _stage);
        SaveDataFacade.SetInt(SAVE_KEY_STAGE_SAFEAREA, _stageSafeArea);

        // The whole game goes with it: a stage stored without the tiles and helpers it stands on is a dead end.
        SaveDataFacade.Save();
    }
}
