namespace Driftdeck.Engine.UI;

/// <summary>A value along a horizontal track. When it is not interactable it is a progress bar.</summary>
public sealed class Slider : Selectable, IDragHandler
{
    private float _value;

    /// <summary>Raised for a change made in code too.</summary>
    public event Action<float>? Changed;

    public float MinValue { get; set; }

    public float MaxValue { get; set; } = 1;

    public float Value
    {
        get => _value;
        set
        {
            var clamped = Math.Max(MinValue, Math.Min(value, MaxValue));
            if (_value != clamped && !float.IsNaN(clamped))
            {
                _value = clamped;
                Changed?.Invoke(clamped);
            }
        }
    }

    /// <summary>The value from 0 at the left to 1 at the right.</summary>
    public float Fraction => MaxValue > MinValue ? Maths.InverseLerp(MinValue, MaxValue, _value) : 0;

    public Image? Fill { get; set; }

    /// <summary>Slides across its parent, which is also the track that a finger moves along.</summary>
    public UIRect? Handle { get; set; }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        var track = UIRect.Of(Handle == null ? SceneObject : Handle.Transform.Parent!.SceneObject);
        if (IsInteractable && track.TryLocalPoint(pointer.Position, out var point))
        {
            Value = Maths.Lerp(MinValue, MaxValue, Maths.InverseLerp(track.Rect.Min.X, track.Rect.Max.X, point.X));
        }
    }

    protected override void OnCreate()
    {
        // A progress bar lets presses through.
        if (Interactable)
        {
            base.OnCreate();
        }
    }

    protected override void OnEnable() => Show();

    protected override void OnLateUpdate() => Show();

    private void Show()
    {
        if (Fill != null)
        {
            Fill.FillAmount = Fraction;
        }

        if (Handle != null)
        {
            Handle.AnchorMin = Handle.AnchorMin with { X = Fraction };
            Handle.AnchorMax = Handle.AnchorMax with { X = Fraction };
        }
    }
}
