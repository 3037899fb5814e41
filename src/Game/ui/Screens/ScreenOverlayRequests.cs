/*
 * Ties boolean requests to one popup, reading their state from whether it is up and applying it by
 * popping it up or ending it.
 */
namespace VelkoEngine;

/// <summary>Keeps a popup open for as long as the requests want it.</summary>
public sealed class ScreenOverlayRequests(
    BooleanStateRequests.DSetState setState,
    BooleanStateRequests.DGetState getState,
    bool defaultState,
    BooleanStateRequests.ERequestField requestIdFields)
    : BooleanStateRequests(setState, getState, defaultState, requestIdFields)
{
    public const string LOG_TAG = "[ScreenOverlayRequests] ";

    public ScreenOverlayRequests(ScreenBase overlay, ERequestField requestIdFields = ERequestField.SOURCE)
        : this(state => SetOverlayState(overlay, state), () => GetOverlayState(overlay), false, requestIdFields)
    {
    }

    /// <summary>
    /// False for a missing popup and for one already on its way out.
    /// </summary>
    public static bool GetOverlayState(ScreenBase? overlay) => overlay.IsShowing();

    public static void SetOverlayState(ScreenBase? overlay, bool wantShowing)
    {
        if (wantShowing)
        {
            // Does nothing when it is up already, but calls back one that is leaving.
            overlay.PopUpIfHidden();
        }
        else
        {
            overlay.EndIfShowing();
        }
    }
}
