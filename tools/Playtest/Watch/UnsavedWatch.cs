namespace Driftdeck.Playtest.Watch;

/// <summary>
/// Logs an error when anything that the player has made stays ahead of the last flush for longer than a kill without
/// warning may cost: every entry of the ledger, the gains still on their way aside, is held to that bound.
/// </summary>
internal sealed class UnsavedWatch(WatchedDisk disk)
{
    /// <summary>The most play that a kill, a crash or a power cut may take away.</summary>
    public const float MostUnsavedSeconds = 30;

    /// <summary>Half a second: a tenth of the slack between the bound and the game's own time limit.</summary>
    private const int FramesBetweenLooks = 30;

    private readonly Dictionary<string, float> _aheadSince = [];
    private readonly HashSet<string> _reported = [];
    private Ledger? _loaded;
    private Ledger? _lastSaved;
    private float _playSeconds;
    private int _frames;

    /// <summary>The longest that an entry has stayed ahead of the last flush, so far.</summary>
    public float WorstSeconds { get; private set; }

    /// <summary>The entry that stayed ahead the longest.</summary>
    public string? WorstEntry { get; private set; }

    public void AfterFrame()
    {
        _playSeconds += FrameLoop.StepSeconds;
        if (++_frames % FramesBetweenLooks == 0 && Ledger.Take() is { } now)
        {
            Look(now);
        }
    }

    // Before the first flush of this run, what the game loaded is what is saved. A flush holds all there was at
    // that moment, so whatever is ahead after it has been made since.
    private void Look(Ledger now)
    {
        _loaded ??= now;
        var saved = disk.SavedLedger ?? _loaded;
        if (!ReferenceEquals(saved, _lastSaved))
        {
            _lastSaved = saved;
            _aheadSince.Clear();
        }
        foreach (var (name, value) in now)
        {
            if (name.StartsWith(Ledger.Owed, StringComparison.Ordinal)
                || !saved.TryGetValue(name, out var stored) || value <= stored)
            {
                _aheadSince.Remove(name);
                continue;
            }

            var since = _aheadSince.TryAdd(name, _playSeconds) ? _playSeconds : _aheadSince[name];
            Record(name, _playSeconds - since);
        }
    }

    private void Record(string name, float seconds)
    {
        if (seconds > WorstSeconds)
        {
            (WorstSeconds, WorstEntry) = (seconds, name);
        }

        if (seconds > MostUnsavedSeconds && _reported.Add(name))
        {
            Log.Error($"\"{name}\" stayed ahead of the last save for more than {MostUnsavedSeconds} s of play.");
        }
    }
}
