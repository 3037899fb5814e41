/*
 * Deals with at most one popup per thought. The public Answer groups the pressable buttons by the
 * screen that owns them and asks the private one about each owner until one is dealt with. A true
 * result makes PlayingBot skip acting for that round and keeps the time spent from counting
 * against the errand.
 */
namespace Driftdeck.Playtest.Bot;

/// <summary>How the bot answers each popup.</summary>
internal sealed class PopupHabits(Hands hands, PlayingBot bot)
{
    private const float ReadingSeconds = 0.4f;

    private int _spawnerChoices;

    /// <summary>True when it pressed something, or is waiting for a video to end.</summary>
    public bool Answer(Errand? errand)
    {
        var buttons = UIQuery.PressableButtons().Select(Session.NameOf).ToList();
        // Names read owner/button, and owners are tried from the last listed to the first: A/Ok,
        // B/Yes, B/No gives B, then A.
        var owners = buttons.Select(name => name.Split('/')[0]).Distinct().Reverse();
        if (!owners.Any(owner => Answer(owner, errand)))
        {
            return false;
        }

        hands.Wait(ReadingSeconds);
        return true;
    }

    /// <summary>
    /// False passes the turn to the next owner, so a popup that does not suit the errand stays open
    /// without stopping the bot. A video being watched counts as answered even before Collect can
    /// be pressed.
    /// </summary>
    private bool Answer(string owner, Errand? errand) => owner switch
    {
        "LocalVideo" => hands.TryPress(owner, bot.WatchesVideos ? "Collect" : "Skip") || bot.WatchesVideos,
        nameof(ScreenOverlayStartHooking) => hands.TryPress(owner, "Hook"),
        nameof(ScreenOverlaySafeHavenChoice) => AnswerHaven(owner),
        nameof(ScreenOverlayAssignHelper) => errand?.Name == Errand.Assigning && hands.TryPress(owner, "Yes"),
        nameof(ScreenOverlayTileSpawner) => ChooseStation(),
        nameof(ScreenOverlayReturnToHomeSafeArea) or nameof(ScreenOverlayLeaveHomeSafeArea) =>
            errand != null && errand.Subject.OrNull() is SosBeacon && hands.TryPress(owner, "Continue"),
        nameof(ScreenOverlayWorkbench) => BuyBlueprint() || hands.TryPress(owner, "Close"),
        nameof(ScreenOverlayMarket) => UseOnceAndClose(owner, "SellAll"),
        nameof(ScreenOverlayArmory) => UseOnceAndClose(owner, "Upgrade"),
        _ => (bot.WatchesVideos && hands.TryPress(owner, "Watch", "Offer"))
            || hands.TryPress(owner, "Claim", "Ok", "Close", "Cancel"),
    };

    private bool AnswerHaven(string owner) => bot.WatchesVideos
        ? hands.TryPress(owner, "Both", "Save")
        : hands.TryPress(owner, "No", "Save");

    private bool ChooseStation()
    {
        var options = UIQuery.PressableButtons()
            .FindAll(button => button.Name.StartsWith("Option", StringComparison.Ordinal));
        // The counter moves through the options, so three of them are picked as 0, 1, 2, 0.
        // Math.Max keeps an empty list from causing a division by zero.
        var choice = options.ElementAtOrDefault(_spawnerChoices++ % Math.Max(options.Count, 1));
        return hands.TryPress(button => button == choice);
    }

    private bool UseOnceAndClose(string owner, string button)
    {
        const float showSeconds = 4;
        hands.Wait(hands.TryPress(owner, button) ? showSeconds : 0);
        return hands.TryPress(owner, "Close");
    }

    private bool BuyBlueprint()
    {
        var list = ScreenOverlayWorkbench._pInstance!._scrollRect;
        hands.Wait(1);
        if (list.GetAllInChildren<WorkbenchItem>().FirstOrDefault(IsWanted).OrNull() is not { } card)
        {
            return false;
        }

        if (!hands.TryPress(button => button.Button != null && button.Button.Transform.IsChildOf(card.Transform)))
        {
            var view = list.Require<UIRect>().ScreenRect;
            // The drag covers half the view's width at most. With a view 600 wide and a card 500
            // right of its centre, the offset is -300, and the finger goes from 150 right of the
            // centre to 150 left of it.
            var offset = Math.Clamp(
                view.Center.X - card.Require<UIRect>().ScreenRect.Center.X, -view.Width / 2, view.Width / 2);
            hands.Drag(view.Center - Vector2.UnitX * offset / 2, view.Center + Vector2.UnitX * offset / 2);
        }

        // Also true after a drag alone, which keeps the workbench open for another try at the next
        // thought.
        return true;
    }

    /// <summary>
    /// A price that is not a number counts as affordable, while 120 against 100 coins does not.
    /// </summary>
    private bool IsWanted(WorkbenchItem card) => card._watchAdObj.IsActive
        ? bot.WatchesVideos
        : card._purchaseObj.IsActive
            && !(int.TryParse(card._costText.Text, out var cost) && cost > CurrencyManager._pCoins);
}
