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
    private Payout? _levelReward;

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

    /// <summary>Gives the coins of a level as it is reached, so that they are saved with it; they land as pickups.</summary>
    public void GiveLevelReward(int level)
    {
        // The coins of an earlier level may still lie about; they keep what they were given in.
        int coins = level >= 1 && level <= _rewardAmountLevels.Length ? _rewardAmountLevels[level - 1] : 0;
        _levelReward = CurrencyManager.Give(coins);
    }

    protected override void OnFirstFrame() => StartRoutine(MaintainRoamingHelperPopulation());

    private static void LetOneHelperOut()
    {
        Raft home = GameManager._pRaft;
        if (home == null || home._helpersRoamingHomeRaftCount >= GlobalDefines.HELPER_ROAM_HOME_RAFT_COUNT)
        {
            return;
        }

        if (GameManager.FindInactiveHelperOnRaft() is Helper helper && Clock.Time > helper._timeToLeaveTownHall)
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
            ScatterCoins(_levelReward ?? CurrencyManager.Give(GetRewardForLevel(_level)), GetRewardForLevel(_level));
            _levelReward = null;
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

    private void ScatterCoins(Payout reward, int count)
    {
        Vector3 origin = GetEntranceObj().Transform.Position;
        for (int i = 0; i < count; i++)
        {
            Vector3 scatter = Rng.InsideUnitSphere * COIN_SCATTER_RADIUS;
            Vector3 position = origin + Vector3.Up * (COIN_STACK_STEP * i) + scatter.WithZ(-Math.Abs(scatter.Z));
            SceneObject? coin = ObjectPool.AllocateCoinFromPool(position);
            if (coin != null && coin.TryGet(out Coin? pickup))
            {
                pickup._pPayout = reward;
            }
        }
    }
}
