/*
 * Drives the workbench's list of cards and checks its paging, its purchases and the tutorial's
 * scroll to the armory. Tests open the popup with PopUpIfHidden, wait for the list to come to
 * rest, and compare the names that WholeCardsInView returns. Buttons are pressed by name, or by a
 * touch at a point given as fractions of the display where it matters which card lies under the
 * finger. Waits are part of the checks, because the list moves over several frames and a position
 * read too early is not its resting place.
 */
using Driftdeck.Content.Interface;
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
            // Nine cards with three in view make the three pages expected below.
            Assert.Equal(9, list.Content.Transform.Children.Count);

            // A drag that leaves a card half in view is brought back into step by the next turn.
            list.HorizontalPosition = 0.4f;
            // At 0.4 the list stands roughly 2.4 cards along, as six of the nine lie outside the
            // view. The first turn must land on the fourth card, not a full page further on.
            string[] presses = ["Later", "Later", "Earlier", "Earlier"];
            List<string> pages = [];
            List<string> endsReached = [];
            foreach (var press in presses)
            {
                game.Do($"press ScreenOverlayWorkbench/{press}", "wait 0.6");
                // Joining the names runs the iterator, and with it the check that no card is cut.
                pages.Add(string.Join(",", WholeCardsInView(list)));
                // Adds the arrows that cannot be pressed after each turn. The middle page adds
                // none, so four presses give two entries: "Later" after the second and "Earlier"
                // after the fourth.
                endsReached.AddRange(new[] { "Earlier", "Later" }.Where(arrow => !IsPressable(arrow)));
            }

            Assert.Equal(
                [
                    "Wheel,Jet Engine,Treadmill", "Armory,Leaf Pile,Spiked Wall", "Wheel,Jet Engine,Treadmill",
                    "Claw,Magnet,Tree Farm",
                ],
                pages);

            // At either end the arrow that leads nowhere cannot be pressed, rather than doing nothing.
            Assert.Equal(["Later", "Earlier"], endsReached);

            // A drag let go between two cards settles on whole ones.
            var middle = list.Viewport.ScreenRect.Center / Display.Size;
            var (x, y) = (middle.X, middle.Y);
            // Drags to the left by a tenth of the display's width, in two moves, before letting
            // go.
            game.Do($"down {x} {y}", $"move {x - 0.05f} {y}", $"move {x - 0.1f} {y}");
            game.Do("up", "wait 1.5");
            Assert.Equal(3, WholeCardsInView(list).Count());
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
            // Taken before the purchase, because the second tap has to land on this same point.
            var buy = UIRect.Of(treadmill.SceneObject.Require<WorkbenchItem>()._purchaseObj).ScreenRect.Center;
            // Touches are given as fractions of the display: 640 on a width of 1280 becomes 0.5.
            var spot = $"{buy.X / Display.Size.X} {buy.Y / Display.Size.Y}";

            game.Do($"down {spot}", "up", "wait 0.5");
            game.Press("ScreenOverlayBlueprintPurchased/Close");
            game.Do("wait 1");
            Assert.Equal("Wheel,Jet Engine,Treadmill", string.Join(",", WholeCardsInView(list)));

            // The finger comes down again where it was: on the bought card's tick, not another card's video.
            game.Do($"down {spot}", "up", "wait 0.5");
            Assert.True(ScreenOverlayWorkbench.IsBluePrintPurchased("Treadmill"));
            // Had the list slid, the second tap could have started another card's video or bought
            // another card. This check and the next one rule out both.
            Assert.DoesNotContain("LocalVideo/Skip", Tester.Buttons);
            Assert.False(ScreenOverlayBlueprintPurchased._pInstance._pIsShowing);
        });
    }

    [Fact]
    public void The_tutorial_scrolls_the_list_to_the_armory_and_leaves_no_card_cut()
    {
        using var save = new SavedGame($"{Settled} fc_stage_safe_area=4 sk_cstg=1");
        save.Resume(game =>
        {
            var workbench = ScreenOverlayWorkbench._pInstance;
            // The tutorial's card must still be unbought, or the scroll under test would have no
            // purchase to lead to.
            Assert.False(ScreenOverlayWorkbench.IsBluePrintPurchased("Armory"));
            workbench.PopUpIfHidden();
            game.Do("wait 3");

            var inView = WholeCardsInView(workbench._scrollRect).ToList();
            // Three whole cards, and none cut, show that the list came to rest on a page's edge.
            Assert.Equal(3, inView.Count);
            Assert.Contains("Armory", inView);
        });
    }

    [Fact]
    public void Taking_the_tutorials_armory_leaves_the_list_where_it_was()
    {
        using var save = new SavedGame($"{Settled} fc_stage_safe_area=4 sk_cstg=1");
        save.Resume(game =>
        {
            var workbench = ScreenOverlayWorkbench._pInstance;
            workbench.PopUpIfHidden();
            game.Do("wait 3");
            // ToList fixes the names now. The bare iterator would run only at the final
            // comparison, after the purchase, and would be compared with itself.
            var before = WholeCardsInView(workbench._scrollRect).ToList();
            var armory = workbench._scrollRect.Content.Transform.Children
                .Single(card => card.SceneObject.Name == "Armory").SceneObject.Require<WorkbenchItem>();
            var take = UIRect.Of(armory._purchaseObj).ScreenRect.Center;

            // Touches the spot instead of pressing by name, so the tap reaches whatever lies
            // there.
            game.Do($"down {take.X / Display.Size.X} {take.Y / Display.Size.Y}", "up", "wait 0.5");
            game.Press("ScreenOverlayBlueprintPurchased/Close");
            game.Do("wait 2");

            Assert.True(ScreenOverlayWorkbench.IsBluePrintPurchased("Armory"));
            Assert.Equal(before, WholeCardsInView(workbench._scrollRect));
        });
    }

    // The tutorial turns the list to the armory as it opens; a player taps where its free button will rest.
    // Every card's button slides through that spot first, the tree farm's video among them.
    [Fact]
    public void Quick_taps_on_the_turning_list_press_nothing_but_the_armory_once_it_rests()
    {
        using var save = new SavedGame($"{Settled} fc_stage_safe_area=4 sk_cstg=1 sk_c=117");
        save.Resume(game =>
        {
            var workbench = ScreenOverlayWorkbench._pInstance;
            workbench.PopUpIfHidden();
            game.Do("wait 3");
            var armory = workbench._scrollRect.Content.Transform.Children
                .Single(card => card.SceneObject.Name == "Armory").SceneObject.Require<WorkbenchItem>();
            // This first opening only serves to measure where the armory's button rests. The popup
            // is closed again so that the turn can be watched from its start.
            var rest = UIRect.Of(armory._purchaseObj).ScreenRect.Center / Display.Size;
            var spot = $"{rest.X} {rest.Y}";
            workbench.EndFlow();
            game.Do("wait 1");

            // Taps a frame long, at every moment of the turn, each on a list opened afresh.
            List<string> pressed = [];
            const int turnFrames = 50;
            // Every second frame from 0 to 48 is tried, which makes 25 openings.
            for (var frame = 0; frame < turnFrames; frame += 2)
            {
                workbench.PopUpIfHidden();
                // Lets that many steps pass before the tap: at frame 10 the finger comes down ten
                // steps after opening.
                game.Do($"wait {frame * FrameLoop.StepSeconds}", $"down {spot}", "up", "wait 0.1");
                if (Tester.Buttons.Contains("LocalVideo/Skip"))
                {
                    pressed.Add($"a video at frame {frame}");
                    game.Press("LocalVideo/Skip");
                }

                // Bought lists everything owned, not just the latest purchase, so any name here
                // means that a tap has bought something.
                pressed.AddRange(Bought().Select(name => $"{name} at frame {frame}, coins {CurrencyManager._pCoins}"));
                // Stops at the first hit, since a card once bought would be listed again in each
                // later round.
                if (pressed.Count > 0)
                {
                    break;
                }

                workbench.EndFlow();
                game.Do("wait 1");
            }

            Assert.True(pressed.Count == 0, $"a tap on the turning list pressed {string.Join(", ", pressed)}");

            // Once the list rests, the same tap takes the armory, and that alone.
            workbench.PopUpIfHidden();
            // Proves that the spot is right. Without it, taps that missed every button would pass
            // the loop above as well.
            game.Do("wait 3", $"down {spot}", "up", "wait 0.5");
            Assert.Equal(["Armory"], Bought());
            // The armory costs nothing at this stage, so the coins stay at the stored 117.
            Assert.Equal(117, CurrencyManager._pCoins);
        });

        static List<string> Bought() =>
        [
            .. ScreenOverlayWorkbench._pInstance._scrollRect.Content.Transform.Children
                .Select(card => card.SceneObject.Name).Where(ScreenOverlayWorkbench.IsBluePrintPurchased),
        ];
    }

    [Fact]
    public void A_price_the_player_cannot_pay_looks_it_and_a_tap_on_it_buys_nothing()
    {
        const int coins = 50;
        using var save = new SavedGame($"{Settled} sk_c={coins}");
        save.Resume(game =>
        {
            ScreenOverlayWorkbench._pInstance.PopUpIfHidden();
            game.Do("wait 1");
            // Keeps the cards with an active purchase button and a whole number as price; a card
            // with any other text drops out.
            var cards = ScreenOverlayWorkbench._pInstance._scrollRect.Content.Transform.Children
                .Select(card => card.SceneObject.Require<WorkbenchItem>())
                .Where(card => card._purchaseObj.IsActive && int.TryParse(card._costText.Text, out _))
                .ToList();
            // Both kinds must be on the list, or the loop below would check only one side of the
            // rule.
            Assert.Contains(cards, card => int.Parse(card._costText.Text) > coins);
            Assert.Contains(cards, card => int.Parse(card._costText.Text) <= coins);
            foreach (var card in cards)
            {
                var button = card._purchaseObj.Require<ThickButton>();
                // A price equal to the coins can be paid: with 50 coins, 50 is not short and 51
                // is.
                var isShort = int.Parse(card._costText.Text) > coins;
                // Comparing the two truths checks both ways: grey when short, and not grey
                // otherwise.
                Assert.Equal(isShort, button.Face.Color == Palette.Grey);
                Assert.Equal(isShort, card._costText.Color == Palette.Red);
            }

            var dear = cards.First(card => int.Parse(card._costText.Text) > coins);
            var buy = UIRect.Of(dear._purchaseObj).ScreenRect.Center;
            var view = ScreenOverlayWorkbench._pInstance._scrollRect.Viewport.ScreenRect;
            // The card has to lie at least partly in view, or the tap could miss it and buying
            // nothing would prove nothing.
            Assert.True(UIRect.Of(dear.SceneObject).ScreenRect.Overlaps(view));
            game.Do($"down {buy.X / Display.Size.X} {buy.Y / Display.Size.Y}", "up", "wait 0.5");
            Assert.Equal(coins, CurrencyManager._pCoins);
            Assert.False(ScreenOverlayWorkbench.IsBluePrintPurchased(dear.SceneObject.Name));
        });
    }

    private static bool IsPressable(string arrow) => Tester.Buttons.Contains($"ScreenOverlayWorkbench/{arrow}");

    /// <summary>The cards shown whole; fails on a card that the edge of the list cuts in two.</summary>
    private static IEnumerable<string> WholeCardsInView(ScrollView list)
    {
        // Runs only as the result is read, so a caller must go through all the names for every
        // card to be checked.
        var view = list.Viewport.ScreenRect;
        foreach (var card in list.Content.Transform.Children.Select(child => UIRect.Of(child.SceneObject)))
        {
            var rect = card.ScreenRect;
            // The shared width, negative for a card out of view. In a view from 0 to 900, a card
            // from 950 to 1250 gives -50 and is passed over, while one from 850 to 1150 gives 50
            // of its 300 and fails below. One unit of slack on either side absorbs rounding.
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
