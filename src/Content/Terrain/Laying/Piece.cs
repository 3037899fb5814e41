namespace Driftdeck.Content.Terrain;

/// <summary>One mesh of a section's scenery, placed in the section's own space.</summary>
internal readonly record struct Piece(
    Mesh Mesh, Matrix4x4 Placement, Material Material, Color Tint, bool CastsShadow, Motion Motion = Motion.Still);
