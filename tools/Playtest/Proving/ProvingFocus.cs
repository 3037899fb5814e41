/*
 * Lets the arrow keys move a highlight over buttons and Enter press the one it rests on.
 * AnalogDpad raises an event per arrow, which asks the DpadUI navigator to change focus; the
 * navigator chooses among the elements of the screens that reported to it. Each Screen wraps its
 * buttons as elements and passes on the show and exit events of its ScreenBase. Screens have to
 * share the Navigator of the one ProvingFocus that reads the keys, and Connect must have run
 * before they show.
 */
namespace Driftdeck.Playtest;

/// <summary>Steers a focus over buttons with the arrow keys, and taps the focused one on Enter.</summary>
public sealed class ProvingFocus : Component
{
    private readonly AnalogDpad _dpad = new();

    public DpadUI Navigator { get; } = new("Proving");

    /// <summary>
    /// Null while nothing is focused or when the focus is on an element of another type, and Enter
    /// then does nothing.
    /// </summary>
    public Button? Focused => (Navigator._pFocusElement as Element)?.Button;

    protected override void OnCreate()
    {
        _dpad._pOnJustPressedUp += () => Navigator.ChangeFocus(Vector2.UnitY);
        _dpad._pOnJustPressedDown += () => Navigator.ChangeFocus(-Vector2.UnitY);
        _dpad._pOnJustPressedLeft += () => Navigator.ChangeFocus(-Vector2.UnitX);
        _dpad._pOnJustPressedRight += () => Navigator.ChangeFocus(Vector2.UnitX);
    }

    protected override void OnUpdate()
    {
        _dpad.OnUpdate();
        if (Input.WasKeyPressed(Key.Enter) && Focused != null)
        {
            SimulateButtonPress.SimulateButtonPressAttempt(Focused);
        }
    }

    /// <summary>Offers all the buttons of the screen on its object to the focus.</summary>
    public sealed class Screen : Component, DpadUI.IScreen
    {
        /// <summary>
        /// Empty until Connect fills it, so the navigator would find a count of zero before that.
        /// </summary>
        private List<Element> _elements = [];

        public required DpadUI Navigator { get; init; }
        public string? FirstChoice { get; init; }

        public int _pElementCount => _elements.Count;
        /// <summary>
        /// Null when FirstChoice is unset or matches no button.
        /// </summary>
        public DpadUI.IElement? _pInitialFocusElement => _elements.Find(element => element.Button.Name == FirstChoice);
        public int _pDepth => Require<ScreenBase>()._pDepth;
        public bool _pIsBlocking => true;
        public bool _pIsScrollingHorizontal => false;
        public bool _pIsScrollingVertical => false;

        public DpadUI.IElement GetElement(int i) => _elements[i];

        public bool GetBlockingElementDepth(out int blockingElementDepth)
        {
            // No element here blocks others, so the answer is no and the depth is just a filler
            // for the out parameter.
            blockingElementDepth = 0;
            return false;
        }

        public void OnElementGainedFocus(DpadUI.IElement element) =>
            UIEvents.Selected = ((Element)element).Button.SceneObject;

        public void OnElementLostFocus(DpadUI.IElement element) => UIEvents.Selected = null;

        /// <summary>Call it while the screen is being built, once its buttons are there.</summary>
        public void Connect()
        {
            // Inactive buttons are included because the screen may not be showing yet while it is
            // built. The list is taken once: a button added later cannot be focused. Each element
            // also notes its button's colour now, so colours have to be set beforehand.
            _elements = GetAllInChildren<ThickButton>(includeInactive: true).ConvertAll(b => new Element(this, b));
            var screen = Require<ScreenBase>();
            // Each call subscribes anew, so call Connect once per screen; a second call would
            // report each event twice.
            screen._pOnShowScreen += () => Navigator.OnShowScreen(this);
            screen._pOnShowComplete += () => Navigator.OnShowScreenComplete(this);
            screen._pOnExitScreen += () => Navigator.OnExitScreen(this);
            screen._pOnExitComplete += () => Navigator.OnExitScreenComplete(this);
        }
    }

    private sealed class Element(Screen screen, ThickButton button) : DpadUI.IElement
    {
        /// <summary>
        /// The colour at the time of wrapping, put back when the gold highlight goes.
        /// </summary>
        private readonly Color _plain = button.Face.Color;

        public Button Button => button.Button;
        public DpadUI.IScreen _pScreen => screen;
        public Rect _pRect { get; private set; }
        public int _pDepth => 0;
        public bool _pIsVisible => button.IsActiveAndEnabled;

        /// <summary>
        /// The rectangle is a stored copy, empty until the first refresh and out of date once the
        /// button moves, until this is called again.
        /// </summary>
        public void RefreshRect() => _pRect = button.RectOf().ScreenRect;

        public void OnGainedFocus() => button.Face.Color = Palette.Gold;

        public void OnLostFocus() => button.Face.Color = _plain;
    }
}
