/*
 * Checks how ScreenFacade moves screens through a main flow and a limited number of popup flows,
 * including requests that arrive in the middle of an animation. Each test builds a ScreenRig, asks
 * for screens and runs frames to a chosen point. Screens from AddAnimated take one second each
 * way, so 0.5 lands inside a transition and 1.1 just after it. Results are read from Showing,
 * which lists the visible screens, and from callback logs or counts.
 */
namespace Driftdeck.Game.Tests;

public class ScreenFlowTests
{
    [Fact]
    public void Popups_stack_by_depth_and_wait_for_a_free_flow() => Sandbox.Run(() =>
    {
        var rig = new ScreenRig(flows: 3);
        var (hud, low, high, third) = (rig.Add("Hud"), rig.Add("Low"), rig.Add("High"), rig.Add("Third"));
        List<string> calls = [];
        rig.Facade.ShowScreen(hud);
        rig.Facade.ShowPopupOverlay(high, () => calls.Add("shown"), () => calls.Add("ended"));
        rig.Facade.ShowPopupOverlay(low);
        // The main flow and two popups use up all three flows, so this request is refused and its
        // callback does not run, even when Third is shown later.
        rig.Facade.ShowPopupOverlay(third, () => calls.Add("third"));
        // High was opened before Low, but the location is ordered by depth, which the rig raises
        // with each screen it adds.
        Assert.Equal(("Hud.Low.High", high), (rig.Facade._pCurrentLocation, rig.Facade._pCurrentScreen));

        // Ending High frees its flow, which lets Third in on the second try. The popup's own end
        // callback runs before the one given to EndFlow.
        high.EndFlow(() => calls.Add("done"));
        Assert.Equal(("Hud.Low", "Hud.Low.High"), (rig.Facade._pCurrentLocation, rig.Facade._pPreviousLocation));
        rig.Facade.ShowPopupOverlay(third);
        Assert.Equal("Hud Low Third", rig.Showing);
        Assert.Equal(["shown", "ended", "done"], calls);
    });

    [Fact]
    public void A_screen_that_has_left_a_flow_or_is_leaving_cannot_end_it() => Sandbox.Run(() =>
    {
        var rig = new ScreenRig(flows: 2);
        // The non-blocking exit lets Hud come in while Loading is still animating out.
        var (loading, hud) = (rig.AddAnimated("Loading", isBlocking: false), rig.Add("Hud"));
        var (offer, settings) = (rig.Add("Offer"), rig.Add("Settings"));
        rig.Facade.ShowScreen(loading);
        Frames.Run(1.1f);
        rig.Facade.ShowScreen(hud);
        rig.Facade.ShowPopupOverlay(offer);
        offer.EndFlow();
        // Settings takes the single popup flow that Offer has just left, so a late EndFlow on
        // Offer must not close it.
        rig.Facade.ShowPopupOverlay(settings);
        Frames.Step(2);
        Assert.Equal("Loading Hud Settings", rig.Showing);

        // The first call comes while Loading is leaving and the second after it has gone. Neither
        // may end the main flow, which now belongs to Hud.
        loading.EndFlow();
        Frames.Run(1.1f);
        loading.EndFlow();
        offer.EndFlow();
        Assert.Equal("Hud Settings", rig.Showing);
    });

    [Fact]
    public void A_popup_that_closes_as_it_opens_stays_hidden_and_can_open_again() => Sandbox.Run(() =>
    {
        var rig = new ScreenRig(flows: 2);
        var popup = rig.Add("Popup");
        popup.AddLayer(rig.Add("Layer"));
        void Close() => popup.EndFlow();
        // EndFlow now runs from inside the show event. The popup's flow must still be returned,
        // because the rig has only one for popups and the second show needs it.
        popup._pOnShowScreen += Close;
        rig.Facade.ShowPopupOverlay(popup);
        Assert.Equal(("", false, false), (rig.Showing, popup.SceneObject.IsActive, rig.Facade._pIsPopupOpen));

        popup._pOnShowScreen -= Close;
        rig.Facade.ShowPopupOverlay(popup);
        Assert.Equal("Popup Layer", rig.Showing);
    });

    [Fact]
    public void A_show_asked_for_from_a_show_callback_gets_its_own_callback_once() => Sandbox.Run(() =>
    {
        var rig = new ScreenRig();
        var screen = rig.AddAnimated("A");
        List<string> calls = [];
        screen.ShowScreen(null, false, () =>
        {
            calls.Add("first");
            // The show is cancelled and asked for again from within its own callback. The new
            // callback must neither be lost with the old show nor run twice; three seconds leave
            // room for both one-second animations.
            screen.CancelShowScreen();
            screen.ShowScreen(null, false, () => calls.Add("second"));
        });
        Frames.Run(3);
        Assert.Equal(["first", "second"], calls);
    });

    /// <summary>Each rig has one flow too few for a popup to be shown if the refusal had lent one.</summary>
    [Theory]
    [InlineData("up as a popup", 3, "First Second")]
    [InlineData("on the main flow", 2, "First Second")]
    [InlineData("leaving its popup", 3, "First Second")]
    public void Asking_for_a_popup_that_is_in_another_flow_lends_no_flow(string where, int flows, string showing) =>
        Sandbox.Run(() =>
        {
            // Popups leave the main flow alone even when it is empty. With 3 flows, First holds
            // one popup flow and Second needs the other; with 2, First is on the main flow and
            // Second needs the only one left.
            var rig = new ScreenRig(flows);
            var (first, second) = (rig.AddAnimated("First"), rig.Add("Second"));
            if (where == "on the main flow")
            {
                rig.Facade.ShowScreen(first);
            }
            else
            {
                rig.Facade.ShowPopupOverlay(first);
            }

            Frames.Run(1.1f);
            if (where == "leaving its popup")
            {
                // Half a second leaves First midway through its exit, so asking again calls it
                // back.
                first.EndFlow();
                Frames.Run(0.5f);
            }

            rig.Facade.ShowPopupOverlay(first);
            rig.Facade.ShowPopupOverlay(second);
            Frames.Run(1.1f);
            Assert.Equal(showing, rig.Showing);
        });

    /// <summary>
    /// At 0.5 seconds A is still leaving; at 1.5 it has gone and B is halfway in. Either way C
    /// takes over and B's callback is dropped. Going back from C then leads to A in the first case,
    /// while the second case clears the history and so stays on C.
    /// </summary>
    [Theory]
    [InlineData(0.5f, "C A")]
    [InlineData(1.5f, "C C")]
    public void A_later_request_takes_over_a_running_transition(float after, string thenAndBack) => Sandbox.Run(() =>
    {
        var rig = new ScreenRig();
        var (a, b, c) = (rig.AddAnimated("A"), rig.AddAnimated("B"), rig.AddAnimated("C"));
        List<string> calls = [];
        rig.Facade.ShowScreen(a);
        Frames.Run(1.1f);
        rig.Facade.ShowScreen(b, onComplete: () => calls.Add("B"));
        Frames.Run(after);
        Assert.Equal(after < 1 ? "A" : "B", rig.Showing);

        rig.Facade.ShowScreen(c, doClearHistory: after > 1, onComplete: () => calls.Add("C"));
        Frames.Until(() => !rig.Facade._pIsAnyScreenTweening);
        c.NavigateBack();
        Frames.Until(() => !rig.Facade._pIsAnyScreenTweening);
        // Single throws unless exactly one callback ran, so it also catches a call for B or a
        // second one for C.
        Assert.Equal(thenAndBack, $"{calls.Single()} {rig.Showing}");
    });

    [Fact]
    public void A_screen_called_back_while_it_leaves_comes_in_again_and_stays() => Sandbox.Run(() =>
    {
        var rig = new ScreenRig();
        var (a, b) = (rig.AddAnimated("A", isBlocking: false), rig.Add("B"));
        rig.Facade.ShowScreen(a);
        Frames.Run(1.1f);
        rig.Facade.ShowScreen(b);
        Frames.Step(2);
        Assert.Equal(("A B", ScreenBase.ScreenTweenType.TweenOut), (rig.Showing, a._pCurrentTweenType));

        int shows = 0;
        // B is already up, so A has to turn round at once and B has to leave. The old exit must
        // not hide A when its second would have run out.
        rig.Facade.ShowScreen(a, onComplete: () => shows++);
        Assert.Equal(ScreenBase.ScreenTweenType.TweenIn, a._pCurrentTweenType);
        Frames.Run(2);
        Assert.Equal(("A", a, 1), (rig.Showing, rig.Facade._pCurrentScreen, shows));
    });

    [Fact]
    public void A_popup_asked_for_while_it_animates_away_comes_back_unless_it_is_closed_again() => Sandbox.Run(() =>
    {
        var rig = new ScreenRig(flows: 2);
        var (hud, popup) = (rig.Add("Hud"), rig.AddAnimated("Popup"));
        int ends = 0;
        rig.Facade.ShowScreen(hud);
        rig.Facade.ShowPopupOverlay(popup, onFlowEnd: () => ends++);
        Frames.Run(1.1f);
        popup.EndFlow();
        Frames.Run(0.5f);
        // IsShowing is already false while the popup animates away, and this is the state in which
        // PopUpIfHidden brings it back.
        Assert.Equal((false, true), (popup.IsShowing(), popup.IsHidden()));

        Assert.True(popup.PopUpIfHidden());
        Frames.Run(2.5f);
        // No end is counted, because the popup came back before its flow was given up.
        Assert.Equal(("Hud Popup", popup, 0), (rig.Showing, rig.Facade._pCurrentScreen, ends));

        popup.EndFlow();
        Frames.Run(0.5f);
        // The last request wins: closing again after the call back does end the flow, and the end
        // is reported once.
        popup.PopUpIfHidden();
        popup.EndFlow();
        Frames.Run(1.1f);
        Assert.Equal(("Hud", 1, false), (rig.Showing, ends, rig.Facade._pIsPopupOpen));
    });

    [Fact]
    public void A_shared_layer_stays_up_and_a_transition_may_start_from_a_completion() => Sandbox.Run(() =>
    {
        var rig = new ScreenRig();
        var (a, b, shared, own) = (rig.Add("A"), rig.AddAnimated("B"), rig.Add("Shared"), rig.Add("Own"));
        int shows = 0;
        shared._pOnShowScreen += () => shows++;
        a.SetLayers([shared, own]);
        b.AddLayer(shared);
        // A has no animation, so its completion runs inside ShowScreen and starts the move to B
        // from there. That is why a tween is already running on return.
        rig.Facade.ShowScreen(a, onComplete: () => a.Navigate(b));
        Assert.True(rig.Facade._pIsAnyScreenTweening);
        Frames.Run(1.1f);
        // Shared is a layer of both screens and counts one show, so it was not taken down and
        // shown again. Own is a layer of A alone and goes with it.
        Assert.Equal(("B Shared", "B", 1), (rig.Showing, rig.Facade._pCurrentLocation, shows));
    });

    [Fact]
    public void The_back_key_goes_to_the_top_screen_and_then_its_layers_unless_blocked() => Sandbox.Run(() =>
    {
        var rig = new ScreenRig();
        new SceneObject("Back").Add<BackButtonHandler>();
        // Even with two handlers added, a key press must be offered only once.
        new SceneObject("Duplicate").Add<BackButtonHandler>();
        var (hud, taker, last, bar) = (rig.Add("Hud"), rig.Add("Taker"), rig.Add("Last"), rig.Add("Bar"));
        (taker.TakesBackKey, bar._isLayer) = (true, true);
        hud.SetLayers([taker, last]);
        rig.Facade.ShowScreen(hud);
        rig.Facade.ShowPopupOverlay(bar);

        // Each blocker counts separately. The first round lifts only Hud's block, so Bar's still
        // stops the press; the second round lifts the last one and the press gets through.
        BackButtonHandler.BlockBackButton(true, hud);
        BackButtonHandler.BlockBackButton(true, bar);
        foreach (object blocker in (object[])[hud, bar])
        {
            BackButtonHandler.BlockBackButton(false, blocker);
            InputFeed.SetKey(Key.Escape, true);
            Frames.Step(2);
            InputFeed.SetKey(Key.Escape, false);
            Frames.Step();
        }

        // Hud is asked first and declines, then Taker accepts, so Last is not asked. Bar was
        // opened on top but is marked as a layer, and is passed over.
        Assert.Equal([1, 1, 0, 0], new[] { hud, taker, last, bar }.Select(screen => screen.BackKeyOffers));
    });

    [Fact]
    public void An_animator_holds_the_show_for_its_fade_and_an_event_ends_only_its_own_direction() => Sandbox.Run(() =>
    {
        var rig = new ScreenRig();
        static AnimatorState State(string name, Func<Animator, bool> when) =>
            new(new AnimationClip(name, 1)) { When = when, FadeSeconds = 1 };
        // Hidden's condition holds at any time, so Shown is listed ahead of it to win while SHOW
        // is set.
        var (shown, hidden) = (State("Shown", AnimatorState.IsSet("SHOW")), State("Hidden", AnimatorState.Always));
        var popup = rig.Add("Popup", root =>
        {
            root.Add(new Animator(new AnimatorGraph([AnimatorParameter.Bool("SHOW")], [shown, hidden])));
            root.Add(new ScreenAnimator { _isAutoTweenIn = true, _isAutoTweenOut = true });
        });
        rig.Facade.ShowPopupOverlay(popup);
        Frames.Run(0.9f);
        Assert.True(popup._pIsTweening);
        Frames.Run(0.2f);
        Assert.False(popup._pIsTweening);

        popup.EndFlow();
        // The popup is on its way out, so the event for the way in has no effect. The matching
        // event ends the exit after a few frames, long before the one-second fade could.
        popup.SendMessage("ANIM_EVENT_EndTweenIn");
        Frames.Step(2);
        Assert.True(popup._pIsShowing);
        popup.SendMessage("ANIM_EVENT_EndTweenOut");
        Frames.Step();
        Assert.False(popup._pIsShowing);
    });
}
