using EGameState = Driftdeck.Game.GameManager.EGameState;

namespace Driftdeck.Game;

/// <summary>Puts a free helper to work at its tile's station, after asking the player or on its own.</summary>
public class HelperAssigner : Component
{
    private const string SAVE_KEY_SUFFIX = "_ha";
    private const float AUTO_ASSIGN_DELAY = 2f;
    private const float REOFFER_DELAY = 0.5f;

    public BehaviourBase.EBehaviour _helperBehaviour;
    public bool _AutoAssign;

    private Tile _tile = null!;
    private CharacterBase? _asignedHelper;
    private bool _hasHelperAssigned;
    private float _triggerCooldown;
    private bool _isDeclinedUntilLeft;

    public BehaviourBase.EBehaviour _pHelperBehaviour => _helperBehaviour;

    private static ScreenOverlayAssignHelper Popup => ScreenOverlayAssignHelper._pInstance;

    private string SaveKey => SaveKeyOf(_tile._pSaveKey);

    internal static string SaveKeyOf(string tileKey) => tileKey + SAVE_KEY_SUFFIX;

    public void AssignHelper()
    {
        if (_asignedHelper != null || !GameManager.TryGetFreeHelper(out CharacterBase helper))
        {
            return;
        }

        helper.TryStartBehaviour(_helperBehaviour, _tile);
        GameManager.HelperAssignmentChanged();
        _hasHelperAssigned = true;
        _asignedHelper = helper;
        GameManager._pRaft._helpersRoamingHomeRaftCount--;
        Save();
    }

    public void Save() => SaveDataFacade.SetBool(SaveKey, _hasHelperAssigned);

    /// <summary>Told before the save that ends the level, which must not hand its jobs on to the next raft.</summary>
    public void OnLevelChange(EGameState state)
    {
        if (_hasHelperAssigned && state != EGameState.LOAD_CURRENT_LEVEL)
        {
            _hasHelperAssigned = false;
            Save();
        }
    }

    protected override void OnCreate()
    {
        _tile = GetInParent<Tile>(true)!;
        if (GameManager._isInitialised)
        {
            Initialise();
        }
        else
        {
            GameManager._OnInitialised += Initialise;
        }
    }

    protected override void OnLateUpdate()
    {
        if (_AutoAssign && GameManager._isInitialised && Clock.TimeSinceSceneLoad > AUTO_ASSIGN_DELAY)
        {
            AssignHelper();
        }
    }

    protected override void OnTriggerStay(Collider other)
    {
        // The popup may have to wait its turn behind another question; the offer is made again until it shows.
        if (other.HasTag(GlobalDefines.TAG_PLAYER) && CanOffer() && Popup.PopUpIfHidden() && Popup._pIsShowing)
        {
            Popup.SetIcon(_helperBehaviour);
            Popup.SetHelper(GameManager.FindHelperToAssign());
            StopListeningToPopup();
            Popup._pOnExitScreen += OnPopupExit;
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.HasTag(GlobalDefines.TAG_PLAYER))
        {
            return;
        }

        StopListeningToPopup();
        Popup.EndIfShowing();
        _triggerCooldown = Clock.Time;
        _isDeclinedUntilLeft = false;
    }

    protected override void OnDestroy()
    {
        GameManager._OnInitialised -= Initialise;
        StopListeningToPopup();
    }

    private void Initialise()
    {
        GameManager._OnInitialised -= Initialise;
        _hasHelperAssigned = SaveDataFacade.GetBool(SaveKey, false);
        if (_hasHelperAssigned && !_AutoAssign)
        {
            AssignHelper();

            // With nobody to put back, the station must be free to offer again.
            _hasHelperAssigned = _asignedHelper != null;
        }
    }

    private bool CanOffer() =>
        !_hasHelperAssigned
        && !_isDeclinedUntilLeft
        && !_AutoAssign
        && _tile != null
        && Clock.Time - REOFFER_DELAY > _triggerCooldown
        && GameManager.GetNumFreeHelpers() > 0
        && !GameManager.IsHelperWorkingTile(_tile)
        && !ScreenOverlayChest._pInstance.IsShowing()
        && !ScreenOverlaySafeHavenChoice._pInstance.IsShowing()
        && Popup != null
        && !Popup._pIsShowing;

    private void OnPopupExit()
    {
        StopListeningToPopup();
        if (ScreenOverlayAssignHelper._pDecision == ScreenOverlayAssignHelper.EDecision.YES)
        {
            AssignHelper();
        }

        // A player who said no, by the close button or the back key, is not asked again until they step off.
        _isDeclinedUntilLeft = ScreenOverlayAssignHelper._pDecision == ScreenOverlayAssignHelper.EDecision.NO;
    }

    private void StopListeningToPopup()
    {
        if (Popup != null)
        {
            Popup._pOnExitScreen -= OnPopupExit;
        }
    }
}
