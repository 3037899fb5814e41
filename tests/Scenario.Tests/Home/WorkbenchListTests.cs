using Driftdeck.Scenario.Tests.Progress;
using Driftdeck.Scenario.Tests.Screens;

namespace Driftdeck.Scenario.Tests.Home;

public class WorkbenchListTests
{
    private const string Settled = $"{SavedGame.MidRun} sk_cb=0 sk_crft=0 gm-hdsaacs=1";

    [Fact]
    public void The_arrows_turn_the_list_a_page_of_whole_cards_at_a_time_and_stop_at_its_ends()
    {
        using var save = new SavedGame(Settled);
        save.Resume(game =>
        {
            var workbench = ScreenOverlayWorkbench._pInstance;
            workbench.PopUpIfHidden();
            game.Do("wait 1");
            var list = workbench._scrollRect;
            Assert.Equal(9, list.Content.Transform.Children.Count);

            // A drag that leaves a card half in view is brought back into step by the next turn.
            list.HorizontalPosition = 0.4f;
            string[] presses = ["Later", "Later", "Earlier", "Earlier", "Earlier"];
            List<string> pages = [];
            foreach (var press in presses)
            {
                game.Do($"press ScreenOverlayWorkbench/{press}", "wait 0.6");
                pages.Add(string.Join(",", WholeCardsInView(list)));
            }

            Assert.Equal(
                [
                    "Wheel,Jet Engine,Treadmill", "Armory,Leaf Pile,Spiked Wall", "Wheel,Jet Engine,Treadmill",
                    "Claw,Magnet,Tree Farm", "Claw,Magnet,Tree Farm",
                ],
                pages);
        });
    }

    [Fact]
    public void A_purchase_keeps_the_list_where_the_player_was_so_the_next_tap_lands_on_the_same_card()
    {
        using var save = new SavedGame($"{Settled} sk_c=1000");
        save.Resume(game =>
        {
            var workbench = ScreenOverlayWorkbench._pInstance;
            workbench.PopUpIfHidden();
            game.Do("wait 1", "press ScreenOverlayWorkbench/Later", "wait 0.6");
            var list = workbench._scrollRect;
            var treadmill = list.Content.Transform.Children.Single(card => card.SceneObject.Name == "Treadmill");
            var buy = UIRect.Of(treadmill.SceneObject.Require<WorkbenchItem>()._purchaseObj).ScreenRect.Center;
            var spot = $"{buy.X / Display.Size.X} {buy.Y / Display.Size.Y}";

            game.Do($"down {spot}", "up", "wait 0.5");
            game.Press("ScreenOverlayBlueprintPurchased/Close");
            game.Do("wait 1");
            Assert.Equal("Wheel,Jet Engine,Treadmill", string.Join(",", WholeCardsInView(list)));

            // The finger comes down again where it was: on the bought card's tick, not another card's video.
            game.Do($"down {spot}", "up", "wait 0.5");
            Assert.True(ScreenOverlayWorkbench.IsBluePrintPurchased("Treadmill"));
            Assert.DoesNotContain("LocalVideo/Skip", Tester.Buttons);
            Assert.False(ScreenOverlayBlueprintPurchased._pInstance._pIsShowing);
        });
    }

    /// <summary>The cards shown whole; fails on a card that the edge of the list cuts in two.</summary>
    private static IEnumerable<string> WholeCardsInView(ScrollView list)
    {
        var view = list.Viewport.ScreenRect;
        foreach (var card in list.Content.Transform.Children.Select(child => UIRect.Of(child.SceneObject)))
        {
            var rect = card.ScreenRect;
            var overlap = MathF.Min(rect.Max.X, view.Max.X) - MathF.Max(rect.Min.X, view.Min.X);
            if (overlap <= 1)
            {
                continue;
            }

            Assert.True(overlap >= rect.Size.X - 1, $"{card.SceneObject.Name} is cut by the edge of the list.");
            yield return card.SceneObject.Name;
        }
    }
}
