namespace Driftdeck.Engine.Platform;

/// <summary>Whether a file with no mark holds all that the game would have written.</summary>
public delegate bool CompletenessCheck(IReadOnlyDictionary<string, object> entries);

/// <summary>What the store found when it opened its files.</summary>
public enum StoreDamage
{
    None,

    /// <summary>The save was damaged and set aside, and the backup, which was whole, is used.</summary>
    Restored,

    /// <summary>No whole file was found: what could be read of the damaged ones is used, the rest is lost.</summary>
    Salvaged,
}

/// <summary>The store on disk. Wherever a write stops, the next read gives the old state or the new one.</summary>
internal sealed class StoreFile(
    string folder, Disk disk, EntryCheck? isSound = null, CompletenessCheck? isComplete = null)
{
    /// <summary>Far beyond any save, and short of what would take long to read or not fit in memory.</summary>
    public const long MostBytes = 16 * 1024 * 1024;

    /// <summary>
    /// Some fifty times the entries of a grown save. Keys that the game does not name are kept, as a later version
    /// of it may have written them, but no further: a file with more is not one the game wrote.
    /// </summary>
    public const int MostEntries = 4096;

    /// <summary>Far longer than any key the game makes.</summary>
    public const int MostKeyChars = 256;

    /// <summary>The sign, left beside the store, that the game has written marked files in the folder.</summary>
    public const string MarkedName = "prefs.marked";

    private readonly string _current = Path.Combine(folder, "prefs.json");
    private readonly string _backup = Path.Combine(folder, "prefs.backup.json");
    private readonly string _draft = Path.Combine(folder, "prefs.tmp");
    private readonly string _marked = Path.Combine(folder, MarkedName);

    public StoreDamage Damage { get; private set; }

    public bool WasDamaged => Damage != StoreDamage.None;

    public Dictionary<string, object> Read()
    {
        try
        {
            var (current, isWhole) = ReadOrSetAside(_current);
            if (isWhole)
            {
                return current;
            }

            var (backup, isBackupWhole) = ReadOrSetAside(_backup);
            if (isBackupWhole && WasDamaged)
            {
                Log.Warning("Going on from the last good save, the backup.");
            }
            else if (WasDamaged)
            {
                Damage = StoreDamage.Salvaged;
                Log.Warning("No whole save was left: the game goes on with what could be read, and the rest is lost.");
            }

            return isBackupWhole || backup.Count > current.Count ? backup : current;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new DataFolderException(
                $"Cannot read the saved game in {Log.Quote(folder)}: {Log.Escape(e.Message, 500)}", e);
        }
    }

    public void Write(Dictionary<string, object> entries)
    {
        if (!Directory.Exists(folder))
        {
            DataFolderLock.Recreate(folder);
        }

        // Whatever stands in the way of a rename, a folder or a link, would stop every save from now on.
        foreach (var path in (string[])[_draft, _current, _backup])
        {
            SetAsideIfInTheWay(path);
        }

        disk.WriteDurably(_draft, StoreFormat.Write(entries));
        if (File.Exists(_current))
        {
            disk.Move(_current, _backup);
        }

        disk.Move(_draft, _current);
        LeaveMarkedSign();
    }

    private (Dictionary<string, object> Entries, bool IsWhole) ReadOrSetAside(string path)
    {
        // A backup that is no file held no save, and its absence is no damage.
        var found = new FileInfo(path);
        if ((!found.Exists && found.LinkTarget is null && !Directory.Exists(path))
            || (path == _backup && SetAsideIfInTheWay(path)))
        {
            return ([], false);
        }

        var (entries, isWhole, why) = ReadEntries(found);
        if (!isWhole)
        {
            var aside = SetAside(path);
            Damage = StoreDamage.Restored;
            Log.Warning(
                $"{Log.Quote(path)} is damaged: {why}. It was set aside as {Log.Quote(aside)}.");
        }

        return (entries, isWhole);
    }

    private (Dictionary<string, object> Entries, bool IsWhole, string Why) ReadEntries(FileInfo file)
    {
        if (DataFile.WhatIsInTheWay(file.FullName) is { } what)
        {
            return ([], false, $"it is {what}, not a file");
        }

        byte[] bytes;
        try
        {
            bytes = DataFile.Read(file.FullName, MostBytes);
        }
        catch (UnfitFileException unfit)
        {
            return ([], false, unfit.Why);
        }

        var state = StoreFormat.Read(bytes, out var entries);
        if (entries.Count > MostEntries)
        {
            return ([], false, $"it holds {entries.Count} entries, more than the {MostEntries} of any save");
        }

        var unsound = entries.Where(entry => !IsSound(entry.Key, entry.Value)).ToList();
        unsound.ForEach(entry => entries.Remove(entry.Key));
        var why = (state, unsound.Count) switch
        {
            (StoreFileState.Damaged, _) => "it is not a whole store",
            (_, > 0) => $"\"{Log.Escape(unsound[0].Key)}\" holds what the game never stores",
            (StoreFileState.Unmarked, _) when HasWrittenMarkedFiles() =>
                "it has lost the mark of the game's saves, which every save here has carried",
            (StoreFileState.Unmarked, _) when isComplete?.Invoke(entries) == false =>
                "some of the entries that the game writes are missing",
            _ => null,
        };
        if (state == StoreFileState.Whole && why is null)
        {
            LeaveMarkedSign();
        }

        return (entries, why is null, why ?? "");
    }

    private bool IsSound(string key, object value) =>
        key.Length <= MostKeyChars && isSound?.Invoke(key, value) != false;

    // Anything at the name counts, so that what stands there is never opened.
    private bool HasWrittenMarkedFiles() => Path.Exists(_marked) || DataFile.IsInTheWay(_marked);

    // A save from before the mark loads once; from the first marked save on, a file without the mark is damage.
    // Without the sign an unmarked file would only be taken for an old save, which is no reason to fail a save.
    private void LeaveMarkedSign()
    {
        try
        {
            if (!HasWrittenMarkedFiles())
            {
                DataFile.CreateNew(_marked).Dispose();
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not leave {Log.Quote(_marked)}: {Log.Escape(e.Message, 500)}");
        }
    }

    private bool SetAsideIfInTheWay(string path)
    {
        if (DataFile.WhatIsInTheWay(path) is not { } what)
        {
            return false;
        }

        var aside = SetAside(path);
        Log.Warning($"{Log.Quote(path)} is {what}, where the game keeps a file of its own. "
            + $"It was set aside as {Log.Quote(aside)}.");
        return true;
    }

    private string SetAside(string path) =>
        DataFile.MoveAside(path, number => Path.Combine(folder, $"prefs.damaged-{number}.json"), disk.Move);
}
