namespace Driftdeck.Engine.Effects;

/// <summary>While enabled, draws a line round the meshes on and under its object.</summary>
public sealed class Outline : Drawable
{
    private List<MeshRenderer>? _renderers;

    /// <summary>In thousandths of the window's height, to each side.</summary>
    public float Width { get; set; } = 2;

    public Color Color { get; set; } = Color.White;

    protected override void OnEnable()
    {
        base.OnEnable();
        _renderers = null;
    }

    protected override void Submit(IDrawTarget target)
    {
        foreach (var renderer in _renderers ??= GetAllInChildren<MeshRenderer>(includeInactive: true))
        {
            if (renderer is { IsActiveAndEnabled: true, Mesh: { } mesh, Material.Blend: Blend.Opaque })
            {
                target.Outline(mesh.Drawn.Hull, renderer.Transform.LocalToWorld, Color, Width);
            }
        }
    }
}
