/*
 * Offers static calls over one shared TimedEventSystem, and a component that loads, updates and
 * saves it. StartEvent, AddToEventTime, DeductFromEventTime and RegisterTimedEvent first make sure
 * the component exists, because its Initialise loads the save, and loading replaces the events
 * held so far. From then on OnUpdate lets the system end what is due, and the facade's save event
 * writes the whole book as one JSON text. The other static calls create nothing, so before that
 * load they do not see the saved events.
 */
namespace VelkoEngine;

/// <summary>Runs the game's countdowns, which go on while it is closed, and keeps them in the save.</summary>
public class TimedEventController : Component
{
    private const string DEBUG_LOG_PREFIX = "[TimedEventController] ";
    private const string SAVE_DATA_GROUP_ID = "TEC";
    private const string SAVE_DATA_KEY = "D";
    private const string NO_TIME = "0s";

    private static TimedEventController? _instance;

    public static TimedEventSystem _pEventSystem { get; } = new();

    private static SaveDataGroup _pSaveDataGroup => SaveDataFacade.CreateSaveDataGroup(SAVE_DATA_GROUP_ID);

    public static void EnsureInstance()
    {
        if (_instance == null)
        {
            new SceneObject("TimedEventManager").Add<TimedEventController>();
        }
    }

    /// <summary>Does nothing to an event that is running.</summary>
    public static void StartEvent(ITimedEvent timedEvent, double duration)
    {
        // Must come before the check: once the save is loaded, an event still running from the
        // last run is recognised and keeps its expiry.
        EnsureInstance();
        if (!IsEventActive(timedEvent))
        {
            _pEventSystem.StartEvent(timedEvent._pTimedEventId, duration);
        }
    }

    /// <summary>Starts an event that is not running.</summary>
    public static void AddToEventTime(ITimedEvent timedEvent, double additionalTime)
    {
        EnsureInstance();
        // An overdue event with no callback is still active and its remainder negative, so -20
        // plus 60 leaves 40 seconds.
        var remaining = IsEventActive(timedEvent) ? GetRemaingEventTime(timedEvent).TotalSeconds : 0;
        // Goes straight to the system, as StartEvent here refuses a running event.
        _pEventSystem.StartEvent(timedEvent._pTimedEventId, remaining + additionalTime);
    }

    public static void DeductFromEventTime(ITimedEvent timedEvent, double deductedTime)
    {
        EnsureInstance();
        // Without the check, AddToEventTime would start an idle event with a negative duration.
        // Deducting 45 from a remaining 30 puts the expiry 15 seconds in the past, and the next
        // update ends the event if it has a callback.
        if (IsEventActive(timedEvent))
        {
            AddToEventTime(timedEvent, -deductedTime);
        }
    }

    public static void RegisterTimedEvent(ITimedEvent timedEvent, Action? onComplete)
    {
        EnsureInstance();
        _pEventSystem.RegisterEvent(timedEvent, onComplete);
    }

    public static void UnRegisterTimedEvent(ITimedEvent timedEvent) => _pEventSystem.UnRegisterEvent(timedEvent);

    public static void ForceEventFinished(ITimedEvent timedEvent) => _pEventSystem.ForceEventFinished(timedEvent);

    public static bool IsEventActive(ITimedEvent timedEvent) => _pEventSystem.IsEventActive(timedEvent);

    /// <summary>Negative once the expiry has passed.</summary>
    public static TimeSpan GetRemaingEventTime(ITimedEvent timedEvent) =>
        _pEventSystem.GetEventExpiryDateTime(timedEvent) - InternetTime._pFallbackNow;

    public static string GetRemainingTimeFormatted(ITimedEvent timedEvent) =>
        IsEventActive(timedEvent) && !_pEventSystem.HasEventExpired(timedEvent)
            ? TimeSpanToFormattedStringStrippedMinimised(GetRemaingEventTime(timedEvent))
            : NO_TIME;

    /// <summary>Such as "2h 5s": parts that are 0 are left out, and so are seconds beside days.</summary>
    public static string TimeSpanToFormattedStringStrippedMinimised(TimeSpan timeSpan)
    {
        (int Count, char Unit)[] parts =
        [
            (timeSpan.Days, 'd'), (timeSpan.Hours, 'h'), (timeSpan.Minutes, 'm'),
            (timeSpan.Days == 0 ? timeSpan.Seconds : 0, 's'),
        ];
        // A span under a second has no part left to show and gives "0s"; 1 day, 3 minutes and 9
        // seconds gives "1d 3m".
        var shown = parts.Where(part => part.Count != 0).Select(part => StoredText.From(part.Count) + part.Unit);
        return string.Join(' ', shown.DefaultIfEmpty(NO_TIME));
    }

    public static List<TimedEventSystem.EventItem> GetAllActiveEvents() => _pEventSystem.GetAllActiveEvents();

    /// <summary>
    /// The three counts are all ints, so a swap would compile. An event registered but not yet
    /// started is in the first count only.
    /// </summary>
    public static Stats EditorGetStats() =>
        new(_pEventSystem._pNumEvents, _pEventSystem._pNumExpiredEvents, _pEventSystem._pNumActiveEvents);

    public static string? EditorGetEventIdByIndex(int eventIndex) => _pEventSystem.GetEventByIndex(eventIndex)?._id;

    public static DateTime EditorGetEventExpiryByIndex(int eventIndex) =>
        _pEventSystem.GetEventByIndex(eventIndex)?.GetExpiryDateTime() ?? default;

    /// <summary>
    /// The test against this lets the instance call it again without a second subscription or load.
    /// </summary>
    public void Initialise()
    {
        // A second controller must not load: that would drop every callback and whatever was not yet saved.
        if (_instance != this && this.TryBecomePersistentInstance(ref _instance))
        {
            SaveDataFacade._pOnSave += Save;
            Load();
        }
    }

    public void Load()
    {
        if (_pSaveDataGroup.GetString(SAVE_DATA_KEY, "") is not "" and var json && !_pEventSystem.TryLoadJson(json))
        {
            Debug.LogWarning(DEBUG_LOG_PREFIX + "The saved events cannot be read: " + json);
        }
    }

    public void Save() => _pSaveDataGroup.SetString(SAVE_DATA_KEY, _pEventSystem.ToJson());

    protected override void OnCreate() => Initialise();

    protected override void OnUpdate() => _pEventSystem.Update();

    /// <summary>How many events there are, and in what state.</summary>
    public readonly record struct Stats(int _registered, int _expired, int _active);
}
