/*
 * Spreads the making of screens over updates, one list entry each, so that start-up does not do it
 * all in one frame. The facade's registration job stays open from the first update to the last, so
 * the screens are ordered and told of one another once for the batch. Only then is a marked screen
 * looked up and shown, and the job reported finished.
 */
namespace Driftdeck.UI;

/// <summary>A screen template, and whether to show that screen when loading ends.</summary>
public sealed record ScreenLoaderInfo(Template? screenBase, bool immediatelyShowOnLoad = false);

/// <summary>The start-up job that makes screens from templates, one a frame, and shows the first marked one.</summary>
public sealed class ScreenLoader : InitialisationObject
{
    public bool dontDestroyOnLoad = true;
    public List<ScreenLoaderInfo?> screensToLoad = [];

    private int _currentScreenLoad;

    private static ScreenFacade _pFacade => Facades<ScreenFacade>.Instance;

    protected override void OnCreate()
    {
        if (dontDestroyOnLoad)
        {
            SceneObject.KeepAcrossScenes();
        }

        base.OnCreate();
    }

    protected override void startInitialising()
    {
        _currentState = InitialisationState.INITIALISING;
        _currentScreenLoad = 0;
    }

    protected override void OnUpdate()
    {
        if (_currentState != InitialisationState.INITIALISING)
        {
            return;
        }

        if (_currentScreenLoad == 0)
        {
            _pFacade.BeginScreenRegistrationJob();
        }

        // Three entries take four updates: three to load and one to finish. An empty list opens
        // and closes the registration job in one update. The index advances before the null test,
        // so an entry without a template just uses up its turn.
        if (_currentScreenLoad == screensToLoad.Count)
        {
            FinishLoading();
        }
        else if (screensToLoad[_currentScreenLoad++]?.screenBase is { } template)
        {
            _pFacade.LoadScreenPrefab(template);
        }
    }

    private void FinishLoading()
    {
        _pFacade.EndScreenRegistrationJob();
        // The lookup goes by template name and stops at the first marked entry that has a
        // registered screen; later marked entries are ignored.
        ScreenBase? first = screensToLoad
            .Where(info => info is { immediatelyShowOnLoad: true, screenBase: not null })
            .Select(info => _pFacade.FindScreen(info!.screenBase!.Name))
            .FirstOrDefault(screen => screen != null);
        if (first != null)
        {
            _pFacade.ShowScreen(first);
        }

        _currentState = InitialisationState.FINISHED;
    }
}
