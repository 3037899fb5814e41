namespace Driftdeck.Engine.Rendering;

/// <summary>Strips that turn their face to the eye: the stuff of lines and trails.</summary>
public static class Ribbons
{
    /// <summary>From the middle of a ribbon to its edge, where it passes a point in a direction.</summary>
    public static Vector3 Across(this IDrawTarget target, Vector3 point, Vector3 direction, float width) =>
        Vector3.Cross(direction, target.EyePosition - point).Normalized * (width / 2);

    public static void Ribbon(
        this IDrawTarget target, Corner start, Vector3 startAcross, Corner end, Vector3 endAcross, Material material)
    {
        var first = start with { Position = start.Position - startAcross };
        var last = end with { Position = end.Position + endAcross };
        target.Triangle(first, start with { Position = start.Position + startAcross }, last, material);
        target.Triangle(first, last, end with { Position = end.Position - endAcross }, material);
    }
}
