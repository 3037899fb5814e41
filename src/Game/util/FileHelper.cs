namespace Driftdeck.Util;

/// <summary>File and folder operations that answer a failure with false or a warning instead of throwing.</summary>
public static class FileHelper
{
    private const string LOG_TAG = "[FileHelper] ";

    /// <summary>May change the lines; returns how many after the current one to skip.</summary>
    public delegate int DForEachLineAction(List<string> lines, int lineIdx);

    /// <summary>False skips the file; a changed name is the name of the copy.</summary>
    public delegate bool DDirectoryCopyFilter(ref string fileName);

    public static void EnsureContainingDirectoryExists(string filePath)
    {
        var folder = Path.GetDirectoryName(filePath);
        if (!string.IsNullOrEmpty(folder) && !Try(() => Directory.CreateDirectory(folder)))
        {
            Debug.LogWarning($"{LOG_TAG}EnsureDirectoryExists: Failed to create directory: {folder}");
        }
    }

    public static void WriteTextFile(string filePath, string fileContents) =>
        Write(filePath, () => File.WriteAllText(filePath, fileContents));

    public static void WriteTextFile(string filePath, IEnumerable<string> fileLines) =>
        Write(filePath, () => File.WriteAllLines(filePath, fileLines));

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

    public static string AddLocalFileUrlScheme(string? absolutePath) =>
        (absolutePath?.StartsWith('/') == true ? "file://" : "file:///") + absolutePath;

    /// <summary>Edits a text file line by line. Unlike the other operations, this one passes failures on.</summary>
    public static void ForEachLine(string filePath, DForEachLineAction? lineAction, string? saveFilePath = null)
    {
        List<string> lines;
        try
        {
            lines = [.. File.ReadLines(filePath)];
        }
        catch (Exception)
        {
            Debug.LogError("Failed to read file: " + filePath);
            throw;
        }

        for (var i = 0; lineAction is not null && i < lines.Count; i++)
        {
            i += lineAction(lines, i);
        }

        if (!string.IsNullOrEmpty(saveFilePath))
        {
            EnsureContainingDirectoryExists(saveFilePath);
            File.WriteAllLines(saveFilePath, lines);
        }
    }

    public static string CombinePaths(params string[] paths) => Path.Combine(paths);

    /// <summary>Writes the file whole or not at all.</summary>
    public static bool SafeWriteFile(string file, byte[] bytes)
    {
        var unfinished = file + ".part";
        var isWritten = Try(() =>
        {
            EnsureContainingDirectoryExists(file);
            File.WriteAllBytes(unfinished, bytes);
            File.Move(unfinished, file, overwrite: true);
        });
        SafeDeleteFile(unfinished);
        return isWritten;
    }

    /// <summary>Empty when the file cannot be read.</summary>
    public static string SafeReadTextFile(string file)
    {
        var text = "";
        Try(() => text = File.ReadAllText(file));
        return text;
    }

    public static bool SafeDeleteFile(string file) => Try(() => File.Delete(file));

    public static bool SafeDeleteDirectory(string dir, bool recursive) => Try(() => Directory.Delete(dir, recursive));

    /// <summary>Never overwrites.</summary>
    public static bool SafeCopyFile(string fromFile, string toFile) => Try(() =>
    {
        EnsureContainingDirectoryExists(toFile);
        File.Copy(fromFile, toFile);
    });

    /// <summary>Never overwrites.</summary>
    public static bool SafeMoveFile(string fromFile, string toFile) => Try(() =>
    {
        EnsureContainingDirectoryExists(toFile);
        File.Move(fromFile, toFile);
    });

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
            if (filter?.Invoke(ref name) != false && !Try(() => file.CopyTo(Path.Combine(destDirName, name), true)))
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

    private static void Write(string filePath, Action write)
    {
        EnsureContainingDirectoryExists(filePath);
        if (!Try(write))
        {
            Debug.LogWarning($"{LOG_TAG}WriteTextFile: Failed to write file:{filePath}");
        }
    }

    private static T[] List<T>(Func<T[]> list)
    {
        T[] entries = [];
        Try(() => entries = list());
        return entries;
    }

    private static bool Try(Action operation)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return false;
        }
    }
}
