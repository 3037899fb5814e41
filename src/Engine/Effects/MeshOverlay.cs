/*
 * Finds the mesh renderers once, on the first draw after being enabled, and passes those that
 * qualify to the subclass's Submit on each draw.
 */
namespace Driftdeck.Engine.Effects;

/// <summary>Adds something to the picture for each opaque mesh shown on and under its object.</summary>
public abstract class MeshOverlay : Drawable
{
    private List<MeshRenderer>? _renderers;

    protected override void OnEnable()
    {
        base.OnEnable();
        _renderers = null;
    }

    protected sealed override void Submit(IDrawTarget target)
    {
        // Inactive ones are listed too, since whether each is shown is tested anew at every draw.
        foreach (var renderer in _renderers ??= GetAllInChildren<MeshRenderer>(includeInactive: true))
        {
            if (renderer.OrNull() is { IsActiveAndEnabled: true, Material.Blend: Blend.Opaque }
                && renderer.Mesh is { } mesh)
            {
                Submit(target, mesh, renderer.Transform.LocalToWorld);
            }
        }
    }

    protected abstract void Submit(IDrawTarget target, Mesh mesh, in Matrix4x4 placement);
}
