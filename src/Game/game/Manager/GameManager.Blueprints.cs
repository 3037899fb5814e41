/*
 * Groups the workbench's blueprints into three lists and prices the jet engine. A caller picks a
 * list by spawn type and gets the workbench attributes of its entries, once the tutorial's gifts
 * among them are marked free. The static members read the lists through _pInstance, so the manager
 * must exist first. Both engine prices start from JetEngineCost.
 */
using static Driftdeck.Game.GlobalDefines;

namespace Driftdeck.Game;

// The blueprints on sale at the workbench, and what the jet engine costs to build.
public partial class GameManager
{
    public List<BlueprintParams> _movementTiles = [];
    public List<BlueprintParams> _defenseTiles = [];
    public List<BlueprintParams> _collectionTiles = [];

    public static List<BlueprintParams> _pMovementTiles => _pInstance._movementTiles;

    public static List<BlueprintParams> _pDefenceTiles => _pInstance._defenseTiles;

    public static List<BlueprintParams> _pCollectionTiles => _pInstance._collectionTiles;

    /// <summary>The blueprints of one group; None and All have none.</summary>
    public static List<BlueprintParams> GetBlueprints(TileSpawner.SpawnType spawnType) => spawnType switch
    {
        TileSpawner.SpawnType.Movement => _pMovementTiles,
        TileSpawner.SpawnType.Defence => _pDefenceTiles,
        TileSpawner.SpawnType.Collection => _pCollectionTiles,
        _ => [],
    };

    public static List<Tile.BlueprintAttributes> GetUnlockedWorkbenchBlueprintsForType(TileSpawner.SpawnType spawnType)
    {
        List<BlueprintParams> blueprints = GetBlueprints(spawnType);
        foreach (BlueprintParams gift in blueprints.Where(IsTutorialGift))
        {
            // This writes to the blueprint's own attributes, so the free mark outlasts the call.
            gift._pWorkbenchAttributes._workbenchCost = Tile.BlueprintAttributes.COST_FREE_AT_WORKBENCH;
        }

        return blueprints.ConvertAll(blueprint => blueprint._pWorkbenchAttributes);
    }

    /// <summary>
    /// Metal 7 at a raft multiplier of 2.6 gives 7 * 2 = 14, or 7 with bypassZorving. Multiplying
    /// as double keeps a large product from overflowing before Amounts.Cost.
    /// </summary>
    public static int GetJetEngineMetalRequirement(bool scaleForFtue, bool bypassZorving) =>
        scaleForFtue
            ? 1
            : Amounts.Cost((double)JetEngineCost(EResourceType.METAL) * (bypassZorving ? 1 : WholeCostMultiplier()));

    /// <summary>The tutorial's engine takes one metal, and wood in the blueprint's proportion to it.</summary>
    public static int GetJetEngineWoodRequirement(bool scaleForFtue)
    {
        int wood = JetEngineCost(EResourceType.WOOD);
        // Wood 9 and metal 4 give 2.25, rounded to 2. Math.Max prevents a division by zero when
        // the metal cost is 0.
        return scaleForFtue
            ? Maths.RoundToInt((float)wood / Math.Max(1, JetEngineCost(EResourceType.METAL)))
            : Amounts.Cost((double)wood * WholeCostMultiplier());
    }

    private static bool IsTutorialGift(BlueprintParams blueprint) => blueprint._pTileType switch
    {
        TileSpawner.TileType.JetEngine => true,
        TileSpawner.TileType.Armory => FtueController.GetSafeAreaFtueStage() >= FtueController.HOME_STAGE_ARMORY,
        _ => false,
    };

    private static double WholeCostMultiplier() => Math.Truncate(GetTileCostMultiplierForRaft());

    private static int JetEngineCost(EResourceType type)
    {
        // The last jet engine entry wins; a missing blueprint or cost counts as 0.
        BlueprintParams? jet = _pMovementTiles.FindLast(entry => entry._pTileType == TileSpawner.TileType.JetEngine);
        return jet?._resources.FirstOrDefault(cost => cost._resourceType == type)?._amount ?? 0;
    }
}
