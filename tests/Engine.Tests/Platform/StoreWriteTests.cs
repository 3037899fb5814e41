using System.Collections.Concurrent;
using System.Diagnostics;

namespace Driftdeck.Engine.Tests.Platform;

// A sync on a busy disk can take a second: the store writes its file away from the frames, and these hold it to the
// guarantees it had when it wrote in the frame.
public class StoreWriteTests
{
    // Far longer than any write here, and short enough that a flush that waits for the disk fails the test quickly.
    private static readonly TimeSpan GateWait = TimeSpan.FromSeconds(10);

    [Fact]
    public void AFlushReturnsBeforeASlowDiskHasWrittenAndWritesWhatTheStoreHeldThen() => WithDisk((folder, disk) =>
    {
        Store.SetInt("n", 1);
        Store.Flush();
        Assert.False(disk.HasWritten);

        Store.SetInt("n", 2);
        disk.Gate.Set();
        Store.AwaitWrites();
        Assert.Equal(1, OnDisk(folder, "n"));

        Store.Flush();
        Store.AwaitWrites();
        Assert.Equal(2, OnDisk(folder, "n"));
    });

    [Fact]
    public void PassesAreWrittenInTurnAndOneNotYetBegunGivesWayToANewer() => WithDisk((folder, disk) =>
    {
        Store.SetInt("n", 1);
        Store.Flush();
        Assert.True(disk.Begun.Wait(GateWait));
        foreach (var n in (int[])[2, 3])
        {
            Store.SetInt("n", n);
            Store.Flush();
        }

        disk.Gate.Set();
        Store.AwaitWrites();
        Assert.Equal([1, 3], disk.Written);
        Assert.Equal(3, OnDisk(folder, "n"));
    });

    // The process may end as soon as a quit returns, and a phone may end it without a word once it is out of sight.
    [Theory]
    [InlineData("quit")]
    [InlineData("focus lost")]
    public void AQuitOrALossOfFocusWaitsForTheWriteUnderWay(string end) => WithDisk((folder, disk) =>
    {
        Store.SetInt("n", 1);
        Store.Flush();
        OpenLater(disk, TimeSpan.FromMilliseconds(300));
        if (end == "quit")
        {
            App.Quit();
        }
        else
        {
            App.SetFocus(false);
        }

        Assert.True(disk.HasWritten);
        Assert.Equal(1, OnDisk(folder, "n"));
    });

    [Fact]
    public void AStuckDiskHoldsUpAQuitOnlyForTheBoundAndLeavesTheLastWholeSave() => WithDisk((folder, disk) =>
    {
        Store.SetInt("n", 1);
        Store.Flush();
        disk.Gate.Set();
        Store.AwaitWrites();
        disk.Gate.Reset();
        Store.SetInt("n", 2);

        var start = Stopwatch.GetTimestamp();
        App.Quit();
        var waited = Stopwatch.GetElapsedTime(start);

        Assert.InRange(waited, Store.MostWriteWait, Store.MostWriteWait + TimeSpan.FromSeconds(2));
        Assert.False(disk.HasWritten);
        Assert.Equal(1, OnDisk(folder, "n"));
        disk.Gate.Set();
    });

    // What goes wrong on the writer's thread is told in a frame, as it was when the frame wrote the file: the same
    // message, the count the save notice shows, and a retry with the next flush.
    [Fact]
    public void AFailedWriteIsToldInTheFrameAndTheNextFlushRetriesIt() => WithDisk((folder, disk) =>
    {
        Sandbox.ExpectErrors();
        var main = Environment.CurrentManagedThreadId;
        var told = new List<(LogKind Kind, string Text, int Thread)>();
        Log.Received += (text, _, kind) => told.Add((kind, text, Environment.CurrentManagedThreadId));
        Directory.CreateDirectory(Path.Combine(folder, "prefs.tmp"));
        disk.Gate.Set();
        disk.IsFull = true;

        Store.SetInt("n", 1);
        Store.Flush();
        Assert.True(disk.Failed.Wait(GateWait));
        Frames.Until(() => Store.FailedFlushes > 0, withinSeconds: 10);
        Assert.Equal(
            [(LogKind.Warning, true), (LogKind.Error, true)],
            told.Select(line => (line.Kind, line.Thread == main)));
        Assert.Equal("Could not save; the last saved progress is kept. No space left on device.", told[1].Text);

        disk.IsFull = false;
        Store.Flush();
        Store.AwaitWrites();
        Assert.Equal((0, 1), (Store.FailedFlushes, OnDisk(folder, "n")));
    });

    private static void WithDisk(Action<string, GatedDisk> body)
    {
        using var folder = new TempFolder();
        var path = folder.Path;
        Sandbox.RunUnstarted(() =>
        {
            var disk = new GatedDisk();
            App.Start(new AppOptions { DataFolder = path, Disk = disk });
            body(path, disk);
        });
    }

    private static int OnDisk(string folder, string key)
    {
        StoreFormat.Read(File.ReadAllBytes(Path.Combine(folder, "prefs.json")), out var entries);
        return (int)entries[key];
    }

    // A thread of the test's own, as the game's writer has; the pool is no place for work in a sandbox.
    private static void OpenLater(GatedDisk disk, TimeSpan delay) => new Thread(() =>
    {
        Thread.Sleep(delay);
        disk.Gate.Set();
    }).Start();

    /// <summary>A disk that writes only once its gate is open, and can be full.</summary>
    private sealed class GatedDisk : Disk
    {
        private readonly ConcurrentQueue<int> _written = new();
        private volatile bool _isFull;
        private volatile bool _hasWritten;

        public ManualResetEventSlim Gate { get; } = new(false);
        public ManualResetEventSlim Begun { get; } = new(false);
        public ManualResetEventSlim Failed { get; } = new(false);

        public bool IsFull
        {
            get => _isFull;
            set => _isFull = value;
        }

        public bool HasWritten => _hasWritten;

        /// <summary>The value of "n" in each file written whole, in turn.</summary>
        public List<int> Written => [.. _written];

        public override void WriteDurably(string path, byte[] bytes)
        {
            _hasWritten = false;
            Begun.Set();
            Gate.Wait(GateWait);
            if (IsFull)
            {
                Failed.Set();
                throw new IOException("No space left on device.");
            }

            base.WriteDurably(path, bytes);
            StoreFormat.Read(bytes, out var entries);
            _written.Enqueue((int)entries["n"]);
            _hasWritten = true;
        }
    }
}
