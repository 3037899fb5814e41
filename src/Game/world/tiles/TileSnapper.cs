namespace Driftdeck.World;

/// <summary>An authoring aid that moves its object onto the tile grid.</summary>
public sealed class TileSnapper : Component
{
    public void SnapToGrid() => Snap(Transform);

    internal static void Snap(Transform transform) =>
        transform.Position = new Vector3(Snap(transform.Position.X), 0f, Snap(transform.Position.Z));

    private static float Snap(float value) => MathF.Round(value / GlobalDefines.TILE_SIZE) * GlobalDefines.TILE_SIZE;
}
