/*
 * Keeps a bounded list of log messages in pooled line objects and tells listeners as lines come
 * and go. OnLog filters a message, takes a free line or recycles the oldest, fills it and then
 * raises the added event. Line objects are reused, so a listener must let go of a line once its
 * removal is announced.
 */
namespace Driftdeck.Debugging;

/// <summary>The latest lines of the log, oldest first. A new line takes over the oldest when all are in use.</summary>
public class LogData(int poolSize, int partMessageLength) : IEnumerable<LogData.ILine>
{
    public const string LOG_TAG = "[LogData] ";

    private readonly ObjectPoolFF<Line> _lines = new(poolSize, () => new Line());

    /// <summary>False keeps a message out.</summary>
    public delegate bool DLineFilter(string message, string stackTrace, LogKind logType);

    public event Action<ILine>? _pOnLineAdded;
    public event Action<ILine>? _pOnLineRemoved;

    /// <summary>One message of the log.</summary>
    public interface ILine
    {
        string _pFullMessage { get; }
        string _pStackTrace { get; }
        LogKind _pLogType { get; }
        string _pPartMessage { get; }
    }

    public bool _pIsLoggingPaused { get; set; }
    public DLineFilter? _pLineFilter { private get; set; }
    public ILine? _pLastLine => _lines.ActiveList.Last?.Value;

    /// <summary>Has the shape of a listener of the platform log.</summary>
    public void OnLog(string message, string stackTrace, LogKind logType)
    {
        // A message that arrives while paused is dropped, not queued. With no filter the
        // comparison is null == false, which is not true, so the message passes.
        if (_pIsLoggingPaused || _pLineFilter?.Invoke(message, stackTrace, logType) == false)
        {
            return;
        }

        if ((_lines.Allocate() ?? RecycleOldest()) is { } line)
        {
            (line._pFullMessage, line._pStackTrace, line._pLogType) = (message, stackTrace, logType);
            // The clamp keeps the range valid: a limit of 80 on a message of 12 characters takes
            // 12, and a negative limit takes none.
            line._pPartMessage = message[..Math.Clamp(partMessageLength, 0, message.Length)];
            _pOnLineAdded?.Invoke(line);
        }
    }

    public void Reset()
    {
        // Walks a copy, so a listener may cause changes to the active list. The lines are freed
        // only afterwards, so they are still active while listeners hear of them.
        foreach (Line line in _lines.ActiveList.ToList())
        {
            _pOnLineRemoved?.Invoke(line);
        }

        _lines.FreeAll();
    }

    /// <summary>
    /// Walks the live list, so OnLog and Reset must not run during a caller's loop.
    /// </summary>
    public IEnumerator<ILine> GetEnumerator() => _lines.ActiveList.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private Line? RecycleOldest()
    {
        _lines.FreeOldest();
        Line? line = _lines.Allocate();
        if (line != null)
        {
            // Raised before OnLog writes the new message into the line, so listeners can finish
            // with its earlier use first.
            _pOnLineRemoved?.Invoke(line);
        }

        return line;
    }

    private sealed class Line : ILine, IObjectPoolFFItem<Line>
    {
        public Line() => _pObjectPoolListNode = new LinkedListNode<Line>(this);

        public LinkedListNode<Line> _pObjectPoolListNode { get; }
        public string _pFullMessage { get; set; } = "";
        public string _pStackTrace { get; set; } = "";
        public LogKind _pLogType { get; set; }
        public string _pPartMessage { get; set; } = "";
    }
}
