using System.Globalization;
using System.Text;

namespace Driftdeck.Debugging;

/// <summary>
/// Keeps the latest log entries in a ring of characters, without allocating for each. An entry is its type, its
/// length in two halves, then its text; one more character marks the end of the newest.
/// </summary>
public class LogBuffer
{
    private const char LOG_TYPE_NULL = 'N';
    private const char LOG_TYPE_MESSAGE = 'M';
    private const char LOG_TYPE_WARNING = 'W';
    private const char LOG_TYPE_ERROR = 'E';
    private const string TIME_STAMP_BEGIN = "@";
    private const string TIME_STAMP_END = ": ";
    private const int HEADER_LENGTH = 3;

    private readonly char[] _buffer;
    private readonly bool _isShowTimeStamp;
    private int _firstEntryPos;
    private int _usedLength;

    public LogBuffer(EBufferSize bufferSize, bool isShowTimeStamp = false)
    {
        _buffer = new char[GetBufferSizeInChars(bufferSize)];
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
        (_firstEntryPos, _usedLength) = (0, 0);
        At(0) = LOG_TYPE_NULL;
    }

    /// <summary>Oldest first.</summary>
    public void ForEachEntry(Action<string>? onMessage, Action<string>? onWarning, Action<string>? onError)
    {
        for (int pos = _firstEntryPos; At(pos) != LOG_TYPE_NULL; pos += HEADER_LENGTH + GetTextLength(pos))
        {
            Action<string>? callback = At(pos) switch
            {
                LOG_TYPE_MESSAGE => onMessage,
                LOG_TYPE_WARNING => onWarning,
                _ => onError,
            };
            callback?.Invoke(string.Create(GetTextLength(pos), pos + HEADER_LENGTH, Read));
        }
    }

    /// <summary>Writes nothing to the platform log in this game; it only empties the ring.</summary>
    public void DumpToEngineLog(string? logPrefix = null, bool isClearLog = true)
    {
        if (isClearLog)
        {
            Clear();
        }
    }

    public override string ToString()
    {
        var lines = new StringBuilder();
        ForEachEntry(
            text => lines.Append($"{text}\n"),
            text => lines.Append($"WARN: {text}\n"),
            text => lines.Append($"ERROR: {text}\n"));
        return lines.ToString();
    }

    private ref char At(int pos) => ref _buffer[pos & (_buffer.Length - 1)];

    private int GetTextLength(int entryPos) => At(entryPos + 1) << 16 | At(entryPos + 2);

    private void Add(char type, string message)
    {
        string stamp = _isShowTimeStamp
            ? string.Create(CultureInfo.InvariantCulture, $"{TIME_STAMP_BEGIN}{Clock.RealTime}{TIME_STAMP_END}")
            : "";
        int length = stamp.Length + message.Length;
        int needed = HEADER_LENGTH + length + 1;
        if (needed > _buffer.Length)
        {
            return;
        }

        while (_usedLength + needed > _buffer.Length)
        {
            DropOldest();
        }

        Append([type, (char)(length >> 16), (char)length]);
        Append(stamp);
        Append(message);
        At(_firstEntryPos + _usedLength) = LOG_TYPE_NULL;
    }

    private void DropOldest()
    {
        int length = HEADER_LENGTH + GetTextLength(_firstEntryPos);
        _firstEntryPos = (_firstEntryPos + length) % _buffer.Length;
        _usedLength -= length;
    }

    private void Append(ReadOnlySpan<char> characters)
    {
        foreach (char character in characters)
        {
            At(_firstEntryPos + _usedLength++) = character;
        }
    }

    private void Read(Span<char> text, int pos)
    {
        for (int i = 0; i < text.Length; i++)
        {
            text[i] = At(pos + i);
        }
    }
}
