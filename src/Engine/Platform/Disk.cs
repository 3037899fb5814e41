namespace Driftdeck.Engine.Platform;

/// <summary>The two operations that change the store's files, each of which may fail.</summary>
public class Disk
{
    public virtual void WriteDurably(string path, byte[] bytes)
    {
        using var file = DataFile.Create(path);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    public virtual void Move(string from, string to) => File.Move(from, to, overwrite: true);
}
