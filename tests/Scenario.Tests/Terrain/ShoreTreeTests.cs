/*
 * Lets the bot play a saved game until a shore tree drops its wood on the raft, then follows those
 * same pieces until they should have landed. The private static drop time in Tree, read by
 * reflection, tells when the drop has happened.
 */
using System.Reflection;
using Driftdeck.Scenario.Tests.Progress;
using static Driftdeck.Game.GlobalDefines;

namespace Driftdeck.Scenario.Tests;

public class ShoreTreeTests
{
    private const string RaftTutorialDone = "fc_stage=9 sk_cstg=3 gm-hdocs=1";

    [Fact]
    public void A_tree_that_the_deck_brushes_throws_its_wood_aboard()
    {
        using var save = new SavedGame(RaftTutorialDone);
        var store = save.Store;
        store["texts"]!["kelvur_sd"] = """{"_isFtueComplete":true}""";
        save.Store = store;

        save.Resume(game =>
        {
            Assert.True(game.Bot.PlayUntil(() => NextDropTime > 0, seconds: 400), "No tree met the deck.");

            // The drop throws the whole shower in one frame; each piece lands on a tile a second later.
            var thrown = GameManager._raft.GetAllInChildren<ResourcePickup>().FindAll(pickup =>
                pickup._pResourceType == EResourceType.WOOD
                && pickup.Transform.Parent == GameManager._raft.Transform
                && !pickup._collider!.Enabled);
            // Pieces in flight are known by their disabled collider and by hanging directly under
            // the raft, so they must be collected before they land.
            Assert.Equal(10, thrown.Count);

            game.Run(1.2f);
            // An inactive piece passes; an active one must have a tile above it and its collider
            // on again.
            Assert.All(thrown, wood => Assert.True(
                !wood.SceneObject.IsActiveInHierarchy || (wood.GetInParent<Tile>() != null && wood._collider!.Enabled),
                $"A piece of wood was left at {wood.Transform.Position}, "
                    + $"under {wood.Transform.Parent!.SceneObject.Name}."));
        });
    }

    private static float NextDropTime =>
        (float)typeof(Tree).GetField("nextDropTime", BindingFlags.NonPublic | BindingFlags.Static)!.GetValue(null)!;
}
