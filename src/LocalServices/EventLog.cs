using System.Text.Json;

namespace Driftdeck.LocalServices;

/// <summary>Appends analytics events to a file in the data folder, one JSON object a line.</summary>
public sealed class EventLog(int maxBytes = 256 * 1024) : IChannelEvents
{
    public const string FileName = "events.jsonl";

    private bool _hasReportedFailure;

    public void Send(string name) => Send(name, new Dictionary<string, string>());

    public void Send(string name, string level) => Send(name, new Dictionary<string, string> { ["level"] = level });

    public void Send(string name, IReadOnlyDictionary<string, string> parameters)
    {
        string path = Path.Combine(App.DataFolder, FileName);
        try
        {
            File.AppendAllText(path, JsonSerializer.Serialize(new { @event = name, @params = parameters }) + '\n');
            if (new FileInfo(path).Length > maxBytes)
            {
                DropOlderHalf(path);
            }
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Analytics must never stop the game, nor fill its output.
            if (!_hasReportedFailure)
            {
                _hasReportedFailure = true;
                Log.Output.WriteLine($"Events cannot be written to {path}: {failure.Message}");
            }
        }
    }

    private void DropOlderHalf(string path)
    {
        ReadOnlySpan<byte> newest = File.ReadAllBytes(path).AsSpan()[^(maxBytes / 2)..];
        File.WriteAllBytes(path, newest[(newest.IndexOf((byte)'\n') + 1)..]);
    }
}
