using System.Net;
using System.Net.Http.Headers;
using System.Text;

namespace Driftdeck.Engine.Platform;

/// <summary>One HTTP exchange. It runs in the background and ends on the main thread; routines can yield it.</summary>
public sealed class WebRequest(string url, string method = "GET") : IWaitable
{
    private const int ChunkBytes = 16 * 1024;
    private const int MostRedirects = 5;

    /// <summary>The whole head of an answer; a server's own are a few hundred bytes.</summary>
    private const int MostHeaderKilobytes = 32;

    // Redirects are followed here, and only within the server that was asked.
    private static readonly HttpClient Client = new(new SocketsHttpHandler
    {
        AllowAutoRedirect = false,
        MaxResponseHeadersLength = MostHeaderKilobytes,
        ConnectTimeout = TimeSpan.FromSeconds(30),
    })
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };

    private CancellationTokenSource? _cancellation;
    private volatile float _progress;
    private volatile int _bytesReceived;
    private bool _isFile;

    public event Action? Completed;

    public string Url => url;
    public string Method => method;
    public byte[]? Body { get; set; }
    public string? ContentType { get; set; }
    public Dictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>How long the whole exchange may take by the wall clock; 0 or less for no limit.</summary>
    public float TimeoutSeconds { get; set; }

    /// <summary>The largest body that is taken; a longer one ends the request as a failure.</summary>
    public int MostBytes { get; set; } = 64 * 1024 * 1024;

    /// <summary>From 0 to 1. It stays 0 until the end when the server announces no length.</summary>
    public float Progress => IsDone ? 1 : _progress;

    public int BytesReceived => _bytesReceived;
    public bool IsDone => Response is not null;

    /// <summary>Null until the request is done.</summary>
    public WebResponse? Response { get; private set; }

    public static WebRequest Get(string url) => new(url);

    /// <summary>A read of a file on this machine, not yet sent. It is answered within a frame.</summary>
    public static WebRequest ForFile(string path) => new(path) { _isFile = true };

    /// <summary>A form post, not yet sent.</summary>
    public static WebRequest Post(string url, IEnumerable<KeyValuePair<string, string>> fields) => new(url, "POST")
    {
        ContentType = "application/x-www-form-urlencoded",
        Body = Encoding.ASCII.GetBytes(string.Join(
            '&', fields.Select(field => $"{Uri.EscapeDataString(field.Key)}={Uri.EscapeDataString(field.Value)}"))),
    };

    /// <summary>Never throws for a bad address or a failed connection: the response says what went wrong.</summary>
    public WebRequest Send()
    {
        if (_cancellation is not null)
        {
            throw new InvalidOperationException($"The request to {url} has already been sent.");
        }

        _cancellation = new CancellationTokenSource();
        if (_isFile)
        {
            MainThread.Post(() => Finish(ReadFile()));
            return this;
        }

        if (TimeoutSeconds > 0)
        {
            _cancellation.CancelAfter(TimeSpan.FromSeconds(TimeoutSeconds));
        }

        var token = _cancellation.Token;
        Background.Run(async () =>
        {
            var response = await ExchangeAsync(token);
            MainThread.Post(() => Finish(response));
        });
        return this;
    }

    /// <summary>Ends a request that is under way, at once and as a failure.</summary>
    public void Abort()
    {
        if (_cancellation is not null && !IsDone)
        {
            _cancellation.Cancel();
            Finish(new WebResponse { Error = "Request aborted" });
        }
    }

    private void Finish(WebResponse response)
    {
        if (!IsDone)
        {
            Response = response;
            Completed?.Invoke();
        }
    }

    private WebResponse ReadFile()
    {
        try
        {
            return new WebResponse { StatusCode = (int)HttpStatusCode.OK, Bytes = DataFile.Read(url, MostBytes) };
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return new WebResponse { Error = exception.Message };
        }
    }

    private async Task<WebResponse> ExchangeAsync(CancellationToken token)
    {
        try
        {
            using var answer = await SendFollowingAsync(token);
            return new WebResponse
            {
                StatusCode = (int)answer.StatusCode,
                Error = answer.IsSuccessStatusCode
                    ? null
                    : $"HTTP {(int)answer.StatusCode} {Log.Escape(answer.ReasonPhrase)}",
                Headers = ReadHeaders(answer),
                Bytes = await ReadBodyAsync(answer.Content, token),
            };
        }
        catch (OperationCanceledException)
        {
            return new WebResponse { Error = "Request timed out" };
        }
        catch (Exception exception)
        {
            // Whatever went wrong, someone is waiting on the main thread and has to hear of it.
            return new WebResponse { Error = Log.Escape(exception.Message, 500) };
        }
    }

    private async Task<HttpResponseMessage> SendFollowingAsync(CancellationToken token)
    {
        var address = new Uri(url);
        for (var redirects = 0; ; redirects++)
        {
            using var message = BuildMessage(address);
            var answer = await Client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, token);
            if (!IsRedirect(answer) || answer.Headers.Location is not { } location)
            {
                return answer;
            }

            answer.Dispose();
            var next = new Uri(address, location);
            if (redirects == MostRedirects || !IsSameServer(address, next))
            {
                throw new HttpRequestException(
                    $"The server sent the request on to {Log.Escape(next.GetLeftPart(UriPartial.Authority))}, "
                    + "which was not asked, so it was not followed.");
            }

            address = next;
        }
    }

    private static bool IsRedirect(HttpResponseMessage answer) => (int)answer.StatusCode is >= 300 and < 400;

    private static bool IsSameServer(Uri asked, Uri next) =>
        asked.Scheme == next.Scheme && asked.IdnHost == next.IdnHost && asked.Port == next.Port;

    private HttpRequestMessage BuildMessage(Uri address)
    {
        var message = new HttpRequestMessage(HttpMethod.Parse(method), address);
        if (Body is not null)
        {
            message.Content = new ByteArrayContent(Body);
            message.Content.Headers.ContentType = ContentType is null ? null : MediaTypeHeaderValue.Parse(ContentType);
        }

        foreach (var (name, value) in Headers)
        {
            // Headers that describe the body are refused by the message and belong to its content.
            if (!message.Headers.TryAddWithoutValidation(name, value) && message.Content is { } content)
            {
                content.Headers.Remove(name);
                content.Headers.TryAddWithoutValidation(name, value);
            }
        }

        return message;
    }

    private static Dictionary<string, string> ReadHeaders(HttpResponseMessage answer) =>
        answer.Headers.NonValidated.Concat(answer.Content.Headers.NonValidated)
            .ToDictionary(header => header.Key, header => header.Value.First(), StringComparer.OrdinalIgnoreCase);

    private async Task<byte[]> ReadBodyAsync(HttpContent content, CancellationToken token)
    {
        using var source = await content.ReadAsStreamAsync(token);
        using var body = new MemoryStream();
        var chunk = new byte[ChunkBytes];
        while (await source.ReadAsync(chunk, token) is > 0 and var count)
        {
            if (body.Length + count > MostBytes)
            {
                throw new HttpRequestException($"The answer is longer than the {MostBytes} bytes that are taken.");
            }

            body.Write(chunk, 0, count);
            _bytesReceived += count;
            _progress = (float?)body.Length / content.Headers.ContentLength ?? 0;
        }

        return body.ToArray();
    }
}
