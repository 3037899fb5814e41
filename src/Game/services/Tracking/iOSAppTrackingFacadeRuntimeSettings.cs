namespace VelkoEngine.Ads;

/// <summary>The optional asset that overrides the tracking permission's default settings.</summary>
public sealed class iOSAppTrackingFacadeRuntimeSettings : SerializableWrapper<iOSAppTrackingFacade.Settings>
{
    public static iOSAppTrackingFacadeRuntimeSettings? _pInstance =>
        Assets.Load<iOSAppTrackingFacadeRuntimeSettings>(nameof(iOSAppTrackingFacadeRuntimeSettings));

    public static iOSAppTrackingFacade.Settings? _pSettings => _pInstance?._pData;
}
