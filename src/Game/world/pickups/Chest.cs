using ERewardType = Driftdeck.Game.GlobalDefines.ERewardType;
using EResourceType = Driftdeck.Game.GlobalDefines.EResourceType;

namespace Driftdeck.World;

/// <summary>A reward chest: touching it offers its content for a video, and it is gone after one answer.</summary>
public sealed partial class Chest : Component
{
    private const string WORKBENCH_PLACEMENT = "box_mfzs";
    private const float REOPEN_COOLDOWN = 1f;
    private const int COIN_VALUE_WITHOUT_BEACON = 10;

    // Longer than a physics step: a gap in the player's touches means they stepped off the chest.
    private const float STEP_OFF_SECONDS = 0.1f;

    // How long a player stands at a chest, or pushes against it, before it asks: one walking over it on the way
    // elsewhere is not stopped.
    private const float STOP_SECONDS = 0.3f;

    // Units a second across the chest, below which the player has stopped at it.
    private const float STILL_SPEED = 0.5f;

    public SceneObject? _workbenchBonusCoin;
    public SceneObject? _wood;
    public SceneObject? _rope;
    public SceneObject? _metal;
    public string _adPlacementID = "";

    private int[] _coinRewards = [];
    private float _closedScreenTime;
    private bool _isGivingRewards;
    private bool _isRemoving;
    private (EResourceType Resource, int Amount)? _carriedOver;
    private float _lastTouchTime = float.NegativeInfinity;
    private bool _waitsForStepOff;
    private float _lastWalkTime = float.NegativeInfinity;
    private Vector3 _lastPlayerOffset;
    private AgainPlayInfo? _bonus;

    public bool _pIsBeaconChest { get; set; }
    public ERewardType _pRewardType { get; private set; }
    public EResourceType _pRewardResource { get; private set; }
    public GlobalDefines.ECurrencyType _pRewardCurrency { get; private set; }
    public int _pResourceAmount { get; private set; }
    public int _pCurrencyAmount { get; private set; }
    public string _pAdPlacementID => _adPlacementID;

    private bool IsSpent => _isGivingRewards || _isRemoving;

    public void Open() => Open(bonus: null);

    /// <summary>Opens the chest, and once all it held is on its way offers the bonus, when there is one.</summary>
    public void Open(AgainPlayInfo? bonus)
    {
        if (!IsSpent)
        {
            _isGivingRewards = true;
            _bonus = bonus;

            // Given whole as the chest opens, and forgotten in the same step, so that a save while it pours out has
            // all of it and no chest.
            StartRoutine(GiveRewards(
                CurrencyManager.Give(_coinRewards.Sum()), ResourceManager.Give(_pRewardResource, _pResourceAmount)));
            GameManager.OnChestSpent(this);
        }
    }

    public void Remove()
    {
        if (!_isRemoving)
        {
            _isRemoving = true;
            GameManager.OnChestSpent(this);
            StartRoutine(Vanish());
        }
    }

    public void BeginCooldown() => _closedScreenTime = Clock.Time;

    public void CloseScreen() => ScreenOverlayChest._pInstance.EndIfShowing();

    public void SetAdvertChest_WorkbenchSA() => _adPlacementID = WORKBENCH_PLACEMENT;

    /// <summary>Before its first frame: the chest stood on the deck before a restart, holding this.</summary>
    /// <remarks>A player who starts the game standing at it is asked only once they come back to it.</remarks>
    public void CarryOver(EResourceType resource, int amount)
    {
        _carriedOver = (resource, amount);
        _waitsForStepOff = true;
        _lastTouchTime = Clock.Time;
    }

    protected override void OnFirstFrame()
    {
        StartRoutine(DropFromTheSky());

        // Only a game decides what a chest holds; asking where there is none would make one.
        if (GameManager._pExists)
        {
            Fill(GameManager.GetChestReward(Transform.Position, _pIsBeaconChest));
            GameManager.OnChestFilled(this);
        }

        Play(_idleAnimation, IDLE_STATE);
        GameManager._OnGameStateChanged += OnGameStateChanged;
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!other.HasTag(GlobalDefines.TAG_PLAYER))
        {
            return;
        }

        NoteWalking(other.Transform.Position - Transform.Position);
        _waitsForStepOff &= Clock.Time - _lastTouchTime <= STEP_OFF_SECONDS;
        _lastTouchTime = Clock.Time;

        if (IsSpent
            || _waitsForStepOff
            || Clock.Time - _lastWalkTime < STOP_SECONDS
            || Clock.Time - REOPEN_COOLDOWN < _closedScreenTime
            || GameManager._pGameState == GameManager.EGameState.HELICOPTER_RESCUE)
        {
            return;
        }

        ScreenOverlayChest? popup = ScreenOverlayChest._pInstance;
        if (popup.IsHidden())
        {
            popup._pChest = this;
            popup.PopUpIfHidden();
        }
    }

    // Measured across the chest, which sails with the raft.
    private void NoteWalking(Vector3 playerOffset)
    {
        float seconds = Clock.Time - _lastTouchTime;
        bool isFreshTouch = seconds > STEP_OFF_SECONDS;
        if (isFreshTouch || Vector3.Distance(playerOffset, _lastPlayerOffset) > STILL_SPEED * seconds)
        {
            _lastWalkTime = Clock.Time;
        }

        _lastPlayerOffset = playerOffset;
    }

    protected override void OnDestroy() => GameManager._OnGameStateChanged -= OnGameStateChanged;

    private void OnGameStateChanged(GameManager.EGameState gameState)
    {
        if (gameState == GameManager.EGameState.HELICOPTER_RESCUE)
        {
            Remove();
        }
    }

    private void Fill(GlobalDefines.Reward reward)
    {
        _pRewardType = reward.rewardType;
        switch (reward.rewardType)
        {
            case ERewardType.RESOURCE when _carriedOver is var (resource, amount):
                FillWithResource(resource, amount);
                break;
            case ERewardType.RESOURCE:
                FillWithResource(reward.resourceType, GameManager._pSaveData._data._isFtueComplete
                    ? GameManager.ZorvMapping.resource_chest_reward_amount
                    : GameManager._pInstance._pNumChestResources);
                break;
            case ERewardType.CURRENCY or ERewardType.SOS_BEACON_COINS:
                _pRewardCurrency = reward.currencyType;
                FillWithCoins();
                break;
        }
    }

    private void FillWithResource(EResourceType resource, int amount)
    {
        _pRewardResource = resource;
        _pResourceAmount = amount;
        ShowResource(resource);
    }

    private void FillWithCoins()
    {
        if (_workbenchBonusCoin == null)
        {
            return;
        }

        _workbenchBonusCoin.SetActive(true);
        List<Coin> coins = _workbenchBonusCoin.GetAllInChildren<Coin>(includeInactive: true);
        bool paysForBeacon = _pRewardType == ERewardType.SOS_BEACON_COINS;
        int share = paysForBeacon ? ChestKeeper.BeaconShare(() => ShareOfRepairCost(coins.Count)) : 0;
        _coinRewards = [.. coins.Select(coin => paysForBeacon ? share : coin._pMultiplier)];
        _pCurrencyAmount = _coinRewards.Sum();
    }

    private static int ShareOfRepairCost(int shares)
    {
        SosBeacon? beacon = Scene.Find<SosBeacon>(includeInactive: true);
        return beacon != null ? (beacon._pCurrentRepairCost + shares - 1) / shares : COIN_VALUE_WITHOUT_BEACON;
    }

    private void ShowResource(EResourceType? resource)
    {
        _wood.SetActiveIfSet(resource == EResourceType.WOOD);
        _rope.SetActiveIfSet(resource == EResourceType.ROPE);
        _metal.SetActiveIfSet(resource == EResourceType.METAL);
    }
}
