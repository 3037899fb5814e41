/*
 * Serves settings from a JSON file and falls back to the caller's default whenever a value is
 * missing or unusable. The typed getters share Get, which reads the file through Values on first
 * use and checks the type of the entry. A broken file or entry is reported on the output but never
 * thrown to the caller. Completed levels go to the event sink instead.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Driftdeck.LocalServices;

/// <summary>
/// Tuning values and settings from an optional flat JSON file in the data folder; progression is logged.
/// </summary>
public sealed class LocalPublisher(IChannelEvents events) : IPublisherSdk
{
    public const string FileName = "remote-config.json";

    /// <summary>Far more than every setting the game has, and little enough to read at once.</summary>
    public const int MostBytes = 256 * 1024;

    /// <summary>
    /// Read once and kept, including the empty object that follows a failed read, so later edits to
    /// the file are not picked up by this instance.
    /// </summary>
    private JsonObject Values => field ??= ReadFile();

    /// <summary>
    /// The finite check matters because a number such as 1e999 parses to infinity.
    /// </summary>
    public double GetReal(string key, double defaultValue) => Get(key, defaultValue, "a number", double.IsFinite);

    public long GetInteger(string key, long defaultValue) => Get(key, defaultValue, "a whole number");

    public bool GetSwitch(string key, bool defaultValue) => Get(key, defaultValue, "true or false");

    public string GetText(string key, string defaultValue) => Get(key, defaultValue, "text in quotes");

    public void ReportLevelComplete(string progression) =>
        events.Send("progression", new Dictionary<string, string> { ["status"] = "complete", ["level"] = progression });

    private static JsonObject ReadFile()
    {
        string path = Path.Combine(App.DataFolder, FileName);
        try
        {
            // A key given twice makes parsing fail, and then every setting keeps its default, not
            // just that one.
            var strict = new JsonDocumentOptions { AllowDuplicateProperties = false };
            return JsonNode.Parse(Text(DataFile.Read(path, MostBytes)), documentOptions: strict) as JsonObject
                ?? throw new JsonException("It must hold one object of keys and values.");
        }
        catch (Exception absent) when (absent is FileNotFoundException or DirectoryNotFoundException)
        {
            // The file is optional, so its absence is not reported.
            return [];
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            Report($"cannot be used, so every value keeps its default. {Log.Escape(failure.Message)}");
            return [];
        }
    }

    private static string Text(byte[] bytes)
    {
        // Skips a leading UTF-8 byte order mark, which the JSON parser would otherwise reject.
        var start = bytes.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? Encoding.UTF8.Preamble.Length : 0;
        return Encoding.UTF8.GetString(bytes, start, bytes.Length - start);
    }

    // Straight to the output: the edition has switched logging off before the first value is read.
    private static void Report(string problem) => Log.Output.WriteLine($"{FileName}: {problem}");

    private T Get<T>(string key, T defaultValue, string expected, Predicate<T>? isValid = null)
    {
        if (!Values.TryGetPropertyValue(key, out JsonNode? node))
        {
            return defaultValue;
        }

        // Without a validator the comparison is null != false, which passes. A null entry, or 12.5
        // where a long is wanted, fails here and is reported, unlike a missing key.
        if (node is JsonValue json && json.TryGetValue(out T? value) && isValid?.Invoke(value) != false)
        {
            return value;
        }

        Report($"\"{key}\" must be {expected}, so it keeps its default, {defaultValue}.");
        return defaultValue;
    }
}
