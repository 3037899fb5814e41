namespace VelkoEngine.Ads;

/// <summary>The optional asset that overrides the tracking permission's default settings.</summary>
public sealed class iOSAppTrackingFacadeRuntimeSettings : SerializableWrapper<iOSAppTrackingFacade.Settings>
{
    public const string LOG_TAG = "[iOSAppTrackingFacadeRuntimeSettings] ";

    private static iOSAppTrackingFacadeRuntimeSettings? _instance;

    /// <summary>Kept once found; while there is none, each read looks again.</summary>
    public static iOSAppTrackingFacadeRuntimeSettings? _pInstance =>
        _instance ??= Assets.Load<iOSAppTrackingFacadeRuntimeSettings>(nameof(iOSAppTrackingFacadeRuntimeSettings));

    public static iOSAppTrackingFacade.Settings? _pSettings => _pInstance?._pData;
}
