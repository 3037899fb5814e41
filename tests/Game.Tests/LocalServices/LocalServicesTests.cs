using System.Text.Json.Nodes;
using Driftdeck.LocalServices;

namespace Driftdeck.Game.Tests.LocalServices;

public class LocalServicesTests
{
    [Fact]
    public void EveryThirdWatchedVideoCarriesPlayAgain() => Sandbox.Run(() =>
    {
        LocalSdks.Install();
        AppData.Instance.isnewPlayer = false;
        // The second video is not watched and does not count, so the third one watched is the
        // fourth shown, and that one answers again.
        ChannelSdk.Views = new ScriptedViewer(new Queue<bool>([true, false, true, true, true]));
        List<string> answers = [];

        for (var i = 0; i < 5; i++)
        {
            SdkController.creatCPAd("game_in");
            SdkController.creatVideoAd("box", (paid, again) => answers.Add(again ? "again" : paid ? "paid" : "no"));
        }

        Assert.Equal(["paid", "no", "paid", "again", "paid"], answers);
    });

    [Fact]
    public void TheEventLogDropsItsOldestWholeLines() => Sandbox.Run(() =>
    {
        // A line takes about 42 bytes, so a hundred of them are about four times the limit.
        var log = new EventLog(maxBytes: 1000);
        for (var i = 0; i < 100; i++)
        {
            log.Send("level", $"{i}");
        }

        var path = Path.Combine(App.DataFolder, EventLog.FileName);
        var lines = File.ReadAllLines(path);
        Assert.InRange(new FileInfo(path).Length, 400, 1000);
        // Parsing throws on a line cut in the middle, so this shows that only whole lines were
        // dropped.
        Assert.All(lines, line => JsonNode.Parse(line));
        Assert.Equal("""{"event":"level","params":{"level":"99"}}""", lines[^1]);
    });

    // A link placed in the data folder must not lead the game to write over a file somewhere else.
    [Theory]
    [InlineData(EventLog.FileName)]
    [InlineData("EngineLog.txt")]
    public void TheGameWritesOnlyRegularFilesOfItsFolderAndNeverThroughALink(string name)
    {
        using var folder = new TempFolder();
        using var outside = new TempFolder();
        File.WriteAllText(outside.File("other.txt"), "someone else's");
        File.CreateSymbolicLink(folder.File(name), outside.File("other.txt"));
        Sandbox.Run(folder.Path, () =>
        {
            // Both writers run in each case, and the name decides which of their files begins as a
            // link.
            new SceneObject("Mirror").Add<DebugLogSerializer>();
            new EventLog().Send("level", "1");
            Debug.Log("heard");
            App.Quit();
        });

        Assert.Equal("someone else's", File.ReadAllText(outside.File("other.txt")));
        // LinkTarget is null for a regular file: the link was replaced, and the text went into the
        // new file.
        Assert.Null(new FileInfo(folder.File(name)).LinkTarget);
        Assert.Contains(name == EventLog.FileName ? "level" : "heard", File.ReadAllText(folder.File(name)));
    }

    /// <summary>
    /// A single bad value costs only itself: 7.5 is no integer, 1e999 is too large, and "true" in
    /// quotes is no switch. A file that is cut short, repeats a key, is not an object or is too
    /// large is refused whole and reported by its file name.
    /// </summary>
    [Theory]
    [InlineData("""{"F_A": 2, "I_B": 7, "B_C": true}""", "2 7 True", "")]
    [InlineData("""{"F_A": 2, "I_B": 7.5}""", "2 1 False", "I_B")]
    [InlineData("""{"F_A": 1e999, "I_B": 7}""", "1 7 False", "F_A")]
    [InlineData("""{"B_C": "true"}""", "1 1 False", "B_C")]
    [InlineData("""{"F_A": 2""", "1 1 False", "remote-config.json")]
    [InlineData("""{"F_A": 2, "F_A": 3}""", "1 1 False", "remote-config.json")]
    [InlineData("[]", "1 1 False", "remote-config.json")]
    [InlineData("a file larger than any settings", "1 1 False", "remote-config.json")]
    public void BadTuningIsReportedByNameAndItsDefaultUsed(string file, string values, string key) => Sandbox.Run(() =>
    {
        // The case starting with the letter a stands for valid JSON padded past MostBytes, so its
        // size alone is the reason to refuse it.
        File.WriteAllText(
            Path.Combine(App.DataFolder, LocalPublisher.FileName),
            file.StartsWith('a')
                ? $$"""{"F_A": 2, "I_B": 7, "pad": "{{new string(' ', LocalPublisher.MostBytes)}}"}"""
                : file);
        var sdk = new LocalPublisher(new EventLog());

        Assert.Equal(values, $"{sdk.GetReal("F_A", 1)} {sdk.GetInteger("I_B", 1)} {sdk.GetSwitch("B_C", false)}");

        var report = Log.Output.ToString()!;
        Assert.Contains(key, report);
        // One line is one report. A key that is merely absent, as B_C is in the second case, gets
        // its default without one.
        Assert.Equal(key == "" ? 0 : 1, report.Count(letter => letter == '\n'));
    });

    /// <summary>
    /// Answers at once within the call. Showing more videos than were scripted throws, as the queue
    /// is then empty.
    /// </summary>
    private sealed class ScriptedViewer(Queue<bool> watches) : IChannelViews
    {
        public void ShowVideo(float seconds, Action<bool> onClosed) => onClosed(watches.Dequeue());

        public void ShowPage(EChannelPage page, string details = "", Action? onClosed = null) => onClosed?.Invoke();
    }
}
