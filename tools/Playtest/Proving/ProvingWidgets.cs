/*
 * Puts three screens on a facade: a deck with two buttons, and the popups Hold and Chart that
 * these open. Hold tries pooled lists and clip-driven motion; Chart tries an animator and focus by
 * keys. The constructor loads all three and shows the deck, so creating an instance is enough to
 * start. Deck and Chart share the navigator in Focus, while Hold takes no part in it.
 */
namespace Driftdeck.Playtest;

/// <summary>
/// Two popups made of the widgets that the game's own screens do not use: pooled lists that slide in on a clip,
/// and a panel that an animator opens and the arrow keys steer through.
/// </summary>
public sealed class ProvingWidgets
{
    public const string SceneName = "Widgets";
    public const int CrateCount = 1000;

    public ProvingWidgets()
    {
        new SceneObject("Input").Add<OverridableInputModule>();
        var facade = new SceneObject("Screens").Add(new ScreenFacade { _screenFlowCountMax = 3 });
        Hold = facade.LoadScreenPrefab(new Template("Hold", BuildHold))!;
        Chart = facade.LoadScreenPrefab(new Template("Chart", BuildChart))!;
        var deck = facade.LoadScreenPrefab(new Template("Deck", root =>
        {
            var screen = AsScreen(root, depth: 0);
            // The popup is read when the button is clicked, not when it is built, so the lambda
            // sees the loaded screen.
            screen.AddButton("Hold", "Hold", Palette.Orange, () => facade.ShowPopupOverlay(Hold)).At(-220, -780);
            screen.AddButton("Chart", "Chart", Palette.Teal, () => facade.ShowPopupOverlay(Chart)).At(220, -780);
            root.Add(new ProvingFocus.Screen { Navigator = Focus.Navigator }).Connect();
        }));
        facade.ShowScreen(deck);
    }

    /// <summary>The two popups on a scene of their own, for a real mouse and keyboard.</summary>
    public static void Build()
    {
        new SceneObject("Camera").Add(new Camera { Background = Color.Hex("#CFE3E8") });
        // Construction waits for the starter's first frame rather than happening here, while the
        // scene is still being built.
        new SceneObject("Widgets").Add<Starter>();
    }

    public ScreenBase Hold { get; }
    public ScreenBase Chart { get; }
    /// <summary>
    /// Made by an initialiser, which runs before the constructor's body, so the builders of Deck
    /// and Chart find its Navigator ready.
    /// </summary>
    public ProvingFocus Focus { get; } = new SceneObject("Focus").Add<ProvingFocus>();

    /// <summary>The course last pressed on the chart.</summary>
    public string? Course { get; private set; }

    private static UIRect AsScreen(SceneObject root, int depth)
    {
        var screen = root.AsScreen();
        // AsScreen comes first because it puts the canvas on the root that Get looks up here.
        // Depths rise from 0 for the deck to 1 for Hold and 2 for Chart.
        root.Add(new ScreenBase { _screenDepth = depth, _canvas = root.Get<Canvas>(), _screenSafeRect = screen });
        return screen;
    }

    private static UIRect AsPopup(SceneObject root, int depth, float height)
    {
        var panel = AsScreen(root, depth).AddPanel(900, height);
        panel.AddRibbon(root.Name, Palette.Orange);
        // The ScreenBase is looked up on the click, and EndFlow lets the exit animation play
        // instead of just hiding the panel.
        panel.AddCloseButton(() => root.Require<ScreenBase>().EndFlow());
        return panel;
    }

    private static void BuildHold(SceneObject root)
    {
        var panel = AsPopup(root, depth: 1, height: 1300);
        AddList<VerticalScrollingPooledList>(panel.AddWell(780, 800).At(0, 100), 110);
        AddList<HorizontalScrollingPooledList>(panel.AddWell(780, 220).At(0, -450), 200);
        // Keys are a fraction of the clip followed by x, y and z. Rise climbs from 1700 below,
        // overshoots to 50 at 0.75 of 0.4 seconds, that is at 0.3, and settles at 0; Sink goes
        // straight back down.
        root.Add(new ClipPlayer(
            new AnimationClip("Rise", 0.4f).Move("Panel", (0, 0, -1700, 0), (0.75f, 0, 50, 0), (1, 0, 0, 0)),
            new AnimationClip("Sink", 0.3f).Move("Panel", (0, 0, 0, 0), (1, 0, -1700, 0))));
        // The IDs have to match the names of the clips above.
        root.Add(new ScreenAnimations { _showScreenAnimID = "Rise", _exitScreenAnimID = "Sink" });
    }

    private static void AddList<T>(Image well, float elementSize)
        where T : ScrollingPooledListBase, new() =>
        well.With(new T
        {
            // The manifest is attached while the initialiser runs, so the list already has its
            // owner when it joins the well itself.
            _owner = well.With(new Manifest()),
            _listElementUIPrefab = new Template("Crate", crate =>
                crate.AsRect(elementSize, elementSize).AsCard().AddText("", 44)),
            _listElementUIPoolSize = 12,
            _listElementAllocPadding = 1,
            _listElementSpacing = 12,
            _listPadding = new Insets(20),
            _maskSoftness = 20,
        });

    private void BuildChart(SceneObject root)
    {
        var panel = AsPopup(root, depth: 2, height: 800);
        (string Name, float X, float Y, float Width)[] courses =
        [
            ("Grass", -200, 170, 340), ("Desert", 200, 170, 340), ("Spooky", -200, -20, 340), ("Home", 0, -230, 740),
        ];
        foreach (var (name, x, y, width) in courses)
        {
            // The loop gives each pass its own name, so each button sets its own course.
            panel.AddButton(name, name, Palette.Green, () => Course = name, width).At(x, y);
        }

        // Both clips hold one constant scale, so the growing and shrinking come from the fade of
        // 0.3 seconds between the states.
        var open = new AnimationClip("Open", 1, loops: true).Scale("Panel", _ => Vector3.One);
        var shut = new AnimationClip("Shut", 1, loops: true).Scale("Panel", _ => Vector3.Zero);
        root.Add(new Animator(new AnimatorGraph([AnimatorParameter.Bool("SHOW")],
        [
            new AnimatorState(open) { When = AnimatorState.IsSet("SHOW"), FadeSeconds = 0.3f },
            new AnimatorState(shut) { When = AnimatorState.Always, FadeSeconds = 0.3f },
        ])));
        root.Add(new ScreenAnimator { _isAutoTweenIn = true, _isAutoTweenOut = true });
        // Connect comes after the buttons are added, and FirstChoice has to be one of the course
        // names above, or no initial element is found.
        root.Add(new ProvingFocus.Screen { Navigator = Focus.Navigator, FirstChoice = "Grass" }).Connect();
    }

    // A screen is shown only once the scene that holds the screens is up.
    private sealed class Starter : Component
    {
        /// <summary>
        /// The instance can be dropped, since its scene objects and their callbacks keep what they
        /// need.
        /// </summary>
        protected override void OnFirstFrame() => _ = new ProvingWidgets();
    }

    /// <summary>
    /// Supplies the lists with their contents. A list asks for the count, then has a pooled crate
    /// labelled for the index it is to show and blanked when it is given up, so a crate carries
    /// many numbers in turn. Index 0 reads "No. 1" and 999 reads "No. 1000".
    /// </summary>
    private sealed class Manifest : Component, ScrollingPooledListBase.IOwner
    {
        public int _pElementCount => CrateCount;

        public void InitialiseElementUI(SceneObject elementUI, int elementIdx) =>
            elementUI.GetInChildren<Label>()!.Text = $"No. {elementIdx + 1}";

        public void UninitialiseElementUI(SceneObject elementUI, int elementIdx) =>
            elementUI.GetInChildren<Label>(includeInactive: true)!.Text = "";
    }
}
