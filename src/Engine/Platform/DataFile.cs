namespace Driftdeck.Engine.Platform;

/// <summary>
/// Opens the files of the data folder, and every other file the game reads or writes. It opens only regular files:
/// never a FIFO or a device, which could keep it waiting for ever or feed it without end, and never through a link
/// placed there, which would let it overwrite a file somewhere else. A file it adds to is never another's second name.
/// Every read is bounded by what was really read, whatever the file says of its length.
/// </summary>
public static class DataFile
{
    private const int ChunkBytes = 64 * 1024;

    /// <summary>Whether a folder, a link or anything but a regular file stands at the path.</summary>
    public static bool IsInTheWay(string path) => WhatIsInTheWay(path) is not null;

    /// <summary>What stands at the path, as "a FIFO" or "a folder", unless it is a regular file or nothing.</summary>
    public static string? WhatIsInTheWay(string path)
    {
        if (OperatingSystem.IsLinux())
        {
            var kind = UnixFile.KindAt(path);
            return kind is UnixFile.Kind.None or UnixFile.Kind.File ? null : UnixFile.Describe(kind);
        }

        var found = new FileInfo(path);
        if (found.LinkTarget is not null)
        {
            return "a link";
        }

        if (Directory.Exists(path))
        {
            return "a folder";
        }

        var isDevice = found.Exists && (found.Attributes & (FileAttributes.Device | FileAttributes.ReparsePoint)) != 0;
        return isDevice ? "a device" : null;
    }

    /// <summary>The whole of a regular file, if it holds no more than the given number of bytes.</summary>
    /// <exception cref="UnfitFileException">It is no regular file, or it is larger.</exception>
    /// <exception cref="FileNotFoundException">Nothing stands at the path.</exception>
    /// <exception cref="IOException">It cannot be read.</exception>
    public static byte[] Read(string path, long mostBytes)
    {
        using var file = OpenToRead(path);
        using var bytes = new MemoryStream();
        var chunk = new byte[ChunkBytes];
        int count;
        while ((count = file.Read(chunk)) > 0)
        {
            if (bytes.Length + count > mostBytes)
            {
                throw new UnfitFileException($"it is larger than the {SizeOf(mostBytes)} that it may be");
            }

            bytes.Write(chunk, 0, count);
        }

        return bytes.ToArray();
    }

    /// <summary>At most the last given number of bytes of a regular file.</summary>
    /// <exception cref="IOException">It is no regular file, or cannot be read.</exception>
    public static byte[] ReadEnd(string path, int mostBytes)
    {
        using var file = OpenToRead(path);
        var start = Math.Max(0, RandomAccess.GetLength(file.SafeFileHandle) - mostBytes);
        var bytes = new byte[mostBytes];
        var count = 0;
        int read;
        while (count < mostBytes
            && (read = RandomAccess.Read(file.SafeFileHandle, bytes.AsSpan(count), start + count)) > 0)
        {
            count += read;
        }

        return bytes[..count];
    }

    /// <summary>A new, empty file in place of whatever was at the path; a link there is not followed.</summary>
    /// <remarks>The file is made anew, so that a hard link to it is not written through either.</remarks>
    /// <exception cref="IOException">A folder stands at the path, or the file cannot be made.</exception>
    public static FileStream Create(string path)
    {
        RefuseFolder(path);
        File.Delete(path);
        return CreateNew(path);
    }

    /// <summary>A new, empty file, where nothing stands yet.</summary>
    /// <exception cref="IOException">Something stands at the path, or the file cannot be made.</exception>
    public static FileStream CreateNew(string path) => OperatingSystem.IsLinux()
        ? new FileStream(UnixFile.Open(path, UnixFile.WriteOnly | UnixFile.Create | UnixFile.Exclusive, true),
            FileAccess.Write, 0)
        : new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.Read);

    /// <summary>
    /// The file at the path, opened for adding to its end. Anything else there, a link, a FIFO or a second name of
    /// another file, is replaced by a new file, and the other file is left as it was.
    /// </summary>
    /// <exception cref="IOException">A folder stands at the path, or the file cannot be opened.</exception>
    public static FileStream Append(string path)
    {
        RefuseFolder(path);
        if (!OperatingSystem.IsLinux())
        {
            RemoveInTheWay(path, "");
            return new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read);
        }

        const int Adding = UnixFile.WriteOnly | UnixFile.Append;
        FileStream file;
        try
        {
            file = new FileStream(UnixFile.Open(path, Adding | UnixFile.Create, true), FileAccess.Write, 0);
        }
        catch (UnfitFileException unfit)
        {
            RemoveInTheWay(path, unfit.Why);
            file = new FileStream(UnixFile.Open(path, Adding | UnixFile.Create | UnixFile.Exclusive, true),
                FileAccess.Write, 0);
        }

        file.Seek(0, SeekOrigin.End);
        return file;
    }

    /// <summary>The lock file, made if need be and never emptied, held by this process alone.</summary>
    /// <exception cref="UnfitFileException">Something other than a regular file stands at the path.</exception>
    /// <exception cref="IOException">Another process holds it, or it cannot be opened.</exception>
    public static FileStream OpenLock(string path)
    {
        if (!OperatingSystem.IsLinux())
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }

        var handle = UnixFile.Open(path, UnixFile.WriteOnly | UnixFile.Create, false);
        if (!UnixFile.TryLock(handle))
        {
            handle.Dispose();
            throw new IOException($"{Log.Quote(path)} is held by another process.");
        }

        return new FileStream(handle, FileAccess.Write, 0);
    }

    /// <summary>Moves a file, a link or a folder to the first free name of the series, and gives that name.</summary>
    public static string MoveAside(string path, Func<int, string> nameOf, Action<string, string>? moveFile = null)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(nameOf)
            .First(candidate => !Path.Exists(candidate) && new FileInfo(candidate).LinkTarget is null);
        if (Directory.Exists(path) && new DirectoryInfo(path).LinkTarget is null)
        {
            Directory.Move(path, aside);
        }
        else
        {
            (moveFile ?? File.Move)(path, aside);
        }

        return aside;
    }

    private static FileStream OpenToRead(string path)
    {
        if (OperatingSystem.IsLinux())
        {
            return new FileStream(UnixFile.Open(path, UnixFile.ReadOnly, false), FileAccess.Read, 0);
        }

        if (WhatIsInTheWay(path) is { } what)
        {
            throw new UnfitFileException($"it is {what}, not a file");
        }

        return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, 0);
    }

    private static void RefuseFolder(string path)
    {
        if (Directory.Exists(path) && new DirectoryInfo(path).LinkTarget is null)
        {
            throw new IOException($"{Log.Quote(path)} is a folder, where the game keeps a file.");
        }
    }

    // Only a name goes: the file that a link or a second name leads to keeps all it held.
    private static void RemoveInTheWay(string path, string why)
    {
        if (why.Length == 0 && WhatIsInTheWay(path) is { } what)
        {
            why = $"it is {what}, not a file";
        }

        if (why.Length > 0)
        {
            File.Delete(path);

            // Straight to the output, as a warning would be: the log may be off by the time the file is opened.
            Log.Output.WriteLine(
                $"Warning: {Log.Quote(path)} was taken away, as {why}, and a new file made in its place.");
        }
    }

    private static string SizeOf(long bytes) => bytes >= 1024 * 1024
        ? $"{bytes / (1024 * 1024)} MB"
        : $"{bytes / 1024} KB";
}
