namespace Driftdeck.Engine.Effects;

/// <summary>While enabled, draws a line round the meshes on and under its object.</summary>
public sealed class Outline : MeshOverlay
{
    /// <summary>In thousandths of the window's height, to each side.</summary>
    public float Width { get; set; } = 2;

    public Color Color { get; set; } = Color.White;

    protected override void Submit(IDrawTarget target, Mesh mesh, in Matrix4x4 placement) =>
        target.Outline(mesh.Drawn.Hull, placement, Color, Width);
}
