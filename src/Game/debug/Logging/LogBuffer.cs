/*
 * Stores typed log texts in a character array whose oldest entries make room for new ones. The
 * three logging methods go through Add, which evicts, writes and then wraps the two positions.
 * ForEachEntry walks from the first entry to the end marker, and both DumpToEngineLog and ToString
 * read through it. Positions may run past the end of the array, so entries are reached through At,
 * which folds a position back in. The positions are shared without a lock, so calls must not
 * overlap.
 */
using System.Globalization;
using System.Text;

namespace Driftdeck.Debugging;

/// <summary>
/// Keeps the latest log entries in a ring of characters, without allocating for each. An entry is its type, its
/// length in two halves, then its text; one more character marks the end of the newest.
/// </summary>
public class LogBuffer
{
    public const string LOG_TAG = "[LogBuffer] ";
    public const char LOG_TYPE_NULL = 'N';
    public const char LOG_TYPE_MESSAGE = 'M';
    public const char LOG_TYPE_WARNING = 'W';
    public const char LOG_TYPE_ERROR = 'E';
    public const string TIME_STAMP_BEGIN = "@";
    public const string TIME_STAMP_END = ": ";

    private const int HEADER_LENGTH = 3;

    private readonly char[] _buffer;
    /// <summary>
    /// All ones below the ring's size, such as 31 for 32 characters, so that a bitwise and does the
    /// work of a modulo. This holds only while the size is a power of two.
    /// </summary>
    private readonly int _idxModMask;
    private readonly bool _isShowTimeStamp;
    private int _firstEntryPos;

    // Never before the first entry, so it may lie up to one ring's length past the end of the array.
    private int _nextEntryPos;
    private StringBuilder? _sb;

    public LogBuffer(EBufferSize bufferSize, bool isShowTimeStamp = false)
    {
        _buffer = new char[GetBufferSizeInChars(bufferSize)];
        _idxModMask = _buffer.Length - 1;
        _isShowTimeStamp = isShowTimeStamp;
        Clear();
    }

    /// <summary>The ring holds two to the power of this many characters.</summary>
    public enum EBufferSize
    {
        ZERO = 0,
        TEST = 5,
        _1K = 10, _2K, _4K, _8K, _16K, _32K, _64K, _128K, _256K, _512K,
        _1M, _2M, _4M, _8M, _16M, _32M, _64M, _128M, _256M, _512M,
    }

    public static int GetBufferSizeInChars(EBufferSize bufferSize) => 1 << (int)bufferSize;

    public void Log(string message, object? context = null) => Add(LOG_TYPE_MESSAGE, message);

    public void LogWarning(string message, object? context = null) => Add(LOG_TYPE_WARNING, message);

    public void LogError(string message, object? context = null) => Add(LOG_TYPE_ERROR, message);

    public void Clear()
    {
        (_firstEntryPos, _nextEntryPos) = (0, 0);
        At(0) = LOG_TYPE_NULL;
    }

    /// <summary>Oldest first, up to the end marker.</summary>
    public void ForEachEntry(Action<string>? onMessage, Action<string>? onWarning, Action<string>? onError)
    {
        // A callback must not add to this buffer or clear it, because the step to the next entry
        // reads this entry's length after the callback has run.
        for (int pos = _firstEntryPos; IsEntry(At(pos)); pos += HEADER_LENGTH + GetTextLength(pos))
        {
            Action<string>? callback = At(pos) switch
            {
                LOG_TYPE_MESSAGE => onMessage,
                LOG_TYPE_WARNING => onWarning,
                _ => onError,
            };
            // When the callback is null its argument is not evaluated, so no string is built for
            // an entry that nobody wants.
            callback?.Invoke(string.Create(GetTextLength(pos), pos + HEADER_LENGTH, Read));
        }
    }

    /// <summary>Passes every entry to the silent logger, so the game's log hears nothing; then empties it.</summary>
    public void DumpToEngineLog(string? logPrefix = null, bool isClearLog = true)
    {
        ForEachEntry(
            text => NoDebugLogger.Log(logPrefix + text),
            text => NoDebugLogger.LogWarning(logPrefix + text),
            text => NoDebugLogger.LogError(logPrefix + text));
        if (isClearLog)
        {
            Clear();
        }
    }

    public override string ToString()
    {
        _sb ??= new StringBuilder();
        _sb.Clear();
        ForEachEntry(
            text => _sb.Append(text).Append('\n'),
            text => _sb.Append("WARN: ").Append(text).Append('\n'),
            text => _sb.Append("ERROR: ").Append(text).Append('\n'));
        return _sb.ToString();
    }

    private static bool IsEntry(char type) => type is LOG_TYPE_MESSAGE or LOG_TYPE_WARNING or LOG_TYPE_ERROR;

    private ref char At(int pos) => ref _buffer[pos & _idxModMask];

    /// <summary>
    /// Joins the halves that Add split, since one character holds only 16 bits: a length of 70000
    /// is stored as 1 and 4464, and 65536 + 4464 gives it back.
    /// </summary>
    private int GetTextLength(int entryPos) => At(entryPos + 1) << 16 | At(entryPos + 2);

    private void Add(char type, string message)
    {
        string stamp = _isShowTimeStamp
            ? string.Create(CultureInfo.InvariantCulture, $"{TIME_STAMP_BEGIN}{Clock.RealTime}{TIME_STAMP_END}")
            : "";
        int length = stamp.Length + message.Length;
        int needed = HEADER_LENGTH + length + 1;
        // An entry too long even for an empty ring is dropped here, before older entries are
        // evicted for it.
        if (needed > _buffer.Length)
        {
            return;
        }

        // Drops whole entries from the old end until the new one and its marker fit. In a ring of
        // 32, "hello" needs 3 + 5 + 1 = 9. After three of them the next position is 24, and 24 + 9
        // - 0 = 33 is too much, so the first position moves to 8.
        while (_nextEntryPos + needed - _firstEntryPos > _buffer.Length)
        {
            _firstEntryPos += IsEntry(At(_firstEntryPos)) ? HEADER_LENGTH + GetTextLength(_firstEntryPos) : 1;
        }

        Append([type, (char)(length >> 16), (char)length]);
        Append(stamp);
        Append(message);
        At(_nextEntryPos) = LOG_TYPE_NULL;
        (_firstEntryPos, _nextEntryPos) = (_firstEntryPos & _idxModMask, _nextEntryPos & _idxModMask);
        // Restores the rule that the next position is not before the first. In the example above
        // it reaches 32 and wraps to 0, which is before 8, so it becomes 32 again.
        if (_nextEntryPos < _firstEntryPos)
        {
            _nextEntryPos += _buffer.Length;
        }
    }

    private void Append(ReadOnlySpan<char> characters)
    {
        foreach (char character in characters)
        {
            At(_nextEntryPos++) = character;
        }
    }

    private void Read(Span<char> text, int pos)
    {
        // Copies one character at a time because the text may continue at the start of the array.
        for (int i = 0; i < text.Length; i++)
        {
            text[i] = At(pos + i);
        }
    }
}
