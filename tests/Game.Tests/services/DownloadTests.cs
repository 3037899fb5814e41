/*
 * Runs download requests against loopback servers and temporary folders, covering caching,
 * retries, timeouts, packaged files, forms and textures. Most tests go through Fetch, which queues
 * a request, steps until the queue has ended and checks the final status and the single callback.
 * The timeout test calls Send itself because it has to look at the request midway. WebRequestQueue
 * is tested apart from the network, with Errand objects that answer only when told to.
 */
using SkiaSharp;
using static Driftdeck.Support.LoopbackServer;

namespace Driftdeck.Game.Tests;

public class DownloadTests
{
    /// <summary>
    /// With max-age=60 a copy 30 seconds old is reused and one 90 seconds old is fetched again.
    /// no-cache wins over max-age=600 even at age 0, and without a Cache-Control header the copy
    /// has no end.
    /// </summary>
    [Theory]
    [InlineData("public, max-age=60", 30, 1)]
    [InlineData("public, max-age=60", 90, 2)]
    [InlineData("max-age=600, no-cache", 0, 2)]
    [InlineData("private", 0, 2)]
    [InlineData(null, 1e6, 1)]
    public void A_copy_is_served_until_its_headers_say_it_has_expired(string? rule, double age, int downloads) =>
        Sandbox.Run(() =>
        {
            var served = 0;
            // The date comes from the same Clock that Idle moves on, so the age of the copy is
            // exactly the idle time. The mixed case of the names matters too, as the headers are
            // later looked up in lower case.
            string[] headers =
                ["ETag: \"a\"", $"date: {Clock.UtcNow:R}", rule is null ? "Age: 0" : $"Cache-Control: {rule}"];
            using var server = new LoopbackServer(_ => Response(200, $"version {++served}", headers));
            Fetch(new DownloadRequest { requestUrl = server.Url + "news.txt" });
            Clock.Idle(age);

            var again = Fetch(new DownloadRequest { requestUrl = server.Url + "news.txt" });
            Assert.Equal($"version {downloads}", again._pResponseString);
            Assert.Equal($"version {downloads}", File.ReadAllText(again.localFilePath));
            Assert.Equal("\"a\"", again._pResponseHeaders["etag"]);
            // The header file must hold one quoted pair on each tabbed line, with CRLF line ends
            // and a comma after every pair but the last.
            Assert.Matches(
                @"^{(\r\n\t""[\w-]+"":"".*"",)+\r\n\t""[\w-]+"":"".*""\r\n}$",
                File.ReadAllText(again.localFilePath + "_headerInfo.txt"));
        });

    /// <summary>
    /// A 200 status is not enough: the third answer promises 100 bytes and closes after 9, and the
    /// last two hold a login page where a texture or bundle was asked for.
    /// </summary>
    [Theory]
    [InlineData("HTTP/1.1 500 Oops\r\nConnection: close\r\n\r\nsorry", EDownloadAssetType.TEXT)]
    [InlineData("HTTP/1.1 206 Partial\r\nConnection: close\r\n\r\nhalf", EDownloadAssetType.TEXT)]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 100\r\n\r\ncut short", EDownloadAssetType.TEXT)]
    [InlineData("HTTP/1.1 200 OK\r\nConnection: close\r\n\r\n<html>Log in</html>", EDownloadAssetType.TEXTURE)]
    [InlineData("HTTP/1.1 200 OK\r\nConnection: close\r\n\r\n<html>Log in</html>", EDownloadAssetType.ASSET_BUNDLE)]
    public void A_bad_answer_is_asked_for_four_times_and_never_cached(string answer, EDownloadAssetType type) =>
        Sandbox.Run(() =>
        {
            using var server = new LoopbackServer(_ => answer);
            var request = new DownloadRequest { requestUrl = server.Url };
            request.SetAssetType(type);

            Fetch(request, DownloadStatus.FAILED);
            // Four requests are the first try and three retries, and the body of a refused answer
            // must not show up in the response.
            Assert.Equal((4, ""), (server.Requests.Count, request._pResponseString));
            Assert.NotNull(request._pErrorString);
            // Cache names are made from the URL and so begin with "http", which lets this pattern
            // catch both the content file and its header file.
            Assert.Empty(Directory.GetFiles(App.DataFolder, "http*"));
        });

    [Fact]
    public void A_silent_server_times_out_and_a_retry_can_still_succeed() => Sandbox.Run(() =>
    {
        var asked = 0;
        using var silent = new LoopbackServer(_ => null);
        using var slow = new LoopbackServer(
            _ => Interlocked.Increment(ref asked) == 1 ? null : Response(200, "at last"));
        var lost = new DownloadRequest_RemoteWCaching { requestUrl = silent.Url };
        lost.Send();
        // The default limit is bracketed: the request is still waiting after 9.9 seconds and has
        // failed by 10.2.
        Frames.Run(9.9f);
        Assert.Equal(DownloadStatus.DOWNLOADING, lost._pCurrentStatus);
        Frames.Run(0.3f);
        Assert.Equal((DownloadStatus.FAILED, "Download request timed out"), (lost._pCurrentStatus, lost._pErrorString));
        Assert.False(lost.hasLocalFile);

        var late = new DownloadRequest_RemoteOnly { requestUrl = slow.Url, _requestTimeout = -1 };
        late.Send();
        // The server must have counted the first request before the timeout is forced, or the
        // retry could become number one and wait for ever with its own timeout off.
        StepUntil(() => asked == 1);
        // A limit of 0 expires the first attempt within one frame, and -1 then lets the second run
        // without a limit. numAttempts ends at 1 although the server was asked twice.
        late._requestTimeout = 0;
        Frames.Step();
        late._requestTimeout = -1;
        StepUntil(() => late._pCurrentStatus != DownloadStatus.DOWNLOADING);
        Assert.Equal(("at last", 1, false), (late._pResponseString, late.numAttempts, late.hasLocalFile));
        Assert.DoesNotContain(Scene.Roots, root => root.Name.StartsWith("Download"));
    });

    [Fact]
    public void A_packaged_copy_serves_until_it_expires_and_then_the_request_fails() => Sandbox.Run(() =>
    {
        var packaged = Directory.CreateDirectory(Path.Join(App.DataFolder, "packaged")).FullName;
        File.WriteAllText(Path.Join(packaged, "s_h_a"), "shipped");
        File.WriteAllText(
            Path.Join(packaged, "s_h_a_headerInfo.txt"),
            $$"""{"DATE":"{{Clock.UtcNow:R}}","CACHE-CONTROL":"max-age=60"}""");

        Assert.Equal("shipped", Fetch(Packaged())._pResponseString);
        // One second past max-age the copy is refused, and a local-only request has no server to
        // turn to.
        Clock.Idle(61);
        Assert.Equal("", Fetch(Packaged(), DownloadStatus.FAILED)._pResponseString);
        // The expired copy is refused through dataPath just as through streamingPath.
        Fetch(new DownloadRequest_LocalOnly { requestUrl = "s://h/a", dataPath = packaged }, DownloadStatus.FAILED);

        DownloadRequest Packaged() =>
            new DownloadRequest_LocalOnly { requestUrl = "s://h/a", streamingPath = packaged };
    });

    [Fact]
    public void A_cached_copy_that_proves_bad_is_dropped_and_fetched_afresh() => Sandbox.Run(() =>
    {
        using var server = new LoopbackServer(_ => Response(200, "good"));
        var request = new DownloadRequest { requestUrl = server.Url };
        // This file has no header file beside it, so nothing says it has expired and it is served
        // without asking the server.
        File.WriteAllText(request.localFilePath, "bad");
        Assert.Equal("bad", Fetch(request)._pResponseString);

        // This call starts the new download itself, so the request is not queued again and only
        // its status needs watching.
        request.FailedExternalVarification();
        StepUntil(() => request._pCurrentStatus != DownloadStatus.DOWNLOADING);
        Assert.Equal(("good", "good"), (request._pResponseString, File.ReadAllText(request.localFilePath)));
    });

    [Fact]
    public void A_cache_that_cannot_be_written_is_an_error_and_keeps_no_half() => Sandbox.Run(() =>
    {
        using var server = new LoopbackServer(_ => Response(200, "good"));
        var request = new DownloadRequest { requestUrl = server.Url };
        // A directory on the header file's path makes writing that file fail while the content
        // file can still be written.
        Directory.CreateDirectory(request.localFilePath + "_headerInfo.txt");

        Assert.True(Fetch(request, DownloadStatus.ERROR)._pHasEncounteredFatalError);
        // A failed write is not retried, unlike a bad answer, since asking the server again would
        // not help.
        Assert.Single(server.Requests);
        // GetFiles leaves out directories, so the blocking one does not count and only a leftover
        // content file would fail this.
        Assert.Empty(Directory.GetFiles(App.DataFolder, "http*"));
    });

    [Fact]
    public void Forms_are_posted_with_their_headers_and_pictures_are_decoded() => Sandbox.Run(() =>
    {
        using var server = new LoopbackServer(_ => Response(200));
        Fetch(new DownloadRequest_RemoteOnly
        {
            requestUrl = server.Url,
            formData = [new("name", "a&b")],
            formHeaders = { ["X-Raft"] = "7" },
        });
        // The ampersand has to arrive as %26, or the server would read the value as two fields.
        Assert.Matches("(?s)^POST .*X-Raft: 7.*\nname=a%26b$", server.Requests.Single());

        // The space and the percent sign check that the path survives being made into a file URL
        // and back.
        var path = Path.Join(App.DataFolder, "100% tiny.png");
        File.WriteAllBytes(path, new SKBitmap(8, 8).Encode(SKEncodedImageFormat.Png, 100).ToArray());
        var picture = new DownloadRequest { requestUrl = FileHelper.AddLocalFileUrlScheme(path) };
        picture.SetAssetType(EDownloadAssetType.TEXTURE);
        Assert.Equal(new Vector2(8), Fetch(picture)._pResponseTexture!.Size);
        picture.ClearDownload();
        // The same 8 x 8 picture that was just accepted now counts as a failure, and the user's
        // own file must outlive that failure.
        picture.doFail8x8Textures = true;
        Assert.Null(Fetch(picture, DownloadStatus.FAILED)._pResponseTexture);
        Assert.True(File.Exists(path));
    });

    /// <summary>
    /// "://" shrinks to one underscore, while other separators are replaced one by one: the five
    /// characters between C and prefs give five underscores.
    /// </summary>
    [Theory]
    [InlineData("scheme://host/dir/name.png?a=1&b=2", "scheme_host_dir_name_png_a_1_b_2")]
    [InlineData(@"C:\..\prefs.json", "C_____prefs_json")]
    public void An_address_names_only_a_file_inside_the_cache(string url, string name) =>
        Assert.Equal(name, DownloadRequest.GenerateFileNameFromURL(url));

    [Fact]
    public void The_queue_keeps_to_its_order_its_limit_and_its_pauses() => Sandbox.Run(() =>
    {
        var queue = new WebRequestQueue("Test");
        List<Errand> sent = [];
        Errand[] errands = [new(sent), new(sent), new(sent), new(sent)];
        // The waiting order becomes 2, 0, 1, because SendRequestNext goes to the front. Errand 3
        // is sent at once in spite of the pause, and lifting "menu" still leaves "video" holding
        // the others.
        queue.SendRequest(errands[0], "doomed");
        queue.SendRequest(errands[1]);
        queue.SendRequestNext(errands[2]);
        queue.PauseRequests(true, "menu");
        queue.PauseRequests(true, "video");
        queue.PauseRequests(false, "menu");
        queue.SendRequestNow(errands[3]);
        errands[3].Answer();
        queue.Update();
        Assert.Equal([errands[3]], sent);

        queue.PauseRequests(false, "video");
        queue.CancelRequests("doomed");
        queue.Update();
        // Errand 1 is not sent in the same Update as errand 2, nor by this answer; it takes the
        // next Update, so one request is out at a time.
        errands[2].Answer();
        Assert.Equal([errands[3], errands[2]], sent);
        queue.Update();
        errands[1].Answer();
        Assert.Equal([errands[3], errands[2], errands[1]], sent);
        Assert.True(queue.IsAllResponsesReceived());
    });

    private static DownloadRequest Fetch(DownloadRequest request, DownloadStatus expected = DownloadStatus.SUCCEEDED)
    {
        List<bool> results = [];
        request.onSuccessCallBack += _ => results.Add(true);
        request.onFailCallback += _ => results.Add(false);
        // A timeout of -1 means no limit, so a slow machine cannot turn a good answer into a
        // failure.
        request._requestTimeout = -1;
        GlobalDownloadQueue._pInstance.Download(request);
        StepUntil(() => GlobalDownloadQueue._pInstance.IsAllDownloadsEnded());
        // Single fails on a missing or repeated callback. Each call has its own list, so fetching
        // the same request twice does not mix the results.
        Assert.Equal((expected, expected == DownloadStatus.SUCCEEDED), (request._pCurrentStatus, results.Single()));
        return request;
    }

    /// <summary>
    /// Notes the moment it is sent by adding itself to the shared list, and stays unanswered until
    /// the test calls Answer.
    /// </summary>
    private sealed class Errand(List<Errand> sent) : IWebRequest
    {
        public event Action? _pOnResult;

        public void Send() => sent.Add(this);

        public void Answer() => _pOnResult?.Invoke();
    }
}
