/*
 * Puts together the scene for play, with Build as the entry that GameSetup registers. Build makes
 * the camera, the light and the services first, then the game manager that depends on them, and
 * then whatever depends on the manager or stands beside it. The camera shots and the pools come
 * from the other halves of this class. Much of the order matters, because later steps read objects
 * that earlier ones have stored in the manager.
 */
namespace Driftdeck.Content.Scenes;

/// <summary>The scene in which every level and every visit home is played.</summary>
public static partial class GameScene
{
    public static void Build()
    {
        // First, because the game manager takes the main camera as it is created.
        AddMainCamera();
        var light = new SceneObject("Sun").Add(new Light());
        var resources = new SceneObject(nameof(ResourceManager)).Add(new ResourceManager());
        var currency = new SceneObject(nameof(CurrencyManager)).Add(new CurrencyManager { _playerStartCoins = 0 });
        var pools = AddObjectPools();

        var manager = AddGameManager();
        // The manager's initialisation waits for these three; the pools are represented by their
        // proxy.
        manager._initDepends = [resources, currency, pools];
        manager._mainSceneLight = light;
        // Only possible now, since the shots follow the helicopter and the wreck that
        // AddGameManager has stored in the manager.
        AddShots(manager);

        // After the game manager, which builds the world whose still parts it culls.
        new SceneObject(nameof(CullingGroupManager)).Add(new CullingGroupManager { _initDepends = [manager] });

        AddWorldManager();
        AddZombieSpawner();
        AddTutorial();
        new SceneObject(nameof(LevelGoals)).Add(new LevelGoals());
        new SceneObject(nameof(MaterialColorManager))
            .Add(new MaterialColorManager { _dontDestroyOnLoad = false, _allowBeingDestroyed = true });
    }

    /// <summary>
    /// The display and the level selection are added before the manager. The pools, helicopters and
    /// arrow are also made before it joins the scene, because its initialiser is worked out before
    /// Add is called.
    /// </summary>
    private static GameManager AddGameManager()
    {
        var root = new SceneObject(nameof(GameManager));
        root.AddChild(nameof(DebugFPSDisplay)).Add(DebugTools.FrameRate());
        root.Add(new LevelSelect());
        // Rafts are found by their place in the list: home is 0 and the level rafts follow as 1 to
        // 5. The index i starts at 0, so the Skiff's entry gets the havens for raft 1 and the
        // Barge, with i = 4, those for raft 5. A raft put in between would shift the havens of
        // those behind it. The second level stands apart, with havens of its own.
        return root.Add(new GameManager
        {
            _biomeParams = AddBiomes(),
            _resourceParams = AddResources(),
            _raftParams =
            [
                new() { _raftPrefab = HomeRaftTemplate.Template },
                .. RaftTemplates.Levels.Select((raft, i) => WithHavens(raft, HavenTemplates.ForRaft(i + 1))),
            ],
            _raftParamsFtue = WithHavens(RaftTemplates.SecondLevel, HavenTemplates.SecondLevel),
            _movementTiles = Blueprints.Movement(),
            _defenseTiles = Blueprints.Defence(),
            _collectionTiles = Blueprints.Collection(),

            _playerPrefab = CharacterTemplates.Player,
            _helperPrefab = CharacterTemplates.Helper,
            _helperLookPrefabs = CharacterTemplates.HelperLooks,
            _spawnHelperFX = EffectTemplates.UnlockBurst,
            _helicopter = PropTemplates.Helicopter.Instantiate(),
            _crashedHelicopter = PropTemplates.CrashedHelicopter.Instantiate(),
            _openCutSceneZombieSpawnPoint = At("Opening Zombies", new Vector3(0, GlobalDefines.GROUND_LEVEL, -80)),
            _ftueArrow = PropTemplates.DirectionArrow.Instantiate(),
            _activeButton = Skins.ActiveRow,
            _inactiveButton = Skins.InactiveRow,

            _safeHavensFtue = HavenTemplates.Tutorial,
            _safeHavenDistsFtue = [90, 110],
            _safeHavenDist = 260,

            _chestPrefab = PropTemplates.Chest,
            _numChestResources = 10,
            _chestSpawnInterval = 75,
            _workbenchCoinChestSpawnInterval = 60,
            _extraHelpersCountdown = 90,
            _zombieHoardeCountdown = 90,
            _timeBetweenZombieHoardes = 180,
        });
    }

    /// <summary>
    /// Home is listed without this helper, as it has no havens.
    /// </summary>
    private static GameManager.RaftParams WithHavens(Template raft, Template[] havens) =>
        new() { _raftPrefab = raft, _safeHavenPrefabs = havens };

    /// <summary>
    /// The arrow is handed over as a template here, while the tutorial gets an instance of its own.
    /// </summary>
    private static void AddWorldManager() => new SceneObject(nameof(WorldManager)).Add(new WorldManager
    {
        _dontDestroyOnLoad = false,
        _allowBeingDestroyed = true,
        _terrainSize = Biomes.SectionLength,
        _zResetPos = Biomes.ResetDistance,
        _pickupArrowObj = PropTemplates.TutorialArrow,
    });

    // A zombie that nobody sees sinks again, so the area is what the follow camera sees around the raft.
    private static void AddZombieSpawner()
    {
        var spawner = new SceneObject(nameof(ZombieManager));
        // Disabled, so it collides with nothing and only marks out an area: 16 to either side, and
        // from 10 - 28 = -18 astern to 10 + 28 = 38 ahead. It reaches further ahead because its
        // centre lies 10 in front.
        var area = spawner.Add(new BoxCollider { Center = new(0, 0, 10), Size = new(32, 1, 56), Enabled = false });
        spawner.Add(new ZombieManager { _spawnArea = area });
    }

    /// <summary>
    /// The arrow and the jump icon are placed in the scene at once; the wood stays a template.
    /// </summary>
    private static void AddTutorial() => new SceneObject(nameof(FtueController)).Add(new FtueController
    {
        _arrow = PropTemplates.TutorialArrow.Instantiate(),
        _jumpIcon = PropTemplates.JumpIcon.Instantiate(),
        _woodPickups = RaftTemplates.StartingWood,
    });

    /// <summary>
    /// Gives a fixed position the form of a transform, which is what the manager's field takes.
    /// </summary>
    private static Transform At(string name, Vector3 position)
    {
        var point = new SceneObject(name).Transform;
        point.Position = position;
        return point;
    }
}
