/*
 * Checks that directional focus picks the right element and leaves those that are blocked or
 * hidden, and that an analog button ramps its value. The focus tests call DpadUI directly, with
 * Page and Spot as plain screens and elements. Both write to the page's Heard log, so one string
 * shows the order of the focus changes. The button test runs in the sandbox instead, with fed
 * input and stepped frames.
 */
namespace Driftdeck.Game.Tests;

public class DirectionalInputTests
{
    /// <summary>
    /// Spots are 10 wide and high, so the gaps run from the far corner of spot 0 to the near corner
    /// of the others. A straight path of 200 beats a slanted 43, 25 but loses to 100, 10. Equal
    /// spots go to the earlier one. In the last row neither qualifies, so the focus stays on spot
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(200, 0, 43, 25, 1)]
    [InlineData(200, 0, 100, 10, 2)]
    [InlineData(90, 60, 43, 25, 2)]
    [InlineData(100, 5, 100, 5, 1)]
    [InlineData(48, 88, 900, 0, 0)]
    public void Right_leads_to_the_straight_then_the_near_and_never_off_the_screen(
        float gapX1, float gapY1, float gapX2, float gapY2, int winner)
    {
        var page = new Page(0, new(0, 0), new(10 + gapX1, 10 + gapY1), new(10 + gapX2, 10 + gapY2));
        var dpad = new DpadUI("Test");
        page.Show(dpad);
        dpad.ChangeFocus(Vector2.Zero);
        // A length of 3 shows that the direction need not be a unit vector.
        dpad.ChangeFocus(new Vector2(3, 0));
        Assert.Same(page.Spots[winner], dpad._pFocusElement);
    }

    [Fact]
    public void The_focus_leaves_what_is_blocked_or_hidden()
    {
        var (dpad, below) = (new DpadUI("Test"), new Page(3, new(0, 0), new(0, 5000)));
        // A blocking depth of 1 rules out this page's spot at depth 0 and the whole page below.
        // Only the second spot can hold the focus, even when the move points left towards the
        // first.
        var above = new Page(5, new(0, 20), new(20, 20)) { BlocksBelowElement = 1 };
        above.Spots[1]._pDepth = 1;
        below.Show(dpad);
        above.Show(dpad);
        dpad.ChangeFocus(-Vector2.UnitX);
        Assert.Same(above.Spots[1], dpad._pFocusElement);

        // While the upper page is leaving, nothing has the focus. The lower page gets it back when
        // the exit completes.
        dpad.OnExitScreen(above);
        Assert.Null(dpad._pFocusElement);
        dpad.OnExitScreenComplete(above);
        below.Spots[0]._pIsVisible = false;
        dpad.OnScreenLayoutChanged(below, hasContentChanged: false);
        Assert.Same(below.Spots[1], dpad._pFocusElement);
        // The lower page gains the focus when shown, loses it to the upper page, regains it after
        // that page's exit, then passes it from its hidden spot to the other one.
        Assert.Equal("+P-p+P-p+P", below.Heard);
    }

    [Fact]
    public void A_held_button_ramps_and_gives_way_at_once_to_its_opposite() => Sandbox.Run(() =>
    {
        var canvas = new SceneObject("Canvas").Add<Canvas>().SceneObject;
        var (left, right) = (AddButton(-200), AddButton(200));
        (left._oppositeButton, right._isToggle) = (right, true);
        Frames.Step();

        InputFeed.Press(left.Transform.Position.XY);
        Frames.Run(0.5f);
        // A down time of 1 gives 0.5 after half a second. An up time of 0.5 falls by 2 per second,
        // so 0.1 seconds after the release the value is 0.5 - 0.2 = 0.3.
        Assert.Equal(0.5f, left._pValue, 0.001f);
        InputFeed.Lift();
        Frames.Run(0.1f);
        Assert.Equal(0.3f, left._pValue, 0.001f);

        // Press and release fall between two frames, yet the toggle stays on and climbs to 1. The
        // left value drops to 0 within one frame, where its own release would have taken off only
        // a little.
        InputFeed.Press(right.Transform.Position.XY);
        InputFeed.Lift();
        Frames.Step();
        Assert.Equal(0, left._pValue);
        Frames.Run(2);
        Assert.Equal(1, right._pValue);

        AnalogButton AddButton(float x)
        {
            var button = canvas.AddChild("Rudder");
            button.Add(new Image { TakesInput = true }).UIRect.AnchoredPosition = new Vector2(x, 0);
            return button.Add(new AnalogButton
            {
                _params = { _pDownTime = 1, _pUpTime = 0.5f, _pDownCurve = Curve.Linear, _pUpCurve = Curve.Linear },
            });
        }
    });

    private sealed class Page : DpadUI.IScreen
    {
        public Page(int depth, params Vector2[] corners) =>
            (_pDepth, Spots) = (depth, Array.ConvertAll(corners, corner => new Spot(this, corner)));

        public Spot[] Spots { get; }
        public string Heard { get; set; } = "";
        public int? BlocksBelowElement { get; init; }
        public int _pDepth { get; }
        public int _pElementCount => Spots.Length;
        public DpadUI.IElement? _pInitialFocusElement => null;
        public bool _pIsBlocking => false;
        public bool _pIsScrollingHorizontal => false;
        public bool _pIsScrollingVertical => true;

        public void Show(DpadUI dpad)
        {
            dpad.OnShowScreen(this);
            dpad.OnShowScreenComplete(this);
        }

        public DpadUI.IElement GetElement(int i) => Spots[i];

        public bool GetBlockingElementDepth(out int blockingElementDepth) =>
            (blockingElementDepth = BlocksBelowElement ?? 0) > 0;

        public void OnElementGainedFocus(DpadUI.IElement element) => Heard += "P";

        public void OnElementLostFocus(DpadUI.IElement element) => Heard += "p";
    }

    /// <summary>
    /// The rect is empty until RefreshRect runs, so a search has to refresh a spot before it reads
    /// its place.
    /// </summary>
    private sealed class Spot(Page page, Vector2 corner) : DpadUI.IElement
    {
        public DpadUI.IScreen _pScreen => page;
        public Rect _pRect { get; private set; }
        public int _pDepth { get; set; }
        public bool _pIsVisible { get; set; } = true;

        public void RefreshRect() => _pRect = new Rect(corner, new Vector2(10));

        public void OnGainedFocus() => page.Heard += "+";

        public void OnLostFocus() => page.Heard += "-";
    }
}
