using Driftdeck.Playtest;
using Driftdeck.Scenario.Tests.Progress;

namespace Driftdeck.Scenario.Tests.Home;

/// <summary>The circles that ask to fly: the set-out circle at home and the beacon's pad on a raft.</summary>
public class SetOutCircleTests
{
    private const string Settled = $"{SavedGame.MidRun} sk_cb=0 sk_crft=0 gm-hdsaacs=1 sk_chrl=6 sk_chrhc=80";

    // The first raft's beacon, three coins short of repaired, with coins to pay them.
    private const string CoinsOwed = "fc_stage=8 sk_cstg=0 sk_crft=1 sk_c=5 REQ_0=3";

    // Plainly on the circle, though the feet are outside it.
    internal const float Overlap = 0.5f;

    // The foot ring a little way clear of the circle.
    internal const float Clear = 0.15f;

    [Fact]
    public void The_set_out_circle_is_wider_than_the_foot_ring()
    {
        using var save = new SavedGame(Settled);
        save.Resume(game => Assert.True(DrawnRadius(Scene.Find<SosBeacon>()!) > FootRing + 0.4f));
    }

    // The camera looks down from behind, so the near side is where the player's body hides least of the circle. At
    // home the deck ends before the circle's near side does.
    [Theory]
    [InlineData(true, -1, 1)]
    [InlineData(true, 0, 1)]
    [InlineData(true, 1, 0)]
    [InlineData(false, 0, -1)]
    [InlineData(false, 0, 1)]
    [InlineData(false, 1, -1)]
    public void A_player_whose_foot_ring_reaches_into_the_drawn_circle_is_asked_and_one_clear_of_it_is_not(
        bool atHome, int x, int z)
    {
        using var save = new SavedGame(atHome ? Settled : CoinsOwed);
        save.Resume(game =>
        {
            var beacon = Ready(game, atHome);
            var drawn = DrawnRadius(beacon);
            var centre = beacon._standPoint.Position;
            var way = new Vector3(x, 0, z).Normalized;
            var onIt = drawn + FootRing - Overlap;
            var offIt = drawn + FootRing + Clear;

            // On a raft the beacon is repaired first, unit by unit, by a player who stands there and never moves.
            foreach (var (distance, isAsked) in new[] { (onIt, true), (offIt, false), (0f, true), (onIt, true) })
            {
                GameManager._player._navMeshAgent.Warp(centre + way * distance);
                game.Do(atHome ? "wait 0.5" : "wait 2");
                Assert.Equal(distance, (GameManager._player._pPosition - centre).Flat.Length(), 0.05f);
                Assert.True(
                    IsAsked(atHome) == isAsked,
                    $"feet {distance} from the middle of a circle of {drawn}: asked is {!isAsked}");
            }
        });
    }

    private static SosBeacon Ready(Session game, bool atHome)
    {
        if (!atHome)
        {
            Frames.Until(() => GameManager._pGameState == GameManager.EGameState.MOVE_RAFT, withinSeconds: 60);
            game.Do("wait 1");
        }

        ZombieManager._pInstance!.Enabled = false;
        return Scene.Find<SosBeacon>()!;
    }

    private static bool IsAsked(bool atHome) => atHome
        ? ScreenOverlayLeaveHomeSafeArea._pInstance._pIsShowing
        : ScreenOverlayReturnToHomeSafeArea._pInstance._pIsShowing;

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
    private static float DrawnRadius(SosBeacon beacon) => HalfWidth(beacon._standPoint.SceneObject);

    // The white ring round the player's feet, as drawn; its pointer reaches forward, not sideways.
    internal static float FootRing => HalfWidth(GameManager._player.Transform.Find("FootRing")!.SceneObject);

    internal static float HalfWidth(SceneObject mark) => mark.GetInChildren<MeshRenderer>()!.Mesh!.Bounds.Size.X / 2;
}
