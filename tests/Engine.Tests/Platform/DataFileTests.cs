/*
 * Checks how DataFile reads, locks, appends and creates files when something unusual stands at the
 * path. Make and Run set up FIFOs, sockets and links on the real file system, and Finishes runs a
 * call on another thread so that one that blocks fails the test instead of hanging it. Each test
 * works in a temporary folder of its own. The paths under /dev and /proc and the commands mkfifo
 * and ln tie these tests to Linux.
 */
using System.Diagnostics;
using System.Net.Sockets;

namespace Driftdeck.Engine.Tests.Platform;

public class DataFileTests
{
    // Long enough for a loaded machine, where an open that waits for a FIFO's other end would wait for ever.
    private static readonly TimeSpan MostWait = TimeSpan.FromSeconds(20);

    // Whatever stands at the name, opening it never waits: reading and locking refuse it, adding replaces it.
    [Theory]
    [InlineData("a FIFO")]
    [InlineData("a socket")]
    [InlineData("a link")]
    public void WhatIsNoRegularFileIsRefusedOrReplacedAndNeverWaitedFor(string what)
    {
        using var folder = new TempFolder();
        var path = folder.File("events.jsonl");
        // Keeps the socket open until the test ends; for a FIFO or a link it is null, which using
        // accepts.
        using var socket = Make(what, path);
        Assert.Equal(what, DataFile.WhatIsInTheWay(path));

        Assert.Contains(what, Finishes(() => Assert.Throws<UnfitFileException>(() => DataFile.Read(path, 64))).Why);
        Assert.Contains(what, Finishes(() => Assert.Throws<UnfitFileException>(() => DataFile.OpenLock(path))).Why);
        Finishes(() =>
        {
            using var file = DataFile.Append(path);
            file.Write("added"u8);
            return true;
        });

        // Appending has put a regular file at the name, holding just the new text and nothing from
        // what stood there.
        Assert.Null(DataFile.WhatIsInTheWay(path));
        Assert.Equal("added", File.ReadAllText(path));
    }

    // A device and the files of /proc say nothing true of their length: only what is read counts.
    [Fact]
    public void AReadIsBoundedByWhatIsReallyRead()
    {
        using var folder = new TempFolder();
        var path = folder.File("remote-config.json");
        File.WriteAllBytes(path, new byte[1000]);

        // The limit is inclusive: 1000 bytes pass a limit of 1000 and fail one of 999, with an
        // error instead of a shortened result.
        Assert.Equal(1000, DataFile.Read(path, 1000).Length);
        Assert.Contains("larger", Assert.Throws<UnfitFileException>(() => DataFile.Read(path, 999)).Why);
        Assert.Equal(new byte[10], DataFile.ReadEnd(path, 10));
        // This device never ends, so a read that waited for the end would not return.
        Assert.Contains("a device", Finishes(() => Assert.Throws<UnfitFileException>(
            () => DataFile.Read("/dev/zero", 1024 * 1024))).Why);
        // The file reports a length of 0 and yet has text, so a buffer sized by the length would
        // come back empty.
        Assert.Equal(0, new FileInfo("/proc/self/status").Length);
        Assert.Contains("Pid:", System.Text.Encoding.UTF8.GetString(DataFile.Read("/proc/self/status", 64 * 1024)));
    }

    // A second name of another file is only a name: adding to it, or writing it anew, leaves the other file as it was.
    [Fact]
    public void AFileTheGameWritesIsNeverAnotherFilesSecondName()
    {
        using var folder = new TempFolder();
        using var outside = new TempFolder();
        var other = outside.File("other.txt");
        File.WriteAllText(other, "someone else's");
        foreach (var (name, write) in (ValueTuple<string, Func<string, FileStream>>[])
            [("events.jsonl", DataFile.Append), ("prefs.tmp", DataFile.Create)])
        {
            var path = folder.File(name);
            // Without an option ln makes a hard link: both names lead to the same data, and a
            // write in place through one would show in the other.
            Run("ln", other, path);
            using (var file = write(path))
            {
                file.Write("the game's"u8);
            }

            // Even Append starts empty here, because the other file's text must not be carried
            // over into the game's.
            Assert.Equal("the game's", File.ReadAllText(path));
        }

        Assert.Equal("someone else's", File.ReadAllText(other));
    }

    [Fact]
    public void AFileAddedToKeepsWhatItHeld()
    {
        using var folder = new TempFolder();
        var path = folder.File("events.jsonl");
        // Opens the file anew for each line, so the second opening must keep what the first one
        // wrote.
        foreach (var line in (string[])["one\n", "two\n"])
        {
            using var file = DataFile.Append(path);
            file.Write(System.Text.Encoding.UTF8.GetBytes(line));
        }

        Assert.Equal("one\ntwo\n", File.ReadAllText(path));
        Assert.Equal("two\n"u8.ToArray(), DataFile.ReadEnd(path, 4));
    }

    /// <summary>
    /// Puts the named kind of thing at the path and returns what the caller must dispose, or null.
    /// Any word but the first two makes a link.
    /// </summary>
    private static IDisposable? Make(string what, string path)
    {
        switch (what)
        {
            case "a FIFO":
                Run("mkfifo", path);
                return null;
            case "a socket":
                var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
                // Binding is what creates the socket's entry in the folder.
                socket.Bind(new UnixDomainSocketEndPoint(path));
                return socket;
            default:
                File.CreateSymbolicLink(path, "/dev/zero");
                return null;
        }
    }

    /// <summary>
    /// Returns the body's result, or fails after MostWait. A body that is stuck is not cancelled
    /// and keeps its thread, and an exception inside it comes out of Wait wrapped in an
    /// AggregateException.
    /// </summary>
    private static T Finishes<T>(Func<T> body)
    {
        var work = Task.Run(body);
        Assert.True(work.Wait(MostWait), "It waited.");
        return work.Result;
    }

    private static void Run(string command, params string[] arguments)
    {
        using var process = Process.Start(command, arguments);
        process.WaitForExit();
        // A command that failed would leave the path unprepared and make the later checks
        // meaningless.
        Assert.Equal(0, process.ExitCode);
    }
}
