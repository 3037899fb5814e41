/*
 * Follows a new player through a fixed chain of milestones with one saved number, the step
 * expected next. Game events and the other parts of the facade report steps to OnFtueProgression,
 * which moves the number on only when the reported step is the expected one. Reports that come
 * early or again change nothing.
 */
namespace Driftdeck.Services;

// How far a new player has come.
public static partial class ProjectAnalyticsFacade
{
    /// <summary>The milestones of the first two levels. Each is recorded once, and only in this order.</summary>
    public enum EFtueProgressionStep
    {
        /// <summary>
        /// The position in this list is what gets saved, so inserting or moving a step changes the
        /// meaning of progress already stored.
        /// </summary>
        TUTORIAL_START,
        SAFE_AREA_FIRST,
        WORKBENCH_UNLOCK,
        BLUEPRINT_FIRST,
        EXIT_SAFE_AREA_FIRST,
        START_LEVEL_2,
        JET_ENGINE_UNLOCK_FIRST,
        HELI_UNLOCK_LEVEL_2,
        HELI_SUMMON_LEVEL_2,
    }

    public static readonly IReadOnlyDictionary<EFtueProgressionStep, string> FTUE_PROGRESSION_NAMES =
        new Dictionary<EFtueProgressionStep, string>
        {
            [EFtueProgressionStep.TUTORIAL_START] = "TutorialStart",
            [EFtueProgressionStep.SAFE_AREA_FIRST] = "SafeAreaFirst",
            [EFtueProgressionStep.WORKBENCH_UNLOCK] = "WorkbenchUnlock",
            [EFtueProgressionStep.BLUEPRINT_FIRST] = "BluePrintFirst",
            [EFtueProgressionStep.EXIT_SAFE_AREA_FIRST] = "ExitSafeAreaFirst",
            [EFtueProgressionStep.START_LEVEL_2] = "StartLevel2",
            [EFtueProgressionStep.JET_ENGINE_UNLOCK_FIRST] = "JetEngineUnlockFirst",
            [EFtueProgressionStep.HELI_UNLOCK_LEVEL_2] = "HeliUnlockLevel2",
            [EFtueProgressionStep.HELI_SUMMON_LEVEL_2] = "HeliSummonLevel2",
        };

    private static readonly SaveDataValue<int> _nextFtueProgressionStep = SavedInt("NFPS");

    /// <summary>
    /// After the last step, number 8, this holds 9. That names no member and has no entry in
    /// FTUE_PROGRESSION_NAMES, so a lookup by it must allow for a miss.
    /// </summary>
    public static EFtueProgressionStep _pNextFtueProgressionStep
    {
        get => (EFtueProgressionStep)_nextFtueProgressionStep._pValue;
        set => _nextFtueProgressionStep._pValue = (int)value;
    }

    public static void OnOpeningCutsceneStart()
    {
        // Stages count from 0, so this is the first level.
        if (GameManager._currentStage == 0)
        {
            OnFtueProgression(EFtueProgressionStep.TUTORIAL_START);
        }
    }

    public static void OnBlueprintPurchased() => OnFtueProgression(EFtueProgressionStep.BLUEPRINT_FIRST);

    public static void OnHelicopterSummoned() => OnFtueProgression(EFtueProgressionStep.HELI_SUMMON_LEVEL_2);

    private static void RecordTileProgression(Tile tile)
    {
        // The beacon is tested first, so a tile that carries one counts as the helicopter unlock
        // whatever its type or id.
        if (tile.Get<SosBeacon>() != null)
        {
            OnFtueProgression(EFtueProgressionStep.HELI_UNLOCK_LEVEL_2);
        }
        else if (tile._pTileType == TileSpawner.TileType.JetEngine)
        {
            OnFtueProgression(EFtueProgressionStep.JET_ENGINE_UNLOCK_FIRST);
        }
        else if (tile._pId == TileIds.WORKBENCH)
        {
            OnFtueProgression(EFtueProgressionStep.WORKBENCH_UNLOCK);
        }
    }

    private static void OnFtueProgression(EFtueProgressionStep step)
    {
        // With WORKBENCH_UNLOCK (2) expected, BLUEPRINT_FIRST (3) is dropped and not remembered;
        // it must be reported again after the workbench has moved the number to 3.
        if (step == _pNextFtueProgressionStep)
        {
            _pNextFtueProgressionStep = step + 1;
        }
    }
}
