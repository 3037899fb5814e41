using static Driftdeck.Content.Tiles.Fittings;
using static Driftdeck.Content.Tiles.TilePaints;

namespace Driftdeck.Content.Tiles;

/// <summary>See-through marks that lie flat at deck height: ghosts of tiles, and places to stand.</summary>
internal static class DeckMarks
{
    private const float Lift = 0.06f;
    private const float GhostHalf = 3.1f;

    /// <summary>The radius of a place to stand, as drawn, rim and all.</summary>
    public const float ActionCircleRadius = 1.45f;

    // A player whose foot ring only grazes a circle has not stepped on it yet; a little more, and they have.
    private const float Graze = 0.3f;

    /// <summary>
    /// How far from the middle of a place to stand the player stands on it: as soon as the foot ring reaches into the
    /// circle as drawn. The player's body hides most of the circle from the camera, so the feet are what one judges by.
    /// </summary>
    public static float StandReach(float circleRadius) => circleRadius + CharacterTemplates.FootRingRadius - Graze;

    /// <summary>The outline of a tile to come, which fades with its sign.</summary>
    public static void AddGhost(SceneObject owner, UIGroup sign, Func<bool> canBeBuilt)
    {
        var fill = AddMark(owner, "Ghost Fill", () => Patch(2 * GhostHalf, 2 * GhostHalf, Color.White));
        var outline = AddMark(owner, "Ghost", Dashes);
        outline.Transform.LocalPosition += Vector3.Up * Lift;
        owner.Add(new Ghost(sign, outline, fill, canBeBuilt));
    }

    /// <summary>Where to stand to throw the hook.</summary>
    public static void AddHookingSpot(SceneObject owner)
    {
        AddMark(owner, "Hooking Spot", () => Circle(1.2f, Palette.Teal)).SceneObject
            .Add(new Idling { DegreesPerSecond = 25, Swell = 0.07f });
        owner.AddWorldTag("Hook", Vector3.Up * 0.3f).AddIcon(Icons.Hook, 96).With(new Swaying());
    }

    public static void AddActionCircle(SceneObject owner, float radius = ActionCircleRadius)
    {
        // Models are kept by name, so a circle of another size is a model of its own.
        var model = radius == ActionCircleRadius
            ? "Action Circle"
            : FormattableString.Invariant($"Action Circle {radius}");
        var ring = AddMark(owner, "Action Circle", () => Circle(radius, Color.Hex("#8CF25A")), model);
        ring.SceneObject.Add(new Idling { DegreesPerSecond = 25, Swell = 0.05f });
    }

    public static void AddVacancy(SceneObject owner)
    {
        AddMark(owner, "Vacancy", () => Circle(1, Palette.Orange)).SceneObject
            .Add(new Idling { DegreesPerSecond = 25, Swell = 0.07f });
        owner.AddWorldTag("Wanted", Vector3.Up * 0.5f).AddIcon(Icons.Helper, 64);
    }

    private static MeshRenderer AddMark(SceneObject owner, string name, Func<Shape> shape, string? model = null)
    {
        var mark = owner.AddChild(name, Vector3.Up * Lift)
            .AddModel($"Marks/{model ?? name}", shape, Material.Translucent);
        mark.CastsShadows = false;
        return mark;
    }

    private static Shape Dashes()
    {
        const float Stroke = 0.26f;
        const float Arm = 0.9f;
        var corner = Patch(Arm, Stroke, Chalk).At(GhostHalf + (Stroke - Arm) / 2, 0, GhostHalf).Mirrored();
        Shape dashes = [corner, Patch(0.85f, Stroke, Chalk).Row(3, Vector3.Right * 1.33f).At(0, 0, GhostHalf)];
        return dashes.Around(4);
    }

    private static Shape Circle(float radius, Color fill)
    {
        const int Dashes = 8;
        var rim = Shape.Disc(radius, Color.White, Dashes * 3, radius - 0.2f).Without(IsGap);
        return [Shape.Disc(radius - 0.1f, fill.WithAlpha(0.55f), Dashes * 3), rim.At(0, 0.02f, 0)];

        static bool IsGap(Facet facet) =>
            Maths.Repeat(MathF.Atan2(facet.Centre.X, facet.Centre.Z) / MathF.Tau * Dashes, 1) is > 0.17f and < 0.5f;
    }
}
