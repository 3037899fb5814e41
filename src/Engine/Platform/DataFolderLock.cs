namespace Driftdeck.Engine.Platform;

/// <summary>The data folder cannot be used. The message is one line, meant for the player.</summary>
public sealed class DataFolderException(string message, Exception cause) : Exception(message, cause);

/// <summary>Proves that the data folder can be written, and keeps a second copy of the game out of it.</summary>
public sealed class DataFolderLock : IDisposable
{
    private const string FileName = "lock";

    private static readonly Dictionary<string, DataFolderLock> Held = [];

    private readonly string _folder;
    private FileStream _file;

    /// <exception cref="DataFolderException"/>
    public DataFolderLock(string folder)
    {
        _folder = Path.GetFullPath(folder);
        _file = Take(_folder);
        lock (Held)
        {
            Held[_folder] = this;
        }
    }

    /// <summary>
    /// Makes the folder again after it was deleted under the game, and takes its lock first, so that a copy
    /// started on it meanwhile is still kept out.
    /// </summary>
    /// <exception cref="IOException">Another copy took the new folder first.</exception>
    public static void Recreate(string folder)
    {
        Directory.CreateDirectory(folder);
        DataFolderLock? held;
        lock (Held)
        {
            Held.TryGetValue(Path.GetFullPath(folder), out held);
        }

        if (held is not null)
        {
            try
            {
                var renewed = Take(held._folder);
                held._file.Dispose();
                held._file = renewed;
            }
            catch (DataFolderException e)
            {
                throw new IOException(e.Message, e);
            }
        }
    }

    public void Dispose()
    {
        lock (Held)
        {
            Held.Remove(_folder);
        }

        _file.Dispose();
    }

    private static FileStream Take(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            var probe = Path.Combine(folder, $"probe-{Environment.ProcessId}");
            DataFile.Create(probe).Dispose();
            File.Delete(probe);
            SetAsideIfInTheWay(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new DataFolderException(
                $"Cannot write to the data folder {Log.Quote(folder)}: {Log.Escape(e.Message, 500)}", e);
        }

        try
        {
            return DataFile.OpenLock(path);
        }
        catch (UnfitFileException e)
        {
            throw new DataFolderException($"Cannot use the lock file {Log.Quote(path)}: {e.Message}", e);
        }
        catch (UnauthorizedAccessException e)
        {
            throw new DataFolderException(
                $"Cannot write the lock file {Log.Quote(path)}: {Log.Escape(e.Message, 500)}", e);
        }
        catch (IOException e)
        {
            throw new DataFolderException($"Another copy of the game is using the data folder {Log.Quote(folder)}.", e);
        }
    }

    // A folder, a link or a FIFO where the lock belongs cannot be locked, and is no sign of another copy.
    private static void SetAsideIfInTheWay(string path)
    {
        if (DataFile.WhatIsInTheWay(path) is not { } what)
        {
            return;
        }

        var aside = DataFile.MoveAside(path, number => $"{path}.aside-{number}");
        Log.Warning($"{Log.Quote(path)} was no lock file but {what}, and was set aside as {Log.Quote(aside)}.");
    }
}
