/*
 * Keeps a list of countdowns, each found by its id and holding an expiry, two state flags and at
 * most one callback. StartEvent sets the expiry and marks the item active; Update compares the
 * expiry with the current time, runs the callback, marks the item expired and raises
 * _OnAnyEventEnd. An event without a callback is passed over by Update, even past its expiry.
 * ToJson and TryLoadJson carry the rest but not the callbacks, so these have to be registered
 * again after a load.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Driftdeck.Core;

/// <summary>The book of countdowns in wall-clock time. One runs out only while it has a callback to tell.</summary>
public sealed class TimedEventSystem
{
    public const string DEBUG_LOG_PREFIX = "[TimedEventSystem] ";

    private List<EventItem> _eventItems = [];

    public event Action<string>? _OnAnyEventStart;
    public event Action<string>? _OnAnyEventEnd;

    public int _pNumEvents => _eventItems.Count;
    public int _pNumActiveEvents => _eventItems.Count(item => item._isActive);
    public int _pNumExpiredEvents => _eventItems.Count(item => item._hasExpired);

    /// <summary>
    /// The property names of StoredForm and EventItem are the stored format, so renaming one makes
    /// existing saves lose that value.
    /// </summary>
    public string ToJson() => JsonSerializer.Serialize(new StoredForm(_eventItems));

    /// <summary>Replaces the events with stored ones; false, changing nothing, for unreadable text.</summary>
    public bool TryLoadJson(string json)
    {
        try
        {
            _eventItems = JsonSerializer.Deserialize<StoredForm>(json)?._eventItems ?? [];
        }
        catch (JsonException)
        {
            return false;
        }

        // A JSON list may hold null entries, which Initialise would fail on.
        _eventItems.RemoveAll(item => item is null);
        Initialise();
        return true;
    }

    public void Initialise() => _eventItems.ForEach(item => item.Initialise());

    public void StartEvent(string id, double duration)
    {
        var item = GetOrCreateEventItem(id);
        // At 12:00:00.7 a duration of 90 gives 12:01:30, as the fraction is dropped.
        item.SetExpiryDateTime(InternetTime._pFallbackNow.AddSeconds(duration));
        (item._hasExpired, item._isActive) = (false, true);
        _OnAnyEventStart?.Invoke(id);
    }

    public bool IsEventActive(ITimedEvent timedEvent) => Find(timedEvent) is { _isActive: true };

    public bool HasEventExpired(ITimedEvent timedEvent) => Find(timedEvent) is { _hasExpired: true };

    /// <summary>
    /// There is one callback per id, and a later registration replaces the earlier. An unknown id
    /// gets an item that is neither active nor expired, so registering may come before starting.
    /// </summary>
    public void RegisterEvent(ITimedEvent timedEvent, Action? onComplete) =>
        GetOrCreateEventItem(timedEvent._pTimedEventId)._onComplete = onComplete;

    public void UnRegisterEvent(ITimedEvent timedEvent) => Find(timedEvent)?._onComplete = null;

    /// <summary>Nobody is told.</summary>
    public void ForceEventFinished(ITimedEvent timedEvent)
    {
        if (GetOrCreateEventItem(timedEvent._pTimedEventId) is { _isActive: true } item)
        {
            item.SetExpiryDateTime(InternetTime._pFallbackNow);
            (item._hasExpired, item._isActive) = (true, false);
        }
    }

    /// <summary>
    /// An unknown event yields DateTime.MinValue, which is far in the past.
    /// </summary>
    public DateTime GetEventExpiryDateTime(ITimedEvent timedEvent) => Find(timedEvent)?.GetExpiryDateTime() ?? default;

    public EventItem? GetEventByIndex(int index) => _eventItems.ElementAtOrDefault(index);

    public List<EventItem> GetAllActiveEvents() => _eventItems.FindAll(item => item._isActive);

    public EventItem GetOrCreateEventItem(string id)
    {
        if (Find(id) is not { } item)
        {
            _eventItems.Add(item = new EventItem(id));
        }

        return item;
    }

    public bool TryGetEventItem(ITimedEvent timedEvent, [NotNullWhen(true)] out EventItem? item) =>
        (item = Find(timedEvent)) is not null;

    public void Update()
    {
        // By index, because a callback may start events that are new.
        for (var i = 0; i < _eventItems.Count; i++)
        {
            if (_eventItems[i] is { _onComplete: not null, _hasExpired: false, _isActive: true } item
                && InternetTime._pFallbackNow >= item.GetExpiryDateTime())
            {
                // The event still counts as active while its callback runs, so a
                // TimedEventController.StartEvent for it in there does nothing. A listener to
                // _OnAnyEventEnd runs after the flags have changed and can start it again.
                Log.Guard(item._onComplete);
                (item._hasExpired, item._isActive) = (true, false);
                _OnAnyEventEnd?.Invoke(item._id);
            }
        }
    }

    private EventItem? Find(ITimedEvent timedEvent) => Find(timedEvent._pTimedEventId);

    private EventItem? Find(string id) => _eventItems.Find(item => item._id == id);

    /// <summary>One countdown. Its properties are what is stored; its callback lasts only for this run.</summary>
    public sealed class EventItem(string _id)
    {
        internal Action? _onComplete;

        /// <summary>
        /// Parsed when the stored text is set or loaded, so that Update need not parse each frame.
        /// </summary>
        private DateTime _expiryDate;

        public string _id { get; } = _id;

        /// <summary>
        /// The setter is private, so without this attribute the serializer would write the text but
        /// not read it back.
        /// </summary>
        [JsonInclude]
        public string _expiryDateTimeStr { get; private set; } = "";

        public bool _hasExpired { get; set; }
        public bool _isActive { get; set; }

        /// <summary>An expiry that cannot be read counts as long past.</summary>
        public void Initialise() => _expiryDate = StoredText.Parse(_expiryDateTimeStr, _expiryDate);

        /// <summary>Goes through the stored text, and so drops the fraction of a second.</summary>
        public void SetExpiryDateTime(DateTime dateTime)
        {
            _expiryDateTimeStr = StoredText.From(dateTime);
            Initialise();
        }

        public DateTime GetExpiryDateTime() => _expiryDate;
    }

    private sealed record StoredForm(List<EventItem>? _eventItems);
}
