namespace Driftdeck.Content.Scenes;

/// <summary>The scene that is loaded once: everything that outlives a level, and last the load of the game.</summary>
public static class BootScene
{
    /// <summary>Enough for every screen at once: a popup that finds no flow is silently dropped.</summary>
    private const int ScreenFlows = 24;

    private static bool _hasBooted;

    public static void Build()
    {
        // What outlives a level is made once: a second visit, from the debug menu, only loads the game again.
        if (_hasBooted)
        {
            BuildEmpty();
            return;
        }

        _hasBooted = true;
        AddPersistent(new DebugLogSerializer());
        AddRoot(new InitialisationFacade());
        AddRoot(new RunFromMain());
        AddPersistent(new BackButtonHandler());
        AddRoot(new AppSessionEvents());
        AddPersistent(new SoundManager());
        AddRoot(DebugTools.Menu());
        AddScreens();

        LoadGameAfter(
            Proxy(AddRoot(new FidelityFacade { _targetFrameRate = 60, _lowFidelityQuality = Quality.Low })),
            Proxy(AddRoot(new FirstLaunchChecker())),
            Proxy(AddRoot(new InternetTime { _serverUrl = InternetTime.ReadServerUrlSetting() })),
            AddRoot(SoundBank.Facade()),
            AddRoot(new ProjectAdFacade()),
            AddRoot(new InAppReviewFacadeInitializer()),
            AddRoot(new ScreenFlowInit { _screenName = nameof(ScreenLoading) }));
        AddRoot(new ProjectAnalyticsDelayedInit());
    }

    /// <summary>The scene between two levels, which lets the old one go before the next is built.</summary>
    public static void BuildEmpty() => LoadGameAfter();

    private static void LoadGameAfter(params InitialisationObject[] jobs)
    {
        var loader = new SceneLoader { levelName = GlobalDefines.GAME_SCENE_NAME, forceLoadIfAlreadyLoaded = true };
        Proxy(AddRoot(loader))._initDepends = [.. jobs];
    }

    private static void AddScreens()
    {
        GameInterface.AddScreens(AddRoot(new ScreenFacade { _screenFlowCountMax = ScreenFlows }).SceneObject);
        GameInterface.AddOverlays();
    }

    private static T AddRoot<T>(T component) where T : Component => new SceneObject(typeof(T).Name).Add(component);

    /// <summary>For a component that does not ask to be kept by itself.</summary>
    private static void AddPersistent<T>(T component) where T : Component =>
        AddRoot(component).SceneObject.KeepAcrossScenes();

    private static InitialisationProxy Proxy<T>(T target) where T : Component, InitialisationProxy.ITarget =>
        target.SceneObject.Add(new InitialisationProxy { _targetScript = target });
}
