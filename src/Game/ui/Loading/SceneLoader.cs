namespace Driftdeck.UI;

/// <summary>Loads one scene by name, on request or as a start-up job, and remembers which scenes are loaded.</summary>
public sealed partial class SceneLoader : Component, InitialisationProxy.ITarget
{
    private const float SETTLE_AFTER_UNLOAD_SECS = 0.1f;

    private static readonly List<string> _sLoadedSceneNames = [];

    public string levelName = "";
    public bool forceLoadIfAlreadyLoaded;
    public bool loadAdditively;
    public bool loadAsync = true;
    public bool _isClearResourcesOnLoadComplete;

    private SceneLoad? _levelLoader;
    private Action<bool>? _onLoadCompleteAction;

    public static string? _pLastLoadedSceneName => _sLoadedSceneNames.LastOrDefault();

    public bool isLoading => _levelLoader is { IsDone: false };
    public float _pLoadingProgress => _levelLoader?.Progress ?? 0;
    public InitialisationState _pInitialisationState { get; set; }

    public static bool IsSceneLoaded(string sceneName) => _sLoadedSceneNames.Contains(sceneName);

    public static bool IsSceneLoadedLast(string sceneName) => _pLastLoadedSceneName == sceneName;

    public static void AddLoadedScene(string sceneName)
    {
        _sLoadedSceneNames.Remove(sceneName);
        _sLoadedSceneNames.Add(sceneName);
    }

    public static void SetLoadedScene(string sceneName)
    {
        _sLoadedSceneNames.Clear();
        _sLoadedSceneNames.Add(sceneName);
    }

    /// <summary>Tells whether a load was started. An earlier attempt that is still waiting is told it failed.</summary>
    public bool AttemptLoadLevel(Action<bool>? onLoadComplete)
    {
        SafeCallOnLoadCompleteAction(false);
        _onLoadCompleteAction = onLoadComplete;
        StopRoutine(_bundleRead);
        if (IsSceneLoaded(levelName) && !forceLoadIfAlreadyLoaded)
        {
            SafeCallOnLoadCompleteAction(true);
            return false;
        }

        if (assetbundle)
        {
            return AttemptLoadBundle();
        }

        LoadLevel();
        return true;
    }

    public void OnStartInitialising()
    {
        _pInitialisationState = InitialisationState.INITIALISING;
        if (!AttemptLoadLevel(_ => _pInitialisationState = InitialisationState.FINISHED))
        {
            _pInitialisationState = InitialisationState.FINISHED;
        }
    }

    public InitialisationState OnUpdateInitialising() => _pInitialisationState;

    private void LoadLevel()
    {
        if (loadAsync)
        {
            StartRoutine(FinishLoadAsync(Scene.Load(levelName, loadAdditively)));
        }
        else
        {
            LoadLevelBlocking();
        }
    }

    private void LoadLevelBlocking()
    {
        Scene.Load(levelName, loadAdditively);
        if (_isClearResourcesOnLoadComplete)
        {
            Assets.UnloadUnused();
        }

        OnPostSceneLoad();
    }

    private IEnumerator FinishLoadAsync(SceneLoad load)
    {
        _levelLoader = load;
        yield return load;
        if (_isClearResourcesOnLoadComplete)
        {
            Assets.UnloadUnused();
            yield return Wait.Seconds(SETTLE_AFTER_UNLOAD_SECS);
        }

        OnPostSceneLoad();

        // The completion callback may already have begun the next load.
        if (_levelLoader == load)
        {
            _levelLoader = null;
        }
    }

    private void OnPostSceneLoad()
    {
        if (loadAdditively)
        {
            AddLoadedScene(levelName);
        }
        else
        {
            SetLoadedScene(levelName);
        }

        SafeCallOnLoadCompleteAction(true);
    }

    private void SafeCallOnLoadCompleteAction(bool success)
    {
        Action<bool>? pending = _onLoadCompleteAction;
        _onLoadCompleteAction = null;
        pending?.Invoke(success);
    }
}
