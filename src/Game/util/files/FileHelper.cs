namespace Driftdeck.Util;

/// <summary>File and folder operations that answer a failure with false or a warning instead of throwing.</summary>
public static partial class FileHelper
{
    private const string LOG_TAG = "[FileHelper] ";

    /// <summary>Far beyond any text or cached download the game keeps, and little enough to hold in memory.</summary>
    public const long MOST_READ_BYTES = 64 * 1024 * 1024;

    /// <summary>May change the lines; returns how many after the current one to skip.</summary>
    public delegate int DForEachLineAction(List<string> lines, int lineIdx);

    public static void EnsureContainingDirectoryExists(string filePath)
    {
        var folder = Path.GetDirectoryName(filePath);
        if (!string.IsNullOrEmpty(folder) && !Try(() => Directory.CreateDirectory(folder)))
        {
            Debug.LogWarning($"{LOG_TAG}EnsureDirectoryExists: Failed to create directory: {folder}");
        }
    }

    public static void WriteTextFile(string filePath, string fileContents) =>
        Write(filePath, text => text.Write(fileContents));

    public static void WriteTextFile(string filePath, IEnumerable<string> fileLines) =>
        Write(filePath, text => fileLines.ToList().ForEach(text.WriteLine));

    public static string AddLocalFileUrlScheme(string? absolutePath) =>
        (absolutePath?.StartsWith('/') == true ? "file://" : "file:///") + absolutePath;

    /// <summary>Edits a text file line by line. Unlike the other operations, this one passes failures on.</summary>
    public static void ForEachLine(string filePath, DForEachLineAction? lineAction, string? saveFilePath = null)
    {
        List<string> lines;
        try
        {
            lines = [];
            using var text = new StringReader(ReadText(filePath));
            while (text.ReadLine() is { } line)
            {
                lines.Add(line);
            }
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
            using var text = new StreamWriter(DataFile.Create(saveFilePath));
            lines.ForEach(text.WriteLine);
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
            using (FileStream part = DataFile.Create(unfinished))
            {
                part.Write(bytes);
            }

            File.Move(unfinished, file, overwrite: true);
        });
        SafeDeleteFile(unfinished);
        return isWritten;
    }

    /// <summary>Empty when the file cannot be read.</summary>
    public static string SafeReadTextFile(string file)
    {
        var text = "";
        Try(() => text = ReadText(file));
        return text;
    }

    public static bool SafeDeleteFile(string file) => Try(() => File.Delete(file));

    /// <summary>Never overwrites.</summary>
    public static bool SafeCopyFile(string fromFile, string toFile) => Try(() =>
    {
        EnsureContainingDirectoryExists(toFile);
        Copy(fromFile, toFile, DataFile.CreateNew);
    });

    /// <summary>Never overwrites.</summary>
    public static bool SafeMoveFile(string fromFile, string toFile) => Try(() =>
    {
        EnsureContainingDirectoryExists(toFile);
        File.Move(fromFile, toFile);
    });

    // Through the data folder's own opening, so that a link placed at the path is replaced rather than written through.
    private static void Write(string filePath, Action<StreamWriter> write)
    {
        EnsureContainingDirectoryExists(filePath);
        if (!Try(() =>
        {
            using var text = new StreamWriter(DataFile.Create(filePath));
            write(text);
        }))
        {
            Debug.LogWarning($"{LOG_TAG}WriteTextFile: Failed to write file:{filePath}");
        }
    }

    // Read and written as bytes through the data folder's own opening, so that neither end can be a FIFO or a link.
    private static void Copy(string fromFile, string toFile, Func<string, FileStream> open)
    {
        var bytes = DataFile.Read(fromFile, MOST_READ_BYTES);
        using var copy = open(toFile);
        copy.Write(bytes);
    }

    private static string ReadText(string file)
    {
        using var text = new StreamReader(new MemoryStream(DataFile.Read(file, MOST_READ_BYTES)));
        return text.ReadToEnd();
    }

    private static bool Try(Action operation)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException
            or NotSupportedException or System.Security.SecurityException)
        {
            return false;
        }
    }
}
