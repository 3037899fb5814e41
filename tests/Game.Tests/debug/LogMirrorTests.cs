namespace Driftdeck.Game.Tests;

public class LogMirrorTests
{
    [Fact]
    public void The_file_holds_this_runs_messages_and_its_exceptions_even_with_logging_off()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.File("EngineLog.txt"), "the last run");
        Sandbox.Run(folder.Path, () =>
        {
            Sandbox.ExpectErrors();
            new SceneObject("Mirror").Add<DebugLogSerializer>();
            Debug.Log("heard");
            Log.Enabled = false;
            Debug.Log("unheard");
            Log.Exception(new InvalidOperationException("broken"));
            App.Quit();
        });
        Assert.Equal(
            [
                "heard", "System.InvalidOperationException: broken", "Exception detected! Flushing log file!",
                "External Message Handler destroyed [Quit]", "",
            ],
            File.ReadAllText(folder.File("EngineLog.txt")).Split("\r\n\r\n"));
    }

    [Fact]
    public void A_file_that_cannot_be_made_stops_nothing() => Sandbox.Run(() =>
    {
        Directory.CreateDirectory(DebugLogSerializer._pLogFilePath);
        new SceneObject("Mirror").Add<DebugLogSerializer>();
        Debug.Log("nowhere to go");
        Frames.Step();
        App.Quit();
    });
}
