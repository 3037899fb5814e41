namespace Driftdeck.World;

/// <summary>An anvil on which a helper hammers out metal.</summary>
public sealed class MetalFarm : StruckFarm
{
    protected override GlobalDefines.EResourceType Product => GlobalDefines.EResourceType.METAL;

    public void ToggleHammerMetal() => ToggleWork();

    public void SpawnMetal() => Produce();
}
