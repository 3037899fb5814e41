using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Driftdeck.Support;

/// <summary>A web server on this machine that answers with raw text, so that a test can also answer badly.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _closing = new();
    private readonly Func<string, string?> _answer;

    /// <param name="answer">Turns a whole request into a whole response; null leaves the caller waiting.</param>
    public LoopbackServer(Func<string, string?> answer)
    {
        _answer = answer;
        _listener.Start();
        Url = $"http://{_listener.LocalEndpoint}/";
        Task.Run(AcceptAsync);
    }

    public string Url { get; }
    public ConcurrentQueue<string> Requests { get; } = [];

    /// <summary>An address at which nothing listens.</summary>
    public static string DeadUrl()
    {
        using var server = new LoopbackServer(_ => null);
        return server.Url;
    }

    public static string Response(int status, string body = "", params string[] headers) =>
        $"HTTP/1.1 {status} Status\r\nConnection: close\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\n"
        + $"{string.Concat(headers.Select(header => header + "\r\n"))}\r\n{body}";

    /// <summary>Steps frames no faster than real time, since the network does not run on the game's clock.</summary>
    public static void StepUntil(Func<bool> condition) => Frames.Until(() =>
    {
        Thread.Sleep(TimeSpan.FromSeconds(FrameLoop.StepSeconds));
        return condition();
    });

    public void Dispose()
    {
        _closing.Cancel();
        _listener.Dispose();
    }

    private async Task AcceptAsync()
    {
        while (!_closing.IsCancellationRequested)
        {
            _ = ServeAsync(await _listener.AcceptTcpClientAsync(_closing.Token));
        }
    }

    private async Task ServeAsync(TcpClient client)
    {
        using (client)
        {
            var request = await ReadRequestAsync(new StreamReader(client.GetStream(), Encoding.Latin1));
            Requests.Enqueue(request);
            await (_answer(request) is { } response
                ? client.GetStream().WriteAsync(Encoding.UTF8.GetBytes(response)).AsTask()
                : Task.Delay(Timeout.Infinite, _closing.Token));
        }
    }

    private static async Task<string> ReadRequestAsync(StreamReader reader)
    {
        var head = new StringBuilder();
        char[] body = [];
        while (await reader.ReadLineAsync() is { Length: > 0 } line)
        {
            head.Append(line).Append('\n');
            body = line.Split(": ") is ["Content-Length", var length] ? new char[int.Parse(length)] : body;
        }

        if (body.Length > 0)
        {
            await reader.ReadBlockAsync(body);
        }

        return $"{head}\n{new string(body)}";
    }
}
