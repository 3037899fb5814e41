namespace Driftdeck.Screens;

/// <summary>A popup that holds the player still, and the edition's own popups back, for as long as it is up.</summary>
public abstract class HoldingPopup<T> : GamePopup<T>
    where T : HoldingPopup<T>
{
    protected override void OnShowScreen()
    {
        base.OnShowScreen();
        PopupHold.Take();
    }

    protected override void OnExitScreen()
    {
        base.OnExitScreen();
        PopupHold.ReleaseAndResumeQueue();
    }
}
