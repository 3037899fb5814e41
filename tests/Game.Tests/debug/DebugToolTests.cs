/*
 * Exercises the debugging tools by feeding them small, fixed inputs and comparing their text
 * output or line counts exactly. The profiler runs on a hand-driven clock, so its times are exact,
 * and the log ring and line pool are made tiny so that they overflow within a few calls. The asset
 * and shape tests touch engine state and therefore run inside Sandbox.Run. Private helpers at the
 * end create assets, count drawn lines and supply the clock.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Driftdeck.Game.Tests;

public class DebugToolTests
{
    [Fact]
    public void TheProfilerAddsUpRepeatsAndNestsSplitsUntilItsPoolRunsOut()
    {
        var clock = new ManualClock();
        // The four sections are used up by root, A, A1 and A2, so a fifth one has no place in the
        // pool and must be missing from the dump.
        var profiler = new DebugProfiler(maxSections: 4, clock);
        profiler.Reset();
        // Each run spends 1 ms in A1 and 2 ms in A2. Two runs add up to 2 and 4 ms, which gives 6
        // ms for A and for root. The counter is raised by two separate runs, yet the dump expects
        // zombies:1.
        for (int run = 1; run <= 2; run++)
        {
            profiler.BeginSection("A", "A1");
            clock.Milliseconds += 1;
            profiler.SplitSection("A2");
            profiler.Increment("zombies");
            clock.Milliseconds += 2;
            profiler.EndSection();
        }

        profiler.BeginSection("One too many");
        profiler.FinalizeFrame();

        Assert.Equal("root:6.00ms\n  A:6.00ms\n    A1:2.00ms\n    A2:4.00ms\n      zombies:1\n", profiler.Dump());
        // Without accumulation a section shows its time per run: A's 6 ms over two runs become 3
        // ms.
        profiler.IsShowAccumulated = false;
        Assert.Contains("A:3.00ms", profiler.Dump());
    }

    [Fact]
    public void TheLogRingDropsTheOldestAndReadsAcrossItsEnd()
    {
        var ring = new LogBuffer(LogBuffer.EBufferSize.TEST);
        ring.Log("0000000000");
        ring.LogWarning("1111111111");
        ring.LogError("0123456789");
        // A line of 29 characters is too long for this ring and leaves the warning and the error
        // in place, whereas the 28 characters logged below fit and displace both.
        ring.Log(new string('x', 29));
        Assert.Equal("WARN: 1111111111\nERROR: 0123456789\n", ring.ToString());

        ring.Log(new string('y', 28));
        Assert.Equal(new string('y', 28) + "\n", ring.ToString());

        // The dump also empties the ring, so the same lines are not written out twice.
        ring.DumpToEngineLog();
        Assert.Empty(ring.ToString());

        var stamped = new LogBuffer(LogBuffer.EBufferSize._1K, isShowTimeStamp: true);
        stamped.LogError("sunk");
        Assert.Matches(@"^ERROR: @[0-9.E+-]+: sunk\n$", stamped.ToString());
    }

    [Fact]
    public void LogLinesAreFilteredAndTheOldestIsAnnouncedBeforeItIsReused()
    {
        List<string> removed = [];
        var lines =
            new LogData(poolSize: 2, partMessageLength: 3) { _pLineFilter = (_, _, kind) => kind != LogKind.Warning };
        lines._pOnLineRemoved += line => removed.Add(line._pFullMessage);

        lines.OnLog("first", "", LogKind.Message);
        lines.OnLog("ignored", "", LogKind.Warning);
        lines.OnLog("second", "", LogKind.Error);
        // This is the third line to pass the filter and the pool holds two, so the slot of "first"
        // is reused. The ignored warning took no slot. The handler reads the full message, so it
        // must be called before the slot is overwritten.
        lines.OnLog("3", "", LogKind.Message);

        Assert.Equal(["first"], removed);
        // Part messages are cut at three characters, and a shorter text such as "3" stays as it
        // is.
        Assert.Equal(["sec", "3"], lines.Select(line => line._pPartMessage));
    }

    [Fact]
    public void AnAssetDifferenceCountsWhatCameAndWentAndNothingElse() => Sandbox.Run(() =>
    {
        // This list is what keeps the assets reachable. Removing "Gone" from it lets UnloadUnused
        // drop that asset, which is then missing from the comparison.
        List<Asset> assets = [];
        Add(assets, "Kept", 1);
        Add(assets, "Gone", 2.5f);
        AssetLogger.SaveSnapshot(2);
        assets.RemoveAt(1);
        Assets.UnloadUnused();
        Add(assets, "New", 3);
        Add(assets, "New", 3);

        string[] report = AssetLogger.GetDiffWithSavedSnapshot(2)!.ToString(asDiff: true).Split('\n');

        // Nothing was saved under number 1, and that gives null rather than an empty difference.
        Assert.Null(AssetLogger.GetDiffWithSavedSnapshot(1));
        Assert.Contains("Mesh:        <color=#7F7F7F>    ±0</color> (<color=#7F7F7F>  ±0.0 B </color>)", report);
        // The two equal "New" sounds are merged into one line with a count of 2, and "Kept" has no
        // line because it is in both snapshots.
        Assert.Equal(
            [
                "<color=#FF0000>  +2 x</color>    0.0 B  length: 3      "
                    + "channels: 1 loadType: Synthesised        name: New",
                "<color=#FFFFFF>  -1 x</color>    0.0 B  length: 2.5    "
                    + "channels: 1 loadType: Synthesised        name: Gone",
            ],
            report.Where(line => line.Contains("name:")));
        // The runtime may collect a local after its last use, so without this call the assets
        // could be gone before the difference is taken.
        GC.KeepAlive(assets);
    });

    [Theory]
    [InlineData("box", 12)]
    [InlineData("star", 24)]
    [InlineData("grid", 8)]
    [InlineData("grid with a negative spacing", 0)]
    [InlineData("coarse circle", 4)]
    [InlineData("circle with no arc length", 4)]
    [InlineData("cylinder", 21)]
    [InlineData("sector over its budget", 63)]
    public void ShapesDrawTheirLinesAndUseUpTheChoiceOfLines(string shape, int lines) => Sandbox.Run(() =>
    {
        (Vector3 at, Color red) = (Vector3.Zero, Color.Red);
        Action draw = shape switch
        {
            "box" => () => DebugDraw.DrawBox(at, Vector3.One, red),
            "star" => () => DebugDraw.DrawStar(at, 1, 2, red),
            "grid" => () => DebugDraw.DrawPlane(at, Vector3.Up, 3, red),
            "grid with a negative spacing" => () => DebugDraw.DrawPlane(at, Vector3.Up, 3, red, res: -1),
            "coarse circle" => () => DebugDraw.DrawCircle(at, 1, 100, red, null),
            "circle with no arc length" => () => DebugDraw.DrawCircleXZ(at, 1, 0, red, null),
            "cylinder" => () => DebugDraw.DrawCylinder(at, 1, 2, 1, red, null),
            _ => () => DebugDraw.DrawCircleSectorImmediate(at, Quaternion.Identity, 39, 79, 0, 1, 1, red, red),
        };
        // The later assignment wins: the shape's lines are counted in the list that Debug fills.
        DebugDraw.DrawLineFunc = DebugDraw.EDrawLineFunc.Gizmos;
        DebugDraw.DrawLineFunc = DebugDraw.EDrawLineFunc.Debug;

        draw();
        Assert.Equal(lines, CountLines());

        // The choice of line function lasts for one shape, so this box adds nothing to the count.
        // The grid with a negative spacing shows that a shape uses the choice up even if it draws
        // no line.
        DebugDraw.DrawBox(at, Vector3.One, red);
        Assert.Equal(lines, CountLines());
    });

    /// <summary>
    /// Inlining could leave a reference to the new sound in the calling test's frame, which would
    /// keep "Gone" alive after its removal from the list.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void Add(List<Asset> assets, string name, float length) =>
        assets.Add(new Sound(name, length, _ => { }));

    /// <summary>
    /// Reads a private static field by its name, so renaming Lines in Draw breaks the shape tests
    /// at run time, not at compile time. The non-generic ICollection gives the count without naming
    /// the element type.
    /// </summary>
    private static int CountLines() =>
        ((ICollection)typeof(Draw).GetField("Lines", BindingFlags.Static | BindingFlags.NonPublic)!
            .GetValue(null)!).Count;

    private sealed class ManualClock : TimeProvider
    {
        public long Milliseconds { get; set; }

        /// <summary>
        /// With 1000 ticks to the second, one tick is one millisecond, so the profiler's times come
        /// out as the whole numbers the test sets.
        /// </summary>
        public override long TimestampFrequency => 1000;

        public override long GetTimestamp() => Milliseconds;
    }
}
