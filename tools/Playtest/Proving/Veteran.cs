using static Driftdeck.Game.GlobalDefines;

namespace Driftdeck.Playtest;

/// <summary>A player who has finished both tutorials and has something of everything.</summary>
public static class Veteran
{
    public const int Coins = 180;

    private const int Stage = 3;
    private const int HelpersAtHome = 6;

    /// <summary>
    /// For an app started without a scene: stores the progress, boots and steps until the HUD is up. Unless told
    /// otherwise, the veteran has walked before and is no longer shown how.
    /// </summary>
    public static void Boot(bool atHome, int raft = 3, bool hasWalked = true)
    {
        SaveDataFacade.SetInt(SK_CURRENT_STAGE, Stage);
        SaveDataFacade.SetInt(SK_CURRENT_BIOME, atHome ? 0 : 1);
        SaveDataFacade.SetInt(SK_CURRENT_RAFT, atHome ? 0 : raft);
        SaveDataFacade.SetInt(SK_CURRENT_HOME_RAFT_LEVEL, 2);
        SaveDataFacade.SetInt(SK_CURRENT_HOME_RAFT_HELPER_COUNT, HelpersAtHome);
        SaveDataFacade.SetInt(SK_CURRENT_HOME_RAFT_HELPER_VISITED_TOWNHALL_COUNT, HelpersAtHome);
        SaveDataFacade.SetInt(SK_COINS, Coins);
        SaveDataFacade.SetString(SK_RESOURCES, "0-42|1-12|2-3");
        SaveDataFacade.SetInt(FtueController.SAVE_KEY_STAGE, FtueController.LAST_STAGE);
        SaveDataFacade.SetInt(FtueController.SAVE_KEY_STAGE_SAFEAREA, FtueController.LAST_STAGE_SAFE_AREA);
        SaveDataFacade.SetBool(FtueController.SAVE_KEY_FIRST_BLUEPRINT, true);
        SaveDataFacade.SetBool(SK_HAS_WALKED, hasWalked);
        SaveDataFacade.SetBool(GameManager.SK_SHOWN_SAFE_AREA_ARRIVING_CUT_SCENE, atHome);
        foreach (var blueprint in new[] { "Claw", "Wheel", "Jet Engine", "Armory" })
        {
            SaveDataFacade.SetBool(SK_WORKBENCH_PURCHASED_PREFIX + blueprint, true);
        }

        GameManager._pSaveData._data._isFtueComplete = true;
        SaveDataFacade.Save();
        Scene.Load(GameSetup.FirstScene);
        for (var deadline = Clock.RealTime + 10; !ScreenGame._pInstance.IsShowing(); FrameLoop.Step())
        {
            if (Clock.RealTime > deadline)
            {
                throw new TimeoutException("The game did not reach its HUD.");
            }
        }
    }

    /// <summary>Replaces the haven ahead by one with this many survivors, who are sure to be there.</summary>
    public static SafeHaven MeetHavenWith(int survivors)
    {
        const int levelRafts = 5;
        const float distance = 45;

        var haven = Enumerable.Range(1, levelRafts)
            .SelectMany(HavenTemplates.ForRaft)
            .First(template => template.Prototype.GetAllInChildren<Helper>(true).Count == survivors
                && template.Prototype.Require<SafeHaven>()._helperChance > 0)
            .Instantiate()
            .Require<SafeHaven>();
        haven._helperChance = 1;
        GameManager.RemoveSafeHaven();
        GameManager._pCurrentSafeHaven = haven;
        haven.OnSpawn(GameManager._pRaft.Transform.Position.Z + distance, false);
        FrameLoop.Step();
        return haven;
    }
}
