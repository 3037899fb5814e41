/*
 * Checks what depends on the time of day: app sessions, countdowns that go on while the app is
 * closed, and the short text for remaining time. Clock.Idle supplies long absences without running
 * frames. Session events are logged in order, while countdown tests save or plant stored text and
 * count how often a registered callback fires.
 */
namespace Driftdeck.Core.Tests;

public class WallClockTests
{
    [Fact]
    public void A_session_counts_its_own_open_time_and_ends_after_a_long_absence() => Sandbox.Run(() =>
    {
        List<string> log = [];
        AppSessionEvents._pOnBeginSession += () => log.Add("begin");
        AppSessionEvents._pOnResumeSession += () => log.Add("resume");
        AppSessionEvents._pOnEndSession += () => log.Add($"end {AppSessionEvents._pEndSessionLength:0}");
        // Absences of 599 s and 5 s resume the session, but 601 s ends it and begins another. The
        // ended session lasted 3 * 2 = 6 s, since absences are left out.
        foreach (var absence in (int[])[599, 5, 601])
        {
            Frames.Run(2);
            App.SetFocus(false);
            Clock.Idle(absence);
            App.SetFocus(true);
        }

        Frames.Run(1);
        Assert.Equal(["begin", "resume", "resume", "end 6", "begin"], log);
        Assert.True(AppSessionEvents._pHasAlreadyBegunNewSession);
        // The new session holds just the last second; the total adds it to the six before.
        Assert.Equal(1, AppSessionEvents._pSessionLength, 0.1f);
        Assert.Equal(7, AppSessionEvents._pAllSessionsLength, 0.1f);
    });

    [Fact]
    public void A_countdown_outlasts_a_restart_and_waits_for_someone_to_tell()
    {
        using var folder = new TempFolder();
        Sandbox.Run(folder.Path, () =>
        {
            TimedEventController.StartEvent(new Countdown("crop"), 100);
            // The countdown already runs, so this longer time is ignored. What remains is 100 + 50
            // - 30 = 120 s, and deducting from an unknown id must not create an entry.
            TimedEventController.StartEvent(new Countdown("crop"), 9000);
            TimedEventController.AddToEventTime(new Countdown("crop"), 50);
            TimedEventController.DeductFromEventTime(new Countdown("crop"), 30);
            TimedEventController.DeductFromEventTime(new Countdown("unknown"), 30);
            SaveDataFacade.Save();
            // The (?x) option ignores blanks in the pattern, hence \s for the one between date and
            // time.
            Assert.Matches(
                """(?x)^{"_eventItems":\[{"_id":"crop","_expiryDateTimeStr":"[\d/]+\s[\d:]+","""
                + """ "_hasExpired":false,"_isActive":true}]}$""",
                Store.GetText("TEC_D", ""));
        });
        Sandbox.Run(folder.Path, () =>
        {
            var (crop, harvests) = (new Countdown("crop"), 0);
            TimedEventController.EnsureInstance();
            Assert.InRange(TimedEventController.GetRemaingEventTime(crop).TotalSeconds, 118, 120);
            Clock.Idle(200);
            Frames.Step();
            // About 200 s after some 120 s were left gives -80 s or slightly less, written as -1m
            // -20s to -1m -22s.
            Assert.StartsWith("-1m -2", TimedEventController.GetRemainingTimeFormatted(crop));

            // The countdown ran out with nobody listening, so the callback is owed until now. A
            // second controller must not deliver it again.
            TimedEventController.RegisterTimedEvent(crop, () => harvests++);
            new SceneObject("Another").Add<TimedEventController>();
            Frames.Step(2);
            Assert.Equal((1, new(1, 1, 0)), (harvests, TimedEventController.EditorGetStats()));
        });
    }

    /// <summary>
    /// Text that cannot be parsed yields no countdowns. In the second case the null entry is passed
    /// over, and the unreadable date counts as already expired, so the callback fires once.
    /// </summary>
    [Theory]
    [InlineData("{broken", 0)]
    [InlineData("""{"_eventItems":[null,{"_id":"crop","_expiryDateTimeStr":"soon","_isActive":true}]}""", 1)]
    public void Damaged_countdowns_do_not_stop_the_loading(string stored, int expectedHarvests) => Sandbox.Run(() =>
    {
        var harvests = 0;
        SaveDataFacade.CreateSaveDataGroup("TEC").SetString("D", stored);
        TimedEventController.RegisterTimedEvent(new Countdown("crop"), () => harvests++);
        Frames.Step();
        Assert.Equal(expectedHarvests, harvests);
    });

    /// <summary>
    /// Seconds are dropped once days are shown, units of zero are left out, and less than a second
    /// still gives 0s instead of empty text.
    /// </summary>
    [Theory]
    [InlineData("1.02:03:04", "1d 2h 3m")]
    [InlineData("02:00:05", "2h 5s")]
    [InlineData("00:00:00.9", "0s")]
    public void Remaining_time_is_written_briefly(string span, string expected) =>
        Assert.Equal(expected, TimedEventController.TimeSpanToFormattedStringStrippedMinimised(TimeSpan.Parse(span)));

    /// <summary>
    /// Tests make a new instance for each call, so the controller has to match countdowns by id and
    /// not by object.
    /// </summary>
    private sealed record Countdown(string _pTimedEventId) : ITimedEvent;
}
