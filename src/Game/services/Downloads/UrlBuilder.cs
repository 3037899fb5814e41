/*
 * Appends URL text to one StringBuilder while _lastPart records the part reached. The public
 * Append methods state which parts may come before theirs and the private Append enforces it, so
 * calls run scheme, optional authority, path, query. SetUrl resumes from a given URL by having
 * GetLastPart work out where it ends.
 */
using System.Text;

namespace VelkoEngine;

/// <summary>Puts a URL together, and throws when a part is added out of order.</summary>
public sealed class UrlBuilder
{
    public const string LOG_TAG = "[UrlBuilder] ";

    private readonly StringBuilder _sb = new();
    private EPart _lastPart;

    public UrlBuilder(string url = "") => SetUrl(url);

    /// <summary>The pieces of a URL, in their order.</summary>
    public enum EPart
    {
        NULL,
        SCHEME,
        AUTH,
        PATH,
        QUERY,
    }

    public static EPart GetLastPart(string url) => url.LastIndexOf('/') switch
    {
        _ when url.Contains('?') => EPart.QUERY,
        < 0 => url.Contains(':') ? EPart.SCHEME : EPart.NULL,
        < 2 and var slash => throw new FormatException("Invalid slash placement: " + slash),
        var slash => url[slash - 1] == '/' ? EPart.AUTH : EPart.PATH,
    };

    public static string UrlEncode(string? str) => Uri.EscapeDataString(str ?? "");

    public UrlBuilder SetUrl(string url)
    {
        Reset();
        _sb.Append(url);
        _lastPart = GetLastPart(url);
        return this;
    }

    public void Reset()
    {
        _sb.Clear();
        _lastPart = EPart.NULL;
    }

    public UrlBuilder AppendScheme(string scheme) => Append(EPart.SCHEME, _lastPart is EPart.NULL, scheme + ":");

    public UrlBuilder AppendAuthority(string host, string? user = null, int port = -1) => Append(
        EPart.AUTH,
        _lastPart is EPart.SCHEME,
        $"//{(string.IsNullOrEmpty(user) ? "" : user + "@")}{host}{(port < 0 ? "" : ":" + port)}");

    public UrlBuilder AppendPath(string path) => Append(
        EPart.PATH, _lastPart is EPart.SCHEME or EPart.AUTH or EPart.PATH, path is ['/', ..] ? path : "/" + path);

    /// <summary>
    /// The first pair follows a path and gets "?", later ones get "&amp;". Straight after an
    /// authority it is refused, so append a path first.
    /// </summary>
    public UrlBuilder AppendQuery(string key, string value, bool doUrlEncode = true) => Append(
        EPart.QUERY,
        _lastPart is EPart.PATH or EPart.QUERY,
        (_lastPart is EPart.PATH ? "?" : "&")
        + (doUrlEncode ? $"{UrlEncode(key)}={UrlEncode(value)}" : $"{key}={value}"));

    public override string ToString() => _sb.ToString();

    private UrlBuilder Append(EPart part, bool isAllowed, string text)
    {
        // A refused call throws before its text is added, so the URL built so far stays as it was.
        _lastPart = isAllowed ? part : throw new InvalidOperationException("Invalid call. _lastPart = " + _lastPart);
        _sb.Append(text);
        return this;
    }
}
