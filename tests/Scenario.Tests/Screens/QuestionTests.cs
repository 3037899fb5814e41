/*
 * Checks that the survivor's question and the chest's take turns on screen. The chest, reached
 * while the survivor's question is up, opens by itself once that is answered.
 */
namespace Driftdeck.Scenario.Tests.Screens;

public class QuestionTests
{
    private static ScreenOverlaySaveHelper Survivor => ScreenOverlaySaveHelper._pInstance;
    private static ScreenOverlayChest Chest => ScreenOverlayChest._pInstance;

    [Fact]
    public void A_question_asked_while_another_is_up_waits_its_turn() => Tester.Play(atHome: true, game =>
    {
        Survivor.PopUpIfHidden();
        GameManager._pInstance.SpawnChest(GameManager.GetTileById(TileIds.WORKBENCH));
        Tester.StandAt(Scene.Find<Chest>()!.Transform.Position);
        game.Do("wait 2");
        Assert.Equal((true, false), (Survivor.IsShowing(), Chest._pIsShowing));

        game.Press("ScreenOverlaySaveHelper/No");
        Frames.Until(() => Chest.IsShowing(), 3, "the chest's turn");
        // Asking under the open chest shows nothing; asked again after the chest closes, the
        // survivor's question comes up.
        Survivor.PopUpIfHidden();
        game.Do("wait 1");
        Assert.False(Survivor._pIsShowing);

        game.Press("ScreenOverlayChest/Close");
        Survivor.PopUpIfHidden();
        game.Do("wait 0.5");
        Assert.True(Survivor.IsShowing());
    });
}
