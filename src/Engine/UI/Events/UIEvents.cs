namespace Driftdeck.Engine.UI;

/// <summary>Hands each finger to the interface beneath it.</summary>
public static class UIEvents
{
    private const int EnterFinger = -1;

    private static readonly List<Press> _presses = [];

    private static int _defaultButtonFrame = -1;
    private static Button? _defaultButton;

    /// <summary>The object of the control pressed last; none after a press anywhere else.</summary>
    public static SceneObject? Selected { get; set; }

    /// <summary>While off, no canvas takes input.</summary>
    public static bool Enabled { get; set; } = true;

    /// <summary>Stands in for the real fingers when set.</summary>
    public static ITouchSource? TouchSource { get; set; }

    /// <summary>Whether a finger is holding any interface other than the joystick.</summary>
    public static bool IsPointerOverUI => _presses.Exists(static press => press.IsOverUI);

    internal static bool IsEditingText =>
        Selected != null && Selected.Get<TextField>().OrNull() is { IsActiveAndEnabled: true };

    /// <summary>
    /// The button that Enter would press now: the frontmost default button that a finger could reach. Found once a
    /// frame, for the keys' badges.
    /// </summary>
    public static Button? DefaultButton
    {
        get
        {
            if (_defaultButtonFrame != Clock.Frame)
            {
                _defaultButtonFrame = Clock.Frame;
                _defaultButton = FindDefaultButton().Button as Button;
            }

            return _defaultButton;
        }
    }

    /// <summary>The topmost graphic that takes input at a screen point.</summary>
    public static Graphic? HitTest(Vector2 screenPoint) => UITree.HitTest(UITree.Overlays(), screenPoint);

    internal static void Dispatch()
    {
        var count = !Enabled ? 0 : TouchSource?.TouchCount ?? Input.TouchCount;
        Span<int> seen = stackalloc int[count];
        for (var i = 0; i < count; i++)
        {
            var touch = TouchSource?.GetTouch(i) ?? Input.GetTouch(i);
            seen[i] = touch.FingerId;
            if (!touch.IsOnWorld)
            {
                Handle(touch);
            }
        }

        // A finger that vanishes without lifting cancels its press.
        for (var i = _presses.Count - 1; i >= 0; i--)
        {
            if (!seen.Contains(_presses[i].FingerId))
            {
                var press = _presses[i];
                _presses.RemoveAt(i);
                press.Cancel();
            }
        }

        if (Enabled && Input.Wheel != 0)
        {
            var hit = HitTest(Input.PointerPosition);
            var scroll = hit != null ? hit.GetInParent<ScrollView>() : null;
            if (scroll != null)
            {
                scroll.TurnWheel(Input.Wheel);
            }
        }

        if (Input.WasKeyPressed(Key.Enter) && !Input.IsTyping)
        {
            PressDefaultButton();
        }
    }

    private static void PressDefaultButton()
    {
        var (control, _, _, point) = FindDefaultButton();
        if (control != null)
        {
            var hit = HitTest(point);
            new Press(new Touch(EnterFinger, point, Vector2.Zero, TouchPhase.Began), hit).End(hit);
        }
    }

    private static PressableButton FindDefaultButton() =>
        UIQuery.PressableButtons().FindLast(it => it.Button.AsLive<Button>() is { IsDefault: true });

    private static void Handle(Touch touch)
    {
        var press = Find(touch.FingerId);
        if (press is null)
        {
            if (touch.Phase == TouchPhase.Began)
            {
                Selected = null;
                _presses.Add(new Press(touch, HitTest(touch.Position)));
            }

            return;
        }

        press.MoveTo(touch.Position);
        if (touch.Phase == TouchPhase.Ended)
        {
            End(press, HitTest(touch.Position));
        }
    }

    private static void End(Press press, Graphic? hit)
    {
        _presses.Remove(press);
        press.End(hit);
    }

    private static Press? Find(int fingerId)
    {
        foreach (var press in _presses)
        {
            if (press.FingerId == fingerId)
            {
                return press;
            }
        }

        return null;
    }
}
