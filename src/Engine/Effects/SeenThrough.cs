namespace Driftdeck.Engine.Effects;

/// <summary>
/// While enabled, shows the meshes on and under its object as a flat tint wherever something else hides them, so
/// that the one figure the player must always find is never lost behind a station or a building.
/// </summary>
public sealed class SeenThrough : MeshOverlay
{
    /// <summary>With its alpha: how strongly the figure shows through.</summary>
    public Color Color { get; set; } = Color.White.WithAlpha(0.5f);

    protected override void Submit(IDrawTarget target, Mesh mesh, in Matrix4x4 placement) =>
        target.SeenThrough(mesh, placement, Color);
}
