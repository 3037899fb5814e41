namespace Driftdeck.Engine.UI;

/// <summary>A control that a tap turns on or off.</summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    /// <summary>Raised for a change made in code too.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Changed?.Invoke(value);
            }
        }
    }

    /// <summary>Shown while the toggle is on.</summary>
    public Graphic? Mark { get; set; }

    public void OnPointerClick(PointerEvent pointer) => IsOn ^= IsInteractable;

    protected override void OnLateUpdate()
    {
        if (Mark != null)
        {
            Mark.Enabled = IsOn;
        }
    }
}
