using Driftdeck.Scenario.Tests.Progress;

namespace Driftdeck.Scenario.Tests.Home;

public class SetOutCircleTests
{
    private const string Settled = $"{SavedGame.MidRun} sk_cb=0 sk_crft=0 gm-hdsaacs=1 sk_chrl=6 sk_chrhc=80";

    // The player's foot ring is this wide, and covers a circle that is no wider.
    private const float FootRing = 1.32f;

    [Fact]
    public void Feet_anywhere_on_the_circle_as_drawn_are_asked_to_set_out_and_a_step_off_it_is_not()
    {
        using var save = new SavedGame(Settled);
        save.Resume(game =>
        {
            var beacon = Scene.Find<SosBeacon>()!;
            var drawn = DrawnRadius(beacon);
            Assert.True(drawn > FootRing + 0.4f, $"a circle of {drawn} hides under the player's foot ring");
            Assert.Equal(drawn, beacon._standRadius, 0.05f);

            // Towards the pad, where the deck goes on beyond the circle.
            var centre = beacon._standPoint.Position;
            var inwards = new Vector3(-1, 0, 1).Normalized;
            foreach (var (distance, isAsked) in new[] { (0f, true), (drawn - 0.15f, true), (drawn + 0.3f, false) })
            {
                GameManager._player._navMeshAgent.Warp(centre + inwards * distance);
                game.Do("wait 0.5");
                Assert.Equal(distance, (GameManager._player._pPosition - centre).Flat.Length(), 0.05f);
                Assert.True(
                    ScreenOverlayLeaveHomeSafeArea._pInstance._pIsShowing == isAsked,
                    $"{distance} from the centre of a circle of {drawn}: asked is {!isAsked}");
            }
        });
    }

    // The first flight from home cannot be called off, so its card has no cancel button, and the back key does nothing
    // in its place; later flights are called off by either.
    [Theory]
    [InlineData("fc_stage_safe_area=3 sk_cstg=1 sk_chrl=1 sk_chrhc=1", true)]
    [InlineData("", false)]
    public void The_back_key_calls_off_setting_out_only_where_the_cards_cancel_button_would(string stage, bool isFirst)
    {
        using var save = new SavedGame($"{Settled} {stage}");
        save.Resume(game =>
        {
            var card = ScreenOverlayLeaveHomeSafeArea._pInstance;
            var beacon = Scene.Find<SosBeacon>()!;
            GameManager._player._navMeshAgent.Warp(beacon._standPoint.Position);
            Frames.Until(() => card._pIsShowing, 5, "the card that asks to set out");
            game.Do("wait 0.5");
            Assert.Equal((isFirst, !isFirst), (FtueController._isFtueActive, card._cancelBtnCanvasGroup.Interactable));

            game.Do("key Escape down", "key Escape up", "wait 0.6");
            Assert.Equal(isFirst, card._pIsShowing);
            Assert.DoesNotContain(UIQuery.PressableButtons(), button => button.Name == "Quit");
            Assert.NotEqual(GameManager.EGameState.HELICOPTER_LEAVE_HOME_SAFE_AREA, GameManager._gameState);
        });
    }

    // Half the width of the ring's own mesh, before it turns and swells.
    private static float DrawnRadius(SosBeacon beacon) =>
        beacon._standPoint.SceneObject.GetInChildren<MeshRenderer>()!.Mesh!.Bounds.Size.X / 2;
}
