namespace Driftdeck.Content.Modelling;

public sealed partial class Shape
{
    public Shape Painted(Color color) => Map(corner => corner with { Color = color });

    /// <summary>Corner by corner, which blends across each facet.</summary>
    public Shape Painted(Func<Vertex, Color> paint) => Map(corner => corner with { Color = paint(corner) });

    /// <summary>Whole facets, which gives crisp stripes, patches and snow caps.</summary>
    public Shape PaintedWhere(Func<Facet, bool> which, Color color) =>
        new(Facets.Select(facet => which(facet) ? facet.Map(corner => corner with { Color = color }) : facet));

    /// <summary>From one colour at its foot to another at its top.</summary>
    public Shape Graded(Color foot, Color top) => ByHeight((_, height) => Maths.Lerp(foot, top, height));

    /// <summary>Darker towards its foot, where it meets whatever it stands on.</summary>
    public Shape Occluded(float footBrightness = 0.72f) =>
        ByHeight((color, height) => color.Shaded(Maths.Lerp(footBrightness, 1, MathF.Sqrt(height))));

    /// <summary>Each facet a little lighter or darker than its neighbours.</summary>
    public Shape Mottled(float amount = 0.06f, int seed = 0) => new(Facets.Select(facet =>
    {
        var factor = 1 + RandomAt(facet.Centre, seed).Range(-amount, amount);
        return facet.Map(corner => corner with { Color = corner.Color.Shaded(factor) });
    }));

    public Shape Glowing(float strength = 1) => Painted(corner => corner.Color.Glowing(strength));

    private Shape ByHeight(Func<Color, float, Color> paint)
    {
        var bounds = Bounds;
        return Painted(corner => paint(corner.Color, Maths.InverseLerp(bounds.Min.Y, bounds.Max.Y, corner.Position.Y)));
    }
}
