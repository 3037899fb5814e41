/*
 * Sets up the shared stage for character scenarios and offers the moves they are built from:
 * placing the player, employing helpers, calling boarders, docking and answering survivors. The
 * waiting moves rest on Until, which steps the session until a condition holds or throws with a
 * dump of the state. Player, Raft and Haven read GameManager's statics, so they follow the level
 * built last. Dock and Choose need an Outing with survivors, and Choose comes after Dock.
 */
using System.Runtime.CompilerServices;
using Driftdeck.Content.Tiles;
using Driftdeck.Playtest;
using Driftdeck.Scenario.Tests.World;
using static Driftdeck.Characters.BehaviourBase;

namespace Driftdeck.Scenario.Tests.Characters;

/// <summary>A test level on a small finished raft with every kind of job, where nobody boards uninvited.</summary>
/// <param name="survivors">How many wait on each haven; with none, there are no havens.</param>
internal sealed class Outing(int survivors = 0) : IDisposable
{
    /// <summary>
    /// Tiles are planned by column and row, 7 units apart: Leaves at (1, -2) lies around (7, -14).
    /// Cost.None leaves nothing to pay for before a station can be used.
    /// </summary>
    private readonly TestLevel _level = new(
        new TestLevel.Setup
        {
            HasHavens = survivors > 0,
            Raft = raft => (raft._baseSpeed, raft._boardingCap) = (6, []),
            Manager = manager => KeepHavensOf(survivors, manager._raftParams),
        },
        TilePlan.Wheel("Wheel", -1, 0, Cost.None),
        TilePlan.Claw("Claw", 1, 0, Cost.None),
        TilePlan.Station("Armory", -1, -1, TileKinds.Armory, Cost.None),
        TilePlan.Blank("Deck", 0, -1, Cost.None),
        TilePlan.Free(1, -1),
        TilePlan.Station("Leaves", 1, -2, TileKinds.LeafPile, Cost.None));

    public static Player Player => (Player)GameManager._player;
    public static Raft Raft => GameManager._pRaft;
    /// <summary>
    /// Looked up anew at each use, so it may name another haven later; hold on to its survivors
    /// before the raft sails on.
    /// </summary>
    public static SafeHaven Haven => GameManager._currentSafeHaven!;

    public Session Session => _level.Session;

    public static void PutPlayerAt(float x, float z) => TestLevel.Stand(new Vector3(x, 0, z));

    /// <summary>At the bow's edge, facing the docked haven.</summary>
    public static void StandAtTheBow() => PutPlayerAt(Math.Clamp(Haven.Transform.Position.X, -2, 2), 1);

    public static Helper Employ(string tileId, EBehaviour job)
    {
        // The new helper is taken from the end of the list, which relies on the cheat appending
        // there. The job is only tried, so a test should wait for its effects.
        GameManager.CheatAddHelperToRaft();
        var helper = (Helper)GameManager._helpersWithPlayer[^1];
        helper.TryStartBehaviour(job, TestLevel.TileOf(tileId));
        return helper;
    }

    /// <summary>
    /// Returns while the zombie is still in the water, 12 units ahead of the raft and 4.5 below it;
    /// Board waits for the deck.
    /// </summary>
    public static Zombie SendBoarder()
    {
        var zombie = ObjectPool.AllocateZombieFromPool(Raft.Transform.Position + new Vector3(0, -4.5f, 12), null, null)!
            .Require<Zombie>();
        zombie.TryStartBehaviour(EBehaviour.ZOMBIE_BOARD_RAFT);
        return zombie;
    }

    /// <summary>Calls a zombie out of the water and waits until it is on deck.</summary>
    public Zombie Board()
    {
        var zombie = SendBoarder();
        UntilDoing(zombie, EBehaviour.ZOMBIE_MOVE_ON_RAFT);
        return zombie;
    }

    public void Dock()
    {
        Raft.Move();
        Until(() => GameManager._gameState == GameManager.EGameState.SAFE_HAVEN);
        Session.Run(1.5f);
    }

    /// <summary>Walks to the bow and answers the survivors.</summary>
    public void Choose(string button)
    {
        StandAtTheBow();
        Session.Do("stick 0 1");
        Until(() => ScreenOverlaySafeHavenChoice._pInstance._pIsShowing);
        // The stick is let go first, so that no push is still held when the answer moves the
        // player on.
        Session.Do("stick 0 0", "wait 2", $"press ScreenOverlaySafeHavenChoice/{button}");
    }

    public void UntilDoing(CharacterBase character, EBehaviour behaviour) =>
        Until(() => character.GetBehaviour() == behaviour, text: $"{character.Name} is in {behaviour}");

    public void Until(
        Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string text = "")
    {
        // The condition is tested before the first step, so one that already holds costs no time.
        // The deadline runs on Clock.RealTime, not on Clock.Time.
        for (var deadline = Clock.RealTime + seconds; !condition(); Session.Step())
        {
            if (Clock.RealTime > deadline)
            {
                throw new TimeoutException($"Never true: {text}\n{Session.Execute("state").ToJsonString()}");
            }
        }
    }

    public void Dispose() => _level.Dispose();

    private static void KeepHavensOf(int survivors, GameManager.RaftParams[] rafts)
    {
        var havens = rafts.SelectMany(raft => raft._safeHavenPrefabs).Where(haven => Holds(haven, survivors));
        // The query runs here, before the lists it reads are replaced below. The first haven with
        // exactly this many survivors goes to all rafts; with none asked for, the array is empty.
        Template[] kept = [.. havens.Take(survivors > 0 ? 1 : 0).Select(NeverEmpty)];
        Array.ForEach(rafts, raft => raft._safeHavenPrefabs = kept);
    }

    private static bool Holds(Template haven, int survivors) =>
        haven.Prototype.GetAllInChildren<Helper>(includeInactive: true).Count == survivors;

    private static Template NeverEmpty(Template haven) => new(haven.Name, root =>
    {
        haven.BuildInto(root);
        // Set after the build, since the component has to exist first. A chance of 1 keeps the
        // survivors from being left out at random.
        root.Require<SafeHaven>()._helperChance = 1;
    });
}
