namespace Driftdeck.Engine.UI;

/// <summary>A floating stick: it centres wherever a finger lands in its rectangle. The keyboard tilts it too.</summary>
public sealed class Joystick : Component, IPointerDownHandler, IPointerUpHandler, IDragHandler
{
    private const float DeadZone = 0.06f;
    private const int ProbesPerSide = 3;

    private static readonly List<Joystick> _active = [];

    private int? _finger;
    private Vector2 _fingerTilt;
    private Vector2 _restPosition;
    private Vector2 _centre;
    private Vector2 _fingerPoint;
    private bool _takesKeys;

    /// <summary>What <see cref="Read"/> finds it by.</summary>
    public string StickName { get; init; } = "Joystick";

    /// <summary>The ring, a child that moves to the finger and returns to its place afterwards.</summary>
    public UIRect? Base { get; set; }

    /// <summary>A child of the ring.</summary>
    public UIRect? Knob { get; set; }

    /// <summary>The travel of a full tilt, in reference pixels.</summary>
    public float Radius { get; set; } = 130;

    /// <summary>No longer than 1.</summary>
    public Vector2 Tilt =>
        _finger is not null ? (UIGroup.AllowsInteraction(Transform) ? _fingerTilt : Vector2.Zero)
        : _takesKeys ? Input.Stick
        : Vector2.Zero;

    public float Horizontal => Tilt.X;

    public float Vertical => Tilt.Y;

    /// <summary>Whether a finger is holding it.</summary>
    public bool IsHeld => _finger is not null;

    /// <summary>The tilt of the active joystick of that name; zero when there is none.</summary>
    public static Vector2 Read(string name)
    {
        foreach (var joystick in _active)
        {
            if (joystick.StickName == name)
            {
                return joystick.Tilt;
            }
        }

        return Vector2.Zero;
    }

    /// <summary>Stands upright under a finger or keys that are still down, so that it needs a new push.</summary>
    public void Recentre()
    {
        InputFeed.SpentKeys = InputFeed.HeldKeys;
        if (IsHeld)
        {
            CentreOn(_fingerPoint);
        }
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (_finger is null && UIRect.Of(SceneObject).TryLocalPoint(pointer.Position, out var point))
        {
            _finger = pointer.FingerId;
            CentreOn(point);
        }
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (_finger == pointer.FingerId && UIRect.Of(SceneObject).TryLocalPoint(pointer.Position, out var point))
        {
            _fingerPoint = point;
            var tilt = (point - _centre) / Radius;
            var length = tilt.Length();
            _fingerTilt = length < DeadZone ? Vector2.Zero : tilt / Math.Max(length, 1);
        }
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (_finger == pointer.FingerId)
        {
            LetGo();
        }
    }

    protected override void OnCreate()
    {
        InputArea.Ensure(SceneObject);
        _restPosition = Base != null ? Base.AnchoredPosition : Vector2.Zero;
    }

    protected override void OnEnable() => _active.Add(this);

    protected override void OnDisable()
    {
        _active.Remove(this);
        _takesKeys = false;
        LetGo();
    }

    protected override void OnLateUpdate()
    {
        if (Knob != null)
        {
            Knob.AnchoredPosition = Tilt * Radius;
        }
    }

    internal static void ReadKeyboard()
    {
        foreach (var joystick in _active)
        {
            joystick._takesKeys = Input.Stick != Vector2.Zero && joystick.IsWithinReach();
        }
    }

    /// <summary>Keys may do only what a finger could, so a modal popup stops them as well.</summary>
    private bool IsWithinReach()
    {
        if (!UIEvents.Enabled || !UIGroup.AllowsInteraction(Transform))
        {
            return false;
        }

        var area = UIRect.Of(SceneObject).ScreenRect;
        var overlays = UITree.Overlays();
        for (var i = 0; i < ProbesPerSide * ProbesPerSide; i++)
        {
            var cell = new Vector2(i % ProbesPerSide, i / ProbesPerSide) / (ProbesPerSide - 1);
            var point = area.Center + area.Size * (cell - new Vector2(0.5f)) * 0.95f;
            if (!Gui.Pointer.Covers(point) && UITree.HitTest(overlays, point) is var hit && hit != null
                && hit.GetInParent<Joystick>() == this)
            {
                return true;
            }
        }

        return false;
    }

    private void CentreOn(Vector2 point)
    {
        (_centre, _fingerPoint, _fingerTilt) = (point, point, Vector2.Zero);
        if (Base != null)
        {
            Base.Transform.LocalPosition = point.XY0;
        }
    }

    private void LetGo()
    {
        (_finger, _fingerTilt) = (null, Vector2.Zero);
        if (Base != null)
        {
            Base.AnchoredPosition = _restPosition;
        }
    }
}
