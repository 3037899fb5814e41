namespace Driftdeck.Content.Props;

/// <summary>
/// Each time the flight puts the helicopter down over a deck, holds it back from a haven moored ahead, so that it
/// neither hovers over the haven nor sits on it in the shots that look past it, and then raises it as far as the
/// tallest tile beneath its hovering hull needs, so that its hover and the flights on either side of it pass over a
/// crane or a wheel rather than through it.
/// </summary>
/// <remarks>
/// A whole tile counts, not where its parts stand at the moment, since a crane swings about its tile while the
/// helicopter waits. It is never held back further than it was put down ahead of the rider it fetches.
/// </remarks>
internal sealed class Headroom(Transform visual, Transform rotor, float hoverHeight) : Component, IHoverPlacement
{
    private const float Clearance = 0.6f;
    private const float HalfTile = GlobalDefines.TILE_SIZE / 2;

    private const float HavenGap = 1;
    private const float Step = 0.25f;

    // As far ahead of the rider as the rescue puts it down.
    private const float MostHeldBack = 10;

    private readonly List<Bounds> _hull = [];
    private readonly List<Bounds> _cabin = [];

    protected override void OnCreate()
    {
        // The hull as it hangs in the hover, level and at the hover's height, in the frame of the helicopter's root.
        Matrix4x4.Invert(visual.LocalToWorld, out var intoVisual);
        var hovering = intoVisual * Matrix4x4.CreateTranslation(0, hoverHeight, 0);
        foreach (var part in visual.SceneObject.GetAllInChildren<MeshRenderer>(includeInactive: true))
        {
            if (part.Mesh != null)
            {
                var bounds = part.Mesh.Bounds.Transformed(part.Transform.LocalToWorld * hovering);
                _hull.Add(bounds);
                if (!part.Transform.IsChildOf(rotor))
                {
                    _cabin.Add(bounds);
                }
            }
        }
    }

    public void Fit(SafeHaven? haven, float shotSlope)
    {
        var deck = Transform.Parent;
        if (deck == null)
        {
            return;
        }

        Transform.Position += Vector3.Back * HoldBackFrom(haven, shotSlope);
        Transform.Position += Vector3.Up * LiftOver(deck.SceneObject);
    }

    private float HoldBackFrom(SafeHaven? haven, float shotSlope)
    {
        if (haven == null)
        {
            return 0;
        }

        var moored = haven.GetAllInChildren<MeshRenderer>()
            .Where(part => part.Mesh != null && part.GetInParent<CharacterBase>() == null)
            .Select(part => part.Bounds)
            .ToList();
        var back = 0f;
        while (back < MostHeldBack
            && Overlaps(moored, Transform.LocalToWorld * Matrix4x4.CreateTranslation(0, 0, -back), shotSlope))
        {
            back += Step;
        }

        return back;
    }

    // As the rescue's shots see it: they look down past the hover, so whatever stands lower than the cabin and less
    // far beyond it than the cabin's height over it, at that slope, shows beneath the cabin as if the helicopter sat on
    // it. The blades turn high above both, and so wide that they would hold the rescue far behind its rider.
    private bool Overlaps(List<Bounds> moored, in Matrix4x4 placement, float shotSlope)
    {
        foreach (var part in _cabin)
        {
            var cabin = part.Transformed(placement);
            foreach (var other in moored)
            {
                var beyond = MathF.Max(0, cabin.Max.Y - other.Max.Y) / shotSlope;
                var (near, far) = (cabin.Min.Z - HavenGap, cabin.Max.Z + beyond + HavenGap);
                if (MathF.Abs(cabin.Center.X - other.Center.X) < cabin.Extents.X + other.Extents.X + HavenGap
                    && other.Max.Z > near && other.Min.Z < far)
                {
                    return true;
                }
            }
        }

        return false;
    }

    private float LiftOver(SceneObject deck)
    {
        var hull = _hull.ConvertAll(part => part.Transformed(Transform.LocalToWorld));
        var lift = 0f;
        foreach (var tile in deck.GetAllInChildren<Tile>())
        {
            var centre = tile.Transform.Position;
            var beneath = hull.FindAll(part =>
                MathF.Abs(part.Center.X - centre.X) < part.Extents.X + HalfTile + Clearance
                && MathF.Abs(part.Center.Z - centre.Z) < part.Extents.Z + HalfTile + Clearance);
            if (beneath.Count > 0)
            {
                var top = TopOf(tile);
                lift = beneath.Aggregate(lift, (most, part) => MathF.Max(most, top + Clearance - part.Min.Y));
            }
        }

        return lift;
    }

    // People, and whatever they carry, move out of the way or come aboard. Furniture that the camera cannot see at
    // this moment is switched off, but still stands there.
    private static float TopOf(Tile tile) => tile.GetAllInChildren<MeshRenderer>()
        .Where(part => part.SceneObject.IsActiveInHierarchy && part.GetInParent<CharacterBase>() == null)
        .Select(part => part.Bounds.Max.Y)
        .DefaultIfEmpty(tile.Transform.Position.Y)
        .Max();
}
