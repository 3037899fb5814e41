using Driftdeck.Content.Scenes;
using Driftdeck.Content.Tiles;
using Driftdeck.Playtest;
using static Driftdeck.Game.GlobalDefines;

namespace Driftdeck.Scenario.Tests.World;

/// <summary>
/// The real game, past its tutorials, on a raft of the test's own design and as a rule without havens. A start on a
/// data folder that was used before is a restart.
/// </summary>
internal sealed class TestLevel : IDisposable
{
    private const int Stage = 3;

    private readonly TempFolder? _ownFolder;

    public TestLevel(params TilePlan[] tiles) : this(new Setup(), tiles)
    {
    }

    public TestLevel(Setup setup, params TilePlan[] tiles)
    {
        var folder = setup.Folder ?? (_ownFolder = new TempFolder()).Path;
        Session = new Session(
            new SessionOptions { DataFolder = folder, FirstScene = null, IsWeakDevice = setup.IsWeakDevice });
        if (SaveDataFacade.GetInt(SK_CURRENT_STAGE, 0) == 0)
        {
            StoreFinishedTutorials();
            setup.Store?.Invoke();
        }

        var raft = new RaftPlan([TilePlan.Free(0, 0), .. tiles]).ToTemplate("Test Raft", setup.Raft);
        Scene.Register(GAME_SCENE_NAME, () =>
        {
            GameScene.Build();
            var manager = Scene.Find<GameManager>()!;
            Array.ForEach(manager._raftParams[1..], level => level._raftPrefab = raft);
            setup.Manager?.Invoke(manager);
        });
        Scene.Load(GameSetup.FirstScene);
        Frames.Until(() => GameManager._isInitialised);
        if (!setup.HasHavens)
        {
            GameManager.RemoveSafeHaven();
        }

        Frames.Run(3);
    }

    public static Raft TheRaft => GameManager._raft;
    public static CharacterBase ThePlayer => GameManager._player;
    public static int Wood => ResourceManager._pResources[EResourceType.WOOD];

    public Session Session { get; }

    public static Tile TileOf(string id) => GameManager.GetTileById(id)!;

    public static T StationOn<T>(string id) where T : class => TileOf(id).GetInChildren<T>(includeInactive: true)!;

    /// <summary>Puts the player at a point of the raft.</summary>
    public static void Stand(Vector3 place) => ThePlayer._navMeshAgent.Warp(TheRaft.Transform.TransformPoint(place));

    /// <summary>Makes a boarder at a point of the raft.</summary>
    public static Zombie Board(Vector3 place)
    {
        var zombie = ObjectPool.AllocateZombieFromPool()!.Require<Zombie>();

        // Straight onto the deck, since where a climb ends is a matter of chance.
        zombie.Transform.Position = TheRaft.Transform.TransformPoint(place);
        TheRaft.OnZombieBoard(zombie);
        TheRaft.AddAgent(zombie._navMeshAgent, persistent: true);
        zombie.TryStartBehaviour(BehaviourBase.EBehaviour.ZOMBIE_MOVE_ON_RAFT);
        return zombie;
    }

    public void Do(params string[] commands) => Session.Do(commands);

    /// <summary>Holds the stick until the condition is met.</summary>
    public void Push(int x, int y, Func<bool> until)
    {
        Do($"stick {x} {y}");
        Frames.Until(until);
        Do("stick 0 0");
    }

    public void Assign(string id)
    {
        GameManager.CheatAddHelperToRaft();
        Stand(TileOf(id).Transform.LocalPosition + new Vector3(-2, 0, -2.4f));
        Do("wait 1.5", "press ScreenOverlayAssignHelper/Yes", "wait 0.5");
        Stand(Vector3.Zero);
        Assert.True(GameManager.IsHelperWorkingTile(TileOf(id)));
    }

    public void Dispose()
    {
        if (!Session.IsOver)
        {
            Session.Do("quit");
        }

        Session.Dispose();
        _ownFolder?.Dispose();
    }

    private static void StoreFinishedTutorials()
    {
        SaveDataFacade.SetInt(SK_CURRENT_STAGE, Stage);
        SaveDataFacade.SetInt(FtueController.SAVE_KEY_STAGE, FtueController.LAST_STAGE);
        SaveDataFacade.SetInt(FtueController.SAVE_KEY_STAGE_SAFEAREA, FtueController.LAST_STAGE_SAFE_AREA);
        SaveDataFacade.SetBool(FtueController.SAVE_KEY_FIRST_BLUEPRINT, true);
        GameManager._pSaveData._data._isFtueComplete = true;
    }

    public sealed record Setup
    {
        public string? Folder { get; init; }
        public bool HasHavens { get; init; }
        public bool IsWeakDevice { get; init; }

        /// <summary>Writes what the first start finds saved.</summary>
        public Action? Store { get; init; }

        public Action<Raft>? Raft { get; init; }
        public Action<GameManager>? Manager { get; init; }
    }
}
