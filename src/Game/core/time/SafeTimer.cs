/*
 * Keeps a static list of timers that one Updater component advances each frame. A timer's time is
 * a saved part plus what has been added since the last save; the facade's save event folds the
 * second into the first. StaticInit has to run before timers advance on their own, as it hooks up
 * the open and save events and creates the Updater. After an app open the next step is skipped,
 * and time spent behind a popup is added separately.
 */
namespace VelkoEngine;

/// <summary>Counts real time spent in the game, across runs. It stands still while the game is closed.</summary>
public sealed class SafeTimer : IDisposable
{
    public const string LOG_TAG = "[SafeTimer] ";
    private const string SAVE_GROUP_ID = "SAFETIMER";

    /// <summary>
    /// Holds each timer from construction to Dispose, so one that is dropped without Dispose goes
    /// on counting and saving. The loops over it are plain enumerations, so no timer may be made or
    /// disposed inside them.
    /// </summary>
    private static readonly List<SafeTimer> _timers = [];
    private static bool _wasAppJustResumed;

    private readonly string _timerID;
    private readonly bool _pauseForPopups;
    private readonly SaveDataValue<float> _savedTime;
    private readonly SaveDataValue<bool> _isPaused;
    private double _timeSinceSave;

    public SafeTimer(string timerID, bool paused = false, bool pauseForPopups = false)
    {
        _timerID = timerID;
        // Both keys come from the id, so timers with equal ids share their stored values. The
        // paused argument is only the default for the stored state.
        var key = Utils.MakeSafeIDStr(timerID);
        _pauseForPopups = pauseForPopups;
        _savedTime = new(key, SaveDataFacade.GetFloat, SaveDataFacade.SetFloat, 0f, SAVE_GROUP_ID);
        _isPaused = new(key + "_PAUSED", SaveDataFacade.GetBool, SaveDataFacade.SetBool, paused, SAVE_GROUP_ID);
        _timers.Add(this);
    }

    public bool _pIsPaused
    {
        get => _isPaused._pValue;
        set => _isPaused._pValue = value;
    }

    public bool _pIsRunning => !_pIsPaused;

    public string _pTimerID => _timerID;

    public float _pSavedTime
    {
        get => _savedTime._pValue;
        set => _savedTime._pValue = value;
    }

    public float _pTimeSecs => (float)(_pSavedTime + _timeSinceSave);

    public TimeSpan _pTimeSpan => TimeSpan.FromSeconds(_pTimeSecs);

    [LoadHook]
    public static void StaticInit()
    {
        AppOpenCloseEvents._pOnAppOpen += OnAppOpen;
        SaveDataFacade._pOnSave += OnSave;
        new SceneObject("SafeTimersUpdater").Add<Updater>();
    }

    public static void OnAppOpen()
    {
        _wasAppJustResumed = true;
        if (AppOpenCloseEvents._pClosedForPopup)
        {
            CheckAddClosedForPopupTime((float)AppOpenCloseEvents._pAppClosedTimeSpan.TotalSeconds);
        }
    }

    public static void OnSave() => SaveTimers();

    public static void StaticUpdate(float dt) => IncrementTimers(dt);

    public static void IncrementTimers(float dt)
    {
        // The first step after an open may span the whole time away.
        if (_wasAppJustResumed)
        {
            _wasAppJustResumed = false;
            return;
        }

        foreach (var timer in _timers)
        {
            if (timer._pIsRunning)
            {
                timer.AddTime(dt);
            }
        }
    }

    public static void SaveTimers() => _timers.ForEach(timer => timer.SaveTime());

    public static void CheckAddClosedForPopupTime(float closedForPopupTime)
    {
        foreach (var timer in _timers.Where(timer => timer._pIsRunning && !timer._pauseForPopups))
        {
            timer.AddTime(closedForPopupTime);
        }
    }

    public void Pause() => _pIsPaused = true;

    public void Resume() => _pIsPaused = false;

    public void Reset(bool andPause)
    {
        ResetTime();
        _pIsPaused = andPause;
    }

    public void ResetTime()
    {
        // Both parts must go: clearing the saved part alone with 3 seconds unsaved would leave the
        // timer at 3.
        _pSavedTime = 0;
        _timeSinceSave = 0;
    }

    /// <summary>
    /// Adds even to a paused timer; the loops that call it filter by _pIsRunning first.
    /// </summary>
    public void AddTime(float dt) => _timeSinceSave += dt;

    public void SaveTime()
    {
        _pSavedTime = _pTimeSecs;
        _timeSinceSave = 0;
    }

    /// <summary>
    /// Writes nothing: time added since the last save is kept only if SaveTime runs first.
    /// </summary>
    public void Dispose() => _timers.Remove(this);

    /// <summary>Advances all the timers.</summary>
    public sealed class Updater : Component
    {
        private static Updater? _instance;

        public static Updater? _pInstance => _instance;

        protected override void OnCreate() => this.TryBecomePersistentInstance(ref _instance);

        protected override void OnDestroy()
        {
            if (ReferenceEquals(_instance, this))
            {
                _instance = null;
            }
        }

        protected override void OnUpdate()
        {
            // A second Updater would count each frame twice.
            if (_instance == this)
            {
                StaticUpdate(Clock.UnscaledDelta);
            }
        }
    }
}
