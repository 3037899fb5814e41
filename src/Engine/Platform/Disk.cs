namespace Driftdeck.Engine.Platform;

/// <summary>
/// The two operations that change the store's files, each of which may fail. They run on the store's writer, away
/// from the frames; the two hooks around them run on the main thread.
/// </summary>
public class Disk
{
    public virtual void WriteDurably(string path, byte[] bytes)
    {
        using var file = DataFile.Create(path);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    public virtual void Move(string from, string to) => File.Move(from, to, overwrite: true);

    /// <summary>As a save hands the store's entries over to be written; what it gives comes back to
    /// <see cref="Landed"/> if those entries reach the disk.</summary>
    public virtual object? Handing() => null;

    /// <summary>In the frame after the entries handed over with the token were written whole.</summary>
    public virtual void Landed(object? token)
    {
    }
}
