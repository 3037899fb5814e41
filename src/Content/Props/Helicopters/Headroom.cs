namespace Driftdeck.Content.Props;

/// <summary>
/// Raises the helicopter, each time it is put down over a deck, as far as the tallest tile beneath its hovering hull
/// needs, so that its hover and the flights on either side of it pass over a crane or a wheel rather than through it.
/// </summary>
/// <remarks>
/// A whole tile counts, not where its parts stand at the moment, since a crane swings about its tile while the
/// helicopter waits.
/// </remarks>
internal sealed class Headroom(Transform visual, float hoverHeight) : Component
{
    private const float Clearance = 0.6f;
    private const float HalfTile = GlobalDefines.TILE_SIZE / 2;

    private readonly List<Bounds> _hull = [];
    private Vector3 _raisedAt = new(float.NaN);

    /// <summary>How far above where it was put down the helicopter hovers now.</summary>
    public float Lift { get; private set; }

    protected override void OnCreate()
    {
        // The hull as it hangs in the hover, level and at the hover's height, in the frame of the helicopter's root.
        Matrix4x4.Invert(visual.LocalToWorld, out var intoVisual);
        var hovering = intoVisual * Matrix4x4.CreateTranslation(0, hoverHeight, 0);
        foreach (var part in visual.SceneObject.GetAllInChildren<MeshRenderer>(includeInactive: true))
        {
            if (part.Mesh != null)
            {
                _hull.Add(part.Mesh.Bounds.Transformed(part.Transform.LocalToWorld * hovering));
            }
        }
    }

    protected override void OnLateUpdate()
    {
        if (Transform.LocalPosition == _raisedAt)
        {
            return;
        }

        var deck = Transform.Parent;
        Lift = deck == null ? 0 : LiftOver(deck.SceneObject);
        Transform.Position += Vector3.Up * Lift;
        _raisedAt = Transform.LocalPosition;
    }

    private float LiftOver(SceneObject deck)
    {
        var hull = _hull.ConvertAll(part => part.Transformed(Transform.LocalToWorld));
        var lift = 0f;
        foreach (var tile in deck.GetAllInChildren<Tile>())
        {
            var centre = tile.Transform.Position;
            var beneath = hull.FindAll(part => MathF.Abs(part.Center.X - centre.X) < part.Extents.X + HalfTile + Clearance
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
