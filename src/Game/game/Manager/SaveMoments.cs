namespace Driftdeck.Game;

/// <summary>
/// The moments of play that are saved as they happen; trickling gains wait for the save schedule's time limit.
/// Each is a whole step once its frame is over: a state's entry has run (docked, left a haven, taken off, landed,
/// left home), or a tile has opened with its last payment.
/// </summary>
internal static class SaveMoments
{
    [LoadHook]
    private static void SaveMomentsOnLoad()
    {
        GameManager._OnGameStateChanged += _ => SaveSchedule.SaveAfterThisFrame();
        Tile._OnAnyTileUnlocked_SurvivesLevelLoad += (_, duringGameplay) =>
        {
            if (duringGameplay)
            {
                SaveSchedule.SaveAfterThisFrame();
            }
        };
    }
}
