namespace Driftdeck.World;

/// <summary>A tree that a helper chops for wood.</summary>
public sealed class WoodFarm : StruckFarm
{
    protected override GlobalDefines.EResourceType Product => GlobalDefines.EResourceType.WOOD;

    public void ToggleChopWood() => ToggleWork();

    public void SpawnWood() => Produce();
}
