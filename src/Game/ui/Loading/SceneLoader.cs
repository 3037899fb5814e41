namespace Driftdeck.UI;

/// <summary>Loads one scene by name, on request or as a start-up job, and remembers which scenes are loaded.</summary>
public sealed partial class SceneLoader : Component, InitialisationProxy.ITarget
{
    private const float SETTLE_AFTER_UNLOAD_SECS = 0.1f;

    private static List<string>? _sLoadedSceneNames;

    public string levelName = "";
    public bool forceLoadIfAlreadyLoaded;
    public bool loadAdditively;
    public bool loadAsync = true;
    public bool _isClearResourcesOnLoadComplete;

    private Action<bool>? _onLoadCompleteAction;

    public static string? _pLastLoadedSceneName => _sLoadedSceneNames?.LastOrDefault();

    /// <summary>The asynchronous load under way, if any.</summary>
    public SceneLoad? levelLoader { get; private set; }

    public bool isLoading => levelLoader is { IsDone: false };
    public float _pLoadingProgress => levelLoader?.Progress ?? 0;
    public InitialisationState _pInitialisationState { get; set; }

    public static bool IsSceneLoaded(string sceneName) => _sLoadedSceneNames?.Contains(sceneName) == true;

    public static bool IsSceneLoadedLast(string sceneName) =>
        _pLastLoadedSceneName is { } last && last == sceneName;

    public static void CheckInitLoadedScenes() => _sLoadedSceneNames ??= [];

    /// <summary>Moves the name to the end of the list, where it stays if it is there already.</summary>
    public static void AddLoadedScene(string sceneName)
    {
        CheckInitLoadedScenes();
        _sLoadedSceneNames!.Remove(sceneName);
        _sLoadedSceneNames.Add(sceneName);
    }

    public static void SetLoadedScene(string sceneName)
    {
        CheckInitLoadedScenes();
        _sLoadedSceneNames!.Clear();
        _sLoadedSceneNames.Add(sceneName);
    }

    /// <summary>
    /// Tells whether a load was started. An earlier attempt that is still waiting is told it failed; so is this
    /// one, by the next attempt, when its bundle file is in neither folder.
    /// </summary>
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

        if (!assetbundle)
        {
            LoadLevel();
            return true;
        }

        if (_pBundlePath is null)
        {
            return false;
        }

        _bundleRead = StartRoutine(LoadSceneBundleAsync());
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

    /// <summary>A bundle is used only by the blocking load; the asynchronous one reads the game's own scenes.</summary>
    public void LoadLevel(ContentBundle? bundle = null)
    {
        if (loadAsync)
        {
            StartRoutine(LoadLevelAsync(null));
        }
        else
        {
            LoadLevelBlocking(bundle);
        }
    }

    /// <summary>The scene takes the loaded ones' place at the start of the next frame.</summary>
    public void LoadLevelBlocking(ContentBundle? bundle)
    {
        StartLoad(bundle);
        if (_isClearResourcesOnLoadComplete)
        {
            NoDebugLogger.Log("Unloading unused assets");
            Assets.UnloadUnused();
        }

        OnPostSceneLoad();
    }

    public IEnumerator LoadLevelAsync(ContentBundle? bundle)
    {
        var load = levelLoader = StartLoad(bundle);
        yield return load;
        if (_isClearResourcesOnLoadComplete)
        {
            NoDebugLogger.Log("Unloading unused assets");
            Assets.UnloadUnused();
            yield return Wait.Seconds(SETTLE_AFTER_UNLOAD_SECS);
        }

        OnPostSceneLoad();

        // The completion callback may already have begun the next load.
        if (levelLoader == load)
        {
            levelLoader = null;
        }
    }

    public void OnPostSceneLoad()
    {
        if (loadAdditively)
        {
            AddLoadedScene(levelName);
        }
        else
        {
            SetLoadedScene(levelName);
        }

        NoDebugLogger.Log($"Scene loading complete. Current level name [{levelName}]");
        SafeCallOnLoadCompleteAction(true);
    }

    /// <summary>Takes the pending callback off before calling it, so that it may start the next load.</summary>
    public void SafeCallOnLoadCompleteAction(bool success)
    {
        Action<bool>? pending = _onLoadCompleteAction;
        _onLoadCompleteAction = null;
        pending?.Invoke(success);
    }

    /// <summary>This loader shows no feedback of its own; loading screens read its progress.</summary>
    public void UpdateLoadingFeedback()
    {
    }

    private SceneLoad StartLoad(ContentBundle? bundle)
    {
        NoDebugLogger.Log((loadAdditively ? "Loading scene additively: " : "Loading scene now: ") + levelName);
        if (bundle is null)
        {
            return Scene.Load(levelName, loadAdditively);
        }

        // What was taken from the bundle stays; the bundle goes once its scene stands, even if this loader went
        // with the scene that was replaced.
        var load = bundle.LoadScene(levelName, loadAdditively);
        load.Completed += () => MainThread.Post(bundle.Unload);
        return load;
    }
}
