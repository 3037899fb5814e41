namespace Driftdeck.Engine.UI;

/// <summary>Moves its content inside a viewport by drag, flick and wheel. A mask on the viewport clips it.</summary>
public sealed class ScrollView : Component, IDragHandler
{
    private const float WheelSpeed = 900;
    private const float GlideDamping = 5;
    private const float RestSpeed = 4;

    /// <summary>The share of each frame's movement in the speed of a flick, which smooths a jittery mouse.</summary>
    private const float FlickResponse = 0.4f;

    /// <summary>How quickly content at rest closes on its nearest step, as a share of the gap a second.</summary>
    private const float SettleRate = 14;

    /// <summary>Closer than this to a step, in reference pixels, the content is on it.</summary>
    private const float SettledGap = 0.5f;

    /// <summary>Code that moves the content a little every frame is still moving it.</summary>
    private const int FramesToLetGo = 2;

    private Vector2 _velocity;
    private Vector2 _draggedThisFrame;
    private bool _isDragging;

    /// <summary>Frames since code last put the content somewhere; it settles only once code has let go of it.</summary>
    private int _framesSincePlaced = FramesToLetGo;

    public UIRect Content { get; set; } = null!;

    public UIRect Viewport { get => field != null ? field : field = UIRect.Of(SceneObject); set; }

    public bool ScrollsHorizontally { get; set; }

    public bool ScrollsVertically { get; set; }

    /// <summary>
    /// Content that comes to rest by itself settles on the nearest multiple of this, so that a list of cards is
    /// never left with one cut in two, whether a finger, the wheel or code left it there. Zero lets it rest anywhere.
    /// </summary>
    public Vector2 Step { get; set; }

    /// <summary>0 shows the left end of the content, 1 the right.</summary>
    public float HorizontalPosition
    {
        get => GetPosition(Axis.Horizontal);
        set => SetPosition(Axis.Horizontal, value);
    }

    /// <summary>0 shows the bottom of the content, 1 the top.</summary>
    public float VerticalPosition
    {
        get => GetPosition(Axis.Vertical);
        set => SetPosition(Axis.Vertical, value);
    }

    private Vector2 Axes => new(ScrollsHorizontally ? 1 : 0, ScrollsVertically ? 1 : 0);

    /// <summary>How much larger than the viewport the content is.</summary>
    private Vector2 Range => Content.Size - Viewport.Size;

    /// <summary>How far the content's lower left corner lies beyond the viewport's.</summary>
    private Vector2 Scrolled => Viewport.Rect.Min - (Content.Transform.LocalPosition.XY + Content.Rect.Min);

    public void OnDrag(PointerEvent pointer)
    {
        _isDragging = true;
        if (Viewport.TryLocalPoint(pointer.Position, out var to)
            && Viewport.TryLocalPoint(pointer.Position - pointer.Delta, out var from))
        {
            _draggedThisFrame += to - from;
        }
    }

    public void OnEndDrag(PointerEvent pointer) => _isDragging = false;

    protected override void OnCreate() => InputArea.Ensure(SceneObject);

    protected override void OnDisable() => (_velocity, _draggedThisFrame, _isDragging) = (default, default, false);

    protected override void OnLateUpdate()
    {
        var seconds = Clock.UnscaledDelta;
        if (Content == null || seconds <= 0)
        {
            return;
        }

        if (_isDragging)
        {
            _velocity = Vector2.Lerp(_velocity, _draggedThisFrame / seconds, FlickResponse);
            MoveBy(_draggedThisFrame);
        }
        else
        {
            _velocity *= _velocity.Length() > RestSpeed ? MathF.Exp(-GlideDamping * seconds) : 0;
            MoveBy(_draggedThisFrame + _velocity * seconds);
            if (_velocity == Vector2.Zero && _draggedThisFrame == Vector2.Zero && _framesSincePlaced >= FramesToLetGo)
            {
                Settle(seconds);
            }
        }

        _draggedThisFrame = Vector2.Zero;
        _framesSincePlaced = Math.Min(_framesSincePlaced + 1, FramesToLetGo);
    }

    internal void TurnWheel(float notches) =>
        _velocity += (ScrollsVertically ? -Vector2.UnitY : Vector2.UnitX) * notches * WheelSpeed;

    private void MoveBy(Vector2 movement)
    {
        // Content that fits has nowhere to go, and rests where its pivot puts it.
        var range = Range;
        var slack = Vector2.Min(range, Vector2.Zero) * Content.Pivot;
        var target = Vector2.Clamp(Scrolled - movement, Vector2.Zero, Vector2.Max(range, Vector2.Zero)) + slack;
        var shift = (Scrolled - target) * Axes;
        if (shift.LengthSquared() > 1e-6f)
        {
            Content.AnchoredPosition += shift;
        }
    }

    private void Settle(float seconds)
    {
        var gap = Vector2.Zero;
        for (var i = 0; i < 2; i++)
        {
            if (Step[i] > 0 && Axes[i] > 0 && Range[i] > 0)
            {
                var nearest = Math.Clamp(MathF.Round(Scrolled[i] / Step[i]) * Step[i], 0, Range[i]);
                gap = gap.WithAxis(i, Scrolled[i] - nearest);
            }
        }

        if (gap.Length() > SettledGap)
        {
            MoveBy(gap * MathF.Min(1, SettleRate * seconds));
        }
        else if (gap != Vector2.Zero)
        {
            MoveBy(gap);
        }
    }

    private float GetPosition(Axis axis) => Range[(int)axis] > 0 ? Scrolled[(int)axis] / Range[(int)axis] : 0;

    private void SetPosition(Axis axis, float position)
    {
        var i = (int)axis;
        _framesSincePlaced = 0;
        Content.RebuildLayout();
        _velocity = _velocity.WithAxis(i, 0);
        MoveBy(Vector2.Zero.WithAxis(i, Scrolled[i] - position * Range[i]));
    }
}
