/*
 * Collects the facade's screens, whether they are its children at the first frame or are made from
 * templates later. Each registration is a counted job that can nest in a larger batch; when the
 * count falls to zero, OnRegistrationEnd sorts the screens by depth and notifies them all. Outside
 * a batch, a change of depth sorts them again at once.
 */
namespace Driftdeck.UI;

// Registering screens and keeping them in order of depth.
public sealed partial class ScreenFacade
{
    private readonly List<ScreenBase> _screens = [];
    private readonly JobCounter _screenRegistrationJobs;

    public static event Action<ScreenBase>? _pOnRegisterScreen;

    public IReadOnlyList<ScreenBase> _pScreens => _screens;

    /// <summary>Screens are ordered, and told of one another, when the last open job ends.</summary>
    public void BeginScreenRegistrationJob() => _screenRegistrationJobs.BeginJob(null);

    public void EndScreenRegistrationJob() => _screenRegistrationJobs.EndJob();

    public void BeginRegisteringScreens() => BeginScreenRegistrationJob();

    public void EndRegisteringScreens() => EndScreenRegistrationJob();

    public void RegisterScreen(ScreenBase screen)
    {
        // Inside a batch this only raises the count from 1 to 2 and back, so the ordering waits.
        // For a lone registration it goes from 0 to 1 and back, and the ordering runs before this
        // method returns.
        BeginScreenRegistrationJob();
        if (!_screens.Contains(screen))
        {
            _screens.Add(screen);
        }

        // Runs even for a screen that is in the list already, so registering again repeats the
        // hook and the event but adds no second entry.
        screen.RegisterScreen();
        _pOnRegisterScreen?.Invoke(screen);
        EndScreenRegistrationJob();
    }

    /// <summary>Makes a screen from a template, registers it and leaves it hidden.</summary>
    public ScreenBase LoadScreenPrefab(Template prefab)
    {
        SceneObject copy = prefab.InstantiateInactive(_mainCanvas != null ? _mainCanvas.Transform : Transform);
        ScreenBase screen = copy.Require<ScreenBase>();
        if (screen._isUseSecondaryRootCanvas && _secondaryCanvas != null)
        {
            screen.Transform.SetParent(_secondaryCanvas.Transform, keepWorldPose: false);
        }

        screen.Transform.LocalScale = Vector3.One;
        RegisterScreen(screen);
        // Comes after registration, so whatever the registration handlers did, the new screen ends
        // up inactive.
        screen.SceneObject.SetActive(false);
        return screen;
    }

    public ScreenBase? FindScreen(string screenName) =>
        _screens.Find(screen => screen != null && screen._pScreenName == screenName);

    /// <summary>The first registered screen of exactly that class.</summary>
    public T? GetScreenInstance<T>() where T : ScreenBase => (T?)_screens.Find(screen => screen.GetType() == typeof(T));

    protected override void OnFirstFrame()
    {
        BeginScreenRegistrationJob();
        GetAllInChildren<ScreenBase>(includeInactive: true).ForEach(RegisterScreen);
        EndScreenRegistrationJob();
    }

    private void OnRegistrationEnd()
    {
        RefreshScreenOrder();
        // FindAll makes a copy, so a screen may register others from its handler without breaking
        // this loop. Screens from earlier batches are told again, so their handlers must bear
        // repeated calls.
        _screens.FindAll(screen => screen != null).ForEach(screen => screen.NotifyNewScreensRegistered());
    }

    private void CheckRefreshScreenOrder(ScreenBase changed)
    {
        // During a batch the sort is left to the end of the last job.
        if (!_screenRegistrationJobs._pHasJobs)
        {
            RefreshScreenOrder();
        }
    }

    private void RefreshScreenOrder()
    {
        // OrderBy is stable, so equal depths keep their order of registration: depths 10, 0, 10
        // get the indexes 1, 0, 2.
        foreach ((int index, ScreenBase screen) in _screens.Where(s => s != null).OrderBy(s => s._pDepth).Index())
        {
            screen.Transform.SiblingIndex = index;
        }
    }
}
