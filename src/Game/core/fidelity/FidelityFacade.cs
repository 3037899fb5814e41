namespace Driftdeck.Core;

/// <summary>Decides at start-up whether the device gets the cheaper graphics.</summary>
public class FidelityFacade : VelkoMonoSingleton<FidelityFacade>, InitialisationProxy.ITarget
{
    public const string LOG_TAG = "[FidelityFacade] ";
    public const int LOW_FIDELITY_THRESHOLD_DEFAULT = 750;
    public const int TARGET_FRAME_RATE_DEFAULT = 300;

    public int _lowFidelityThreshold = LOW_FIDELITY_THRESHOLD_DEFAULT;

    /// <summary>The name of the quality level to switch to in low fidelity.</summary>
    public string _lowFidelityQuality = "";

    public float _lowFidelityCameraFarClip;
    public bool _isForceLowFidelity;
    public int _targetFrameRate = TARGET_FRAME_RATE_DEFAULT;

    private readonly DeviceAnalyser _deviceAnalyser = new();
    private int _deviceScore = -1;
    private bool? _chosenLowFidelity;

    /// <summary>
    /// The one answer to whether the game draws plainly, which everything else follows. Also true until the device
    /// has been measured.
    /// </summary>
    public bool _pIsLowFidelity =>
        _chosenLowFidelity ?? (_deviceScore < _lowFidelityThreshold || _isForceLowFidelity);

    public InitialisationState _pInitialisationState { get; set; }

    public void ApplyCameraSettings(Camera? camera)
    {
        if (camera != null && _pIsLowFidelity && _lowFidelityCameraFarClip > 0)
        {
            camera.Far = _lowFidelityCameraFarClip;
        }
    }

    public void OnStartInitialising()
    {
        _pInitialisationState = InitialisationState.INITIALISING;
        DoInit();
        _pInitialisationState = InitialisationState.FINISHED;
    }

    public InitialisationState OnUpdateInitialising() => _pInitialisationState;

    /// <summary>
    /// Overrides the device's answer. The engine's level follows at once; what a scene builds by it (pools, the
    /// camera, the opening crowd) follows when the scene is built again.
    /// </summary>
    public void ChooseLowFidelity(bool isLow)
    {
        _chosenLowFidelity = isLow;
        var level = Quality.Names.IndexOf(isLow ? _lowFidelityQuality : Quality.High);
        if (level >= 0)
        {
            Quality.Level = level;
        }

        Quality.VSync = !isLow;
    }

    private void DoInit()
    {
        _deviceAnalyser.CalculateScores();
        _deviceScore = (int)_deviceAnalyser._pOverallScore;
        var lowLevel = Quality.Names.IndexOf(_lowFidelityQuality);
        if (_pIsLowFidelity && lowLevel >= 0 && lowLevel != Quality.Level)
        {
            Quality.Level = lowLevel;
        }

        App.TargetFrameRate = _targetFrameRate;
        if (_pIsLowFidelity)
        {
            Quality.VSync = false;
        }
    }
}
