namespace Driftdeck.Content.Modelling;

/// <summary>A corner of a facet.</summary>
public readonly record struct Vertex(Vector3 Position, Color Color);

/// <summary>One triangle of a shape. A smooth one shares its lighting with the smooth facets that it touches.</summary>
public readonly record struct Facet(Vertex A, Vertex B, Vertex C, bool IsSmooth = false)
{
    public Facet(Vector3 a, Vector3 b, Vector3 c, Color color) : this(new(a, color), new(b, color), new(c, color))
    {
    }

    /// <summary>Points out of the front, with a length of twice the area.</summary>
    public Vector3 Cross => Vector3.Cross(B.Position - A.Position, C.Position - A.Position);

    public bool IsSliver => Cross.LengthSquared() < 1e-14f;
    public Vector3 Normal => IsSliver ? Vector3.Zero : Vector3.Normalize(Cross);
    public Vector3 Centre => (A.Position + B.Position + C.Position) / 3;
    public Vertex[] Corners => [A, B, C];
    public Facet Flipped => this with { B = C, C = B };

    public Facet Map(Func<Vertex, Vertex> change) => new(change(A), change(B), change(C), IsSmooth);
}
