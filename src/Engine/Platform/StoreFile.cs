namespace Driftdeck.Engine.Platform;

/// <summary>The store on disk. Wherever a write stops, the next read gives the old state or the new one.</summary>
internal sealed class StoreFile(string folder, Disk disk, EntryCheck? isSound = null)
{
    private readonly string _current = Path.Combine(folder, "prefs.json");
    private readonly string _backup = Path.Combine(folder, "prefs.backup.json");
    private readonly string _draft = Path.Combine(folder, "prefs.tmp");

    public bool WasDamaged { get; private set; }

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
            return isBackupWhole || backup.Count > current.Count ? backup : current;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new DataFolderException($"Cannot read the saved game in \"{folder}\": {e.Message}", e);
        }
    }

    public void Write(Dictionary<string, object> entries)
    {
        Directory.CreateDirectory(folder);
        disk.WriteDurably(_draft, StoreFormat.Write(entries));
        if (File.Exists(_current))
        {
            disk.Move(_current, _backup);
        }

        disk.Move(_draft, _current);
    }

    private (Dictionary<string, object> Entries, bool IsWhole) ReadOrSetAside(string path)
    {
        if (!File.Exists(path))
        {
            return ([], false);
        }

        var isWhole = StoreFormat.TryRead(File.ReadAllBytes(path), out var entries);
        foreach (var (key, _) in entries.Where(entry => isSound?.Invoke(entry.Key, entry.Value) == false).ToList())
        {
            entries.Remove(key);
            isWhole = false;
        }

        if (!isWhole)
        {
            var aside = Enumerable.Range(1, int.MaxValue)
                .Select(number => Path.Combine(folder, $"prefs.damaged-{number}.json"))
                .First(candidate => !File.Exists(candidate));
            disk.Move(path, aside);
            WasDamaged = true;
            Log.Warning($"\"{path}\" is damaged and was set aside as \"{aside}\". Going on from the last good save.");
        }

        return (entries, isWhole);
    }
}
