namespace Driftdeck.Engine.Rendering;

/// <summary>A soft dark patch under its object, shown only while there are no cast shadows.</summary>
public sealed class BlobShadow : Drawable
{
    private const float Lift = 0.06f;

    private static readonly Color Shade = new(0.08f, 0.1f, 0.2f, 0.4f);

    public float Radius { get; set; } = 1;

    /// <summary>The world height it lies at; without one it lies at its object's feet.</summary>
    public float? Height { get; set; }

    protected override void Submit(IDrawTarget target)
    {
        if (target.HasCastShadows)
        {
            return;
        }

        var position = Transform.Position;
        var centre = position.WithY((Height ?? position.Y) + Lift);
        var size = new Vector3(2.6f * Radius * Transform.WorldScale.X);
        var lying = Quaternion.Euler(90, 0, 0);
        target.Mesh(Specks.Haze, Placements.Of(centre, lying, size), Material.Translucent, Shade, castsShadow: false);
    }
}
