/*
 * Drives SdkController against a FakeChannel that writes down the calls it gets and answers an
 * open advert when a test tells it to. The tests compare that record, and for videos also the
 * answers given to the caller, with the full expected list, so a repeated or missing call fails as
 * surely as a wrong one.
 */
namespace Driftdeck.Game.Tests.Channel;

public class SdkControllerTests
{
    [Theory]
    [InlineData("storeA", false, true, EAdOutcome.SUCCESS, "True True", "")]
    [InlineData("bh", true, false, EAdOutcome.SUCCESS, "True False", "")]
    [InlineData("sucai", true, false, EAdOutcome.SUCCESS, "True False", "")]
    [InlineData("storeA", true, false, EAdOutcome.SUCCESS, "False False", "")]
    [InlineData("storeA", true, true, EAdOutcome.SUCCESS, "True True", "open box,ad_video_ready")]
    [InlineData("storeA", true, true, EAdOutcome.FAILED, "False True", "open box")]
    public void AVideoAnswersOnce(
        string channel, bool isAd, bool isReady, EAdOutcome outcome, string answer, string calls) => Sandbox.Run(() =>
    {
        var sdk = new FakeChannel(channel) { HasAds = isReady };
        SdkController.isAd = isAd;
        List<string> answers = [];

        SdkController.creatVideoAd("box", (isWatched, isPlayAgain) => answers.Add($"{isWatched} {isPlayAgain}"));
        // With ads off or none ready the callback has already run, and only an opened video still
        // needs an outcome; a second callback would break the one-answer check below.
        if (answers.Count == 0)
        {
            sdk.Answer(outcome, isPlayAgain: true);
        }

        Assert.Equal([answer], answers);
        Assert.Equal(calls, string.Join(',', sdk.Calls));
    });

    [Fact]
    public void InterstitialsSpareNewPlayersAndComeOneAtATime() => Sandbox.Run(() =>
    {
        var sdk = new FakeChannel("storeB");
        SdkController.creatCPAd("to a new player");
        AppData.Instance.isnewPlayer = false;

        SdkController.creatCPAd("first");
        SdkController.creatCPAd("over the first");
        // An automatically placed advert goes through while the first is still open; the failed
        // answer then frees the way for the second.
        SdkController.creatCPAd("placed", AutoPos: true);
        sdk.Answer(EAdOutcome.FAILED);
        SdkController.creatCPAd("second");

        Assert.Equal(["open first", "auto placed", "open second"], sdk.Calls);
    });

    [Fact]
    public void ThePopupAdvertTakesTheBannersPlaceOnce() => Sandbox.Run(() =>
    {
        var sdk = new FakeChannel("storeAml");
        foreach (var isOpen in new[] { true, true, false, false })
        {
            SdkController.creatYsAD(isOpen);
        }

        Assert.Equal(["close banner", "open load_msg", "open banner", "close load_msg"], sdk.Calls);
    });
}
