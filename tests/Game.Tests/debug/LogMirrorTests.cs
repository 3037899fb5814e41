/*
 * Runs DebugLogSerializer against a real file, EngineLog.txt in a temporary folder, and compares
 * what reaches the disk. The component is added to a scene object first, messages are then sent
 * through the log or straight to OnLog, and a lost focus or a quit ends the writing. Records are
 * separated by a blank line, which the expected texts depend on. The last test takes the file away
 * and checks that logging goes on.
 */
namespace Driftdeck.Game.Tests;

public class LogMirrorTests
{
    [Fact]
    public void The_file_holds_this_runs_messages_and_its_exceptions_even_with_logging_off()
    {
        using var folder = new TempFolder();
        // Text from an earlier run has to be gone afterwards: the expected records start with
        // "heard".
        File.WriteAllText(folder.File("EngineLog.txt"), "the last run");
        Sandbox.Run(folder.Path, () =>
        {
            Sandbox.ExpectErrors();
            new SceneObject("Mirror").Add<DebugLogSerializer>();
            Debug.Log("heard");
            // Switching the log off silences "unheard", but the exception after it must still
            // reach the file.
            Log.Enabled = false;
            Debug.Log("unheard");
            Log.Exception(new InvalidOperationException("broken"));
            App.Quit();
        });
        // Each record ends in a blank line, so the split leaves an empty string after the last
        // one.
        Assert.Equal(
            [
                "heard", "System.InvalidOperationException: broken", "Exception detected! Flushing log file!",
                "External Message Handler destroyed [Quit]", "",
            ],
            File.ReadAllText(folder.File("EngineLog.txt")).Split("\r\n\r\n"));
    }

    /// <summary>
    /// The trace's first line is the logging call itself and is skipped; the line after it is the
    /// caller and the last one kept, so "at Main" is dropped. With no second line the record holds
    /// the text alone, whether or not the trace ends in a line break.
    /// </summary>
    [Theory]
    [InlineData("at Debug.LogError\nat Raft.Sink\n", "text\r\nat Raft.Sink\r\n\r\n")]
    [InlineData("at Debug.LogError\r\nat Raft.Sink\r\nat Main\r\n", "text\r\nat Raft.Sink\r\n\r\n")]
    [InlineData("at Debug.LogError\n", "text\r\n\r\n")]
    [InlineData("at Debug.LogError", "text\r\n\r\n")]
    [InlineData("", "text\r\n\r\n")]
    public void A_record_names_the_caller_and_a_lost_focus_is_on_disk_at_once(string trace, string record)
    {
        using var folder = new TempFolder();
        Sandbox.Run(folder.Path, () =>
        {
            var mirror = new SceneObject("Mirror").Add<DebugLogSerializer>();
            mirror.OnLog("text", trace, LogKind.Message);
            App.SetFocus(false);

            // The mirror still has the file open for writing, so the reader must share write
            // access or the open would fail.
            using var file = new FileStream(
                folder.File("EngineLog.txt"), FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            Assert.Equal(record + "Application was paused!\r\n\r\n", new StreamReader(file).ReadToEnd());
        });
    }

    [Fact]
    public void A_file_that_cannot_be_made_stops_nothing() => Sandbox.Run(() =>
    {
        var heard = new List<(string Message, LogKind Kind)>();
        // Subscribed before the mirror exists, because the warning is raised when the mirror fails
        // to make its file.
        Log.Received += (message, _, kind) => heard.Add((message, kind));
        // A directory of the same name makes it impossible to create the file.
        Directory.CreateDirectory(DebugLogSerializer._pLogFilePath);
        new SceneObject("Mirror").Add<DebugLogSerializer>();
        Debug.Log("nowhere to go");
        Frames.Step();
        App.Quit();

        Assert.Contains(heard, said => said.Kind == LogKind.Warning
            && said.Message.StartsWith("[DebugLogSerializer] Going on without a log file.", StringComparison.Ordinal));
        Assert.Contains(("nowhere to go", LogKind.Message), heard);
        Assert.DoesNotContain(heard, said => said.Kind is LogKind.Error or LogKind.Exception);
        Assert.Empty(Directory.EnumerateFileSystemEntries(DebugLogSerializer._pLogFilePath));
    });
}
