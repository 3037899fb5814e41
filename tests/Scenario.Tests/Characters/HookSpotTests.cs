using Driftdeck.Content.Tiles;
using Driftdeck.Scenario.Tests.Screens;
using Driftdeck.Scenario.Tests.World;
using static Driftdeck.Scenario.Tests.World.TestLevel;

namespace Driftdeck.Scenario.Tests.Characters;

public class HookSpotTests
{
    /// <summary>Where on a card, from its foot, the upper half of its hammer lies.</summary>
    private const float HammerHeightOnCard = 0.12f;

    // Two tiles side by side, from -3.5 to 10.5 across; ahead of the left one a tile that is on offer, ahead of the
    // right one a tile that only comes after another, which is still open water.
    [Fact]
    public void The_hook_is_offered_all_along_the_front_edge_where_open_water_lies_ahead() => Sandbox.RunUnstarted(() =>
    {
        using var level = new TestLevel(
            TilePlan.Free(1, 0),
            TilePlan.Blank("Offered", 0, 1, Cost.Wood(90)),
            TilePlan.Blank("Later", 1, 1, Cost.Wood(90)).After("Offered"));
        GameManager.SwitchGameState(GameManager.EGameState.MOVE_RAFT);
        Assert.True(TileOf("Offered").GetLockedVisible());
        Assert.False(TileOf("Later").GetLockedVisible());

        float[] across = [4f, 5.5f, 7f, 8.5f, 10f];
        var offered = across.Where(x => IsOfferedAt(level, x)).ToArray();

        Assert.Equal(across, offered);
        Assert.False(IsOfferedAt(level, 0));
    });

    [Fact]
    public void A_player_who_walks_along_the_bow_and_stops_there_is_offered_the_hook() => Sandbox.RunUnstarted(() =>
    {
        using var level = new TestLevel(TilePlan.Free(1, 0));
        GameManager.SwitchGameState(GameManager.EGameState.MOVE_RAFT);
        Stand(new Vector3(1, 0, 2.9f));

        level.Do("stick 1 0", "wait 0.8");
        Assert.False(ScreenOverlayStartHooking._pInstance._pIsShowing);
        level.Do("stick 0 0", "wait 0.8");

        //Assert.True(ScreenOverlayStartHooking._pInstance._pIsShowing);
        level.Do("wait 0.3", "press ScreenOverlayStartHooking/Hook", "wait 0.5");
        Assert.Equal(BehaviourBase.EBehaviour.USE_HOOK, ThePlayer.GetBehaviour());
        Assert.True(ThePlayer.Transform.Forward.Z > 0.9f);
    });

    // A player who walks along the bow into a plot is offered the hook and the plot's cards at once. The cards come
    // in front: a tap on a card's hammer, where the hook's button lies beneath, builds and does not take the hook.
    [Fact]
    public void A_card_shown_over_the_hook_offer_takes_the_taps_on_it() => Tester.Play(atHome: false, game =>
    {
        ScreenOverlayStartHooking._pInstance.PopUpIfHidden();
        var plot = GameManager._tiles.First(tile =>
            tile.Get<TileSpawner>() != null && tile._bluePrintSpawnType == TileSpawner.SpawnType.Collection);
        plot.Purchase();
        game.Do("wait 2");
        Assert.True(ScreenOverlayStartHooking._pInstance._pIsShowing);

        // The hammer hangs over the card's foot; its upper half lies on the card.
        var card = UIRect.Of(Assert.Single(ScreenOverlayTileSpawner._pInstance.GetAllInChildren<TileSpawnerOption>())
            .SceneObject).ScreenRect;
        game.Tap(new Vector2(card.Center.X, card.Min.Y + (card.Height * HammerHeightOnCard)));
        game.Do("wait 0.5");

        Assert.NotEqual(BehaviourBase.EBehaviour.USE_HOOK, GameManager._player.GetBehaviour());
        Assert.True(plot.IsDestroyed, "The plot is still a plot.");
        Assert.True(ScreenOverlayStartHooking._pInstance._pIsShowing);
    });

    private static bool IsOfferedAt(TestLevel level, float x)
    {
        // Turned from the water first, since the offer comes as the spot becomes one to hook from.
        Stand(new Vector3(x, 0, 0));
        level.Do("stick 0 -1", "wait 0.5", "stick 0 1", "wait 1.2", "stick 0 0", "wait 0.5");
        var isOffered = ScreenOverlayStartHooking._pInstance._pIsShowing;
        ScreenOverlayStartHooking._pInstance.EndIfShowing();
        return isOffered;
    }
}
