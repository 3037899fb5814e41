namespace Driftdeck.Content.Popups;

/// <summary>
/// What no panel of the HUD may hide: what the signs on the deck say things cost, the player, and what the guide sends
/// the player to. Found once a frame, in screen pixels, from what the world's canvases and models really show.
/// </summary>
internal static class KeptInSight
{
    /// <summary>The player's reach to each side of their feet, and their height, in world units.</summary>
    private static readonly Vector2 Figure = new(0.7f, 3.2f);

    /// <summary>A sign fainter than this, on its way in or out, is not there to be read.</summary>
    private const float LegibleAlpha = 0.3f;

    private static readonly List<Rect> _areas = [];
    private static readonly List<SceneObject> _named = [];
    private static readonly List<MeshRenderer> _parts = [];
    private static int _foundAt = -1;
    private static int _costsFrom;
    private static int _costsTo;

    /// <summary>
    /// The screen pixels that must stay in sight now: the player's figure first, then each cost, then what the guide
    /// names.
    /// </summary>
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
        for (var i = _costsFrom; i < _costsTo; i++)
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
        _costsFrom = _costsTo = 0;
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

        _costsTo = _areas.Count;
        if (Coach.Speaking is { } key)
        {
            _named.Clear();
            Advice.FindNamed(key, _named);
            foreach (var thing in _named)
            {
                AddDrawn(thing, camera);
            }
        }
    }

    /// <summary>The pixels round what the camera sees of a thing's models.</summary>
    private static void AddDrawn(SceneObject thing, Camera camera)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        _parts.Clear();
        thing.Collect(_parts);
        foreach (var part in _parts)
        {
            if (part.IsVisible)
            {
                var bounds = part.Bounds;
                for (var corner = 0; corner < 8; corner++)
                {
                    var point = camera.WorldToScreen(Corner(bounds, corner)).XY;
                    (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
                }
            }
        }

        if (min.X <= max.X)
        {
            _areas.Add(Rect.FromCorners(min, max));
        }
    }

    private static Vector3 Corner(Bounds bounds, int index) => new(
        (index & 1) == 0 ? bounds.Min.X : bounds.Max.X,
        (index & 2) == 0 ? bounds.Min.Y : bounds.Max.Y,
        (index & 4) == 0 ? bounds.Min.Z : bounds.Max.Z);
}
