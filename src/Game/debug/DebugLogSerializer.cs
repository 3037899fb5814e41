/*
 * Listens to the log and appends each message to a text file, with one line of its stack trace if
 * there is one. OnCreate subscribes and opens the file; records then collect in the writer and are
 * flushed on each late update, or at once after a marker. FinaliseLog closes the file on quit or
 * destruction, and from then on, as when opening failed, writing does nothing because UseFile
 * finds no writer.
 */
namespace Driftdeck.Debugging;

/// <summary>Mirrors the log into a file in the data folder, which thus holds the latest run's.</summary>
public sealed class DebugLogSerializer : Component
{
    private const string LOG_TAG = "[DebugLogSerializer] ";
    private const string FILE_NAME = "EngineLog.txt";
    private const string NEW_LINE = "\r\n";

    private StreamWriter? _logFile;

    public static string _pLogFilePath => $"{App.DataFolder}/{FILE_NAME}";

    public void OnLog(string message, string stackTrace, LogKind kind)
    {
        // The trace's first line is the logging call itself.
        WriteToLogFile(message, stackTrace.Split('\n', 3).ElementAtOrDefault(1)?.TrimEnd('\r'));
        // Flushed at once, since the next late update may not come if the exception ends the run.
        if (kind == LogKind.Exception)
        {
            WriteMarker("Exception detected! Flushing log file!");
        }
    }

    public void WriteToLogFile(string message, string? stackLine)
    {
        string record = string.IsNullOrEmpty(stackLine) ? message : message + NEW_LINE + stackLine;
        UseFile(file => file.Write(record + NEW_LINE + NEW_LINE));
    }

    public void FinaliseLog(string reason)
    {
        WriteMarker($"External Message Handler destroyed [{reason}]");
        UseFile(file => file.Dispose());
        // Later calls must find null: using a disposed writer throws ObjectDisposedException,
        // which UseFile does not catch.
        _logFile = null;
    }

    protected override void OnCreate()
    {
        // Logged before subscribing, so this message does not enter the file itself.
        Debug.Log($"{LOG_TAG}Log file path: {_pLogFilePath}");
        Log.Received += OnLog;
        try
        {
            _logFile = new StreamWriter(DataFile.Create(_pLogFilePath));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // This warning comes back through OnLog, where it is dropped because there is still no
            // writer.
            Debug.LogWarning($"{LOG_TAG}Going on without a log file. {exception.Message}");
        }
    }

    protected override void OnLateUpdate() => Flush();

    protected override void OnAppFocus(bool hasFocus)
    {
        if (!hasFocus)
        {
            WriteMarker("Application was paused!");
        }
    }

    protected override void OnAppQuit() => FinaliseLog("Quit");

    protected override void OnDestroy()
    {
        // After a quit the writer is already null, so this adds no second closing marker.
        FinaliseLog("Destroy");
        Log.Received -= OnLog;
    }

    private void WriteMarker(string marker)
    {
        WriteToLogFile(marker, null);
        Flush();
    }

    private void Flush() => UseFile(static file => file.Flush());

    private void UseFile(Action<StreamWriter> use)
    {
        try
        {
            if (_logFile != null)
            {
                use(_logFile);
            }
        }
        catch (IOException)
        {
            // The record is lost. Reporting that would only be one more record that cannot be written.
        }
    }
}
