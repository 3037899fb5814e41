namespace Driftdeck.World;

/// <summary>One blueprint on offer in the building popup.</summary>
public sealed class TileSpawnerOption : Component
{
    public Image _spawnerIconImg = null!;
    public Button _spawnerButton = null!;
}
