using static Driftdeck.Content.Tiles.TilePaints;

namespace Driftdeck.Content.Tiles;

/// <summary>Small shapes that turn up all over the raft.</summary>
public static class Fittings
{
    /// <summary>A bevelled block standing on the origin, without the underside that nobody sees.</summary>
    public static Shape Block(float width, float height, float depth, Color color, float bevel = 0.08f) =>
        Shape.Box(width, height, depth, color, bevel).WithoutUnderside().At(0, height / 2, 0).Occluded(0.8f);

    /// <summary>A cylinder lying along x, centred on the origin.</summary>
    public static Shape Roller(float radius, float length, Color color, int sides = 8) =>
        Shape.Cylinder(radius, length, color, sides).At(0, -length / 2, 0).Turned(0, 0, 90);

    /// <summary>A square-edged ring about the x axis.</summary>
    public static Shape Rim(float inner, float outer, float width, Color color, int sides)
    {
        var half = width / 2;
        return Shape.Lathe(color, sides, (inner, -half), (outer, -half), (outer, half), (inner, half), (inner, -half))
            .Turned(0, 0, 90);
    }

    /// <summary>Two turns of rope round something of that radius that lies along x.</summary>
    public static Shape Lashing(float radius) =>
        Shape.Lathe(
            Hemp, 6, (radius, -0.2f), (radius + 0.11f, -0.1f), (radius + 0.03f, 0), (radius + 0.11f, 0.1f),
            (radius, 0.2f))
            .Turned(0, 0, 90);

    /// <summary>A rectangle facing up.</summary>
    public static Shape Patch(float width, float depth, Color color) => Shape.Sheet(
        1, 1, (column, row) => new Vertex(new Vector3((column - 0.5f) * width, 0, (row - 0.5f) * depth), color));

    /// <summary>An open-ended cone standing on the origin.</summary>
    public static Shape Spike(float radius, float length, Color foot, Color tip, int sides = 4) =>
        Shape.Lathe(foot, sides, (radius, 0), (0, length)).Graded(foot, tip);

    /// <summary>Paints every other one of so many sectors round the x axis, which makes turning visible.</summary>
    public static Shape Striped(this Shape wheel, int sectors, Color color) => wheel.PaintedWhere(
        facet => Maths.RoundToInt(MathF.Atan2(facet.Centre.Y, facet.Centre.Z) / MathF.Tau * sectors) % 2 == 0, color);
}
