using System.Text;

namespace Driftdeck.Engine.Platform;

/// <summary>How a web request ended.</summary>
public sealed class WebResponse
{
    /// <summary>0 when no whole answer arrived.</summary>
    public int StatusCode { get; init; }

    /// <summary>Why the request failed, an error status included; null when it succeeded.</summary>
    public string? Error { get; init; }

    /// <summary>Names match whatever their case; a repeated header keeps its first value.</summary>
    public IReadOnlyDictionary<string, string> Headers { get; init; } = new Dictionary<string, string>();

    public byte[] Bytes { get; init; } = [];

    public bool IsSuccess => Error is null;
    public string Text => Encoding.UTF8.GetString(Bytes);
}
