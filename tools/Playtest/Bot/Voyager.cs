/*
 * Offers the errands of a voyage in order of priority. Ashore these are only looting and going
 * back; on the raft they run from flying home and fighting down to pedalling and hooking, which
 * fill idle time. WantsToGoHome is the switch between growing the raft and leaving: it opens the
 * beacon errands, limits what Build may buy and can widen what Tidy picks up.
 */
using static Driftdeck.Characters.BehaviourBase;

namespace Driftdeck.Playtest.Bot;

/// <summary>Plays a level: follows the goals, grows the raft, and then repairs the beacon and flies home.</summary>
internal sealed class Voyager(Legs legs, PlayingBot bot) : Deckhand(legs)
{
    private const float PatienceSeconds = 420;
    private const float FrontEdge = 3;
    private const float FewSteps = 4;
    private const int WorthATrip = 8;

    private readonly HashSet<SafeHaven> _visited = [];

    /// <summary>
    /// After 420 seconds the bot turns homeward even with goals left, so a goal it cannot meet does
    /// not hold it for ever.
    /// </summary>
    private bool WantsToGoHome =>
        bot.Hurries || GameManager._currentStage == 0
        || Sight.Raft._pCurrentRaftGoal is null or { _type: Raft.Goal.EGoalType.SOS_BEACON }
        || Clock.Time - ArrivedAt > PatienceSeconds;

    /// <summary>
    /// On the raft each function runs only when the search for an errand gets that far, so their
    /// order sets both the priority and the work done.
    /// </summary>
    public override IEnumerable<Errand> Errands() => Sight.Doing == EBehaviour.MOVE_ON_SAFE_HAVEN
        ? Ashore(GameManager._currentSafeHaven!)
        : new Func<IEnumerable<Errand>>[]
        {
            FlyHome, Fight, CallAtHaven, AssignHelpers, RepairBeacon, Build, Tidy,
            () => bot.WatchesVideos ? OpenChests() : [], Pedal, Hook,
        }.SelectMany(errands => errands());

    /// <summary>
    /// The greatest z wins and x only breaks ties. With tiles at x 0, z 2, at x 3, z 2 and at x 2,
    /// z 1, asking for x 2 gives the second.
    /// </summary>
    private static Tile? FrontTileTowards(float x) =>
        Sight.OpenTiles.OrderByDescending(tile => tile._pZPos).ThenBy(tile => MathF.Abs(tile._pXPos - x))
            .FirstOrDefault();

    private IEnumerable<Errand> Ashore(SafeHaven haven)
    {
        _visited.Add(haven);
        var landing = FrontTileTowards(Sight.Position.X)!;
        var goBack = new Errand("go back", landing, () => Legs.Lean(landing.Transform.Position, Vector3.Back));
        return haven._pPickups.OrderBy(Sight.DistanceTo).Select(loot => Legs.Visit("loot", loot)).Append(goBack);
    }

    private IEnumerable<Errand> Fight() =>
        from zombie in Sight.Raft._pZombiesOnRaft
        where zombie.GetBehaviour() is EBehaviour.ZOMBIE_MOVE_ON_RAFT or EBehaviour.ZOMBIE_ATTACK
            or EBehaviour.TAKE_DAMAGE
        where Legs.CanReach(zombie)
        orderby Sight.DistanceTo(zombie)
        select new Errand(Errand.Fighting, zombie, () => Approach(zombie));

    private void Approach(CharacterBase zombie)
    {
        // Within this distance the target is the bot's own position, for which WalkTo finds no
        // step longer than its arrival distance, so the bot stands still.
        const float batLength = 1.8f;

        // Hands that are busy with the beacon swing no bat.
        Legs.WalkTo(Sight.Doing == EBehaviour.REPAIR_SOS_BEACON ? Sight.Raft.Transform.Position
            : Sight.DistanceTo(zombie) > batLength ? zombie._pPosition
            : Sight.Position);
    }

    // A lone coin across the deck is not worth leaving the hook or the wheel for.
    private IEnumerable<Errand> Tidy()
    {
        var loot = Collect(Sight.Raft.SceneObject).ToList();
        // Eight pieces make the whole lot worth fetching; with seven, only those less than 4 away
        // are. Stage 0, or a beacon still to be paid for on the way home, lifts the limit.
        var isWorthATrip = loot.Count >= WorthATrip || GameManager._currentStage == 0
            || (WantsToGoHome && Sight.Beacon.OrNull() is { _pCurrentRepairCost: > 0 });
        return loot.Where(errand => isWorthATrip || Sight.DistanceTo(errand.Subject) < FewSteps);
    }

    private IEnumerable<Errand> CallAtHaven()
    {
        var haven = GameManager._currentSafeHaven;
        if (!Sight.IsDocked || haven == null)
        {
            return [];
        }

        // After a visit, a haven in state ROB or BOTH is worth another only while resources are
        // left there. In NONE earlier visits do not matter, and other states are passed by.
        var isWorthIt = haven._pState is SafeHaven.EState.ROB or SafeHaven.EState.BOTH
            ? !_visited.Contains(haven) || !haven._pIsAllResourcesCollected
            : haven._pState == SafeHaven.EState.NONE;
        return isWorthIt ? [AtFrontEdge("call at", FrontTileTowards(haven.Transform.Position.X)!)] : [];
    }

    /// <summary>
    /// False sorts before true, so assigners for the wheel come first. The errand's name matters
    /// too: PopupHabits presses Yes only while it is Assigning.
    /// </summary>
    private IEnumerable<Errand> AssignHelpers() =>
        from tile in Sight.OpenTiles
        where GameManager.GetNumFreeHelpers() > 0 && !GameManager.IsHelperWorkingTile(tile)
        let assigner = tile.GetInChildren<HelperAssigner>()
        where assigner != null
        orderby assigner._helperBehaviour != EBehaviour.HELPER_WORK_WHEEL
        select new Errand(Errand.Assigning, assigner, () => Legs.WalkTo(assigner.Require<Collider>().Bounds.Center));

    private IEnumerable<Errand> FlyHome() =>
        WantsToGoHome && Sight.Beacon.OrNull() is { _pIsFixed: true } beacon ? [StandAt("call from", beacon)] : [];

    private IEnumerable<Errand> RepairBeacon() =>
        WantsToGoHome && Sight.Beacon.OrNull() is { } beacon && CanPayOn(beacon) ? [StandAt("repair", beacon)] : [];

    /// <summary>
    /// One requirement that can be paid in part is enough: with 5 still needed, a stock of 1 will
    /// do.
    /// </summary>
    private static bool CanPayOn(SosBeacon beacon) => beacon._repairRequirements.Any(need => need._currentValue > 0
        && (need._repairType == SosBeacon.RepairRequirement.ERepeairRequirementType.COINS
            ? CurrencyManager._pCoins
            : Sight.Stock(need._resourceRepairType)) > 0);

    private IEnumerable<Errand> Build()
    {
        // Once the beacon stands and it is time to go, everything is saved for its repair.
        var wanted = Sight.TilesForSale.Where(tile => tile._isAd ? bot.WatchesVideos : CanAfford(tile)).ToList();
        // On the way home without a beacon, its tile is the only purchase while it is for sale. If
        // it is still too dear nothing is bought, which saves up for it.
        return !WantsToGoHome || GameManager._currentStage == 0 ? Buy(wanted)
            : Sight.Beacon == null ? Buy(wanted.Where(tile => tile._id == TileIds.SOS || !IsBeaconForSale))
            : [];
    }

    private static bool IsBeaconForSale => Sight.TilesForSale.Any(tile => tile._id == TileIds.SOS);

    /// <summary>
    /// A moving raft needs no pedalling, but the wheel the player is on stays listed, or setting
    /// the raft in motion would take the errand away.
    /// </summary>
    private IEnumerable<Errand> Pedal() =>
        from wheel in Sight.Raft.GetAllInChildren<RaftWheel>()
        where !Raft._pIsMovementBlocked && (!GameManager.IsRaftMoving() || Sight.Player._raftWheel == wheel)
        where !GameManager.IsHelperWorkingTile(wheel.GetInParent<Tile>())
        orderby Sight.DistanceTo(wheel)
        select Legs.Visit(Errand.Pedalling, wheel);

    private IEnumerable<Errand> Hook() =>
        from tile in Sight.OpenTiles
        where !Sight.IsDocked && GameManager.GetTileNeighbours(tile)[0] == null
        orderby MathF.Abs(tile._pXPos), -tile._pZPos
        select AtFrontEdge(Errand.Hooking, tile);

    private Errand AtFrontEdge(string name, Tile tile) =>
        new(name, tile, () => Legs.Lean(tile.Transform.Position + Vector3.Forward * FrontEdge, Vector3.Forward));
}
