namespace Driftdeck.Game;

/// <summary>The centre of the game scene: builds the world from the progress and runs the game's states.</summary>
public partial class GameManager : InitialisationObject
{
    public const string JOYSTICK_NAME = "Joystick";

    public BiomeParams[] _biomeParams = [];
    public RaftParams[] _raftParams = [];
    public RaftParams _raftParamsFtue = null!;
    public ResourceParams[] _resourceParams = [];
    public Template _playerPrefab = null!;
    public Light? _mainSceneLight;
    public DirectionArrow? _ftueArrow;

    public bool DebugFacingChunkEdge;
    public SceneObject? _debugSphere;
    public Renderer? _debugSphereRend;

    /// <summary>Set while one of the game's popups shows; queued popups wait for it to clear.</summary>
    public static bool IsShowScress;

    private static GameManager? _instance;
    private static SaveData? _saveData;

    /// <summary>Raised once a scene, when the world is ready to play.</summary>
    public static event Action? _OnInitialised;

    public static GameManager _pInstance
    {
        get
        {
            if (_instance == null)
            {
                GameManager? found = Scene.Find<GameManager>();
                _instance = found != null ? found : new SceneObject(nameof(GameManager)).Add<GameManager>();
            }

            return _instance;
        }
    }

    /// <summary>Whether a scene's game manager is alive; unlike <see cref="_pInstance"/> it never makes one.</summary>
    public static bool _pExists => _instance != null;

    public static SaveData _pSaveData => _saveData ??= new SaveData();

    // The world references outlive the scene and compare equal to null between two levels.
    public static Raft _raft { get; private set; } = null!;

    public static CharacterBase _player { get; private set; } = null!;

    public static Tile[] _tiles { get; private set; } = null!;

    public static Camera _mainCamera { get; private set; } = null!;

    public static DirectionArrow? _directionArrow { get; private set; }

    public static BiomeParams _currentBiomeParams { get; private set; } = null!;

    public static RaftParams _currentRaftParams { get; private set; } = null!;

    public static bool _isInitialised { get; private set; }

    public static Raft _pRaft => _raft != null ? _raft : _raft = Scene.Find<Raft>()!;

    /// <summary>Which raft the level is played on, as its stored tiles name it.</summary>
    public static string _pRaftName => _pRaft != null ? _pRaft.SceneObject.Name : "";

    public static CharacterBase _pPlayer => _player;

    public static Tile[] _pTiles => _tiles;

    public static Camera _pMainCamera => _mainCamera;

    public static BiomeParams _pCurrentBiomeParams => _currentBiomeParams;

    public static bool _pIsInitialised => _isInitialised;

    /// <summary>The joystick as a direction on the deck; reading it also feeds the player's animator.</summary>
    public static Vector3 _pPlayerInputVector
    {
        get
        {
            Vector2 stick = Joystick.Read(JOYSTICK_NAME);
            if (_player != null && _player._animator != null)
            {
                _player._animator.SetFloat(GlobalDefines.ANIM_INPUT_MAGNITUDE, stick.Length());
            }

            return new Vector3(stick.X, 0f, stick.Y);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (SoundFacade._pExists)
        {
            SoundFacade._pInstance.PlayMusic(GlobalDefines.AUDIO_MUSC, 0f, false);
        }

        _mainCamera = Camera.Main!;
        if (_helicopter != null)
        {
            _helicopter.SceneObject.SetActive(false);
        }

        AppOpenCloseEvents._pOnAppClose += OnAppClose;
    }

    protected override void OnUpdate()
    {
        UpdateCameraShake();
        UpdateRewardChest();
        UpdateExtraHelpersCountdown();
        if (IsAtHomeSafeArea())
        {
            UpdateRewardWorkbenchChest();
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();

        // The debug menu can load a scene without going through a level change.
        _isInitialised = false;
        ForgetHorde();
        Tweens.KillAll();
        AppOpenCloseEvents._pOnAppClose -= OnAppClose;
        SaveDataFacade._pOnSave -= OnAppClose;
        ProjectAdFacade.UnblockInterstitials(this);
    }
}
