/*
 * Checks how the window's size is stored in a data folder and read back. WindowSize saves and
 * loads the file, and SizeKeeper decides from the sizes and times it is given when a resize is
 * worth saving. Load here passes the window's smallest width and height, and null stands for no
 * usable size.
 */
using System.Diagnostics;
using Driftdeck.Desktop.Host;

namespace Driftdeck.Scenario.Tests;

public class WindowSizeTests
{
    [Fact]
    public void The_size_at_the_last_close_is_the_size_at_the_next_start()
    {
        using var folder = new TempFolder();
        Assert.Null(Load(folder.Path));

        WindowSize.Save(folder.Path, (700, 1100));
        WindowSize.Save(folder.Path, (544, 968));

        Assert.Equal((544, 968), Load(folder.Path));
        // The second save replaces the first and leaves no temporary file beside it.
        Assert.Single(Directory.GetFiles(folder.Path));
    }

    [Fact]
    public void A_resize_is_kept_once_it_has_settled_without_waiting_for_a_close()
    {
        using var folder = new TempFolder();
        var sizes = new SizeKeeper(folder.Path, (544, 968));

        sizes.Notice((544, 968), 0);
        sizes.Notice((600, 1000), 1);
        sizes.Notice((700, 1100), 1.5);
        // The size last changed at 1.5, so the wait is counted from there and 2.4 is still too
        // early.
        sizes.Notice((700, 1100), 2.4);
        Assert.Null(Load(folder.Path));

        sizes.Notice((700, 1100), 1.5 + SizeKeeper.SettleSeconds);
        Assert.Equal((700, 1100), Load(folder.Path));

        // Killed here, with no close: the next start has the size the window stood at.
        sizes.Notice((800, 1200), 3);
        Assert.Equal((700, 1100), Load(folder.Path));
    }

    [Theory]
    [InlineData("{\"width\":200,\"height\":968}")]
    [InlineData("{\"width\":544,\"height\":99999}")]
    [InlineData("{\"width\":544}")]
    [InlineData("{\"width\":\"wide\",\"height\":968}")]
    [InlineData("{\"width\":1e30,\"height\":968}")]
    [InlineData("[544,968]")]
    [InlineData("{\"width\":544,\"height\":9")]
    [InlineData("")]
    public void A_size_that_the_game_would_not_have_written_is_let_go_and_the_file_kept(string text)
    {
        using var folder = new TempFolder();
        var path = Path.Combine(folder.Path, WindowSize.FileName);
        File.WriteAllText(path, text);

        Assert.Null(Load(folder.Path));
        Assert.Equal(text, File.ReadAllText(path));
    }

    [Fact]
    public void A_file_too_long_to_be_the_games_is_not_read()
    {
        using var folder = new TempFolder();
        // The JSON is valid and its size acceptable, so the length alone, 26 characters and 300
        // spaces, makes Load refuse it.
        var padded = $"{{\"width\":544,\"height\":968}}{new string(' ', 300)}";
        File.WriteAllText(Path.Combine(folder.Path, WindowSize.FileName), padded);

        Assert.Null(Load(folder.Path));
    }

    [Fact]
    public async Task A_fifo_in_its_place_is_never_waited_on()
    {
        using var folder = new TempFolder();
        var path = Path.Combine(folder.Path, WindowSize.FileName);
        Process.Start("mkfifo", [path]).WaitForExit();

        // Opening a pipe that has no writer can block for good. Loading on another thread with a
        // time limit turns that into a failed test instead of a hung run.
        var size = await Task.Run(() => Load(folder.Path)).WaitAsync(TimeSpan.FromSeconds(20));

        Assert.Null(size);
    }

    private static (int, int)? Load(string folder) =>
        WindowSize.Load(folder, GameWindow.SmallestWidth, GameWindow.SmallestHeight);
}
