/*
 * Lets the bot play a new game from an empty save up to the first rescue and on to later stages.
 * While it plays, a polled condition collects the tutorial stages and the deaths of boarders, and
 * an event handler adds up scrap won with the hook.
 */
using static Driftdeck.Characters.BehaviourBase;

namespace Driftdeck.Scenario.Tests.Progress;

public class PlaythroughTests
{
    [Fact]
    public void A_new_player_learns_every_lesson_and_reaches_the_third_level_without_a_video()
    {
        using var save = new SavedGame();
        save.Launch(game =>
        {
            SortedSet<int> lessons = [];
            var (hookedScrap, killedBoarders) = (0, 0);
            // Gains made under any other behaviour count as 0, so the total proves that the hook
            // itself was used.
            ResourceManager._OnResourceChanged += (_, gain) =>
                hookedScrap += GameManager._player.GetBehaviour() == EBehaviour.USE_HOOK ? gain : 0;
            HashSet<CharacterBase> boarders = [];
            game.Do("play videos off", "play until gameState = MOVE_RAFT within 30");

            var isRescued = game.Bot.PlayUntil(
                () =>
                {
                    lessons.Add(FtueController.GetFtueStage());
                    // Boarders are remembered from earlier polls because a dead one may have left
                    // the raft's list. RemoveWhere returns how many died since the last poll, and
                    // removing them keeps each from being counted twice.
                    killedBoarders += boarders.RemoveWhere(zombie => zombie._pIsDead);
                    boarders.UnionWith(GameManager._raft._pZombiesOnRaft.Where(zombie => !zombie._pIsDead));
                    return GameManager._gameState == GameManager.EGameState.HELICOPTER_RESCUE;
                },
                seconds: 600);

            Assert.True(isRescued, $"The bot meant to {game.Bot.Intent}.");
            Assert.Equal([1, 2, 4, 5, 6, 7, 8, 9], lessons);
            Assert.True(hookedScrap > 0 && killedBoarders > 0, $"{hookedScrap} hooked, {killedBoarders} killed");

            game.Do("play until stage >= 2 within 900", "play until tilesUnlocked >= 4 within 300");
        });
    }
}
