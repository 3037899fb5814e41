namespace Driftdeck.Engine.Platform;

/// <summary>
/// Opens the files that the game writes in its data folder. It writes only regular files of its own: never through
/// a link placed there, which would let it overwrite a file somewhere else, and never in place of a folder.
/// </summary>
public static class DataFile
{
    /// <summary>Whether a folder, a link or anything but a regular file stands at the path.</summary>
    public static bool IsInTheWay(string path)
    {
        var found = new FileInfo(path);
        return found.LinkTarget is not null
            || Directory.Exists(path)
            || (found.Exists && (found.Attributes & (FileAttributes.Device | FileAttributes.ReparsePoint)) != 0);
    }

    /// <summary>A new, empty file in place of whatever was at the path; a link there is not followed.</summary>
    /// <remarks>The file is made anew, so that a hard link to it is not written through either.</remarks>
    /// <exception cref="IOException">A folder stands at the path, or the file cannot be made.</exception>
    public static FileStream Create(string path)
    {
        RemoveLink(path);
        File.Delete(path);
        return new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.Read);
    }

    /// <summary>The file at the path, opened for adding to its end; a link there is replaced by a new file.</summary>
    /// <exception cref="IOException">A folder stands at the path, or the file cannot be opened.</exception>
    public static FileStream Append(string path)
    {
        RemoveLink(path);
        return new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read);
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

    private static void RemoveLink(string path)
    {
        if (Directory.Exists(path) && new DirectoryInfo(path).LinkTarget is null)
        {
            throw new IOException($"\"{path}\" is a folder, where the game keeps a file.");
        }

        if (new FileInfo(path).LinkTarget is not null || IsInTheWay(path))
        {
            File.Delete(path);
        }
    }
}
