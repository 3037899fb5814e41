/*
 * Checks the file helpers against a real temporary folder. xUnit creates a new instance for each
 * test case, so the constructor plants the same three files every time and Dispose lets the folder
 * go afterwards. Most tests act on that tree and then compare Files, a one-line listing of it, so
 * that a lost or stray file shows as well as the expected one.
 */
namespace Driftdeck.Util.Tests;

public sealed class FileHelperTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public FileHelperTests()
    {
        // Only the root folder exists so far, so these writes also rely on WriteTextFile to create
        // the missing parents.
        FileHelper.WriteTextFile(_folder.File("a/one.txt"), "1");
        FileHelper.WriteTextFile(_folder.File("a/sub/two.log"), "2");
        FileHelper.WriteTextFile(_folder.File("b/old.txt"), "3");
    }

    /// <summary>
    /// Forward slashes and ordinal order make the listing the same on every platform. Empty folders
    /// do not appear in it.
    /// </summary>
    private string Files => string.Join(' ', Directory.GetFiles(_folder.Path, "*", SearchOption.AllDirectories)
        .Select(file => Path.GetRelativePath(_folder.Path, file).Replace('\\', '/'))
        .Order(StringComparer.Ordinal));

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// The rows are a missing source, a folder moved onto itself, the same under another spelling,
    /// a move onto its own parent and one into its own child. Clearing the target first would
    /// destroy the source in all but the first and last.
    /// </summary>
    [Theory]
    [InlineData("missing", "b")]
    [InlineData("b", "b")]
    [InlineData("b/", "a/../b")]
    [InlineData("a/sub", "a")]
    [InlineData("a", "a/sub")]
    public void A_move_that_cannot_work_loses_nothing(string from, string to)
    {
        var before = Files;
        Assert.False(FileHelper.SafeMoveDirectory(_folder.File(from), _folder.File(to)));
        Assert.Equal(before, Files);
    }

    [Fact]
    public void A_moved_folder_replaces_its_target_but_a_file_never_does()
    {
        Assert.False(FileHelper.SafeCopyFile(_folder.File("a/one.txt"), _folder.File("b/old.txt")));
        Assert.False(FileHelper.SafeMoveFile(_folder.File("a/one.txt"), _folder.File("b/old.txt")));
        // The target is replaced, not merged, so old.txt disappears with the former b.
        Assert.True(FileHelper.SafeMoveDirectory(_folder.File("a"), _folder.File("b")));
        Assert.Equal("b/one.txt b/sub/two.log", Files);
    }

    [Fact]
    public void A_copy_goes_through_the_filter_at_every_depth()
    {
        // The filter gets the name by reference, so it can rename an entry as well as skip it by
        // returning false. The expected two.bak shows it at work below the top level.
        FileHelper.DirectoryCopy(_folder.File("a"), _folder.File("c"), true, (ref name) =>
        {
            name = name.Replace(".log", ".bak");
            return name != "one.txt";
        });
        Assert.Equal("a/one.txt a/sub/two.log b/old.txt c/sub/two.bak", Files);
    }

    [Fact]
    public void A_line_pass_skips_the_lines_it_inserts()
    {
        var path = _folder.File("lines.txt");
        // The line ends are mixed and the last line has none, and all three lines must still be
        // found.
        File.WriteAllText(path, "a\r\nb\rc");
        FileHelper.ForEachLine(path, Underline, path);
        Assert.Equal(["a", "-", "b", "-", "c", "-"], File.ReadAllLines(path));

        static int Underline(List<string> lines, int index)
        {
            // The return value is the number of extra lines to skip. With 0 the pass would visit
            // the inserted "-" and insert after it again, without end.
            lines.Insert(index + 1, "-");
            return 1;
        }
    }

    // The helpers open files as the data folder does: a FIFO is never waited on, a link never written through.
    [Fact]
    public async Task A_fifo_is_never_waited_on_and_a_link_never_written_through()
    {
        using var outside = new TempFolder();
        File.WriteAllText(outside.File("theirs.txt"), "theirs");
        // The link has the same name as a file in a, so the folder copy below meets it as an
        // existing target.
        File.CreateSymbolicLink(_folder.File("b/one.txt"), outside.File("theirs.txt"));
        var fifo = _folder.File("a/pipe");
        using (var make = System.Diagnostics.Process.Start("mkfifo", fifo))
        {
            make.WaitForExit();
        }

        // Opening a FIFO for reading blocks until a writer comes, and none does here. Running on
        // another thread with a time limit turns such a hang into a failure.
        await Task.Run(() =>
        {
            Assert.Equal("", FileHelper.SafeReadTextFile(fifo));
            Assert.False(FileHelper.SafeCopyFile(fifo, _folder.File("b/pipe.txt")));
            FileHelper.DirectoryCopy(_folder.File("a"), _folder.File("b"), copySubDirs: false);
        }).WaitAsync(TimeSpan.FromSeconds(20));
        Assert.Equal("theirs", File.ReadAllText(outside.File("theirs.txt")));
        // The outside file is unchanged while this name now reads "1", so the copy replaced the
        // link itself.
        Assert.Equal("1", File.ReadAllText(_folder.File("b/one.txt")));
        Assert.False(File.Exists(_folder.File("b/pipe")));
    }
}
