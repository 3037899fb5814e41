using static Driftdeck.Game.GlobalDefines;

namespace Driftdeck.Game;

// When and where reward chests land, and what they hold.
public partial class GameManager
{
    private const float CHEST_LIFT = 0.5f;
    private const float CHEST_OFF_CENTRE = 2f;
    private const float COIN_CHEST_RANGE = 2 * TILE_SIZE;
    private const int WORKBENCH_SPOT = ChestKeeper.WORKBENCH_SPOT;

    private static readonly Vector3 WORKBENCH_CHEST_OFFSET = new(-TILE_SIZE * 0.25f, 0f, -TILE_SIZE * 0.618f);

    public Template? _chestPrefab;
    public float _chestSpawnInterval;
    public float _workbenchCoinChestSpawnInterval;
    public int _numChestResources;

    // At home both kinds of chest add to this one timer, and the shorter interval wins.
    private float _rewardChestSpawnTimer;
    private Chest? _currentChest;
    private Tile? _currentChestTile;
    private int _currentChestSide;

    public int _pNumChestResources => _numChestResources;

    public static Reward GetChestReward(Vector3 rewardedPos, bool isBeaconChest)
    {
        if (IsAtHomeSafeArea() ? IsNearWorkbench(rewardedPos) : isBeaconChest)
        {
            ERewardType coins = IsAtHomeSafeArea() ? ERewardType.CURRENCY : ERewardType.SOS_BEACON_COINS;
            return new Reward { rewardType = coins, currencyType = ECurrencyType.COIN };
        }

        return new Reward { rewardType = ERewardType.RESOURCE, resourceType = MostNeededResource(_ => true) };
    }

    /// <summary>The first resource the tiles on offer need more of than is held, else any a tile costs.</summary>
    public static EResourceType MostNeededResource(Func<EResourceType, bool> isEligible)
    {
        var offered = CostsOf(AllTiles.Where(tile => tile.GetLockedVisible()), isEligible);
        foreach (var costs in offered.GroupBy(cost => cost._resourceType))
        {
            if (costs.Sum(cost => cost._amount) > ResourceManager._pResources[costs.Key])
            {
                return costs.Key;
            }
        }

        return RandomResourceInUse(isEligible);
    }

    /// <summary>A random resource among those that some tile costs; wood when none does.</summary>
    public static EResourceType RandomResourceInUse(Func<EResourceType, bool> isEligible) =>
        CostsOf(AllTiles, isEligible).Select(cost => cost._resourceType).Distinct().ToList().GetRandom();

    public static void OnChestRemoved(Chest chest)
    {
        if (_pInstance._currentChest == chest)
        {
            _pInstance._currentChest = null;
        }
    }

    /// <summary>Lands a chest on the tile, or on a free tile picked at random.</summary>
    public void SpawnChest(Tile? spawnTile)
    {
        if (_chestPrefab == null || _tiles == null)
        {
            return;
        }

        _rewardChestSpawnTimer = 0f;
        Tile? tile = spawnTile != null ? spawnTile : GetRandomBlankTile();
        if (tile == null || tile._pId == TileIds.SOS)
        {
            return;
        }

        PlaceChest(tile, tile._pId == TileIds.WORKBENCH ? WORKBENCH_SPOT : SideFor(tile));
    }

    /// <summary>
    /// Tells that a chest holds what it shows. The chest of the deck is stored from then until it is opened or given
    /// up, so that a restart finds it where it stood, with the same content.
    /// </summary>
    public static void OnChestFilled(Chest chest)
    {
        if (_pInstance._currentChest == chest && _tiles != null)
        {
            int tileNumber = Array.IndexOf(_tiles, _pInstance._currentChestTile) + 1;
            ChestKeeper.Keep(tileNumber, _pInstance._currentChestSide, chest);
        }
    }

    /// <summary>Forgets the stored chest in the same step as it is opened or given up.</summary>
    public static void OnChestSpent(Chest chest)
    {
        ChestKeeper.OnSpent(chest);
        if (_currentSafeHaven != null && chest.Transform.IsChildOf(_currentSafeHaven.Transform))
        {
            OnHavenTouched();
        }

        if (_pExists && _pInstance._currentChest == chest)
        {
            ChestKeeper.ForgetDeckChest();
        }
    }

    private void PlaceChest(Tile tile, int side)
    {
        (_currentChestTile, _currentChestSide) = (tile, side);
        Vector3 offset = side == WORKBENCH_SPOT ? WORKBENCH_CHEST_OFFSET : Tile.SIDES[side] * CHEST_OFF_CENTRE;
        Vector3 position = tile.Transform.Position + Vector3.Up * CHEST_LIFT + offset;
        _currentChest = _chestPrefab!.Instantiate(position, Quaternion.Identity, _pRaft.Transform).Require<Chest>();
        if (side == WORKBENCH_SPOT)
        {
            _currentChest.SetAdvertChest_WorkbenchSA();
        }
    }

    /// <summary>Puts back the chest that stood on the deck at the last save, if it still has room there.</summary>
    private void RestoreChest()
    {
        if (_chestPrefab != null && _tiles != null
            && ChestKeeper.TryTakeStored(_tiles, out Tile tile, out int side, out var resource, out int amount))
        {
            PlaceChest(tile, side);
            _currentChest!.CarryOver(resource, amount);
        }
    }

    // On the only free tile, which the player stands on, the chest goes to the side farthest from them.
    private static int SideFor(Tile tile)
    {
        int[] sides = [.. Enumerable.Range(0, Tile.SIDES.Length)];
        if (tile != GetPlayerTile())
        {
            return sides.GetRandom();
        }

        Vector3 feet = _player.Transform.Position;
        return sides.MaxBy(side =>
            Vector3.DistanceSquared(tile.Transform.Position + Tile.SIDES[side] * CHEST_OFF_CENTRE, feet));
    }

    private static bool IsNearWorkbench(Vector3 position)
    {
        Tile? workbench = GetTileById(TileIds.WORKBENCH);
        return workbench != null && Vector3.Distance(position, workbench.Transform.Position) < COIN_CHEST_RANGE;
    }

    private static IEnumerable<Tile.ResourceRequirement> CostsOf(
        IEnumerable<Tile> tiles, Func<EResourceType, bool> isEligible) =>
        tiles.SelectMany(tile => tile._pRuntimeResourceRequirements).Where(cost => isEligible(cost._resourceType));

    private void UpdateRewardChest()
    {
        bool isPlaying = _gameState
            is not (EGameState.NULL or EGameState.OPENING_CUTSCENE or EGameState.HELICOPTER_RESCUE);
        bool hasRoom = _currentChest == null || _currentChest._pIsBeaconChest;
        if (_currentStage > 0 && isPlaying && hasRoom && RunChestTimer(_chestSpawnInterval))
        {
            SpawnChest(null);
        }
    }

    private void UpdateRewardWorkbenchChest()
    {
        bool isPlaying = _gameState is EGameState.RESUME_SAFE_AREA or EGameState.HOME_SAFE_AREA;
        if (_currentStage > 0 && isPlaying && _currentChest == null && RunChestTimer(_workbenchCoinChestSpawnInterval))
        {
            SpawnChest(GetTileById(TileIds.WORKBENCH));
        }
    }

    private bool RunChestTimer(float interval)
    {
        _rewardChestSpawnTimer += Clock.Delta;
        return _rewardChestSpawnTimer >= interval;
    }
}
