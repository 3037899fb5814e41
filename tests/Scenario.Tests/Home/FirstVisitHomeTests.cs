/*
 * Plays a new save through the first flight home, then resumes the same save to see that the
 * change lasted. Launch has to come before Resume, which starts from what the first run saved.
 */
using Driftdeck.Scenario.Tests.Progress;

namespace Driftdeck.Scenario.Tests.Home;

public class FirstVisitHomeTests
{
    [Fact]
    public void The_first_flight_home_ends_the_new_player_and_starts_the_plaque_offer_for_good()
    {
        using var save = new SavedGame();
        save.Launch(game =>
        {
            game.Do("play videos off", "play until gameState = MOVE_RAFT within 30");
            // Both flags are read before the flight too, so the later values prove a change.
            Assert.True(AppData.Instance.isnewPlayer);
            Assert.False(ActivePlaqueScreen.Instance.isOpenScreenIenum);

            game.Do("play until biome = HOME within 900", "wait 10");
            Assert.False(AppData.Instance.isnewPlayer);
            Assert.True(ActivePlaqueScreen.Instance.isOpenScreenIenum);
        });

        save.Resume(game =>
        {
            game.Do("wait 5");
            Assert.False(AppData.Instance.isnewPlayer);
            Assert.True(ActivePlaqueScreen.Instance.isOpenScreenIenum);
        });
    }
}
