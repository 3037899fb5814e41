using System.Diagnostics.CodeAnalysis;

namespace VelkoEngine;

/// <summary>Gives the app one lasting user id and keeps the player's answer on tracking.</summary>
public static class UserTrackingFacade
{
    /// <summary>Where the remembered id came from. The numbers are stored.</summary>
    public enum EUserIDType
    {
        NULL,
        APP_SPECIFIC,
        VELKO_GUID,
        ENGINE_DEVICE_UID,
        IOS_IDFA,
    }

    /// <summary>The player's answer. The numbers are stored.</summary>
    public enum EUserConsentState
    {
        NOT_DETERMINED,
        CONSENT_GIVEN,
        CONSENT_DENIED,
    }

    /// <summary>A law that may require consent.</summary>
    public enum EDataProtectionLaw
    {
        NULL,
        GDPR,
        CCPA,
    }

    public const string LOG_TAG = "[UserTrackingFacade] ";
    public const string EMPTY_GUID = "00000000-0000-0000-0000-000000000000";

    private static readonly PlayerPrefsValue<EUserIDType> _userIDType =
        new("UTF_UIDT", PlayerPrefsUtils.GetEnum, PlayerPrefsUtils.SetEnum, EUserIDType.NULL);

    private static readonly PlayerPrefsValue<string?> _cachedUserID =
        new("UTF_UIDC", PlayerPrefsUtils.GetString, PlayerPrefsUtils.SetString, defaultValue: null);

    private static readonly PlayerPrefsValue<EUserConsentState> _userConsentState =
        new("UTF_UCS", PlayerPrefsUtils.GetEnum, PlayerPrefsUtils.SetEnum, EUserConsentState.NOT_DETERMINED);

    public static event Action? _OnUserConsentStateChanged;

    public static string? _pUserID
    {
        get => TryGetUserID(out string? userID) ? userID : null;
        set => SetAppSpecificUserID(value);
    }

    public static EUserIDType _pUserIDType
    {
        get => _userIDType._pValue;
        set => _userIDType._pValue = value;
    }

    public static string? _pCachedUserID
    {
        get => _cachedUserID._pValue;
        set => _cachedUserID._pValue = value;
    }

    public static EUserConsentState _pUserConsent
    {
        get => _userConsentState._pValue;
        set
        {
            if (value != _pUserConsent)
            {
                _userConsentState._pValue = value;
                _OnUserConsentStateChanged?.Invoke();
            }
        }
    }

    public static bool _pIsUserConsentDetermined => _pUserConsent.IsConsentDetermined();
    public static bool _pIsUserConsentGiven => _pUserConsent.IsConsentGiven();
    public static bool _pIsUserConsentDenied => _pUserConsent.IsConsentDenied();

    public static void SetUserConsentGiven() => _pUserConsent = EUserConsentState.CONSENT_GIVEN;

    public static void SetUserConsentDenied() => _pUserConsent = EUserConsentState.CONSENT_DENIED;

    public static bool IsUserSubjectToDataProtectionLaw(EDataProtectionLaw law) => law == EDataProtectionLaw.GDPR;

    public static bool IsValidGuid(string? guid) => !string.IsNullOrEmpty(guid) && guid != EMPTY_GUID;

    public static void SetAppSpecificUserID(string? userID)
    {
        if (!string.IsNullOrEmpty(userID))
        {
            _pCachedUserID = userID;
            _pUserIDType = EUserIDType.APP_SPECIFIC;
        }
    }

    public static bool TryGetUserID([NotNullWhen(true)] out string? userIDOut)
    {
        userIDOut = null;
        return _pUserIDType switch
        {
            EUserIDType.NULL => TryInitializeUserID(out userIDOut),
            EUserIDType.APP_SPECIFIC => TryGetCachedUserID(null, out userIDOut),
            EUserIDType.VELKO_GUID => TryGetVelkoGuidUserID(out userIDOut),
            EUserIDType.ENGINE_DEVICE_UID => TryGetEngineDeviceUniqueIDUserID(out userIDOut),
            EUserIDType.IOS_IDFA => TryGetiOSIDFAUserID(out userIDOut),
            _ => false,
        };
    }

    /// <summary>Settles on the device's id or, where it has none, a new GUID.</summary>
    public static bool TryInitializeUserID([NotNullWhen(true)] out string? userIDOut)
    {
        _pUserIDType = TryGetEngineDeviceUniqueIDUserID(out userIDOut) ? EUserIDType.ENGINE_DEVICE_UID
            : TryGetVelkoGuidUserID(out userIDOut) ? EUserIDType.VELKO_GUID
            : EUserIDType.NULL;
        return userIDOut != null;
    }

    public static bool TryGetEngineDeviceUniqueIDUserID([NotNullWhen(true)] out string? userIDOut) =>
        TryGetCachedUserID(() => Device.UniqueId, out userIDOut);

    public static bool TryGetVelkoGuidUserID([NotNullWhen(true)] out string? userIDOut) =>
        TryGetCachedUserID(() => Guid.NewGuid().ToString(), out userIDOut);

    /// <summary>Always fails: this platform has no advertising id.</summary>
    public static bool TryGetiOSIDFAUserID([NotNullWhen(true)] out string? userIDOut)
    {
        userIDOut = null;
        return false;
    }

    private static bool TryGetCachedUserID(Func<string>? makeID, [NotNullWhen(true)] out string? userIDOut)
    {
        if (string.IsNullOrEmpty(_pCachedUserID) && makeID != null)
        {
            _pCachedUserID = makeID();
        }

        userIDOut = string.IsNullOrEmpty(_pCachedUserID) ? null : _pCachedUserID;
        return userIDOut != null;
    }
}
