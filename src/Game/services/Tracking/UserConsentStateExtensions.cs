using static VelkoEngine.UserTrackingFacade;

namespace VelkoEngine;

/// <summary>Small questions about a consent state.</summary>
public static class UserConsentStateExtensions
{
    public static bool IsConsentDetermined(this EUserConsentState state) => state != EUserConsentState.NOT_DETERMINED;

    public static bool IsConsentGiven(this EUserConsentState state) => state == EUserConsentState.CONSENT_GIVEN;

    public static bool IsConsentDenied(this EUserConsentState state) => state == EUserConsentState.CONSENT_DENIED;

    /// <summary>No value while the player has not answered.</summary>
    public static bool? ToBool(this EUserConsentState state) =>
        state.IsConsentDetermined() ? state.IsConsentGiven() : null;
}
