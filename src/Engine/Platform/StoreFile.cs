namespace Driftdeck.Engine.Platform;

/// <summary>The two operations that change the store's files, each of which may fail.</summary>
internal class Disk
{
    public virtual void WriteDurably(string path, byte[] bytes)
    {
        using var file = File.Create(path);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    public virtual void Move(string from, string to) => File.Move(from, to, overwrite: true);
}

/// <summary>The store on disk. Wherever a write stops, the next read gives the old state or the new one.</summary>
internal sealed class StoreFile(string folder, Disk disk)
{
    private readonly string _current = Path.Combine(folder, "prefs.json");
    private readonly string _backup = Path.Combine(folder, "prefs.backup.json");
    private readonly string _draft = Path.Combine(folder, "prefs.tmp");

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
        if (!isWhole)
        {
            var aside = Enumerable.Range(1, int.MaxValue)
                .Select(number => Path.Combine(folder, $"prefs.damaged-{number}.json"))
                .First(candidate => !File.Exists(candidate));
            disk.Move(path, aside);
            Log.Warning($"\"{path}\" is damaged and was set aside as \"{aside}\". Going on from the last good save.");
        }

        return (entries, isWhole);
    }
}
