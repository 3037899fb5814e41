/*
 * Closes the game at awkward points of the tutorial and checks that the next launch can still go
 * on. Each test reuses one SavedGame, so every Play or Launch starts from the file the last one
 * left, and a run that is not killed ends with a quit. Stages are checked in the store, and the
 * final play until command fails the test if the player is stuck.
 */
namespace Driftdeck.Scenario.Tests.Progress;

public class TutorialTests
{
    private const string FinishLevel = "play until gameState = HELICOPTER_RESCUE within 600";
    private const string FirstArrival = "fc_stage=9 sk_cb=0 sk_nh=1";

    [Fact]
    public void The_first_level_is_finished_though_the_game_is_closed_at_every_stage()
    {
        using var save = new SavedGame();
        save.Play("wait 6");
        // Even stages end with a quit and odd ones with a kill, so both ways of closing are tried
        // along the way.
        foreach (var stage in new[] { 2, 4, 5, 6, 7, 8, 9 })
        {
            save.Play($"play until ftueStage >= {stage} within 300", stage % 2 == 0 ? "quit" : "kill");
            Assert.Equal(stage, save["fc_stage"]);
        }

        save.Play(FinishLevel, "wait 8");
        // The last run closed after the rescue had begun, yet this one must be able to reach it
        // again.
        save.Play(FinishLevel, "play until gameState = HELICOPTER_ARRIVE_HOME_SAFE_AREA within 30", "wait 3");
        save.Play("play until gameState = HELICOPTER_LEAVE_HOME_SAFE_AREA within 300", "wait 3");
        save.Play("play until stage >= 1 within 300");
        Assert.Equal((int)ProjectAnalyticsFacade.EFtueProgressionStep.JET_ENGINE_UNLOCK_FIRST, save["PrAnFa_NFPS"]);
    }

    [Fact]
    public void Closing_the_game_while_the_survivor_is_in_the_air_has_them_saved_again()
    {
        using var save = new SavedGame();
        save.Play(
            "play until buttons = ScreenOverlaySafeHavenChoice/Save within 300",
            "wait 1",
            "press ScreenOverlaySafeHavenChoice/Save");
        // The store stays at stage 5 with sk_nh at 0, so the rescue in the air is not yet counted
        // and can be offered again.
        Assert.Equal([5, 0], [save["fc_stage"], save["sk_nh"]]);

        save.Play("play until ftueStage >= 7 within 300");
    }

    [Theory]
    [InlineData("wait 3", "kill")]
    [InlineData("wait 11", "quit")]
    [InlineData($"{FinishLevel};wait 2.5", "kill")]
    [InlineData($"{FinishLevel};wait 13.2", "quit")]
    public void Closing_the_game_during_the_crash_or_the_rescue_still_brings_the_player_home(string moment, string end)
    {
        using var save = new SavedGame();
        // The semicolon parts become separate commands, such as finish the level, wait 2.5, kill.
        save.Play([.. moment.Split(';'), end]);

        save.Play("play until gameState = HELICOPTER_ARRIVE_HOME_SAFE_AREA within 600");
    }

    /// <summary>
    /// Stage 6 holds only with sk_nh at 1 and otherwise falls back to 5, while 3 and 10 both start
    /// again from 1.
    /// </summary>
    [Theory]
    [InlineData("fc_stage=6 sk_nh=0", 5)]
    [InlineData("fc_stage=6 sk_nh=1", 6)]
    [InlineData("fc_stage=3", 1)]
    [InlineData("fc_stage=10", 1)]
    public void A_stored_stage_resumes_where_it_can_be_played(string stored, int resumed)
    {
        using var save = new SavedGame($"gm-hdocs=1 {stored}");
        save.Resume(_ => Assert.Equal(resumed, FtueController.GetFtueStage()));
    }

    [Fact]
    public void Closing_the_game_between_the_first_arrival_and_the_first_step_does_not_strand_the_player()
    {
        using var save = new SavedGame(FirstArrival);
        // Quits as soon as this state is seen, before the first step at home is stored, which is
        // why that entry may be absent below.
        save.Launch(_ => Frames.Until(() => GameManager._gameState == GameManager.EGameState.RESUME_SAFE_AREA, 20));
        Assert.Equal([0, 1], [save["fc_stage_safe_area"] ?? 0, save["gm-hdsaacs"]]);

        save.Play("play until stage >= 1 within 300");
    }
}
