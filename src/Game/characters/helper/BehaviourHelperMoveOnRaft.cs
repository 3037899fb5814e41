namespace Driftdeck.Characters;

/// <summary>Strolling from tile to tile and, at home, reporting at the town hall.</summary>
public class BehaviourHelperMoveOnRaft : BehaviourBase
{
    private const float STROLL_RADIUS = 7f;
    private const float AT_THE_DOOR = 1.618f;
    private const int FIRST_LEVEL_WITH_WIDE_DOOR = 2;

    public override EBehaviour _pBehaviour => EBehaviour.HELPER_MOVE_ON_RAFT;

    private static bool _pHasUncountedHelpers => _pRaft._helpersVisitedTownHallCount < _pRaft._helpersAtHomeRaftCount;

    private Helper _pHelper => (Helper)_character;

    // Set while this helper is away from the roaming count on its way to the hall, so that a trip cut short (by a
    // station, say) gives its place back and the count never drifts.
    private bool _isOnTownHallTrip;

    public override void Start(object?[]? parameters)
    {
        base.Start(parameters);
        _character.ToggleNavAgent(true);
        Run(Roam());
    }

    public override void OnUpdate(float deltaTime) => WalkWhileAgentMoves();

    private IEnumerator Roam()
    {
        while (!_pHelper._isAtTownhall)
        {
            yield return ShouldGoToTownHall() ? VisitTownHall() : Stroll();
            yield return Wait.EndOfFrame;
        }
    }

    private bool ShouldGoToTownHall() =>
        !_pHelper._hasVisitedTownHall
        && GameManager.IsAtHomeSafeArea()
        && (_pRaft._helpersRoamingHomeRaftCount > GlobalDefines.HELPER_ROAM_HOME_RAFT_COUNT || _pHasUncountedHelpers);

    private IEnumerator Stroll()
    {
        Tile? destinationTile;
        do
        {
            destinationTile = GameManager.GetRandomUnlockedTile(true, false);
            yield return null;
        }
        while (destinationTile == null || !_pAgent.IsActiveAndEnabled || !_pAgent.IsOnSurface);

        _pAgent.Destination = destinationTile.Transform.Position + Rng.InsideUnitSphere * STROLL_RADIUS;
        while (!_pIsAtPathEnd)
        {
            yield return null;
        }
    }

    private IEnumerator VisitTownHall()
    {
        var townHallPos = Helper._pTownHallEntrance;
        _pRaft._helpersRoamingHomeRaftCount--;
        _isOnTownHallTrip = true;
        _pHelper.WalkFastSpeed();

        // The way stays closed until the tiles before the hall have been opened.
        do
        {
            _pAgent.Destination = townHallPos;
            yield return Wait.EndOfFrame;
        }
        while (_pAgent.PathStatus != PathStatus.Complete);

        bool mustReachDoor = _pRaft._level < FIRST_LEVEL_WITH_WIDE_DOOR;
        while (!_pIsAtPathEnd || (mustReachDoor && Vector3.Distance(_pPosition, townHallPos) > AT_THE_DOOR))
        {
            yield return null;
        }

        if (_pHasUncountedHelpers)
        {
            var home = (HomeRaft)_pRaft;
            home.OnHelperVisitTownHall();
            CurrencyManager.AddCoin(_pPosition, home._pTownhallVisitCoinAmount);
        }

        _isOnTownHallTrip = false;
        _pHelper.EnterTownHall();
        _pHelper.WalkNormalSpeed();
        Finish();
    }

    // Before the base, which starts what follows: that may set a walking speed of its own.
    public override void Finish()
    {
        GiveUpTownHallTrip();
        base.Finish();
    }

    public override void Abort()
    {
        GiveUpTownHallTrip();
        base.Abort();
    }

    private void GiveUpTownHallTrip()
    {
        if (_isOnTownHallTrip && _pIsRunning)
        {
            _isOnTownHallTrip = false;
            _pRaft._helpersRoamingHomeRaftCount++;
            _pHelper.WalkNormalSpeed();
        }
    }
}
