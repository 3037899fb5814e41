/*
 * Tests InternetTime, which takes the time from the Date header of a web server and falls back on
 * the device clock. Start builds a clock for a given address and begins its initialising; the
 * tests then step frames until an answer arrives or OnUpdateInitialising reports FINISHED. The
 * results are read from static members, so each case runs in a Sandbox of its own. The last test
 * covers the setting that supplies the server address.
 */
using Driftdeck.LocalServices;

namespace Driftdeck.Game.Tests;

public class InternetTimeTests
{
    /// <summary>
    /// The weekday fits the day, as a strict HTTP date parser demands; another test swaps it to
    /// make the date unusable.
    /// </summary>
    private const string Date = "Date: Sat, 05 May 2040 10:00:00 GMT";

    [Fact]
    public void The_clock_runs_on_from_the_servers_date_and_keeps_it_when_a_later_sync_fails() => Sandbox.Run(() =>
    {
        int answers = 0;
        // Only the first request gets a good status. Every later one carries the same date with a
        // 503, so a clock that believed it would jump back.
        using var server = new LoopbackServer(_ => LoopbackServer.Response(answers++ == 0 ? 200 : 503, "", Date));
        InternetTime clock = Start(server.Url);
        Assert.Equal(DateTime.MinValue, InternetTime._pInternetNow);
        DateTime asked = Clock.UtcNow;
        LoopbackServer.StepUntil(() => InternetTime._pHasInternetTime);
        // The server's date is taken to belong to the middle of the round trip: for a request that
        // took 0.2 seconds, it is the time 0.1 seconds after asking.
        TimeSpan ahead = new DateTime(2040, 5, 5, 10, 0, 0) - (asked + (Clock.UtcNow - asked) / 2);

        Clock.Idle(3600);
        // Losing and regaining focus triggers the second sync, which fails.
        App.SetFocus(false);
        App.SetFocus(true);
        LoopbackServer.StepUntil(() => server.Requests.Count == 2);
        // With a short period the clock keeps asking, so at least three failed syncs lie behind it
        // when the time is compared.
        clock._serverTimeSyncPeriodSecs = 0.1f;
        clock.RequestServerTimeSync();
        LoopbackServer.StepUntil(() => server.Requests.Count >= 4);
        Assert.Equal(Clock.UtcNow + ahead, InternetTime._pFallbackNow.ToUniversalTime(), TimeSpan.FromMilliseconds(1));

        clock._useDeviceTime = true;
        Assert.Equal(Clock.Now, InternetTime._pInternetNow);
    });

    [Theory]
    [InlineData("dead")]
    [InlineData("silent")]
    [InlineData("wrong weekday")]
    [InlineData("no address")]
    public void Without_a_usable_answer_start_up_goes_on_with_the_device_time(string trouble) => Sandbox.Run(() =>
    {
        using var server = new LoopbackServer(_ =>
            trouble == "silent" ? null : LoopbackServer.Response(200, "", Date.Replace("Sat", "Mon")));
        string url = trouble switch { "dead" => LoopbackServer.DeadUrl(), "no address" => "", _ => server.Url };
        InternetTime clock = Start(url);
        // Only the silent server needs a wait limit, because the sync timeout from Start is 10
        // seconds. The others keep 0, which does not end the wait at once, and finish when their
        // request fails.
        clock._initWaitTimeout = trouble == "silent" ? 0.3f : 0;

        // With no address there is nothing to wait for, so the first update already finishes; in
        // the other cases it must not.
        Assert.Equal(url == "", clock.OnUpdateInitialising() == InitialisationState.FINISHED);
        LoopbackServer.StepUntil(() => clock.OnUpdateInitialising() == InitialisationState.FINISHED);
        Assert.Equal((false, Clock.Now), (InternetTime._pHasInternetTime, InternetTime._pFallbackNow));
    });

    // Each server answers once, badly, and the clock must neither take its date nor hold on to more than a little.
    [Theory]
    [InlineData("a body without end", false)]
    [InlineData("headers without end", false)]
    [InlineData("the year 9999", false)]
    [InlineData("the year 1601", false)]
    [InlineData("a redirect to another port", false)]
    [InlineData("a redirect within the server", true)]
    [InlineData("no answer at all", false)]
    public void A_server_is_believed_only_for_a_sane_date_in_a_short_answer_from_itself(
        string answer, bool isBelieved) => Sandbox.Run(() =>
    {
        // This server would give a perfectly good date, so the test fails if a redirect to it is
        // followed, and also if it is merely contacted.
        using var elsewhere = new LoopbackServer(_ => LoopbackServer.Response(200, "", Date));
        // The oversized answers, a 4 MiB body and about 1 MB of headers, both carry the good date,
        // so only their length can be the ground for refusal. The last arm serves the inner
        // redirect: any path leads to /here, which has the date.
        using var server = new LoopbackServer(request => answer switch
        {
            "a body without end" => LoopbackServer.Response(200, new string('x', 4 << 20), Date),
            "headers without end" => LoopbackServer.Response(
                200, "", [Date, .. Enumerable.Repeat("X-More: " + new string('x', 1000), 1000)]),
            "the year 9999" => LoopbackServer.Response(200, "", "Date: Fri, 31 Dec 9999 23:59:59 GMT"),
            "the year 1601" => LoopbackServer.Response(200, "", "Date: Mon, 01 Jan 1601 00:00:00 GMT"),
            "a redirect to another port" => LoopbackServer.Response(302, "", $"Location: {elsewhere.Url}"),
            "no answer at all" => null,
            _ => request.StartsWith("GET /here", StringComparison.Ordinal)
                ? LoopbackServer.Response(200, "", Date)
                : LoopbackServer.Response(302, "", "Location: /here"),
        });
        // The unanswered request has to run into its timeout, so that is cut to half a second.
        InternetTime clock = Start(server.Url, syncTimeoutSecs: answer == "no answer at all" ? 0.5f : 10);

        LoopbackServer.StepUntil(() => clock.OnUpdateInitialising() == InitialisationState.FINISHED);
        Assert.Equal(isBelieved, InternetTime._pHasInternetTime);
        Assert.Empty(elsewhere.Requests);
        App.SetFocus(false);
        App.Quit();
    });

    /// <summary>
    /// An absent setting is normal and stays unreported, and blanks around an address are trimmed.
    /// A value that is no http or https address, or not a string, is reported and replaced by the
    /// empty address.
    /// </summary>
    [Theory]
    [InlineData(null, "", false)]
    [InlineData("{}", "", false)]
    [InlineData("""{ "S_TIME_SERVER_URL": " https://clock.example/ " }""", "https://clock.example/", false)]
    [InlineData("""{ "S_TIME_SERVER_URL": "http://127.0.0.1:8080" }""", "http://127.0.0.1:8080", false)]
    [InlineData("""{ "S_TIME_SERVER_URL": "save.json" }""", "", true)]
    [InlineData("""{ "S_TIME_SERVER_URL": "file:///etc/hosts" }""", "", true)]
    [InlineData("""{ "S_TIME_SERVER_URL": 8080 }""", "", true)]
    [InlineData("""{ "S_TIME_SERVER_URL": "\u001b[2J\nError: forged" }""", "", true)]
    public void The_time_server_is_a_setting_that_is_empty_unless_set_to_a_web_address(
        string? file, string url, bool isReported) => Sandbox.Run(() =>
    {
        if (file != null)
        {
            // Written before the publisher is created, so that the file is there whenever it is
            // read.
            File.WriteAllText(Path.Combine(App.DataFolder, LocalPublisher.FileName), file);
        }

        PublisherSdk.Current = new LocalPublisher(new EventLog());
        Assert.Equal(url, InternetTime.ReadServerUrlSetting());
        string output = Log.Output.ToString()!;
        Assert.Equal(isReported, output.Contains(InternetTime.SERVER_URL_SETTING));
        // The report may name the setting but must not copy the value's escape character or line
        // break, which would start a false line in the log.
        Assert.DoesNotContain('\u001b', output);
        Assert.DoesNotContain("\nError", output);
    });

    private static InternetTime Start(string url, float syncTimeoutSecs = 10)
    {
        var clock = new InternetTime
        {
            _serverUrl = url,
            _initType = EInitializeType.INIT_FACADE,
            _syncTimeoutSecs = syncTimeoutSecs,
        };
        // The fields are set before this line because initialising sends the first request with
        // them.
        new SceneObject("Clock").Add(clock).OnStartInitialising();
        return clock;
    }
}
