namespace Driftdeck.Content.Popups;

/// <summary>
/// What no panel of the HUD may hide: what the signs on the deck say things cost, and the player. Found once a frame,
/// in screen pixels, from what the world's canvases really show.
/// </summary>
internal static class KeptInSight
{
    /// <summary>The player's reach to each side of their feet, and their height, in world units.</summary>
    private static readonly Vector2 Figure = new(0.7f, 3.2f);

    /// <summary>A sign fainter than this, on its way in or out, is not there to be read.</summary>
    private const float LegibleAlpha = 0.3f;

    private static readonly List<Rect> _areas = [];
    private static int _foundAt = -1;
    private static int _costsFrom;

    /// <summary>The screen pixels that must stay in sight now: the player's figure first, then each cost.</summary>
    public static IReadOnlyList<Rect> Areas
    {
        get
        {
            if (_foundAt != Clock.Frame)
            {
                _foundAt = Clock.Frame;
                Find();
            }

            return _areas;
        }
    }

    /// <summary>Whether a sign of what something costs shows over this point of the screen.</summary>
    public static bool IsACostAt(Vector2 point)
    {
        var areas = Areas;
        for (var i = _costsFrom; i < areas.Count; i++)
        {
            if (areas[i].Contains(point))
            {
                return true;
            }
        }

        return false;
    }

    public static bool IsAnyWithin(Rect pixels)
    {
        foreach (var area in Areas)
        {
            if (area.Overlaps(pixels))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The pixels round a figure of the player's size standing on this point.</summary>
    public static Rect FigureAt(Vector3 foot, Camera camera)
    {
        var side = camera.Transform.Rotation * Vector3.Right * Figure.X;
        var up = Vector3.Up * Figure.Y;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in (ReadOnlySpan<Vector3>)[foot - side, foot + side, foot - side + up, foot + side + up])
        {
            var point = camera.WorldToScreen(corner).XY;
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }

        return Rect.FromCorners(min, max);
    }

    private static void Find()
    {
        _areas.Clear();
        _costsFrom = 0;
        var camera = GameManager._pMainCamera;
        if (camera == null || !GameManager._isInitialised)
        {
            return;
        }

        var player = GameManager._player;
        if (player != null && player.SceneObject.IsActiveInHierarchy)
        {
            _areas.Add(FigureAt(player._pPosition, camera));
            _costsFrom = 1;
        }

        foreach (var shown in UIQuery.ShownInWorld())
        {
            if (shown.Alpha >= LegibleAlpha && shown.Graphic.GetInParent<ShowsACost>() != null)
            {
                _areas.Add(shown.Area);
            }
        }
    }
}
