namespace Driftdeck.Engine.UI;

/// <summary>A finger on the interface, in screen pixels.</summary>
public readonly record struct PointerEvent(int FingerId, Vector2 Position, Vector2 Delta, Vector2 PressPosition);

/// <summary>Any of the handlers below. A press goes to the nearest object at or above the hit that has one.</summary>
public interface IPressHandler;

/// <summary>Hears of a finger landing.</summary>
public interface IPointerDownHandler : IPressHandler
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Hears of the end of a press that began on it, wherever that is.</summary>
public interface IPointerUpHandler : IPressHandler
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Hears of a press that began and ended on it.</summary>
public interface IPointerClickHandler : IPressHandler
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Hears of a finger moving. A drag takes the press away from a button beneath the handler.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer)
    {
    }
}
