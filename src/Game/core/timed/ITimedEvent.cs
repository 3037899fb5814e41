namespace Driftdeck.Core;

/// <summary>Names a countdown. Its operations are for passing on to the <see cref="TimedEventController"/>.</summary>
public interface ITimedEvent
{
    string _pTimedEventId { get; }

    void StartTimedEvent(ITimedEvent timedEvent, double duration) =>
        TimedEventController.StartEvent(timedEvent, duration);

    void RegisterTimedEvent(ITimedEvent timedEvent, Action onComplete) =>
        TimedEventController.RegisterTimedEvent(timedEvent, onComplete);

    void UnRegisterTimedEvent(ITimedEvent timedEvent) => TimedEventController.UnRegisterTimedEvent(timedEvent);
}
