namespace VelkoEngine;

/// <summary>Decides, once per run, whether the game has ever been started on this device before.</summary>
public class FirstLaunchChecker : Component, InitialisationProxy.ITarget
{
    public const string LOG_TAG = "[FirstLaunchChecker] ";

    /// <summary>A store key whose presence also proves an earlier launch, such as one an old version wrote.</summary>
    public string _altCheckPlayerPrefsKey = "";

    private static FirstLaunchChecker? _instance;
    private static bool? _isFirstLaunch;

    private static readonly PlayerPrefsValue<bool> _hasDoneFirstLaunch =
        new("FLC_HDFL", PlayerPrefsUtils.GetBool, PlayerPrefsUtils.SetBool, false);

    public static bool _pIsFirstLaunch
    {
        get
        {
            CheckSetFirstLaunchValue();
            return _isFirstLaunch == true;
        }
    }

    public InitialisationState _pInitialisationState { get; set; }

    private static bool _pHasAltKey => _instance != null && _instance._altCheckPlayerPrefsKey != ""
        && PlayerPrefsUtils.HasKey(_instance._altCheckPlayerPrefsKey);

    public static void CheckSetFirstLaunchValue()
    {
        if (_isFirstLaunch is null)
        {
            SetFirstLaunchValue();
        }
    }

    public static void SetFirstLaunchValue()
    {
        _isFirstLaunch = !_hasDoneFirstLaunch._pValue && !_pHasAltKey;
        if (_isFirstLaunch == true)
        {
            _hasDoneFirstLaunch._pValue = true;
        }
    }

    public void OnStartInitialising()
    {
        _pInitialisationState = InitialisationState.INITIALISING;
        CheckSetFirstLaunchValue();
        _pInitialisationState = InitialisationState.FINISHED;
    }

    public InitialisationState OnUpdateInitialising() => _pInitialisationState;

    protected override void OnCreate()
    {
        if (this.TryBecomePersistentInstance(ref _instance))
        {
            CheckSetFirstLaunchValue();
        }
    }

    protected override void OnDestroy()
    {
        // No flush of its own: the flag reaches the disk with the next save, or the last flush of a quit.
        if (ReferenceEquals(_instance, this))
        {
            _instance = null;
        }
    }
}
