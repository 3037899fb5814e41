namespace Driftdeck.World;

public sealed partial class Tile
{
    /// <summary>Prices a new station. The costs are copied: paying must not wear the blueprint down.</summary>
    public void SetSpawnedFromBluePrint(TileSpawner.SpawnType spawnType, ResourceRequirement[] tileResources)
    {
        _spawnedType = spawnType;
        _spawnedFromBluePrint = true;

        float multiplier = BlueprintCostMultiplier();
        _resourceRequirements = Array.ConvertAll(
            tileResources, cost => cost.WithAmount(Math.Max(1, Amounts.Cost((double)multiplier * cost._amount))));
        _runtimeResourceRequirements = _resourceRequirements;
    }

    public void SetupInherrited(Tile srcTile, TileSpawner.SpawnType spawnType, TileSpawner.TileType tileType)
    {
        _id = srcTile._id;
        _xPos = srcTile._xPos;
        _zPos = srcTile._zPos;
        _spawnedType = spawnType;
        _tileType = tileType;
    }

    private static float BlueprintCostMultiplier()
    {
        if (FtueController.GetFirstBlueprintHasBeenPlaced())
        {
            return GameManager.GetTileCostMultiplierForRaft();
        }

        // The very first station is scaled down to a single piece of metal.
        int metal = GameManager.GetJetEngineMetalRequirement(scaleForFtue: false, bypassZorving: false);
        return metal > 0 ? 1f / metal : 0f;
    }

    /// <summary>The workbench card of a station that can be built from a blueprint.</summary>
    public sealed class BlueprintAttributes
    {
        public const int COST_NONE = 0;
        public const int COST_FREE_AT_WORKBENCH = -1;
        public const int COST_VIDEO = -2;

        public string _workbenchName = "";
        public int _workbenchCost;
        public Sprite? _workbenchIcon;
    }
}
