namespace Driftdeck.Content.Modelling;

public sealed partial class Shape
{
    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Shape At(Vector3 offset) => Warped(point => point + offset);

    /// <summary>Euler degrees about the origin.</summary>
    public Shape Turned(float x, float y, float z) => Turned(Quaternion.Euler(x, y, z));

    public Shape Turned(Quaternion rotation) => Warped(point => rotation * point);

    /// <summary>Turned so that what pointed up points that way.</summary>
    public Shape Pointing(Vector3 direction) => Turned(Quaternion.FromTo(Vector3.Up, direction));

    public Shape Scaled(float factor) => Scaled(factor, factor, factor);

    public Shape Scaled(float x, float y, float z)
    {
        var scaled = Warped(point => point * new Vector3(x, y, z));
        return x * y * z < 0 ? scaled.InsideOut() : scaled;
    }

    /// <summary>Moved up or down until its lowest point is at height 0.</summary>
    public Shape Grounded() => At(0, -Bounds.Min.Y, 0);

    /// <summary>This and its mirror image, left for right.</summary>
    public Shape Mirrored() => this + Scaled(-1, 1, 1);

    /// <summary>This and its mirror image, front for back.</summary>
    public Shape MirroredZ() => this + Scaled(1, 1, -1);

    /// <summary>Copies spread evenly round an axis, the upright one unless another is given.</summary>
    public Shape Around(int count, Vector3? axis = null) =>
        Repeat(count, i => Turned(Quaternion.AngleAxis(360f * i / count, axis ?? Vector3.Up)));

    /// <summary>Copies a step apart, centred on this one's place.</summary>
    public Shape Row(int count, Vector3 step) => Repeat(count, i => At(step * (i - (count - 1) / 2f)));

    public Shape Warped(Func<Vector3, Vector3> move) => Map(corner => corner with { Position = move(corner.Position) });

    /// <summary>Narrower, or wider, by a factor at its top than at its foot.</summary>
    public Shape Tapered(float top)
    {
        var bounds = Bounds;
        return Warped(point =>
        {
            var factor = Maths.Lerp(1, top, Maths.InverseLerp(bounds.Min.Y, bounds.Max.Y, point.Y));
            return (bounds.Center + (point - bounds.Center) * factor).WithY(point.Y);
        });
    }

    /// <summary>Every point nudged at random, so that nothing is perfectly straight. Facets stay joined.</summary>
    public Shape Jittered(float amount, int seed = 0) =>
        Warped(point => point + RandomAt(point, seed).InsideUnitSphere * amount);

    public Shape Smooth() => new(Facets.Select(facet => facet with { IsSmooth = true }));

    public Shape InsideOut() => new(Facets.Select(facet => facet.Flipped));

    public Shape TwoSided() => this + InsideOut();

    public Shape Without(Func<Facet, bool> isHidden) => new(Facets.Where(facet => !isHidden(facet)));

    /// <summary>Spares the facets that face the ground, which a camera above never sees.</summary>
    public Shape WithoutUnderside() => Without(facet => facet.Normal.Y < -0.6f);

    /// <summary>Keeps only the facets that face that way: a thin part as a flat stand-in, seen from one side.</summary>
    public Shape OnlyFacing(Vector3 direction) => Without(facet => Vector3.Dot(facet.Normal, direction) < 0.6f);

    private static RandomStream RandomAt(Vector3 point, int seed)
    {
        var cell = Vector3.Round(point * 64);
        return new RandomStream(((seed * 7919 + (int)cell.X) * 7907 + (int)cell.Y) * 7901 + (int)cell.Z);
    }

    private Shape Map(Func<Vertex, Vertex> change) => new(Facets.Select(facet => facet.Map(change)));
}
