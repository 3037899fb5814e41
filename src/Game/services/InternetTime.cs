using System.Globalization;

namespace VelkoEngine;

/// <summary>The clock for time-based rules: a web server's date once one has answered, else the device's.</summary>
public sealed class InternetTime : Component, InitialisationProxy.ITarget
{
    public const string LOG_TAG = "[InternetTime] ";

    /// <summary>The installation's setting that names the time server; it is empty unless someone sets it.</summary>
    public const string SERVER_URL_SETTING = "S_TIME_SERVER_URL";

    /// <summary>A clock answers in a few hundred bytes, or it is no clock.</summary>
    private const int MOST_ANSWER_BYTES = 64 * 1024;

    /// <summary>The dates a clock may give; beyond them the arithmetic of timed rewards would overflow.</summary>
    private static readonly DateTimeOffset EARLIEST_DATE = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);
    private static readonly DateTimeOffset LATEST_DATE = new(2200, 1, 1, 0, 0, 0, TimeSpan.Zero);

    private static InternetTime? _instance;

    /// <summary>Any site whose answers carry a date header. While it is empty, no connection is made.</summary>
    public string _serverUrl = "";
    public EInitializeType _initType = EInitializeType.AWAKE;
    public bool _useDeviceTime;

    /// <summary>0 or less for no periodic sync.</summary>
    public float _serverTimeSyncPeriodSecs;

    /// <summary>How long the start-up queue waits for the first sync; 0 or less for no limit.</summary>
    public float _initWaitTimeout;

    /// <summary>How long one sync may take by the wall clock before it counts as failed.</summary>
    public float _syncTimeoutSecs = 10;

    private bool _isInitialised;
    private float _serverTimeSyncTimer;
    private bool _wantServerTimeSync;
    private DateTime _cachedDeviceTime;
    private DateTime? _cachedServerTime;
    private bool _wasPaused;
    private float _initStartTime;

    public static bool _pHasInternetTime =>
        _instance != null && (_instance._cachedServerTime != null || _instance._useDeviceTime);

    /// <summary>The minimum date while no network time is known.</summary>
    public static DateTime _pInternetNow => _instance != null ? _instance.GetNow(false) : DateTime.MinValue;
    public static DateTime _pInternetToday => _pInternetNow.Date;
    public static DateTime _pDeviceNow => Clock.Now;
    public static DateTime _pDeviceToday => _pDeviceNow.Date;
    public static DateTime _pFallbackNow => _instance != null ? _instance.GetNow(true) : _pDeviceNow;
    public static DateTime _pFallbackToday => _pFallbackNow.Date;

    public InitialisationState _pInitialisationState { get; set; }

    /// <summary>
    /// The time server that this installation is set to ask, or "" for none, when the setting is unusable.
    /// </summary>
    public static string ReadServerUrlSetting()
    {
        string url = PublisherSdk.Current?.GetText(SERVER_URL_SETTING, "").Trim() ?? "";
        if (url.Length == 0 || IsWebAddress(url))
        {
            return url;
        }

        // Straight to the output, as a bad setting is worth hearing of even where logging is off.
        Log.Output.WriteLine(
            $"{SERVER_URL_SETTING}: \"{Log.Escape(url)}\" is not an http or https address, "
            + "so the clock keeps to the device.");
        return "";
    }

    public DateTime GetNow(bool fallback)
    {
        if (_cachedServerTime is { } serverTime && !_useDeviceTime)
        {
            return serverTime + (_pDeviceNow - _cachedDeviceTime);
        }

        return _useDeviceTime || fallback ? _pDeviceNow : DateTime.MinValue;
    }

    /// <summary>Runs the first sync, after which the periodic ones begin.</summary>
    public void Init(Action? onComplete = null) => GetInternetTime(() =>
    {
        _isInitialised = true;
        onComplete?.Invoke();
    });

    /// <summary>Starts a sync; the callback runs when it ends, whether or not it succeeded.</summary>
    public void GetInternetTime(Action? onComplete = null) => StartRoutine(Sync(onComplete));

    public void RequestServerTimeSync() => _wantServerTimeSync = true;

    public void ScheduleServerTimeSync() => _serverTimeSyncTimer = _serverTimeSyncPeriodSecs;

    public void OnServerTimeSyncComplete() => ScheduleServerTimeSync();

    public void UpdateServerTimeSync(float dt)
    {
        if (_serverTimeSyncTimer > 0)
        {
            _serverTimeSyncTimer -= dt;
            _wantServerTimeSync |= _serverTimeSyncTimer <= 0;
        }

        if (_wantServerTimeSync)
        {
            _wantServerTimeSync = false;
            GetInternetTime();
        }
    }

    public void OnStartInitialising()
    {
        _initStartTime = Clock.RealTime;
        if (_initType == EInitializeType.INIT_FACADE)
        {
            _pInitialisationState = InitialisationState.INITIALISING;
            Init(() => _pInitialisationState = InitialisationState.FINISHED);
        }
        else
        {
            _pInitialisationState = InitialisationState.FINISHED;
        }
    }

    public InitialisationState OnUpdateInitialising()
    {
        if (_initWaitTimeout > 0 && Clock.RealTime - _initStartTime > _initWaitTimeout)
        {
            _pInitialisationState = InitialisationState.FINISHED;
        }

        return _pInitialisationState;
    }

    public void AddDebugMenu()
    {
        var menu = new VelkoDebugMenu("TIME", false);
        menu.AddInfoTextFunction(DescribeTimes, true);
        menu.AddButton(() => _useDeviceTime ? "Use Internet [  ]" : "Use Internet [X]", () => _useDeviceTime ^= true);
        menu.AddButton("Force Sync", RequestServerTimeSync);
        VelkoDebugMenuManager.RegisterRootDebugMenu(menu);
    }

    protected override void OnCreate()
    {
        _instance = this;
        SceneObject.KeepAcrossScenes();
        if (_initType == EInitializeType.AWAKE)
        {
            Init();
        }

        AddDebugMenu();
    }

    protected override void OnFirstFrame()
    {
        if (_initType == EInitializeType.START)
        {
            Init();
        }
    }

    protected override void OnUpdate()
    {
        if (_isInitialised)
        {
            UpdateServerTimeSync(Clock.UnscaledDelta);
        }
    }

    protected override void OnAppPause(bool isPaused)
    {
        _wasPaused |= isPaused;
        _wantServerTimeSync |= !isPaused && _wasPaused && _isInitialised;
    }

    private static bool IsWebAddress(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out Uri? address)
            && (address.Scheme == Uri.UriSchemeHttp || address.Scheme == Uri.UriSchemeHttps);

    private static DateTime? ReadDate(WebResponse response) =>
        response.IsSuccess
        && DateTimeOffset.TryParseExact(
            response.Headers.GetValueOrDefault("date"), "r", CultureInfo.InvariantCulture, default, out var date)
        && date >= EARLIEST_DATE && date < LATEST_DATE
            ? date.LocalDateTime
            : null;

    private IEnumerator Sync(Action? onComplete)
    {
        if (_serverUrl.Length > 0)
        {
            DateTime requestTime = _pDeviceNow;
            var request = new WebRequest(_serverUrl)
            {
                TimeoutSeconds = _syncTimeoutSecs,
                MostBytes = MOST_ANSWER_BYTES,
            }.Send();
            yield return request;
            if (ReadDate(request.Response!) is { } serverTime)
            {
                // The server read its clock about half way through the round trip; the half is rounded down.
                _cachedDeviceTime = requestTime + TimeSpan.FromTicks((_pDeviceNow - requestTime).Ticks >> 1);
                _cachedServerTime = serverTime;
            }
        }

        OnServerTimeSyncComplete();
        onComplete?.Invoke();
    }

    private string DescribeTimes()
    {
        const string NONE = "<none>";
        string cached = _cachedServerTime?.ToString() ?? NONE;
        string now = _cachedServerTime != null ? GetNow(false).ToString() : NONE;
        return $"Cached:\n\tDevice: {_cachedDeviceTime}\n\tInternet: {cached}\n"
            + $"Now:\n\tDevice: {_pDeviceNow}\n\tInternet: {now}";
    }
}
