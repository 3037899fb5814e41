namespace Driftdeck.Util;

// Listing, moving and copying folders.
public static partial class FileHelper
{
    /// <summary>False skips the file; a changed name is the name of the copy.</summary>
    public delegate bool DDirectoryCopyFilter(ref string fileName);

    public static void ForEachFileInDirectory(
        string dirPath, Action<FileInfo> action, Predicate<FileInfo>? match = null) =>
        ForEachFile(List(() => new DirectoryInfo(dirPath).GetFiles()), action, match);

    public static void ForEachFileInDirectory(
        DirectoryInfo dir, Action<FileInfo> action, Predicate<FileInfo>? match = null) =>
        ForEachFileInDirectory(dir.FullName, action, match);

    public static void ForEachFile(FileInfo[] files, Action<FileInfo> action, Predicate<FileInfo>? match = null) =>
        files.FindAll(match).ForEach(action);

    public static void ForEachSubDirectory(
        string dirPath, Action<DirectoryInfo> action, Predicate<DirectoryInfo>? match = null) =>
        ForEachDirectory(List(() => new DirectoryInfo(dirPath).GetDirectories()), action, match);

    public static void ForEachSubDirectory(
        DirectoryInfo dir, Action<DirectoryInfo> action, Predicate<DirectoryInfo>? match = null) =>
        ForEachSubDirectory(dir.FullName, action, match);

    public static void ForEachDirectory(
        DirectoryInfo[] dirs, Action<DirectoryInfo> action, Predicate<DirectoryInfo>? match = null) =>
        dirs.FindAll(match).ForEach(action);

    public static bool SafeDeleteDirectory(string dir, bool recursive) => Try(() => Directory.Delete(dir, recursive));

    /// <summary>Replaces the target. When the move fails, the target is left as it was.</summary>
    public static bool SafeMoveDirectory(string fromDir, string toDir) => Try(() =>
    {
        var source = Path.TrimEndingDirectorySeparator(Path.GetFullPath(fromDir));
        var target = Path.TrimEndingDirectorySeparator(Path.GetFullPath(toDir));
        if (!Directory.Exists(source) || IsWithin(source, target) || IsWithin(target, source))
        {
            throw new IOException($"Cannot move '{source}' to '{target}'.");
        }

        Directory.CreateDirectory(target);
        var replaced = $"{target}.{Path.GetRandomFileName()}";
        Directory.Move(target, replaced);
        try
        {
            Directory.Move(source, target);
        }
        catch (Exception)
        {
            Directory.Move(replaced, target);
            throw;
        }

        SafeDeleteDirectory(replaced, recursive: true);
    });

    /// <summary>The emptied source folder stays.</summary>
    public static void SafeMoveDirectoryContents(string sourceDirName, string destDirName)
    {
        if (PrepareDestination(sourceDirName, destDirName))
        {
            ForEachFileInDirectory(sourceDirName, f => SafeMoveFile(f.FullName, Path.Combine(destDirName, f.Name)));
            ForEachSubDirectory(sourceDirName, d => SafeMoveDirectory(d.FullName, Path.Combine(destDirName, d.Name)));
        }
    }

    /// <summary>Overwrites files that are already there.</summary>
    public static void DirectoryCopy(
        string sourceDirName, string destDirName, bool copySubDirs, DDirectoryCopyFilter? filter = null)
    {
        if (!PrepareDestination(sourceDirName, destDirName))
        {
            return;
        }

        ForEachFileInDirectory(sourceDirName, file =>
        {
            var name = file.Name;
            if (filter?.Invoke(ref name) != false
                && !Try(() => Copy(file.FullName, Path.Combine(destDirName, name), DataFile.Create)))
            {
                Debug.LogWarning($"{LOG_TAG}DirectoryCopy: Failed to copy file: {file.FullName}");
            }
        });
        ForEachSubDirectory(
            sourceDirName,
            dir => DirectoryCopy(dir.FullName, Path.Combine(destDirName, dir.Name), copySubDirs, filter),
            dir => copySubDirs && !IsWithin(Path.GetFullPath(destDirName), dir.FullName));
    }

    private static bool PrepareDestination(string source, string destination) =>
        Directory.Exists(source) && Try(() => Directory.CreateDirectory(destination));

    private static bool IsWithin(string path, string folder)
    {
        var relative = Path.GetRelativePath(folder, path);
        return !Path.IsPathRooted(relative) && relative.Split(Path.DirectorySeparatorChar)[0] != "..";
    }

    private static T[] List<T>(Func<T[]> list)
    {
        T[] entries = [];
        Try(() => entries = list());
        return entries;
    }
}
