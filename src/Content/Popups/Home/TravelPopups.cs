/*
 * Builds the two questions asked before a flight, one for going home and one for leaving.
 * AddFlight makes what they share and returns the panel, to which the leaving popup adds a second
 * way to go, with a helper.
 */
namespace Driftdeck.Content.Popups;

/// <summary>The popups at the SOS beacon that call the helicopter.</summary>
internal static class TravelPopups
{
    public static void AddTo(SceneObject facade)
    {
        var back = facade.AddScreen<ScreenOverlayReturnToHomeSafeArea>(Depth.ReturnHome);
        AddFlight(back, "RETURN_TITLE", "RETURN_GO", Icons.Home, back.OnBtnContinue);

        var away = facade.AddScreen<ScreenOverlayLeaveHomeSafeArea>(Depth.LeaveHome);
        var panel = AddFlight(away, "LEAVE_TITLE", "LEAVE_GO", Icons.Raft, away.OnBtnContinue);
        var withHelper = panel.AddVideoChoice("WithHelper", "LEAVE_WITH_HELPER", away.OnBtnContinueWithHelper, 700);
        // The label gives up room on its right for the helper icon added next.
        withHelper.Label.Inset(110, 130, 2, 6);
        withHelper.Face.AddIcon(Icons.Helper, 130).Pin(TextAnchor.MiddleRight, -70, 14);
        away._adBtn = withHelper.Pin(TextAnchor.LowerCenter, 0, -100).SceneObject;
    }

    private static UIRect AddFlight<T>(T popup, string questionKey, string goKey, Sprite destination, Action onContinue)
        where T : TravelPopup<T>
    {
        var (panel, well) = popup.AddPrompt(questionKey);
        panel.Moving(popup);
        well.AddIcon(Icons.Helicopter, 220).With(new Swaying());
        var go = panel.AddChoice("Continue", goKey, Palette.Green, onContinue, 520, destination).At(130, -62);
        // The button gets a group of its own, so the popup can fade it apart from the panel.
        popup._cancelBtnCanvasGroup = panel.AddCloseButton(popup.OnBtnCancel).Named("Cancel").With(new UIGroup());
        popup._ftueHand = go.AddPointer();
        return panel;
    }
}
