/*
 * Picks blueprints for a building plot and swaps the plot's tile for the station that was chosen.
 * ChooseTileTypes fills the blueprint and type fields of the plot's own group, or of all three
 * groups for a plot of type All. SpawnTile later finds the blueprint for a chosen type,
 * instantiates its prefab in the plot's place and passes both tiles to CreateNewTileFromOld. That
 * method registers the station with GameManager, redirects the tiles that waited for the plot, and
 * destroys the plot last.
 */
using BlueprintParams = Driftdeck.Game.GameManager.BlueprintParams;

namespace Driftdeck.World;

/// <summary>Makes a tile a building plot: it offers blueprints and is replaced by the station picked.</summary>
public sealed class TileSpawner : Component
{
    private const int UNPRICED_AMOUNT = 10;
    private const string MAGNET_CARD = "Magnet";
    private const int FIRST_MAGNET_STAGE = 2;

    public TileType _movementTileType;
    public TileType _defenceTileType;
    public TileType _collectionTileType;
    public BlueprintParams? _movementTileBlueprint;
    public BlueprintParams? _defenceTileBlueprint;
    public BlueprintParams? _collectionTileBlueprint;
    public bool ShouldSetupPurchasingForStage_OnSpawn;

    private Tile _tile = null!;

    public enum SpawnType
    {
        None,
        Movement,
        Defence,
        Collection,
        All,
    }

    public enum TileType
    {
        Blank,
        Wheel,
        Armory,
        Claw,
        JetEngine,
        HPDTrap,
        LeafPile,
        Magnet,
        Treadmill,
        Tree,
    }

    protected override void OnCreate() => _tile = Require<Tile>();

    public void ChooseTileTypes()
    {
        Choose(SpawnType.Movement, ref _movementTileBlueprint, ref _movementTileType);
        Choose(SpawnType.Defence, ref _defenceTileBlueprint, ref _defenceTileType);
        Choose(SpawnType.Collection, ref _collectionTileBlueprint, ref _collectionTileType);
    }

    /// <summary>
    /// Returns null when no blueprint qualifies. The shuffle's result is not passed on:
    /// AllBlueprintsFromSpawnType asks GameManager for the list again, so a random pick relies on
    /// getting the same list both times.
    /// </summary>
    public BlueprintParams? BlueprintFromSpawnType(SpawnType spawnType)
    {
        if (!IsFirstBlueprint(spawnType))
        {
            Extensions.Shuffle(GameManager.GetBlueprints(spawnType));
        }

        return AllBlueprintsFromSpawnType(spawnType).FirstOrDefault();
    }

    public List<BlueprintParams> AllBlueprintsFromSpawnType(SpawnType spawnType)
    {
        List<BlueprintParams> blueprints = GameManager.GetBlueprints(spawnType);
        // Until the first blueprint is placed, Movement offers at most one card, the first that is
        // free at the workbench, and neither ownership nor the stage is checked. In other cases
        // every eligible card is returned, possibly none.
        return IsFirstBlueprint(spawnType)
            ? [.. blueprints.Where(IsFreeAtWorkbench).Take(1)]
            : blueprints.FindAll(IsEligible);
    }

    /// <summary>
    /// The Magnet card is refused at stage 1 and allowed from stage 2; other cards pass at any
    /// stage.
    /// </summary>
    public bool IsBluePrintAllowed(Tile.BlueprintAttributes blueprintAttributes) =>
        blueprintAttributes._workbenchName != MAGNET_CARD || GameManager._currentStage >= FIRST_MAGNET_STAGE;

    /// <summary>Replaces the plot by a station; <paramref name="unlocked"/> restores one that was saved.</summary>
    public void SpawnTile(SpawnType spawnType, TileType tileType, Tile spawnTile, bool unlocked)
    {
        BlueprintParams? blueprint = GameManager.GetBlueprints(spawnType).Find(entry => entry._pTileType == tileType);
        if (blueprint == null)
        {
            Log.Warning($"[TileSpawner] No {spawnType} blueprint builds a {tileType}; {spawnTile._id} stays a plot.");
            return;
        }

        // Placed before it comes alive, and in the raft's own frame: stations take their save key from that place.
        SceneObject station = blueprint._prefab.InstantiateInactive(spawnTile.Transform.Parent);
        station.Transform.LocalPosition = spawnTile.Transform.LocalPosition;
        station.SetActive(true);

        // A cost entry of 0 becomes 10, while one of 25 stays 25.
        Tile.ResourceRequirement[] costs = Array.ConvertAll(
            blueprint._resources, cost => cost.WithAmount(cost._amount == 0 ? UNPRICED_AMOUNT : cost._amount));
        CreateNewTileFromOld(spawnTile, station.Require<Tile>(), unlocked, costs, spawnType);
    }

    public void CreateNewTileFromOld(
        Tile plot, Tile station, bool unlocked, Tile.ResourceRequirement[] costs, SpawnType spawnType)
    {
        // A restored station is registered under the saved spawn type and the plot's tile type
        // before it loads, and the costs are not used. A new one needs its costs before
        // Initialise, and is registered afterwards under its own types.
        if (unlocked)
        {
            GameManager.UpdateTileRef(plot, station, spawnType, plot._tileType);
            station.Initialise(load: true, setZXPositionValues: false);
        }
        else
        {
            station.SetSpawnedFromBluePrint(station._bluePrintSpawnType, costs);
            station.Initialise(load: false, setZXPositionValues: false);
            GameManager.UpdateTileRef(plot, station, station._bluePrintSpawnType, station._tileType);
        }

        // Must run while the plot still exists, because path entries are matched against it.
        HandOverLinearPaths(plot, station);

        if (ShouldSetupPurchasingForStage_OnSpawn)
        {
            station._OnUnlock += GameManager.SetupPurchasingForStageOnTileUnlock;
        }

        // Tweens end first, so none goes on moving the transform of a destroyed object.
        plot.Transform.KillTweens();
        plot.SceneObject.Destroy();
    }

    // A path entry that is gone counts as open, so every tile that waited for the plot must now wait for the station.
    private static void HandOverLinearPaths(Tile plot, Tile station)
    {
        foreach (Tile tile in GameManager._tiles ?? [])
        {
            List<Tile?> path = tile._linearTilePathUnlocks;
            for (int i = 0; i < path.Count; i++)
            {
                if (path[i] == plot)
                {
                    path[i] = station;
                }
            }
        }
    }

    private void Choose(SpawnType group, ref BlueprintParams? blueprint, ref TileType tileType)
    {
        if (_tile._bluePrintSpawnType != group && _tile._bluePrintSpawnType != SpawnType.All)
        {
            return;
        }

        // With nothing to offer, the blueprint field becomes null but the tile type keeps its
        // previous value.
        blueprint = BlueprintFromSpawnType(group);
        if (blueprint != null)
        {
            tileType = blueprint._pTileType;
        }
    }

    private bool IsEligible(BlueprintParams blueprint)
    {
        Tile.BlueprintAttributes card = blueprint._pWorkbenchAttributes;
        // A card whose cost is COST_NONE counts as owned without a purchase; any other must have
        // been bought at the workbench.
        bool isOwned = card._workbenchCost == Tile.BlueprintAttributes.COST_NONE
            || ScreenOverlayWorkbench.IsBluePrintPurchased(card._workbenchName);
        return isOwned && IsBluePrintAllowed(card);
    }

    private static bool IsFreeAtWorkbench(BlueprintParams blueprint) =>
        blueprint._pWorkbenchAttributes._workbenchCost == Tile.BlueprintAttributes.COST_FREE_AT_WORKBENCH;

    private static bool IsFirstBlueprint(SpawnType spawnType) =>
        spawnType == SpawnType.Movement && !FtueController.GetFirstBlueprintHasBeenPlaced();
}
