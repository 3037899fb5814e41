using System.Diagnostics.CodeAnalysis;

namespace Driftdeck.Engine.Platform;

/// <summary>Whether an int, float or text read from the file is one that the game could have stored there.</summary>
public delegate bool EntryCheck(string key, object value);

/// <summary>The key-value store. A key holds an int, float or text; reading another kind gives the default.</summary>
public static class Store
{
    /// <summary>
    /// How long a quit or a loss of focus waits for the file to be written: more than three times the slowest sync
    /// seen on a disk kept busy. A disk that hangs longer is left to it; the last whole file stays until it is done.
    /// </summary>
    public static readonly TimeSpan MostWriteWait = TimeSpan.FromSeconds(5);

    private static Dictionary<string, object> _entries = [];
    private static StoreFile? _file;
    private static StoreWriter? _writer;
    private static Disk _disk = new();
    private static bool _hasChanges;

    public static IReadOnlyCollection<string> Keys => _entries.Keys;

    /// <summary>Set before the app starts. A file with an entry that fails it counts as damaged.</summary>
    public static EntryCheck? IsSound { get; set; }

    /// <summary>Set before the app starts: whether a file with no mark holds all that the game writes.</summary>
    public static CompletenessCheck? IsComplete { get; set; }

    /// <summary>Whether a damaged file was set aside when the app started.</summary>
    public static bool WasDamaged => _file is { WasDamaged: true };

    /// <summary>What was set aside when the app started, and whether a whole save took its place.</summary>
    public static StoreDamage Damage => _file is { } file ? file.Damage : StoreDamage.None;

    /// <summary>How many flushes have failed since the last one that did not.</summary>
    public static int FailedFlushes { get; private set; }

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);
    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    [return: NotNullIfNotNull(nameof(fallback))]
    public static string? GetText(string key, string? fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Set(key, value);
    public static void SetFloat(string key, float value) => Set(key, value);
    public static void SetText(string key, string? value) => Set(key, value ?? "");

    public static bool Has(string key) => _entries.ContainsKey(key);

    public static void Delete(string key) => _hasChanges |= _entries.Remove(key);

    public static void DeleteAll()
    {
        _hasChanges |= _entries.Count > 0;
        _entries.Clear();
    }

    /// <summary>
    /// Hands a snapshot of any changes to the writer, which writes the file away from the frames. A failure is
    /// reported in a later frame, keeps the last good file and is retried with the next flush.
    /// </summary>
    public static void Flush()
    {
        Land();
        if (!_hasChanges || _writer is null)
        {
            return;
        }

        _writer.Hand(new Dictionary<string, object>(_entries), _disk.Handing());
        _hasChanges = false;
    }

    /// <summary>
    /// Waits until every flush so far is on the disk, or has failed, for at most <see cref="MostWriteWait"/>, and
    /// takes in how each went. For a quit, or a loss of focus, after which the process may be ended at any moment.
    /// </summary>
    public static void AwaitWrites()
    {
        if (_writer is null)
        {
            return;
        }

        if (!_writer.AwaitIdle(MostWriteWait))
        {
            Log.Warning($"The save was still being written after {MostWriteWait.TotalSeconds} s. The game goes on "
                + "without waiting; until it is written, the last whole save is the one kept.");
        }

        Land();
    }

    /// <summary>Takes in the writes that are over: their messages, and their failures, as the frame's own.</summary>
    internal static void Land()
    {
        foreach (var write in _writer?.TakeDone() ?? [])
        {
            write.Told.ForEach(line => Log.Write(line.Kind, line.Text, line.Stack, null));
            switch (write.Failure)
            {
                case null:
                    FailedFlushes = 0;
                    Log.Guard(() => _disk.Landed(write.Token));
                    break;
                case IOException or UnauthorizedAccessException:
                    _hasChanges = true;
                    if (FailedFlushes++ == 0)
                    {
                        Log.Error($"Could not save; the last saved progress is kept. {write.Failure.Message}");
                    }

                    break;
                default:
                    _hasChanges = true;
                    Log.Exception(write.Failure);
                    break;
            }
        }
    }

    internal static void Open(string folder, Disk disk)
    {
        _file = new StoreFile(folder, disk, IsSound, IsComplete);
        _entries = _file.Read();
        (_writer, _disk) = (new StoreWriter(_file), disk);

        // What was salvaged from a damaged file is in no file now.
        _hasChanges = _file.WasDamaged && _entries.Count > 0;
        Flush();
    }

    private static T Get<T>(string key, T fallback) => _entries.GetValueOrDefault(key) is T value ? value : fallback;

    private static void Set<T>(string key, T value) where T : IEquatable<T>
    {
        if (_entries.GetValueOrDefault(key) is not T old || !old.Equals(value))
        {
            _entries[key] = value;
            _hasChanges = true;
        }
    }
}
