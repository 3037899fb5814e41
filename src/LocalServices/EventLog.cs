/*
 * Writes each event as one JSON line at the end of a file and keeps that file from growing without
 * limit. The shorter Send overloads build a parameter dictionary and call the full one, which
 * appends, measures the file and trims it when it exceeds maxBytes. File errors are swallowed
 * after a single report.
 */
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
            long length;
            using (var file = DataFile.Append(path))
            {
                file.Write(JsonSerializer.SerializeToUtf8Bytes(new { @event = name, @params = parameters }));
                file.WriteByte((byte)'\n');
                // Includes the line just written. It is kept in a local so that the file is closed
                // before DropOlderHalf opens the same path.
                length = file.Length;
            }

            if (length > maxBytes)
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
                Log.Output.WriteLine(
                    $"Events cannot be written to {Log.Escape(path, 1000)}: {Log.Escape(failure.Message, 1000)}");
            }
        }
    }

    private void DropOlderHalf(string path)
    {
        ReadOnlySpan<byte> newest = DataFile.ReadEnd(path, maxBytes / 2);
        using var file = DataFile.Create(path);
        // The tail may begin in the middle of a line, so everything up to its first line break is
        // dropped. Without a break IndexOf gives -1, the slice starts at 0 and the whole tail
        // stays.
        file.Write(newest[(newest.IndexOf((byte)'\n') + 1)..]);
    }
}
