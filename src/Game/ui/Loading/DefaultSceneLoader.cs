namespace Driftdeck.UI;

/// <summary>Loads the build's scenes through one loader that outlives them.</summary>
public static class DefaultSceneLoader
{
    private const string LOG_TAG = "[DefaultSceneLoader]";

    private static SceneLoader? _instance;

    public static bool IsInBuildSettings(string sceneName) => Scene.Names.Contains(sceneName);

    public static bool ClearScene(bool isAsync = true, Action? onComplete = null) =>
        LoadLevel("Empty", isAsync, false, false, onComplete);

    public static bool ReloadLevel(
        Action? onComplete = null, bool isWaitForSceneInit = false, bool isIgnoreScreenFlowInit = false)
    {
        return LoadLevel(
            SceneLoader._pLastLoadedSceneName, true, false, true,
            onComplete, isWaitForSceneInit, isIgnoreScreenFlowInit);
    }

    /// <summary>Tells whether a load was started. A superseded or needless load also calls back.</summary>
    public static bool LoadLevel(
        string? sceneName, bool isAsync = true, bool isAdditive = false, bool isReload = false,
        Action? onComplete = null, bool isWaitForSceneInit = false, bool isIgnoreScreenFlowInit = false)
    {
        if (string.IsNullOrEmpty(sceneName))
        {
            Debug.LogError(LOG_TAG + " LoadLevel() - sceneName is null or empty");
            return false;
        }

        if (!IsInBuildSettings(sceneName))
        {
            Debug.LogError($"{LOG_TAG} LoadLevel() - Scene \"{sceneName}\" is not in build settings");
            return false;
        }

        SceneLoader loader = CheckCreateInstance();
        loader.levelName = sceneName;
        loader.assetbundle = false;
        loader.forceLoadIfAlreadyLoaded = isReload;
        loader.loadAdditively = isAdditive;
        loader.loadAsync = isAsync;

        // Each load has its own request, or a superseded one would withdraw its successor's.
        object requester = new();
        if (isIgnoreScreenFlowInit)
        {
            ScreenFlowInit.DisableAll(requester);
        }

        // The old scene runs on until the load, and a tap in that time would press a button of a place being left.
        UIInputBlocker.RequestInputBlocked(true, requester);

        return loader.AttemptLoadLevel(isSuccess =>
        {
            if (isWaitForSceneInit && isSuccess
                && InitialisationFacade._pExists && !InitialisationFacade._pInstance._pHasFinished)
            {
                InitialisationFacade._pInstance._pOnFinished += Finish;
            }
            else
            {
                Finish();
            }
        });

        void Finish()
        {
            UIInputBlocker.RequestInputBlocked(false, requester);
            ScreenFlowInit.ReenableAll(requester);
            onComplete?.Invoke();
        }
    }

    /// <summary>The one loader, made on a persistent object of its own when there is none.</summary>
    public static SceneLoader CheckCreateInstance()
    {
        if (_instance == null)
        {
            var owner = new SceneObject(nameof(DefaultSceneLoader));
            owner.KeepAcrossScenes();
            _instance = owner.Add<SceneLoader>();
        }

        return _instance;
    }
}
