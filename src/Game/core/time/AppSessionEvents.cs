/*
 * Decides at an app open whether the last session goes on or a new one starts. OnCreate subscribes
 * to the open and close events of AppOpenCloseEvents; OnAppOpened compares the time away with the
 * limit and calls ResumeSession, or EndSession and then BeginSession. Lengths are taken from the
 * app's running total: CountOpenTime moves the part not yet counted into the current session, and
 * BeginSession moves that session into the sum of earlier ones. Subscribing to a session event
 * creates the component if there is none.
 */
namespace VelkoEngine;

/// <summary>Groups the times the game is open into sessions, which a long enough absence ends.</summary>
public class AppSessionEvents : Component
{
    public const string LOG_TAG = "[AppSessionEvents] ";
    public const string RESOURCE_NAME = nameof(AppSessionEvents);

    /// <summary>The longest absence that still resumes the session.</summary>
    public float _appClosedLengthMaxSecs = 600;

    private static AppSessionEvents? _instance;
    private static Action? _onBeginSession;
    private static Action? _onEndSession;
    private static Action? _onResumeSession;

    // The session's numbers are saved as soon as they change, so that a game killed later keeps its sessions apart.
    private readonly PlayerPrefsValue<bool> _isNewSession =
        new("SSFC_INS", PlayerPrefsUtils.GetBool, PlayerPrefsUtils.SetBool, true);

    private readonly PlayerPrefsValue<float> _currSessionLength =
        new("SSFC_CSLN", PlayerPrefsUtils.GetFloat, PlayerPrefsUtils.SetFloat, 0f);

    private readonly PlayerPrefsValue<float> _prevSessionsLength =
        new("SSFC_PSLN", PlayerPrefsUtils.GetFloat, PlayerPrefsUtils.SetFloat, 0f);

    // The app's open time runs on over all sessions; this much of it has been counted already.
    private float _countedOpenLength;

    public static event Action _pOnBeginSession
    {
        add => Listen(ref _onBeginSession, value);
        remove => _onBeginSession -= value;
    }

    public static event Action _pOnEndSession
    {
        add => Listen(ref _onEndSession, value);
        remove => _onEndSession -= value;
    }

    public static event Action _pOnResumeSession
    {
        add => Listen(ref _onResumeSession, value);
        remove => _onResumeSession -= value;
    }

    public static AppSessionEvents? _pInstance
    {
        get => _instance;
        set => _instance = value;
    }

    public static bool _pHasAlreadyBegunNewSession => _pIsNewSession == true;
    public static bool _pHasAlreadyResumedOldSession => _pIsNewSession == false;

    /// <summary>The length of the session as of the last close.</summary>
    public static float _pEndSessionLength => _instance == null ? 0 : _instance._currSessionLength._pValue;

    public static float _pSessionLength => _instance == null ? 0 : _pEndSessionLength + _instance._pUncountedLength;

    public static float _pAllSessionsLength =>
        _instance == null ? 0 : _instance._prevSessionsLength._pValue + _pSessionLength;

    /// <summary>
    /// Null while the app is not open or there is no instance, so both properties that test it are
    /// then false.
    /// </summary>
    private static bool? _pIsNewSession =>
        AppOpenCloseEvents._pHasHandledAppOpen && _instance != null ? _instance._isNewSession._pValue : null;

    /// <summary>
    /// With an app total of 500 and 420 of it counted, 80 seconds are still to be added to the
    /// session.
    /// </summary>
    private float _pUncountedLength => AppOpenCloseEvents._pAppOpenLength - _countedOpenLength;

    public static void EnsureInstance()
    {
        if (_instance != null)
        {
            return;
        }

        // A template is preferred, since it can carry its own _appClosedLengthMaxSecs; a component
        // made from code keeps 600.
        if (Assets.Load<Template>(RESOURCE_NAME) is { } template)
        {
            var copy = template.Instantiate();
            copy.Name = RESOURCE_NAME;
            copy.SetActive(true);
        }
        else
        {
            new SceneObject(RESOURCE_NAME).Add<AppSessionEvents>();
        }
    }

    public void BeginSession()
    {
        // The order matters: open time left over goes to the old session first, then that session
        // to the earlier ones, and only then is it zeroed. With 500 earlier and 120 current, this
        // gives 620 and 0. The |= operator runs each Change even when an earlier one returned
        // true, as || would not.
        bool isChanged = CountOpenTime();
        isChanged |= _isNewSession.Change(true);
        isChanged |= _prevSessionsLength.Change(_prevSessionsLength._pValue + _currSessionLength._pValue);
        isChanged |= _currSessionLength.Change(0);
        SaveIf(isChanged);
        _onBeginSession?.Invoke();
    }

    public void ResumeSession()
    {
        SaveIf(_isNewSession.Change(false));
        _onResumeSession?.Invoke();
    }

    public void EndSession() => _onEndSession?.Invoke();

    protected override void OnCreate()
    {
        if (this.TryBecomePersistentInstance(ref _instance))
        {
            // The app's total includes earlier runs, so counting starts from where it stands now.
            _countedOpenLength = AppOpenCloseEvents._pAppOpenLength;
            AppOpenCloseEvents._pOnAppOpen += OnAppOpened;
            AppOpenCloseEvents._pOnAppClose += OnAppClosed;
        }
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(_instance, this))
        {
            _instance = null;
            AppOpenCloseEvents._pOnAppOpen -= OnAppOpened;
            AppOpenCloseEvents._pOnAppClose -= OnAppClosed;
        }
    }

    private static void Listen(ref Action? listeners, Action listener)
    {
        EnsureInstance();
        listeners += listener;
    }

    public void OnAppOpened()
    {
        // A popup is no absence: the session goes on without an event, and OnAppClosed has left
        // its time uncounted.
        if (AppOpenCloseEvents._pClosedForPopup)
        {
            return;
        }

        // No stored close means a first start, so there is no session to end.
        if (!AppOpenCloseEvents._pHasAppClosedTime)
        {
            BeginSession();
        }
        else if (AppOpenCloseEvents._pAppClosedTimeSpan.TotalSeconds > _appClosedLengthMaxSecs)
        {
            // This only raises the event. The numbers are moved by BeginSession afterwards, so a
            // listener to the end can still read the ended session in _pEndSessionLength.
            EndSession();
            BeginSession();
        }
        else
        {
            ResumeSession();
        }
    }

    public void OnAppClosed()
    {
        // The close's own save, which waits for every listener, takes the length along.
        if (!AppOpenCloseEvents._pClosedForPopup)
        {
            SaveIf(CountOpenTime());
        }
    }

    private static void SaveIf(bool isChanged)
    {
        if (isChanged)
        {
            SaveDataFacade.Save();
        }
    }

    private bool CountOpenTime()
    {
        bool isChanged = _currSessionLength.Change(_currSessionLength._pValue + _pUncountedLength);
        _countedOpenLength = AppOpenCloseEvents._pAppOpenLength;
        return isChanged;
    }
}
