/*
 * Draws a section straight from lists of pieces, while a static list of the enabled sections tells
 * which one lies hindmost. Submit sends each copy of the section through SubmitAt, which culls it
 * as a whole, and moving pieces get a fresh matrix from Animate every time. Enabling and disabling
 * must stay paired, or a section that is gone would still count in the search for the hindmost.
 */
namespace Driftdeck.Content.Terrain;

/// <summary>Shows a section's land and props, which need no objects of their own, and brings its climate.</summary>
internal sealed class Scenery(Climate climate, List<Piece> pieces) : Drawable
{
    private const float SwimRadius = 1.8f;
    private const float SwimDegreesPerSecond = 24;

    private static readonly List<Scenery> Laid = [];

    /// <summary>Small props, shown while their object is active.</summary>
    public required (SceneObject Switch, List<Piece> Pieces) Details { get; init; }

    protected override void OnEnable()
    {
        base.OnEnable();
        Laid.Add(this);
        climate.Apply();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Laid.Remove(this);
    }

    protected override void Submit(IDrawTarget target)
    {
        SubmitAt(target, Transform.Position);
        if (IsHindmost())
        {
            // Sections are recycled soon after they are passed, and a cut scene that looks back must find no edge.
            SubmitAt(target, Transform.Position + Vector3.Back * Biomes.SectionLength);
            climate.Weather.Submit(target);
        }
    }

    private static Matrix4x4 Animate(in Piece piece)
    {
        // Taken from the piece's x and z, so that neighbours move out of step: x 2 and z 3 give
        // 17, in radians for floating things but in degrees for swimming ones.
        var phase = piece.Placement.M41 * 7 + piece.Placement.M43;
        if (piece.Motion == Motion.Floating)
        {
            // The leftmost matrix applies first, so bob and sway act about the prop's own origin
            // before it is placed.
            return Matrix4x4.CreateTranslation(0, 0.025f * MathF.Sin(Clock.Time * 1.5f + phase), 0)
                * Matrix4x4.CreateRotationY(0.12f * MathF.Sin(Clock.Time * 0.5f + phase))
                * piece.Placement;
        }

        var turn = (Clock.Time * SwimDegreesPerSecond + phase) * Maths.DegToRad;
        // Shifted off its origin before it turns, the prop runs round a circle, one lap in 360 /
        // 24 = 15 seconds.
        return Matrix4x4.CreateTranslation(-SwimRadius, 0, 0) * Matrix4x4.CreateRotationY(turn) * piece.Placement;
    }

    private bool IsHindmost()
    {
        foreach (var other in Laid)
        {
            if (other.Transform.Position.Z < Transform.Position.Z)
            {
                return false;
            }
        }

        return true;
    }

    private static void Submit(IDrawTarget target, Vector3 origin, List<Piece> laid)
    {
        foreach (ref readonly var piece in System.Runtime.InteropServices.CollectionsMarshal.AsSpan(laid))
        {
            var placement = piece.Motion == Motion.Still ? piece.Placement : Animate(piece);
            // This is a copy, so the stored placement stays in section space and offsets do not
            // add up from frame to frame.
            placement.Translation += origin;
            target.Mesh(piece.Mesh, placement, piece.Material, piece.Tint, piece.CastsShadow);
        }
    }

    private void SubmitAt(IDrawTarget target, Vector3 origin)
    {
        if (!target.MayShow(new Bounds(origin, new Vector3(500, 80, Biomes.SectionLength + 40))))
        {
            return;
        }

        Submit(target, origin, pieces);
        if (Details.Switch.IsActive)
        {
            Submit(target, origin, Details.Pieces);
        }
    }
}
