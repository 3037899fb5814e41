/*
 * Checks the meeting points of helper deliveries, rescues, timed offers and zombie hordes in a
 * resumed game. The tests call GameManager's static methods directly, let frames run, and then
 * read its static state or the objects in the scene. That state is shared, so a horde has to be
 * over, or cleared by a reload, before the next one starts.
 */
using System.Reflection;
using static Driftdeck.Game.GameManager;

namespace Driftdeck.Scenario.Tests.Progress;

public class HelperAndHordeTests
{
    /// <summary>
    /// The three times put the rescue at different points of the delivery that StartSendForHelper
    /// begins.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(4.25f)]
    [InlineData(6f)]
    public void A_rescue_ends_a_delivery_and_takes_its_helper_home(float secondsIntoDelivery)
    {
        using var save = new SavedGame(SavedGame.MidRun);
        save.Resume(game =>
        {
            StartSendForHelper();
            game.Run(secondsIntoDelivery);
            SwitchGameState(EGameState.HELICOPTER_RESCUE);
            game.Run(11);

            var helicopter = _pInstance._helicopter;
            Assert.True(helicopter.SceneObject.IsActive);
            // Being a child of the helicopter's visual means that the helper is carried along with
            // it.
            Assert.True(Assert.Single(_helpersWithPlayer).Transform.IsChildOf(helicopter._pVisual));
            game.Run(15);
        });

        Assert.Equal(1, save["sk_chrhc"]);
    }

    [Theory]
    [InlineData("_currentExtraHelpersCountdown", nameof(ScreenOverlayExtraHelpersRV))]
    [InlineData("_currentZombieHoardeCountdown", nameof(ScreenOverlayZombieHoardeRV))]
    public void A_countdown_that_lands_on_zero_makes_its_offer(string countdown, string offer)
    {
        using var save = new SavedGame(SavedGame.MidRun);
        save.Resume(game =>
        {
            game.Run(1);
            // The countdown is a private static field, hence the reflection. Setting it to one
            // frame's time makes the update land on exactly zero, a value that a test for less
            // than zero would miss.
            typeof(GameManager).GetField(countdown, BindingFlags.NonPublic | BindingFlags.Static)!
                .SetValue(null, Clock.Delta);
            UpdateZombieHoardeCountdown();
            game.Step();
            // The search includes inactive screens, so an offer that never opened fails on its
            // showing flag and not for want of a match.
            Assert.True(Scene.FindAll<ScreenBase>(true).Single(screen => screen.GetType().Name == offer)._pIsShowing);
        });
    }

    [Fact]
    public void One_horde_after_another_boards_in_full_and_ends_with_all_but_one_killed()
    {
        using var save = new SavedGame(SavedGame.MidRun);
        save.Resume(game =>
        {
            for (var horde = 0; horde < 2; horde++)
            {
                StartZombieHoarde(15);
                Frames.Until(() => Raft._pIsZombieBoardingBlocked, 30);
                var boarders = _raft._pZombiesOnRaft.OfType<Zombie>().ToList();
                // Zombies killed before they could board are missing from the raft, so they are
                // added back before the count is checked.
                var slainByPlayer = _zombieHoardeSize - _zombieHoardeLeftToKill;
                Assert.InRange(boarders.Count + slainByPlayer, 10, 11);

                // True sorts after false, so descending order puts the boarders first. With 13
                // left to kill, 12 die, and the one spared is a boarder only if there are not
                // enough others to fill the 12 after them.
                Scene.FindAll<Zombie>().OrderByDescending(boarders.Contains).Take(_zombieHoardeLeftToKill - 1).ToList()
                    .ForEach(zombie => zombie.Kill());
                game.Step();
                // One survivor must not keep the horde going or leave boarding blocked, or the
                // second round could not start.
                Assert.False(_zombieHoardInProgress || Raft._pIsZombieBoardingBlocked);
            }
        });
    }

    [Fact]
    public void A_level_loaded_from_the_debug_menu_mid_horde_leaves_no_horde_behind()
    {
        using var save = new SavedGame(SavedGame.MidRun);
        save.Resume(game =>
        {
            StartZombieHoarde(15);
            game.Run(2);
            Assert.True(_zombieHoardInProgress);

            Scene.Load("Game");
            // The flag may still be true from the old scene, so one frame runs for the load to
            // take hold before the wait on it.
            Frames.Step();
            Frames.Until(() => _isInitialised);
            Assert.False(_zombieHoardInProgress || _zombieHoardForming);
            StartZombieHoarde(15);
            Frames.Until(() => Raft._pIsZombieBoardingBlocked, 30);
        });
    }
}
