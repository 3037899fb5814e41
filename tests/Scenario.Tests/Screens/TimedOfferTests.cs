namespace Driftdeck.Scenario.Tests.Screens;

public class TimedOfferTests
{
    private const float SideSeconds = 9;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheSideOfferPulsesEachThirdAndGoesUnlessItNeverTimesOut(bool bypassCountdown) =>
        Tester.Play(atHome: false, _ =>
        {
            var offer = ScreenOverlayZombieHoardeRV._pInstance;
            (offer._showAdPopupTime, offer._bypassCountdown) = (SideSeconds, bypassCountdown);
            offer.PopUpIfHidden();
            var (shownAt, bounces, last) = (Clock.Time, new List<float>(), 0f);
            float? goneAt = null;

            for (var end = shownAt + 2 * SideSeconds; Clock.Time < end && goneAt == null; Frames.Step())
            {
                // A bounce sets the reaction's time left high; a run-out one only climbs back from just below 0.
                var react = offer._sidePanelReact.reactAnimTime;
                if (react > last + 0.5f)
                {
                    bounces.Add(Clock.Time - shownAt);
                }

                last = react;
                goneAt = offer._pIsShowing ? null : Clock.Time - shownAt;
            }

            // The entrance, a pulse after each third, and the farewell; a countdown that starts over pulses no more.
            float[] expected = bypassCountdown ? [0, 3, 6] : [0, 3, 6, 9];
            Assert.Equal(expected.Length, bounces.Count);
            Assert.All(expected.Zip(bounces), pair => Assert.Equal(pair.First, pair.Second, 0.05f));
            if (bypassCountdown)
            {
                Assert.Null(goneAt);
            }
            else
            {
                Assert.Equal(SideSeconds + 0.368f, goneAt!.Value, 0.05f);
            }
        });

    [Theory]
    [InlineData(1f)]
    [InlineData(0.1f)]
    public void ATapOnTheSideCardOpensTheOfferAndItsVideoBringsAHelper(float secondsBeforeTheEnd) =>
        Tester.Play(atHome: false, game =>
        {
            var offer = ScreenOverlayExtraHelpersRV._pInstance;
            offer.PopUpIfHidden();
            game.Do("wait 0.1");
            var helpers = GameManager._helpersWithPlayer.Count;

            // The last tenth of a second is the farewell bounce, which draws the eye and the finger.
            game.Do($"wait {offer._showAdPopupTime - secondsBeforeTheEnd}", "press ScreenOverlayExtraHelpersRV/Offer");
            game.Do("wait 1");
            Assert.True(offer._pIsShowing);
            Assert.Contains("ScreenOverlayExtraHelpersRV/Watch", Tester.Buttons);

            game.Press("ScreenOverlayExtraHelpersRV/Watch");
            game.Press("LocalVideo/Collect");
            Frames.Until(() => GameManager._helpersWithPlayer.Count > helpers, 20, "the helper by helicopter");
            Assert.False(offer._pIsShowing);
        });

    [Fact]
    public void AFingerThatLandsOnTheLeavingCardKeepsItUntilItLifts() => Tester.Play(atHome: false, game =>
    {
        var offer = ScreenOverlayExtraHelpersRV._pInstance;
        offer.PopUpIfHidden();
        game.Do("wait 0.1");
        var card = UIRect.Of(offer._iconImg.Transform.Parent!.SceneObject).ScreenRect.Center;

        // A slow picture or a long press: the finger lands in the farewell bounce and lifts after it would have ended.
        game.Do($"wait {offer._showAdPopupTime + 0.1f}", $"down {card.X / Display.Size.X} {card.Y / Display.Size.Y}");
        game.Do("wait 0.5", "up", "wait 0.5");
        Assert.True(offer._pIsShowing);
        Assert.Contains("ScreenOverlayExtraHelpersRV/Watch", Tester.Buttons);
    });
}
