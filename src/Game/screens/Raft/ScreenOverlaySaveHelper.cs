/*
 * Leaves the answer in the static _pDecision, where other code can read it after the popup has
 * closed. Showing the popup resets it to NONE, and both buttons go through Decide; the back key
 * counts as NO.
 */
namespace Driftdeck.Screens;

/// <summary>A plain yes-or-no question about saving a survivor.</summary>
public class ScreenOverlaySaveHelper : GamePopup<ScreenOverlaySaveHelper>
{
    public enum EDecision
    {
        NONE,
        YES,
        NO,
    }

    public static EDecision _pDecision { get; private set; }

    public override bool _pIsQuestion => true;

    public void OnBtnYes() => Decide(EDecision.YES);

    protected override bool CloseOnBackKey() => Close(OnBtnNo);

    public void OnBtnNo() => Decide(EDecision.NO);

    protected override void OnShowScreen()
    {
        base.OnShowScreen();
        _pDecision = EDecision.NONE;
    }

    private void Decide(EDecision decision)
    {
        // Set before EndFlow, so that the answer is in place when the flow ends.
        _pDecision = decision;
        EndFlow();
    }
}
