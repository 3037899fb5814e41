using System.Runtime.CompilerServices;
using Driftdeck.Content.Scenes;
using Driftdeck.Content.Tiles;
using Driftdeck.Playtest;
using static Driftdeck.Characters.BehaviourBase;

namespace Driftdeck.Scenario.Tests.Characters;

/// <summary>A level past the tutorials, on a small finished raft where nobody boards uninvited.</summary>
internal sealed class Outing : IDisposable
{
    private const int FirstUnguidedStage = 4;

    private readonly TempFolder _folder = new();

    /// <param name="survivors">How many wait on each haven; with none, there are no havens.</param>
    public Outing(int survivors = 0, (int, int)? window = null)
    {
        Session = new Session(new() { DataFolder = _folder.Path, Window = window, FirstScene = null });
        SaveDataFacade.SetInt(GlobalDefines.SK_CURRENT_STAGE, FirstUnguidedStage);
        SaveDataFacade.SetInt(FtueController.SAVE_KEY_STAGE, FtueController.LAST_STAGE);
        SaveDataFacade.SetInt(FtueController.SAVE_KEY_STAGE_SAFEAREA, FtueController.LAST_STAGE_SAFE_AREA);
        Scene.Register(GlobalDefines.GAME_SCENE_NAME, () => BuildScene(survivors));
        Scene.Load(GameSetup.FirstScene);
        Until(() => GameManager._isInitialised);
        Session.Run(2);
    }

    public static Player Player => (Player)GameManager._player;
    public static Raft Raft => GameManager._pRaft;
    public static SafeHaven Haven => GameManager._currentSafeHaven!;

    public Session Session { get; }

    public static Tile TileNamed(string id) => GameManager._tiles.Single(tile => tile._id == id);

    public static void PutPlayerAt(float x, float z) =>
        Player._navMeshAgent.Warp(Raft.Transform.TransformPoint(new Vector3(x, 0, z)));

    public static Helper Employ(string tileId, EBehaviour job)
    {
        GameManager.CheatAddHelperToRaft();
        var helper = (Helper)GameManager._helpersWithPlayer[^1];
        helper.TryStartBehaviour(job, TileNamed(tileId));
        return helper;
    }

    /// <summary>Calls a zombie out of the water and waits until it is on deck.</summary>
    public Zombie Board()
    {
        var zombie = ObjectPool.AllocateZombieFromPool(Raft.Transform.Position + new Vector3(0, -4.5f, 12), null, null)!
            .Require<Zombie>();
        zombie.TryStartBehaviour(EBehaviour.ZOMBIE_BOARD_RAFT);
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
        PutPlayerAt(Math.Clamp(Haven.Transform.Position.X, -2, 2), 1);
        Session.Do("stick 0 1");
        Until(() => ScreenOverlaySafeHavenChoice._pInstance._pIsShowing);
        Session.Do("stick 0 0", "wait 2", $"press ScreenOverlaySafeHavenChoice/{button}");
    }

    public void UntilDoing(CharacterBase character, EBehaviour behaviour) =>
        Until(() => character.GetBehaviour() == behaviour, text: $"{character.Name} is in {behaviour}");

    public void Until(
        Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string text = "")
    {
        for (var deadline = Clock.RealTime + seconds; !condition(); Session.Step())
        {
            if (Clock.RealTime > deadline)
            {
                throw new TimeoutException($"Never true: {text}\n{Session.Execute("state").ToJsonString()}");
            }
        }
    }

    public void Dispose()
    {
        Session.Dispose();
        _folder.Dispose();
    }

    private static void BuildScene(int survivors)
    {
        GameScene.Build();
        var rafts = Scene.Find<GameManager>()!._raftParams;
        var havens = rafts.SelectMany(raft => raft._safeHavenPrefabs).Where(haven => Holds(haven, survivors));
        rafts[1]._safeHavenPrefabs = [.. havens.Take(survivors > 0 ? 1 : 0)];
        rafts[1]._raftPrefab = new RaftPlan(
                TilePlan.Wheel("Wheel", -1, 0, Cost.None),
                TilePlan.Free(0, 0),
                TilePlan.Claw("Claw", 1, 0, Cost.None),
                TilePlan.Station("Armory", -1, -1, TileKinds.Armory, Cost.None),
                TilePlan.Free(0, -1),
                TilePlan.Free(1, -1),
                TilePlan.Station("Leaves", 1, -2, TileKinds.LeafPile, Cost.None))
            .ToTemplate("Outing", raft => (raft._baseSpeed, raft._boardingCap) = (6, []));
    }

    private static bool Holds(Template haven, int survivors) =>
        haven.Prototype.GetAllInChildren<Helper>(includeInactive: true).Count == survivors
        && (survivors > 1 || haven.Prototype.Require<SafeHaven>()._helperChance > 0);
}
