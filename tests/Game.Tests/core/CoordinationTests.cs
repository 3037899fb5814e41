/*
 * Checks two helpers through the calls they make: BooleanStateRequests, which settles competing
 * wishes for one flag, and JobCounter, which reports when work begins and when the last of it
 * ends.
 */
namespace Driftdeck.Core.Tests;

public class CoordinationTests
{
    [Fact]
    public void The_highest_request_decides_a_tie_gives_the_default_and_only_changes_are_applied()
    {
        List<bool> applied = [];
        // The second delegate reports the state last applied; Last throws on an empty list, so it
        // must not be asked before something was applied.
        var requests = new BooleanStateRequests(applied.Add, () => applied.Last());
        object a = new(), b = new(), c = new();

        requests.AddStateRequest(a, 0, true);
        requests.AddStateRequest(a, 0, true);
        requests.AddStateRequest(b, 0, false);
        requests.AddStateRequest(c, 5, true);
        requests.RemoveStateRequest(c);
        // A new request by the same owner replaces its old one, so the tie is gone.
        requests.AddStateRequest(b, 0, true);
        requests.RemoveStateRequest(a);
        requests.RemoveStateRequest(b);

        Assert.Equal([true, false, true, false, true, false], applied);
    }

    [Fact]
    public void A_job_counter_calls_its_one_shot_listeners_and_then_its_own_when_the_last_job_ends()
    {
        List<string> log = [];
        var counter = new JobCounter(() => log.Add("begin"), () => log.Add("end"));

        // An end without a beginning is ignored and must not upset the count.
        counter.EndJob();
        counter.BeginJob(() => log.Add("x"));
        counter.BeginJob(() => log.Add("y"));
        counter.EndJob();
        Assert.Equal(["begin"], log);

        counter.EndJob();
        counter.BeginJob();
        counter.EndJob();
        Assert.Equal(["begin", "x", "y", "end", "begin", "end"], log);
    }
}
