namespace Driftdeck.Game;

// The moments of play that are saved as they happen; trickling gains wait for the save schedule's time limit.
public partial class GameManager
{
    // Each of these is a whole step once its frame is over: a state's entry has run (docked, left a haven, taken
    // off, landed, left home), or a tile has opened with its last payment.
    [LoadHook]
    private static void SaveMomentsOnLoad()
    {
        _OnGameStateChanged += _ => SaveSchedule.SaveAfterThisFrame();
        Tile._OnAnyTileUnlocked_SurvivesLevelLoad += (_, duringGameplay) =>
        {
            if (duringGameplay)
            {
                SaveSchedule.SaveAfterThisFrame();
            }
        };
    }
}
