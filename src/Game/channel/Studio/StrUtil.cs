/*
 * Concatenates the pieces in order; a null piece adds nothing.
 */
namespace Driftdeck.Channel;

/// <summary>Joins texts.</summary>
public static class StrUtil
{
    public static string AppendStr(params ReadOnlySpan<string?> texts) => string.Concat(texts);
}
