namespace Driftdeck.Core;

/// <summary>The game's one audio service: music, effects, volume channels and the listener.</summary>
public partial class SoundFacade : InitialisationObject
{
    /// <summary>Whether the channel levels are read from the store at start-up and written at the end.</summary>
    public bool _saveLevels;

    public Mixer? _mixerProject;
    public MixerBus? _mixerGroupMusicTrack1;
    public MixerBus? _mixerGroupMusicTrack2;
    public int _oneShotPoolSize = 32;
    public int _loopingPoolSize = 16;
    public SoundFacadeMusicInfo[] _music = [];
    public SoundFacadeSoundEffectInfo[] _soundEffectGroups = [];

    private static SoundFacade? _instance;

    private Listener? _listener;
    private bool _initialised;

    /// <summary>Null until the start-up step has run: ask <see cref="_pExists"/> first.</summary>
    public static SoundFacade _pInstance => _instance!;

    public static bool _pExists => _instance != null;

    public static Transform? _pAudioListenerFollowTransform { get; private set; }

    /// <summary>Fades go by unscaled time, so pausing the game does not hold them.</summary>
    public float _pRealTime => Clock.UnscaledTime;

    public static void MakeAudioListenerTrackTransform(Transform? followTarget) =>
        _pAudioListenerFollowTransform = followTarget;

    protected override void OnCreate()
    {
        base.OnCreate();
        SceneObject.KeepAcrossScenes();
        StartRoutine(FollowAfterCameras());
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Scene.Loaded -= FadeGameSFXOut_OnActiveSceneChanged;

        // Before start-up the levels are still the defaults, and would overwrite the player's.
        if (_initialised)
        {
            SaveData();
        }
    }

    protected override void startInitialising()
    {
        if (_currentState == InitialisationState.INITIALISING)
        {
            return;
        }

        _currentState = InitialisationState.INITIALISING;
        Initialise();
        _currentState = InitialisationState.FINISHED;
    }

    protected override void OnUpdate()
    {
        if (_initialised)
        {
            UpdateMusicFade();
            UpdateGameSFXFade();
            _oneShotPool.UpdateUsedElements();
            _loopingPool.UpdateUsedElements();
        }
    }

    protected override void OnLateUpdate()
    {
        if (_initialised)
        {
            _oneShotPool.LateUpdateUsedElements();
            _loopingPool.LateUpdateUsedElements();
            MoveListener();
        }
    }

    private void Initialise()
    {
        _instance = this;
        InitialiseEffects();
        InitialiseMusic();
        var listener = Transform.Find("Listener");
        _listener = (listener != null ? listener.SceneObject : SceneObject.AddChild("Listener"))
            .EnsureComponent<Listener>();
        LoadData();
        _initialised = true;
    }

    // Cameras move after the late updates, and the listener usually rides on one.
    private IEnumerator FollowAfterCameras()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            MoveListener();
        }
    }

    private void MoveListener()
    {
        if (_listener != null && _pAudioListenerFollowTransform != null)
        {
            _listener.Transform.Position = _pAudioListenerFollowTransform.Position;
            _listener.Transform.Rotation = _pAudioListenerFollowTransform.Rotation;
        }
    }

    /// <summary>A stretch of unscaled time over which a level moves.</summary>
    private readonly record struct Fade(float StartTime, float Duration)
    {
        public bool IsOver => Elapsed >= Duration;

        private float Elapsed => Clock.UnscaledTime - StartTime;

        // Opposite circle curves, so that two crossing tracks never dip in the middle.
        public float Rise(float fromDB) =>
            Ease.OutCircle.Between(fromDB, VOLUME_DB_MAX, Elapsed / Duration);

        public float Fall(float fromDB) =>
            Ease.InCircle.Between(fromDB, VOLUME_DB_MIN, Elapsed / Duration);
    }
}
