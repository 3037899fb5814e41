/*
 * Puts one named screen on the facade's main flow when this job's turn comes and reports itself
 * finished in the same call, without waiting for the show to complete, unless the static flag that
 * all instances share was set through DisableAll beforehand.
 */
namespace Driftdeck.UI;

/// <summary>The start-up job that shows a scene's first screen, unless a scene load has asked it not to.</summary>
public sealed class ScreenFlowInit : InitialisationObject
{
    private const string LOG_TAG = "[ScreenFlowInit] ";

    private static bool _isDisableAll;

    private static readonly BooleanStateRequests _disableAddRequests = new(
        state => _isDisableAll = state, () => _isDisableAll, false, BooleanStateRequests.ERequestField.SOURCE);

    public string _screenName = "";
    public bool _doClearHistory;

    public static void DisableAll(object requester) => _disableAddRequests.RequestState(true, requester, 0, true);

    public static void ReenableAll(object requester) => _disableAddRequests.RequestState(false, requester, 0, true);

    protected override void startInitialising()
    {
        _currentState = InitialisationState.INITIALISING;
        if (!_isDisableAll)
        {
            if (Facades<ScreenFacade>.Instance == null)
            {
                Debug.LogError(LOG_TAG + "Screen Facade not found!");
                return;
            }

            // An empty name, or one that matches no registered screen, shows nothing, and the job
            // still finishes.
            Facades<ScreenFacade>.Instance.ShowScreen(_screenName, _doClearHistory);
        }

        _currentState = InitialisationState.FINISHED;
    }
}
