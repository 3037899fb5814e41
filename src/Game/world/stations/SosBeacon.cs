/*
 * Runs the beacon from its tuned price to its repaired state. OnCreate picks the requirements and
 * their targets, and Initialise then enters INIT, which on a level loads the remaining debt,
 * builds the badges and moves on to BROKEN or FIXED. From then on OnUpdate measures the player's
 * distance to the stand point: on a level it starts or stops the payment routine or shows the
 * return popup, and at home it toggles the popup for leaving. _requirementsInUse is shared by
 * pricing, payment, badges and saving, and its order ties them together.
 */
using EResourceType = Driftdeck.Game.GlobalDefines.EResourceType;
using RepairType = Driftdeck.World.SosBeacon.RepairRequirement.ERepeairRequirementType;

namespace Driftdeck.World;

/// <summary>Ends a level: once repaired it calls the helicopter. At home it offers the way out.</summary>
public sealed partial class SosBeacon : Component, IStartsWithTile
{
    /// <summary>
    /// The index is all that follows this prefix, so saved debts belong to positions in the array:
    /// reordering _repairRequirements would hand one requirement's debt to another.
    /// </summary>
    private const string REQUIREMENT_KEY = "REQ_";
    public RepairRequirement[] _repairRequirements = [];
    public Transform _standPoint = null!;

    /// <summary>How far from the stand point the player is on it: once the foot ring reaches into the circle.</summary>
    public float _standRadius = 1.4f;
    public SceneObject? _beaconBroken;
    public SceneObject? _beaconFixed;
    public SceneObject? _ftueArrow;
    public Voice? _brokenAS;
    public Voice? _fixedAS;
    public SceneObject? _sosCoinChest;

    /// <summary>
    /// Holds the same objects as _repairRequirements, but only the first of them on the first
    /// level.
    /// </summary>
    private RepairRequirement[] _requirementsInUse = [];
    private bool _isInitialised;
    private Tile? _tile;
    private EState _state;

    public enum EState
    {
        NULL,
        INIT,
        BROKEN,
        FIXED,
    }

    public string _pSaveKey => Require<Tile>()._pSaveKey + "_sos";
    public bool _pIsUnlocked => _tile != null && _tile._pIsUnlocked;
    public bool _pIsFixed => _state == EState.FIXED;
    public bool _pIsInitialised => _isInitialised;
    /// <summary>
    /// The minimum is taken for each requirement, so a surplus of one cannot cover another: owing 3
    /// coins with 10 in hand and 2 wood with none gives 3 + 0, which is payable in part.
    /// </summary>
    public bool _pCanPay => Sum(static requirement => Math.Min(requirement._currentValue, requirement.Source)) > 0;
    public SceneObject _pActionCircle => _standPoint.SceneObject;
    public int _pCurrentRepairCost => Sum(static requirement => requirement.Owed(RepairType.COINS));
    public int _pCurrentHelperCost => Sum(static requirement => requirement.Owed(RepairType.HELPERS));

    protected override void OnCreate()
    {
        _sosCoinChest.SetActiveIfSet(false);
        // Targets come first: FitPanel counts the chosen requirements, and EnterInit later uses
        // the targets as default and upper limit for the saved debt.
        SetTargetsFromTuning();
        FitPanel();
    }

    protected override void OnUpdate()
    {
        CharacterBase? player = GameManager._player;
        GameManager.EGameState gameState = GameManager._pGameState;
        if (!_isInitialised || player == null || gameState == GameManager.EGameState.HELICOPTER_RESCUE)
        {
            return;
        }

        // Squares are compared to avoid a root, so a radius of 1.4 means a limit of 1.96. While
        // the helicopter leaves home the player counts as away, which closes the popup.
        bool isNear = (_standPoint.Position - player._pPosition).Flat.LengthSquared() <= _standRadius * _standRadius
            && gameState != GameManager.EGameState.HELICOPTER_LEAVE_HOME_SAFE_AREA;
        if (GameManager.IsAtHomeSafeArea())
        {
            OfferToLeaveHome(isNear);
        }
        else
        {
            UpdateOnLevel(isNear);
        }
    }

    public void Initialise()
    {
        if (!_isInitialised)
        {
            SwitchState(EState.INIT);
        }
    }

    /// <summary>
    /// The new state is recorded before its entry code runs, because EnterInit switches again from
    /// inside this call and the later state has to be the one that remains. Asking for the current
    /// state does nothing, so entry effects are not repeated.
    /// </summary>
    public void SwitchState(EState state)
    {
        if (state == _state)
        {
            return;
        }

        _state = state;
        switch (state)
        {
            case EState.INIT:
                EnterInit();
                break;
            case EState.BROKEN:
                ShowModel(isFixed: false);
                break;
            // At home FIXED is merely recorded, with no model change and no rescue.
            case EState.FIXED when !GameManager.IsAtHomeSafeArea():
                EnterFixed();
                break;
        }
    }

    public void ToggleFtueArrow(bool isActive) => _ftueArrow.SetActiveIfSet(isActive);

    public void ShowCompatibleResource(EResourceType resType)
    {
        if (_requirementsInUse.Any(requirement =>
                requirement is { _repairType: RepairType.RESOURCE, _currentValue: > 0 }
                && requirement._resourceRepairType == resType))
        {
            ToggleFtueArrow(true);
        }
    }

    public void ReturnToSafeArea()
    {
        if (_fixedAS != null)
        {
            _fixedAS.Play();
        }

        Hop(power: 1.618f, seconds: 0.25f);
    }

    /// <summary>
    /// Only the debt is stored; the targets are worked out afresh from the tuning each time the
    /// beacon is created.
    /// </summary>
    public void Save()
    {
        for (int i = 0; i < _requirementsInUse.Length; i++)
        {
            SaveDataFacade.SetInt(REQUIREMENT_KEY + i, _requirementsInUse[i]._currentValue);
        }
    }

    public void DeleteSaveData()
    {
        for (int i = 0; i < _requirementsInUse.Length; i++)
        {
            SaveDataFacade.DeleteKey(REQUIREMENT_KEY + i);
        }
    }

    public Tile? GetTile() => _tile;

    /// <summary>The rescue's cue to the beacon, which has nothing to add to the scene.</summary>
    public void OnHelicopterArrive()
    {
    }

    private void SetTargetsFromTuning()
    {
        // The first level asks for coins alone, at the first raft's price.
        bool isFirstLevel = GameManager._currentStage == 0;
        _requirementsInUse = isFirstLevel ? [.. _repairRequirements.Take(1)] : _repairRequirements;

        int[] coins = GameManager.ZorvMapping.coin_repair_requirement_for_raft;
        // The first level reads entry 1 of the coin table whatever the current raft index is.
        int raft = isFirstLevel ? 1 : GameManager._currentRaftIndex;
        // A raft beyond the end of the coin table leaves the targets as they were set on the
        // component.
        if (raft >= coins.Length)
        {
            return;
        }

        foreach (RepairRequirement requirement in _requirementsInUse)
        {
            // The arms are tried in order, so the first one claims coin requirements, and on the
            // first level the sole requirement of whatever type, before the resource type is
            // looked at. A resource without a table keeps its target.
            requirement._targetValue = requirement._resourceRepairType switch
            {
                _ when isFirstLevel || requirement._repairType == RepairType.COINS => coins[raft],
                EResourceType.WOOD => GameManager.ZorvMapping.wood_repair_requirement_for_raft[raft],
                EResourceType.ROPE => GameManager.ZorvMapping.rope_repair_requirement_for_raft[raft],
                EResourceType.METAL => GameManager.ZorvMapping.metal_repair_requirement_for_raft[raft],
                _ => requirement._targetValue,
            };
        }
    }

    private void EnterInit()
    {
        _tile = Get<Tile>();
        _isInitialised = true;
        // At home the debt is not loaded and the state stays INIT, but the flag above is set so
        // that OnUpdate can offer the way out.
        if (GameManager.IsAtHomeSafeArea())
        {
            return;
        }

        for (int i = 0; i < _requirementsInUse.Length; i++)
        {
            RepairRequirement requirement = _requirementsInUse[i];
            int owed = SaveDataFacade.GetInt(REQUIREMENT_KEY + i, requirement._targetValue);
            // With nothing saved the full target is owed. A saved debt above the present target is
            // cut down to it: 12 saved against a target of 10 becomes 10.
            requirement._currentValue = Math.Min(owed, requirement._targetValue);
        }

        BuildBadges();

        // The chest holds the coins that are still owed, so with none it would offer nothing for a video; one filled
        // before a restart keeps what it held, and one spent stays spent.
        bool hasCoins = _pCurrentRepairCost > 0 || ChestKeeper.IsBeaconChestFilled;
        _sosCoinChest.SetActiveIfSet(hasCoins && !ChestKeeper.IsBeaconChestSpent && GameManager._currentStage > 0);
        // A beacon whose debt was already paid goes straight to FIXED and so runs EnterFixed again
        // after loading. The debts have to be loaded by now, as the total decides the state.
        SwitchState(GetTotalRepairCost() > 0 ? EState.BROKEN : EState.FIXED);
        ToggleFtueArrow(false);
    }

    private void EnterFixed()
    {
        ShowModel(isFixed: true);
        // Hides the panel and gives the player back the normal raft behaviour, which matters when
        // the last unit was paid on the spot.
        StopFixing();
        if (GameManager._pRaft != null)
        {
            GameManager._pRaft.OnBeaconFixed();
        }

        // Without this setting nothing more happens here, and UpdateOnLevel shows the popup once
        // the player stands near.
        if (GameManager.ZorvMapping.auto_rescue_on_sos_beacon_repair)
        {
            Hop(power: 2f, seconds: 0.5f);
            GameManager.ShakeCamera(3f, 0.5f, 5f);
            GameManager.SwitchGameState(GameManager.EGameState.HELICOPTER_RESCUE);
        }
    }

    private void UpdateOnLevel(bool isNear)
    {
        ScreenOverlayReturnToHomeSafeArea? popup = ScreenOverlayReturnToHomeSafeArea._pInstance;
        if (!isNear)
        {
            if (popup.IsShowing())
            {
                popup.Hide();
            }

            // Reached on every frame the player is away, so StopFixing has to bear being repeated.
            StopFixing();
        }
        else if (!_pIsFixed)
        {
            ToggleFtueArrow(false);
            ShowRequirements(true);
            BeginFixing();
        }
        else if (!GameManager.ZorvMapping.auto_rescue_on_sos_beacon_repair && popup.IsHidden())
        {
            popup.Show();
        }

        // The player may have walked off right after paying the last unit.
        if (_state == EState.BROKEN && !_isFixing && GetTotalRepairCost() <= 0)
        {
            CompleteRepair();
        }
    }

    private static void OfferToLeaveHome(bool isNear)
    {
        ScreenOverlayLeaveHomeSafeArea? popup = ScreenOverlayLeaveHomeSafeArea._pInstance;
        // Equal values mean the popup is already as wanted, so it is shown or hidden only on a
        // change.
        if (popup == null || popup._pIsShowing == isNear)
        {
            return;
        }

        if (isNear)
        {
            popup.Show();
        }
        else
        {
            popup.Hide();
        }
    }

    private void ShowModel(bool isFixed)
    {
        _beaconBroken.SetActiveIfSet(!isFixed);
        _beaconFixed.SetActiveIfSet(isFixed);
        // The models are already switched at this point; a missing voice only skips the sound.
        if (_brokenAS == null)
        {
            return;
        }

        if (isFixed)
        {
            _brokenAS.Stop();
        }
        else
        {
            _brokenAS.Play();
        }
    }

    private void Hop(float power, float seconds)
    {
        if (_beaconFixed != null)
        {
            Transform model = _beaconFixed.Transform;
            model.KillTweens();
            // A hop cut short would leave the model in mid-air, so it is put back before the next
            // one, which starts and ends at zero.
            model.LocalPosition = Vector3.Zero;
            model.TweenLocalJump(Vector3.Zero, power, 1, seconds).WithEase(Ease.OutBounce);
        }
    }
}
