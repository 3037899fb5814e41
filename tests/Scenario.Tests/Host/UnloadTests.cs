using Driftdeck.Scenario.Tests.Progress;

namespace Driftdeck.Scenario.Tests.Host;

public class UnloadTests
{
    [Fact]
    public void A_game_that_has_played_and_quit_leaves_no_copy_of_itself_behind()
    {
        using (var save = new SavedGame(SavedGame.MidRun))
        {
            save.Resume(game => game.Run(5));
        }

        AssertCollected(Sandbox.LastCopy);
    }

    private static void AssertCollected(WeakReference copy)
    {
        for (var i = 0; copy.IsAlive && i < 20; i++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }

        Assert.False(copy.IsAlive, "The copy of the game is still held.");
    }
}
