namespace Driftdeck.Game.Tests;

/// <summary>A screen facade to which a test adds plain screens.</summary>
internal sealed class ScreenRig(int flows = 4)
{
    public ScreenFacade Facade { get; } =
        new SceneObject("Screens").Add(new ScreenFacade { _screenFlowCountMax = flows });

    public string Showing =>
        string.Join(' ', Facade._pScreens.Where(screen => screen._pIsShowing).Select(screen => screen._pScreenName));

    public Probe Add(string name, Action<SceneObject>? build = null) =>
        (Probe)Facade.LoadScreenPrefab(Template(name, build));

    /// <summary>Each screen lies above those made before it.</summary>
    public Template Template(string name, Action<SceneObject>? build = null) => new(name, root =>
    {
        root.Add(new Probe { _screenDepth = Facade._pScreens.Count });
        build?.Invoke(root);
    });

    /// <summary>A screen that takes a second to come and a second to go.</summary>
    public Probe AddAnimated(string name, bool isBlocking = true) => Add(name, root =>
    {
        root.Add(new ClipPlayer(new AnimationClip("In", 1), new AnimationClip("Out", 1)));
        root.Add(new ScreenAnimations
        {
            _showScreenAnimID = "In",
            _exitScreenAnimID = "Out",
            _isExitScreenAnimBlocking = isBlocking,
        });
    });

    internal sealed class Probe : ScreenBase
    {
        public bool TakesBackKey { get; set; }
        public int BackKeyOffers { get; private set; }

        protected override void OnDeviceBackButtonPressed(ref bool isHandled)
        {
            BackKeyOffers++;
            isHandled = TakesBackKey;
        }
    }
}
