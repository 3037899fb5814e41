namespace Driftdeck.Engine.Rendering;

/// <summary>Something with a material and a size that the camera may see.</summary>
public abstract class Renderer : Drawable
{
    private Material? _ownMaterial;

    /// <summary>Usually shared with other renderers; see <see cref="OwnMaterial"/>.</summary>
    public Material Material { get; set; } = Material.Lit;

    /// <summary>The material, swapped first for a copy that only this renderer uses.</summary>
    public Material OwnMaterial => Material == _ownMaterial ? Material : Material = _ownMaterial = Material.Copy();

    public bool CastsShadows { get; set; } = true;

    /// <summary>In world space.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>Whether it lies in the main camera's view, with or without a window.</summary>
    public bool IsVisible => IsActiveAndEnabled && Camera.Main is var camera && camera != null && camera.Sees(Bounds);

    protected override void OnFirstFrame() => Visibility.Watch(this);
}
