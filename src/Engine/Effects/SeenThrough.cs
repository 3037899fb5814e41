namespace Driftdeck.Engine.Effects;

/// <summary>
/// While enabled, shows the meshes on and under its object as a flat tint wherever something else hides them, so
/// that the one figure the player must always find is never lost behind a station or a building.
/// </summary>
public sealed class SeenThrough : Drawable
{
    private List<MeshRenderer>? _renderers;

    /// <summary>With its alpha: how strongly the figure shows through.</summary>
    public Color Color { get; set; } = Color.White.WithAlpha(0.5f);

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
                target.SeenThrough(mesh, renderer.Transform.LocalToWorld, Color);
            }
        }
    }
}
