namespace VelkoEngine;

public sealed partial class DpadUI
{
    public const float CLOSE_ANGLE_MAX_DEFAULT = 10;
    public const float ALLOW_ANGLE_MAX_DEFAULT = 60;

    /// <summary>Moves to the nearest element that lies straight that way or, failing one, roughly that way.</summary>
    public void ChangeFocus(Vector2 dir)
    {
        if (_pFocusElement is { } focus)
        {
            _pFocusElement = FindBestLinkedElement(focus, dir.Normalized) ?? focus;
        }
    }

    /// <summary>From edge to edge, so that two elements in one row are linked level whatever their heights.</summary>
    private static (Vector2 Direction, float Distance) Link(Rect from, Rect to)
    {
        var gap = Vector2.Max(to.Min - from.Max, Vector2.Zero) + Vector2.Min(to.Max - from.Min, Vector2.Zero);
        return gap.Normalized == Vector2.Zero
            ? ((to.Center - from.Center).Normalized, 0)
            : (gap.Normalized, gap.Length());
    }

    private IElement? FindBestLinkedElement(IElement focus, Vector2 dir)
    {
        (IElement? Element, bool IsClose, float Distance) best = (null, false, float.PositiveInfinity);
        foreach (var candidate in _activeElements.Where(element => element != focus && IsElementTargetable(element)))
        {
            var (direction, distance) = Link(focus._pRect, candidate._pRect);
            var alignment = Vector2.Dot(direction, dir);
            var isClose = alignment >= MathF.Cos(CLOSE_ANGLE_MAX_DEFAULT * Maths.DegToRad);
            if (alignment >= MathF.Cos(ALLOW_ANGLE_MAX_DEFAULT * Maths.DegToRad)
                && (isClose == best.IsClose ? distance < best.Distance : isClose))
            {
                best = (candidate, isClose, distance);
            }
        }

        return best.Element;
    }
}
