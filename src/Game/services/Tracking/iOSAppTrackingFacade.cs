namespace VelkoEngine.Ads;

/// <summary>The start-up job for the system's tracking permission. This platform has nothing to ask.</summary>
public sealed class iOSAppTrackingFacade : InitialisationObject
{
    public const string LOG_TAG = "[iOSAppTrackingFacade] ";

    private static readonly Settings _defaultSettings = new();

    public static Settings _pSettings => iOSAppTrackingFacadeRuntimeSettings._pSettings ?? _defaultSettings;

    protected override void startInitialising() => _currentState = InitialisationState.FINISHED;

    /// <summary>How the permission request behaves where there is one.</summary>
    public sealed class Settings
    {
        public float _maxTimeToWaitForSystemPopupSecs = 1;
    }
}
