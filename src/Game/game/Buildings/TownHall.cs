namespace Driftdeck.Game;

/// <summary>The heart of the home raft: grows with each level, pays for it in coins and houses the helpers.</summary>
public class TownHall : Component
{
    private const float COIN_SCATTER_RADIUS = GlobalDefines.TILE_SIZE * 0.382f;
    private const float COIN_STACK_STEP = 0.125f;
    private const float SECONDS_BETWEEN_EXITS = 0.5f;

    public SceneObject[] _buildingLevels = [];
    public SceneObject[] _entrance = [];
    public int[] _rewardAmountLevels = [];
    public Transform _camTargetTransform = null!;

    private int _level;

    // The coins of the levels reached that still lie at the hall, stored: they are the player's once picked up, or
    // when home is left without them. Those placed as coins now are counted apart, so that none is placed twice.
    private int _coinsLying;
    private int _coinsPlaced;

    private int LevelIndex => Math.Max(0, _level - 1);

    public void ConfigureForLevel(int level, bool anim)
    {
        _level = level;
        if (anim)
        {
            StartRoutine(LevelUpSequence());
        }
        else
        {
            ShowBuilding();
        }
    }

    public bool AllLevelsUnlocked() => _level >= _buildingLevels.Length;

    public SceneObject GetEntranceObj() => _entrance[LevelIndex];

    /// <summary>The reward of the hall's current level, whichever level is asked for.</summary>
    public int GetRewardForLevel(int level) => _rewardAmountLevels[LevelIndex];

    public int _pCoinsLying => _coinsLying;

    /// <summary>Lays down the coins of a level as it is reached, stored with it; they count once picked up.</summary>
    public void GiveLevelReward(int level)
    {
        int coins = level >= 1 && level <= _rewardAmountLevels.Length ? _rewardAmountLevels[level - 1] : 0;
        _coinsLying = Amounts.Add(_coinsLying, coins, MostCoinsLying());
        StoreCoinsLying();
    }

    /// <summary>Takes a coin of the hall's off the pile as it is picked up, and tells what it is worth.</summary>
    public int PickUpCoin(int value)
    {
        int taken = Math.Clamp(value, 0, _coinsLying);
        _coinsLying -= taken;
        _coinsPlaced = Math.Max(0, _coinsPlaced - Math.Max(1, value));
        StoreCoinsLying();
        return taken;
    }

    /// <summary>
    /// Counts what still lies at the hall as home is left: it goes with the player, not with the scene.
    /// </summary>
    public void CountCoinsLying()
    {
        _ = CurrencyManager.Give(_coinsLying);
        _coinsLying = 0;
        _coinsPlaced = 0;
        StoreCoinsLying();
    }

    protected override void OnCreate()
    {
        int stored = SaveDataFacade.GetInt(GlobalDefines.SK_TOWN_HALL_COINS, 0);
        _coinsLying = Math.Clamp(stored, 0, MostCoinsLying());
        if (_coinsLying != stored)
        {
            Log.Warning($"[TownHall] {stored} coins were stored as lying at the hall; no more than {_coinsLying} can.");
        }
    }

    protected override void OnFirstFrame()
    {
        StartRoutine(MaintainRoamingHelperPopulation());
        StartRoutine(PutBackCoinsLying());
    }

    private static void LetOneHelperOut()
    {
        Raft home = GameManager._pRaft;
        if (home == null || home._helpersRoamingHomeRaftCount >= GlobalDefines.HELPER_ROAM_HOME_RAFT_COUNT)
        {
            return;
        }

        if (GameManager.FindInactiveHelperOnRaft().OrNull() is Helper helper
            && Clock.Time > helper._timeToLeaveTownHall)
        {
            helper.ExitTownHall();
            if (helper.TryStartBehaviour(BehaviourBase.EBehaviour.HELPER_MOVE_ON_RAFT))
            {
                home._helpersRoamingHomeRaftCount++;
            }
        }
    }

    private IEnumerator MaintainRoamingHelperPopulation()
    {
        while (SceneObject.IsActiveInHierarchy)
        {
            yield return Wait.Seconds(SECONDS_BETWEEN_EXITS);
            LetOneHelperOut();
        }
    }

    private void ShowBuilding()
    {
        for (int i = 0; i < _buildingLevels.Length; i++)
        {
            _buildingLevels[i].SetActive(_level == i + 1);
        }
    }

    private IEnumerator LevelUpSequence()
    {
        yield return Wait.Seconds(0.5f);
        ShowBuilding();
        if (_level >= 1 && _level <= _buildingLevels.Length)
        {
            Bounce(_buildingLevels[LevelIndex]);
            AudioHelper.PlaySfx(GlobalDefines.AUDIO_SFX_CHEST_OPEN);
            ScatterCoinsLying();
        }

        yield return Wait.Seconds(1.5f);

        // A farm hand stays at work: the farm would never ask for another.
        CharacterBase? helper = GameManager.FindActiveHelperOnRaft();
        if (helper != null && helper._pWorkTile == null)
        {
            helper.TryStartBehaviour(BehaviourBase.EBehaviour.HELPER_MOVE_ON_RAFT);
        }
    }

    private void Bounce(SceneObject building)
    {
        if (!building.TryGet(out ReactBounce? bounce))
        {
            bounce = building.Add<ReactBounce>();
        }

        // A taller hall is heavier.
        bounce.bypassHorizontal = true;
        bounce.animSpeed = 1f - 0.05f * _level;
        bounce.Bounce(1f, true);
    }

    // The pile a quit left lies where it lay, and the counter holds none of it yet.
    private IEnumerator PutBackCoinsLying()
    {
        yield return Wait.Until(() => GameManager._pIsInitialised);
        ScatterCoinsLying();
    }

    private void StoreCoinsLying() => SaveDataFacade.SetInt(GlobalDefines.SK_TOWN_HALL_COINS, _coinsLying);

    // Every level's reward at once is the most that can lie at the hall.
    private int MostCoinsLying() => _rewardAmountLevels.Aggregate(0, (sum, coins) => Amounts.Add(sum, coins));

    private void ScatterCoinsLying()
    {
        if (_entrance.Length == 0)
        {
            return;
        }

        Vector3 origin = GetEntranceObj().Transform.Position;
        for (int i = 0; _coinsPlaced < _coinsLying; i++)
        {
            Vector3 scatter = Rng.InsideUnitSphere * COIN_SCATTER_RADIUS;
            Vector3 position = origin + Vector3.Up * (COIN_STACK_STEP * i) + scatter.WithZ(-Math.Abs(scatter.Z));
            SceneObject? coin = ObjectPool.AllocateCoinFromPool(position);
            if (coin == null || !coin.TryGet(out Coin? pickup))
            {
                return;
            }

            pickup._pLyingAt = this;
            _coinsPlaced += Math.Max(1, pickup._pMultiplier);
        }
    }
}
