using System.Globalization;
using System.Text.RegularExpressions;
using static Driftdeck.Services.DownloadRequest;

namespace Driftdeck.Services;

/// <summary>A response's headers as they are kept beside a cached file, and what they say of its expiry.</summary>
internal sealed partial class HeaderInfo
{
    private const int NEVER_IN_DATE_SECS = -1;

    private readonly OrderedDictionary<string, string> _headers = new(StringComparer.OrdinalIgnoreCase);
    private readonly DateTime _readAtUtc = Clock.UtcNow;

    public HeaderInfo(IEnumerable<KeyValuePair<string, string>> headers)
    {
        foreach (var (name, value) in headers)
        {
            _headers.TryAdd(name, value);
        }
    }

    public IReadOnlyDictionary<string, string> _pHeaders => _headers;

    /// <summary>Now when there is no date, and long ago when it cannot be read.</summary>
    public DateTime _pDateUtc => !_headers.TryGetValue(DATE_KEY, out var text) ? _readAtUtc
        : DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, out var date) ? date.UtcDateTime
        : DateTime.MinValue;

    /// <summary>Null when the server set no rule. Of several, the last counts.</summary>
    public TimeSpan? _pTimeout => _headers.TryGetValue(CACHE_CONTROL_KEY, out var rules)
        ? TimeSpan.FromSeconds(rules.Split(',').Select(SecondsOf).OfType<int>().LastOrDefault(NEVER_IN_DATE_SECS))
        : null;

    public bool _pIsInDate => _pTimeout > TimeSpan.Zero && Clock.UtcNow - _pDateUtc < _pTimeout;
    public bool _pHasExpired => _pTimeout is not null && !_pIsInDate;

    public static HeaderInfo Parse(string text) => new(Entry().Matches(text)
        .Select(entry => KeyValuePair.Create(entry.Groups["name"].Value, entry.Groups["value"].Value)));

    public override string ToString() =>
        (_headers.Count > 0 ? "{" : "")
        + string.Join(',', _headers.Select(header => $"\r\n\t\"{header.Key}\":\"{header.Value}\"")) + "\r\n}";

    private static int? SecondsOf(string rule)
    {
        if (Mentions(MAX_AGE_KEY) && rule.Split('=') is [_, var number])
        {
            return StoredText.Parse(number, 0) is not 0 and var seconds ? seconds : NEVER_IN_DATE_SECS;
        }

        return Mentions("no-cache") || Mentions("no-store") ? NEVER_IN_DATE_SECS : null;

        bool Mentions(string word) => rule.Contains(word, StringComparison.OrdinalIgnoreCase);
    }

    // Values are stored unescaped and some hold quotes, so one ends only where the next name or the file does.
    [GeneratedRegex("""
        "(?<name>[^"\r\n]+)"\s*:\s*"(?<value>.*?)"(?=\s*(,\s*"[^"]+"\s*:|}\s*\z))
        """)]
    private static partial Regex Entry();
}
