namespace Driftdeck.Engine.Rendering;

/// <summary>Shows a mesh at its object.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    /// <summary>Multiplies the material's colour for this renderer alone.</summary>
    public Color Tint { get; set; } = Color.White;

    public override Bounds Bounds => Transform.LocalToWorld.Enclose(Mesh?.Bounds ?? default);

    protected override void Submit(IDrawTarget target)
    {
        if (Mesh != null)
        {
            target.Mesh(Mesh, Transform.LocalToWorld, Material, Tint, CastsShadows);
        }
    }
}
