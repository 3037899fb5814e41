/*
 * Folds several platform notices into alternating open and close events. The first frame, pause,
 * focus and quit callbacks go through SetOpen to the static OnAppOpened and OnAppClosed, where two
 * flags drop a notice that repeats the current state. A close stores its time and saves, so the
 * next open can tell how long the game was away. Meanwhile OnUpdate adds up the open time, and
 * OnSave moves it into the stored total. The state is static, and a component that is not
 * _instance ignores its notices.
 */
namespace VelkoEngine;

/// <summary>Turns pause, focus and quit notices into one open and one close event, and counts the time open.</summary>
public class AppOpenCloseEvents : Component
{
    public const string LOG_TAG = "[AppOpenCloseEvents] ";
    public const string SAVE_DATA_GROUP_ID = "AOCE";

    public static readonly DateTime INVALID_APP_CLOSED_TIME = DateTime.MinValue;

    private static readonly PlayerPrefsValue<DateTime> _appClosedTime =
        new("AOCE_ACT", PlayerPrefsUtils.GetDateTime, PlayerPrefsUtils.SetDateTime, INVALID_APP_CLOSED_TIME);

    private static readonly PlayerPrefsValue<float> _savedAppOpenLength =
        new("AOCE_SAOL", PlayerPrefsUtils.GetFloat, PlayerPrefsUtils.SetFloat, 0f);

    private static AppOpenCloseEvents? _instance;
    private static Action? _onAppOpen;
    private static Action? _onAppClose;

    // A double, because a float stops taking in single frames accurately during a long sitting.
    private static double _appOpenLengthSinceSave;
    private static bool _wasJustResumed;

    public static event Action _pOnAppOpen
    {
        add
        {
            // Without a component in the scene no notice would arrive, so subscribing makes one;
            // unsubscribing does not.
            EnsureInstance();
            _onAppOpen += value;
        }

        remove => _onAppOpen -= value;
    }

    public static event Action _pOnAppClose
    {
        add
        {
            EnsureInstance();
            _onAppClose += value;
        }

        remove => _onAppClose -= value;
    }

    public static AppOpenCloseEvents? _pInstance
    {
        get => _instance;
        set => _instance = value;
    }

    public static bool _pHasHandledAppOpen { get; private set; }

    public static bool _pHasHandledAppClose { get; private set; }

    /// <summary>Whether one of the game's own full-screen popups caused the close.</summary>
    public static bool _pClosedForPopup { get; private set; }

    /// <summary>Never: videos play inside the game's own window.</summary>
    public static bool _pIsShowingFullScreenAd => false;

    public static bool _pHasAppClosedTime => _appClosedTime._pValue != INVALID_APP_CLOSED_TIME;

    /// <summary>
    /// Meaningful only while _pHasAppClosedTime holds; before the first close it would count from
    /// DateTime.MinValue.
    /// </summary>
    public static TimeSpan _pAppClosedTimeSpan => InternetTime._pFallbackNow - _appClosedTime._pValue;

    public static float _pSavedAppOpenLength
    {
        get => _savedAppOpenLength._pValue;
        set => _savedAppOpenLength._pValue = value;
    }

    public static float _pAppOpenLength => (float)(_pSavedAppOpenLength + _appOpenLengthSinceSave);

    public static TimeSpan _pAppOpenTimeSpan => TimeSpan.FromSeconds(_pAppOpenLength);

    private bool _pIsInstance => ReferenceEquals(_instance, this);

    public static void EnsureInstance()
    {
        if (_instance == null)
        {
            new SceneObject(nameof(AppOpenCloseEvents)).Add<AppOpenCloseEvents>();
        }
    }

    public static bool CheckClosingForPopup() => _pIsShowingFullScreenAd;

    public static void OnAppOpened(bool checkPopup = false)
    {
        if (_pHasHandledAppOpen)
        {
            return;
        }

        _wasJustResumed = true;
        // The close's popup mark survives only if this open checks for popups too. Listeners read
        // it, so it is cleared after they have run.
        _pClosedForPopup &= checkPopup;
        Log.GuardEach(_onAppOpen);
        _pClosedForPopup = false;
        // The flags turn after the listeners, which therefore still see _pHasHandledAppOpen as
        // false during the event.
        _pHasHandledAppOpen = true;
        _pHasHandledAppClose = false;
    }

    public static void OnAppClosed(bool checkPopup = false)
    {
        // Losing focus and then being paused closes once: the second notice finds the flag set and
        // leaves the stored time alone.
        if (_pHasHandledAppClose)
        {
            return;
        }

        _pClosedForPopup = checkPopup && CheckClosingForPopup();

        // Stored first, so that the save a listener starts already carries it. Every listener may ask for a save, and
        // the close makes one, after all of them.
        _appClosedTime._pValue = InternetTime._pFallbackNow;
        SaveDataFacade.SaveOnceAfter(() => Log.GuardEach(_onAppClose));
        _pHasHandledAppClose = true;
        _pHasHandledAppOpen = false;
    }

    public static void OnSave()
    {
        // The total stays the same across a save: 100 stored and 5 since become 105 and 0. The sum
        // must be stored before the counter is cleared, or the 5 would be lost.
        _pSavedAppOpenLength = _pAppOpenLength;
        _appOpenLengthSinceSave = 0;
    }

    protected override void OnCreate()
    {
        if (this.TryBecomePersistentInstance(ref _instance))
        {
            SaveDataFacade._pOnSave += OnSave;
        }
    }

    protected override void OnFirstFrame() => SetOpen(true, checkPopup: false);

    protected override void OnAppPause(bool isPaused) => SetOpen(!isPaused, checkPopup: true);

    protected override void OnAppFocus(bool hasFocus) => SetOpen(hasFocus, checkPopup: true);

    protected override void OnAppQuit() => SetOpen(false, checkPopup: false);

    protected override void OnDestroy()
    {
        if (_pIsInstance)
        {
            _instance = null;
            // Called directly, because SetOpen would refuse now that _instance is null. OnSave is
            // still subscribed at this point, so the save made by the close takes the last open
            // time along.
            OnAppClosed();
            SaveDataFacade._pOnSave -= OnSave;
        }
    }

    protected override void OnUpdate()
    {
        if (!_pIsInstance)
        {
            return;
        }

        // The first step after an open may span the whole time away.
        _appOpenLengthSinceSave += _wasJustResumed ? 0 : Clock.UnscaledDelta;
        _wasJustResumed = false;
    }

    private void SetOpen(bool isOpen, bool checkPopup)
    {
        if (!_pIsInstance)
        {
            return;
        }

        if (isOpen)
        {
            OnAppOpened(checkPopup);
        }
        else
        {
            OnAppClosed(checkPopup);
        }
    }
}
