/*
 * Sends web requests to a server on the same machine and checks what comes back as a WebResponse.
 * Each test runs in a sandbox, where Complete sends a request and steps frames until it is done.
 * Failures are expected as a response with IsSuccess false, not as an exception.
 */
namespace Driftdeck.Engine.Tests.Platform;

public class WebRequestTests
{
    [Fact]
    public void A_form_post_is_answered_on_the_main_thread() => Sandbox.Run(() =>
    {
        using var server = new LoopbackServer(_ => LoopbackServer.Response(200, "héllo", "X-Kind: raft"));
        var request = WebRequest.Post(server.Url, [new("a b", "1&2"), new("c", "3")]);
        request.Headers["X-Token"] = "7";
        // No managed thread has the id 0, so a callback that never runs fails the comparison.
        var answeredOn = 0;
        request.Completed += () => answeredOn = Environment.CurrentManagedThreadId;

        var response = Complete(request);

        Assert.Equal(Environment.CurrentManagedThreadId, answeredOn);
        Assert.Equal((true, "héllo", "raft"), (response.IsSuccess, response.Text, response.Headers["x-kind"]));
        Assert.Contains("X-Token: 7", server.Requests.Single());
        // The leading line break ends the blank line after the headers, so this is the whole body:
        // a space becomes %20, and the & inside a value becomes %26 so that it does not split the
        // pair.
        Assert.EndsWith("\na%20b=1%262&c=3", server.Requests.Single());
    });

    [Theory]
    [InlineData("HTTP/1.1 404 Gone\r\nContent-Length: 0\r\n\r\n", 404)]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 100\r\n\r\ncut short", 0)]
    [InlineData("not a web server", 0)]
    [InlineData(null, 0)]
    public void A_bad_answer_or_none_is_a_failure(string? answer, int status) => Sandbox.Run(() =>
    {
        // The second case promises 100 bytes and sends 9: its status must be 0 despite the 200,
        // and the part received is dropped. The null case gets no answer, so its 0.2 second
        // timeout has to end it.
        using var server = new LoopbackServer(_ => answer);
        var response = Complete(new WebRequest(server.Url) { TimeoutSeconds = answer is null ? 0.2f : 0 });
        Assert.Equal((false, status), (response.IsSuccess, response.StatusCode));
        Assert.Empty(response.Bytes);
    });

    [Fact]
    public void A_bad_address_fails_and_an_abort_ends_the_request_once() => Sandbox.Run(() =>
    {
        string[] addresses = ["", "file:///etc/hostname", LoopbackServer.DeadUrl()];
        Assert.All(addresses, address => Assert.False(Complete(WebRequest.Get(address)).IsSuccess));

        using var server = new LoopbackServer(_ => null);
        var (request, completions) = (WebRequest.Get(server.Url).Send(), 0);
        request.Completed += () => completions++;
        request.Abort();
        // Ten more frames give a second completion time to show up in the count.
        var later = Clock.Frame + 10;
        LoopbackServer.StepUntil(() => Clock.Frame > later);
        Assert.Equal((1, false), (completions, request.Response!.IsSuccess));
    });

    private static WebResponse Complete(WebRequest request)
    {
        request.Send();
        LoopbackServer.StepUntil(() => request.IsDone);
        return request.Response!;
    }
}
