using System.Globalization;

namespace Driftdeck.World;

/// <summary>The base: a parked raft that opens another group of tiles whenever enough survivors are home.</summary>
public sealed class HomeRaft : Raft
{
    private const float MARKER_HOLD_SECONDS = 1.75f;

    public TownHall _townHall = null!;
    public unlockLevelGroup[] _tileLevels = [];
    public Template? _workbenchWoodPrefab;
    public Template? _weaponsLabWoodPrefab;
    public int _coinsGainedAtTownHall = 10;
    public bool _canShowRateApp;

    private readonly List<TileLevelLocked> _unlockTileAnimGroup = [];

    // The looks of those who live here, in the order they came home.
    private List<int> _residentLooks = [];
    private unlockLevelGroup? _unlockLevelGroup;
    private bool _animateLevelUp;
    private bool _addedWeaponsLabResources;

    public TownHall _pTownHall => _townHall;
    public int _pTownhallVisitCoinAmount => _coinsGainedAtTownHall;

    private bool IsAtTopLevel => _level >= _tileLevels.Length;

    protected override void OnCreate()
    {
        RegisterWorldResetMember();
        Load();
    }

    protected override void OnUpdate()
    {
        // Home neither sails nor is boarded.
    }

    protected override void OnLateUpdate()
    {
        if (_canShowRateApp)
        {
            _canShowRateApp = false;
            OfferReview();
        }
    }

    public override void Initialise()
    {
        SaveData.Data record = GameManager._pSaveData._data;
        if (!record._hasRatedApp)
        {
            // The first arrival is no moment to ask, and its cut scene waits for an answer.
            record._hasRatedApp = true;
            _canShowRateApp = false;
            ProjectAdFacade.BlockInterstitials(GameManager._pInstance);
        }

        base.Initialise();
        for (int i = 0; i < _tileLevels.Length; i++)
        {
            _tileLevels[i]._levelRequired = GameManager.ZorvMapping.survivors_for_homebase_level[i];
        }

        Load();
        _helpersVisitedTownHallCount =
            SaveDataFacade.GetInt(GlobalDefines.SK_CURRENT_HOME_RAFT_HELPER_VISITED_TOWNHALL_COUNT, 0);
        _helpersAtHomeRaftCount = SaveDataFacade.GetInt(GlobalDefines.SK_CURRENT_HOME_RAFT_HELPER_COUNT, 0);
        _helpersRoamingHomeRaftCount = _helpersAtHomeRaftCount;
        _residentLooks = HelperLooks.Load(
            GlobalDefines.SK_HOME_HELPER_LOOKS, GameManager._pInstance._helperLookPrefabs.Length);
        ConfigureRaftUnlocksByLevel(updateVisuals: false);
    }

    public override void OnAddHelperToHomeRaft()
    {
        _helpersAtHomeRaftCount++;
        _helpersRoamingHomeRaftCount++;

        // Whoever was taken aboard last is the newcomer.
        _residentLooks.Add(HelperLooks.Of(_pHelpersOnRaft[^1]));
        ShowHelperOnLevelBar();

        if (IsAtTopLevel || _helpersAtHomeRaftCount < HelpersRequiredForNextLevel())
        {
            Save();
            return;
        }

        _level++;
        if (ScreenOverlayLevelBar._pInstance != null)
        {
            ScreenOverlayLevelBar._pInstance.OnLevelUp();
        }

        ProjectAnalyticsFacade.OnSafeAreaUpgrade(_level);
        _townHall.GiveLevelReward(_level);
        Save();
        ConfigureRaftUnlocksByLevel(updateVisuals: true);
    }

    public override int HelpersRequiredForNextLevel() => IsAtTopLevel ? 0 : _tileLevels[_level]._levelRequired;

    public override int HelpersRequiredForPrevLevel() =>
        _level < 2 || _level > _tileLevels.Length ? 0 : _tileLevels[_level - 1]._levelRequired;

    /// <summary>The looks of those who stay at home, in order: all but the ones who set out with the player.</summary>
    public List<int> LooksOfThoseAtHome(IEnumerable<CharacterBase> setOut)
    {
        List<int> looks = [.. _residentLooks];
        foreach (CharacterBase helper in setOut.Take(_helpersTakenToNextLevelCount))
        {
            looks.Remove(HelperLooks.Of(helper));
        }

        return looks;
    }

    /// <summary>Keeps the look that a resident with none stored was given, from now on.</summary>
    public void KeepLook(CharacterBase resident)
    {
        int missing = _residentLooks.IndexOf(HelperLooks.NONE);
        if (missing >= 0)
        {
            _residentLooks[missing] = HelperLooks.Of(resident);
        }
        else
        {
            _residentLooks.Add(HelperLooks.Of(resident));
        }

        HelperLooks.Store(GlobalDefines.SK_HOME_HELPER_LOOKS, _residentLooks);
    }

    public void OnHelperVisitTownHall()
    {
        _helpersVisitedTownHallCount++;
        Save();
    }

    public void Save()
    {
        SaveDataFacade.SetInt(GlobalDefines.SK_CURRENT_HOME_RAFT_LEVEL, _level);
        SaveDataFacade.SetInt(GlobalDefines.SK_CURRENT_HOME_RAFT_HELPER_COUNT, _helpersAtHomeRaftCount);
        SaveDataFacade.SetInt(
            GlobalDefines.SK_CURRENT_HOME_RAFT_HELPER_VISITED_TOWNHALL_COUNT, _helpersVisitedTownHallCount);
        HelperLooks.Store(GlobalDefines.SK_HOME_HELPER_LOOKS, _residentLooks);
    }

    public void Load() => _level = SaveDataFacade.GetInt(GlobalDefines.SK_CURRENT_HOME_RAFT_LEVEL, 0);

    public void ConfigureRaftUnlocksByLevel(bool updateVisuals)
    {
        _animateLevelUp = updateVisuals;
        _level = Math.Clamp(_level, 0, _tileLevels.Length);
        SortLevelLocks();

        if (!updateVisuals)
        {
            _townHall.ConfigureForLevel(_level, false);
        }

        if (_unlockTileAnimGroup.Count > 0)
        {
            if (updateVisuals)
            {
                PlayLevelUp();
            }
            else
            {
                UnlockLevelGroupTiles();
            }
        }

        ShowNextLevelMarker();
    }

    public void CamTargetTownHall()
    {
        float holdSeconds = _level < 2 ? 2.25f : 3.25f;
        GameManager.PanFollowCameraToTarget(_townHall._camTargetTransform, holdSeconds);
        _townHall.ConfigureForLevel(_level, _animateLevelUp);
        CallLater(AllowPlayerMovement, holdSeconds);
    }

    public void CamTargetUnlockTile()
    {
        TileLevelLocked? marker = _unlockLevelGroup?._unlockTile;
        if (marker != null)
        {
            GameManager.PanFollowCameraToTarget(marker.Transform, MARKER_HOLD_SECONDS);
        }
    }

    public void AllowPlayerMovement() => FtueController._movementBlocked = false;

    public void UnlockLevelGroupTiles()
    {
        _unlockTileAnimGroup.ForEach(levelLock => levelLock.UnlockedByLevel());
        _unlockTileAnimGroup.Clear();
        GameManager.RefreshTiles();

        foreach (unlockLevelGroup reached in _tileLevels.Take(_level))
        {
            if (reached._unlockTile != null)
            {
                reached._unlockTile.SceneObject.SetActive(false);
            }
        }

        if (_level == 1
            && FtueController.GetSafeAreaFtueStage() <= FtueController.HOME_STAGE_WORKBENCH
            && ResourceManager._pResources[GlobalDefines.EResourceType.WOOD] < FtueController.WORKBENCH_WOOD)
        {
            AddWorkbenchResources();
        }
    }

    public void AddWorkbenchResources() =>
        PlaceWood(_workbenchWoodPrefab, GameManager.GetTileById(TileIds.WORKBENCH_WOOD));

    public void AddWeaponsLabResources(Tile? targetTile)
    {
        if (!_addedWeaponsLabResources)
        {
            _addedWeaponsLabResources = true;
            PlaceWood(_weaponsLabWoodPrefab, targetTile);
        }
    }

    /// <summary>Locks the groups that are out of reach and gathers the locks of the others for opening.</summary>
    private void SortLevelLocks()
    {
        foreach (unlockLevelGroup level in _tileLevels)
        {
            foreach (Tile tile in level._group.GetAllInChildren<Tile>())
            {
                if (tile._levelUpTile == null)
                {
                    continue;
                }

                if (_helpersAtHomeRaftCount < level._levelRequired)
                {
                    tile._levelUpTile.LockedByLevel();
                }
                else
                {
                    _unlockTileAnimGroup.Add(tile._levelUpTile);
                }
            }
        }
    }

    private void PlayLevelUp()
    {
        _unlockLevelGroup = _tileLevels[Math.Max(_level - 1, 0)];
        if (_level > 1)
        {
            CamTargetTownHall();
            CallLater(CamTargetUnlockTile, 3f);
            CallLater(UnlockLevelGroupTiles, 4f);
        }
        else
        {
            // The first hall stands on the tiles that this level opens, so they come first.
            FtueController._movementBlocked = true;
            CallLater(CamTargetUnlockTile, 1.25f);
            CallLater(UnlockLevelGroupTiles, 2f);
            CallLater(CamTargetTownHall, 3f);
        }
    }

    private void ShowNextLevelMarker()
    {
        TileLevelLocked? marker = IsAtTopLevel ? null : _tileLevels[_level]._unlockTile;
        if (marker == null)
        {
            return;
        }

        marker.SetLevelText((_level + 1).ToString(CultureInfo.InvariantCulture));
        marker.Transform.SetParent(Transform.Root);
        marker.SceneObject.SetActive(true);
        marker.ShowLocked();
    }

    private void PlaceWood(Template? wood, Tile? tile)
    {
        if (wood != null && tile != null)
        {
            wood.Instantiate(tile.Transform.Position, Quaternion.Identity, Transform);
        }
    }

    private static void OfferReview()
    {
        CharacterBase? player = GameManager._player;
        if (player != null
            && player.GetBehaviour() == BehaviourBase.EBehaviour.PLAYER_MOVE_ON_RAFT
            && ScreenOverlayRateNow._pInstance.PopUpIfHidden())
        {
            GameManager._pSaveData._data._useFailsafeRateMyApp = false;
        }
    }

    /// <summary>The tiles that one home level opens, and the marker that announces it.</summary>
    public sealed class unlockLevelGroup
    {
        public SceneObject _group = null!;
        public TileLevelLocked? _unlockTile;
        public int _levelRequired;
    }
}
